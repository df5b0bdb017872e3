/*
 * Builds the boats shaped like sea creatures and beach things, each method returning a Design made
 * only of still shapes, with x sideways, y up and z forward. A limb, rib or petal is made once
 * about its own root at the origin, then fanned out, turned, moved and mirrored, and that order is
 * what keeps the copies joined at the root. Most boats also take a helm, and some footboards,
 * placed by those helpers themselves, so a new hull has to leave room for them.
 */
using static Ravelline.Content.Fittings;

namespace Ravelline.Content;

// The boats that come from the sea itself, or from the beach.
internal static partial class BoatDesigns
{
    /// <summary>A crayfish, claws first.</summary>
    public static Design Crawdad()
    {
        // Built round the wrist at the origin and left unpainted, because it is joined to the arm
        // first and the two are painted together.
        var claw = Shape.Ellipsoid(0.24f, 0.17f, 0.48f).At(0.1f, 0, 0.3f)
            + Shape.Cone(0.13f, 0.55f, 5).AlongZ().Turned(0, -22, 0).At(-0.2f, 0, 0.38f);
        // The tail's three segments are 0.36 long but only 0.28 apart, so they overlap and show no
        // gaps as they shrink and rise. The blades of the fan are moved back before they are
        // turned to -42, 0 and 42 degrees, which makes them spread from one point.
        return new Design(
            Hull(Red, 0xFF7A55, Cream, (-1.1f, 0.6f, 0), (-0.5f, 0.85f, 0), (0.7f, 0.85f, 0), (1.4f, 0.45f, 0.05f)),
            Helm(Red, Cream, Yellow),
            Shape.Ellipsoid(0.56f, 0.46f, 0.7f).Paint(Red).At(0, 0.1f, 1.35f),
            Eye(0.17f).At(0.25f, 0.55f, 1.62f).MirroredX(),
            Shape.Tube([new(0.12f, 0.3f, 1.9f), new(0.3f, 0.7f, 2.2f), new(0.6f, 1, 2.1f)], 0.03f, 4).Lit(Yellow).MirroredX(),
            (Shape.Rod(new(0.5f, -0.1f, 0.9f), new(0.95f, -0.05f, 1.6f), 0.11f, 5) + claw.At(0.92f, -0.03f, 1.6f))
                .Paint(Red, Orange).MirroredX(),
            Shape.Of(3, i => Shape.Frustum(0.42f - 0.08f * i, 0.56f - 0.08f * i, 0.36f).AlongZ().Scaled(1, 0.65f, 1)
                .Paint(Red, Orange).At(0, 0.07f * i - 0.05f, -1.15f - 0.28f * i)),
            Shape.Of(3, i => Shape.Ellipsoid(0.2f, 0.06f, 0.38f, 6).At(0, 0, -0.3f).Turned(22, 42 * (i - 1), 0)).Paint(Orange)
                .At(0, 0.1f, -1.8f),
            Shape.Beam(new(0.8f, -0.1f, 0), new(1.18f, -0.42f, -0.2f), 0.09f).Paint(Red).At(0, 0, -0.45f).Repeat(3, 0, 0, 0.42f)
                .MirroredX());
    }

    /// <summary>An open scallop, with its pearl for a headlamp.</summary>
    public static Design Crewshell()
    {
        // The rib starts narrow at z 0 and widens to its rim near z 1. Fan turns it about that
        // narrow end, which becomes the hinge.
        var rib = Fuselage((0, 0.05f, 0.04f, 0), (0.8f, 0.15f, 0.07f, 0), (0.95f, 0.12f, 0.06f, 0.02f),
            (1.02f, 0.02f, 0.02f, 0.03f));
        // The whole-number division gives 5 / 2 = 2, so a step of 17 turns the ribs to -34, -17,
        // 0, 17 and 34 degrees. An even count would lean to one side: four ribs would run from -2
        // to 1 steps.
        Shape Fan(int ribs, float step) =>
            Shape.Of(ribs, i => rib.Paint(i % 2 == 0 ? 0xFF9DBBu : Cream).Turned(0, step * (i - ribs / 2), 0));
        // The uneven scale of the lower fan also closes it up, since z grows by 3.5 and x by only
        // 1.85: the outer ribs end up at about 20 degrees, not 34. The upper fan is scaled while
        // it still lies flat, then swung up about its hinge.
        return new Design(
            Fan(5, 17).Scaled(1.85f, 3.6f, 3.5f).At(0, -0.26f, -1.55f),
            Fan(5, 19).Scaled(1.5f, 1.6f, 1.4f).Turned(-108, 0, 0).At(0, -0.2f, -1.3f),
            Footboards(Teal),
            Helm(Teal, Cream, Cyan),
            Shape.Sphere(0.34f, 10).Paint(0xC9D8FF, White).Glow(0.8f).At(0, 0.3f, 1.62f));
    }

