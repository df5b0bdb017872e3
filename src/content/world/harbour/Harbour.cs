/*
 * Gathers the harbour into one TrackScene: its blocks, sky, fog, backdrop and horn, and the tables
 * that turn names into shapes. HarbourBlocks places things by name, such as "buoy" or
 * "containers", and Looks holds the function that builds the shape for that name. These names are
 * plain strings which the compiler does not match up, so a rename has to be made in both places.
 * Props adds motion under the same names as Looks. The wheel's stand has a name of its own, so
 * that it stays still while the wheel turns.
 */
namespace Ravelline.Content;

/// <summary>The harbour at noon: quays on foot, and canals and the open bay by boat.</summary>
public static class Harbour
{
    /// <summary>
    /// Built once, when the class is first used, and then shared. The blocks and sky are read at
    /// that moment, while each entry in Looks is a function that builds its shape only when called.
    /// Entries that stretch read size.Length, those that vary or repeat read size.Number, and the
    /// rest ignore the size. A body and its "-livery" must read the same value: "containers" and
    /// "containers-livery" both take Number as their count, or the posts would not line up with the
    /// boxes.
    /// </summary>
    public static TrackScene Scene { get; } = new("harbour")
    {
        Blocks = HarbourBlocks.All,
        Sky = HarbourSky.Noon,
        Fog = HarbourSky.Spray,
        Backdrop = HarbourSky.Coast,
        Horn = Sounds.ShipHorn,
        Looks = new()
        {
            ["ground"] = size => Quays.Road(size.Length),
            ["boardwalk"] = size => Quays.Boardwalk(size.Length),
            ["slipway"] = size => Quays.Slipway(size.Length),
            ["quay"] = _ => Quays.Apron,
            ["quay-end"] = _ => Quays.End,
            ["quay-wall"] = size => Quays.Wall(size.Length),
            ["kerb"] = size => Quays.Kerb(size.Length),
            ["railing"] = size => Quays.Railing(size.Length),
            ["water"] = size => HarbourWater.Fairway(size.Length, size.Number),
            ["sea"] = size => HarbourWater.Sea(size.Length),
            ["surf"] = size => HarbourWater.Surf(size.Length),
            ["sheen"] = size => HarbourWater.Sheen(size.Length),
            ["float-line"] = size => HarbourWater.FloatLine(size.Length),

            ["boathouses"] = size => Waterfronts.Boathouses(size.Number),
            ["terminal"] = size => Waterfronts.Terminal(size.Number),
            ["market"] = size => Waterfronts.Market(size.Number),
            ["shipyard"] = size => Waterfronts.Shipyard(size.Number),
            ["promenade"] = size => Waterfronts.Promenade(size.Number),
            ["hill-town"] = size => Waterfronts.HillTown(size.Number),
            ["marina"] = size => Seascapes.Marina(size.Number),
            ["freighter"] = size => Seascapes.Freighter(size.Number),
            ["liner"] = _ => Seascapes.Liner,
            ["lighthouse"] = _ => Seascapes.LighthouseRock,
            ["regatta"] = size => Seascapes.Regatta(size.Number),
            ["islands"] = size => Seascapes.Islands(size.Number),

            ["bridge"] = size => HarbourSpans.StoneBridge(size.Length),
            ["ceiling"] = size => HarbourSpans.LiftBridge(size.Length),
            ["gantry"] = size => HarbourSpans.GantryCrane(size.Number),
            ["flags"] = _ => HarbourSpans.SignalFlags,
            ["arch"] = _ => HarbourSpans.BoatArch,
            ["wheel-stand"] = _ => HarbourLife.WheelStand,
            ["wheel"] = _ => HarbourLife.Wheel,
            ["gulls"] = _ => HarbourLife.Gulls,

            ["water-ramp"] = _ => FloatingHazards.Ramp,
            ["boom"] = _ => FloatingHazards.Boom,
            ["buoy"] = _ => FloatingHazards.Buoy,
            ["floats"] = _ => FloatingHazards.Floats,
            ["lane-end"] = _ => FloatingHazards.PierHead,
            ["tug"] = _ => Workboats.Tug,
            ["tug-livery"] = _ => Workboats.TugLivery,
            ["tug-lights"] = _ => Workboats.Lights,
            ["ferry"] = _ => Workboats.Ferry,
            ["ferry-livery"] = _ => Workboats.FerryLivery,
            ["ferry-lights"] = _ => Workboats.Lights,
            ["barge"] = size => Workboats.Barge(size.Length),
            ["barge-livery"] = size => Workboats.BargeLivery(size.Length),
            ["containers"] = size => Cargo.RowFittings(size.Number),
            ["containers-livery"] = size => Cargo.RowLivery(size.Number),
            ["lorry"] = _ => Cargo.Lorry,
            ["lorry-livery"] = _ => Cargo.LorryLivery,
            ["lorry-lights"] = _ => Carriages.Lights,
        },
        Props = new()
        {
            ["wheel"] = HarbourLife.Turning(Vector3.UnitZ, seconds: 24),
            ["gulls"] = HarbourLife.Turning(Vector3.UnitY, seconds: 7),
        },
    };
}
