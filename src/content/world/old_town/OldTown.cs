/*
 * Ties the old town together as one TrackScene: its blocks, its sky and the table that turns the
 * name of a look into a shape. The placements in TownBlocks carry only such names, with a length,
 * height or number, and the functions under Looks build the shape from those. A name used in a
 * block therefore has to match a key here letter for letter.
 */
namespace Ravelline.Content;

/// <summary>The old town in the late afternoon: narrow streets that open into boulevards, with trams and buses in them.</summary>
public static class OldTown
{
    /// <summary>
    /// Made once, when the class is initialised, so TownBlocks.All, which builds a new array on
    /// each read, is read a single time here. What size.Number means depends on the look: for the
    /// sides of the street it is a seed for variety, while for zebra, lanterns and washing it is
    /// the count of lanes. Trams and buses are split into body, livery and lights, but the police
    /// car is one look with its paint included.
    /// </summary>
    public static TrackScene Scene { get; } = new("old-town")
    {
        Blocks = TownBlocks.All,
        Sky = TownSky.Afternoon,
        Fog = TownSky.Mist,
        Backdrop = TownSky.Skyline,
        Looks = new()
        {
            ["ground"] = size => TownStreet.Road(size.Length, size.Number),
            ["zebra"] = size => TownStreet.Zebra(size.Number),
            ["merge"] = _ => TownStreet.MergeArrows,

            ["shops"] = size => TownSides.Shops(size.Number),
            ["cafes"] = size => TownSides.Cafes(size.Number),
            ["avenue"] = size => TownSides.Avenue(size.Number),
            ["market"] = size => TownSides.Market(size.Number),
            ["square"] = size => TownSides.Square(size.Number),
            ["town-hall"] = size => TownSides.TownHall(size.Number),
            ["arcade"] = size => TownSides.Arcade(size.Number),
            ["gardens"] = size => TownSides.Gardens(size.Number),
            ["corner"] = size => TownSides.Corner(size.Number),
            ["ramparts"] = size => TownSides.Ramparts(size.Number),
            ["hillside"] = size => TownSides.Hillside(size.Number),
            ["roofs"] = size => TownSides.Roofs(size.Number),

            ["gate"] = _ => TownOverheads.Gate,
            ["tunnel"] = size => TownOverheads.Tunnel(size.Length, size.Height),
            ["bridge"] = size => TownOverheads.Gallery(size.Length, size.Height),
            ["lanterns"] = size => TownOverheads.Lanterns(size.Number),
            ["washing"] = size => TownOverheads.Washing(size.Number),
            ["traffic-light"] = _ => TownLights.Post,
            ["police-car"] = _ => TownCars.Police,

            ["train"] = size => TownTrams.Body(size.Number),
            ["train-livery"] = size => TownTrams.Livery(size.Number),
            ["train-lights"] = _ => TownTrams.Lights,
            ["bus"] = _ => TownBuses.Body,
            ["bus-livery"] = _ => TownBuses.Livery,
            ["bus-lights"] = _ => TownBuses.Lights,
            ["car"] = _ => TownCars.Body,
            ["car-livery"] = _ => TownCars.Livery,
            ["barrow"] = _ => TownHazards.Barrow,
            ["clutter"] = _ => TownHazards.Crates,
            ["lane-end"] = _ => TownHazards.LaneEnd,
        },
        Props = new()
        {
            ["traffic-light"] = TownLights.TrafficLight,
            ["police-car"] = TownLights.PoliceCar,
        },
    };
}
