/*
 * Builds the structures that cross the rail yard's track, with the middle of the track at x 0. The
 * gantry, skyway, footbridge and stone bridge take their heights from Clearance and their supports
 * or opening from Post, while the train shed has a wider span of its own and Festoon sets the
 * height of the bunting. Shapes that take a length run from z 0 toward greater z. The private
 * helpers at the end make the masts, signal lamps, name boards and trusses that the public shapes
 * share.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>What crosses the line. All of it clears the camera of a runner on a train's roof, and stays under a flight.</summary>
internal static class YardOverheads
{
    /// <summary>
    /// The skyway's beam and the footbridge's deck are raised by half their own thickness above
    /// this, so their undersides lie exactly at 17. Bunting does not follow a change here, since
    /// Festoon keeps its own line height.
    /// </summary>
    public const float Clearance = 17;

    /// <summary>
    /// Measured from the middle of the track, so it is half the gantry's truss, half the bunting
    /// and half the stone bridge's opening; a change widens them together.
    /// </summary>
    private const float Post = 8.9f;
    private const uint Stone = 0xE6CFA6;
    private const uint Steel = 0x3F7FB8;

    /// <summary>A lattice girder on two masts, with a lamp over each lane.</summary>
    public static Shape Gantry => Of(
        Mast.At(Post, 0, 0).MirroredX(),
        Truss(2 * Post, 1.5f, 0.22f).Paint(YardFurniture.Ironwork).At(0, Clearance, 0),
        Of(3, lane => SignalHead(lane == 1 ? 0xFFC92Eu : 0x4BF26Au).At((lane - 1) * Gauge.Lane, Clearance + 0.75f, -0.4f)));

    /// <summary>A string of pennants between two poles.</summary>
    public static Shape Bunting => StreetFittings.Festoon(Post, 0xFFF8EA, 13, i =>
        Plate([new(-0.55f, 0), new(0.55f, 0), new(0, -1.3f)]).Paint(((uint[])[0xFF6A5C, 0xFFD84A, 0x4FB8F0, 0x6CD070])[i % 4])
            .Glow(0.5f));

    /// <summary>A road across the rails, with its booms up.</summary>
    public static Shape Crossing => Of(
        Patch(-8.2f, 8.2f, 0, 9, 0x77798A, 0.01f),
        Quad(16.4f, 0.24f).Paint(0x55566A).At(0, -0.11f, 0),
        Patch(-8.2f, 8.2f, 0.3f, 0.7f, 0xE8E4D8, 0.04f).Repeat(2, 0, 0, 8),
        Of(
            Cylinder(0.16f, 6.5f, 5).Paint(0xFFF8EA).At(0, 3.25f, 0),
            Box(2.6f, 0.45f, 0.1f).Paint(0xFFF8EA).Turned(0, 0, 38).MirroredX().At(0, 6, -0.2f),
            Box(2, 0.9f, 0.25f).Paint(0x23283C).At(0, 4.2f, -0.2f),
            Plate(Outline.Circle(0.32f, 8)).Paint(0xFF4436).Glow().At(0.55f, 4.2f, -0.35f).MirroredX(),
            Of(5, i => Box(0.35f, 2, 0.2f).Paint(i % 2 == 0 ? 0xD2543C : 0xFFF8EAu).At(0, 1 + 2 * i, 0)).Turned(0, 0, -6)
                .At(0.4f, 1.4f, 1.5f))
            .At(Post - 0.5f, 0, -1).MirroredX());

    /// <summary>A monorail on its beam, high across the yard.</summary>
    public static Shape Skyway => Of(
        Box(90, 1.5f, 2).Paint(0xE4E0D8).At(0, Clearance + 0.75f, 0),
        Box(1.6f, Clearance, 1.8f).Tapered(1.5f, 1).Paint(0xE4E0D8).Shade().At(Post + 0.9f, Clearance / 2, 0).MirroredX(),
        (MonorailCars.Body(2) + MonorailCars.Livery(2).Paint(0xFF7A2E)).Scaled(0.7f).Turned(0, 90, 0)
            .At(-9, Clearance + 1.2f, 0));

    /// <summary>A stone bridge of one arch.</summary>
    public static Shape StoneBridge(float length)
    {
        // Runs from left to right in steps of 18 degrees, which the wall's outline below relies on
        // to avoid crossing itself. The ends spring at 12.5 and the crown reaches 12.5 + 5 = 17.5,
        // half a unit over Clearance.
        var arch = Outline.Arc(1, 180, 0, 10).Select(point => new Vector2(point.X * Post, Clearance - 4.5f + point.Y * 5))
            .ToArray();
        // Each stone turns with its place on the arc: 90 degrees at the left foot, 0 at the crown,
        // -90 at the right foot. The 18 and the 10 here must match the arc's steps.
        var stones = Of(arch.Length, i => Box(1.3f, 1.7f, 0.5f).Paint(i % 2 == 0 ? 0xFFF0D0u : 0xD2B488u)
            .Turned(0, 0, 90 - i * 18).At(arch[i].X * 1.08f, arch[i].Y + 0.7f * MathF.Sin(i * MathF.PI / 10), 0));
        return Of(
            Extrusion([new(-30, -1), new(-Post, -1), .. arch, new(Post, -1), new(30, -1), new(30, 20.5f), new(-30, 20.5f)],
                length)
                .Paint(Stone).Shade(0.25f).At(0, 0, length / 2),
            stones,
            Box(60, 0.6f, length + 1).Paint(YardBuildings.Brick).At(0, 20.5f, length / 2),
            Box(0.6f, 1.2f, 0.5f).Paint(0xFFF0D0).At(-21, 21.4f, 0).Repeat(29, 1.5f, 0, 0),
            Box(60, 0.35f, 0.8f).Paint(0xFFF0D0).At(0, 22.1f, 0),
            Box(2.4f, 20, 1.2f).Paint(YardBuildings.Brick).Shade().At(Post + 3.4f, 10, 0).MirroredX());
    }

    /// <summary>A steel footbridge with a name board.</summary>
    public static Shape Footbridge(float length) => Of(
        Box(24, 0.5f, length).Paint(0x8A97B0).At(0, Clearance + 0.25f, length / 2),
        Truss(24, 3, 0.34f).Paint(Steel).At(0, Clearance + 0.3f, 0).Repeat(2, 0, 0, length),
        Box(0.8f, Clearance, 0.8f).Paint(Steel).Shade().At(Post + 0.4f, Clearance / 2, 0).Repeat(2, 0, 0, length).MirroredX(),
        NameBoard("NORTH YARD").At(0, Clearance + 1.8f, -0.4f));

    /// <summary>The great station's roof: iron ribs, open to the sky between bands of glass.</summary>
    public static Shape TrainShed(float length)
    {
        const float Span = 11, Spring = 12.5f;
        // Half an ellipse from left to right, pushed outward by grow, so that ribs and glass take
        // their curves from the same line.
        Vector2[] Bow(float grow) =>
            [.. Outline.Arc(1, 180, 0, 10).Select(point => new Vector2(point.X * (Span + grow), Spring + point.Y * (8 + grow)))];
        // Ribs stand at both ends, with the spacing stretched to fit: a length of 45 gives 5 ribs,
        // 11.25 apart. The length must be at least 10, because the spacing divides by ribs - 1.
        var ribs = (int)(length / 10) + 1;
        var rib = Extrusion(
            [new(-Span, 0), .. Bow(0), new(Span, 0), new(Span + 0.8f, 0), .. Bow(0.8f).Reverse(), new(-Span - 0.8f, 0)], 0.8f);
        // The first four points cover the arc from 180 to 126 degrees. Mirrored, they leave the
        // middle 72 degrees open, and growths of 0.5 and 0.7 keep the glass within the rib's
        // thickness of 0.8.
        var glazing = Extrusion([.. Bow(0.5f)[..4], .. Bow(0.7f)[..4].Reverse()], length).Paint(0xA8DCF5).Glow(0.6f)
            .At(0, 0, length / 2).MirroredX();
        return Of(
            rib.Paint(YardFurniture.Ironwork).Repeat(ribs, 0, 0, length / (ribs - 1)),
            glazing,
            Box(0.5f, 0.5f, length).Paint(0xFFF8EA).At(Span, Spring, length / 2).MirroredX(),
            Box(0.5f, 0.5f, length).Paint(YardFurniture.Ironwork).At(0, Spring + 8.2f, length / 2),
            NameBoard("CENTRAL").At(0, Clearance + 1.6f, -0.6f),
            YardFurniture.Clock(1.7f).At(0, 22, -0.5f));
    }

    /// <summary>
    /// The brace leans toward negative x, which is inward only for a mast on the right; mirroring
    /// the placed mast gives the left one.
    /// </summary>
    private static Shape Mast => Box(0.6f, Clearance + 1.6f, 0.6f).Paint(YardFurniture.Ironwork).At(0, Clearance / 2 + 0.8f, 0)
        + Beam(new(0, Clearance - 2.5f, 0), new(-2.2f, Clearance, 0), 0.25f).Paint(YardFurniture.Ironwork);

    private static Shape SignalHead(uint colour) =>
        RoundedBox(1.5f, 2.1f, 0.4f, 0.19f).Paint(0x23283C)
            + Plate(Outline.Circle(0.45f, 8)).Paint(colour).Glow().At(0, 0.4f, -0.23f)
        + Plate(Outline.Circle(0.35f, 8)).Paint(0x5A2A30).At(0, -0.52f, -0.23f);

    private static Shape NameBoard(string name)
    {
        var text = Lettering.Text(name, 1.3f).Paint(0xFFFFFF).Glow();
        // Measured from the finished lettering, so the board fits any name with 0.8 to spare at
        // each end.
        var width = text.Bounds.Size.X + 1.6f;
        return Box(width + 0.5f, 2.7f, 0.2f).Paint(0xFFF8EA) + Quad(width, 2.2f).Paint(0x2B3F9E).At(0, 0, -0.14f)
            + text.At(0, 0, -0.2f);
    }

    private static Shape Truss(float width, float height, float thickness)
    {
        // Whole bays only, each then stretched to fill the width: the gantry's 17.8 by 1.5 gives 7
        // bays of about 2.54. The width must be at least 1.6 times the height, or there are no
        // bays to divide by.
        var bays = (int)(width / height / 1.6f);
        var bay = width / bays;
        return Box(width, thickness * 1.3f, thickness * 1.3f).Repeat(2, 0, height, 0)
            + Beam(new(0, height, 0), new(bay / 2, 0, 0), thickness).MirroredX().At((bay - width) / 2, 0, 0)
            .Repeat(bays, bay, 0, 0);
    }
}
