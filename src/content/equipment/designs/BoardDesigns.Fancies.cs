/*
 * Builds the more fanciful boards as Designs, from shapes laid out with x sideways, y up and z
 * forward and the riding surface at y 0. Flat markings lie on that surface, bodies hang below it,
 * and tall parts such as heads, speakers and curled ends stay near the nose or tail. Parts used
 * more than once are made first as locals about the origin, then turned, moved and mirrored inside
 * the Design. Jets or a trail are added last, at points that match the finished body, so changing
 * a tail means checking those points too.
 */
using static Ravelline.Content.Fittings;

namespace Ravelline.Content;

// The boards that are creatures, instruments or magic.
internal static partial class BoardDesigns
{
    /// <summary>A ray from some other sea, with glowing spots.</summary>
    public static Design Zovid() => new Design(
        Slab(Plan(3, new(0, 1.35f), new(0.34f, 1.15f), new(0.5f, 0.6f), new(0.88f, -0.15f), new(0.48f, -0.4f), new(0.3f, -0.95f),
            new(0, -1.15f)))
            .Paint(Colour.Hex(Violet), Colour.Hex(Teal), Vector3.UnitZ),
        Shape.Of(5, i => Spot(0.15f - 0.015f * i).At(0, 0, 0.7f - 0.38f * i)).Lit(Lime),
        (Spot(0.08f).At(0.58f, 0, -0.08f) + Spot(0.06f).At(0.36f, 0, 0.14f)).Lit(Pink).MirroredX(),
        Eye(0.15f).At(0.2f, 0.05f, 1.08f).MirroredX(),
        Pipe(0.09f, 0.01f, new(0.25f, -0.08f, 1.15f), new(0.34f, -0.04f, 1.45f), new(0.18f, 0.02f, 1.7f)).Paint(Teal).MirroredX(),
        Pipe(0.1f, 0.03f, new(0, -0.08f, -1), new(0.08f, -0.04f, -1.4f), new(-0.04f, 0.25f, -1.62f), new(0, 0.45f, -1.5f))
            .Paint(Violet),
        Lamp(0.12f, Lime).At(0, 0.48f, -1.48f),
        HoverPads(Lime))
        .Trail(new(0.75f, -0.08f, -0.3f), Lime, 0.12f);

    /// <summary>
    /// The body is given to Plan as one half, from x 0 round to x 0, but the lopsided head lists
    /// both its sides and goes straight to Slab. The overlapping stripes are told apart by their
    /// last number, 2 for the frets and 3 for the strings that cross them. The four strings start
    /// at x -0.105 and step by 0.07, ending at 0.105, so they stay centred on the neck.
    /// </summary>
    public static Design RockGuitar() => new Design(
        Slab(Plan(3, new(0, 0.3f), new(0.22f, 0.35f), new(0.46f, 0.72f), new(0.56f, 0.25f), new(0.42f, -0.25f),
            new(0.68f, -0.85f), new(0.45f, -1.3f), new(0, -1.38f)), 0.2f)
            .Paint(0x8E1430, Red),
        Decal(Plan(2, new(0, 0.25f), new(0.38f, 0.2f), new(0.28f, -0.3f), new(0.4f, -0.75f), new(0, -0.7f))).Paint(Cream),
        Shape.Box(0.3f, 0.14f, 1.35f).Paint(Walnut).At(0, -0.055f, 0.85f),
        Stripe(0.3f, 0.025f, 2).Paint(Gold).At(0, 0, 0.4f).Repeat(6, 0, 0, 0.2f),
        Stripe(0.36f, 0.13f, 2).Paint(Coal).At(0, 0, -0.5f).Repeat(2, 0, 0, 0.35f),
        Shape.Box(0.4f, 0.08f, 0.12f).Paint(Steel).At(0, 0.02f, -0.95f),
        Stripe(0.022f, 2.5f, 3).Lit(Cyan).At(-0.105f, 0, 0.3f).Repeat(4, 0.07f, 0, 0),
        Slab([new(-0.16f, 1.5f), new(0.16f, 1.5f), new(0.27f, 1.65f), new(0.05f, 2.08f), new(-0.2f, 1.95f)], 0.14f).Paint(Red),
        Lamp(0.06f, Yellow).At(-0.27f, -0.05f, 1.6f).Repeat(3, -0.01f, 0, 0.15f),
        Shape.Cylinder(0.07f, 0.08f, 6).Paint(Gold).At(0.46f, 0.03f, -0.9f).Repeat(2, -0.1f, 0, -0.2f),
        HoverPad(0.36f, Pink).At(0, -0.2f, -0.65f))
        .Jets(new(0.28f, -0.2f, -1.5f), 0.13f, 0.6f, Steel, Pink);

