/*
 * Builds each boat as a new Design from painted shapes, with no state kept between calls. The bow
 * points to +z, the deck lies at y 0 amidships, and Helm fixes the saddle and grips, so other
 * pieces must fit round the rider. Typically a piece is painted, moved with At, then repeated or
 * mirrored: Argo's one shield and oar become six through Repeat(3) and MirroredX. Repeat comes
 * first there because its 0.02 step in x would otherwise push both sides the same way. Jets,
 * Spinning and Trail are chained on the Design itself, after its shapes.
 */
using static Ravelline.Content.Fittings;

namespace Ravelline.Content;

/// <summary>The boats. Nothing on them stands tall enough to hide the rider or the water ahead.</summary>
internal static partial class BoatDesigns
{
    /// <summary>A galley, with shields, oars and an eye on the bow.</summary>
    public static Design Argo() => new(
        Hull(Navy, Pine, Gold, (-1.7f, 0.2f, 0.25f), (-1.1f, 0.75f, 0), (0.6f, 0.88f, 0), (1.4f, 0.55f, 0.12f),
            (1.95f, 0.06f, 0.35f)),
        Helm(Oak, Red, Yellow),
        Pipe(0.2f, 0.05f, new(0, 0.05f, -1.6f), new(0, 0.55f, -2), new(0, 1.05f, -1.9f), new(0, 1.05f, -1.55f)).Paint(Gold),
        Pipe(0.15f, 0.08f, new(0, 0.1f, 1.8f), new(0, 0.55f, 2.05f), new(0, 0.95f, 2)).Paint(Gold),
        Lamp(0.17f, Orange).At(0, 1.05f, 2),
        Eye(0.15f).At(0.42f, -0.05f, 1.45f).MirroredX(),
        (Shape.Cone(0.24f, 0.12f).AlongX().Paint(Red).At(0.94f, 0.12f, 0)
            + Shape.Beam(new(0.75f, -0.15f, -0.25f), new(1.3f, -0.42f, -0.45f), 0.06f).Paint(Pine)
            + Shape.Box(0.36f, 0.04f, 0.2f).Turned(0, 20, -26).Paint(Cream).At(1.38f, -0.46f, -0.48f))
            .At(-0.06f, 0, -0.55f).Repeat(3, 0.02f, 0, 0.55f).MirroredX());

    /// <summary>A pink water scooter that wears its heart on its tail.</summary>
    public static Design WetAffair() => new Design(
        Hull(White, Pink, Violet, (-1.6f, 0.7f, 0), (-0.6f, 0.85f, 0), (0.7f, 0.85f, 0), (1.5f, 0.55f, 0.1f),
            (2.1f, 0.06f, 0.2f)),
        Helm(White, Violet, Pink),
        Fuselage((0.85f, 0.4f, 0.6f, 0.35f), (1.25f, 0.56f, 0.6f, 0.3f), (1.7f, 0.36f, 0.32f, 0.25f),
            (2.08f, 0.04f, 0.04f, 0.22f))
            .Paint(Pink).Striped(Vector3.UnitX, -0.12f, 0.12f, Colour.White),
        Windscreen(0.7f, 0.45f).At(0, 0.82f, 1.4f),
        Shape.Extrusion(Heart(0.45f), 0.18f, 0.05f).Paint(Red).Glow(0.7f).Turned(-12, 0, 0).At(0, 0.45f, -1.3f))
        .Jets(new(0.45f, -0.2f, -1.9f), 0.18f, 0.7f, Violet, Pink);

