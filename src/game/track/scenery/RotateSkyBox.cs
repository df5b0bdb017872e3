namespace Ravelline.Game;

/// <summary>Turns the sky slowly, except at the lowest effects level.</summary>
public sealed class RotateSkyBox : Behaviour
{
    public Sky? myMatSky;

    /// <summary>In degrees a second.</summary>
    public float speed = 1;

    protected override void OnFrame()
    {
        if (Modules.reducedEffect <= 1)
            myMatSky?.Rotation = Clock.Time * speed;
    }
}