    /// <summary>A striped swimming ring with a garland and a palm tree.</summary>
    public static Design Hula()
    {
        var flower = Shape.Plate(Outline.Star(0.22f, 0.13f)).Turned(90, 0, 0).Paint(Pink)
            + Shape.Disc(0.07f, 5).Lit(Yellow).At(0, 0.015f, 0);
        // Moved out by 0.33, a little less than its half length of 0.38, so the inner ends of all
        // five fronds overlap at the top of the trunk.
        var frond = Shape.Ellipsoid(0.15f, 0.04f, 0.38f, 6).At(0, 0, 0.33f).Turned(22, 0, 0).Paint(Green, Lime);
        // The angle round the ring is scaled so that each 45 degrees counts as 1, giving eight
        // stripes. Adding 8 keeps the number positive, as the cast rounds towards zero and would
        // otherwise merge the two stripes beside 0. At 60 degrees it is 9.33, cut to 9, which is
        // odd and so white. Ring, floor and garland share the stretch of 1.25 and the shift of
        // 0.1, which keeps them together.
        return new Design(
            Shape.Torus(1.1f, 0.34f, 16, 6).Turned(0, 11.25f, 0)
                .PaintFaces((at, _) => Colour.Hex((int)(MathF.Atan2(at.X, at.Z) * 4 / MathF.PI + 8) % 2 == 0 ? Orange : White))
                .Scaled(1, 1, 1.25f).At(0, -0.25f, 0.1f),
            Shape.Cylinder(1, 0.3f, 12).Scaled(1, 1, 1.25f).Paint(Pine).At(0, -0.15f, 0.1f),
            Helm(Teal, Yellow, Pink),
            flower.At(0, 0.1f, 1.12f).Around(7).Scaled(1, 1, 1.25f).At(0, 0, 0.1f),
            Pipe(0.1f, 0.06f, new(-0.7f, 0, -0.95f), new(-0.85f, 0.7f, -1.15f), new(-1.1f, 1.3f, -1.25f)).Paint(Oak),
            frond.Around(5).At(-1.1f, 1.35f, -1.25f));
    }

    /// <summary>A pond skater, standing on four glowing feet.</summary>
    public static Design Strider()
    {
        // Drawn where it belongs on the boat, not about the origin, so that mirroring alone can
        // make the other legs. The foot sits at the tube's last point and must move with it.
        var leg = Shape.Tube([new(0.2f, 0.2f, 0.75f), new(0.95f, 0.75f, 1.15f), new(1.3f, -0.45f, 1.4f)], 0.07f, 5).Paint(Coal)
            + Shape.Ellipsoid(0.24f, 0.12f, 0.42f).Lit(Lime).At(1.3f, -0.47f, 1.4f);
        // Two mirrorings turn one leg into four. The abdomen is striped before it is tilted, so
        // the bands are measured along its own length.
        return new Design(
            Helm(Green, Coal, Lime),
            Footboards(Coal),
            leg.MirroredX().MirroredZ(),
            Shape.Ellipsoid(0.42f, 0.36f, 0.42f).Paint(Green).At(0, 0.45f, 1.45f),
            Shape.Sphere(0.22f).Paint(Red).Glow(0.6f).At(0.28f, 0.62f, 1.62f).MirroredX(),
            Shape.Ellipsoid(0.48f, 0.42f, 0.68f).Paint(Green).Striped(Vector3.UnitZ, -0.2f, -0.05f, Colour.Hex(Yellow))
                .Striped(Vector3.UnitZ, -1, -0.42f, Colour.Hex(Lime), 1).Turned(12, 0, 0).At(0, 0.4f, -1.3f));
    }

    /// <summary>A whale, with its flukes in the air.</summary>
    public static Design Whopper() => new Design(
        Fuselage((-2.15f, 0.14f, 0.1f, 0.55f), (-1.8f, 0.32f, 0.26f, 0.05f), (-1.2f, 0.7f, 0.42f, -0.3f),
            (-0.3f, 1, 0.45f, -0.43f), (0.6f, 1.02f, 0.48f, -0.4f),
            (1.2f, 1.05f, 0.85f, 0), (1.9f, 0.95f, 0.8f, 0), (2.35f, 0.6f, 0.52f, -0.05f), (2.48f, 0.15f, 0.15f, -0.1f))
            .Paint(Blue).Striped(Vector3.UnitY, -2, -0.25f, Colour.Hex(White)),
        Helm(Navy, Yellow, Cyan),
        Footboards(Navy),
        Eye(0.19f).At(0.76f, 0.25f, 1.95f).MirroredX(),
        Slab(Plan(2, new(0, 0.1f), new(0.55f, -0.05f), new(0.9f, -0.6f), new(0.35f, -0.5f), new(0, -0.3f)), 0.14f).Paint(Blue)
            .Turned(25, 0, 0).At(0, 0.6f, -2.1f),
        Shape.Ellipsoid(0.5f, 0.08f, 0.24f, 6).Paint(Navy).Turned(0, 35, -15).At(1.25f, -0.3f, 0.6f).MirroredX(),
        Shape.Tube([new(0, 0.7f, 1.85f), new(0, 1.1f, 1.9f), new(0.28f, 1.18f, 1.9f)], share => 0.04f + 0.07f * share, 4)
            .Lit(Cyan).MirroredX());

