namespace Ravelline.Content;

/// <summary>The interface of the main page: the menu, the run and what follows a crash.</summary>
public static class RunScreenSetup
{
    public static void Install(MainScene scene)
    {
        var page = scene.Page;
        scene.Scenery.Holding(Veils.Make(page));
        scene.Menu.Holding(MenuLayout.Make(page));
        scene.Run.Holding(RunLayout.Make(page));
        scene.Notices.Holding(Announcements.WeeklyPrize(page), WinnerScreen.Make(page));
        scene.Boxes.Holding(SaveMeBoxes.Make(page)).Holding(FirstBonusBox.Make(page)).Holding(PausingBoxes.Make(page));
        (page.textTotalSkis, page.textTotalKeys) = (page.textSkis, page.textKey);
        FloatingTexts.Install(page, scene.Resources);
        HighScoreLayout.Install(scene);
    }
}
