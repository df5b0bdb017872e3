namespace Ravelline.Game;

// The runner's side of the guided first run: the cue to jump for the drone, and what follows the guide's end.
public sealed partial class HeroController
{
    /// <summary>The arrow that says "jump now" is shown.</summary>
    private bool showRemindCatch;

    /// <summary>Tells the player to jump, from the moment that a jump would catch the drone.</summary>
    public void ShowRemindCatchFlyCam()
    {
        if (showRemindCatch || !GuidePanel.WaitsFor(GuideStep.Drone) || CheckCatchFlyCam() != DroneCaught)
            return;
        showRemindCatch = true;
        GuidePanel.Arrow.Show();
        GuidePanel.PointArrow(GuideStep.Jump);
    }

    public void HideRemindCatchFlyCam()
    {
        if (!showRemindCatch || !GuidePanel.WaitsFor(GuideStep.Drone))
            return;
        showRemindCatch = false;
        GuidePanel.Arrow.Hide();
    }

    /// <summary>After the guide, the run's own panels take its place.</summary>
    public void RemoveGuide()
    {
        Modules.MainPage.ShowMissionsChallenge();
        CallAfter(10, ShowTextBegin);
    }

    public void ShowTextBegin() => Modules.ShowTextEffect(Modules.textStartMove);
}
