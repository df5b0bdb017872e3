/*
 * A self-renewing timer picks a hidden aircraft and starts its flight; PlaneFly hides it on
 * arrival, which makes it available again.
 */
namespace Ravelline.Game;

/// <summary>Sends an aircraft across the sky every so often.</summary>
public sealed class PlaneController : Behaviour
{
    public List<SceneObject> listPlane = [];
    public float timeCheck = 10;
    public int percentShow = 100;

    public void CallPlaneStart()
    {
        // Without this, a second start would leave two chains of checks running.
        RemoveCallPlane();
        CallAfter(timeCheck, CallPlane);
    }

    public void RemoveCallPlane() => CancelTimer(CallPlane);

    public void RemoveAllPlane() => listPlane.HideAll();

    private void CallPlane()
    {
        if (Modules.containMainGame.IsShown && !Modules.useTemple && Chance.Percent(percentShow)
            && Chance.Pick(listPlane.FindAll(static plane => !plane.IsShown)) is { } idle)
        {
            idle.Show();
            idle.Get<PlaneFly>().CallStart();
        }
        // Outside the condition, so a check that sends nothing still leads to the next.
        CallAfter(timeCheck, CallPlane);
    }
}
