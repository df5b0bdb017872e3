/*
 * Composes houses, sheds, a station and other landmarks from simple solids and a few shared parts
 * such as Window, Pane and Gable. Variety comes from arithmetic on the seed, not from chance, so
 * the same seed gives the same building. Seeds must not be negative, since they end up as indices
 * into the colour tables. Flat details are stacked in thin steps toward −z, so that each layer
 * shows in front of the last. Details for a side wall are laid out as if on the front, then
 * turned, and only then moved out to the wall.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>
/// The town along the line. Each is built facing −z with its front at z 0, and turned to the track by whoever places it.
/// </summary>
internal static class YardBuildings
{
    public const float HouseWidth = 10;
    public const uint Brick = 0xC9674A;

    private const uint Trim = 0xFFF8EA;
    private const float Storey = 3.9f;
    private const float HouseDepth = 10;

    private static readonly uint[] Walls = [0xFFC94D, 0xFF8A70, 0x5CC8C0, 0xFFE9C4, 0x8FB4F5, 0xF59CC0, 0xA9D76C];
    /// <summary>
    /// The station and the water tower take the first colour and the signal box the second, so a
    /// new order would recolour them as well as the houses.
    /// </summary>
    private static readonly uint[] Roofs = [0xD2543C, 0x4C5F96, 0xE07A3C];
    private static readonly uint[] Awnings = [0x2C8CF0, 0x35A85A, 0xE8603C, 0x8F5BE8];

    /// <summary>A painted house with a shop below and its gable to the street.</summary>
    public static Shape House(int seed)
    {
        // Gives two to four storeys in a cycle of six: seeds 0 to 5 make 2, 4, 2, 3, 3 and 3. The
        // division is between whole numbers, so only a remainder of 2 adds a storey.
        var storeys = 2 + seed * 5 % 3 / 2 + seed % 2;
        // Steps of three through seven colours reach all of them before one repeats, and
        // neighbouring seeds differ.
        var (height, wall) = (storeys * Storey + 0.6f, Walls[seed * 3 % Walls.Length]);
        // One window for each storey above the shop. The lowest is centred at about 6, which puts
        // its sill just above the balcony at 4.7.
        var upper = Of(storeys - 1, floor => Window.At(0, (floor + 1.55f) * Storey, 0));
        return Of(
            Box(HouseWidth, height, HouseDepth).Without(-Vector3.UnitY).Without(Vector3.UnitY).Paint(wall).Shade(0.18f)
                .At(0, height / 2, HouseDepth / 2),
            Box(HouseWidth + 0.3f, 0.4f, HouseDepth + 0.4f).Paint(Trim).At(0, height, HouseDepth / 2),
            Gable(HouseWidth, 3.8f, HouseDepth, wall, Roofs[seed % Roofs.Length]).At(0, height, 0),
            Plate(Outline.Circle(0.8f, 8)).Paint(Trim).At(0, height + 1.6f, -0.04f),
            Plate(Outline.Circle(0.55f, 8)).Paint(Carriages.Glass).At(0, height + 1.6f, -0.08f),
            Lump(1.1f, 3.4f, 1.1f).Paint(Brick).At(2.8f, height + 0.8f, 3),
            upper.At(-3, 0, 0).Repeat(3, 3, 0, 0),
            upper.At(-2.2f, 0, 0).Repeat(2, 4.4f, 0, 0).Turned(0, -90, 0).At(HouseWidth / 2, 0, HouseDepth / 2),
            seed % 2 == 0 ? Balcony.At(0, Storey + 0.8f, 0) : FlowerBox.At(-3, Storey + 0.8f, 0).Repeat(3, 3, 0, 0),
            Shopfront(Awnings[seed % Awnings.Length]));
    }

    /// <summary>A brick goods shed under a saw-tooth roof, 18 wide.</summary>
    public static Shape Shed(int seed)
    {
        var wall = seed % 2 == 0 ? Brick : 0xE0A868u;
        // The door is centred on its own middle. Its leaf is lowered by 0.15 to end level with the
        // frame at −2.8, and so the whole is raised by 2.8 to stand on the ground.
        var door = Of(
            Quad(4.6f, 5.6f).Paint(Trim), Quad(4, 5.3f).Paint(seed % 3 == 0 ? 0x2F8A80u : 0x3F74B8u).At(0, -0.15f, -0.04f),
            Quad(4, 0.12f).Paint(0x24406E).At(0, -2, -0.08f).Repeat(5, 0, 0.95f, 0));
        // Three teeth, each 6 wide, cover the 18 of the shed. Their colour goes by the direction
        // of the face: the upright side toward +x is glass, the slope is slate, and the ends match
        // the wall.
        return Of(
            Box(18, 10, 12).Paint(wall).Shade(0.2f).At(0, 5, 6),
            Extrusion([new(-3, 0), new(3, 0), new(3, 2.8f)], 12.4f)
                .Paint((_, normal) => Colour.Hex(normal.X > 0.9f ? 0x9FD4F5 : normal.Y > 0.3f ? 0x66759C : wall)).At(-6, 10, 6)
                .Repeat(3, 6, 0, 0),
            Box(0.9f, 10, 0.5f).Paint(Colour.Hex(wall).Darker(0.18f)).At(-8.6f, 5, -0.2f).Repeat(3, 8.6f, 0, 0),
            Box(18.3f, 0.45f, 12.7f).Paint(Trim).At(0, 9.9f, 6),
            door.At(-4.3f, 2.8f, -0.04f).Repeat(2, 8.6f, 0, 0),
            Window.Scaled(1.2f, 0.8f, 1).At(-5.8f, 7.8f, 0).Repeat(2, 3, 0, 0).Repeat(2, 8.6f, 0, 0),
            Window.Scaled(1.4f).At(-3.4f, 6, 0).Repeat(3, 3.4f, 0, 0).Turned(0, -90, 0).At(9, 0, 6));
    }

    /// <summary>The station house, 24 wide, under its clock tower.</summary>
    public static Shape Station => Of(
        Box(24, 9, 9).Paint(0xFFE3B0).Shade(0.18f).At(0, 4.5f, 4.5f),
        Gable(9, 3.4f, 24, 0xFFE3B0, Roofs[0]).Turned(0, 90, 0).At(-12, 9, 4.5f),
        Box(5.4f, 17, 5.4f).Paint(Brick).Shade(0.15f).At(0, 8.5f, 2),
        Box(6, 0.5f, 6).Paint(Trim).At(0, 12, 2).Repeat(2, 0, 5, 0),
        Cone(4.4f, 4.5f, 4).Turned(0, 45, 0).Flat().Paint(0x3FA890).At(0, 19.5f, 2),
        Of(2, side => YardFurniture.Clock(1.7f).At(0, 14.5f, -2.8f).Turned(0, -90 * side, 0)).At(0, 0, 2),
        Window.Scaled(1.2f, 1.7f, 1).At(5, 4.2f, 0).Repeat(3, 2.7f, 0, 0).MirroredX(),
        Window.Scaled(1.2f, 1.5f, 1).At(-2, 4.6f, 0).Repeat(2, 4, 0, 0).Turned(0, -90, 0).At(12, 0, 4.5f));

    /// <summary>A cabin on a brick foot, glazed all round.</summary>
    public static Shape SignalBox => Of(
        Box(6, 5, 4).Paint(Brick).Shade().At(0, 2.5f, 2),
        Box(6.8f, 4, 4.8f).Paint(Trim).At(0, 7, 2),
        Box(7, 0.5f, 5).Paint(YardFurniture.Ironwork).At(0, 5.1f, 2),
        Pane(1.8f, 2).At(-2.1f, 7.4f, -0.44f).Repeat(3, 2.1f, 0, 0),
        Pane(1.9f, 2).At(-1.1f, 7.4f, 0).Repeat(2, 2.2f, 0, 0).Turned(0, -90, 0).At(3.44f, 0, 2),
        Gable(4.8f, 1.9f, 6.8f, Trim, Roofs[1]).Turned(0, 90, 0).At(-3.4f, 9, 2));

    /// <summary>
    /// One leg and one slanting brace are each copied around the axis. The legs end at 10, where
    /// the tank begins; the tank ends at 15, where its cone begins.
    /// </summary>
    public static Shape WaterTower => Of(
        Beam(new(2.8f, 0, 2.8f), new(1.9f, 10, 1.9f), 0.45f).Around(4).Paint(YardFurniture.Ironwork),
        Beam(new(2.7f, 1, 2.7f), new(-2, 9, 2), 0.22f).Around(4).Paint(YardFurniture.Ironwork),
        Cylinder(3.5f, 5, 10).Paint(0xFFF4DC).Striped(Vector3.UnitY, -0.8f, 0.8f, Colour.Hex(0x2C9CF5)).At(0, 12.5f, 0),
        Cone(4, 2.2f, 10).Paint(Roofs[0]).At(0, 16.1f, 0));

    /// <summary>
    /// The stripe is measured from the middle of the stack, before it is raised by 13, so it ends
    /// up between 21 and 23. The puffs of smoke grow as they rise and drift toward −x.
    /// </summary>
    public static Shape Chimney =>
        Frustum(1.9f, 1.2f, 26, 8).Paint(Brick).Striped(Vector3.UnitY, 8, 10, Colour.Hex(Trim)).At(0, 13, 0)
        + Of(3, i => Sphere(1.3f + i * 0.5f, 7).Paint(0xE4ECF8, 0xFFFFFF).Glow(0.6f).At(-i * 1.5f, 27.5f + i * 2.2f, 0));

    /// <summary>
    /// A block of flats for the far side of the street: centred, and plain, since it is only ever seen in the haze.
    /// </summary>
    public static Shape Flats(int seed)
    {
        // Seeds 0 to 3 give 4, 7, 6 and 5 floors, and then the cycle repeats.
        var floors = 4 + seed * 7 % 4;
        var wall = Colour.Hex(Walls[(seed * 2 + 1) % Walls.Length]).Lighter(0.3f);
        // Rows start at 8 and climb by 3.6, the same step that the height of the block grows by,
        // so the space above the top row stays the same for any number of floors.
        var windows = Pane(2.2f, 1.8f).At(-4, 8, -6.55f).Repeat(3, 4, 0, 0).Repeat(floors - 1, 0, 3.6f, 0);
        // The block is square and centred, so the front windows fit the side after a quarter turn
        // with no shift. The other two sides stay blank.
        return Of(
            Lump(13, floors * 3.6f + 4, 13).Paint(wall),
            Box(13.8f, 0.8f, 13.8f).Paint(wall.Darker(0.25f)).At(0, floors * 3.6f + 4, 0),
            Lump(4, 2.6f, 4).Paint(Trim).At(-2, floors * 3.6f + 4, -2),
            windows, windows.Turned(0, 90, 0));
    }

    /// <summary>
    /// Frame, glass and bar each lie 0.04 nearer the viewer than the one before. The origin is the
    /// middle of the window, not its sill.
    /// </summary>
    private static Shape Window => Of(
        Quad(1.9f, 2.4f).Paint(Trim).At(0, 0, -0.04f),
        Pane(1.45f, 1.95f).At(0, 0, -0.08f),
        Quad(0.12f, 1.95f).Paint(Trim).At(0, 0, -0.12f));

    private static Shape Balcony =>
        Box(5, 0.25f, 1.3f).Paint(Trim).At(0, 0, -0.65f) + Box(5, 1, 0.15f).Paint(YardFurniture.Ironwork).At(0, 0.6f, -1.25f);

    /// <summary>
    /// The back lies against the wall, so that face is left out.
    /// </summary>
    private static Shape FlowerBox => Box(1.9f, 0.6f, 0.6f).Without(Vector3.UnitZ).Paint(0x3A9440, 0xFF7FA8).At(0, 0, -0.3f);

    private static Shape Pane(float width, float height) => Quad(width, height).Paint(0x31578F, 0x8FC8F0);

    /// <summary>A pitched roof whose ridge runs from z 0 away from the viewer, with its end walls.</summary>
    private static Shape Gable(float width, float rise, float depth, uint wall, uint tiles)
    {
        var (half, eave) = (width / 2, width / 2 + 0.6f);
        // Carries the slope of the wall on past the eave, so that the tiles lie flush with the
        // gable. For a house, 0.6 further out at a slope of 3.8 in 5 is 0.456 down.
        var drop = -0.6f * rise / half;
        return Of(
            Extrusion([new(-half, 0), new(half, 0), new(0, rise)], depth).Without(-Vector3.UnitY).Paint(wall),
            Extrusion([new(0, rise), new(eave, drop), new(eave, drop + 0.5f), new(0, rise + 0.5f)], depth + 1).Flat().Paint(tiles)
                .MirroredX()).At(0, 0, depth / 2);
    }

    /// <summary>
    /// Seven strips of 1.2 make an awning 8.4 wide, coloured at both ends. At 24 degrees a strip
    /// 2.3 long reaches about 2.1 outward, which is why it is set at z −2.1: its back edge meets
    /// the wall and its front edge the top of the hanging flap. The angle and the offsets must
    /// change together.
    /// </summary>
    private static Shape Shopfront(uint awning) => Of(
        Pane(5, 2.4f).At(-1.5f, 2, -0.05f),
        Quad(1.8f, 3.2f).Paint(Colour.Hex(awning).Darker(0.3f)).At(3, 1.6f, -0.05f),
        Of(7, i => (Floor(1.2f, 2.3f).Turned(-24, 0, 0).At(0, 0.46f, 1.05f) + Quad(1.2f, 0.45f).At(0, -0.22f, 0))
            .Paint(i % 2 == 0 ? awning : Trim).At((i - 3) * 1.2f, 3.4f, -2.1f)));
}
