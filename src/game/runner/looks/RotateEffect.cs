namespace Ravelline.Game;

/// <summary>Spins its object, and hides it a while after it was last started: the stars round a stunned head.</summary>
public sealed class RotateEffect : Behaviour
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotateVector;

    public Space rotateSpace;
    public float timeDisable = 3;

    /// <summary>Whose axes it turns about.</summary>
    public enum Space
    {
        Local, World,
    }

    public void StartEffect()
    {
        CancelTimer(DeactiveMe);
        CallAfter(timeDisable, DeactiveMe);
    }

    public void DeactiveMe() => Object.Hide();

    protected override void OnFrame()
    {
        if (rotateSpace == Space.Local)
            Object.Rotate(rotateVector * Clock.FrameTime);
        else
            Object.RotateInWorld(rotateVector * Clock.FrameTime);
    }
}
