/*
 * Builds the models of the pickups and ridden vehicles by joining primitives with Of or +, then
 * painting, placing and copying them. Calls in a chain act on what has been built so far, so a
 * part has to be painted and put in place before Repeat, Around or a mirror copies it. Each shape
 * property builds its geometry again on every read, so a caller keeps the result, as
 * MysteryBoxModel does with its lid. Gem, Crate and BothFaces hold what several shapes share, and
 * Gore numbers facets round y from +z so that colours can alternate. Hoverbike and JetBall take
 * their positions from RiderFit and move with it.
 */
using static Ravelline.Content.PickupPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>What lies on the track to be picked up. Each is about two units across, centred, and shows its front to −z.</summary>
public static class PickupShapes
{
    /// <summary>
    /// The three colours run deep, bright, glint. Gem paints the flat top pure glint, the upper
    /// facets alternately 15% and 70% of the way from bright to glint, and the lower ones 25% and
    /// 100% of the way from bright to deep. The profile of three points and six sides gives 6
    /// triangles below, 12 in the band and 4 on top.
    /// </summary>
    public static Shape Diamond => Gem(0x0FA8F0, Cyan, 0xD2FFFF);

    /// <summary>What a diamond turns into during the frenzy.</summary>
    public static Shape DoubleDiamond => Gem(0xE01E9B, 0xFF6AC8, 0xFFE0F5).Scaled(1.12f);

    /// <summary>
    /// Built upright and tilted only at the end, so the offsets stay on plain axes. The shaft
    /// reaches up to y 0.25, inside the ring's lower edge, and the collar at 0.06 covers the join.
    /// The two teeth sit at y -1.06 and -0.68.
    /// </summary>
    public static Shape Key => Of(
        Torus(0.46f, 0.19f, 12, 5).AlongZ().At(0, 0.66f, 0),
        BevelledBox(0.3f, 1.5f, 0.28f, 0.07f).At(0, -0.5f, 0),
        BevelledBox(0.62f, 0.2f, 0.36f, 0.06f).At(0, 0.06f, 0),
        BevelledBox(0.5f, 0.24f, 0.24f, 0.05f).At(0.32f, -1.06f, 0).Repeat(2, 0, 0.38f, 0))
        .Paint(DeepGold, Gold).Glow(0.25f).Turned(0, 0, 28);

    /// <summary>One winged boot, its toe toward +z.</summary>
    public static Shape Sneaker => Of(
        RoundedBox(0.95f, 0.3f, 2, 0.13f).Paint(White).At(0, -0.72f, 0),
        Ellipsoid(0.44f, 0.46f, 0.72f, 10).Paint(0x2DB52F, 0x6BE840).At(0, -0.45f, 0.24f).Clipped(Vector3.UnitY, -0.65f),
        RoundedBox(0.82f, 1.3f, 0.9f, 0.25f).Paint(0x2DB52F, 0x6BE840).At(0, 0, -0.45f),
        Torus(0.4f, 0.13f, 10, 4).Paint(White).At(0, 0.62f, -0.45f),
        BevelledBox(0.56f, 0.1f, 0.12f, 0.03f).Paint(White).At(0, 0.3f, 0.02f).Repeat(3, 0, -0.17f, 0.14f),
        SideExtrusion(Wing, 0.1f).Paint(DeepGold, 0xFFF08A).Glow(0.3f).At(0.48f, 0, -0.35f).MirroredX());

    /// <summary>
    /// The outline is one closed path: round the outer curve from right to left, then back along
    /// the inner one. Each arm is 0.58 wide with its middle at (1 + 0.42) / 2 = 0.71, which is
    /// where the pole tip goes. The tip is slightly wider and deeper than the arm and overlaps its
    /// end by 0.03, so no faces coincide. If either radius changes, move the tip too.
    /// </summary>
    public static Shape Magnet => Of(
        Extrusion(
            [
                new(1, 0.5f), .. Outline.Arc(1, 0, -180, 10), new(-1, 0.5f),
                new(-0.42f, 0.5f), .. Outline.Arc(0.42f, -180, 0, 6), new(0.42f, 0.5f),
            ],
            0.6f,
            0.1f).Paint(0xD41F33, 0xFF5548),
        BevelledBox(0.62f, 0.5f, 0.64f, 0.09f).Paint(Steel, White).At(0.71f, 0.72f, 0).MirroredX());

