/*
 * Builds the prize wheel's page: the turning face with its prizes and pegs, the fixed rim, hub and
 * arrow around it, and two touch areas that start a spin. Codes sets the order for everything: the
 * page's prize list, the painted slices and the segments all follow it by index. Face, segments
 * and pegs share one parent, so they turn together, while the arrow hangs from a hinge and meets
 * the pegs and the segments' triggers through 2D bodies.
 */
namespace Ravelline.Content;

/// <summary>The page of the prize wheel.</summary>
internal static class WheelPage
{
    private const int Lamps = 24;
    private const float CheerSeconds = 0.35f;

    // From the wheel's centre
    private const float FaceRadius = 184, PegRadius = 176, LampRadius = 200, ArrowPivot = 222;

    /// <summary>The prize codes clockwise from the top, so that no two neighbours pay in the same kind.</summary>
    private static readonly int[] Codes = [11, 0, 10, 6, 8, 1, 2, 7, 4, 3, 5, 9];

    /// <summary>
    /// Codes has to stay above this line, because static initialisers run from top to bottom and
    /// its length is read here.
    /// </summary>
    private static readonly Picture Face = WheelArt.Face(Codes.Length);
    /// <summary>
    /// A clip of no length that puts the scale back to 1 and hides the glory, which undoes what
    /// Cheer leaves behind.
    /// </summary>
    private static readonly Clip Still = new Clip("Still", 0).Scale("", _ => 1f).Fade("Glory", _ => 0);
    private static readonly Clip Cheer = new Clip("Cheer", CheerSeconds)
        .Scale("", time => float.Lerp(1, 1.7f, Ease.Overshoot(time / CheerSeconds)))
        .Fade("Glory", time => time / CheerSeconds);

    public static SceneObject Add(MainScene scene)
    {
        var camera = new SceneObject();
        // The page gets its own copy of the codes. The curves differ in how early the way is
        // covered: at half time a power of 2 has done 0.75 of it, and 2.8 about 0.86.
        var page = new PageSpinWheel
        {
            prize = [.. Codes],
            animationCurves = [Slowing(2), Slowing(2.4f), Slowing(2.8f)],
            audioEffect = Sounds.WheelPrize,
            defaultSprite = ItemIcons.Gift,
        };
        // The area named Anywhere comes first, so that it lies beneath the buttons. It and the
        // Spin button each get a touch area of their own with the same two handlers.
        return scene.AddPage("WheelSpin", page, camera, Ui.Backdrop(Palette.Grape, 24), Ui.Sheet(
            order: 0,
            Ui.Group().With(Hold(page)).Named("Anywhere"),
            Ui.Wallet(page, ItemIcons.SpinWheel, out page.textWheel),
            Ui.PageTitle().Saying(AllLanguages.shopWheelSpin),
            Wheel(page, camera).At(0, 24),
            Ui.Heading(size: 22).Wrapping().BandFromBottom(88, 64).Keep(out page.textStatus),
            Ui.Foot(
                Ui.Sounding(page.ButtonHomeClick),
                Ui.ButtonFace(Palette.Green, Ui.Heading(size: 30).Saying(AllLanguages.menuSpin).Fill(12, 2, 12, 8))
                    .Touchable(Hold(page)).Named("Spin"))));
    }

    private static TouchArea Hold(PageSpinWheel page) => new() { Pressed = page.ButtonDown, Released = page.ButtonUp };

    /// <summary>Away at full speed, and ever slower; the higher the power, the longer it creeps at the end.</summary>
    private static Curve Slowing(float power) => new((0, 0), (1, 1)) { Easing = share => 1 - MathF.Pow(1 - share, power) };

    private static SceneObject Wheel(PageSpinWheel page, SceneObject camera)
    {
        var lights = new BlinkLightWheel();
        var arrow = new ArrowSpinCollider { audioPlay = Sounds.WheelTick, mainPage = camera };
        var segments = Enumerable.Range(0, Codes.Length).ToArray();
        // The first segment is at the top under the arrow, so the result starts out with its
        // prize.
        var first = WheelPrize.All[Codes[0]];
        // The arrow's body reaches 46 down from its pivot at 222, to 176, which is just the radius
        // of the pegs. Lamps belong to the rim and stay still, while segments and pegs are
        // children of the face.
        return Ui.Group(
            Ui.Art(WheelArt.Stand, 260).At(0, -202),
            Ui.Art(WheelArt.Rim, 440).With(lights).Keep(out page.borderWheel)
                .Holding(Ui.Group(Enumerable.Range(0, Lamps).Select(Lamp)).Keep(out lights.containLight)),
            Ui.Art(Face, 2 * FaceRadius).Holding(segments.Select(segment => Segment(page, segment))).Holding(segments.Select(Peg))
                .Keep(out page.contentWheel),
            Ui.Art(WheelArt.Hub, 128),
            Ui.Art(null, 76).Keep(out page.imgResult),
            Ui.Group(
                Ui.Rays(300, Colour.Hex(0xFFF7B0)).Named("Glory"),
                Ui.Art(WheelArt.Hub, 128),
                Ui.Art(PictureOf(first), 64).At(0, 14).Keep(out arrow.imgResult),
                Ui.Heading(AmountOf(first), 24).Sized(88, 32).At(0, -26).Keep(out arrow.textResult))
                .With(new StateMachine(new(Still), new(Cheer, Triggers.Play))).Keep(out page.containResult),
            Ui.Art(WheelArt.Arrow, 128).At(0, ArrowPivot).Named("Arrow")
                .With(new Body2D { Motion = Motion2D.Hinged, Size = new(6, 46), Centre = new(0, -23) }, arrow),
            Confetti.Burst(whenShown: false).Keep(out page.particleEffect)).Sized(440, 440);
    }

