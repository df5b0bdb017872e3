/*
 * Maps the names that placements use to the functions that model them. Wardrobe looks in the scene
 * first and here second, then keeps the mesh by function and size. What Number means depends on
 * the entry: lanes for roads and roofs, cars for trains.
 */
namespace Ravelline.Content;

/// <summary>
/// The looks that any scene may use, and that it gets for a prop unless it has a look of its own by the same name.
/// </summary>
public static class SharedLooks
{
    private const uint Stone = 0xB9B2A6;

    /// <summary>
    /// Names with nothing to show still need an entry that gives an empty shape, since Wardrobe
    /// returns null for an unknown name.
    /// </summary>
    public static Dictionary<string, Look> All { get; } = new()
    {
        ["none"] = _ => Shape.Empty,
        ["ground"] = size => Across(size, 2).Paint(0x9A968E).At(0, -1, 0),
        ["water"] = size => Shape.Floor(Width(size) + 2, size.Length).Paint(0x27BFD0).At(0, 0, size.Length / 2),
        ["slipway"] = size =>
            Shape.Wedge(Width(size), -Gauge.WaterLevel, size.Length).Standing().Paint(Stone).At(0, 0, size.Length / 2),
        ["gap"] = _ => Shape.Empty,
        ["plank"] = size => Slab(size).Paint(Stone),
        ["slab"] = size => Slab(size).Paint(0xB573FF).Glow(0.5f),
        ["lane-end"] = _ => Hazards.LaneEnd,
        ["ceiling"] = Roof,
        ["tunnel"] = Roof,
        ["bridge"] = Roof,
        ["gate"] = _ =>
            Shape.Box(2, 10, 2).At(8.5f, 5, 0).MirroredX().Paint(Stone) + Shape.Box(19, 2, 2).At(0, 11, 0).Paint(Stone),
        ["junction"] = _ => Shape.Box(15, 2, 15).At(0, -1, 0).Paint(Stone) + Shape.Box(15, 12, 2).At(0, 6, 8.5f).Paint(Stone),
        ["signal"] = _ => Hazards.SignalPost,
        ["signal-lamp"] = _ => Hazards.SignalLamp,
        ["low-barrier"] = _ => Hazards.LowBarrier,
        ["high-barrier"] = _ => Hazards.HighBarrier,
        ["clutter"] = _ => Hazards.Cones,
        ["ramp"] = size => Hazards.Ramp(size.Length, size.Height),
        ["water-ramp"] = _ => Hazards.Ramp(5, 1.4f),
        ["train"] = size => Carriages.Body(size.Number),
        ["train-livery"] = size => Carriages.Livery(size.Number),
        ["train-lights"] = _ => Carriages.Lights,
        ["freight"] = size => FreightCars.Body(size.Number),
        ["freight-livery"] = size => FreightCars.Livery(size.Number),
        ["monorail"] = size => MonorailCars.Body(size.Number),
        ["monorail-livery"] = size => MonorailCars.Livery(size.Number),
        ["monorail-lights"] = _ => MonorailCars.Lights,
    };

    private static float Width(LookSize size) => size.Number * Gauge.Lane;

    /// <summary>
    /// Starts at z 0 but is centred on y, so the ground is lowered by half its thickness to put its
    /// top at 0.
    /// </summary>
    private static Shape Across(LookSize size, float thickness) =>
        Shape.Box(Width(size), thickness, size.Length).At(0, 0, size.Length / 2);

    /// <summary>
    /// Its top is at 0, and 0.15 is left off each end so that slabs in a row show a seam.
    /// </summary>
    private static Shape Slab(LookSize size) =>
        Shape.BevelledBox(4.7f, 1.2f, size.Length - 0.3f, 0.2f).At(0, -0.6f, size.Length / 2);

    /// <summary>
    /// The slab's underside is at Height, and the walls' inner faces are at the road's edges. At
    /// height 15 the walls are 20 tall and centred on 7, so they reach from -3 to 17, flush with
    /// the roof's top.
    /// </summary>
    private static Shape Roof(LookSize size) => Shape.Of(
        Across(size, 2).At(0, size.Height + 1, 0),
        Shape.Box(2, size.Height + 5, size.Length).At(Width(size) / 2 + 1, size.Height / 2 - 0.5f, size.Length / 2).MirroredX())
            .Paint(Stone);
}
