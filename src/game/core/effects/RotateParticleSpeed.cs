namespace Ravelline.Game;

/// <summary>Keeps an effect turned to suit the shape of the screen, whichever way its parent faces.</summary>
public sealed class RotateParticleSpeed : Behaviour
{
    /// <summary>Degrees added on a screen twice as wide as the one that the layouts are made for.</summary>
    public float numChange = 15;

    protected override void OnFrame()
    {
        var widening = Screen.Width / Screen.Height * Modules.KTCScenes.Y / Modules.KTCScenes.X - 1;
        Object.Angles = new Vector3(0, Math.Clamp(-140 + numChange * widening, -145, -110), 0);
    }
}
