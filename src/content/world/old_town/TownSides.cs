using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;
using static Ravelline.Content.TownFurniture;
using static Ravelline.Content.TownHouses;
using static Ravelline.Content.TownLandmarks;
using static Ravelline.Content.TownStreet;

namespace Ravelline.Content;

/// <summary>
/// What lines the right-hand side of a street for the length of one block, measured from the kerb so that it fits any width of
/// road. The first 7 of the pavement stay bare, for the end of a lane to stand on.
/// </summary>
internal static class TownSides
{
    public const float Length = 80;

    /// <summary>Where the side street of a <see cref="Corner"/> begins and ends.</summary>
    public const float SideStreet = 40, SideStreetEnd = 58;

    private const float Kerb = 0.35f;
    private const float Beyond = 90;
    private const uint Lawn = 0x86B840;

    public static Shape Shops(int seed) => Paved(
        Terrace(seed, 8, 4.2f, 0),
        Lamp.At(1.2f, 0, 20).Repeat(2, 0, 0, 40),
        Of(2, i => Flowers(seed + i).At(1.6f, 0, 35 + i * 38)));

    public static Shape Cafes(int seed) => Paved(
        Terrace(seed, 2, 4.4f, 0), Terrace(seed + 2, 4, 8.5f, 20), Terrace(seed + 6, 2, 4.4f, 60),
        Of(5, i => Table(seed + i / 2).At(3.2f + i % 2 * 1.2f, 0, 25 + i * 7.4f)),
        Of(3, i => Flowers(seed + i).At(1.2f, 0, 21 + i * 18)),
        Lamp.At(1.2f, 0, 10).Repeat(2, 0, 0, 60));

    public static Shape Avenue(int seed) => Paved(
        Terrace(seed, 8, 8, 0),
        Of(5, i => Tree(seed + i / 2).At(3, 0, 12 + i * 15)),
        Patch(1.8f, 4.2f, 10.5f, 13.5f, Lawn, 0.06f).Repeat(5, 0, 0, 15),
        Of(2, i => FlagLamp(seed + i).At(1, 0, 19.5f + i * 45)),
        Column.At(2.2f, 0, 34.5f));

    public static Shape Market(int seed) => Paved(
        Terrace(seed, 7, 10.5f, 0), Terrace(seed + 7, 1, 4.5f, 70),
        Of(6, i => Stall(seed + i).At(3 + i % 2 * 1.3f, 0, 12 + i * 10)),
        Lamp.At(1, 0, 27).Repeat(2, 0, 0, 40));

    public static Shape Square(int seed) => Paved(
        Terrace(seed, 1, 6, 0), Terrace(seed + 1, 5, 16, 10), Terrace(seed + 6, 2, 5, 60),
        Disc(5.6f, 12).Paint(0xD89A70).At(6.2f, 0.06f, 42),
        Fountain.At(6.2f, 0, 42),
        Of(2, i => Tree(seed + i).At(11, 0, 28 + i * 27)),
        Of(4, i => Flowers(i).At(1.5f, 0, 22 + i * 6 + i / 2 * 20)),
        Of(2, i => FlagLamp(seed).At(1, 0, 14 + i * 46)));

    public static Shape TownHall(int seed) => Paved(
        FacingTrack(Hall, 11, 38), ClockTower.At(5.2f, 0, 60), Terrace(seed, 1, 7, 0), Terrace(seed + 1, 1, 6, 70),
        Of(2, i => Cypress(i).At(8, 0, 15 + i * 6)),
        Of(3, i => FlagLamp(1).At(1, 0, 14 + i * 15)),
        Of(3, i => Flowers(i).At(2, 0, 21 + i * 15)));

    /// <summary>Houses that stand out over the pavement on arches.</summary>
    public static Shape Arcade(int seed) => Paved(
        Terrace(seed, 8, 6, 0),
        FacingTrack(Bay, 1.8f, 12).Repeat(11, 0, 0, 6),
        Box(4.8f, 0.5f, 66.4f).Paint(Stone).At(3.9f, 6.3f, 42),
        Patch(2, 6.3f, 0, 2.6f, 0xC87860, 6.6f).At(0, 0, 9.2f).Repeat(22, 0, 0, 3),
        Bay.Scaled(0.75f, 1, 1).At(4, 0, 9),
        Of(4, i => Flowers(seed + i).At(2.5f, 6.5f, 12 + i * 20)),
        Lantern.At(1.2f, 4.6f, 15).Repeat(5, 0, 0, 12));

