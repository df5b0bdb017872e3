namespace Ravelline.Game;

/// <summary>The box that gives the address of a page that no browser could show, and puts it on the clipboard.</summary>
public sealed class MessageNoBrowser : AddressBox
{
    public void ShowMessage(string address)
    {
        // A page shipped with the game is a file, which the player finds more readily by its path.
        var shown = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : address;
        Host.Current.Device.CopyToClipboard(shown);
        ShowMessage(AllLanguages.noBrowserTitle, AllLanguages.noBrowserNote, shown);
    }
}
