namespace Ravelline.Content;

/// <summary>Lifts the model of a balloon that the runner has gone past, so that the camera follows underneath it.</summary>
internal sealed class FloatsOffWhenMissed : Behaviour
{
    private const float Lift = 14;

    /// <summary>The depths at which it leaves the ground, and at which it is clear of the camera.</summary>
    private const float From = -1, To = -7;

    protected override void OnLateFrame() =>
        Object.At(0, Lift * Ease.Smooth(Math.Clamp((Object.Position.Z - From) / (To - From), 0, 1)), 0);
}
