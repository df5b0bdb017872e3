/*
 * Builds the boards modelled on vehicles and machines, each method returning a fresh Design whose
 * parts share one space: x sideways, y up, z forward. The usual path is a slab for the body,
 * markings laid on top, fittings at the sides and ends, and then the jets, trail or spinning parts
 * chained to the finished Design. Most parts are described once, on the right or in front, and
 * mirrored, so a change to one side reaches the other. Spinning parts are not covered by that
 * mirroring of the body, and their centres have to be kept in step with the ducts or hulls around
 * them by hand.
 */
using static Ravelline.Content.Fittings;

namespace Ravelline.Content;

/// <summary>The boards. Each keeps its deck clear and level at y 0 for 0.8 ahead of and behind its middle.</summary>
internal static partial class BoardDesigns
{
    /// <summary>A maple street deck with kicked ends, on four wheels that have turned flat to hover.</summary>
    public static Design Tourister()
    {
        // The arc runs from the right side round to the left about a centre at 0.12, and the two
        // points at -0.05 carry the outline on in the same direction to close it behind the hinge
        // line. Its radius of 0.48 is half the deck's width of 0.96, so the edges meet flush. The
        // star is joined on before the tip is turned, which makes it tilt with the wood.
        var tip = Slab([.. Outline.Arc(0.48f, 0, 180, 8, new(0, 0.12f)), new(-0.48f, -0.05f), new(0.48f, -0.05f)], 0.12f)
            .Paint(Teal) + Decal(Outline.Star(0.22f, 0.1f)).Paint(Cream).At(0, 0, 0.27f);
        // The torus is left lying flat, which is what makes the wheel look turned down to hover.
        // It is placed only sideways and down here; its distance along the board comes later,
        // together with the axle.
        var wheel = Shape.Torus(0.17f, 0.085f, 8, 4).Lit(Orange).At(0.55f, -0.27f, 0);
        // Everything along the length is made for the front and mirrored to the back. Each tip is
        // turned about its hinge at the origin before it moves to z 0.9, so the kick starts there:
        // the tip reaches back only to about 0.9 - 0.05, or 0.85, and the middle 0.8 stays level.
        // The axle gets its second wheel from MirroredX and the whole set its twin from MirroredZ,
        // which makes four wheels. The trail starts at a rear wheel, with the same x and y.
        return new Design(
            Slab(Outline.RoundedRectangle(0.96f, 1.9f, 0.02f, 1), 0.12f).Paint(Pine),
            Stripe(0.3f, 1.8f).Paint(Teal),
            Stripe(0.07f, 1.8f).Paint(Red).At(0.24f, 0, 0).MirroredX(),
            tip.Turned(-20, 0, 0).At(0, 0, 0.9f).MirroredZ(),
            (Shape.Box(1, 0.16f, 0.12f).Paint(Steel).At(0, -0.2f, 0) + wheel.MirroredX()).At(0, 0, 0.72f).MirroredZ())
            .Trail(new(0.55f, -0.27f, -0.9f), Orange, 0.13f);
    }

    /// <summary>A little orbiter.</summary>
    public static Design Outspace() => new Design(
        Slab(Plan(2, new(0, 1.3f), new(0.36f, 1), new(0.45f, 0), new(0.42f, -1.1f), new(0, -1.2f)), 0.24f).Paint(Steel, White),
        Fuselage((0.85f, 0.36f, 0.17f, -0.1f), (1.1f, 0.33f, 0.24f, -0.06f), (1.4f, 0.2f, 0.15f, -0.1f),
            (1.58f, 0.03f, 0.03f, -0.13f))
            .Paint(White).Striped(Vector3.UnitZ, 1.36f, 2, Colour.Hex(Coal))
                .Striped(Vector3.UnitZ, 1.1f, 1.22f, Colour.Hex(Cyan), 1),
        Vane(new(0.3f, 0.5f), new(0.55f, -0.35f), new(0.92f, -0.85f), new(0.92f, -1.1f), new(0.3f, -1.05f))
            .Paint(White).Striped(Vector3.UnitX, 0.72f, 1, Colour.Hex(Orange)).At(0, -0.14f, 0).MirroredX(),
        Stripe(0.56f, 1.55f).Paint(Navy),
        Decal(Outline.Star(0.2f, 0.08f), 2).Lit(Yellow),
        Fin(new(-0.85f, 0), new(-1.25f, 0.55f), new(-1.42f, 0.55f), new(-1.2f, 0)).Paint(Orange),
        HoverPads(Cyan).At(0, -0.06f, 0))
        .Jets(new(0.24f, -0.08f, -1.45f), 0.17f, 0.6f, Steel, Cyan);

