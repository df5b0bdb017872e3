/*
 * Builds the flags, arch, bridges and crane that stand over the track. The two bridges are
 * modelled about their middle and finally moved by half their length, so they run from z 0 to
 * length; the arch and the crane stay centred on z 0. Supports are modelled on one side and
 * mirrored to the other. BridgeClearance sets the height of both bridges, so changing it moves
 * their decks and arches together.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>What crosses over the track: above the camera even in a power jump, and below a flight.</summary>
internal static class HarbourSpans
{
    /// <summary>Above the quays, and so 17.5 above the water.</summary>
    public const float BridgeClearance = 15;

    /// <summary>
    /// Where supports that stand in the water begin. It lies below the quays, which are at y 0.
    /// </summary>
    private const float Foot = Gauge.WaterLevel;

    /// <summary>A ship's signal flags, strung between two masts.</summary>
    public static Shape SignalFlags => StreetFittings.Festoon(10.3f, Whitewash, 12, i => Flag(i).At(0, -0.7f, 0));

    /// <summary>Says that the boats begin here.</summary>
    public static Shape BoatArch => Of(
        Of(6, i => Cylinder(0.65f, 3, 8, capped: false).Paint(i % 2 == 0 ? Azure : Whitewash).At(9.4f, 1.5f + i * 3, 0))
            .MirroredX(),
        Sphere(0.95f).Paint(Sunflower).At(9.4f, 18.6f, 0).MirroredX(),
        Box(18.8f, 1.7f, 0.6f).Paint(Azure).At(0, 16.9f, 0),
        Plate(Outline.Arc(0.78f, 180, 360, 4)).Paint(Whitewash).Glow(0.4f).At(-7.8f, 16.05f, -0.2f).Repeat(11, 1.56f, 0, 0),
        Dockside.Lifebelt.Scaled(3.3f, 3.3f, 1.6f).Glow(0.3f).At(0, 17.6f, -0.6f),
        Plate(Outline.Circle(1.7f, 10)).Paint(Navy).At(0, 17.6f, -0.5f),
        Dockside.Anchor.Scaled(0.85f).Paint(Whitewash).Glow().At(0, 17.55f, -0.56f));

    /// <summary>A white arch between two domed towers.</summary>
    public static Shape StoneBridge(float length)
    {
        // A point on the arch, from x 10 at step 0 over the crown at step 6 to x −10 at step 12.
        // The crown reaches 11.4 + 4.6 = 16, and the power of 0.7 fills out the shoulders, so the
        // height passes 15 within about 7 of the middle. The small addend keeps the base of the
        // power above zero, as a negative one would give NaN.
        Vector2 Arch(int step, float grow = 0) =>
            new((10 + grow) * float.CosPi(step / 12f),
                BridgeClearance - 3.6f + (4.6f + grow) * MathF.Pow(float.SinPi(step / 12f) + 1e-4f, 0.7f));
        const float Top = BridgeClearance + 2.6f;
        // One closed outline: along the top from left to right, then back under the arch from
        // right to left. Twelve segments need thirteen points. The paint goes by the way a face
        // looks: underside, top or side.
        var span = Extrusion([new(-10, Top), new(10, Top), .. Enumerable.Range(0, 13).Select(step => Arch(step))], length)
            .Paint((_, normal) => Colour.Hex(normal.Y < -0.1f ? 0x9FD8D8 : normal.Y > 0.9f ? Sand : Whitewash));
        var stones = Of(12, i =>
            Plate([Arch(i), Arch(i, 1.2f), Arch(i + 1, 1.2f), Arch(i + 1)]).Paint(i % 2 == 0 ? Azure : 0x8CC8F5));
        var balustrade = Box(20, 0.3f, 0.6f).Paint(Terracotta).At(0, 1.4f, 0)
            + Lump(0.45f, 1.3f, 0.4f).Paint(Whitewash).At(-9, 0, 0).Repeat(13, 1.5f, 0, 0);
        // The stripe is measured from the tower's own base, so it comes before the move down to
        // Foot. The second terracotta band lands on 11 + Top − 9 = Top + 2, the tower's upper
        // edge.
        var tower = Of(
            Lump(5, Top + 2 - Foot, length + 1).Paint(Whitewash)
                .Striped(Vector3.UnitY, 0, 5, Colour.Hex(Sandstone)).At(0, Foot, 0),
            Box(5.6f, 0.5f, length + 1.6f).Paint(Terracotta).At(0, 11, 0).Repeat(2, 0, Top - 9, 0),
            Dome(2.4f, 10).Paint(0x2468D0, 0x4FA8F5).At(0, Top + 2.2f, 2.4f - length / 2),
            Plate(Outline.RoundedRectangle(1.5f, 3, 0.7f)).Paint(Navy).At(0, 7, -length / 2 - 0.55f).Repeat(2, 0, 8, 0));
        return Of(span, stones.At(0, 0, -length / 2 - 0.05f),
            balustrade.At(0, Top, 0.3f - length / 2).Repeat(2, 0, 0, length - 0.6f), tower.At(12.4f, 0, 0).MirroredX())
            .At(0, 0, length / 2);
    }

    /// <summary>A steel span, raised between its towers to let the boats through.</summary>
    public static Shape LiftBridge(float length)
    {
        const float Deck = BridgeClearance;
        // The mirrored diagonals fall between the first ones and join them in a zigzag under the
        // upper bar.
        var truss = Box(14.4f, 0.5f, 0.5f).At(0, Deck + 4, 0)
            + Beam(new(-9, Deck + 0.8f, 0), new(-7.2f, Deck + 4, 0), 0.4f).Repeat(5, 3.6f, 0, 0).MirroredX();
        // The cross-bracing is only on the front and on the side toward the track; the mirroring
        // further down serves the other tower.
        var tower = Of(
            Lump(0.8f, 22, 0.8f).At(1.3f, 0, length / 2).MirroredX().MirroredZ(),
            Beam(new(-1.3f, 2, -length / 2), new(1.3f, 6, -length / 2), 0.3f).MirroredX().Repeat(5, 0, 4, 0),
            Beam(new(-1.3f, 2, -length / 2), new(-1.3f, 8.5f, length / 2), 0.3f).MirroredZ().Repeat(3, 0, 6.5f, 0))
                .Paint(0x1F9E8A)
            + Lump(4, 2, length + 1.6f).Paint(Sandstone) + Ships.Cabin(3.6f, 2.4f, length + 1, Terracotta).At(0, 22, 0);
        // The slab is 1 thick and centred at Deck + 0.5, so its underside lies exactly at the
        // clearance. A green light hangs over each of the three lanes.
        return Of(
            Box(20, 1, length).Paint(0x1F9E8A).At(0, Deck + 0.5f, 0),
            truss.Paint(Whitewash).At(0, 0, length / 2 - 0.3f).MirroredZ(),
            Sphere(0.4f, 6).Paint(0x4BF26A).Glow().At(-Gauge.Lane, Deck + 0.5f, -length / 2).Repeat(3, Gauge.Lane, 0, 0),
            tower.At(11.6f, 0, 0).MirroredX()).At(0, 0, length / 2);
    }

    /// <summary>Astride the track, with a container on its way across.</summary>
    public static Shape GantryCrane(int seed)
    {
        var colour = seed % 4 == 0 ? Sunflower : seed % 2 == 0 ? Coral : Azure;
        var hoist = seed % 2 == 0 ? -3.5f : 3.5f;
        // The girder halves meet at x 0. The cables are mirrored before they move to the hoist, so
        // they stay 3 to either side of it. The container hangs crosswise with its floor at 17.1,
        // above the bridge clearance, and the cabin sits on the opposite side as a counterpart.
        return Of(
            Of(
                Lump(1.2f, 21, 1.2f).At(11.2f, 0, 3),
                Beam(new(11.2f, 16.5f, 3), new(7.5f, 21, 3), 0.6f),
                Box(15, 1.6f, 1.2f).At(7.5f, 21.6f, 3)).MirroredZ().MirroredX().Paint(colour),
            (Beam(new(11.2f, 4, -3), new(11.2f, 11, 3), 0.5f).MirroredZ() + Box(0.8f, 0.8f, 6).At(11.2f, 11.5f, 0))
                .Paint(colour).MirroredX(),
            Lump(2.2f, 3.9f, 9).Paint(Tar).At(11.2f, Foot, 0).MirroredX(),
            Ships.Cabin(3, 2.2f, 3, Navy).At(-hoist * 1.7f, 18.4f, -2),
            Box(0.14f, 1.6f, 0.14f).Paint(Tar).At(3, 20.8f, 0).MirroredX().At(hoist, 0, 0),
            Box(7.4f, 0.7f, 6).Paint(Tar).At(hoist, 21.6f, 0),
            (Cargo.Container(3, 3, 8, Colour.Hex(Bright(seed + 2))) + Box(3, 0.1f, 8).Paint(Tar))
                .Turned(0, hoist > 0 ? 90 : -90, 0).At(hoist, 17.1f, 0));
    }

    private static Shape Flag(int seed)
    {
        // The marks go by threes, their colours by twos and the grounds by sevens, so a flag comes
        // round again only after 42 seeds.
        var mark = (seed % 3) switch
        {
            0 => Quad(0.6f, 0.6f),
            1 => Quad(1.3f, 0.4f),
            _ => Plate([new(-0.65f, 0.7f), new(0.65f, 0.7f), new(-0.65f, -0.7f)]),
        };
        return (Quad(1.3f, 1.4f).Paint(Bright(seed)) + mark.Paint(seed % 2 == 0 ? Whitewash : Navy).At(0, 0, -0.04f)).Glow(0.5f);
    }
}
