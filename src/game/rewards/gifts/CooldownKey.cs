/*
 * Hands the base class the key's texts and stamp; Forfeit empties and saves the key stock.
 */
namespace Ravelline.Game;

/// <summary>The gift of a key.</summary>
public sealed class CooldownKey() : CooldownGift("Key", "GetKey", AllLanguages.menuGetKeys, AllLanguages.menuNoteKeys)
{
    protected override void Forfeit()
    {
        Modules.totalKey = 0;
        Modules.SaveKey();
    }
}