    /// <summary>Two blades, held together by nothing but their field.</summary>
    public static Design Splitex() => new Design(
        Slab([new(0.14f, 0.85f), new(0.3f, 1.5f), new(0.58f, 0.7f), new(0.5f, -0.4f), new(0.68f, -1.25f), new(0.14f, -0.95f)])
            .Paint(0xD9500F, Orange).MirroredX(),
        Decal([new(0.22f, 0.7f), new(0.31f, 1.1f), new(0.46f, 0.66f), new(0.38f, -0.4f), new(0.46f, -0.9f), new(0.22f, -0.78f)])
            .Paint(White).MirroredX(),
        Shape.Box(0.4f, 0.08f, 0.1f).Lit(Cyan).At(0, -0.06f, -0.72f).Repeat(7, 0, 0, 0.24f),
        Fin(new(-0.7f, 0), new(-1.3f, 0.3f), new(-1.2f, 0)).Paint(Navy).Turned(0, 0, -20).At(0.56f, -0.03f, 0).MirroredX(),
        HoverPads(Cyan))
        .Jets(new(0.34f, -0.2f, -1.3f), 0.15f, 0.8f, Navy, Cyan);

    /// <summary>A red racer with two stripes and a spoiler.</summary>
    public static Design Speedster() => new Design(
        Slab(Plan(3, new(0, 1.65f), new(0.32f, 1.25f), new(0.52f, 0.3f), new(0.46f, -0.7f), new(0.45f, -1.25f), new(0, -1.3f)),
            0.2f)
            .Paint(0xB01E35, Red),
        Stripe(0.11f, 2.6f).Paint(White).At(0.1f, 0, 0.1f).MirroredX(),
        Spot(0.27f, 2).Paint(White).At(0, 0, 1),
        Lettering.Text("7", 0.34f).Turned(90, 0, 0).Paint(Coal).At(0, 0.04f, 1),
        Fin(new(-1, 0), new(-1.2f, 0.36f), new(-1.4f, 0.36f), new(-1.22f, 0)).Paint(Coal).At(0.3f, 0, 0).MirroredX(),
        Shape.Box(1.2f, 0.06f, 0.34f).Paint(White).Turned(10, 0, 0).At(0, 0.38f, -1.33f),
        Shape.Box(0.06f, 0.22f, 0.42f).Paint(Red).At(0.6f, 0.4f, -1.33f).MirroredX(),
        HoverPads(Yellow).At(0, -0.04f, 0))
        .Jets(new(0.52f, -0.16f, -1.25f), 0.14f, 1.1f, Steel, Yellow);

    /// <summary>An armoured shield with a horned ram.</summary>
    public static Design Impedus()
    {
        // Kept as a local because the navy face is cut from the same outline. Changing a point
        // here reshapes the gold slab and the face together, and the rim between them stays even
        // in proportion.
        var shield = Plan(1, new(0, 1.4f), new(0.66f, 1), new(0.66f, 0.4f), new(0.54f, 0.2f), new(0.6f, -0.8f), new(0, -1.5f));
        // Shrinking the outline by 0.8 across and 0.88 along leaves a gold rim: at the widest
        // point the face reaches 0.66 * 0.8, or about 0.53, so 0.13 of gold shows on either side.
        // The ram stands 0.21 above the deck, but it is 0.5 deep and centred on z 1.22, so it
        // begins at 0.97 and leaves the standing room clear. The three spikes sit at z -0.7, -0.32
        // and 0.06 before they are mirrored to the other side.
        return new Design(
            Slab(shield, 0.26f).Paint(0x9A6A14, Gold),
            Decal([.. shield.Select(point => point * new Vector2(0.8f, 0.88f))]).Paint(Navy),
            Decal(Outline.Star(0.36f, 0.13f, 4), 2).Lit(Cyan),
            Shape.Cone(0.11f, 0.3f, 5).AlongX().Paint(Steel).At(0.7f, -0.12f, -0.7f).Repeat(3, 0, 0, 0.38f).MirroredX(),
            Shape.BevelledBox(0.7f, 0.42f, 0.5f, 0.12f).Paint(Iron).At(0, 0, 1.22f),
            Lamp(0.13f, Red).At(0, 0.2f, 1.22f),
            Pipe(0.16f, 0, new(0.3f, 0.02f, 1.2f), new(0.68f, 0.1f, 1.3f), new(0.74f, 0.3f, 1.6f), new(0.52f, 0.46f, 1.85f))
                .Paint(Cream).MirroredX(),
            HoverPads(Cyan).At(0, -0.08f, 0))
            .Jets(new(0.36f, -0.16f, -1.4f), 0.19f, 0.8f, Iron, Cyan);
    }

