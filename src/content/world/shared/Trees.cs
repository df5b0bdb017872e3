using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The trees that grow in more than one scene. Each seed gives another size and turn.</summary>
internal static class Trees
{
    /// <param name="leaves">The colours of the crown's underside and top, of which the seed picks one pair.</param>
    public static Shape Broadleaf(int seed, (uint Shade, uint Light)[] leaves)
    {
        var (shade, light) = leaves[seed % leaves.Length];
        var crown = Of(
            Sphere(2.7f, 7).At(0, 6.6f, 0), Sphere(1.9f, 6).At(1.7f, 5.3f, -0.6f), Sphere(1.8f, 6).At(-1.6f, 5.5f, 0.5f));
        return Of(
            Frustum(0.55f, 0.35f, 5, 5, capped: false).Paint(0x6B4630, 0x8A6038).At(0, 2.5f, 0),
            crown.Roughened(0.25f, seed).Paint(shade, light)).Turned(0, seed * 67, 0).Scaled(0.9f + seed % 3 * 0.14f);
    }

    /// <param name="sunlit">How much light comes through the fronds.</param>
    public static Shape Palm(int seed, float sunlit = 0.35f)
    {
        var top = new Vector3(1.3f, 7.5f + seed % 3, 0);
        var frond = Of(
            Polygon(new(0, 0, 0), new(-0.85f, 0.45f, 1.9f), new(0, 0.95f, 2)),
            Polygon(new(0, 0.95f, 2), new(-0.85f, 0.45f, 1.9f), new(0, -0.9f, 4.2f))).MirroredX().DoubleSided()
            .Paint(0x2A9E50, 0x8FE04E).Glow(sunlit);
        return Of(
            Tube([Vector3.Zero, new(0.25f, top.Y * 0.4f, 0), new(0.7f, top.Y * 0.75f, 0), top],
                share => 0.48f - 0.22f * share, 4, capped: false)
                .Paint(0x8A5E3A, 0xC0925A),
            Of(7, i => frond.Turned(i % 2 * -22, i * 51, 0)).At(top)).Turned(0, seed * 83, 0);
    }
}
