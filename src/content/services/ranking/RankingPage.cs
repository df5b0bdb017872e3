/*
 * Lays out the ranking page: a scrolling list of tiers from the highest score to the lowest, a
 * loading sign, and the wallet and foot around them. Install creates the PageRank behaviour and
 * passes its fields down as out arguments, so that by the time AddPage receives it, it holds its
 * titles, row colours and tier objects. Each tier starts with a heading and one hidden row, and
 * EmptyTierNote relies on that count to tell whether rows have been added.
 */
namespace Ravelline.Content;

/// <summary>The ranking page: the four tiers in one scrolling list.</summary>
internal static class RankingPage
{
    /// <summary>
    /// White, so that the Colour set on a row's Image alone decides the tint.
    /// </summary>
    private static readonly Picture TintedCard = Panels.CardOf(Colour.White);
    private static readonly Colour RowTone = Colour.Hex(0x3A58C4);

    public static void Install(MainScene scene)
    {
        var page = new PageRank();
        var list = Ui.ScrollList(out var tiers, gap: 16, padding: 2);
        // The page fields, the badge and the score text must stay matched on each line, since
        // nothing else ties a tier's name to its badge.
        tiers.Holding(
            Tier(Palette.Grape, Badges.All[6], "10,000,000+", out page.textLegendary, out page.colorLightLegendary)
                .Keep(out page.parentLegendary),
            Tier(Palette.Blue, Badges.All[5], "1,000,000+", out page.textDiamond, out page.colorLightDiamond)
                .Keep(out page.parentDiamond),
            Tier(Palette.Amber, Badges.All[2], "500,000+", out page.textGold, out page.colorLightGold)
                .Keep(out page.parentGold),
            Tier(Colour.Hex(0x9AA8CC), Badges.All[1], "1,000+", out page.textSilver, out page.colorLightSilver)
                .Keep(out page.parentSilver));

        // The list and the loading sign share one shelf panel, and the page keeps both so that it
        // can handle them separately.
        var sheet = Ui.Sheet(
            order: 0,
            Ui.Wallet(page),
            Ui.PageTitle().Saying(AllLanguages.menuTopRun),
            Ui.Panel(Panels.Shelf, list.Fill(0, 8, 0, 8).Keep(out page.panelList), Loading().Keep(out page.panelLoading))
                .Fill(16, 128, 16, Ui.FootRoom),
            Ui.Foot(page));
        var backdrop = Ui.Backdrop(Palette.Blue, glowHeight: 320);
        scene.Page.containRank = scene.AddPage("Rank", page, new SceneObject(), backdrop, sheet);
    }

    private static SceneObject Loading()
    {
        var dots = new TextLoading();
        return Ui.Group(
            Ui.Icon("spinner-gap", 88, Palette.Cyan).With(new RotateQuads { speedRotate = -360, scaleEffect = false }).At(0, 40),
            Ui.Heading(size: 28).Line(48, sides: 32).At(0, -48).Keep(out dots.textLoading)).With(dots);
    }

    private static SceneObject Tier(Colour tone, Picture badge, string scores, out Label title, out Colour oddRows)
    {
        // Four fifths of the common row tone and one fifth of the tier's own, made a little
        // lighter. The row built below keeps plain RowTone; this second colour goes to the page.
        oddRows = Colour.Lerp(RowTone, tone, 0.2f).Lighter(0.06f);
        var note = Ui.Note(size: 16).Saying(AllLanguages.rankNoScores).BandFromBottom(0, 28);
        var heading = Ui.Group(
            Ui.Panel(
                Panels.Face(tone),
                Ui.Art(badge, 46).Pin(Side.Left, 12, 2),
                Ui.Heading(size: 24, across: Align.Start).Fill(68, 0, 136, 5).Keep(out title),
                Ui.Heading(scores, 17, across: Align.End).Fill(296, 0, 14, 5)).BandFromTop(0, 52, sides: 0),
            note).Line(52).With(new EmptyTierNote(note));
        // The heading must be a direct child here, as EmptyTierNote counts the children of its
        // parent.
        return Ui.Group(heading, Row()).Line(0, sides: 8).With(new UiStack { Gap = 4, FitsContent = true });
    }

    private static SceneObject Row()
    {
        // Both behaviours are made before the row because several parts refer to them: the
        // button's click, mark and label to the first, the avatar and the fallback face to the
        // second.
        var like = new ButtonLike();
        var avatar = new Image { CornerRadius = 10 };
        // The insets at the right interlock: the like button takes up 10 to 90, the badge 94 to
        // 146, and the name and score stop at 148. Widening one of them means moving the others.
        var row = Ui.Group(
            Ui.Heading(size: 22, colour: Palette.Amber.Lighter(0.3f)).Sized(36, 40).Pin(Side.Left, 4, 2).Named("Index"),
            PlayerArt.Frame(56).Pin(Side.Left, 42, 2),
            PlayerArt.Face(56).With(new AutoDisableMe { imageCheck = avatar }).Pin(Side.Left, 46, 2).Named("NoAvatar"),
            Ui.Group().With(avatar).Sized(48, 48).Pin(Side.Left, 46, 2).Named("Avatar"),
            Ui.Panel(Panels.Well, PlayerArt.Flag(26))
                .Sized(29, 22.5f).Pin(Side.BottomLeft, 108, 13).Named("Flag"),
            Ui.Heading(size: 20, across: Align.Start).Fill(108, 6, 148, 38).Named("Name"),
            Ui.Heading(size: 19, colour: Palette.Amber.Lighter(0.45f), across: Align.Start).Fill(144, 34, 148, 10).Named("Score"),
            Ui.Art(null, 52).Pin(Side.Right, 94, 2).Named("Badge"),
            Ui.Button(
                Palette.Blue,
                like.ClickLike,
                Ui.RaisedIcon("heart", 24).Pin(Side.Left, 9),
                Ui.Icon("heart", 26, Palette.Coral).Pin(Side.Left, 8).Keep(out like.likedMark),
                Ui.Heading("0", 18).Fill(34, 0, 6, 0).Keep(out like.textLike))
                .Sized(80, 48).Pin(Side.Right, 10, 2).Named("BGLike").With(like));
        return row.With(new Image(TintedCard) { Colour = RowTone }).Line(72).Named("Row").Hidden();
    }

    /// <summary>Lengthens a tier's heading by a note for as long as the tier has no rows.</summary>
    private sealed class EmptyTierNote(SceneObject note) : Behaviour
    {
        /// <summary>
        /// Two children are the heading and the hidden row, so a third means that the tier has
        /// entries. The test runs on enabling, so rows have to be added before that to count. An
        /// empty tier's heading is 84 high: the plate of 52, a gap of 4 and the note of 28.
        /// </summary>
        protected override void OnEnable()
        {
            var isEmpty = Object.Parent!.Children.Length <= 2;
            note.SetShown(isEmpty);
            Object.Rect!.Size = Object.Rect.Size with { Y = isEmpty ? 84 : 52 };
        }
    }
}
