namespace Ravelline.Game;

/// <summary>Small things that the track does to its scene objects.</summary>
internal static class TrackExtensions
{
    /// <summary>The first object of a pool that is not in use.</summary>
    public static SceneObject? FirstHidden(this List<SceneObject> pool) => pool.Find(static entry => !entry.IsShown);

    public static void HideAll(this List<SceneObject> objects)
    {
        foreach (var entry in objects)
            entry.Hide();
    }

    /// <summary>Changes the look of one of an object's meshes, if it has that many.</summary>
    public static void SetMaterial(this SceneObject part, int slot, Material material)
    {
        foreach (var behaviour in part.Behaviours)
        {
            if (behaviour is MeshView view && slot-- == 0)
                view.Material = material;
        }
    }
}
