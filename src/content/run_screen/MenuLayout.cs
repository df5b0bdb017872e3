using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The menu. It keeps to the top and the bottom, so that the hero, the chaser and his car show between.</summary>
internal static class MenuLayout
{
    private const float TileSize = 64;
    private const float TileTop = 184;
    private const float TilePitch = 92;

    /// <summary>How far above the foot of the screen "Tap to play" ends.</summary>
    public const float TapToPlayTop = 232;

    public static SceneObject[] Make(PageMainGame page) =>
    [
        Group().With(new Button(() => page.ClickPlayGame(true))).Named("TapToPlay"),
        Shade(fromTop: true).BandFromTop(0, 330, 0),
        Shade(fromTop: false).BandFromBottom(0, 240, 0),
        Group(Logo.Make().Looping(Motions.Bob)).Sized(400, 130).Pin(Side.Top, 0, 58).Scaled(0.74f),

        PlayerCard.Make(page).Pin(Side.TopLeft, 16, 12),
        Stock(null, 120, page.ButtonSkisMenuClick, out page.textSkis, out page.parentSkis, out page.iconButSkis)
            .Pin(Side.TopRight, 224, 20).Named("Boards"),
        Stock(ItemIcons.Key, 136, page.ButtonKeyMenuClick, out page.textKey, out page.parentKey, out _)
            .Pin(Side.TopRight, 80, 20).Named("Keys"),
        IconButton(Palette.Blue, page.ButtonSettingClick, "gear", 52).Pin(Side.TopRight, 16, 16),

        TileTray(),
        Tile(-2, Palette.Blue, Stickers.Target, page.ButtonMissionsClick, out page.textButMission).Named("Missions"),
        Tile(-1, Palette.Blue, Stickers.Letters, page.ButtonChallengeClick, out page.textButChallenge).Named("Challenge"),
        Tile(0, Palette.Blue, Stickers.Checklist, page.ButtonTaskClick, out page.textButTask).Named("Tasks"),
        SpinTile(page),
        DogecoinTile(page),

        Group(Title(size: 44).Keep(out page.textTapToPlay).Looping(Motions.Pulse)).BandFromBottom(TapToPlayTop - 64, 64, 40),
        IconButton(Palette.Blue, page.ButtonRateClick, "star", 48).Pin(Side.BottomLeft, 16, 114),
        FreeGiftButton(page).Pin(Side.Bottom, 0, 118),
        IconButton(Palette.Blue, page.ButtonShareFacebook, "share-network", 48).Pin(Side.BottomRight, 16, 114),
        Row(
            8,
            PageButton(Stickers.Podium, page.ButtonRankClick, out page.textButTopRun).Named("TopRun"),
            PageButton(Stickers.Cap, page.ButtonHeroClick, out page.textButHero).Named("Heroes"),
            PageButton(Stickers.Stall, page.ButtonShopClick, out page.textButShop).Named("Shop"),
            PageButton(Stickers.Trophy, page.ButtonRankingClick, out page.textButHighScore).Named("HighScore"))
            .BandFromBottom(16, 88),
    ];

    /// <summary>Darkens an edge of the world, so that what lies on it reads against any scenery.</summary>
    private static SceneObject Shade(bool fromTop)
    {
        var (dark, clear) = (Palette.Ink.WithAlpha(fromTop ? 0.5f : 0.7f), Palette.Ink.WithAlpha(0));
        return Panel(fromTop ? new PanelPicture(dark, clear, 0) : new PanelPicture(clear, dark, 0));
    }

    /// <summary>
    /// The tiles' names are small and lie over the world, where a sign or a gantry can stand right behind them, so the row sits
    /// on a tray that darkens most where the names are.
    /// </summary>
    private static SceneObject TileTray() =>
        Panel(new PanelPicture(Palette.Ink.WithAlpha(0.3f), Palette.Ink.WithAlpha(0.62f), 20))
            .BandFromTop(TileTop - 8, TileSize + 40, 8).Named("TileTray");

    /// <summary>
    /// A counter whose plus leads to a way of getting more. Its count shrinks to fit, as the score does; hoverboards stop at
    /// four figures, but keys have no limit, so their pill is wider, with room for a hundred thousand at a readable size. The
    /// pills keep clear of the player's badge, which swells to nearly twice its size when it changes.
    /// </summary>
    private static SceneObject Stock(
        Picture? picture, float width, Action clicked, out Label count, out SceneObject gains, out Image icon) => Panel(
        Panels.Pill,
        Heading("0", 20).Fill(40, 0, 38, 0).Keep(out count),
        Art(picture, 50).Pin(Side.Left, -8).Keep(out icon),
        Panel(Panels.Face(Palette.Green, 12), Icon("plus", 18).At(0, 2)).Sized(32, 34).Pin(Side.Right, 2),
        Group().Sized(0, 0).At(0, -36).Keep(out gains)).Sized(width, 42).Clickable(clicked);

    private static SceneObject Tile(int column, Colour tone, Picture picture, Action clicked, out Label text) => Button(
        tone,
        clicked,
        Art(picture, 52).At(0, 2).Named("Art"),
        Heading(size: 14).Sized(96, 24).Pin(Side.Bottom, 0, -26).Keep(out text))
        .Sized(TileSize, TileSize).Pin(Side.Top, column * TilePitch, TileTop);

    private static SceneObject SpinTile(PageMainGame page)
    {
        var tile = Tile(1, Colour.White, Stickers.Wheel, page.ButtonSpinWheel, out page.textButSpin);
        return page.butWheelSpin = tile.Named("Spin").With(new ButtonStatus
        {
            myBackground = tile.Get<Image>(),
            myText = page.textButSpin,
            myIcon = tile.Child("Face/Art").Get<Image>(),
            enableColorBackground = Palette.Grape,
            disableColorBackground = Palette.Slate,
            enableColorText = Colour.White,
            disableColorText = Colour.Hex(0xC4CAE0),
        });
    }

    private static SceneObject DogecoinTile(PageMainGame page)
    {
        var tile = Tile(2, Palette.Grape, Stickers.Dogecoin, () => page.ClickPlayGameDogecoin(true), out var text);
        text.Text = "DOGECOIN";
        return tile.Named("Dogecoin");
    }

    private static SceneObject FreeGiftButton(PageMainGame page) => Panel(
        Panels.Pill,
        Note(size: 16).Fill(52, 0, 12, 0).Keep(out page.textNoteGetFree),
        Panel(Panels.Face(Palette.Grape, 12), Icon("video-camera", 24).At(0, 2)).Sized(48, 42).Pin(Side.Left, -2)
            .Beckoning())
        .Sized(320, 40).Clickable(page.ButtonViewAdsClick).Named("FreeGift");

    private static SceneObject PageButton(Picture picture, Action clicked, out Label text) => Button(
        Palette.Blue,
        clicked,
        Art(picture, 52).Pin(Side.Top, 0, 5),
        Heading(size: 16).BandFromBottom(2, 26, 6).Keep(out text)).Sized(106, 88);
}
