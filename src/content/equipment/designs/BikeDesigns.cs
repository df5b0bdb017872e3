/*
 * Builds the hoverbikes as Designs, each put together from coloured shapes in one shared space
 * where x runs sideways, y up and z forward. A part is shaped and painted about the origin,
 * turned, moved into place and, if it comes in pairs, mirrored last; turning after the move would
 * swing it round the bike's middle instead. Every method then adds its jets to the finished body,
 * and parts that move on their own go to Spinning rather than into the body. No state is kept
 * between calls. When Showcase.Template takes a Design it measures the still shape to fit it into
 * a shop row, so a longer or wider part shrinks the whole bike there.
 */
using static Ravelline.Content.Fittings;

namespace Ravelline.Content;

/// <summary>The hoverbikes that the shop sells among the boards.</summary>
internal static class BikeDesigns
{
    /// <summary>A plump touring scooter, packed for the weekend.</summary>
    public static Design Tourister() => new Design(
        Helm(Cream, Oak, Yellow),
        Footboards(Teal),
        Shape.RoundedBox(1.4f, 1.25f, 0.3f, 0.15f, 2).Tapered(0.65f, 1).Paint(Teal).Turned(-10, 0, 0).At(0, 0.55f, 1.25f),
        Shape.Ellipsoid(0.42f, 0.32f, 0.58f, 10).Paint(Teal).At(0, 0.05f, 1.55f),
        Lamp(0.22f, Cream).At(0, 0.92f, 1.38f),
        Shape.Ellipsoid(0.7f, 0.46f, 0.66f, 10).Paint(Teal).Shade().At(0, 0.28f, -1.1f),
        Shape.BevelledBox(0.9f, 0.32f, 0.55f, 0.07f).Paint(Red).At(0, 0.86f, -1.32f),
        Shape.Box(0.09f, 0.35f, 0.58f).Paint(Cream).At(0.25f, 0.86f, -1.32f).MirroredX(),
        HoverPad(0.42f, Yellow).At(0, -0.16f, 1.5f),
        HoverPad(0.5f, Yellow).At(0, -0.12f, -1.1f))
        .Jets(new(0.42f, 0.12f, -1.9f), 0.18f, 0.7f, Steel, Yellow);

    /// <summary>A sports bike with a swallow's wings and tail.</summary>
    public static Design Windrunner() => new Design(
        Helm(White, Navy, Cyan),
        Footboards(Navy),
        Fuselage((0.85f, 0.36f, 0.5f, 0.5f), (1.25f, 0.52f, 0.55f, 0.52f), (1.8f, 0.34f, 0.3f, 0.38f), (2.3f, 0.03f, 0.03f, 0.2f))
            .Paint(Blue).Striped(Vector3.UnitX, -0.1f, 0.1f, Colour.White),
        Windscreen(0.7f, 0.5f).At(0, 0.95f, 1.45f),
        Shape.Ellipsoid(0.08f, 0.07f, 0.24f, 6).Lit(Cyan).Turned(15, -25, 0).At(0.29f, 0.5f, 1.8f).MirroredX(),
        Vane(new(0.3f, 1.7f), new(0.95f, 1.2f), new(1.25f, 0.35f), new(0.85f, 0.85f), new(0.3f, 0.95f))
            .Paint(White).Striped(Vector3.UnitX, 0.98f, 2, Colour.Hex(Cyan), 1).Turned(0, 0, -8).At(0, 0.4f, 0).MirroredX(),
        Fuselage((-1.7f, 0.1f, 0.06f, 0.95f), (-1.15f, 0.36f, 0.26f, 0.7f), (-0.85f, 0.32f, 0.3f, 0.52f)).Paint(Blue),
        Vane(new(0, -1.1f), new(0.5f, -1.4f), new(0.85f, -2.15f), new(0, -1.6f)).Paint(White).Turned(0, 0, 20).At(0, 0.8f, 0)
            .MirroredX(),
        HoverPad(0.36f, Cyan).At(0, -0.05f, 0.95f).MirroredZ())
        .Jets(new(0, 0.25f, -1.75f), 0.3f, 1.1f, Navy, Cyan);

    /// <summary>A chopper on wheels of embers.</summary>
    public static Design Cindertrack()
    {
        // The wheel is built lying flat round the upright axis, because Around spreads the seven
        // spikes about that axis, one every 360 / 7 or about 51 degrees. Only then does AlongX tip
        // the whole wheel onto its axle; tipping it earlier would spread the spikes in the wrong
        // plane. It stays centred on the origin so that Spinning can turn it about its own hub.
        var wheel = (Shape.Torus(0.44f, 0.16f, 12, 4).Paint(Coal) + Shape.Cylinder(0.32f, 0.12f).Lit(Orange)
            + Shape.Cone(0.11f, 0.2f, 4, capped: false).AlongZ().Lit(Yellow).At(0, 0, 0.64f).Around(7)).AlongX();
        // The mudguard's outline goes out along the 0.86 arc from 40 to 150 degrees and back along
        // the 0.78 arc from 150 to 40, so it closes without crossing itself and leaves a band 0.08
        // thick. It sits over the rear hub at z -1.45, so the two must move together. The rear
        // wheel reuses the front one, scaled 1.7 along x only: x is the axle by then, so the tyre
        // gets wider but no taller.
        return new Design(
            Helm(Coal, Oak, Orange),
            Footboards(Iron),
            Shape.Ellipsoid(0.35f, 0.25f, 0.5f).Paint(Red, Yellow).Turned(-20, 0, 0).At(0, 0.95f, 0.62f),
            Shape.Rod(new(0.24f, 1.2f, 1), new(0.24f, 0.2f, 2), 0.06f, 5).Paint(Steel).MirroredX(),
            Lamp(0.19f, Yellow).At(0, 1.02f, 1.35f),
            Shape.Box(0.62f, 0.06f, 0.8f).Lit(Orange).At(0, 0.2f, 0.3f).Repeat(3, 0, 0.14f, 0),
            Shape.SideExtrusion([.. Outline.Arc(0.86f, 40, 150, 5), .. Outline.Arc(0.78f, 150, 40, 5)], 0.66f).Paint(Red)
                .At(0, 0.2f, -1.45f))
            .Jets(new(0.52f, 0.3f, -1.95f), 0.15f, 1.45f, Steel, Orange)
            .Spinning(wheel, new(0, 0.22f, 2), Vector3.UnitX, 500)
            .Spinning(wheel.Scaled(1.7f, 1, 1), new(0, 0.22f, -1.45f), Vector3.UnitX, 500);
    }