    /// <summary>It sits near the rim, where its trigger passes through the arrow's tip.</summary>
    private static SceneObject Segment(PageSpinWheel page, int segment)
    {
        var prize = WheelPrize.All[Codes[segment]];
        var degrees = 360f * segment / Codes.Length;
        var picture = Ui.Art(PictureOf(prize), 54).At(0, -64);
        // The page holds on to the images of the hoverboard prizes, which the other kinds do not
        // need.
        if (prize.Kind == RewardKind.Hoverboards)
            page.listSkisIcon.Add(picture.Get<Image>());
        // The group is a point at radius 176, turned so that its own down faces the centre. The
        // amount thus lies at radius 152 and the picture at 112, both upright when the segment is
        // at the top.
        return Ui.Group(
            Ui.Group().With(new Image(Drawings.Glow) { Colour = Colour.White.WithAlpha(0.55f) }).Sized(72, 72).At(0, -64),
            Ui.Heading(AmountOf(prize), 22).Sized(76, 30).At(0, -24),
            picture)
            .Sized(0, 0).At(Clockwise(degrees, PegRadius)).Turned(0, 0, -degrees).Named("Segment" + segment.Text())
            .With(new Body2D { Radius = 24, IsTrigger = true });
    }

    /// <summary>
    /// The half step puts each peg on the border between two slices: with 12 segments at 15
    /// degrees, 45 and so on. Its body is no trigger, so the arrow can knock against it.
    /// </summary>
    private static SceneObject Peg(int segment) =>
        Ui.Panel(WheelArt.Stud).Sized(13, 13).At(Clockwise(360f * (segment + 0.5f) / Codes.Length, PegRadius))
            .With(new Body2D { Radius = 6 });

    /// <summary>
    /// The dull bulb lies under the lit one and its glow, so hiding the second child makes the lamp
    /// look switched off.
    /// </summary>
    private static SceneObject Lamp(int lamp) => Ui.Group(
        Ui.Group().With(new Image(Panels.Round) { Colour = Colour.Hex(0xD9823C) }),
        Ui.Group(
            Ui.Group().With(new Image(Drawings.Glow) { Colour = Colour.Hex(0xFFE45A) }).Sized(44, 44),
            Ui.Panel(Panels.Round)))
        .Sized(13, 13).At(Clockwise(360f * lamp / Lamps, LampRadius));

    /// <summary>
    /// Positive turns run anticlockwise, hence the minus: 90 degrees at radius 176 gives a point
    /// 176 to the right.
    /// </summary>
    private static Vector3 Clockwise(float degrees, float radius) =>
        Vector3.Transform(radius * Vector3.UnitY, Turn.By(0, 0, -degrees));

    private static string AmountOf(WheelPrize prize) => (prize.Kind == RewardKind.Coins ? "" : "x") + prize.Amount.Text();

    /// <summary>
    /// The larger limit has to be tested first, or the big heap would never be chosen. The limits
    /// are exclusive: 2500 coins get the smaller heap and 1000 a single diamond.
    /// </summary>
    private static Picture PictureOf(WheelPrize prize) => prize switch
    {
        (RewardKind.Coins, > 2500) => ItemIcons.DiamondHeaps[1],
        (RewardKind.Coins, > 1000) => ItemIcons.DiamondHeaps[0],
        (RewardKind.Coins, _) => ItemIcons.Diamond,
        (RewardKind.Keys, _) => ItemIcons.Key,
        (RewardKind.Hoverboards, _) => ItemIcons.Hoverboard,
        (RewardKind.ScoreBoosters, _) => ItemIcons.ScoreBooster,
        (RewardKind.ScratchCards, _) => ItemIcons.ScratchCard,
        _ => ItemIcons.MysteryBox,
    };
}
