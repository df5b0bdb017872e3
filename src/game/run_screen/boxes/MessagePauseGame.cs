namespace Ravelline.Game;

/// <summary>The pause box.</summary>
public sealed class MessagePauseGame : PausingBox
{
    public Label textSetting;
    public Label textGoHome;

    public void ShowMessageBox()
    {
        UpdateLanguages();
        StopRun();
    }

    public void UpdateLanguages()
    {
        textSetting.SetHeading(AllLanguages.playSetting);
        textGoHome.SetHeading(AllLanguages.playGoHome);
    }

    public void ButtonCloseClick() => ResumeRun();

    /// <summary>Leaves the run for the menu, keeping its coins and its score.</summary>
    public void ButtonHomeClick()
    {
        Clock.Scale = 1;
        Modules.SettleRun();
        Object.Hide();
        Modules.autoTapPlay = false;
        Modules.MainPage.UpdateScoreNow();
        Modules.MainPage.ResetGame();
    }

    protected override void OnFrame()
    {
        // With the settings open on top, the run would go on unseen behind them.
        if (Input.WentDown(Key.Escape) && !Modules.MainPage.mesSetting.IsShown)
            ButtonCloseClick();
    }
}
