namespace Ravelline.Game;

/// <summary>A box that gives the player an address to go to by hand: a page's or a folder's, shown as it is.</summary>
public abstract class AddressBox : Behaviour
{
    public Label textTitle, textNote, textAddress;

    public void ButtonCloseClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        Object.Fire(Triggers.Close);
    }

    protected void ShowMessage(IReadOnlyList<string> title, IReadOnlyList<string> note, string address)
    {
        textTitle.SetHeading(title);
        textNote.SetBody(note);
        textAddress.HasMarkup = false;
        textAddress.SetBody(address);
        Object.OpenBox();
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            ButtonCloseClick();
    }
}
