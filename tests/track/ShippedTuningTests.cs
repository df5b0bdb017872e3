namespace Ravelline.Tests;

/// <summary>
/// The tuning of the drones and the deliveries as the game ships it. Their other tests set their own, to be quick, so only this
/// sees what a player meets.
/// </summary>
public sealed class ShippedTuningTests
{
    private static CallFlyCam Launcher => Encounters.Drones;

    private static IEnumerable<FlyCamController> Drones => Modules.listFlyCam.Select(drone => drone.Get<FlyCamController>());

    private static readonly Dictionary<string, (Func<object> Shipped, object Meant)> Values = new()
    {
        // Nothing in the scene sets it: the launcher's own check, once in ten seconds of play.
        ["seconds between the checks that call a drone"] = (() => Launcher.timeCall, 10f),

        // The launcher draws below the upper end of each range.
        ["lane changes and low passes of a drone's visit"] = (
            () => ((Launcher.minTrap, Launcher.maxTrap - 1), (Launcher.minSlow, Launcher.maxSlow - 1)),
            (Tuning.DroneLaneChanges, Tuning.DroneLowPasses)),
        ["seconds of a drone's hover"] = (() => Drones.Select(drone => drone.timeStay).Distinct().Single(),
            Tuning.DroneHoverSeconds),
        ["chance that a hover opens with a trap"] = (() => Drones.Select(drone => drone.percentDropTrap).Distinct().Single(),
            Tuning.DroneTrapPercent),

        // They are the way into the temple, and yet not every visit should end in it.
        ["every other drone comes back for the runner"] = (() => Drones.Select((drone, i) => drone.catchPlayer == (i % 2 == 0))
            .All(alternates => alternates), true),
        ["cooldown before a delivery"] = (() => Encounters.Delivery.timeCool, Tuning.DeliveryCooldown),
        ["length of a delivery"] = (() => Encounters.Delivery.timePlay, Tuning.DeliveryStretch),
    };

    public static TheoryData<string> Names => [.. Values.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_game_ships_its_own_tuning(string value)
    {
        HeadlessGame.AtMenu();
        var (shipped, meant) = Values[value];
        Assert.Equal(meant, shipped());
    }
}
