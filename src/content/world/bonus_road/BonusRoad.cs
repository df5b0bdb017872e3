namespace Ravelline.Content;

/// <summary>A road of glowing slabs among the stars, with a prize at its end and nothing at its sides.</summary>
public static class BonusRoad
{
    public static TrackScene Scene { get; } = new("bonus-road")
    {
        Blocks = BonusBlocks.All,
        Sky = StarrySky.Night,
        Fog = StarrySky.Void,
        Props = new() { ["slab"] = StarSlabs.Sinking, ["crystal"] = SpaceScenery.Crystal },
        Looks = new()
        {
            ["plank"] = size => StarSlabs.Firm(size.Length),
            ["slab"] = size => StarSlabs.Loose(size.Number),
            ["asteroids"] = size => SpaceScenery.Asteroids(size.Length, size.Number),
            ["planet"] = size => SpaceScenery.Planet(size.Number),
            ["hoop"] = size => SpaceScenery.Hoop(size.Number),
            ["podium"] = _ => SpaceScenery.Podium,
        },
    };
}
