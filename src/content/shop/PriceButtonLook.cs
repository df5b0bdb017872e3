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
        tab.textValue.Object.Fill(isPrice ? 46 : 10, 2, 10, 2);
    }
}
