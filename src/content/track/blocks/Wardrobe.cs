using System.Collections.Concurrent;

namespace Ravelline.Content;

/// <summary>
/// Finds the looks that blocks name, in their own scene or else among the shared ones, and makes each only once.
/// </summary>
internal static class Wardrobe
{
    private static readonly ConcurrentDictionary<(Look, LookSize), Lazy<Mesh>> Meshes = [];

    public static Mesh? Find(TrackScene scene, string name, Placement at) =>
        (scene.Looks.GetValueOrDefault(name) ?? SharedLooks.All.GetValueOrDefault(name)) is { } look
            ? Meshes.GetOrAdd((look, new LookSize(at.Length, at.Height, at.Number)), Tailor).Value
            : null;

    /// <summary>Most looks live on only as part of a merged mesh, and need not be kept twice.</summary>
    public static void Empty() => Meshes.Clear();

    private static Lazy<Mesh> Tailor((Look Look, LookSize Size) order) => new(() => order.Look(order.Size).CutAlongZ().ToMesh());
}
