namespace Ravelline.Game;

/// <summary>The box that offers a hero for sharing the game.</summary>
public sealed class MessageShareFB : SocialBox
{
    public override void StartShowMessage() =>
        ShowTexts(AllLanguages.menuShare, AllLanguages.menuNoteShare, AllLanguages.menuButtonShare);

    public void ButtonShareClick()
    {
        Modules.ClickShareFB();
        ButtonCloseClick();
    }
}
