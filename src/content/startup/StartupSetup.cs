namespace Ravelline.Content;

/// <summary>
/// What the main scene needs to come up: the saved values, the shared resources, the reminder and the opening curtain.
/// </summary>
internal static class StartupSetup
{
    public static void Install(MainScene scene)
    {
        scene.Loader.With(new LoadDataGame { listResources = scene.Registry, iconAvatarNull = PlayerArt.NoAvatar });
        scene.Container.With(new CheckActiveMain());
        scene.Registry.With(Reminder());

        var resources = scene.Resources;
        resources.listIconLang = LanguageLooks.Flags();
        resources.listFontLangA = LanguageLooks.Fonts(heavy: true);
        resources.listFontLangB = LanguageLooks.Fonts(heavy: false);
        SharedSounds.Fill(resources);

        scene.Overlay.Holding(Curtain.Opening(out resources.textWaitAMoment), DebugOverlay(scene.Settings.ShowDebugOverlay));
    }

    /// <summary>After school or work on weekdays, and in the late morning at the weekend.</summary>
    private static CallNotifications Reminder() => new()
    {
        dayOfWeek =
        [
            new("Monday", alowRemind: false, "19:00"),
            new("Tuesday", alowRemind: false, "19:00"),
            new("Wednesday", alowRemind: true, "19:00"),
            new("Thursday", alowRemind: false, "19:00"),
            new("Friday", alowRemind: true, "19:00"),
            new("Saturday", alowRemind: true, "11:00"),
            new("Sunday", alowRemind: true, "11:00"),
        ],
    };

    private static SceneObject DebugOverlay(bool shown)
    {
        var overlay = Ui.Heading(size: 14, across: Align.Start).Fill(8, 8, 200, 96).Named("Debug").Keep(out Label text);
        (text.Down, text.Enabled) = (Align.End, shown);
        return overlay.With(new DebugController { textDebug = text, checkFPS = shown });
    }
}
