namespace Ravelline.Platform;

/// <summary>Questions about the colliders that are shown, as they stand at this moment.</summary>
public static class Physics
{
    /// <summary>
    /// The nearest collider along a ray. Rays hit triggers, but not the body, nor a collider that they start inside.
    /// </summary>
    /// <param name="layers">When given, only objects on these layers count.</param>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float reach = 1000, string[]? layers = null) =>
        Engine.Current.World.Raycast(origin, Vector3.Normalize(direction), reach, layers, out hit);

    /// <summary>Fills a list, which the caller keeps for the next time, with every collider that reaches into a sphere.</summary>
    public static List<Collider> Overlap(Vector3 centre, float radius, List<Collider> found)
    {
        found.Clear();
        Engine.Current.World.Overlap(centre, radius, found);
        return found;
    }
}