    /// <summary>A faceted dart that flies through its own rings of light.</summary>
    public static Design Velociter()
    {
        // Four points round an ellipse make a diamond, the one cross-section that both halves of
        // the body share. Each AtZ call places it at another z with its own size and height, and
        // the sections of a loft are listed in order from back to front.
        Vector2[] diamond = Outline.Ellipse(1, 0.8f, 4);
        // AlongZ makes the ring face the way the bike flies. It is used twice, at 0.75 size round
        // the nose and at full size as the spinning ring behind, which works only while Scaled and
        // At leave the ring they are called on unchanged. Its few segments give it corners; a
        // smooth ring turning about its own axis would seem to stand still.
        var ring = Shape.Torus(0.62f, 0.06f, 6, 4).AlongZ().Lit(Pink);
        // The front loft shrinks from 0.68 at z 1.25 to 0.02 at z 2.75, which draws the nose out
        // almost to a point. The spinning ring shares the jet's x 0 and height 0.45 and lies 0.1
        // behind it, so the exhaust passes through its middle; move one and the other must follow.
        return new Design(
            Helm(Coal, Pink, Cyan),
            Footboards(Coal),
            Shape.Loft([diamond.AtZ(0.8f, 0.36f, 0.5f), diamond.AtZ(1.25f, 0.68f, 0.5f), diamond.AtZ(2.75f, 0.02f, 0.15f)],
                crease: 10)
                .Paint(Steel, White).Striped(Vector3.UnitX, -0.05f, 0.05f, Colour.Hex(Pink), 1),
            Shape.Loft([diamond.AtZ(-1.7f, 0.3f, 0.45f), diamond.AtZ(-1.1f, 0.62f, 0.42f), diamond.AtZ(-0.6f, 0.34f, 0.35f)],
                crease: 10)
                .Paint(Steel, White),
            Windscreen(0.5f, 0.5f).At(0, 0.9f, 1.5f),
            Shape.Box(0.62f, 0.06f, 1.9f).Lit(Cyan).At(0, 0.4f, 0.1f),
            ring.Scaled(0.75f).At(0, 0.32f, 2.05f),
            Fin(new(-0.9f, 0), new(-1.75f, 0.65f), new(-2, 0.65f), new(-1.5f, 0)).Paint(Coal).Turned(0, 0, -50).At(0.3f, 0.5f, 0)
                .MirroredX(),
            HoverPad(0.34f, Pink).At(0, -0.05f, 0.9f).MirroredZ())
            .Jets(new(0, 0.45f, -2), 0.28f, 0.7f, Coal, Pink)
            .Spinning(ring, new(0, 0.45f, -2.1f), Vector3.UnitZ, 200);
    }

    /// <summary>A long gilded dragon.</summary>
    public static Design Vavedo() => new Design(
        Helm(Violet, Gold, Lime),
        Footboards(Gold),
        Fuselage((0.9f, 0.34f, 0.45f, 0.42f), (1.35f, 0.46f, 0.48f, 0.42f), (1.8f, 0.28f, 0.3f, 0.6f),
            (2.15f, 0.42f, 0.36f, 0.8f),
            (2.5f, 0.3f, 0.22f, 0.72f), (2.85f, 0.24f, 0.15f, 0.68f)).Paint(Gold, Violet),
        Shape.Box(0.4f, 0.1f, 0.6f).Paint(Gold).Turned(18, 0, 0).At(0, 0.42f, 2.5f),
        Lamp(0.11f, Lime).At(0.28f, 0.96f, 2.34f).MirroredX(),
        Pipe(0.1f, 0, new(0.2f, 1.02f, 2.15f), new(0.4f, 1.3f, 1.95f), new(0.5f, 1.42f, 1.6f)).Paint(Cream).MirroredX(),
        Pipe(0.38f, 0.06f, new(0, 0.36f, -0.9f), new(0, 0.3f, -1.6f), new(0, 0.55f, -2.1f), new(0, 1, -2.25f)).Paint(Violet),
        Shape.Extrusion(Outline.Ellipse(0.2f, 0.3f, 4), 0.08f).Lit(Lime).At(0, 1.15f, -2.25f),
        Shape.Cone(0.13f, 0.3f, 4).Paint(Gold).At(0, 0.78f, -1.1f).Repeat(3, 0, -0.05f, -0.3f),
        Vane(new(0, -0.7f), new(0.65f, -0.6f), new(1.15f, -1.5f), new(0.75f, -1.3f), new(0.6f, -1.7f), new(0.35f, -1.35f),
            new(0, -1.5f))
            .Paint(Colour.Hex(Pink), Colour.Hex(Gold), Vector3.UnitX).Turned(0, 0, 28).At(0.25f, 0.45f, 0).MirroredX(),
        HoverPad(0.38f, Lime).At(0, -0.02f, 1.15f).MirroredZ())
        .Jets(new(0.52f, 0.1f, -1.75f), 0.21f, 1.2f, Gold, Lime);
}