    /// <summary>A racing car's nose and wing between two big turbines.</summary>
    public static Design Turbo() => new Design(
        Slab(Plan(1, new(0, 1.55f), new(0.16f, 1.5f), new(0.5f, 0.7f), new(0.58f, -0.9f), new(0.3f, -1.25f), new(0, -1.25f)),
            0.22f)
            .Paint(0x5FA818, Lime),
        Decal(Plan(1, new(0, 1.25f), new(0.36f, 0.65f), new(0.42f, -0.85f), new(0, -1.05f))).Paint(Coal),
        Decal(Plan(1, new(0, 0.2f), new(0.3f, -0.05f), new(0.3f, -0.2f), new(0, 0.05f)), 2).Lit(Lime).At(0, 0, -0.3f)
            .Repeat(3, 0, 0, 0.3f),
        Vane(Plan(1, new(0, 1.55f), new(0.85f, 1.3f), new(0.85f, 1.08f), new(0, 1.2f))).Paint(White).At(0, -0.14f, 0),
        Shape.Box(0.06f, 0.22f, 0.4f).Paint(Coal).At(0.86f, -0.08f, 1.2f).MirroredX(),
        Duct(0.25f, 0.3f).AlongZ().Paint(Lime).At(0.82f, -0.08f, 0.1f).MirroredX(),
        Fin(new(-0.5f, 0.1f), new(-1.15f, 0.55f), new(-1.35f, 0.55f), new(-1.05f, 0.1f)).Paint(Lime).At(0.82f, 0, 0).MirroredX())
        .Jets(new(0.82f, -0.08f, -1.3f), 0.28f, 1.45f, White, Lime)
        .Spinning(Propeller(0.24f, 4, Coal, Lime).AlongZ(), new(0.82f, -0.08f, 0.2f), Vector3.UnitZ);

    /// <summary>A plank slung between two ducted rotors.</summary>
    public static Design NeoCopter()
    {
        // One rotor serves both ends. It is left lying flat, with its axis upright, unlike the
        // turbines of Turbo, which are tipped with AlongZ to face forward.
        var rotor = Propeller(0.47f, 3, White, Cyan);
        // The duct, its brace and its glowing rim are built as one group at z 1.38 and mirrored to
        // the tail. The rotors are placed separately, at 1.38 and -1.38, so moving the ducts means
        // changing all three numbers. The rotor's 0.47 leaves 0.03 of play inside the duct's 0.5;
        // a larger one would cut through the wall. The two axes are opposite, which makes the
        // rotors turn against each other as on a real twin-rotor craft.
        return new Design(
            Slab(Plan(1, new(0, 0.85f), new(0.5f, 1), new(0.52f, 0.5f), new(0.4f, 0), new(0.52f, -0.5f), new(0.5f, -1),
                new(0, -0.85f)))
                .Paint(Orange, Yellow),
            Spot(0.33f).Paint(Coal),
            Lettering.Text("H", 0.38f).Turned(90, 0, 0).Lit(White).At(0, 0.03f, 0),
            Stripe(0.8f, 0.1f).Paint(Coal).At(0, 0, 0.5f).Repeat(2, 0, 0, 0.2f).MirroredZ(),
            (Duct(0.5f, 0.26f).Paint(Coal) + Shape.Box(1, 0.04f, 0.08f).Paint(Iron).At(0, -0.1f, 0)
                + Shape.Torus(0.6f, 0.035f, 14, 3).Lit(Cyan)).At(0, -0.08f, 1.38f).MirroredZ())
            .Spinning(rotor, new(0, -0.05f, 1.38f), Vector3.UnitY)
            .Spinning(rotor, new(0, -0.05f, -1.38f), -Vector3.UnitY);
    }