    /// <summary>A slender swan in a crown.</summary>
    public static Design Charm()
    {
        // Moved back by 0.55 of its 0.65 half length, so that the plume turns about a point near
        // its front end and the wing opens like a fan.
        var plume = Shape.Ellipsoid(0.09f, 0.2f, 0.65f, 6).At(0, 0, -0.55f);
        // The plumes rise at 6, 21, 36 and 51 degrees. The crown's points are spread round the
        // origin before they go up to the head; done the other way round, they would circle the
        // middle of the boat.
        return new Design(
            Hull(White, 0xFFC9DD, White, (-1.9f, 0.08f, 0.5f), (-1.2f, 0.62f, 0.05f), (-0.4f, 0.8f, 0), (0.7f, 0.8f, 0),
                (1.4f, 0.5f, 0.05f), (1.8f, 0.15f, 0.1f)),
            Helm(White, Pink, Pink),
            Pipe(0.36f, 0.13f, new(0, -0.1f, 1.45f), new(0, 0.35f, 1.95f), new(0, 0.9f, 1.85f), new(0, 1.35f, 1.9f)).Paint(White),
            Shape.Ellipsoid(0.21f, 0.2f, 0.28f).Paint(White).At(0, 1.42f, 2),
            Shape.Cone(0.12f, 0.36f, 5).Turned(105, 0, 0).Paint(Orange).At(0, 1.35f, 2.38f),
            Shape.Sphere(0.05f, 5).Paint(Coal).At(0.17f, 1.47f, 2.12f).MirroredX(),
            Shape.Cone(0.05f, 0.2f, 4).Lit(Yellow).At(0, 0, 0.09f).Around(5).At(0, 1.68f, 1.98f),
            Shape.Of(4, i => plume.Turned(6 + 15 * i, -8, 0).Paint(White, i == 0 ? White : 0xFFB5D2)).At(0.72f, 0.05f, -0.55f)
                .MirroredX());
    }

    /// <summary>A golden cup of sea water, with a trident for a prow.</summary>
    public static Design NeptunesGrail()
    {
        var prong = Shape.Cone(0.13f, 0.4f, 4).AlongZ().Lit(Cyan);
        // The shaft starts at the origin and runs forward, so the later turn of -28 degrees lifts
        // the prongs while the butt stays put on the prow.
        var trident = Shape.Of(
            Shape.Rod(Vector3.Zero, new(0, 0, 1.1f), 0.07f, 5).Paint(Gold),
            Shape.Tube([new(0, 0, 0.5f), new(0.38f, 0, 0.62f), new(0.4f, 0, 0.95f)], 0.06f, 4).Paint(Gold).MirroredX(),
            prong.At(0, 0, 1.28f),
            prong.At(0.4f, 0, 1.1f).MirroredX());
        // The cup, water and lamps are stretched as one group, so they still fit each other as an
        // oval. The water's radius of 1.02 lies between the cup's inner wall, about 1.00 at that
        // height, and its outer wall, about 1.11, which hides the edge inside the rim. The five
        // tail spikes are 0.67, 0.81, 0.95, 0.81 and 0.67 tall and lean out by up to 52 degrees.
        return new Design(
            Shape.Of(
                Shape.Lathe([new(0.55f, -0.8f), new(1, -0.4f), new(1.15f, 0.16f), new(1.04f, 0.16f), new(1, -0.02f)], 14,
                    capped: false).Paint(0xC47A12, Yellow),
                Shape.Disc(1.02f, 14).Paint(Teal).Glow(0.5f),
                Lamp(0.12f, Pink).At(0, -0.12f, 1.07f).Around(8)).Scaled(1, 1, 1.6f),
            Helm(Gold, Navy, Cyan),
            trident.Turned(-28, 0, 0).At(0, 0.2f, 1.4f),
            Pipe(0.08f, 0.08f, new(1.08f, 0.1f, -0.5f), new(1.45f, 0.35f, -0.6f), new(1.5f, -0.1f, -0.6f),
                new(0.95f, -0.4f, -0.5f)).Paint(Gold).MirroredX(),
            Shape.Of(5, i => Shape.Cone(0.16f, 0.95f - 0.14f * Math.Abs(i - 2), 4).Standing().Turned(-22, 0, 26 * (i - 2)))
                .Paint(Teal, Cyan).Glow(0.5f).At(0, 0.1f, -1.65f));
    }
}
