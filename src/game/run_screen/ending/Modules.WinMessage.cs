namespace Ravelline.Game;

// Cheering a run that passed the high score, the last rival or the week's leader.
public static partial class Modules
{
    /// <summary>Opens the online result box, with the hero in the winner's pose.</summary>
    public static void ShowMessageWinRunning()
    {
        MainPage.containUIPlay.Hide();
        var beaten = winRunning switch
        {
            2 => AllLanguages.topTopFriend,
            3 => AllLanguages.topTopCountry,
            4 => AllLanguages.topTopWorld,
            _ => AllLanguages.topTopYourself,
        };
        ShowMessageWinLose(0, "", 0, $"({beaten.Current()})");

        modelResultOnline?.Destroy();
        modelResultOnline = Scene.Spawn(Hero.modelIdelWin, parentResultOnline).At(Vector3.Zero).Turned(0, 0, 0).Scaled(1.25f);
        parentResultOnline.Get<ColorBGWinLose>().SetColor(true);
        parentResultOnline.Show();
        resultOnlineBox.Show();
        resultOnlineBox.Get<MessageResultOnline>().UpdateLanguages();
    }

    /// <summary>Fills the win text panel and plays it. A bonus with a title is paid as well as shown.</summary>
    /// <param name="typeMessage">0 for a win and 1 for a loss; anything else leaves the title as it is.</param>
    public static void ShowMessageWinLose(int typeMessage, string textTitle, int valueBonus, string textSpecial)
    {
        panelTextEffectWinLose.Show();
        var lines = panelTextEffectWinLose.Children[1].Children;
        var title = lines[0].Get<Label>();
        title.Font = AllLanguages.listFontLangA[indexLanguage];
        if (typeMessage is 0 or 1)
        {
            title.Text = (typeMessage == 0 ? AllLanguages.playYouWin : AllLanguages.playYouLose).Current();
            title.FootColour = typeMessage == 0 ? new Colour(0, 1, 0) : new Colour(1, 0, 0);
        }

        var hasBonus = textTitle != "" && valueBonus > 0;
        ShowLine(lines[1], hasBonus, textTitle);
        ShowLine(lines[2], hasBonus, $"+{valueBonus.Text()} {AllLanguages.playCoins.Current()}");
        ShowLine(lines[3], textSpecial != "", textSpecial);
        if (hasBonus)
            Bank(valueBonus);
        panelTextEffectWinLose.Get<StateMachine>().Play("TextEffectWinLoseRun");

        static void ShowLine(SceneObject line, bool shown, string text)
        {
            line.SetShown(shown);
            line.Get<Label>().SetHeading(text);
        }
    }
}
