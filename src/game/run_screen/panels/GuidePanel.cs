namespace Ravelline.Game;

/// <summary>The panel of the guided first run, with the guide's beginning and its end.</summary>
public static class GuidePanel
{
    /// <summary>For each of the four moves: its key, and which way the arrow points while it is asked for.</summary>
    private static readonly (string Key, float ArrowAngle)[] Moves =
        [("KeyLeft", 0), ("KeyRight", 180), ("KeyUp", 270), ("KeyDown", 90)];

    /// <summary>The player has not yet finished the guide.</summary>
    public static bool IsOpen => Modules.gameGuide == "YES";

    public static bool AsksForHeadStart => WaitsFor(GuideStep.HeadStart);

    public static Label Text => Panel.Child("TextGuide").Get<Label>();

    /// <summary>What the panel asks for, kept as the row so that a change of language can say it again.</summary>
    private static IReadOnlyList<string> asked = AllLanguages.playSwipeLeft;

    internal static SceneObject Arrow => Panel.Child("ArrowGuide");

    private static SceneObject Panel => Modules.panelGameGuide;

    private static SceneObject SpaceBar => Panel.Child("KeySpace");

    /// <summary>Moves are asked for with keycaps; on a touch screen, with an arrow.</summary>
    private static bool HasKeys => !Host.Current.Device.IsTouchScreen;

    /// <summary>The picture that points at the head-start button.</summary>
    private static Image Pointer => Panel.Child("IconItemBuy").Get<Image>();

    internal static bool WaitsFor(GuideStep step) => IsOpen && Modules.stepGuide == (int)step;

    /// <summary>Goes back to the first step.</summary>
    internal static void Rewind()
    {
        Modules.stepGuide = 0;
        foreach (var part in Panel.Children)
            part.Show();
        // In English whatever the language, until play begins and the row of the language takes its place.
        (Text.Text, asked) = ("Swipe left", AllLanguages.playSwipeLeft);
        PointArrow(GuideStep.Left);
        Pointer.Enabled = false;
    }

    internal static void Begin()
    {
        Modules.SetAllowHoverbike(false);
        Open(AllLanguages.playSwipeLeft, GuideStep.Left);
        Modules.distanceEnemy = 2;
    }

    /// <summary>Shows the panel, asking for one of the four moves.</summary>
    internal static void Open(IReadOnlyList<string> text, GuideStep move)
    {
        Panel.Show();
        Say(text);
        Arrow.SetShown(!HasKeys);
        ShowMoveKeys(HasKeys);
        SpaceBar.Hide();
        AskFor(move);
    }

    /// <summary>Moves on to the next step, if this is the one that the guide waits for.</summary>
    internal static void Advance(GuideStep done)
    {
        if (!WaitsFor(done))
            return;
        var next = done + 1;
        Modules.stepGuide = (int)next;
        Say(next switch
        {
            GuideStep.Right => AllLanguages.playSwipeRight,
            GuideStep.Jump => AllLanguages.playSwipeUp,
            GuideStep.Roll => AllLanguages.playSwipeDown,
            GuideStep.Drone => AllLanguages.playCatchFlyCam,
            _ => AllLanguages.playUseHoverboard,
        });

        if (next < GuideStep.Drone)
        {
            if (HasKeys)
                KeyOf(done).Fire(Triggers.Idle);
            AskFor(next);
            return;
        }
        Arrow.Hide();
        ShowMoveKeys(false);
        if (next == GuideStep.Drone)
        {
            Modules.MainPage.Object.Get<CallFlyCam>().StartFlyCamNow();
        }
        else if (HasKeys)
        {
            SpaceBar.Show();
            SpaceBar.Fire(Triggers.Play);
        }
    }

    /// <summary>The guide holds the hoverboard back until it has asked for it. With no head start to use, that ends it.</summary>
    internal static bool AllowsBoard()
    {
        if (!WaitsFor(GuideStep.Hoverboard))
            return !IsOpen || AsksForHeadStart;
        Modules.stepGuide = (int)GuideStep.HeadStart;
        SpaceBar.Hide();
        if (Modules.totalHeadStart < 1)
        {
            End();
            Modules.MainPage.bagController.Get<BagController>().SetCooldown(5, 1);
        }
        else
        {
            Modules.SetAllowHoverbike(true);
            Say(AllLanguages.playUseHoverbike);
            Pointer.Enabled = true;
        }
        return true;
    }

    internal static void EndWithHeadStart()
    {
        Modules.stepGuide = (int)GuideStep.Done;
        Pointer.Enabled = false;
        End();
    }

    /// <summary>Says what the panel asks for again, in the current language.</summary>
    internal static void ChangeLanguage() => Text.SetHeading(asked);

    internal static void PointArrow(GuideStep move) => Arrow.LocalAngles = new Vector3(0, 0, Moves[(int)move].ArrowAngle);

    private static SceneObject KeyOf(GuideStep move) => Panel.Child(Moves[(int)move].Key);

    private static void AskFor(GuideStep move)
    {
        if (HasKeys)
            KeyOf(move).Fire(Triggers.Play);
        else
            PointArrow(move);
    }

    private static void Say(IReadOnlyList<string> text)
    {
        asked = text;
        Text.SetHeading(text);
    }

    private static void ShowMoveKeys(bool shown)
    {
        foreach (var (key, _) in Moves)
            Panel.Child(key).SetShown(shown);
    }

    /// <summary>The reward is a frenzy.</summary>
    private static void End()
    {
        var hero = Modules.Hero;
        hero.UseDoubleCoin();
        Modules.gameGuide = "NO";
        Modules.SaveGameGuide();
        Panel.Hide();

        // The hero keeps this timer, because the button is gone by then if that was the last head start.
        hero.CallAfter(1, hero.RemoveGuide);
    }
}
