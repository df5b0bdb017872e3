/*
 * Builds the popup that sells the starter pack: a hero on a card, four rows of contents and the
 * choice between cancelling and buying. Make creates the box and the product first, because their
 * handlers go into the layout, and hands the product its labels afterwards, because the layout
 * creates them.
 */
namespace Ravelline.Content;

/// <summary>The box that offers the starter pack, with everything that is in it.</summary>
internal static class StarterPackBox
{
    /// <summary>The place in the cast of the hero that comes with the pack.</summary>
    private const int Hero = 2;

    public static SceneObject Make()
    {
        var box = new MessageBuyStarterPack();
        var product = new ProductButton { Name = Products.StarterPack };
        // The four rows of 70 with three gaps of 8 make 304, the height of the hero's card beside
        // them. Only the hoverboard row starts without a picture; the box keeps that one to fill
        // in.
        var panel = Ui.Framed(
            432, 528, out var title, box.ButtonCancel,
            Ui.Note(size: 20).BandFromTop(0, 48, 0).Keep(out Label description),
            Ui.Panel(
                Panels.CardOf(Palette.Grape),
                Ui.Rays(160, Colour.White.WithAlpha(0.6f)),
                Ui.Group(Heroes.Display(Hero, DisplayPose.Show).Turned(0, 168, 0).Scaled(56).At(0, -112)))
                .Sized(160, 304).Pin(Side.TopLeft, 0, 56),
            Ui.Column(
                8,
                Item(Ui.Art(ItemIcons.DiamondHeaps[1], 64), PurchaseGrants.StarterCoins.Text()),
                Item(Ui.Art(ItemIcons.Key, 60), "x" + PurchaseGrants.StarterKeys.Text()),
                Item(Ui.Art(null, 60).Keep(out box.iconSkis), "x" + PurchaseGrants.StarterHoverboards.Text()),
                Item(Ui.Art(ItemIcons.ScoreBooster, 56), "x" + PurchaseGrants.StarterScoreBoosters.Text()))
                .Sized(216, 304).Pin(Side.TopRight, 0, 56),
            Ui.Choice(
                box.ButtonCancel,
                out box.textCancel,
                Ui.BuyButton(product.OnClick, currency: null, out var buy, out var price).With(product).Named("BuyStarterPack")));
        (product.title, product.description, product.textButton, product.price) = (title, description, buy, price);
        return Ui.Popup("StarterPack", box.ButtonCancel, panel).With(box);
    }

    /// <summary>
    /// The widest picture, 64, ends at 72 from the left, so the amount starts at 76.
    /// </summary>
    private static SceneObject Item(SceneObject picture, string amount) =>
        Ui.Panel(Panels.Card, picture.Pin(Side.Left, 8, 2), Ui.Title(amount, 28).Fill(76, 0, 8, 4)).Line(70);
}