    /// <summary>
    /// One tank, with its nozzle, flame and fin, is built round the y axis, moved to x 0.5 and only
    /// then mirrored, so both fins point outward. The tank's inner side comes within 0.06 of the
    /// middle, well inside the blue box, which ties the pair together. The last profile point lies
    /// on the axis and closes the nose.
    /// </summary>
    public static Shape Jetpack => Of(
        Of(
            Lathe([new(0.3f, -0.6f), new(0.44f, -0.4f), new(0.44f, 0.45f), new(0.3f, 0.85f), new(0, 1.1f)], 10)
                .Paint(Steel, White)
                .Striped(Vector3.UnitY, 0.45f, 1.2f, Colour.Hex(0xFF6A1E)),
            Frustum(0.36f, 0.24f, 0.25f).Paint(Dark).At(0, -0.7f, 0),
            Cone(0.28f, 0.6f, 6).Turned(180, 0, 0).Paint(0xFF5A14, 0xFFF06A).Glow().At(0, -1.12f, 0),
            Extrusion([new(0.35f, 0.1f), new(0.35f, -0.45f), new(0.8f, -0.75f), new(0.75f, -0.25f)], 0.12f).Paint(0xFF6A1E))
            .At(0.5f, 0.1f, 0).MirroredX(),
        BevelledBox(0.7f, 0.8f, 0.7f, 0.12f).Paint(Blue).At(0, 0.1f, 0));

    /// <summary>A pad that stands on the ground, 3.6 across; centred like the rest.</summary>
    public static Shape Trampoline => Of(
        Torus(1.55f, 0.28f, 12, 5).PaintFaces((centre, _) => Colour.Hex(Gore(centre, 12) / 2 % 2 == 0 ? Blue : Gold))
            .At(0, 0.2f, 0),
        Disc(1.45f, 12).Paint(Dark).At(0, 0.26f, 0),
        PlanExtrusion(Outline.Star(0.95f, 0.42f), 0.04f).Paint(Gold).Glow(0.6f).At(0, 0.3f, 0),
        Cylinder(0.13f, 0.6f, 5).Paint(Steel).At(1.45f, -0.2f, 0).Around(6));

    /// <summary>
    /// The star is 0.45 deep, so its faces lie at 0.225; lettering centred at 0.27 stands out from
    /// both of them. A deeper star needs a larger offset, or the text sinks in.
    /// </summary>
    public static Shape Multiplier => Extrusion(Outline.Star(1.35f, 0.82f), 0.45f, 0.14f).Paint(0x7A35E8, 0xC27BFF).Glow(0.2f)
        + BothFaces(Lettering.Text("×2", 0.72f, 0.16f).Paint(Gold, White).Glow(0.6f), 0.27f);

    /// <summary>
    /// Modelled lying flat, with the glowing pads under the deck. The turn of -70 about x stands it
    /// up with the deck toward −z, the front, and the second turn leans it sideways. They are
    /// separate calls because the order of turns changes the result.
    /// </summary>
    public static Shape Hoverboard => Of(
        PlanExtrusion(Outline.RoundedRectangle(1.05f, 2.6f, 0.5f, 3), 0.2f, 0.06f).Paint(0xFF8420)
            .Striped(Vector3.UnitX, -0.16f, 0.16f, Colour.White),
        Cylinder(0.34f, 0.14f).Paint(Cyan).Glow().At(0, -0.16f, 0.72f).MirroredZ()).Turned(-70, 0, 0).Turned(0, 0, -25);

    /// <summary>
    /// The z scale stays 1 so that the arrow keeps its depth of 0.14 and, at 0.3, rises above the
    /// star's face at 0.25. Scaled, its tip is at 1.05 × 0.55 = 0.58, within the star's inner
    /// radius of 0.68.
    /// </summary>
    public static Shape ScoreBooster => Extrusion(Outline.Star(1.25f, 0.68f), 0.5f, 0.16f).Paint(0x1470E0, 0x4FC0FF).Glow(0.2f)
        + BothFaces(Extrusion(Arrow, 0.14f).Scaled(0.5f, 0.55f, 1).Paint(Gold, White).Glow(0.6f), 0.3f);

