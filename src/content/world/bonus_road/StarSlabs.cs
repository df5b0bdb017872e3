using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The slabs of the bonus road: firm ones in pearl and gold, and loose ones of coloured crystal.</summary>
internal static class StarSlabs
{
    /// <summary>Short enough that a slab is still in the picture when it drops.</summary>
    public const float Length = 6;

    /// <summary>From violet to amber and back. Cyan is left to the diamonds.</summary>
    public static readonly Colour[] Hues =
        [.. new uint[] { 0x8A4DFF, 0xD044F5, 0xFF4FA8, 0xFF9A2A, 0xFF5A78, 0xB04AFF }.Select(hue => Colour.Hex(hue))];

    public static Shape Firm(float length) => Slab(length, Colour.Hex(0xFFD86A), Colour.Hex(0x4A3CB8), Colour.Hex(0x6F62E0))
        + Plate(Outline.Star(1.1f, 0.36f, 4)).Turned(90, 0, 0).Paint(0xB9B0FF).Glow().At(0, 0.08f, length / 2);

    public static Shape Loose(int hue) =>
        Slab(Length, Hues[hue].Lighter(0.65f), Hues[hue].Darker(0.06f), Hues[hue].Lighter(0.22f));

    /// <summary>A slab that lights up underfoot, and then tumbles away.</summary>
    public static SceneObject Sinking(Placement at, BlockBuilder block)
    {
        var slab = GroundProps.SinkingSlab(at, block);
        var sinking = slab.FindInTree<BonusRoadDown>()!;
        sinking.Object.With(new TumblingSlab(sinking, slab.Children[0]));
        return slab;
    }

    /// <summary>A bright rim round a face that pales toward its far end, over a keel of crystal.</summary>
    private static Shape Slab(float length, Colour rim, Colour near, Colour far) => Of(
        Box(4.75f, 0.6f, length - 0.3f).Without(-Vector3.UnitY).Paint(near, rim).Glow().At(0, -0.3f, 0),
        Floor(4.25f, length - 0.85f).Paint(near, far, Vector3.UnitZ).Glow().At(0, 0.04f, 0),
        Box(4.6f, 2, length - 0.5f).Tapered(0.25f).Turned(180, 0, 0).Paint(near.Darker(0.6f), near).Glow(0.5f).At(0, -1.6f, 0))
        .At(0, 0, length / 2);
}
