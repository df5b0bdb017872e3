namespace Ravelline.Platform;

internal sealed class PhysicsWorld
{
    public void Add(Collider c) { }
    public void Remove(Collider c) { }
    public void Add(Body c) { }
    public void Remove(Body c) { }
    public void Step() { }
    public void Interpolate(float share) { }
    public void Overlap(Vector3 centre, float radius, List<Collider> found) { }
    public bool Raycast(Vector3 o, Vector3 d, float reach, string[]? layers, out RayHit hit) { hit = default; return false; }
}
