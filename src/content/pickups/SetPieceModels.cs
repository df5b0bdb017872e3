using static Ravelline.Content.PickupPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The machines and treasures of the set pieces, at world size and facing +z. What stands has its foot at y 0.</summary>
public static class SetPieceModels
{
    private const uint Wood = 0xA5612B;

    /// <summary>Where the chest's lid is hinged: along its top edge, on the far side from the runner.</summary>
    public static readonly Vector3 ChestHinge = new(0, 1.7f, 1.2f);

    private static readonly Clip RotorSpin = new Clip("RotorSpin", 0.13f).Turn("", time => new Vector3(0, 360 * time / 0.13f, 0));

    private static readonly Mesh Rotor = (Ellipsoid(0.62f, 0.03f, 0.12f, 6).Paint(Steel) + Sphere(0.1f, 5).Paint(Dark)).ToMesh();
    private static readonly Mesh[] DroneBodies =
        [DroneBody(0x2C7CF5, Red), DroneBody(0xFFB61E, Cyan), DroneBody(0xF5504A, 0xFFF06A)];

    /// <summary>
    /// One jaw of the land trap, lying open toward +x and hinged on the z axis; it shuts by turning 80 degrees about z.
    /// </summary>
    public static Mesh TrapJaw { get; } = Of(
        Tube(Outline.Arc(1.2f, -90, 90, 6).AtY(0.12f), 0.13f, 4).Paint(Red),
        Of(5, tooth => Cone(0.19f, 0.62f, 4).Paint(Steel, White).At(1.15f, 0.48f, 0).Turned(0, 32 * (tooth - 2), 0))).ToMesh();

    public static Mesh TrapPlate { get; } = Of(
        Cylinder(0.6f, 0.2f).Paint(Gold).Glow(0.5f).At(0, 0.14f, 0),
        Box(0.3f, 0.2f, 2.7f).Paint(Dark).At(0, 0.1f, 0)).ToMesh();

    /// <summary>A floating mine, centred on its waterline.</summary>
    public static Mesh SeaTrap { get; } = Of(
        Sphere(1, 10).Paint(Dark, 0x5560A0).Striped(Vector3.UnitY, 0.1f, 0.42f, Colour.Hex(Red)),
        Of(Rod(default, new(0, 1.35f, 0), 0.1f, 4).Paint(Steel), Sphere(0.2f, 5).Paint(0xFF5A3A).Glow().At(0, 1.4f, 0))
            .Turned(0, 0, 55).Around(6),
        Sphere(0.26f, 6).Paint(Gold).Glow().At(0, 1.05f, 0)).At(0, 0.3f, 0).ToMesh();

    public static Mesh ChestBase { get; } = Of(
        BevelledBox(3.4f, 1.7f, 2.4f, 0.1f).Paint(0x74401A, Wood).Standing(),
        BevelledBox(0.4f, 1.74f, 2.52f, 0.06f).Paint(DeepGold, Gold).Standing().At(1.3f, 0, 0).MirroredX(),
        BevelledBox(0.7f, 0.8f, 0.24f, 0.08f).Paint(Gold).Glow(0.3f).At(0, 1.3f, -1.24f),
        Dome(1, 8).Scaled(1.45f, 0.5f, 1).Roughened(0.08f).Paint(Gold).Glow(0.7f).At(0, 1.68f, 0)).ToMesh();

    /// <summary>Built from <see cref="ChestHinge"/>; it opens by turning about x.</summary>
    public static Mesh ChestLid { get; } = Of(
        SideExtrusion(Outline.Arc(1.2f, 0, 180, 6), 3.4f).Paint(Wood, 0xC9803E),
        SideExtrusion(Outline.Arc(1.32f, 0, 180, 6), 0.4f).Paint(Gold).At(1.3f, -0.08f, 0).MirroredX(),
        Box(2.2f, 0.1f, 2).Paint(0xB01E45)).Scaled(1, 0.8f, 1).At(0, 0, -1.2f).ToMesh();

    /// <summary>The floor of its basket is at y 0, to <see cref="RiderFit"/>.</summary>
    public static Mesh Balloon { get; } = Of(
        Lathe([new(0.75f, -0.15f), new(RiderFit.BasketRadius, RiderFit.BasketRimHeight)], 8, capped: false)
            .Paint(0x8A4F20, 0xD9994E).DoubleSided(),
        Disc(0.8f, 8).Paint(Wood),
        Torus(RiderFit.BasketRadius, 0.12f, 8, 4).Paint(Wood).At(0, RiderFit.BasketRimHeight, 0),
        Rod(new(0.68f, RiderFit.BasketRimHeight, 0.68f), new(0.8f, 5.2f, 0.8f), 0.04f, 4).Paint(Cream).Around(4),
        Cone(0.3f, 0.9f, 6).Paint(0xFF7A1E, 0xFFF06A).Glow().At(0, 4.8f, 0),
        Lathe(
            [new(1.1f, 5.1f), new(2.3f, 6.4f), new(3.2f, 8), new(3.3f, 9.4f), new(2.6f, 10.8f), new(1.3f, 11.6f), new(0, 11.8f)],
            12)
            .PaintFaces((centre, _) => Colour.Hex(((uint[])[Red, Cream, Blue, Gold])[PickupShapes.Gore(centre, 12) % 4]))
            .Glow(0.2f)).ToMesh();

