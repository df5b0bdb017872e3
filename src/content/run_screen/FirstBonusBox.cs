/*
 * Builds the popup for the first gift and stores it, with its title, note and button label, on the
 * page as it goes. The title, note and button get no words here. The diamond count is written
 * once, while the popup is built, but the board's picture is looked up whenever its icon is
 * enabled.
 */
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The present for the very first run: diamonds and a board.</summary>
internal static class FirstBonusBox
{
    public static SceneObject Make(PageMainGame page)
    {
        // Made before the body, since the button needs its ButtonCloseBox; the same instance is
        // attached to the popup at the end.
        var box = new MessageBonusFirst();
        var body = Framed(
            400,
            416,
            out page.textTitleBonusFirst,
            close: null,
            Row(
                8,
                Present(Art(ItemIcons.DiamondHeaps[^1], 120))
                    .Holding(Title("+" + Modules.FirstGameBonus.Text(), 30).BandFromBottom(6, 40, 4)),
                Heading("+", 40).Sized(32, 56),
                Present(Art(null, 128).With(new ShowsRewardBoard()))).BandFromTop(4, 152, 0),
            Note(size: 19).Fill(0, 164, 0, 76).Keep(out page.textContentBonusFirst),
            TextButton(Palette.Green, box.ButtonCloseBox, out page.textButtonBonusFirst, 26).AsBoxAction().Named("Okay"));
        return page.bonusFirstBox = Popup("FirstBonus", clickedBeside: null, body).With(box);
    }

    private static SceneObject Present(SceneObject art) =>
        Panel(Panels.Well, Rays(150, Palette.Amber.WithAlpha(0.7f)), art.Looping(Motions.Bob)).Sized(152, 152);

    /// <summary>The boards' icons are known only once the catalogue is up.</summary>
    private sealed class ShowsRewardBoard : Behaviour
    {
        /// <summary>
        /// Needs the Image on its own object, which Art(null, 128) leaves without a picture until
        /// this runs.
        /// </summary>
        protected override void OnEnable() => Object.Get<Image>().Picture = Modules.ChangeIconHoverboard(Modules.codeSkisReward);
    }
}
