namespace Ravelline.Game;

/// <summary>Spins a flat thing in its own plane, and lets it swell and shrink.</summary>
public sealed class RotateQuads : Behaviour
{
    /// <summary>The most that is added to the scale, or taken from it.</summary>
    private const float Swing = 2;

    /// <summary>Degrees a second.</summary>
    public float speedRotate = 100;
    public bool scaleEffect = true;
    public float speedScale = 10;

    private float numScale;
    private bool grow = true;
    private Vector3 originScale;

    protected override void OnStart() => originScale = Object.LocalScale;

    protected override void OnFrame()
    {
        Object.Rotate(new Vector3(0, 0, speedRotate * Clock.FrameTime));
        if (scaleEffect)
        {
            numScale += (grow ? speedScale : -speedScale) * Clock.FrameTime;
            grow = numScale <= -Swing || grow && numScale < Swing;
        }
        Object.LocalScale = originScale + new Vector3(numScale);
    }
}
