/*
 * Builds the models and lists for the items of missions and word challenges. The meshes are made
 * once, when the class is first used; MissionItems and Letters wrap them in new list entries on
 * each call. Both lists keep the order of their meshes, which is what ties an entry to its item
 * number or letter.
 */
using static Ravelline.Content.PickupPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>What missions and challenges put on the track: six things from a day at the seaside, and the alphabet.</summary>
public static class OfferPickups
{
    /// <summary>
    /// Must stay above MissionMeshes: static initialisers run in written order, and the doughnut
    /// and beach ball read these colours while their meshes are built.
    /// </summary>
    private static readonly uint[] Brights = [0xF5504A, Gold, Blue, Green];

    private static readonly Clip Sway = new Clip("Sway", 2).Turn("", time => new Vector3(0, 28 * Motions.Wave(time / 2), 0));

    /// <summary>In the order of the server's item numbers.</summary>
    public static IReadOnlyList<Mesh> MissionMeshes { get; } =
        [.. new[] { Apple, Doughnut, IceCream, Duck, BeachBall, Melon }.Select(shape => shape.Centred().Glow(0.25f).ToMesh())];

    public static IReadOnlyList<Mesh> LetterMeshes { get; } = [.. Alphabet.Select(letter => Letter(letter).ToMesh())];

    private static IEnumerable<string> Alphabet => Enumerable.Range('A', 26).Select(char.ConvertFromUtf32);

    private static Shape Apple => Of(
        Lathe(Outline.Smooth(
            [new(0, -0.8f), new(0.45f, -0.92f), new(0.98f, -0.2f), new(0.95f, 0.5f), new(0.45f, 0.85f), new(0, 0.62f)], 2), 14)
            .Paint(0xC4162A, 0xFF5A44),
        Rod(new(0, 0.6f, 0), new(-0.12f, 1.25f, 0), 0.08f).Paint(0x6B4226),
        Ellipsoid(0.42f, 0.2f, 0.07f).Turned(0, 0, 28).At(0.38f, 1.12f, 0).Paint(0x3DAA22, 0x8BE84A));

    /// <summary>
    /// Each sprinkle is spun on the spot, moved out to radius 0.62 or 0.84 in turn, then swung 30
    /// degrees further round. At y 0.49 it is half sunk in the icing, whose top is at 0.5. Colours
    /// cycle white, blue, gold: i = 1 gives Brights[2] and i = 2 gives Brights[1].
    /// </summary>
    private static Shape Doughnut => Of(
        Torus(0.72f, 0.42f, 16, 8).Paint(0xE09A45),
        Torus(0.72f, 0.39f, 16, 8).At(0, 0.11f, 0).Paint(0xFF6FB0),
        Of(12, i => Box(0.24f, 0.08f, 0.08f).Turned(0, 67 * i, 0).At(0.62f + 0.22f * (i % 2), 0.49f, 0).Turned(0, 30 * i, 0)
            .Paint(i % 3 == 0 ? White : Brights[1 + i % 3 % 2]))).Turned(-66, 0, 0);

    private static Shape IceCream => Of(
        Cone(0.56f, 1.35f, 10).Turned(180, 0, 0).At(0, -0.65f, 0).Paint(0xC47A2C, 0xF2BB66),
        Sphere(0.62f, 12).At(0, 0.3f, 0).Paint(0xFF86B8),
        Torus(0.52f, 0.16f, 12).At(0, 0.05f, 0).Paint(0xFF86B8),
        Sphere(0.5f, 12).At(0, 0.88f, 0).Paint(0xFFF4D2),
        Sphere(0.17f).At(0, 1.45f, 0).Paint(0xE0182E)).Turned(0, 0, -14);

    /// <summary>
    /// Built facing −z so that the eyes and wings can be mirrored across x; the final turn shows it
    /// at an angle.
    /// </summary>
    private static Shape Duck => Of(
        Ellipsoid(0.72f, 0.6f, 0.95f, 12).Paint(0xF5AE14, 0xFFDD3C),
        Cone(0.36f, 0.7f).Pointing(new(0, 1, 0.9f)).At(0, 0.38f, 0.9f).Paint(0xFFDD3C),
        Sphere(0.54f, 12).At(0, 0.85f, -0.42f).Paint(0xFFDD3C),
        Ellipsoid(0.3f, 0.11f, 0.32f).At(0, 0.74f, -0.96f).Paint(0xFF6A1E),
        Sphere(0.09f).At(0.3f, 1.02f, -0.82f).Paint(0x141A47).MirroredX(),
        Ellipsoid(0.14f, 0.3f, 0.5f).At(0.66f, 0.1f, 0.1f).Paint(0xF5AE14).MirroredX())
        .Scaled(1.1f).Turned(0, 50, 0);