    /// <summary>A ghost lying flat out, its sheet trailing in tatters.</summary>
    public static Design Phantom() => new Design(
        Slab(Plan(2, new(0, 1.3f), new(0.5f, 1), new(0.56f, 0), new(0.62f, -0.8f), new(0.56f, -1.45f), new(0.36f, -1.05f),
            new(0.2f, -1.05f), new(0, -1.7f)), 0.14f)
            .Paint(Colour.Hex(0x8A6CFF), Colour.White, Vector3.UnitZ).Glow(0.55f),
        Shape.Ellipsoid(0.52f, 0.36f, 0.42f, 12).Paint(0xC9C2FF, White).Glow(0.55f).At(0, 0.02f, 1.2f),
        Shape.Ellipsoid(0.11f, 0.15f, 0.11f).Paint(Coal).At(0.2f, 0.2f, 1.44f).MirroredX(),
        Lamp(0.05f, Cyan).At(0.21f, 0.26f, 1.52f).MirroredX(),
        Shape.Ellipsoid(0.1f, 0.09f, 0.06f, 6).Paint(Coal).At(0, 0, 1.6f),
        Pipe(0.15f, 0.07f, new(0.45f, -0.08f, 0.5f), new(0.8f, -0.02f, 0.65f), new(0.92f, 0.08f, 1)).Paint(White).Glow(0.55f)
            .MirroredX(),
        Shape.Of(5, i => Shape.Torus(0.09f, 0.03f, 6, 3).Turned(0, 0, 90 * i).Paint(Iron)
            .At(0.62f + 0.04f * i, -0.08f, -0.3f - 0.15f * i)),
        Shape.Sphere(0.17f).Paint(Coal).At(0.82f, -0.08f, -1.12f))
        .Trail(new(0.3f, -0.07f, -1.2f), 0xB49CFF, 0.22f);

    /// <summary>A sea turtle.</summary>
    public static Design Kareta()
    {
        // The flipper's root lies at x 0 and its tip at 0.72, so turning and scaling work about
        // the shoulder. The rear pair is the same shape at 0.65 size, scaled and turned before it
        // is moved.
        var flipper = Slab(Outline.Smooth([new(0, 0.2f), new(0.45f, 0.14f), new(0.72f, -0.45f), new(0.3f, -0.18f),
            new(0, -0.15f)], 2, true), 0.1f)
            .Paint(0x7ED957).Turned(0, 0, -8);
        // A disc of six sides is a hexagon. It is raised by 0.012 because a face at exactly y 0
        // would coincide with the top of the shell and flicker.
        var scute = Shape.Disc(0.24f, 6).At(0, 0.012f, 0);
        // Shell and scutes get the same stretch of 1.35 along z, so the pattern keeps fitting the
        // shell. The stretch also makes the flat top long enough to stand on: its radius of 0.72
        // becomes 0.97 fore and aft, past the 0.8 that a deck needs.
        return new Design(
            Shape.Lathe([new(0.55f, -0.38f), new(0.86f, -0.24f), new(0.86f, -0.15f), new(0.72f, 0)], 14).Scaled(1, 1, 1.35f)
                .Paint(Cream, 0x1C7A4A),
            (scute.Paint(Yellow).Glow(0.6f) + scute.At(0, 0, 0.46f).Paint(Green).Around(6)).Scaled(1, 1, 1.35f),
            Fuselage((0.95f, 0.2f, 0.13f, -0.2f), (1.25f, 0.24f, 0.2f, -0.08f), (1.5f, 0.3f, 0.24f, -0.02f),
                (1.72f, 0.2f, 0.15f, -0.04f), (1.8f, 0.05f, 0.04f, -0.06f))
                .Paint(Cream, 0x7ED957),
            Eye(0.11f).At(0.19f, 0.12f, 1.56f).MirroredX(),
            flipper.At(0.55f, -0.16f, 0.7f).MirroredX(),
            flipper.Scaled(0.65f).Turned(0, 35, 0).At(0.45f, -0.18f, -0.85f).MirroredX())
            .Jets(new(0, -0.18f, -1.45f), 0.17f, 0.6f, Gold, Cyan);
    }

    /// <summary>A long surfboard with a level meter down its deck and a pair of speakers on its tail.</summary>
    public static Design TechnoSurfer()
    {
        // One colour for each bar of the meter, from the tail forward. The array's length sets the
        // number of bars.
        uint[] bands = [Cyan, Cyan, Lime, Lime, Yellow, Yellow, Orange, Pink, Pink];
        // Used twice: at full size for the glowing slab and shrunk about the origin for the dark
        // deck, which leaves a lit rim. At its widest the deck reaches 0.62 * 0.86, or about 0.53.
        var outline = Plan(3, new(0, 2.1f), new(0.4f, 1.45f), new(0.62f, 0.2f), new(0.55f, -1), new(0.36f, -1.8f), new(0, -1.5f));
        // The cylinders are longer than the box is deep, 0.33 and 0.36 against 0.3, so the cone
        // stands out by 0.015 and its centre by 0.03. Equal depths would make the faces coincide.
        var speaker = Shape.BevelledBox(0.42f, 0.46f, 0.3f, 0.05f).Paint(Violet)
            + (Shape.Cylinder(0.16f, 0.33f).Lit(Cyan) + Shape.Cylinder(0.09f, 0.36f, 6).Paint(Coal)).AlongZ();
        // The bars look random but are fixed: i * 3 % 5 runs 0, 3, 1, 4, 2 and repeats, while 0.02
        // * i narrows them towards the nose. The widths come to 0.3, 0.7, 0.4, 0.8, 0.5, 0.2, 0.6,
        // 0.3 and 0.7. A bar at index 15 would have no width at all.
        return new Design(
            Slab(outline).Lit(Pink),
            Decal([.. outline.Select(point => point * new Vector2(0.86f, 0.94f))]).Paint(Coal),
            Shape.Of(bands.Length, i => Stripe(0.3f + 0.14f * (i * 3 % 5) - 0.02f * i, 0.15f, 2).Lit(bands[i])
                .At(0, 0, 0.26f * i - 0.75f)),
            speaker.Turned(0, -14, 0).At(0.25f, 0.22f, -1.22f).MirroredX(),
            Fin(new(-0.8f, 0), new(-1.35f, -0.3f), new(-1.25f, 0)).Paint(Violet).At(0.3f, -0.14f, 0).MirroredX(),
            HoverPads(Cyan))
            .Trail(new(0.34f, -0.08f, -1.8f), Pink, 0.15f);
    }

