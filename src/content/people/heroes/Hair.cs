namespace Ravelline.Content;

/// <summary>The pieces that hairstyles are made of, in the space of the <see cref="Skull"/>.</summary>
internal static class Hair
{
    private const int Columns = 24;

    /// <summary>
    /// A cap of hair in combed ridges. Its edge is given as the rise at the forehead, temple, ear, behind the ear and nape.
    /// </summary>
    public static Shape Cap(float[] edge, float thickness = 0.07f)
    {
        float[] rows = [0, 0.2f, 0.4f, 0.6f, 0.8f, 1];
        Vector3 Point(int column, float down, bool tucked)
        {
            var place = MathF.Min(column, Columns - column) * 2f / Columns * (edge.Length - 1);
            var end = float.Lerp(edge[(int)place], edge[Math.Min((int)place + 1, edge.Length - 1)], place % 1);
            var ridge = column % 2 == 0 ? MathF.Min(1, down * 3) : 0;
            var lift = tucked ? -0.02f : thickness * (down == 1 ? 0.7f : 1) + ridge * 0.03f;
            return Skull.Point(360f * column / Columns, float.Lerp(90, end - ridge * 5, down), lift);
        }
        Vector3[] Ring(float down, bool tucked) =>
            [.. Enumerable.Range(0, Columns).Select(column => Point(column, down, tucked))];
        return Shape.Loft([.. rows.Select(down => Ring(down, false)), Ring(1, true)], crease: 70, capped: false);
    }

    /// <summary>A flat, pointed lock that lies on the head between two places (turn, rise), bowing to one side.</summary>
    public static Shape Lock(Vector2 root, Vector2 tip, float width, float bow = 0, float lift = 0.07f)
    {
        const float Flattening = 0.5f;
        Vector3[] path =
        [
            new(root / 100, 0), new((root + tip) / 200 + new Vector2(bow / 100, 0), lift / Flattening), new(tip / 100, lift),
        ];
        var strand = Shape.Tube(Outline.Curve(path, 2), share => width * Plump(share), 5, capped: false);
        return Skull.Wrap(strand.Scaled(1, 1, Flattening).At(0, 0, 0.02f));
    }

    /// <summary>A round, pointed bunch that hangs free along a curve.</summary>
    public static Shape Bunch(Vector3[] path, float width, int sides = 7, int detail = 2) =>
        Shape.Tube(Outline.Curve(path, detail), share => width * Plump(share), sides, capped: false);

    /// <summary>A ball of tight curls.</summary>
    public static Shape Puff(float radius, int sides = 12) => Shape.Sphere(radius, sides).Deformed(point =>
    {
        var wave = point * (7 / radius);
        return point * (1 + 0.09f * MathF.Sin(wave.X + 1) * MathF.Sin(wave.Y + 2) + 0.05f * MathF.Sin(wave.Z));
    });

    /// <summary>A band round the head, at one rise in front and another behind.</summary>
    public static Shape Band(float front, float back, float halfWidth, float lift)
    {
        Vector3[] Ring(float above, float height) =>
        [
            .. Enumerable.Range(0, 16).Select(i =>
                Skull.Point(i * 22.5f, float.Lerp(back, front, (1 + float.CosPi(i / 8f)) / 2) + above, height)),
        ];
        return Shape.Loft(
            [Ring(-halfWidth, 0), Ring(-halfWidth, lift), Ring(halfWidth, lift), Ring(halfWidth, 0)], crease: 45, capped: false);
    }

    /// <summary>Paints hair dark beneath, with a ring of shine round the crown.</summary>
    public static Shape Dyed(this Shape hair, uint dark, uint shine) => hair.Paint((point, normal) =>
    {
        // In step with the cap's ridges, which makes its furrows read as strands.
        var strand = 0.85f + 0.3f * MathF.Cos(MathF.Atan2(point.X, point.Z) * Columns / 2);
        return Colour.Lerp(Colour.Hex(dark), Colour.Hex(shine), (1 - MathF.Abs(normal.Y - 0.65f) * 0.85f) * strand);
    });

    private static float Plump(float share) => float.SinPi(0.16f + 0.84f * MathF.Pow(share, 0.85f));
}