    /// <summary>A submarine running on the surface.</summary>
    public static Design AquaNauti() => new Design(
        Fuselage((-2, 0.14f, 0.12f, -0.3f), (-1.3f, 0.72f, 0.44f, -0.35f), (-0.4f, 0.98f, 0.45f, -0.43f),
            (0.6f, 0.98f, 0.45f, -0.43f),
            (1.4f, 0.88f, 0.62f, -0.2f), (2, 0.55f, 0.46f, -0.15f)).Paint(Orange, Yellow),
        Shape.Dome(0.5f, 10).AlongZ().Scaled(1.05f, 0.88f, 0.8f).Lit(Cyan).At(0, -0.15f, 1.98f),
        Helm(Yellow, Navy, Cyan),
        Footboards(Navy),
        (Shape.Cylinder(0.17f, 0.16f, 6).Paint(Navy) + Shape.Cylinder(0.11f, 0.19f, 6).Lit(Cyan)).AlongX().At(0.9f, -0.3f, -0.5f)
            .Repeat(3, 0, 0.02f, 0.65f).MirroredX(),
        Shape.Tube([new(0.3f, 0.2f, 1.65f), new(0.3f, 0.95f, 1.65f), new(0.3f, 1.08f, 1.75f), new(0.3f, 1.08f, 1.98f)], 0.09f)
            .Paint(Red),
        Fin(new(-1.2f, 0.3f), new(-1.7f, 0.85f), new(-1.98f, 0.85f), new(-1.9f, 0)).Paint(Red).AroundZ(3).At(0, -0.3f, 0))
        .Spinning(Propeller(0.45f, 3, Gold, Cyan).AlongZ(), new(0, -0.3f, -2.1f), Vector3.UnitZ);

    /// <summary>A broad harbour tug, hung with tyres.</summary>
    public static Design Bigs() => new Design(
        Hull(Red, Pine, Coal, (-1.95f, 0.8f, 0), (-1.4f, 1.18f, 0), (0.6f, 1.25f, 0), (1.6f, 0.95f, 0.2f), (2.25f, 0.2f, 0.42f)),
        Helm(White, Navy, Yellow),
        Shape.BevelledBox(1.3f, 0.85f, 0.7f, 0.1f).Paint(White).At(0, 0.45f, 1.42f),
        Shape.Box(0.3f, 0.28f, 0.72f).Lit(Yellow).At(-0.38f, 0.6f, 1.42f).Repeat(3, 0.38f, 0, 0),
        Shape.BevelledBox(1.45f, 0.12f, 0.85f, 0.04f).Paint(Navy).At(0, 0.92f, 1.45f),
        Shape.Cylinder(0.26f, 0.95f).Paint(Yellow).Striped(Vector3.UnitY, 0.25f, 1, Colour.Hex(Coal)).Turned(-10, 0, 0)
            .At(0.62f, 0.45f, -1.35f).MirroredX(),
        Shape.Torus(0.2f, 0.1f, 8, 4).AlongX().Paint(Coal).At(1.26f, -0.2f, -0.9f).Repeat(2, 0.02f, 0, 1.2f).MirroredX());

    /// <summary>An offshore racer with a forked bow and a wing.</summary>
    public static Design Oceanrunner() => new Design(
        Hull(Blue, White, Navy, (-1.7f, 0.8f, 0), (0.6f, 0.85f, 0), (1.3f, 0.5f, 0.05f), (1.7f, 0.1f, 0.08f)),
        Helm(Blue, Coal, Cyan),
        Fuselage((0.5f, 0.1f, 0.1f, -0.3f), (1.1f, 0.32f, 0.36f, -0.15f), (1.8f, 0.26f, 0.26f, -0.08f),
            (2.5f, 0.02f, 0.02f, 0.05f))
            .Paint(White).Striped(Vector3.UnitZ, 1.7f, 3, Colour.Hex(Orange)).At(0.68f, 0, 0).MirroredX(),
        Windscreen(0.75f, 0.7f).At(0, 0.7f, 1.45f),
        Fin(new(-0.9f, 0), new(-1.5f, 0.85f), new(-1.85f, 0.85f), new(-1.55f, 0)).Paint(Blue).At(0.76f, 0, 0).MirroredX(),
        Shape.Box(1.9f, 0.07f, 0.45f).Paint(Orange).Striped(Vector3.UnitX, -0.25f, 0.25f, Colour.White).At(0, 0.87f, -1.68f))
        .Jets(new(0.35f, 0.18f, -2), 0.24f, 1, Steel, Cyan);

