namespace Ravelline.Content;

/// <summary>
/// Dresses a tab's price button for what its label says: a price with its diamond, an offer to select, or neither.
/// </summary>
internal sealed class PriceButtonLook(ShopTab tab) : Behaviour
{
    private string shown = "";

    protected override void OnLateFrame()
    {
        if (tab.textValue.Text == shown)
            return;
        shown = tab.textValue.Text;
        var isPrice = Numbers.TryParse(shown, out var _);
        var tone = isPrice ? Palette.Amber
            : tab.ShowsError ? Palette.Ink
            : tab.codeChoose == tab.Kind.Chosen ? Palette.Slate
            : Palette.Blue;
        Object.Get<Image>().Picture = Panels.Face(tone);
        Object.Child("Face/Diamond").SetShown(isPrice);
        // Words such as "SELECTED" take the whole face, less a margin that keeps them off its rounded ends.
        tab.textValue.Object.Fill(isPrice ? 46 : 16, 2, isPrice ? 10 : 16, 2);
    }
}