    /// <summary>A flying carpet, curled up in front.</summary>
    public static Design Carpet()
    {
        // Turns a point of the side view, whose X is the distance along the carpet and Y the
        // height, into a section across it: the top edge from left to right, then the underside
        // back again, 0.07 lower. Each section has its four corners in the same order, so the loft
        // joins like to like.
        Vector3[] Across(Vector2 at) => [new(-0.75f, at.Y, at.X), new(0.75f, at.Y, at.X), new(0.75f, at.Y - 0.07f, at.X + 0.02f),
            new(-0.75f, at.Y - 0.07f, at.X + 0.02f)];
        // The side view from tail to nose. The two points at height 0 keep the carpet level from
        // -0.9 to 0.9; a point added between them must stay at 0.
        Vector2[] wave = [new(-1.55f, 0.06f), new(-1.25f, -0.08f), new(-0.9f, 0), new(0.9f, 0), new(1.25f, 0.08f),
            new(1.45f, 0.28f), new(1.5f, 0.5f)];
        var border = Colour.Hex(Gold);
        var tassel = Shape.Cone(0.09f, 0.3f, 5).AlongZ().Lit(Yellow);
        // The five rear tassels run from x -0.66 to 0.66 in steps of 0.33, just behind the edge at
        // z -1.55. The front pair is turned before it is moved, so that it hangs from the curled
        // end.
        return new Design(
            Shape.Loft([.. wave.Select(Across)]).Paint(0xC22450).Striped(Vector3.UnitX, 0.54f, 0.66f, border)
                .Striped(Vector3.UnitX, -0.66f, -0.54f, border),
            Decal(Outline.Star(0.48f, 0.33f, 8)).Paint(Navy),
            Decal(Outline.Star(0.26f, 0.12f, 4), 2).Lit(Yellow),
            Decal(Outline.Ellipse(0.3f, 0.16f, 4)).Paint(Teal).At(0, 0, 0.7f).MirroredZ(),
            tassel.At(-0.66f, 0.03f, -1.66f).Repeat(5, 0.33f, 0, 0),
            tassel.Turned(140, 0, 0).At(0.7f, 0.54f, 1.58f).MirroredX())
            .Trail(new(0.6f, 0, -1.7f), Yellow, 0.14f);
    }

    /// <summary>A shooting star, ridden on its rainbow tail.</summary>
    public static Design Comet()
    {
        // The rays from left to right. Ray takes index 2 as the middle, so a list of another
        // length would sit off centre.
        uint[] rainbow = [Red, Orange, Yellow, Lime, Cyan];
        Shape Ray(int i)
        {
            // The middle ray is the longest: 2.4, 2.65, 2.9, 2.65 and 2.4.
            var length = 2.9f - 0.25f * Math.Abs(i - 2);
            // Subtracting half the length lines up the front ends at z 1.1, under the star, so the
            // differences show only at the tail. The height of -0.07 is half the thickness, which
            // puts the tops at y 0.
            return Shape.BevelledBox(0.24f, 0.14f, length, 0.04f).Paint(rainbow[i]).Glow(0.6f)
                .At(0.23f * (i - 2), -0.07f, 1.1f - length / 2);
        }
        // The small star is first lifted by 0.15, half the big star's thickness, and then gets the
        // same turn and move. Lifting it after the turn would leave it off the tilted face.
        return new Design(
            Shape.Of(rainbow.Length, Ray),
            Shape.PlanExtrusion(Outline.Star(0.85f, 0.45f), 0.3f, 0.08f).Paint(Gold, Yellow).Glow(0.6f).Turned(-14, 0, 0)
                .At(0, 0.05f, 1.4f),
            Decal(Outline.Star(0.42f, 0.2f)).Lit(White).At(0, 0.15f, 0).Turned(-14, 0, 0).At(0, 0.05f, 1.4f))
            .Trail(new(0.3f, -0.07f, -1.55f), White, 0.2f);
    }
}