    /// <summary>
    /// The stripe and the four fins go by the upright y axis, so the lean of -30 has to come last.
    /// The stripe runs to 1.3, past the nose at 1.25, so the whole tip is red.
    /// </summary>
    public static Shape HeadStart => Of(
        Lathe([new(0.3f, -0.75f), new(0.52f, -0.3f), new(0.55f, 0.2f), new(0.36f, 0.75f), new(0, 1.25f)], 10).Paint(Steel, White)
            .Striped(Vector3.UnitY, 0.55f, 1.3f, Colour.Hex(Red)),
        Sphere(0.24f).Paint(Cyan).Glow(0.5f).At(0, 0.15f, 0.42f).MirroredZ(),
        Extrusion([new(0.4f, -0.05f), new(0.3f, -0.7f), new(0.9f, -1), new(0.85f, -0.45f)], 0.14f).Paint(Red).Around(4),
        Cone(0.28f, 0.6f, 6).Turned(180, 0, 0).Paint(0xFF5A14, 0xFFF06A).Glow().At(0, -1.05f, 0)).Turned(0, 0, -30);

    /// <summary>
    /// Shares its geometry with SecretBox through Crate, so a change of size there alters both.
    /// </summary>
    public static Shape MysteryBox => Crate(0x7A35E8, 0xB573FF, Gold, "?");

    public static Shape SecretBox => Crate(0x1B2250, 0x3A47A0, Cyan, "!");

    /// <summary>The present at the end of the bonus road.</summary>
    public static Shape BonusBox => Of(
        BevelledBox(1.6f, 1.3f, 1.6f, 0.1f).Paint(0xD41F4B, 0xFF5577).At(0, -0.3f, 0),
        BevelledBox(1.85f, 0.42f, 1.85f, 0.1f).Paint(0xFF6A88).At(0, 0.45f, 0),
        Of(Box(0.36f, 1.3f, 1.64f).At(0, -0.3f, 0), Box(0.36f, 0.46f, 1.89f).At(0, 0.45f, 0)).Around(4).Paint(Gold),
        Torus(0.3f, 0.13f, 8, 4).AlongZ().Scaled(1.3f, 0.9f, 1.6f).Turned(0, 0, 25).At(0.4f, 0.95f, 0).MirroredX()
            .Paint(DeepGold, Gold));

    /// <summary>Built round its rider, to <see cref="RiderFit"/>.</summary>
    public static Shape Hoverbike => Of(
        SideExtrusion(
            [new(-1.5f, 0.15f), new(1, -0.05f), new(1, 0.7f), new(-0.9f, 0.66f), new(-1.15f, 1.05f), new(-1.6f, 1.1f)],
            0.66f,
            0.12f)
            .Paint(0xE8490F, 0xFF8A2A),
        RoundedBox(0.62f, 0.22f, 1.1f, 0.1f).Paint(Dark).At(RiderFit.Seat - new Vector3(0, 0.11f, 0.05f)),
        SideExtrusion(
            [new(0.65f, -0.1f), new(1.6f, 0), new(2.15f, 0.5f), new(1.5f, 1.15f), new(0.75f, 1.25f), new(0.55f, 0.7f)],
            1,
            0.2f)
            .Paint(0xFF7A1E, 0xFFB23E).Striped(Vector3.UnitY, 0.35f, 0.55f, Colour.White),
        SideExtrusion([new(1.5f, 1.1f), new(0.95f, 1.8f), new(0.95f, 1.1f)], 0.7f, 0.08f).Paint(0x7FE4FF).Glow(0.4f),
        Cylinder(0.42f, 0.14f).Paint(Cyan).Glow().At(0, -0.12f, 1.05f).MirroredZ(),
        Tube([new(0, 1, 1), new(0.25f, 1.4f, 0.85f), RiderFit.Grip + new Vector3(0.15f, 0, 0)], 0.06f, 5).Paint(Dark).MirroredX(),
        Box(0.4f, 0.08f, 0.8f).Paint(Dark).At(RiderFit.Footrest - new Vector3(0.05f, 0.04f, 0)).MirroredX(),
        Of(
            Cylinder(0.3f, 0.9f).AlongZ().Paint(Steel, White),
            Cone(0.24f, 0.8f, 6).Turned(-90, 0, 0).Paint(Cyan).Glow().At(0, 0, -0.85f))
            .At(0.58f, 0.4f, -1.15f).MirroredX());