    public static Mesh Aeroplane { get; } = Of(
        Lathe([new(0.15f, -4.5f), new(0.8f, -1), new(1, 1.5f), new(0.8f, 3), new(0, 3.7f)], 8).AlongZ().Paint(Red, 0xFF7A5A),
        PlanExtrusion(Outline.RoundedRectangle(11, 2, 0.9f), 0.22f).Paint(Cream).At(0, -0.5f, 1.1f).Repeat(2, 0, 1.9f, 0),
        Rod(new(3.8f, -0.5f, 1.1f), new(3.8f, 1.4f, 1.1f), 0.08f, 4).Paint(Dark).MirroredX(),
        PlanExtrusion(Outline.RoundedRectangle(3.8f, 1.1f, 0.5f), 0.16f).Paint(Cream).At(0, 0.1f, -3.9f),
        SideExtrusion([new(-3, 0), new(-4.5f, 0), new(-4.7f, 1.7f), new(-4, 1.7f)], 0.16f).Paint(Red),
        Ellipsoid(1.6f, 0.16f, 0.06f, 6).Turned(0, 0, 30).Paint(Dark).At(0, 0, 3.7f)).ToMesh();

    public static Mesh Airship { get; } = Of(
        Ellipsoid(3, 3, 8, 12).Paint(0xB9C6E8, White).Striped(Vector3.UnitY, -0.8f, 0.8f, Colour.Hex(0x9257F0)),
        SideExtrusion([new(-4.5f, 2), new(-7.6f, 0.6f), new(-8.4f, 3.8f), new(-6.6f, 3.8f)], 0.25f).Paint(Gold).AroundZ(4),
        RoundedBox(1.6f, 1.3f, 4, 0.5f).Paint(Dark).At(0, -3.3f, 0.5f)).ToMesh();

    /// <summary>An arch over three lanes that marks where the bag is to be delivered.</summary>
    public static Mesh DropOff { get; } = Of(
        Cylinder(0.55f, 10).Standing().Paint(White).Striped(Vector3.UnitY, 0, 2, Colour.Hex(Green))
            .At(7.6f, 0, 0).MirroredX(),
        RoundedBox(16.6f, 2.6f, 0.8f, 0.35f).Paint(0x2DA52F, 0x6BE840).At(0, 10.6f, 0),
        Of(26, cell => Quad(1.1f, 0.9f).Paint((cell + cell / 13) % 2 == 0 ? Dark : White)
            .At(cell % 13 * 1.1f - 6.6f, 10.15f + cell / 13 * 0.9f, -0.42f)),
        Of(3, ball => Sphere(0.75f).Paint(((uint[])[Red, Gold, Blue])[ball])
            .At(7 + ball * 0.7f, 12.5f + ball % 2 * 0.9f, 0)).MirroredX(),
        Floor(15, 2.5f).Paint(0xA8FF7A).Glow(0.8f).At(0, 0.32f, 0)).ToMesh();

    public static int DroneCount => DroneBodies.Length;

    /// <summary>
    /// A drone some three units across with its rotors turning. Its eye looks back at the runner, and its handle hangs below.
    /// </summary>
    public static SceneObject Drone(int livery) => new SceneObject("Drone").With(new MeshView(DroneBodies[livery])).Holding(
        from x in (float[])[-1.1f, 1.1f]
        from z in (float[])[-0.8f, 0.8f]
        select new SceneObject("Rotor")
            .With(new MeshView(Rotor), new ClipPlayer { Idle = RotorSpin, Speed = 1 + (x + z) / 10 })
            .At(x, 0.42f, z));

    private static Mesh DroneBody(uint paint, uint eye) => Of(
        Ellipsoid(0.85f, 0.55f, 0.9f, 10).Paint(Steel, White).Striped(Vector3.UnitY, 0.12f, 0.6f, Colour.Hex(paint)),
        Cylinder(0.36f, 0.3f).AlongZ().Paint(Dark).At(0, -0.05f, -0.8f),
        Sphere(0.25f).Paint(eye).Glow().At(0, -0.05f, -0.9f),
        Of(
            Rod(default, new(1.1f, 0.25f, 0.8f), 0.09f, 4).Paint(Dark),
            Torus(0.66f, 0.09f, 10, 4).Paint(paint).At(1.1f, 0.36f, 0.8f))
            .MirroredX().MirroredZ(),
        Tube([new(0.4f, -0.4f, 0), new(RiderFit.DroneHandle.X, -0.95f, 0), new(0, -0.95f, 0)], 0.06f, 4).Paint(Dark).MirroredX())
        .ToMesh();
}
