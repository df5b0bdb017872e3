/*
 * Builds the page on which a ticket's foil is rubbed off to uncover a prize. Add makes the pieces
 * that several parts need, Ticket lays out the card and fills in the remaining fields of the page
 * and the feel, and AddPage puts the result into the scene. One ScratchSurface is shared by the
 * demo on the camera object, the foil and ScratchFeel, so they must all be given the same
 * instance.
 */
namespace Ravelline.Content;

/// <summary>The page of the scratch card.</summary>
internal static class ScratchCardPage
{
    private const float DealSeconds = 0.45f;
    private const float FieldWidth = 336, FieldHeight = 224, FieldCorner = 18;

    /// <summary>
    /// Card and Field read this colour in their initialisers, which run from top to bottom, so it
    /// has to stay above them.
    /// </summary>
    private static readonly Colour Trim = Colour.Hex(0xFFE98A);

    private static readonly Picture Card = new PanelPicture(Colour.Hex(0xFF6A5C), Colour.Hex(0xD62F55), 28)
    {
        Border = Trim,
        BorderWidth = 6,
        Shadow = Palette.Ink.WithAlpha(0.55f),
        ShadowSize = 18,
    };

    /// <summary>
    /// The border is 5 wide and the panel is 10 larger than the foil each way, so the foil exactly
    /// fills the inside. The corner grows by the same 5 to run parallel to the foil's.
    /// </summary>
    private static readonly Picture Field = new PanelPicture(Palette.Cobalt, Palette.Navy, FieldCorner + 5)
    {
        Border = Trim,
        BorderWidth = 5,
    };

    private static readonly Clip Dealt = new Clip("Dealt", DealSeconds)
        .Move("", time => new Vector3(520 * (1 - Ease.Overshoot(time / DealSeconds)), 0, 0))
        .Turn("", time => new Vector3(0, 0, -24 * (1 - Ease.Out(time / DealSeconds))));

    private static readonly Clip Rubbing = new Clip("Rubbing", 1.4f)
        .Move("", time => new Vector3(64 * Motions.Wave(time / 1.4f), 28 + 8 * Motions.Wave(time / 0.7f), 0));

    /// <summary>
    /// Every pixel is computed once, when the class is first used: 336 by 224 units at 1.5 pixels
    /// each give 504 by 336.
    /// </summary>
    private static readonly PixelPicture Foil = ScratchFoil.Make(FieldWidth, FieldHeight, FieldCorner);

    public static SceneObject Add(MainScene scene)
    {
        var surface = new ScratchSurface(Foil) { BrushRadius = 30 };
        var page = new PageScratchCard
        {
            audioShowCard = Sounds.ShowCard,
            listIconBonus =
                [ItemIcons.Hoverboard, ItemIcons.Key, ItemIcons.SpinWheel, ItemIcons.ScoreBooster, .. ItemIcons.DiamondHeaps],
        };
        // ScratchFeel takes this prompt being shown as the sign that the card is paid, and then
        // fades the foil.
        var prompt = Ui.Prompt().Keep(out page.textStatus);
        var confetti = Confetti.Burst(whenShown: false);
        // Surface and Hint are still null here. Ticket sets both, and it runs as an argument
        // below, before the feel is attached to the sheet.
        var feel = new ScratchFeel { Prompt = prompt, Confetti = confetti.Get<Particles>() };
        var camera = new SceneObject().With(new ScratchDemoUI { surface = surface });
        // The offset of -24 sits on a group around the ticket, because the Dealt clip sets the
        // ticket's own position and ends at zero.
        return scene.AddPage("ScratchCard", page, camera, Ui.Backdrop(Colour.Hex(0x14B8A6), 0), Ui.Sheet(
            order: 0,
            Ui.Wallet(page, ItemIcons.ScratchCard, out page.textBox),
            Ui.PageTitle().Keep(out page.textTitleItem),
            Ui.Note(size: 21).BandFromTop(120, 36).Keep(out page.textNoteItem),
            Ui.Group(Ticket(page, surface, feel)).At(0, -24),
            confetti,
            prompt,
            Ui.TextButton(Palette.Green, Ui.Sounding(page.ButtonQuickScratch), "lightning", out page.textQuickScratch)
                .AsPageAction().Keep(out page.butQuickScratch)).With(feel));
    }

    /// <summary>
    /// The foil group comes last in the field, so that it covers the prize's picture and value.
    /// </summary>
    private static SceneObject Ticket(PageScratchCard page, ScratchSurface surface, ScratchFeel feel) => Ui.Panel(
        Card,
        Ui.Rays(392, Colour.White.WithAlpha(0.35f)),
        Ui.Row(8, Ui.Icon("star", 22, Palette.Amber), Ui.Icon("star", 32, Trim), Ui.Icon("star", 22, Palette.Amber))
            .BandFromTop(16, 32),
        Ui.Title(size: 30).BandFromTop(50, 48, 24).Keep(out page.textTitleCard),
        Ui.Panel(
            Field,
            Ui.Rays(FieldHeight, Colour.Hex(0xFFE45A)),
            Ui.Art(null, 144).At(0, 28).Keep(out page.iconShow),
            Ui.Title(size: 48).BandFromBottom(12, 64).Keep(out page.valueShow),
            Ui.Group(
                Ui.Group(
                    Ui.RaisedIcon("hand-pointing", 72).Looping(Rubbing),
                    Ui.Heading(size: 26).BandFromBottom(48, 40).Keep(out page.textProgress)).Keep(out feel.Hint))
                .With(new Image { Stretches = true }, feel.Surface = surface).Sized(FieldWidth, FieldHeight).Named("Foil")
                .Keep(out page.meshSurfaceCard))
            .Sized(FieldWidth + 10, FieldHeight + 10).At(0, -14),
        Ui.Note(size: 20, across: Align.Start).Fill(32, 356, 176, 20).Keep(out page.textDetailsCard),
        Ui.Note(size: 18, across: Align.End).Fill(248, 356, 32, 20).Keep(out page.textDateCard))
        .Sized(400, 424).With(page.myAniCard = new StateMachine(new State(Dealt, Triggers.Play)));
}
