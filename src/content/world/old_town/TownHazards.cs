using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;
using static Ravelline.Content.TownFurniture;

namespace Ravelline.Content;

/// <summary>The old town's own small obstacles, in the warning colours of all the others.</summary>
internal static class TownHazards
{
    private static readonly Vector2[] ChevronLeft =
        [new(-0.6f, 0), new(0.1f, 0.8f), new(0.7f, 0.8f), new(0, 0), new(0.7f, -0.8f), new(0.1f, -0.8f)];

    /// <summary>A fruit barrow left across a lane, to be jumped.</summary>
    public static Shape Barrow => Of(
        Hazards.Stripes(BevelledBox(4.2f, 1, 1.3f, 0.08f), 4.2f).At(0, 1.2f, 0.6f),
        Of(3, i => Heap(i).Scaled(0.8f).At(i * 1.35f - 1.35f, 1.68f, 0.6f)),
        (Cylinder(0.62f, 1.5f, 10).Paint(Iron) + Cylinder(0.4f, 1.56f, 8).Paint(Hazards.Amber)).AlongZ().At(1.25f, 0.62f, 0.6f)
            .MirroredX());

    public static Shape Crates => Of(3, i =>
        (Lump(0.95f, 1, 0.95f).Paint(Hazards.Amber).Striped(Vector3.UnitY, 0.4f, 0.65f, Colour.Hex(Hazards.Red))
            + Heap(i * 2).Scaled(0.55f, 0.8f, 0.5f).At(0, 1, 0))
            .Turned(0, i * 25 - 20, 0).At(i * 1.35f - 1.35f, 0, 0.5f + i % 2 * 0.3f));

    /// <summary>A kiosk that closes a right-hand lane, with boards that point the way past it.</summary>
    public static Shape LaneEnd => Of(
        Lump(4.6f, 6.6f, 5.4f).Paint(0x1F7F7A).Shade().At(0, 0, 3.1f),
        Lathe([new(4, 0), new(2, 1), new(0, 3)], 4).Turned(0, 45, 0).Flat().Paint(TownHouses.Copper).At(0, 6.6f, 3.1f),
        Hazards.Stripes(BevelledBox(4.8f, 1.3f, 0.5f, 0.1f), 4.8f).At(0, 0.9f, 0.2f).Repeat(2, 0, 4.8f, 0),
        (Quad(4.6f, 2.6f).Paint(Hazards.Amber)
            + Plate(ChevronLeft).Scaled(1, 1.25f, 1).Paint(0x23203A).At(-1.4f, 0, -0.05f).Repeat(3, 1.35f, 0, 0))
            .Glow(0.5f).At(0, 3.3f, 0.3f));
}