    public static Shape Gardens(int seed) => Paved(
        Patch(2.6f, 30, 2, Length - 2, Lawn, 0.08f),
        Hedge(24).At(2.4f, 0, 8), Hedge(20).At(2.4f, 0, 56),
        (seed % 2 == 0 ? Carousel : Fountain.Scaled(1.2f)).At(7.4f, 0, 44),
        Of(6, i => Tree(seed + i).Scaled(1.15f).At(6.5f + i % 2 * 5, 0, 10 + i * 7 + i / 3 * 30)),
        Of(7, i => Cypress(i).At(17, 0, 8 + i * 11)),
        Of(2, i => Flowers(i).At(1.6f, 0, 35 + i * 18)),
        Lamp.At(1, 0, 20).Repeat(2, 0, 0, 44));

    /// <summary>A side street comes in.</summary>
    public static Shape Corner(int seed) => Of(
        Pavement(0, SideStreet), Pavement(SideStreetEnd, Length),
        Patch(0.2f, Beyond, SideStreet, SideStreetEnd, 0x8288B0, -0.04f),
        Of(
            Terrace(seed, 3, 6.5f, 0), Terrace(seed + 3, 2, 5, 60),
            House(seed + 5).At(21, 0, 61),
            Column.At(3.4f, 0, 14), Flowers(seed).At(2, 0, 24), Lamp.At(1.2f, 0, 70)).At(0, Kerb, 0));

    /// <summary>The green outside the town wall, which crosses at the gate, and the first houses within.</summary>
    public static Shape Ramparts(int seed) => Paved(
        Patch(2.6f, Beyond, 0, TownOverheads.GateAt, Lawn, 0.08f),
        Wall(48, 11).At(8, 0, TownOverheads.GateAt + 2), Tower(3, 14).At(24, 0, TownOverheads.GateAt + 1),
        Hedge(30).At(2.6f, 0, 8),
        Of(3, i => Cypress(seed + i).Scaled(0.8f).At(6, 0, 10 + i * 11)),
        Of(4, i => Tree(seed + i).At(12 + i % 2 * 6, 0, 8 + i * 9)),
        Of(2, i => FlagLamp(1).At(1, 0, 12 + i * 16)),
        Terrace(seed, 2, 4.5f, 60));

    /// <summary>Beside the tunnel: a house or two at each mouth, and the terraced gardens between.</summary>
    public static Shape Hillside(int seed) => Paved(
        Terrace(seed, 2, 7, 0), Terrace(seed + 2, 1, 5, 70), Lamp.At(1.2f, 0, 10), Flowers(seed).At(2.2f, 0, 17),
        Of(6, i => (i % 2 == 0 ? Cypress(i) : Tree(seed + i)).Scaled(0.8f)
            .At(4 + i % 3 * 4, TownOverheads.TunnelTop, 26 + i * 7)));

    /// <summary>The far layer, seen over the others from the air.</summary>
    public static Shape Roofs(int seed) => Of(12, i =>
        BackHouse(seed + i + i / 4).At(35 + i / 4 * 17 + i % 2 * 2, 0, i % 4 * 20 + 1));

    private static Shape Bay => Plate(
        [new(-3, 0), new(-2.3f, 0), .. Outline.Arc(2.3f, 180, 0, 6, new(0, 3.2f)), new(2.3f, 0), new(3, 0),
            new(3, 6.1f), new(-3, 6.1f)])
        .Paint(0xB85440, 0xE8845C)
        + Lump(0.9f, 3.2f, 0.9f).Paint(0xA890A0, Stone).At(3, 0, 0.3f);

    private static Shape Paved(params Shape[] things) => Pavement(0, Length) + Of(things).At(0, Kerb, 0);

    private static Shape Pavement(float from, float to) => Of(
        Lump(0.6f, Kerb + 0.2f, to - from).Without(Vector3.UnitX).Paint(Stone).At(0.45f, -0.15f, (from + to) / 2),
        Patch(0.7f, Beyond, from, to, Flagstone, Kerb),
        Quad(Beyond, Kerb + 0.15f).Paint(Stone).At(0.7f + Beyond / 2, Kerb / 2 - 0.075f, from),
        Of((int)((to - from) / 2.5f), i => Floor(1.5f, 1.9f).Paint(i % 3 == 0 ? 0xD8CAC0u : 0xBEACA8u)
            .At(1.7f + i % 2 * 1.6f, Kerb + 0.03f, from + 1.25f + i * 2.5f)));

    /// <summary>Houses wall to wall, each a little in or out of line so that its flank catches the light.</summary>
    private static Shape Terrace(int seed, int count, float setBack, float from) =>
        Of(count, i => FacingTrack(House(seed + i), setBack + (seed + i) % 3 * 0.55f, from + (i + 0.5f) * Width));
}
