/*
 * Builds the list of scene objects that make up the menu and wires them to a PageMainGame. Make
 * calls small helpers for the repeated kinds of button; each passes its clicks to a method of the
 * page and hands back its label through an out parameter, mostly straight into a field of the
 * page. The page therefore has to exist first, and its label fields are filled only once Make has
 * run.
 */
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The menu. Everything keeps to the edges, so that the hero shows through the middle.</summary>
internal static class MenuLayout
{
    /// <summary>
    /// Tiles stand in rows 240, 336 and 432 from the top. A pitch of 96 leaves 32 below each
    /// 64-high tile, where its label hangs.
    /// </summary>
    private const float TileSize = 64;
    private const float FirstTile = 240;
    private const float TilePitch = 96;

    /// <summary>
    /// Places along the top right are worked out by hand from the widths: the gear takes 16 to 68
    /// from the edge, Keys 80 to 200 and Boards starts at 216, so widening a Stock means moving its
    /// neighbour. Boards gets no picture here but gives its Image to the page, while Keys has a
    /// fixed icon and discards the Image.
    /// </summary>
    public static SceneObject[] Make(PageMainGame page) =>
    [
        Group().With(new Button(() => page.ClickPlayGame(true))).Named("TapToPlay"),
        Shade(fromTop: true).BandFromTop(0, 150, 0),
        Shade(fromTop: false).BandFromBottom(0, 240, 0),
        Group(Logo.Make().Looping(Motions.Bob)).Sized(400, 130).Pin(Side.Top, 0, 88),

        PlayerCard.Make(page).Pin(Side.TopLeft, 16, 12),
        Stock(null, page.ButtonSkisMenuClick, out page.textSkis, out page.parentSkis, out page.iconButSkis)
            .Pin(Side.TopRight, 216, 20).Named("Boards"),
        Stock(ItemIcons.Key, page.ButtonKeyMenuClick, out page.textKey, out page.parentKey, out _)
            .Pin(Side.TopRight, 80, 20).Named("Keys"),
        IconButton(Palette.Blue, page.ButtonSettingClick, "gear", 52).Pin(Side.TopRight, 16, 16),

        Tile(Side.TopLeft, 0, Palette.Blue, MenuArt.Target, page.ButtonMissionsClick, out page.textButMission).Named("Missions"),
        Tile(Side.TopLeft, 1, Palette.Blue, MenuArt.Letters, page.ButtonChallengeClick, out page.textButChallenge)
            .Named("Challenge"),
        Tile(Side.TopLeft, 2, Palette.Blue, MenuArt.Checklist, page.ButtonTaskClick, out page.textButTask).Named("Tasks"),
        SpinTile(page),
        DogecoinTile(page),
        SmallButton(page.ButtonRateClick, "star").Pin(Side.TopRight, 60, FirstTile + 2 * TilePitch + 8),
        SmallButton(page.ButtonShareFacebook, "share-network").Pin(Side.TopRight, 12, FirstTile + 2 * TilePitch + 8),

        Group(Title(size: 44).Keep(out page.textTapToPlay).Looping(Motions.Pulse)).BandFromBottom(168, 64, 40),
        FreeGiftButton(page).Pin(Side.Bottom, 0, 120),
        Row(
            8,
            PageButton(Palette.Blue, MenuArt.Podium, page.ButtonRankClick, out page.textButTopRun).Named("TopRun"),
            PageButton(Palette.Green, MenuArt.Cap, page.ButtonHeroClick, out page.textButHero).Named("Heroes"),
            PageButton(Palette.Amber, MenuArt.Stall, page.ButtonShopClick, out page.textButShop).Named("Shop"),
            PageButton(Palette.Blue, MenuArt.Trophy, page.ButtonRankingClick, out page.textButHighScore).Named("HighScore"))
            .BandFromBottom(16, 88),
    ];

    /// <summary>Darkens an edge of the world, so that what lies on it reads against any scenery.</summary>
    private static SceneObject Shade(bool fromTop)
    {
        // The clear end is the same ink with no alpha, so only the opacity changes along the fade
        // and no other tint creeps in.
        var (dark, clear) = (Palette.Ink.WithAlpha(fromTop ? 0.35f : 0.7f), Palette.Ink.WithAlpha(0));
        return Panel(fromTop ? new PanelPicture(dark, clear, 0) : new PanelPicture(clear, dark, 0));
    }