    /// <summary>A swamp punt, blown along by its fan.</summary>
    public static Design Breezin() => new Design(
        Hull(Green, Steel, Yellow, (-1.7f, 0.88f, 0), (0.9f, 0.9f, 0), (1.5f, 0.8f, 0.12f), (1.9f, 0.55f, 0.35f)),
        Helm(Green, Oak, Yellow),
        Duct(0.68f, 0.34f).AlongZ().Paint(Yellow).At(0, 0.75f, -1.5f),
        Shape.Beam(new(0.5f, 0, -1.1f), new(0, 0.75f, -1.3f), 0.08f).Paint(Coal).MirroredX(),
        Shape.Capsule(0.17f, 0.55f).AlongZ().Paint(Coal).At(0, 0.75f, -1.25f),
        Fin(new(-1.68f, 0.25f), new(-1.68f, 1.25f), new(-2.05f, 1.15f), new(-2.05f, 0.35f)).Paint(Red).At(0.36f, 0, 0)
            .MirroredX(),
        Lamp(0.15f, Cream).At(0.42f, 0.45f, 1.78f).MirroredX())
        .Spinning(Propeller(0.65f, 4, White, Red).AlongZ(), new(0, 0.75f, -1.53f), Vector3.UnitZ);

    /// <summary>A sleigh on two long curled runners, with a present on the back.</summary>
    public static Design WaterSled() => new Design(
        Shape.BevelledBox(1.7f, 0.14f, 3.1f, 0.05f).Paint(Cream).At(0, -0.07f, -0.15f),
        Helm(Red, Green, Yellow),
        Shape.SideExtrusion(Outline.Smooth([new(-1.7f, -0.1f), new(-1.85f, 0.85f), new(-1.3f, 0.75f), new(-0.6f, 0.25f),
            new(0.6f, 0.2f), new(1.45f, 0.65f), new(1.4f, -0.1f)], 2, true), 0.12f)
            .Paint(Red).At(0.92f, 0, 0).MirroredX(),
        Pipe(0.13f, 0.07f, new(1, -0.5f, -2.2f), new(1, -0.5f, 0), new(1, -0.48f, 1.7f), new(1, -0.1f, 2.45f),
            new(1, 0.45f, 2.4f), new(1, 0.45f, 2)).Paint(Gold).MirroredX(),
        Shape.Beam(new(0.8f, -0.1f, 0), new(1, -0.5f, 0), 0.1f).Paint(Gold).At(0, 0, 1).MirroredZ().MirroredX(),
        Lamp(0.14f, Cyan).At(1, 0.45f, 1.98f).MirroredX(),
        Shape.Box(0.8f, 0.6f, 0.55f).Paint(Teal).Striped(Vector3.UnitX, -0.08f, 0.08f, Colour.White).At(0, 0.3f, -1.38f),
        Shape.Torus(0.12f, 0.045f, 6, 3).AlongZ().Paint(White).At(0.14f, 0.7f, -1.38f).MirroredX())
        .Trail(new(1, -0.45f, -2.2f), Cyan, 0.16f);

