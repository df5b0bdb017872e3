/*
 * Builds the patrol car from two meshes made once: the whole painted body, and a lamp that is used
 * twice. Shell, Fittings and Wheels each return a shape already in the car's own space, so they
 * can simply be added together. Model then wraps the meshes in new objects and gives a
 * ChangeLightCar the views of both lamps.
 */
namespace Ravelline.Content;

/// <summary>
/// The chaser's tubby patrol car, with its lamps flashing: wheels at y 0, nose towards +z, 3.6 wide and 6.4 long.
/// </summary>
public static class PatrolCar
{
    private const uint White = 0xF6F8FC, Blue = 0x2F62D9, Dark = 0x20243A, Chrome = 0xC9D4E4, Yellow = 0xE9F73A;

    private static readonly Mesh BodyMesh = (Shell() + Fittings() + Wheels()).ToMesh();
    /// <summary>
    /// Painted plain white because the hue comes from the material, so one mesh serves for either
    /// colour.
    /// </summary>
    private static readonly Mesh LampMesh = Shape.RoundedBox(0.8f, 0.4f, 0.5f, 0.16f).Paint(Colour.White).ToMesh();
    /// <summary>
    /// Both materials are shared by every car, so altering one at run time would show on them all.
    /// </summary>
    private static readonly Material RedLight = new() { Colour = Colour.Hex(0xFF3B3B), Glow = 1 };
    private static readonly Material BlueLight = new() { Colour = Colour.Hex(0x3BA7FF), Glow = 1 };

    public static SceneObject Model()
    {
        // Made before the scene objects, because the very views it holds must also hang on the
        // lamps; separate views would leave it controlling nothing visible.
        var lights = new ChangeLightCar
        {
            matRed = RedLight,
            matBlue = BlueLight,
            meshA = new MeshView(LampMesh, BlueLight),
            meshB = new MeshView(LampMesh, RedLight),
            timeBlink = 0.4f,
        };
        return new SceneObject("PatrolCar").With(new MeshView(BodyMesh), lights).Holding(
            new SceneObject("LeftLamp").At(-0.52f, 3.62f, -0.4f).With(lights.meshA),
            new SceneObject("RightLamp").At(0.52f, 3.62f, -0.4f).With(lights.meshB));
    }

    private static Shape Shell()
    {
        // Striped comes after At, so its band is measured from the ground: the hull spans y 0.5 to
        // 2, and blue covers it up to 1.05.
        var hull = Shape.RoundedBox(3.2f, 1.5f, 6, 0.55f, 3).At(0, 1.25f, 0).Paint(White)
            .Striped(Vector3.UnitY, 0, 1.05f, Colour.Hex(Blue));
        var glass = Shape.RoundedBox(2.8f, 1.6f, 3.5f, 0.35f, 2).Tapered(0.84f, 0.7f).At(0, 2.45f, -0.4f)
            .Paint(0x1E3566, 0x86D2F5);
        // The corner pillar is mirrored to front and rear before the middle one, which stands at z
        // 0, is added. Their lean follows the taper of the glass.
        var pillars = Shape.Beam(new(1.3f, 1.9f, 1.1f), new(1.1f, 3.15f, 0.72f), 0.22f).MirroredZ()
            + Shape.Beam(new(1.37f, 1.9f, 0), new(1.17f, 3.15f, 0), 0.18f);
        var roof = Shape.RoundedBox(2.55f, 0.3f, 2.5f, 0.15f, 2).At(0, 3.22f, 0);
        // Ten tiles alternate between two touching rows, at y 1.16 and 1.36, and run from z −1.62
        // to 1.62. At x 1.61 they lie 0.01 outside the hull, so the two surfaces don't coincide.
        var chequers =
            Shape.Of(10, i => Shape.Quad(0.36f, 0.2f).Turned(0, -90, 0).At(1.61f, 1.16f + i % 2 * 0.2f, i * 0.36f - 1.62f));
        return Shape.Of(hull, glass, (pillars.Scaled(1, 1, 1.2f).MirroredX() + roof).At(0, 0, -0.4f).Paint(White),
            chequers.MirroredX().Paint(Blue),
            Shape.Plate(Outline.Star(0.55f, 0.3f, 6)).Turned(90, 0, 0).At(0, 2.01f, 1.95f).Paint(0xFFC531));
    }

    private static Shape Fittings()
    {
        var headlamp = Shape.Cylinder(0.38f, 0.4f, 10).Paint(Chrome)
            + Shape.Dome(0.3f, 10).Scaled(1, 0.5f, 1).At(0, 0.2f, 0).Paint(0xFFF3B8).Glow();
        // The lettering lies 0.01 beyond the plate's −z face, since the plate goes on the back of
        // the car.
        var plate = Shape.Box(1.5f, 0.42f, 0.08f).Paint(Yellow) + Lettering.Text("PATROL", 0.26f).At(0, 0, -0.05f).Paint(Dark);
        return Shape.Of(
            Shape.Capsule(0.24f, 3.4f).AlongX().At(0, 0.72f, 3).MirroredZ().Paint(Chrome),
            headlamp.AlongZ().At(1, 1.42f, 2.8f).MirroredX(),
            Shape.RoundedBox(1.1f, 0.1f, 0.14f, 0.04f).At(0, 1.1f, 3).Repeat(3, 0, 0.17f, 0).Paint(Dark),
            Shape.RoundedBox(0.44f, 0.3f, 0.3f, 0.1f).At(1.08f, 1.42f, -2.88f).MirroredX().Paint(0xFF3B3B).Glow(0.8f),
            plate.At(0, 1.25f, -3.02f),
            Shape.RoundedBox(0.4f, 0.3f, 0.16f, 0.07f).At(1.62f, 2.2f, 0.95f).MirroredX().Paint(Blue),
            Shape.Box(2, 0.14f, 0.6f).At(0, 3.42f, -0.4f).Paint(Dark));
    }

    private static Shape Wheels()
    {
        // The axle's height of 0.68 lies between the 0.7 from axle to corner of this 12-sided tyre
        // and the 0.676 or so to its flats, so it meets the ground within 0.02.
        var tyre = Shape.Lathe([new(0.55f, -0.3f), new(0.7f, -0.15f), new(0.7f, 0.15f), new(0.55f, 0.3f)], 12).Paint(Dark);
        var hub = Shape.Dome(0.38f, 10).Scaled(1, 0.35f, 1).At(0, 0.3f, 0).Paint(Chrome);
        // AlongX turns the hub outwards, and the two mirrorings make four wheels of one.
        return (tyre + hub).AlongX().At(1.45f, 0.68f, 1.85f).MirroredX().MirroredZ();
    }
}
