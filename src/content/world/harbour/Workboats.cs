/*
 * Builds a tug, a ferry and a barge, each as fittings in fixed colours and, separately, a white
 * livery for the parts that take paint. For the tug and the ferry, Paintwork makes the hull and
 * UnderWay the deck, rail, lamps and foam; both use the same Beam, Freeboard and Bow, so they fit
 * when drawn at one place. The barge has a dark hull of its own, and its livery is only the
 * container.
 */
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;
using static Ravelline.Content.Ships;

namespace Ravelline.Content;

/// <summary>The boats in the runner's way, each a lane wide and a train high, from its bow at z 0. Liveries are white.</summary>
internal static class Workboats
{
    public const float TugLength = 13;
    public const float FerryLength = 22;

    private const float Beam = Gauge.TrainWidth;
    /// <summary>
    /// Height of the deck, on which the cabins stand. The barge's container fills what is left up
    /// to Gauge.Roof, so a higher deck means a lower container under the same top.
    /// </summary>
    private const float Freeboard = 2.2f;

    /// <summary>So many units of bow: blunt, since the runner hits a box.</summary>
    private const float Bow = 3;

    /// <summary>
    /// Takes no length because tug and ferry both start at z 0. The glare hangs half a unit ahead
    /// of the lamps in UnderWay and must move with them.
    /// </summary>
    public static Shape Lights => Carriages.Glare(1.1f).At(1.2f, 2.7f, 1).MirroredX();

    public static Shape TugLivery => Paintwork(TugLength);

    public static Shape FerryLivery => Paintwork(FerryLength) + Box(4.3f, 0.3f, 17.4f).At(0, 5.95f, 12);

    /// <summary>
    /// The smoke grows, climbs and trails aft: radii 0.55, 0.77 and 0.99 at z 9, 10.7 and 12.4.
    /// </summary>
    public static Shape Tug => Of(
        UnderWay(TugLength),
        Cabin(3.5f, 3.6f, 3.6f, Hazards.Red).At(0, Freeboard, 4.6f),
        Cabin(3.2f, 2, 4.4f, Whitewash).At(0, Freeboard, 8.6f),
        Funnel(0.95f, 3, Hazards.Amber).At(0, 4.2f, 8.4f),
        Dockside.Lifebelt.Scaled(0.75f).At(0, 3.05f, 2.7f),
        Torus(0.5f, 0.22f, 7, 3).AlongX().Paint(Tar).At(2.2f, 1.4f, 4).Repeat(3, 0, 0, 3).MirroredX(),
        Of(3, i => Sphere(0.55f + i * 0.22f, 6).Paint(0xDDE8F4, Whitewash).Glow(0.5f).At(0, 7.8f + i * 0.6f, 9 + i * 1.7f)));

    public static Shape Ferry => Of(
        UnderWay(FerryLength),
        Cabin(3.8f, 3.3f, 16.6f, Whitewash).At(0, Freeboard, 12),
        Dockside.Lifebelt.Scaled(0.75f).At(0, 3, 3.6f),
        Floor(2.2f, 1.6f).Paint(Carriages.GlassTop).At(0, 6.15f, 6).Repeat(4, 0, 0, 4));

    public static Shape BargeLivery(float length) =>
        Cargo.Container(3.9f, Gauge.Roof - Freeboard, length - 3, Colour.White).At(0, Freeboard, length / 2 + 0.5f);

    public static Shape Barge(float length) => Of(
        (Hull(Beam, Freeboard, length, Tar, Whitewash, 1.6f / length) + Deck(Beam, Freeboard, length, Timber, 1.6f / length)
            + HarbourWater.Wash(Beam - 0.6f, length)).At(0, 0, length / 2),
        Hazards.Stripes(Box(4.1f, 0.9f, 0.3f), 4.1f).At(0, Freeboard + 0.45f, 1.5f));

    /// <summary>
    /// Hull takes its bow as a share of the length, so the division keeps it 3 units long on both
    /// boats: 3/13 and 3/22. Moving it by half the length puts the bow at z 0.
    /// </summary>
    private static Shape Paintwork(float length) =>
        Hull(Beam, Freeboard, length, 0xFFFFFF, 0xFFFFFF, Bow / length).At(0, 0, length / 2);

    /// <summary>Deck, warning rail, lamps and bow wave.</summary>
    private static Shape UnderWay(float length) => Of(
        (Deck(Beam, Freeboard, length, Timber, Bow / length) + HarbourWater.Wash(Beam - 0.4f, length + 1)).At(0, 0, length / 2),
        Of(6, i => Rod(Rail(i / 6f), Rail((i + 1) / 6f), 0.32f, 5).Paint(i % 2 == 0 ? Hazards.Red : Hazards.White))
            .Glow(0.3f).MirroredX(),
        Sphere(0.34f, 6).Paint(0xFFE88A).Glow().At(1.2f, 2.7f, 1.5f).MirroredX(),
        Of(4, i => Dome(0.85f - i * 0.12f, 6).At(0.5f + i * 0.55f, 0, 0.7f + i * 0.85f)).Paint(Froth).Glow(0.6f).MirroredX());

    /// <summary>
    /// Follows the deck's edge from the stem at share 0 to the full beam at share 1. At 0.5, x is
    /// 0.71 of the half beam and z is 0.75.
    /// </summary>
    private static Vector3 Rail(float share) => new(Beam / 2 * MathF.Sin(share * MathF.PI / 2), Freeboard, Bow * share * share);
}
