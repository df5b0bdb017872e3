/*
 * Builds the temple's stonework from boxes, frusta and plates. Ashlar and MossCap are the common
 * parts: Stump sets a shaft on them, Column finishes a Stump with a capital, and Pyramid piles
 * them in tiers. Face is fixed to both Head and Arch. The front is towards negative z, so a detail
 * meant to be seen sits a little further that way than the surface behind it. Variety comes from
 * the caller's Sprinkler, except in Arch, which makes its own from a seed.
 */
using static Ravelline.Content.Shape;
using static Ravelline.Content.TempleColours;

namespace Ravelline.Content;

/// <summary>The temple's masonry and statues. Each stands on y 0 and faces the oncoming runner.</summary>
internal static class Ruins
{
    /// <summary>A dressed block, damp at its foot.</summary>
    public static Shape Ashlar(float width, float height, float depth, uint foot = WetStone, uint top = Stone) =>
        Box(width, height, depth).Without(-Vector3.UnitY).Paint(foot, top).Standing();

    /// <summary>
    /// There is no Standing here: the box keeps its centre on y 0 and is tumbled about it, so half
    /// of the stone lies sunk.
    /// </summary>
    public static Shape Boulder(Sprinkler lots) =>
        Box(2, 1.8f, 2.4f).Turned(lots.Between(-30, 30), lots.Between(0, 90), lots.Between(-30, 30)).Paint(WetStone, Stone);

    /// <summary>A cushion of moss that spills over the top of a stone.</summary>
    public static Shape MossCap(float width, float depth, Sprinkler lots) =>
        Box(width, 0.45f, depth).Without(-Vector3.UnitY).Tapered(0.85f).Roughened(0.1f, lots.Below(99)).Paint(Leaf, Moss);

    /// <summary>
    /// The stump stops 1.2 short to leave room for the capital. At height 13 the shaft runs from 3
    /// to 11.8, the jade ring from 10.8 to 11.4 and the capital from 11.8 to 13. The vine hangs at
    /// -1.56, just clear of the capital's front at -1.5. The height must be over 4.2, or no shaft
    /// is left above the base.
    /// </summary>
    public static Shape Column(float height, Sprinkler lots) => Stump(height - 1.2f, lots) + Of(
        Frustum(1.25f, 1.25f, 0.6f, 7, capped: false).Paint(Jade).At(0, height - 1.9f, 0),
        Box(3, 1.2f, 3).Paint(Stone, Sandstone).At(0, height - 0.6f, 0),
        Jungle.Vine(lots.Between(3, 7), lots).At(lots.Between(-1, 1), height, -1.56f));

    /// <summary>A column whose top has fallen.</summary>
    public static Shape Stump(float height, Sprinkler lots) => Of(
        Ashlar(3.2f, 3, 3.2f),
        MossCap(3.3f, 3.3f, lots).At(0, 3, 0),
        Frustum(1.25f, 1.05f, height - 3, 7).Without(-Vector3.UnitY).Flat().Paint(0x8CA070, Sandstone).Standing().At(0, 3, 0));

    /// <summary>A face four wide and five high, with its back on z 0: brow, burning eyes, nose, lips and ear discs.</summary>
    public static Shape Face(uint skin, uint trim) => Of(
        Box(4, 0.55f, 0.6f).Paint(trim).At(0, 3.9f, -0.3f),
        Quad(1.35f, 0.95f).Paint(Crevice).Glow().At(1, 3.1f, -0.05f).MirroredX(),
        Plate([new(-0.5f, -0.1f), new(0.5f, 0.3f), new(0.4f, -0.3f), new(-0.3f, -0.3f)]).Paint(0xFFE45A).Glow()
            .At(1, 3.1f, -0.1f).MirroredX(),
        Box(1.1f, 1.7f, 0.9f).Tapered(0.45f, 0.3f).Paint(skin).At(0, 2.75f, -0.2f),
        Box(2.5f, 1.1f, 0.4f).Paint(skin).At(0, 1.05f, -0.2f),
        Quad(2, 0.55f).Paint(Crevice).At(0, 1.05f, -0.44f),
        Quad(0.34f, 0.3f).Paint(Hazards.White).At(-0.69f, 1.18f, -0.48f).Repeat(4, 0.46f, 0, 0),
        Plate(Outline.Circle(0.45f, 6)).Paint(trim).Glow(0.3f).At(1.6f, 2, -0.06f).MirroredX());

    /// <summary>A great head with a fan of stone feathers.</summary>
    public static Shape Head(Sprinkler lots) => Of(
        BevelledBox(4.6f, 5.4f, 4, 0.5f).Paint(0x6F8F68, Sandstone).Standing(),
        Face(Stone, Jade).At(0, 0, -2),
        Box(0.7f, 2.2f, 1.2f).Paint(Stone).At(2.5f, 2.8f, -0.4f).MirroredX(),
        Of(5, i => Box(1.3f, 2.6f, 0.6f).Tapered(0.45f).Paint(Stone, i % 2 == 0 ? Gold : Jade).At(0, 3.9f, 0)
            .Turned(0, 0, 21 * (i - 2))).At(0, 2.6f, -0.8f),
        MossCap(4, 3.6f, lots).At(0, 5.4f, 0),
        Jungle.Vine(3.5f, lots).At(lots.Pick(-1.9f, 1.9f), 5.4f, -2.7f));

