namespace Ravelline.Desktop;

/// <summary>
/// The sky's gradient: a shell around the camera, so far away that the fog, which has the sky's colours, is all that shows.
/// </summary>
internal static class SkyShell
{
    private const float Radius = 1500;
    private const int Around = 24;

    /// <summary>The sines of the rings' elevations, closest where the colour changes most.</summary>
    private static readonly float[] Rings = [-1, 0, 0.07f, 0.091f, 0.16f, 0.24f, 0.34f, 0.46f, 1];

    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var height in Rings)
        {
            var first = vertices.Count;
            for (var i = 0; i < Around; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Around);
                var across = MathF.Sqrt(1 - height * height);
                var direction = new Vector3(sin * across, height, cos * across);
                vertices.Add(new Vertex(direction * Radius, -direction, Colour.White.Packed));
                int here = first + i, next = first + (i + 1) % Around;
                if (first > 0)
                    indices.AddRange(here - Around, here, next, here - Around, next, next - Around);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
