namespace Ravelline.Game;

// The runner's side of the guided first run: each thing that the panel asks for moves it on to the next.
public sealed partial class HeroController
{
    /// <summary>For each of the four moves: its key, and which way the arrow points while it is asked for.</summary>
    private static readonly (string Key, float ArrowAngle)[] GuideMoves =
        [("KeyLeft", 0), ("KeyRight", 180), ("KeyUp", 270), ("KeyDown", 90)];

    /// <summary>The arrow that says "jump now" is shown.</summary>
    private bool showRemindCatch;

    /// <summary>What the guide waits for; the values are those of <see cref="Modules.stepGuide"/>.</summary>
    private enum GuideStep
    {
        Left, Right, Jump, Roll, Drone, Hoverboard, HeadStart,
    }

    private static bool IsGuided => GuidePanel.IsOpen;

    private static bool HasKeys => !Host.Current.Device.IsTouchScreen;

    private static SceneObject GuideArrow => GuidePart("ArrowGuide");

    /// <summary>Tells the player to jump, from the moment that a jump would catch the drone.</summary>
    public void ShowRemindCatchFlyCam()
    {
        if (showRemindCatch || !GuideWaitsFor(GuideStep.Drone) || CheckCatchFlyCam() != DroneCaught)
            return;
        showRemindCatch = true;
        GuideArrow.Show();
        PointArrow(GuideStep.Jump);
    }

    public void HideRemindCatchFlyCam()
    {
        if (!showRemindCatch || !GuideWaitsFor(GuideStep.Drone))
            return;
        showRemindCatch = false;
        GuideArrow.Hide();
    }

    /// <summary>After the guide, the run's own panels take its place.</summary>
    public void RemoveGuide()
    {
        Modules.MainPage.ShowMissionsChallenge();
        CallAfter(10, ShowTextBegin);
    }

    public void ShowTextBegin() => Modules.ShowTextEffect(Modules.textStartMove);

    private static SceneObject GuidePart(string name) => Modules.panelGameGuide.Child(name);

    private static SceneObject KeyOf(GuideStep move) => GuidePart(GuideMoves[(int)move].Key);

    private static bool GuideWaitsFor(GuideStep step) => IsGuided && Modules.stepGuide == (int)step;

    private static void PointArrow(GuideStep move) =>
        GuideArrow.LocalAngles = new Vector3(0, 0, GuideMoves[(int)move].ArrowAngle);

    private static void AskFor(GuideStep move)
    {
        if (HasKeys)
            KeyOf(move).Fire(Triggers.Play);
        else
            PointArrow(move);
    }

    private static void ShowMoveKeys(bool shown)
    {
        foreach (var (key, _) in GuideMoves)
            GuidePart(key).SetShown(shown);
    }

    /// <summary>Borrows the guide's panel to say, until it has been tried, that a roll speeds a boat up.</summary>
    private static void ShowBoatHint()
    {
        Modules.panelGameGuide.Show();
        GuidePanel.Text.Text = AllLanguages.playDownBoat.Current();
        GuideArrow.SetShown(!HasKeys);
        ShowMoveKeys(HasKeys);
        GuidePart("KeySpace").Hide();
        AskFor(GuideStep.Roll);
    }

    private void AdvanceGuide(GuideStep done)
    {
        if (!GuideWaitsFor(done))
            return;
        var next = done + 1;
        Modules.stepGuide = (int)next;
        GuidePanel.Text.Text = (next switch
        {
            GuideStep.Right => AllLanguages.playSwipeRight,
            GuideStep.Jump => AllLanguages.playSwipeUp,
            GuideStep.Roll => AllLanguages.playSwipeDown,
            GuideStep.Drone => AllLanguages.playCatchFlyCam,
            _ => AllLanguages.playUseHoverboard,
        }).Current();

        if (next < GuideStep.Drone)
        {
            if (HasKeys)
                KeyOf(done).Fire(Triggers.Idle);
            AskFor(next);
            return;
        }
        showRemindCatch = false;
        GuideArrow.Hide();
        ShowMoveKeys(false);
        if (next == GuideStep.Drone)
        {
            MainCamera.Get<CallFlyCam>().StartFlyCamNow();
        }
        else if (HasKeys)
        {
            GuidePart("KeySpace").Show();
            GuidePart("KeySpace").Fire(Triggers.Play);
        }
    }

    /// <summary>The guide holds the hoverboard back until it has asked for it.</summary>
    private bool GuideAllowsBoard()
    {
        if (GuideWaitsFor(GuideStep.Hoverboard))
        {
            Modules.stepGuide = (int)GuideStep.HeadStart;
            GuidePart("KeySpace").Hide();
            if (Modules.totalHeadStart < 1)
                EndGuide();
            else
                AskForHeadStart();
        }
        return !IsGuided || GuideWaitsFor(GuideStep.HeadStart);
    }

    private static void AskForHeadStart()
    {
        Modules.SetAllowHoverbike(true);
        GuidePanel.Text.Text = AllLanguages.playUseHoverbike.Current();
        GuidePart("IconItemBuy").Get<Image>().Enabled = true;
    }

    /// <summary>The reward is a frenzy, and a first delivery soon after.</summary>
    private void EndGuide()
    {
        UseDoubleCoin();
        Modules.MainPage.bagController.Get<BagController>().SetCooldown(5, 1);
        Modules.gameGuide = "NO";
        Modules.SaveGameGuide();
        Modules.panelGameGuide.Hide();
        CallAfter(1, RemoveGuide);
    }
}
