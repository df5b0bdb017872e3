using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The permanent way: ballast, sleepers and rails, in colours calm enough for everything else to stand out.</summary>
internal static class YardTracks
{
    public const uint Grass = 0x7CC24A;
    public const uint Paving = 0xE2D6C0;

    private const uint Ballast = 0xB0A294;
    private const uint Bed = 0x968679;
    private const float SleeperGap = 2;

    /// <summary>Well under the walls at the sides, or the sky would show at their foot.</summary>
    private const float BallastEdge = 8.8f;

    public static Shape Ground(float length) => Of(
        Track(length).At(-Gauge.Lane, 0, 0).Repeat(3, Gauge.Lane, 0, 0),
        Patch(-BallastEdge, BallastEdge, 0, length, Ballast, -0.22f),
        Of((int)length, i => Pebble(i).At((i % 4 - 1.5f) * Gauge.Lane + MathF.Sin(i * 7.3f) * 0.25f, -0.2f, i + 0.5f)),
        Of((int)length / 7, i => Tuft.Turned(0, i * 50, 0).At((i * 3 % 4 - 1.5f) * Gauge.Lane, -0.22f, i * 7 + 2)));

    /// <summary>One pair of rails, whose tops are just above y 0.</summary>
    public static Shape Track(float length) => Of(
        Patch(-2.1f, 2.1f, 0, length, Bed, -0.19f),
        Of((int)(length / SleeperGap), i => Sleeper(i).At(0, -0.12f, (i + 0.5f) * SleeperGap)),
        Rail(length).At(1.2f, -0.02f, length / 2).MirroredX());

    private static Shape Tuft =>
        Cone(0.14f, 0.7f, 3, capped: false).Paint(0x5FA83A, 0xA8DC5A).At(0, 0.3f, 0).Turned(20, 0, 0).At(0, 0, 0.1f).Around(3);

    private static Shape Pebble(int seed) =>
        Cone(0.2f + seed % 3 * 0.06f, 0.2f, 4, capped: false).Turned(0, seed * 37, 0).At(0, 0.08f, 0)
            .Paint(seed % 3 == 0 ? 0x948373u : 0xD2C3B0u);

    private static Shape Sleeper(int seed) =>
        (Floor(3.6f, 0.75f).At(0, 0.06f, 0).Paint((seed * 7 % 5) switch { 0 => 0x80624Au, 1 => 0x765842u, _ => 0x7A5D48u })
            + Quad(3.6f, 0.14f).At(0, -0.01f, -0.375f).Paint(0x5C4434)).Turned(0, seed * 11 % 3 - 1, 0);

    private static Shape Rail(float length) =>
        Floor(0.24f, length).At(0, 0.12f, 0).Paint(0xBCC6D8)
            + Carriages.Panel(length, 0.2f).At(0.12f, 0.02f, 0).Paint(0x5A4E52).MirroredX();
}
