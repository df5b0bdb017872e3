/*
 * Builds a freight train whose even cars, counted from 0, are vans and whose odd ones each carry
 * two containers. Body has the frames, fittings and containers in fixed colours, while Livery has
 * only the van walls. Both choose by the same parity, so a change to one alone would leave vans
 * without walls or put walls around containers.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>Box vans and container wagons by turns, as high as a passenger train.</summary>
public static class FreightCars
{
    private const float Length = Gauge.CarLength - 0.7f;
    private const uint Steel = Hazards.Iron;

    /// <summary>
    /// Three cars give van, containers, van. The striped buffer beam and the buffers are added
    /// once, at the front.
    /// </summary>
    public static Shape Body(int cars) =>
        Of(cars, car => (Frame + (car % 2 == 0 ? VanFittings : Containers)).At(0, 0, car * Gauge.CarLength))
        + Hazards.Stripes(BevelledBox(4.3f, 0.7f, 0.5f, 0.1f), 4.3f).At(0, 1.15f, 0.05f)
        + Cylinder(0.36f, 0.5f).AlongZ().Paint(Steel).At(1.4f, 1.15f, -0.35f).MirroredX();

    public static Shape Livery(int cars) => Of(cars, car => car % 2 == 0 ? Van.At(0, 0, car * Gauge.CarLength) : Empty);

    private static Shape Frame =>
        Carriages.Undercarriage + Box(4.3f, 0.4f, Length + 0.5f).Paint(Steel).At(0, 1.3f, Length / 2 + 0.25f);

    /// <summary>
    /// The ribs stand at 0.3, 2.7 and 5.1, then again 9.9 further on, which leaves the middle free
    /// for the door in VanFittings.
    /// </summary>
    private static Shape Van => Of(
        Box(4.1f, 4.5f, Length - 0.2f).Without(-Vector3.UnitY).Shade(0.2f).At(0, 3.75f, Length / 2),
        Box(0.2f, 4.5f, 0.3f).Without(-Vector3.UnitY).Paint(0xB8B8B8).At(2.1f, 3.75f, 0.3f).Repeat(3, 0, 0, 2.4f)
            .Repeat(2, 0, 0, 9.9f).MirroredX(),
        Quad(4.1f, 0.1f).Paint(0xA8A8A8).At(0, 2.3f, 0.08f).Repeat(5, 0, 0.75f, 0));

    /// <summary>
    /// The roof tops out at 6.02 + 0.18 = 6.2, level with a container's 3.85 + 2.35.
    /// </summary>
    private static Shape VanFittings => Of(
        BevelledBox(4.4f, 0.36f, Length, 0.14f).Paint(0xCFC8BC).At(0, 6.02f, Length / 2),
        Floor(4, 0.25f).Paint(0xA39C90).At(0, 6.22f, 1.4f).Repeat(6, 0, 0, 2.5f),
        Box(0.2f, 3.9f, 3.8f).Paint(0xFFF4DC).At(2.1f, 3.6f, Length / 2).MirroredX(),
        Beam(new(2.2f, 1.9f, 6), new(2.2f, 5.3f, 9.3f), 0.2f).Paint(0xC9A070).MirroredX(),
        Beam(new(-1.8f, 1.8f, 0.05f), new(1.8f, 5.6f, 0.05f), 0.28f).Paint(0xFFF4DC).MirroredX(),
        Sphere(0.24f, 6).Paint(0xFF4436).Glow().At(0, 5.4f, 0));

    private static Shape Containers => Container(0x2F9FD8).At(0, 0, Length / 4) + Container(0xF28A2E).At(0, 0, Length * 3 / 4);

    /// <summary>
    /// Centred on z 0, so Containers places it at a quarter and three quarters of the length, with
    /// 0.15 between the two.
    /// </summary>
    private static Shape Container(uint colour) => Of(
        Box(4.2f, 4.7f, Length / 2 - 0.15f).Without(-Vector3.UnitY).Paint(colour).Shade(0.2f).At(0, 3.85f, 0),
        Of(Carriages.Panel(0.4f, 4).At(2.12f, 3.85f, 0).MirroredX(), Floor(3.6f, 0.4f).At(0, 6.22f, 0))
            .Paint(Colour.Hex(colour).Darker(0.22f)).At(0, 0, -3).Repeat(7, 0, 0, 1));
}
