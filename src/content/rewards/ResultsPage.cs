namespace Ravelline.Content;

/// <summary>The results page: the hero on a podium, the score and the coins below, and the ways on.</summary>
internal static class ResultsPage
{
    /// <summary>
    /// Where the ad's words end, short of its button (8 from the edge and 120 across): a headline that runs from the right,
    /// as Arabic does, stops a clear gap before the button instead of running into it.
    /// </summary>
    private const float AdTextEnd = 144;

    public static SceneObject Add(MainScene scene)
    {
        var page = new PageAchievement
        {
            scaleShowHero = Vector3.One,
            colorBlinkCoinA = Palette.Slate,
            colorBlinkTextA = Palette.Mist,
            colorBlinkCoinB = Palette.Grape,
            colorBlinkTextB = Colour.White,
        };
        return scene.AddPage(
            "Results",
            page,
            Studio.Camera(distance: 24.5f, aimHeight: -1.8f, pitch: 9),
            Ui.Backdrop(Palette.Blue, 200),
            Studio.Podium(),
            Ui.Sheet(
                order: 0,
                Ui.Wallet(out page.textKey, out page.textCoin),
                Ui.Column(12, Figures(page).Line(236), Advertisement(page).Line(72)).BandFromBottom(Ui.FootRoom, 320),
                Ui.Foot(
                    page.ButtonGoHomeClick,
                    Ui.PlayButton(page.ButtonPlayClick, out page.textPlay),
                    Ui.FootButton(page.ButtonShopClick, "shopping-cart")),
                StarterPackBox.Make().Keep(out page.messageStarterPack)));
    }

    private static SceneObject Figures(PageAchievement page) => Ui.Panel(
        Panels.Box,
        Ui.Ribbon(208, out page.textScore),
        Ui.Title("0", 52).With(new EffectUpScore { timeEffect = 40 }).BandFromTop(30, 68, 24).Keep(out page.textHighScore),
        Ui.Panel(
            Panels.Well,
            Ui.Art(ItemIcons.Diamond, 52).Pin(Side.Left, 8),
            Ui.Heading("0", 28, Palette.Cyan).With(new EffectUpScore { timeEffect = 40 }).Fill(64, 0, 64, 0)
                .Keep(out page.textHighCoin))
            .BandFromTop(100, 48, 48),
        Ui.TextButton(Colour.White, Ui.Sounding(page.DoubleCoins), "video-camera", out page.textDoubleCoin, 22)
            .BandFromBottom(24, 56, 48).Keep(out page.doubleCoin));

    private static SceneObject Advertisement(PageAchievement page) => Ui.Panel(
        Panels.Well,
        Ui.Group().With(page.Texture = new Image { Stretches = true, CornerRadius = 10 }).Sized(60, 60).Pin(Side.Left, 8),
        Ui.Art(null, 26).Pin(Side.BottomLeft, 48, 2).Keep(out page.Icon),
        Ui.Heading(size: 17, across: Align.Start).Wrapping().Fill(84, 4, AdTextEnd, 26).Keep(out page.AdHeadLine),
        Ui.Art(null, 18).Pin(Side.BottomLeft, 84, 8).Keep(out page.Adchoice),
        Ui.Note(size: 14, across: Align.Start).Fill(106, 44, AdTextEnd, 6).Keep(out page.Advertiser),
        Ui.Button(Palette.Blue, clicked: null, Ui.Heading(size: 16).Wrapping().Fill(6, 2, 6, 2))
            .Sized(120, 56).Pin(Side.Right, 8).Keep(out page.CallToAction))
        .Keep(out page.AdContainer);
}
