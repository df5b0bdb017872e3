namespace Ravelline.Game;

/// <summary>The buttons under the hero who has just beaten somebody's score.</summary>
public sealed class MessageResultOnline : Behaviour
{
    public Label textButOkay;

    public void UpdateLanguages() => textButOkay.SetHeading(AllLanguages.playBonusButton);

    public void ShowMessageBox() => UpdateLanguages();

    /// <summary>Banks the run and goes straight back to the menu.</summary>
    public void ButtonOkayClick()
    {
        Modules.SettleRun();
        Object.Hide();
        Modules.autoTapPlay = false;
        Modules.MainPage.ResetGame();
    }

    /// <summary>Goes on to the pages that follow a run.</summary>
    public void ButtonCloseBox()
    {
        Object.Hide();
        Modules.PlayAudioClipFree(Modules.audioButton);
        Modules.winRunning = 0;
        Modules.HandleGameOver();
    }
}
