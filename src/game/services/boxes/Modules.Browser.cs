namespace Ravelline.Game;

// Pages that the player's browser shows.
public static partial class Modules
{
    /// <summary>Says where a page is, when no browser could show it; it carries a <see cref="MessageNoBrowser"/>.</summary>
    public static SceneObject? noBrowserBox;

    /// <summary>Hands a page to the player's browser. Should none start, a box gives the player the page's address.</summary>
    public static void OpenPage(string address) =>
        PageOpening.Open(address).Failed = () => noBrowserBox?.Get<MessageNoBrowser>().ShowMessage(address);
}
