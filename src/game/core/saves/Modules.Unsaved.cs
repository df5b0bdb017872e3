namespace Ravelline.Game;

// Telling the player that the save cannot be kept.
public static partial class Modules
{
    /// <summary>How often the menu asks the save whether it could be kept.</summary>
    public const float UnsavedCheckSeconds = 1;

    /// <summary>Carries a <see cref="MessageUnsaved"/>.</summary>
    public static SceneObject? unsavedBox;

    /// <summary>
    /// Tells the player, when they are on the menu with no other box open, that the save could not be kept. A save that
    /// fails in a run waits for the menu, so that the box neither costs the run nor goes unread.
    /// </summary>
    public static void TellIfUnsaved()
    {
        if (statusGame != StatusGame.menu || unsavedBox is not { } box || !MainPage.CheckNoMessageShow())
            return;
        if (Host.Current.Preferences.TakeUnsavedNotice() is { } folder)
            box.Get<MessageUnsaved>().ShowMessage(folder);
    }
}