    /// <summary>Built under its rider, to <see cref="RiderFit"/>.</summary>
    public static Shape JetBall => Of(
        Sphere(RiderFit.JetBallRadius, 12)
            .PaintFaces((centre, _) => Colour.Hex(Gore(centre, 12) / 2 % 2 == 0 ? 0xFF4FA3u : Cream))
            .At(RiderFit.JetBallCentre),
        Tube([new(0.2f, 0.8f, 0.55f), RiderFit.JetBallGrip + new Vector3(0, 0.12f, 0)], 0.08f, 5).Paint(Gold).MirroredX(),
        Frustum(0.42f, 0.3f, 0.4f).AlongZ().Paint(Dark).At(0, 0.1f, -0.98f),
        Cone(0.32f, 0.9f, 6).Turned(-90, 0, 0).Paint(0xFFC22E).Glow().At(0, 0.1f, -1.62f));

    /// <summary>
    /// The mirror binds only to the small gem, since method calls come before +, so the result is
    /// one large gem with one at each side. The small gem is turned before it is moved, which tilts
    /// it about its own centre.
    /// </summary>
    public static Shape Frenzy => DoubleDiamond.Scaled(1.15f).At(0, 0.15f, 0)
        + DoubleDiamond.Scaled(0.62f).Turned(0, 0, -22).At(1, -0.35f, 0).MirroredX();

    /// <summary>A powder barrel, 2.2 high.</summary>
    public static Shape Barrel => Of(
        Lathe([new(0.75f, -1.1f), new(0.95f, -0.45f), new(0.95f, 0.45f), new(0.75f, 1.1f)], 10).Paint(0xB81C22, 0xF5483A)
            .Striped(Vector3.UnitY, -0.42f, 0.42f, Colour.Hex(Cream)),
        Cylinder(0.92f, 0.14f, 10).Paint(Dark).At(0, -0.78f, 0).Repeat(2, 0, 1.56f, 0),
        BothFaces(Lettering.Text("TNT", 0.46f).Paint(Dark), 0.96f),
        Rod(new(0, 1.1f, 0), new(0.15f, 1.45f, 0), 0.05f, 4).Paint(Dark),
        Sphere(0.14f, 5).Paint(Gold).Glow().At(0.17f, 1.5f, 0));

    /// <summary>
    /// Each slice is a fan from the centre over 45 degrees; slice 3, for example, covers 135 to 180
    /// and is gold. Four colours over eight slices make opposite slices match and keep neighbours
    /// different, even where the last meets the first. The pointer is 0.42 deep against the rim's
    /// 0.32, so it shows in front of it.
    /// </summary>
    public static Shape SpinWheel => Of(
        Of(8, slice => Extrusion([default, .. Outline.Arc(1, slice * 45, slice * 45 + 45, 2)], 0.22f)
            .Paint(((uint[])[Red, White, Blue, Gold])[slice % 4]).Glow(0.3f)),
        Torus(1.05f, 0.16f, 16, 4).AlongZ().Paint(DeepGold, Gold),
        Sphere(0.24f).Paint(Gold),
        Extrusion([new(0, 0.72f), new(0.26f, 1.3f), new(-0.26f, 1.3f)], 0.42f).Paint(Green));

    /// <summary>
    /// One chevron spans y -0.8 to 0.55. Lowered by 0.3 and repeated 0.85 higher, the pair runs
    /// from -1.1 to 1.1 and so stays centred, with a gap of 0.3 between the two.
    /// </summary>
    public static Shape BlueArrow =>
        Extrusion([new(0, 0.55f), new(-1, -0.25f), new(-1, -0.8f), new(0, 0), new(1, -0.8f), new(1, -0.25f)], 0.4f, 0.09f)
        .At(0, -0.3f, 0).Repeat(2, 0, 0.85f, 0).Paint(0x1462F0, 0x7FE4FF).Glow(0.6f);

