/*
 * Builds the lagoon's plants from primitive shapes, with sizes, turns and colours drawn from the
 * Sprinkler that the caller passes in. Banyan is put together from Foliage and Vine, and Fern from
 * Frond. The draws come from one sequence, so an added, dropped or reordered draw changes what is
 * grown after it, here and in the caller.
 */
using static Ravelline.Content.Shape;
using static Ravelline.Content.TempleColours;

namespace Ravelline.Content;

/// <summary>What grows in and round the lagoon. Each plant stands on y 0, and a vine hangs from it.</summary>
internal static class Jungle
{
    /// <summary>
    /// A frond is 3 long and dips 0.6, so the tilt of 38 degrees brings its tip to about 1.4 up.
    /// Six stand 60 degrees apart, so a turn of 0 to 60 covers every distinct pose.
    /// </summary>
    public static Shape Fern(Sprinkler lots) =>
        Frond(3, 0.55f, droop: 0.2f).Turned(-38, 0, 0).Around(6).Turned(0, lots.Between(0, 60), 0);

    /// <summary>A swamp giant on stilt roots, hung with vines.</summary>
    public static Shape Banyan(Sprinkler lots)
    {
        var height = lots.Between(12, 16);
        var trunk = Frustum(1.5f, 0.9f, height, 5, capped: false).Standing()
            + Rod(new(3, 0, 0), new(0.5f, 5, 0), 0.45f, 3, capped: false).Around(4).Turned(0, lots.Between(0, 90), 0);
        // Turned comes after At, so each clump swings round the trunk, 120 degrees on and 0.9
        // higher than the last.
        var crown = Of(3, i => Foliage(lots.Between(4, 5.4f), lots).At(3.2f, height + i * 0.9f, 0).Turned(0, 180 + i * 120, 0));
        // The longest vine, 8, on the lowest trunk, 12, still ends 2.5 above the foot.
        var vines = Of(3, i => Vine(lots.Between(4, 8), lots).At(-5.5f + i * 1.9f, height - 1.5f, -1.5f * i));
        return trunk.Paint(0x3A3A2C, 0x8A6240) + crown + vines;
    }

    public static Shape Foliage(float radius, Sprinkler lots) =>
        Ellipsoid(radius, radius * 0.6f, radius, 7).Roughened(radius * 0.12f, lots.Below(99))
            .Paint(DeepLeaf, lots.Pick(Leaf, Leaf, 0x7ACB45u));

    public static Shape Bush(float radius, Sprinkler lots) =>
        Dome(radius, 6).Roughened(radius * 0.14f, lots.Below(99)).Paint(DeepLeaf, lots.Pick(Leaf, 0x7ACB45u));

    public static Shape Islet(float radius, Sprinkler lots) =>
        Dome(radius, 7).Scaled(1, 0.28f, 1.25f).Roughened(0.25f, lots.Below(99)).Paint(WetStone, Moss).At(0, -0.2f, 0);

    /// <summary>A flat strand that faces the runner, with leaves to either side and perhaps a flower at its tip.</summary>
    public static Shape Vine(float length, Sprinkler lots)
    {
        var leaf = Plate([new(0, 0), new(0.5f, 0.12f), new(0.85f, -0.45f), new(0.25f, -0.45f)]);
        // A length of 4 gives 5 leaves, the last reaching down to 3.65, short of the tip.
        var leaves = Of((int)(length / 0.75f), i =>
            (i % 2 == 0 ? leaf : leaf.FlippedX()).Paint(lots.Pick(Leaf, Moss, YoungLeaf)).At(0, -0.2f - 0.75f * i, -0.04f));
        var flower = lots.Below(3) == 0 ? Plate(Outline.Circle(0.36f, 5)).Paint(Lotus).Glow(0.6f).At(0, -length, -0.08f) : Empty;
        return Quad(0.16f, length).Paint(DeepLeaf).At(0, -length / 2, 0) + leaves + flower;
    }

    public static Shape Lily(Sprinkler lots)
    {
        // The centre point and an arc from 20 to 340 leave a notch of 40 degrees in the pad.
        var pad = Plate([default, .. Outline.Arc(lots.Between(0.9f, 1.6f), 20, 340, 6)]).Turned(90, lots.Between(0, 360), 0);
        var petal = Polygon(new(0, 0, 0), new(-0.3f, 0.3f, 0.45f), new(0, 0.75f, 0.85f), new(0.3f, 0.3f, 0.45f));
        var bloom = lots.Below(3) == 0 ? petal.Paint(0xFFF3B0, Lotus).Around(6).Glow(0.8f) : Empty;
        return (pad.Paint(lots.Pick(Leaf, Moss)) + bloom).At(0, lots.Between(0.08f, 0.2f), 0);
    }

    /// <summary>A creased leaf that grows along z.</summary>
    private static Shape Frond(float length, float halfWidth, float droop)
    {
        // The rib lies 0.35 above the edge, which makes the crease; the mirror adds the other
        // half.
        var (rib, edge) = (new Vector3(0, 0.2f, length / 2), new Vector3(halfWidth, -0.15f, length / 2));
        return (Polygon(Vector3.Zero, rib, edge) + Polygon(rib, new(0, -droop * length, length), edge)).MirroredX()
            .Paint(Colour.Hex(0x1E8040), Colour.Hex(YoungLeaf), Vector3.UnitZ);
    }
}