    /// <summary>A pirate sloop, with guns run out and a skull on her flag.</summary>
    public static Design Bandit()
    {
        // The emblem is built flat about its own origin, so that the flag can place it as one
        // piece. Its front faces −z: the coal eyes at z −0.01 stand just ahead of the white disc,
        // as sharing its plane would make the two colours flicker. The bone is turned 30 degrees
        // and mirrored while still centred, which gives two bars that cross at x 0, and At then
        // lowers the crossing to y −0.07. The last MirroredX binds to the eye alone, not to the
        // whole sum, and makes the pair at x ±0.06.
        var skull = Shape.Plate(Outline.Circle(0.15f, 8)).Paint(White)
            + Shape.Quad(0.55f, 0.05f).Paint(White).Turned(0, 0, 30).MirroredX().At(0, -0.07f, 0)
            + Shape.Plate(Outline.Circle(0.04f, 5)).Paint(Coal).At(0.06f, 0, -0.01f).MirroredX();
        // The flag depends on its order of calls. Its cloth is 0.03 thick, with faces at z ±0.015;
        // the skull at −0.025 clears one face, and MirroredZ puts another at +0.025 for the other.
        // That must happen before At moves the flag to z −1.7, or the copy would land at the far
        // end of the boat. The cloth begins at x 1.08 − 0.375 = 0.705, against the pole at 0.7.
        // The gun's Repeat steps 1.55 forward and 0.04 inward, from x 1.05 to 1.01, as the hull
        // narrows towards the bow, and MirroredX turns two guns into four.
        return new Design(
            Hull(Coal, Oak, Red, (-1.8f, 0.8f, 0), (-1, 1, 0), (0.7f, 1, 0), (1.55f, 0.62f, 0.18f), (2.15f, 0.06f, 0.45f)),
            Helm(Walnut, Red, Yellow),
            Shape.Rod(new(0, 0.3f, 1.9f), new(0, 0.7f, 2.7f), 0.06f, 5).Paint(Pine),
            Fin(new(2.6f, 0.7f), new(1.55f, 1.35f), new(1.62f, 0.45f)).Paint(Cream)
                .Striped(Vector3.UnitY, 0.75f, 0.98f, Colour.Hex(Red)),
            Shape.Rod(new(0, 0.1f, 1.55f), new(0, 1.42f, 1.55f), 0.05f, 5).Paint(Pine),
            Shape.BevelledBox(1.6f, 0.55f, 0.7f, 0.07f).Paint(Walnut).At(0, 0.26f, -1.48f),
            Shape.Box(0.26f, 0.24f, 0.05f).Lit(Yellow).At(-0.42f, 0.27f, -1.83f).Repeat(3, 0.42f, 0, 0),
            Shape.Rod(new(0.7f, 0.5f, -1.7f), new(0.7f, 1.6f, -1.7f), 0.04f, 5).Paint(Pine),
            (Shape.Box(0.75f, 0.52f, 0.03f).Paint(Coal) + skull.At(0, 0.03f, -0.025f).MirroredZ()).At(1.08f, 1.3f, -1.7f),
            Shape.Frustum(0.15f, 0.11f, 0.5f, 6).AlongX().Paint(Gold).At(1.05f, 0.12f, -0.75f).Repeat(2, -0.04f, 0, 1.55f)
                .MirroredX());
    }

    /// <summary>A varnished getaway launch with tail fins, and the loot on its deck.</summary>
    public static Design Escapade() => new Design(
        Hull(Cream, 0xB8502A, Steel, (-1.6f, 0.72f, 0), (-0.5f, 0.86f, 0), (0.8f, 0.84f, 0), (1.5f, 0.56f, 0.05f),
            (2, 0.08f, 0.1f)),
        Helm(0xB8502A, Cream, Yellow),
        Fuselage((0.9f, 0.78f, 0.5f, 0.05f), (1.45f, 0.56f, 0.42f, 0.08f), (1.98f, 0.08f, 0.1f, 0.1f)).Paint(0xB8502A)
            .Striped(Vector3.UnitX, -0.08f, 0.08f, Colour.Hex(Cream)),
        Windscreen(1.35f, 0.65f).At(0, 0.42f, 1.38f),
        Lamp(0.14f, Cream).At(0.42f, 0.36f, 1.55f).MirroredX(),
        Shape.SideExtrusion([new(-0.5f, 0), new(-1.9f, 0.7f), new(-1.6f, 0)], 0.16f, 0.04f).Paint(Teal).At(0.72f, 0, 0)
            .MirroredX(),
        Lamp(0.11f, Red).At(0.72f, 0.55f, -1.85f).MirroredX(),
        Ingot().At(-0.26f, 0.08f, -1.32f).Repeat(3, 0.26f, 0, 0),
        Ingot().At(0.13f, 0.24f, -1.32f).MirroredX())
        .Jets(new(0, -0.2f, -1.95f), 0.24f, 0.7f, Steel, Orange);

    /// <summary>
    /// One bar of Escapade's loot, centred on its own origin, so its base is 0.08 below the point
    /// where it is placed. The stack relies on these sizes. The lower three stand at y 0.08, which
    /// puts their bases on the deck at y 0 and their tops at 0.16; the upper two at y 0.24 then
    /// rest exactly on them. The lower bars are 0.26 apart, which leaves 0.02 between their 0.24
    /// widths, and the upper pair at x ±0.13 sits over those gaps. A change of height or width here
    /// must be carried into both placements there.
    /// </summary>
    private static Shape Ingot() => Shape.Box(0.24f, 0.16f, 0.45f).Tapered(0.75f).Paint(Yellow).Glow(0.5f);
}
