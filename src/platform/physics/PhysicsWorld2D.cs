namespace Ravelline.Platform;

internal sealed class PhysicsWorld2D
{
    public void Add(Body2D c) { }
    public void Remove(Body2D c) { }
    public void Step() { }
}
