/*
 * Moves bodies against one shared list of colliders and answers ray and sphere queries from that
 * same list. A step simulates every motion first and reports meetings last, once neither list is
 * being enumerated. Queries go through the colliders one by one, with a cheap test of world boxes
 * before the exact shape.
 */
namespace Ravelline.Platform;

/// <summary>The colliders that are shown, and the bodies among them.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<BodyMotion> motions = [];

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider) => colliders.Remove(collider);

    public void Add(Body body) => motions.Add(new BodyMotion(body));

    public void Remove(Body body) => motions.RemoveAll(motion => motion.Body == body);

    public void Step()
    {
        foreach (var motion in motions)
            motion.Simulate(colliders);
        // Noted only after all motions have run, so that Simulate still finds the centres of the
        // step before.
        foreach (var collider in colliders)
            collider.LastCentre = collider.Bounds.Centre;

        // The game may hide or destroy anything as it is told, a body included.
        for (var i = motions.Count - 1; i >= 0; i = Math.Min(i, motions.Count) - 1)
            motions[i].Report();
    }

    /// <param name="share">How much of the next step game time has already covered.</param>
    public void Interpolate(float share)
    {
        foreach (var motion in motions)
            motion.Show(share);
    }

    /// <summary>
    /// The direction must have length one, or distance and reach are not in world units.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float reach, string[]? layers, out RayHit hit)
    {
        hit = default;
        var end = origin + direction * reach;
        var path = new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end));
        foreach (var collider in colliders)
        {
            // Null layers give null here, not false, so nothing is filtered; an empty array skips
            // every collider.
            if (!collider.Bounds.Overlaps(path) || IsOfBody(collider) || layers?.Contains(collider.Object.Layer) == false)
                continue;
            // Each hit shortens the reach: after hits at 30 and then 12, one at 20 no longer
            // counts.
            if (collider.Solid.Entry(origin, direction) is { } distance && distance < reach)
                (hit, reach) = (new RayHit(collider, origin + direction * distance, distance), distance);
        }
        return hit.Collider is not null;
    }

    public void Overlap(Vector3 centre, float radius, List<Collider> found)
    {
        var around = Bounds.Around(centre, new Vector3(radius));
        foreach (var collider in colliders)
        {
            if (collider.Bounds.Overlaps(around) && collider.Solid.Overlaps(centre, radius))
                found.Add(collider);
        }
    }

    private bool IsOfBody(Collider collider)
    {
        foreach (var motion in motions)
        {
            if (motion.Body.Shape == collider)
                return true;
        }
        return false;
    }
}