    /// <summary>
    /// The turn of 11.25 degrees, half of one of the 16 facets, puts facet edges on the colour
    /// borders, so each gore is two whole facets wide. It must come before PaintFaces, which
    /// colours by position. The cylinder is as tall as the ball and caps both poles.
    /// </summary>
    private static Shape BeachBall => Of(
        Sphere(1.05f, 16).Turned(0, 180f / 16, 0).PaintFaces((centre, _) => GoreColour(centre)),
        Cylinder(0.24f, 2.1f, 10).Paint(White)).Turned(-48, 0, -24);

    /// <summary>
    /// Rind, white and flesh shrink in radius but grow in depth, so each inner layer shows on both
    /// faces. The seeds, deepest at 0.58, pass right through.
    /// </summary>
    private static Shape Melon => Of(
        Slice(1.3f, 0.44f).Paint(0x2E9E32),
        Slice(1.16f, 0.48f).Paint(0xE6FFC8),
        Slice(1.04f, 0.52f).Paint(0xFF4560),
        Of(5, i => BevelledBox(0.12f, 0.22f, 0.58f, 0.04f).At(0, -0.66f, 0).Turned(0, 0, 30 * (i - 2))).Paint(0x2A1A28))
            .Turned(0, 0, 24);

    public static List<ListMissionsClass> MissionItems() =>
    [
        .. MissionMeshes.Select(mesh => new ListMissionsClass(
            new ModelPicture(() => mesh, new Vector3(-10, 8, 0)) { Outline = Palette.Ink }, Pickup(mesh))),
    ];

    /// <summary>
    /// Both sequences run from A to Z, so Zip pairs each letter with its own mesh.
    /// </summary>
    public static List<ListChallengeClass> Letters() =>
        [.. Alphabet.Zip(LetterMeshes, (letter, mesh) => new ListChallengeClass(letter, Pickup(mesh)))];

    private static Colour GoreColour(Vector3 point)
    {
        // Atan2 gives up to half a turn either way, so 8 is added to keep the value positive
        // before the cast drops its fraction. At 100 degrees, 8 + 2.2 becomes 10, which is gore 2;
        // at -10 degrees, 7.8 becomes gore 7.
        var gore = (int)(8 + 8 * MathF.Atan2(point.Z, point.X) / MathF.Tau) % 8;
        // Even gores 0, 2, 4 and 6 take the four brights in order, and the odd ones between them
        // are white.
        return gore % 2 == 0 ? Colour.Hex(Brights[gore / 2]) : Colour.White;
    }

    /// <summary>
    /// The arc from 180 to 360 is the lower half of a circle, flat side up. The shift is 0, 0.01
    /// and 0.02 for the melon's three depths, which keeps their flat tops from coinciding.
    /// </summary>
    private static Shape Slice(float radius, float depth) =>
        Extrusion([.. Outline.Arc(radius, 180, 360, 10).Select(point => point + new Vector2(0, depth / 4 - 0.11f))], depth);

    /// <summary>Gold on a dark disc, so that it reads against any sky.</summary>
    private static Shape Letter(string letter) =>
        Cylinder(1.3f, 0.24f, 18).AlongZ().Paint(0x2B3F9E)
        + Torus(1.3f, 0.14f, 18, 5).AlongZ().Paint(White).Glow(0.5f)
        + Lettering.Text(letter, 1.6f, 0.6f, 0.05f).Paint(0xFFA21E, 0xFFF06A).Glow(0.6f);

    /// <summary>It sways where other pickups spin, because a letter cannot be read from behind.</summary>
    private static SceneObject Pickup(Mesh mesh) =>
        new SceneObject("Model").With(new MeshView(mesh), new ClipPlayer { Idle = Sway });
}