    /// <summary>A delta-winged jet with a needle nose.</summary>
    public static Design SuperSonic() => new Design(
        Slab(Plan(1, new(0, 1.6f), new(0.3f, 1), new(0.5f, 0.4f), new(0.5f, -1.45f), new(0, -1.45f)), 0.22f).Paint(Steel, White),
        Fuselage((0.85f, 0.28f, 0.1f, -0.1f), (1.3f, 0.24f, 0.15f, -0.1f), (1.8f, 0.1f, 0.08f, -0.14f),
            (2.25f, 0.01f, 0.01f, -0.2f))
            .Paint(White).Striped(Vector3.UnitZ, 1.75f, 3, Colour.Hex(Red)),
        Shape.Ellipsoid(0.15f, 0.15f, 0.34f).Lit(Cyan).At(0, 0.02f, 1.25f),
        Vane(new(0.4f, 0.6f), new(1.15f, -0.95f), new(1.15f, -1.35f), new(0.4f, -1.1f))
            .Paint(Blue).Striped(Vector3.UnitX, 0.85f, 0.97f, Colour.White).At(0, -0.12f, 0).MirroredX(),
        Vane(new(0.2f, 1.35f), new(0.62f, 0.9f), new(0.2f, 0.95f)).Paint(Blue).At(0, -0.12f, 0).MirroredX(),
        Shape.Capsule(0.06f, 0.8f, 5).AlongZ().Lit(Red).At(1.16f, -0.12f, -1).MirroredX(),
        Decal(Plan(1, new(0, 0.85f), new(0.3f, 0.3f), new(0.3f, -1.2f), new(0, -0.85f))).Paint(Navy),
        Fin(new(-0.9f, 0), new(-1.5f, 0.62f), new(-1.72f, 0.62f), new(-1.45f, 0)).Paint(Red).Turned(0, 0, -18).At(0.42f, 0, 0)
            .MirroredX())
        .Jets(new(0.22f, -0.14f, -1.75f), 0.21f, 0.9f, Iron, Orange);

    /// <summary>A flying saucer with chasing lights, and its pilot looking out in front.</summary>
    public static Design Martian() => new Design(
        Shape.Lathe([new(0.5f, -0.38f), new(1.3f, -0.22f), new(1.3f, -0.17f), new(0.92f, 0)], 18, crease: 20).Paint(Iron, White),
        Shape.Disc(0.86f, 18).Paint(Violet).At(0, 0.012f, 0),
        Shape.Torus(0.55f, 0.03f, 14, 3).Lit(Lime),
        Shape.Cone(0.5f, 0.1f).Turned(180, 0, 0).Lit(Lime).At(0, -0.42f, 0),
        Shape.Ellipsoid(0.27f, 0.24f, 0.22f).Paint(Lime).At(0, 0.14f, 1.02f),
        Eye(0.1f).At(0.11f, 0.2f, 1.17f).MirroredX(),
        (Shape.Beam(new(0.1f, 0.3f, 1), new(0.24f, 0.6f, 1.08f), 0.035f).Paint(Lime) + Lamp(0.07f, Pink).At(0.24f, 0.6f, 1.08f))
            .MirroredX())
        .Spinning((Lamp(0.1f, Yellow).At(0, 0, 1.3f) + Lamp(0.1f, Pink).At(0, 0, -1.3f))
            .Around(5), new(0, -0.19f, 0), Vector3.UnitY, 160)
        .Trail(new(0, -0.3f, -1.1f), Lime, 0.24f);

    /// <summary>A length of track that brings its own engine's lamp and cowcatcher.</summary>
    public static Design RailHover() => new Design(
        Shape.BevelledBox(1.3f, 0.14f, 0.4f, 0.04f).Paint(Walnut, Oak).At(0, -0.07f, -1.1f).Repeat(5, 0, 0, 0.55f),
        Shape.Box(0.1f, 0.14f, 2.75f).Paint(Steel).At(0.55f, 0.05f, 0).MirroredX(),
        Shape.Box(0.7f, 0.08f, 2.5f).Lit(Cyan).At(0, -0.17f, 0),
        Slab(Plan(1, new(0, 1.85f), new(0.66f, 1.3f), new(0, 1.3f)), 0.3f).Paint(Red).At(0, 0.06f, 0),
        Shape.Cylinder(0.17f, 0.24f).AlongZ().Paint(Gold).At(0, 0.22f, 1.45f),
        Lamp(0.15f, Cream).At(0, 0.22f, 1.57f),
        Shape.Box(1.3f, 0.2f, 0.1f).Paint(Red).Striped(Vector3.UnitX, -0.2f, 0.2f, Colour.White).At(0, 0.14f, -1.36f))
        .Jets(new(0.45f, -0.14f, -1.6f), 0.16f, 0.7f, Gold, Cyan);
}
