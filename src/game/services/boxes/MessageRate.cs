namespace Ravelline.Game;

/// <summary>The box that leads to the game's store page.</summary>
public sealed class MessageRate : SocialBox
{
    public override void StartShowMessage() =>
        ShowTexts(AllLanguages.menuRate, AllLanguages.menuNoteRate, AllLanguages.menuButtonRate);

    public void ButtonRateClick()
    {
        Modules.OpenPage(Modules.linkStoreNow);
        Modules.clickRate = 1;
        Modules.SaveRateGame();
        ButtonCloseClick();
    }
}
