namespace Ravelline.Content;

/// <summary>Turns the skyline along with each junction, so that it is the runner who seems to turn, and not the road.</summary>
internal sealed class SwingsWithJunctions : Behaviour
{
    private float headingBefore;
    private bool isSwinging;

    protected override void OnEnable()
    {
        (headingBefore, isSwinging) = (0, false);
        Object.Angles = Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        if (!isSwinging && !Modules.runCrossroads)
            return;
        var heading = headingBefore + Modules.rotateCrossroads!.Angles.Y;
        Object.Angles = Vector3.UnitY * heading;
        isSwinging = Modules.runCrossroads;
        if (!isSwinging)
            headingBefore = heading;
    }
}
