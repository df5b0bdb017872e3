namespace Ravelline.Game;

/// <summary>The box that tells the player, once, that their progress cannot be kept, and in which folder.</summary>
public sealed class MessageUnsaved : AddressBox
{
    /// <summary>How often the menu asks the save whether it could be kept.</summary>
    public const float CheckSeconds = 1;

    /// <summary>The main page's boxes, none of which this one opens over.</summary>
    public SceneObject boxes;

    /// <summary>
    /// Tells the player, when they are on the menu with no other box open, that the save could not be kept. A save that
    /// fails in a run waits for the menu, so that the box neither costs the run nor goes unread.
    /// </summary>
    public void TellIfUnsaved()
    {
        if (Modules.statusGame != StatusGame.menu || boxes.Children.Any(box => box.IsShown)
            || Modules.noBrowserBox is { IsShown: true })
        {
            return;
        }
        if (Host.Current.Preferences.TakeUnsavedNotice() is { } folder)
            ShowMessage(AllLanguages.unsavedTitle, AllLanguages.unsavedNote, folder);
    }
}
