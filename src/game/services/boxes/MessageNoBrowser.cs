namespace Ravelline.Game;

/// <summary>The box that gives the address of a page that no browser could show, and puts it on the clipboard.</summary>
public sealed class MessageNoBrowser : Behaviour
{
    public Label textTitle, textNote, textAddress;

    public void ShowMessage(string address)
    {
        // A page shipped with the game is a file, which the player finds more readily by its path.
        var shown = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : address;
        textTitle.SetHeading(AllLanguages.noBrowserTitle);
        textNote.SetBody(AllLanguages.noBrowserNote);
        textAddress.HasMarkup = false;
        textAddress.SetBody(shown);
        Host.Current.Device.CopyToClipboard(shown);
        Object.OpenBox();
    }

    public void ButtonCloseClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        Object.Fire(Triggers.Close);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            ButtonCloseClick();
    }
}
