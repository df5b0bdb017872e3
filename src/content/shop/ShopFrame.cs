namespace Ravelline.Content;

/// <summary>
/// The parts that the shops and the ranking have: the wallet along the top, the tabs, and the ways out along the bottom.
/// </summary>
internal static class ShopFrame
{
    /// <summary>The panel under a row of tabs.</summary>
    public static readonly Picture Shelf = new PanelPicture(Palette.Navy, Palette.Navy.Darker(0.3f), 20)
    {
        Border = Palette.Ink,
        BorderWidth = 2.5f,
        Shadow = Palette.Ink.WithAlpha(0.4f),
        ShadowSize = 10,
    };

    /// <summary>A refusal, in a red that can be read on a panel and on a button.</summary>
    public static readonly Colour Refusal = Colour.Hex(0xFF9486);

    public static SceneObject Wallet(WalletPage page)
    {
        var wallet = Ui.Row(
            16,
            Ui.Counter(ItemIcons.Key, out page.textKey, 104),
            Ui.Counter(ItemIcons.Diamond, out page.textCoin, 152),
            Ui.Counter(Drawings.Icon("trophy"), out page.textHighScore, 152).Keep(out var best));
        best.Child("Icon").Sized(34, 34).Get<Image>().Colour = Palette.Amber;
        best.Child("Icon").Pin(Side.Left, 6);
        page.textHighScore.Object.With(new EffectUpScore());
        return wallet.BandFromTop(16, 40);
    }

    public static SceneObject Foot(WalletPage page) => Ui.Row(
        16,
        Ui.IconButton(Palette.Blue, page.ButtonGoHomeClick, "house", 64),
        Ui.TextButton(Palette.Green, page.ButtonPlayClick, "play", out page.textPlay, 32).Sized(240, 64).Named("Play"),
        Ui.IconButton(Palette.Blue, page.ButtonRankClick, "trophy", 64)).BandFromBottom(16, 64);

    /// <summary>A tab, whose lower edge is to be tucked behind the shelf. The open one stands taller.</summary>
    public static SceneObject Tab(bool open, float width, Action clicked, out Label title, float size) => Ui.Button(
        open ? Palette.Amber : Palette.Navy.Lighter(0.12f),
        clicked,
        Ui.Heading(size: size, colour: open ? Colour.White : Palette.Mist).Fill(6, 4, 6, open ? 14 : 20).Keep(out title))
        .Sized(width, 64).At(0, open ? 0 : -6);
}