    /// <summary>A counter whose plus leads to a way of getting more.</summary>
    private static SceneObject Stock(
        Picture? picture, Action clicked, out Label count, out SceneObject gains, out Image icon) => Panel(
        Panels.Pill,
        Heading("0", 20).Fill(38, 0, 34, 0).Keep(out count),
        Art(picture, 50).Pin(Side.Left, -8).Keep(out icon),
        Panel(Panels.Face(Palette.Green, 12), Icon("plus", 18).At(0, 2)).Sized(32, 34).Pin(Side.Right, 2),
        Group().Sized(0, 0).At(0, -36).Keep(out gains)).Sized(120, 42).Clickable(clicked);

    /// <summary>
    /// The name "Art" is part of the contract: SpinTile finds the picture by it. The label is wider
    /// than the tile and sits below its lower edge, so the row pitch must leave room for it.
    /// </summary>
    private static SceneObject Tile(Side side, int row, Colour tone, Picture picture, Action clicked, out Label text) => Button(
        tone,
        clicked,
        Art(picture, 52).At(0, 2).Named("Art"),
        Heading(size: 15).Sized(96, 24).Pin(Side.Bottom, 0, -26).Keep(out text))
        .Sized(TileSize, TileSize).Pin(side, 24, FirstTile + row * TilePitch);

    /// <summary>
    /// Two of these share the third row on the right, at 12 to 54 and 60 to 102 from the edge.
    /// </summary>
    private static SceneObject SmallButton(Action clicked, string icon) => IconButton(Palette.Blue, clicked, icon, 42);

    private static SceneObject SpinTile(PageMainGame page)
    {
        var tile = Tile(Side.TopRight, 0, Colour.White, MenuArt.Wheel, page.ButtonSpinWheel, out page.textButSpin);
        // Tile has already filled page.textButSpin through its out parameter, so the label can be
        // read here. The icon is looked up by its path, which breaks if "Art" is renamed in Tile.
        // The page keeps the same object that is returned to the list.
        return page.butWheelSpin = tile.Named("Spin").With(new ButtonStatus
        {
            myBackground = tile.Get<Image>(),
            myText = page.textButSpin,
            myIcon = tile.Child("Face/Art").Get<Image>(),
            enableColorBackground = Palette.Grape.Lighter(0.12f),
            disableColorBackground = Palette.Slate,
            enableColorText = Colour.White,
            disableColorText = Colour.Hex(0xC4CAE0),
        });
    }

    private static SceneObject DogecoinTile(PageMainGame page)
    {
        var tile = Tile(Side.TopRight, 1, Palette.Grape, MenuArt.Dogecoin, () => page.ClickPlayGameDogecoin(true), out var text);
        // This label goes into a local and not into a field of the page, so its words are set
        // here.
        text.Text = "DOGECOIN";
        return tile.Named("Dogecoin");
    }

    /// <summary>
    /// The whole pill takes the click, not just the camera. The camera's face ends 46 from the
    /// left, and the note starts at 52 to clear it.
    /// </summary>
    private static SceneObject FreeGiftButton(PageMainGame page) => Panel(
        Panels.Pill,
        Note(size: 16).Fill(52, 0, 12, 0).Keep(out page.textNoteGetFree),
        Panel(Panels.Face(Palette.Grape, 12), Icon("video-camera", 24).At(0, 2)).Sized(48, 42).Pin(Side.Left, -2)
            .Beckoning())
        .Sized(296, 40).Clickable(page.ButtonViewAdsClick).Named("FreeGift");

    /// <summary>
    /// Four of these with gaps of 8 make a row 448 wide, and the height of 88 matches the band that
    /// Make gives the row. The picture ends 57 from the top and the label begins at 60.
    /// </summary>
    private static SceneObject PageButton(Colour tone, Picture picture, Action clicked, out Label text) => Button(
        tone,
        clicked,
        Art(picture, 52).Pin(Side.Top, 0, 5),
        Heading(size: 17).BandFromBottom(2, 26, 5).Keep(out text)).Sized(106, 88);
}