    /// <summary>A seated stone cat on a plinth, with a golden collar.</summary>
    public static Shape Guardian(Sprinkler lots) => Ashlar(4.6f, 3.6f, 5.6f) + MossCap(4.7f, 5.7f, lots).At(0, 3.5f, 0) + Of(
        Box(2.8f, 4.4f, 3.8f).Tapered(0.7f, 0.5f).Paint(0x6F8F68, Sandstone).Standing(),
        Of(Box(0.8f, 3, 0.8f).At(0.75f, 1.5f, -1.6f), Box(1, 0.6f, 1.3f).At(0.75f, 0.3f, -1.9f),
            Box(0.8f, 1.7f, 2.2f).At(1.5f, 0.85f, 0.4f))
            .Paint(Stone, Sandstone).MirroredX(),
        Box(2.3f, 0.5f, 2.4f).Paint(Gold).Glow(0.4f).At(0, 4.1f, -0.3f),
        BevelledBox(2.7f, 2.2f, 2.4f, 0.45f).Paint(Stone, Sandstone).At(0, 5.4f, -0.6f),
        Box(1.3f, 0.85f, 0.9f).Paint(Sandstone).At(0, 4.95f, -2.1f),
        Plate([new(-0.35f, 0), new(0.35f, 0), new(0, -0.4f)]).Paint(Crevice).At(0, 5.35f, -2.6f),
        Plate([new(-0.3f, -0.15f), new(0.3f, 0.22f), new(0.3f, -0.15f)]).Paint(0x5CFFC8).Glow().At(0.6f, 5.75f, -1.85f)
            .MirroredX(),
        Cone(0.65f, 1.2f, 4, capped: false).Paint(Sandstone).At(0.9f, 6.9f, -0.5f).MirroredX()).At(0, 3.7f, 0.3f);

    /// <summary>A stepped pyramid with a lit shrine on top.</summary>
    public static Shape Pyramid(float width, Sprinkler lots)
    {
        const int Tiers = 4;
        // The four tiers rise in proportion to the width: at 15 each is about 2.3 high, and the
        // shrine stands at about 9.2.
        var rise = width / 6.5f;
        var tiers = Of(Tiers, i =>
        {
            // Each tier loses 18 hundredths of the full width, so 15 gives sides of 15, 12.3, 9.6
            // and 6.9.
            var side = width * (1 - 0.18f * i);
            return (Ashlar(side, rise, side, top: Sandstone).Tapered(0.92f)
                + MossCap(side * 0.93f, side * 0.93f, lots).At(0, rise, 0))
                .At(0, i * rise, 0);
        });
        // Twelve steps are three to a tier, so the last ends level with the top tier; a change to
        // Tiers needs a matching change here. At width 15 the steps' centres climb from z -7.8 to
        // about -3.5, keeping pace with the shrinking tiers.
        var stair = Of(12, i => Ashlar(width / 5, rise / 3, 2, Stone, Sandstone)
            .At(0, i * rise / 3, width * (0.026f * i - 0.52f)));
        // Half the shrine's depth is width / 6.8, and the further 0.05 puts the lit doorway in
        // front of the wall, not in its plane.
        var shrine = Ashlar(width / 3.4f, 3.6f, width / 3.4f, Stone, Sandstone)
            + Box(width / 2.9f, 0.8f, width / 2.9f).Paint(Jade).At(0, 4, 0)
            + Quad(1.8f, 2.6f).Paint(0xFFE45A, 0xFF8A1E).Glow().At(0, 1.5f, -width / 6.8f - 0.05f);
        return tiers + stair + shrine.At(0, Tiers * rise, 0);
    }

    /// <summary>A corbelled arch over the whole road, standing in the water and high enough for the camera.</summary>
    public static Shape Arch(int seed)
    {
        // The only source of chance is the seed, so the same number gives the same bushes and
        // vines.
        var lots = new Sprinkler(seed);
        // Five courses of 3.4, begun at -3, end at 14, where the corbel starts; it ends at 15.6,
        // under the lintel. Odd courses are 0.4 narrower, which marks the joints. The corbel is 2
        // wider than the pier and shifted 1 inwards, so it is flush outside and juts 2 over the
        // road.
        var pier = Of(
            Of(5, i => Ashlar(3.6f - i % 2 * 0.4f, 3.4f, 4 - i % 2 * 0.4f, i < 2 ? WetStone : Stone, Sandstone)
                .At(0, 3.4f * i - 3, 0)),
            Face(Stone, Jade).Scaled(0.75f).At(0, 3.7f, -2),
            Box(5.6f, 1.6f, 4).Paint(Stone, Sandstone).At(-1, 14.8f, 0)).At(10.6f, 0, 0);
        // The lintel's front is at z -2.3, and the tiles, vines and sun are layered before it at
        // -2.35, -2.45 and -2.5. Vines grow with distance from the middle: those nearest it are at
        // most 2.1 long and the outermost at most 6.9, so the hanging edge is itself an arch that
        // keeps the centre open.
        return Of(
            pier.MirroredX(),
            Box(27, 2.4f, 4.6f).Paint(Stone, Sandstone).At(0, 16.8f, 0),
            Quad(1.3f, 1.1f).Paint(Jade).At(-11, 16.8f, -2.35f).Repeat(11, 2.2f, 0, 0),
            Plate(Outline.Star(2.6f, 1.7f, 10)).Paint(Gold).Glow(0.7f).At(0, 17, -2.5f),
            Of(4, i => Jungle.Bush(lots.Between(2, 3), lots).At((i - 1.5f) * 7.4f, 18, 0)),
            Of(10, i => Jungle.Vine(1.5f + MathF.Abs(i - 4.5f) * lots.Between(0.6f, 1.2f), lots)
                .At((i - 4.5f) * 2.1f, 16, -2.45f)));
    }
}
