namespace Ravelline.Playtest;

/// <summary>Tells when the camera goes through something that is drawn. Most scenery has no collider to say so.</summary>
public sealed class SceneryWatch
{
    /// <summary>A longer way in one frame is a cut, or a block that has been laid again.</summary>
    private const float LongestMove = 4;

    private Dictionary<MeshView, Vector3> before = [], now = [];

    /// <summary>The solid-looking object, if any, whose surface the camera has passed since the last frame.</summary>
    public SceneObject? Crossed()
    {
        (before, now) = (now, before);
        now.Clear();
        var eye = Camera.Main.Object.Position;
        SceneObject? crossed = null;
        foreach (var block in Modules.Track.listShowTerrain)
        {
            if (MathF.Abs(block.Position.Z - eye.Z) < block.Get<TerrainInformation>().lengthTerrain)
                Search(block);
        }
        return crossed;

        void Search(SceneObject part)
        {
            if (!part.IsShown || part.Find<ItemInformation>() is { typeItem: TypeItems.coin })
                return;
            if (part.Find<MeshView>() is { Material.Blend: Blend.Opaque } view)
            {
                var to = now[view] = part.ToLocal(eye);
                if (before.TryGetValue(view, out var from) && Vector3.Distance(from, to) < LongestMove
                    && Cuts(view.Mesh, from, to))
                    crossed = part;
            }
            foreach (var child in part.Children)
                Search(child);
        }
    }

    private static bool Cuts(Mesh mesh, Vector3 from, Vector3 to)
    {
        if (!mesh.Bounds.Contains(from) && !mesh.Bounds.Contains(to))
            return false;
        var (corners, indices, lowest) = (mesh.Vertices, mesh.Indices, MathF.Min(from.Y, to.Y));
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]].Position, corners[indices[i + 1]].Position, corners[indices[i + 2]].Position);
            if (a.Y < lowest && b.Y < lowest && c.Y < lowest || Side(from, a, b, c) == Side(to, a, b, c))
                continue;
            var turn = Side(from, to, a, b);
            if (turn == Side(from, to, b, c) && turn == Side(from, to, c, a))
                return true;
        }
        return false;
    }

    /// <summary>On which side of the plane through three points a fourth one lies.</summary>
    private static bool Side(Vector3 point, Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), point - a) > 0;
}
