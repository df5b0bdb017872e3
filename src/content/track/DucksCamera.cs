namespace Ravelline.Content;

/// <summary>Lowers a drone's model while it is behind the runner, so that it comes and goes at the foot of the screen.</summary>
internal sealed class DucksCamera : Behaviour
{
    private const float Dip = 4.2f;

    /// <summary>The depths at which the dip begins, and at which it is deepest.</summary>
    private const float From = -0.5f, To = -7.5f;

    protected override void OnLateFrame() =>
        Object.At(0, -Dip * Ease.Smooth(Math.Clamp((Object.Position.Z - From) / (To - From), 0, 1)), 0);
}
