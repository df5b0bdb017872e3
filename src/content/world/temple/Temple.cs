namespace Ravelline.Content;

/// <summary>Mossy causeways over a jungle lagoon at dusk, reached by drone. A chest waits at their end.</summary>
public static class Temple
{
    public static TrackScene Scene { get; } = new("temple")
    {
        Blocks = TempleBlocks.All,
        Sky = TempleSky.Dusk,
        Fog = TempleSky.Mist,

        // The mist here begins at the camera, and at full strength would hide a hole until it is too late.
        FogThinness = 0.75f,
        Backdrop = TempleSky.Horizon,
        Props = new() { ["torch"] = Torches.Torch, ["fireflies"] = Torches.Fireflies },
        Looks = new()
        {
            ["ground"] = size => Causeway.Road(size.Length),
            ["plank"] = size => Causeway.Ledge(size.Length),
            ["gap"] = size => Causeway.Breach(size.Length),
            ["lagoon"] = size => Causeway.Lagoon(size.Length),
            ["lake"] = size => Causeway.Lake(size.Length),
            ["mosaic"] = _ => Causeway.Mosaic,
            ["junction"] = size => Crossways.Square(size.Number),
            ["arch"] = size => Ruins.Arch(size.Number),
            ["torch"] = _ => Torches.Pillar,
            ["sanctum"] = _ => Sanctum.Model(),
            ["colonnade"] = TempleBanks.Colonnade,
            ["heads"] = TempleBanks.Heads,
            ["guardians"] = TempleBanks.Guardians,
            ["palms"] = TempleBanks.Palms,
            ["swamp"] = TempleBanks.Swamp,
            ["shrines"] = TempleBanks.Shrines,
            ["low-barrier"] = _ => TempleHazards.Logs,
            ["high-barrier"] = _ => TempleHazards.Banner,
            ["clutter"] = _ => TempleHazards.Pots,
            ["idol"] = TempleHazards.Idol,
            ["ramp"] = TempleHazards.Stairs,
        },
    };
}
