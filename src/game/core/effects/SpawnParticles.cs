/*
 * Steps through a list by key press, destroying the effect on show before spawning its neighbour.
 */
namespace Ravelline.Game;

/// <summary>A showcase for effects: the up and down keys leaf through them.</summary>
public sealed class SpawnParticles : Behaviour
{
    public List<SceneObject?> particles = [];
    public int index;
    public SceneObject? currentParticle;

    protected override void OnStart() => Leaf(0);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Up))
            Leaf(1);
        if (Input.WentDown(Key.Down))
            Leaf(-1);
    }

    private void Leaf(int by)
    {
        // Adding the count wraps below zero: with 5 entries, down from 0 gives (0 - 1 + 5) % 5 =
        // 4. An empty list would divide by zero.
        index = (index + by + particles.Count) % particles.Count;
        currentParticle?.Destroy();
        // A null entry leaves nothing on show.
        currentParticle = particles[index] is { } effect ? Scene.Spawn(effect, Object.Position, Quaternion.Identity) : null;
    }
}
