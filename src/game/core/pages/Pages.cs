namespace Ravelline.Game;

/// <summary>The ways from one page to another. Exactly one page's container is shown at a time.</summary>
public static class Pages
{
    /// <summary>The child of a page's container that carries its camera and its <see cref="Page"/>.</summary>
    public const string CameraName = "MainCamera";

    /// <summary>Hides one container, shows another and starts its page. Makes no sound.</summary>
    public static void Open(SceneObject from, SceneObject to)
    {
        from.Hide();
        to.Show();
        to.Child(CameraName).Get<Page>().CallStart();
    }

    /// <summary>What a button that leads to a page does: the button sound, then <see cref="Open"/>.</summary>
    public static void Click(SceneObject from, SceneObject to)
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        Open(from, to);
    }

    /// <summary>Shows the main page again, with a reset if the run is over or the hero has changed. Makes no sound.</summary>
    public static void ReturnToMain(SceneObject from)
    {
        from.Hide();
        Modules.containMainGame.Show();
        if (Modules.statusGame == StatusGame.over)
            Modules.MainPage.ResetGame();
    }

    /// <summary>A page's Home button, with its sound.</summary>
    public static void GoHome(SceneObject from)
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        ReturnToMain(from);
    }

    /// <summary>A page's Play button: back to the main page and straight into a run. The caller plays its own sound.</summary>
    public static void Play(SceneObject from)
    {
        Modules.autoTapPlay = true;
        ReturnToMain(from);
        Modules.MainPage.CheckTapNow();
    }

    /// <summary>Leaves the scratch-card page for where <see cref="Modules.nextPageScratchCard"/> leads. Makes no sound.</summary>
    public static void LeaveScratchCard() => Follow(Modules.containScratchCard, Modules.nextPageScratchCard);

    /// <summary>Leaves the prize wheel for where <see cref="Modules.nextPageWheelSpin"/> leads. Makes no sound.</summary>
    public static void LeaveWheelSpin() => Follow(Modules.containWheelSpin, Modules.nextPageWheelSpin);

    /// <summary>Leaves the mystery-box page for where <see cref="Modules.nextPageOpenBox"/> leads. Makes no sound.</summary>
    public static void LeaveOpenBox() => Follow(Modules.containOpenBox, Modules.nextPageOpenBox);

    /// <summary>Opens the first of the prize wheel and the mystery box that has stock, or else the results page.</summary>
    internal static void ContinueAtWheel(SceneObject from)
    {
        if (Modules.totalWheelSpin <= 0)
        {
            ContinueAtBox(from);
            return;
        }
        Modules.nextPageWheelSpin = RouteAfterWheel;
        Open(from, Modules.containWheelSpin);
    }

    internal static string RouteAfterWheel => Modules.totalMysteryBox > 0 ? Routes.ShowOpenBox : Routes.ShowAchievement;

    private static void ContinueAtBox(SceneObject from)
    {
        if (Modules.totalMysteryBox <= 0)
        {
            Open(from, Modules.containAchievement);
            return;
        }
        Modules.nextPageOpenBox = Routes.ShowAchievement;
        Open(from, Modules.containOpenBox);
    }

    private static void Follow(SceneObject from, string route)
    {
        switch (route)
        {
            case Routes.ShowWheelSpin:
                ContinueAtWheel(from);
                break;
            case Routes.ShowOpenBox:
                ContinueAtBox(from);
                break;
            case Routes.ShowAchievement:
                Open(from, Modules.containAchievement);
                break;
            case Routes.ShopItems:
                Open(from, Modules.containShopItem);
                break;
            case Routes.WheelSpin when Modules.totalWheelSpin > 0:
                Open(from, Modules.containWheelSpin);
                break;
            // The wheel's prize is collected and its spins are used up: on to where the wheel itself would have gone.
            case Routes.WheelSpin when Modules.nextPageWheelSpin is Routes.ShowOpenBox or Routes.ShowAchievement:
                Follow(from, Modules.nextPageWheelSpin);
                break;
            default:
                ReturnToMain(from);
                break;
        }
    }
}
