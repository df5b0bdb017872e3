using static Ravelline.Content.Shape;
using static Ravelline.Content.TempleColours;

namespace Ravelline.Content;

/// <summary>The stone road over the lagoon, whole and broken.</summary>
internal static class Causeway
{
    public const float HalfWidth = 1.5f * Gauge.Lane;

    /// <summary>The camera sees no farther to either side before the mist closes.</summary>
    private const float LagoonHalfWidth = 50;

    /// <summary>Masonry ends just under the water.</summary>
    private const float Footing = Gauge.WaterLevel - 0.3f;

    public static Shape Road(float length)
    {
        var lots = new Sprinkler((int)length);
        var litter = Of((int)(length / 2.5f), i => Litter(lots).At(0, 0.09f, 1.25f + 2.5f * i));
        return Paving(3, length, lots) + litter + Kerb(length, lots) + Kerb(length, lots).FlippedX();
    }

    /// <summary>What is left of the road where only one lane still stands.</summary>
    public static Shape Ledge(float length) => Paving(1, length, new Sprinkler((int)length))
        + Floor(0.4f, length).Paint(Gold).Glow().At(2.35f, 0.09f, length / 2).MirroredX();

    /// <summary>A hole, with its brink painted and the fallen stones beside it.</summary>
    public static Shape Breach(float length)
    {
        var lots = new Sprinkler((int)length);
        var brink = Hazards.Stripes(Quad(2 * HalfWidth, 1), 2 * HalfWidth).Scaled(1, 2.4f, 1).Turned(90, 0, 0).Glow(0.9f);
        var farFace = Quad(2 * HalfWidth, -Footing).Paint(0x063C50, Crevice).Glow().At(0, Footing / 2, length - 0.05f);
        var rubble = Of(6, i => Ruins.Boulder(lots)
            .At((i % 2 * 2 - 1) * lots.Between(8, 10), Footing, lots.Between(1, length - 1)));
        var farEdge = Quad(2 * HalfWidth, 0.5f).Paint(Gold).Glow().At(0, -0.2f, length - 0.12f);
        return brink.At(0, 0.16f, -1.2f) + BrinkPost.At(HalfWidth + 0.4f, 0, -1.2f).MirroredX() + farFace + farEdge + rubble;
    }

    public static Shape Lagoon(float length) => Water(2 * LagoonHalfWidth, length);

    /// <summary>As wide as it is long, so that a junction has water all round while it swings.</summary>
    public static Shape Lake(float length) => Water(length, length);

    /// <summary>Flagstones on a bed of masonry, a row of them to each lane.</summary>
    public static Shape Paving(int lanes, float length, Sprinkler lots)
    {
        var rows = (int)MathF.Round(length / 3.4f);
        var step = length / rows;
        var width = lanes * Gauge.Lane;
        var flags = Of(lanes * rows, i =>
            Flagstones(step, lots).At((i % lanes - (lanes - 1) / 2f) * Gauge.Lane, 0.04f, (i / lanes + 0.5f) * step));
        var bed = Box(width, -Footing, length).Without(-Vector3.UnitY).Without(Vector3.UnitY).Paint(Crevice, Stone);
        return flags + Floor(width, length).Paint(0x47683A).At(0, -0.04f, length / 2) + bed.At(0, Footing / 2, length / 2);
    }

    /// <summary>A golden sun set into the road.</summary>
    public static Shape Mosaic => Of(
        Disc(6.6f, 16).Paint(WetStone),
        Disc(6.1f, 16).Paint(Jade).At(0, 0.03f, 0),
        Plate(Outline.Star(5.8f, 3.6f, 12)).Turned(90, 0, 0).Paint(Gold).Glow(0.4f).At(0, 0.06f, 0),
        Disc(3, 12).Paint(0xE8822A).At(0, 0.09f, 0),
        Disc(2.3f, 12).Paint(0xFFE58A).Glow(0.4f).At(0, 0.12f, 0)).At(0, 0.13f, 0);

    /// <summary>Paint on the ground is a thin line from afar; these stand up out of the mist.</summary>
    private static Shape BrinkPost => Of(
        Of(4, i => Cylinder(0.42f, 0.8f, 6, capped: false).Paint(i % 2 == 0 ? Hazards.Red : Hazards.White)
            .At(0, 0.4f + 0.8f * i, 0)),
        Cone(0.6f, 0.9f, 6).Paint(Hazards.Amber).At(0, 3.6f, 0)).Glow(0.9f);

    private static Shape Water(float width, float length) =>
        Floor(width, length).Cut(Vector3.UnitX, 20).Paint(Pool).At(0, Gauge.WaterLevel, length / 2);

    /// <summary>A lane's width of paving: two stones, split off centre, with moss creeping in from their corners.</summary>
    private static Shape Flagstones(float depth, Sprinkler lots)
    {
        const float Width = Gauge.Lane - 0.3f;
        var split = lots.Between(0.3f, 0.7f) * Width;
        return Flag(split).At((split - Width) / 2, 0, 0) + Flag(Width - split).At(split / 2, 0, 0);

        Shape Flag(float width)
        {
            var stone = Colour.Lerp(Colour.Hex(Sandstone), Colour.Hex(Stone), lots.Between(0, 0.8f));
            var (mossyCorner, moss) = (new Vector3(lots.Pick(-1, 1), 0, lots.Pick(-1, 1)), lots.Pick(0, 0.25f, 0.5f, 0.85f));
            return Floor(width - 0.1f, depth - 0.14f).Paint(corner =>
                corner.X * mossyCorner.X > 0 && corner.Z * mossyCorner.Z > 0
                    ? Colour.Lerp(stone, Colour.Hex(Moss), moss) : stone);
        }
    }

    /// <summary>A weed between two lanes, a patch of moss at the edge, or a fallen leaf: none of it to be feared.</summary>
    private static Shape Litter(Sprinkler lots)
    {
        var side = lots.Pick(-1, 1);
        return lots.Below(3) switch
        {
            0 => Jungle.Fern(lots).Scaled(0.28f, 0.2f, 0.28f).At(side * Gauge.Lane / 2, 0, 0),
            1 => Of(3, i => Disc(lots.Between(0.7f, 1.2f), 7).Paint(lots.Pick(Moss, 0x4F9A3Au))
                .At(side * (6.7f - 0.5f * i), 0.012f * i, lots.Between(-0.6f, 0.6f))),
            _ => Disc(0.45f, 4).Scaled(0.5f, 1, 1).Turned(0, lots.Between(0, 180), 0).Paint(lots.Pick(Leaf, Lotus, YoungLeaf))
                .At(lots.Between(-6, 6), 0, 0),
        };
    }

    private static Shape Kerb(float length, Sprinkler lots)
    {
        var count = (int)MathF.Round(length / 4);
        var step = length / count;
        return Of(count, i =>
        {
            var top = lots.Pick(-0.9f, 0.25f, 0.25f, 0.7f);
            var stone = Box(1, top - Footing, step - 0.15f).Without(-Vector3.UnitY).Paint(Crevice, Stone).Standing()
                .At(0, Footing, 0);
            var growth = lots.Below(5) switch
            {
                0 => Jungle.Fern(lots).Scaled(0.55f).At(0.2f, top, 0),
                1 or 2 => Ruins.MossCap(1.15f, step * 0.75f, lots).At(0, top, 0),
                _ => Empty,
            };
            return (stone + growth).At(HalfWidth + 0.5f, 0, (i + 0.5f) * step);
        });
    }
}
