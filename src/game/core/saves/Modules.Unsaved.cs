namespace Ravelline.Game;

// Telling the player that the save cannot be kept.
public static partial class Modules
{
    /// <summary>Carries a <see cref="MessageUnsaved"/>.</summary>
    public static SceneObject? unsavedBox;

    /// <inheritdoc cref="MessageUnsaved.TellIfUnsaved"/>
    public static void TellIfUnsaved() => unsavedBox?.Get<MessageUnsaved>().TellIfUnsaved();
}
