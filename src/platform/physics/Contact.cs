namespace Ravelline.Platform;

/// <summary>A meeting with another collider.</summary>
/// <param name="Point">The middle of where they touch, in the world.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point)
{
    /// <summary>The other collider's object.</summary>
    public SceneObject Object => Collider.Object;
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    /// <summary>The collider's object.</summary>
    public SceneObject Object => Collider.Object;
}
