namespace Ravelline.Content;

/// <summary>
/// Lights a loose slab underfoot, and throws its model out beside the road as it drops. A slab that fell straight down would
/// be behind the camera before anyone saw it go.
/// </summary>
internal sealed class TumblingSlab(BonusRoadDown sinking, SceneObject model) : Behaviour
{
    private const float Seconds = 1.6f;

    /// <summary>How fast it gains on the runner, and moves out to the side, while it drops.</summary>
    private const float Overtaking = 42, Spreading = 23;

    private static readonly Material Lit = new() { Colour = new(1.4f, 1.7f, 1.3f) };
    private static readonly Vector3 Middle = new(0, -0.5f, StarSlabs.Length / 2);

    private float fallen;
    private Vector3 thrown;

    protected override void OnEnable()
    {
        (fallen, thrown) = (0, default);
        model.At(Vector3.Zero).Turned(0, 0, 0).Scaled(1).Get<MeshView>().Material = Material.Plain;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Object.Layer == Layers.Hero)
            model.Get<MeshView>().Material = Lit;
    }

    protected override void OnLateFrame()
    {
        if (!sinking.startRunTrap)
            return;

        // Neighbours go to opposite sides.
        var side = (int)MathF.Floor(sinking.parentTran.LocalPosition.Z / StarSlabs.Length) % 2 == 0 ? 1 : -1;
        fallen += Clock.FrameTime;
        thrown += new Vector3(side * Spreading, 0, Modules.speedGameNow * Tuning.TrackSpeed + Overtaking) * Clock.FrameTime;
        var size = MathF.Max(0.001f, 1 - fallen / Seconds);
        model.Turned(150 * fallen, 40 * side * fallen, -170 * side * fallen).Scaled(size)
            .At(thrown + Middle - Vector3.Transform(Middle * size, model.LocalRotation));
        model.Get<MeshView>().Material = Material.Plain;
    }
}
