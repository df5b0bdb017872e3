/*
 * Describes one scene by tying the names that its blocks use for scenery to the functions that
 * build the shapes. A look takes what it needs from the size of a placement: a length to fill, a
 * number that picks a variant, or nothing.
 */
namespace Ravelline.Content;

/// <summary>The rail yard on a bright morning: the first scene, and the one that the menu and the guide stand in.</summary>
public static class RailYard
{
    /// <summary>
    /// Names must match those in YardBlocks letter for letter. The departure board is under both
    /// tables: Looks gives its still frame, and Props adds the lines that change.
    /// </summary>
    public static TrackScene Scene { get; } = new("rail-yard")
    {
        Blocks = YardBlocks.All,
        Sky = YardSky.Morning,
        Fog = YardSky.Mist,
        Backdrop = YardSky.City,
        Looks = new()
        {
            ["ground"] = size => YardTracks.Ground(size.Length),
            ["terrace"] = size => YardSides.Terrace(size.Number),
            ["platform"] = size => YardSides.Platform(size.Number),
            ["sheds"] = size => YardSides.Sheds(size.Number),
            ["park"] = size => YardSides.Park(size.Number),
            ["mural"] = size => YardSides.Mural(size.Number),
            ["siding"] = size => YardSides.Siding(size.Number),
            ["flats"] = size => YardSides.Flats(size.Number),
            ["gantry"] = _ => YardOverheads.Gantry,
            ["bunting"] = _ => YardOverheads.Bunting,
            ["crossing"] = _ => YardOverheads.Crossing,
            ["skyway"] = _ => YardOverheads.Skyway,
            ["bridge"] = size => YardOverheads.StoneBridge(size.Length),
            ["ceiling"] = size => YardOverheads.Footbridge(size.Length),
            ["tunnel"] = size => YardOverheads.TrainShed(size.Length),
            ["departure-board"] = _ => DepartureBoard.Frame,
        },
        Props = new()
        {
            ["departure-board"] = DepartureBoard.Make,
        },
    };
}
