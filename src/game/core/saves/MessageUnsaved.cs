namespace Ravelline.Game;

/// <summary>The box that tells the player, once, that their progress cannot be kept, and in which folder.</summary>
public sealed class MessageUnsaved : AddressBox
{
    public void ShowMessage(string folder) => ShowMessage(AllLanguages.unsavedTitle, AllLanguages.unsavedNote, folder);
}
