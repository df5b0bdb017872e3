/*
 * Hands the base class the hoverboard's texts and stamp; Forfeit empties and saves the hoverboard
 * stock.
 */
namespace Ravelline.Game;

/// <summary>The gift of hoverboards.</summary>
public sealed class CooldownSkis()
    : CooldownGift("Skis", "GetSkis", AllLanguages.menuGetHoverboard, AllLanguages.menuNoteHoverboard)
{
    protected override void Forfeit()
    {
        Modules.totalSkis = 0;
        Modules.SaveSkis();
    }
}
