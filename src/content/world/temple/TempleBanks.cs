/*
 * Fills the water beside the road with a row of bays. Each public look hands Bank a function that
 * builds the feature nearest the road, and Bank adds the lilies, a bush and a far tree, then sets
 * the bay in its place along z. One Sprinkler runs through all the bays in turn, so a look that
 * draws once more or less changes everything further down its row.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>
/// What stands in the water to the right of the causeway; the left is a mirror image. A bank is a row of bays, each with its
/// own thing near the road, lilies on the water and the jungle behind. A look's number is its seed.
/// </summary>
internal static class TempleBanks
{
    /// <summary>
    /// Lengths should be multiples of this: 80 gives 4 bays, while 50 would give 2 and leave the
    /// last 10 empty.
    /// </summary>
    private const float Bay = 20;

    /// <summary>
    /// In even bays the beam spans y 13 to 14.5, so it rests on columns of exactly 13; change both
    /// together.
    /// </summary>
    public static Shape Colonnade(LookSize size) => Bank(size, (bay, lots) => bay % 2 == 0
        ? Of(Ruins.Column(13, lots).At(12, 0, -5), Ruins.Column(13, lots).At(12, 0, 5),
            Box(2.6f, 1.5f, 14).Paint(TempleColours.Stone, TempleColours.Sandstone).At(12, 13.75f, 0),
            Ruins.MossCap(2.8f, 9, lots).At(12, 14.5f, 0))
        : Of(Ruins.Stump(lots.Between(5, 8), lots).At(12, 0, -5), Ruins.Column(13, lots).At(12, 0, 5),
            Ruins.Boulder(lots).At(11.5f, 0, 0)));

    public static Shape Heads(LookSize size) => Bank(size, (bay, lots) => bay % 2 == 0
        ? Ruins.Head(lots).Scaled(1.5f).Turned(0, 28, lots.Between(-7, 7)).At(14, 0, 0) + Jungle.Islet(5, lots).At(14.5f, 0, 0)
        : Grove(lots));

    public static Shape Guardians(LookSize size) =>
        Bank(size, (_, lots) => Ruins.Guardian(lots).Turned(0, 25, 0).At(12.6f, 0, 0));

    public static Shape Palms(LookSize size) => Bank(size, (_, lots) => Grove(lots));

    public static Shape Swamp(LookSize size) => Bank(size, (_, lots) =>
        Jungle.Banyan(lots).At(lots.Between(15, 17), 0, 0) + Jungle.Bush(2.4f, lots).At(12, 0, 8));

    /// <summary>
    /// The pyramid is 15 wide about x 19, so with the shift in Bank its near edge is 10.5 from the
    /// road's middle.
    /// </summary>
    public static Shape Shrines(LookSize size) => Bank(size, (bay, lots) => bay % 2 == 0
        ? Ruins.Stump(lots.Between(4, 6), lots).At(12, 0, -4)
        : Ruins.Pyramid(15, lots).At(19, 0, 0));

    private static Shape Grove(Sprinkler lots) => Of(
        Jungle.Islet(4.5f, lots),
        Trees.Palm(lots.Below(12), sunlit: 0).Scaled(1.4f).At(0, 0, -2),
        Trees.Palm(lots.Below(12), sunlit: 0).At(1.5f, 0, 3),
        Jungle.Fern(lots).Scaled(1.2f).At(-2, 0.8f, 1)).At(lots.Between(14.5f, 16), 0, 0);

    private static Shape Bank(LookSize size, Func<int, Sprinkler, Shape> near)
    {
        var lots = new Sprinkler(size.Number);

        // Bay centres fall at 10, 30, 50 and so on. Lilies keep within 9 of the centre, so they
        // stay inside their own 20.
        return Of((int)(size.Length / Bay), bay => Of(
            near(bay, lots).At(-1, 0, 0),
            Of(5, _ => Jungle.Lily(lots).At(lots.Between(9.5f, 17), 0, lots.Between(-9, 9))),
            Jungle.Bush(lots.Between(4, 6), lots).At(lots.Between(23, 26), -0.4f, lots.Between(-8, 8)),
            FarTree(lots).At(lots.Between(27, 33), 0, lots.Between(-6, 6))).At(0, Gauge.WaterLevel, (bay + 0.5f) * Bay));
    }

    private static Shape FarTree(Sprinkler lots)
    {
        var height = lots.Between(10, 16);
        return Frustum(1.4f, 0.7f, height, 4, capped: false).Standing().Paint(TempleColours.Bark)
            + Jungle.Foliage(lots.Between(6, 8), lots).At(0, height, 0);
    }
}
