namespace Ravelline.Game;

/// <summary>A small box with a title, a note and one button: the rate, share and invite boxes.</summary>
public abstract class SocialBox : Behaviour
{
    public Label textTitle;
    public Label textNote;
    public Label textButton;

    /// <summary>Sets the box's texts in the current language.</summary>
    public abstract void StartShowMessage();

    public void ButtonCloseClick()
    {
        Object.Fire(Triggers.Close);
        Modules.PlayAudioClipFree(Modules.audioButton);
    }

    protected void ShowTexts(IReadOnlyList<string> title, IReadOnlyList<string> note, IReadOnlyList<string> button)
    {
        textTitle.SetHeading(title);
        textNote.SetBody(note);
        textButton.SetHeading(button);
    }
}
