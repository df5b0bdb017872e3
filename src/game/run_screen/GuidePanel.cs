namespace Ravelline.Game;

/// <summary>The run screen's side of the guided first run: its beginning, and its ending with the head start.</summary>
public static class GuidePanel
{
    private const int HeadStartStep = 6;

    private static readonly string[] ArrowKeys = ["KeyUp", "KeyDown", "KeyLeft", "KeyRight"];

    /// <summary>The player has not yet finished the guide.</summary>
    public static bool IsOpen => Modules.gameGuide == "YES";

    public static bool AsksForHeadStart => IsOpen && Modules.stepGuide == HeadStartStep;

    public static Label Text => Panel.Child("TextGuide").Get<Label>();

    private static SceneObject Panel => Modules.panelGameGuide;

    /// <summary>The picture that points at the head-start button.</summary>
    private static Image Pointer => Panel.Child("IconItemBuy").Get<Image>();

    /// <summary>Goes back to the first step.</summary>
    internal static void Rewind()
    {
        Modules.stepGuide = 0;
        foreach (var part in Panel.Children)
            part.Show();
        Text.Text = "Swipe left";
        Panel.Child("ArrowGuide").LocalRotation = Quaternion.Identity;
        Pointer.Enabled = false;
    }

    /// <summary>Asks for the first move, with an arrow on a touch screen and with keycaps elsewhere.</summary>
    internal static void Begin()
    {
        var touch = Host.Current.Device.IsTouchScreen;
        Modules.SetAllowHoverbike(false);
        Panel.Show();
        Text.Text = AllLanguages.playSwipeLeft.Current();
        Panel.Child("ArrowGuide").SetShown(touch);
        foreach (var key in ArrowKeys)
            Panel.Child(key).SetShown(!touch);
        Panel.Child("KeySpace").Hide();
        if (!touch)
            Panel.Child("KeyLeft").Fire(Triggers.Play);
        Modules.distanceEnemy = 2;
    }

    internal static void EndWithHeadStart()
    {
        var hero = Modules.Hero;
        Modules.stepGuide = HeadStartStep + 1;
        hero.UseDoubleCoin();
        Pointer.Enabled = false;
        Modules.gameGuide = "NO";
        Modules.SaveGameGuide();
        Panel.Hide();

        // The hero keeps this timer, because the button is gone by then if that was the last head start.
        hero.CallAfter(1, hero.RemoveGuide);
    }
}