    /// <summary>
    /// All three layers are centred on z 0, so their growing depths of 0.14, 0.18 and 0.24 lift
    /// each one clear of the last on both faces. Equal depths would make the faces coincide and
    /// flicker.
    /// </summary>
    public static Shape ScratchCard => Of(
        Extrusion(Outline.RoundedRectangle(2.3f, 1.55f, 0.2f), 0.14f, 0.04f).Paint(0xFF7A1E, Gold),
        Extrusion(Outline.RoundedRectangle(1.85f, 1.1f, 0.14f), 0.18f).Paint(0xAAB6CC, Steel),
        Extrusion(Outline.Star(0.48f, 0.22f), 0.24f).Paint(Red)).Turned(0, 0, 14);

    /// <summary>Which side of a shape turned with so many sides a point lies on.</summary>
    public static int Gore(Vector3 point, int sides) =>
        (int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * sides + 0.5f) % sides;

    /// <summary>
    /// Side view of the sneaker's wing, where the first number runs along z. Negative values sweep
    /// back toward the heel, and the points at -0.75, -1 and -1.05 are the three feather tips.
    /// </summary>
    private static Vector2[] Wing =>
    [
        new(0.2f, 0), new(-0.3f, -0.25f), new(-0.75f, 0), new(-0.55f, 0.14f),
        new(-1, 0.42f), new(-0.7f, 0.5f), new(-1.05f, 0.95f), new(-0.1f, 0.55f),
    ];

    /// <summary>
    /// Only the right half is listed, from bottom to top. The first and last points must stay on x
    /// 0, where the two halves meet.
    /// </summary>
    private static Vector2[] Arrow =>
        Outline.Symmetric([new(0, -0.9f), new(0.4f, -0.9f), new(0.4f, 0), new(0.95f, 0), new(0, 1.05f)]);

    /// <summary>Only 22 triangles, since dozens are in view. Its facets are painted, so that it sparkles as it turns.</summary>
    private static Shape Gem(uint deep, uint bright, uint glint) =>
        Lathe([new(0, -0.8f), new(0.85f, 0.25f), new(0.5f, 0.68f)], 6).Flat()
        .PaintFaces((centre, normal) => (normal.Y, Gore(centre, 6) % 2) switch
        {
            ( > 0.95f, _) => Colour.Hex(glint),
            ( > 0, var side) => Colour.Lerp(Colour.Hex(bright), Colour.Hex(glint), 0.15f + 0.55f * side),
            (_, var side) => Colour.Lerp(Colour.Hex(bright), Colour.Hex(deep), 0.25f + 0.75f * side),
        })
        .Glow(0.8f);

    /// <summary>
    /// One post and two rails are copied round y to frame all four sides. The post's outer face is
    /// at 0.76 + 0.12 = 0.88, and the rails are 1.76 long to reach it at both corners. The mark
    /// sits at 0.82, just outside the box's face at 0.8, so these numbers change together.
    /// </summary>
    private static Shape Crate(uint foot, uint top, uint trim, string mark) => Of(
        Box(1.6f, 1.6f, 1.6f).Paint(foot, top),
        Of(Box(0.24f, 1.6f, 0.24f).At(0.76f, 0, 0.76f), Box(1.76f, 0.24f, 0.24f).At(0, -0.78f, 0.76f).Repeat(2, 0, 1.56f, 0))
            .Around(4).Paint(trim).Glow(0.3f),
        Lettering.Text(mark, 1).Paint(White).Glow().At(0, 0, -0.82f).Around(4));

    /// <summary>
    /// The second copy is turned half round y rather than mirrored, so lettering reads correctly
    /// from behind too. The depth is the distance from the centre to the middle of the mark, not
    /// its thickness.
    /// </summary>
    private static Shape BothFaces(Shape mark, float depth) => mark.At(0, 0, -depth).Around(2);
}
