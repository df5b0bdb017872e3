namespace Ravelline.Content;

/// <summary>
/// Moves a model out of the camera's way while it is behind the runner, so that it comes and goes at the edge of the screen
/// instead of filling it.
/// </summary>
internal sealed class GivesWayBehind : Behaviour
{
    /// <summary>The depth at which the move begins.</summary>
    public float From = -0.5f;

    /// <summary>The depth at which the move is whole.</summary>
    public float To = -7.5f;

    /// <summary>Where the model stands when the move is whole. A move aside goes towards the middle of the track.</summary>
    public Vector3 Way;

    protected override void OnStart()
    {
        if (Object.Position.X > 0)
            Way.X = -Way.X;
    }

    protected override void OnLateFrame() =>
        Object.At(Way * Ease.Smooth(Math.Clamp((Object.Position.Z - From) / (To - From), 0, 1)));
}
