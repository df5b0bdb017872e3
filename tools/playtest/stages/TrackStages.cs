/*
 * Starts runs in the normal scenes and brings about single encounters on the track, such as
 * drones, couriers and aircraft. Most routes launch something and then wait on its state or
 * position, because its arrival is what marks the moment. JumpAtDrone and LaunchAircraft work on
 * objects held by the shared Modules, so a run must be under way before they are called.
 */
namespace Ravelline.Playtest;

/// <summary>The scenes, and the things that happen on the track.</summary>
public static class TrackStages
{
    /// <summary>
    /// Each normal scene yields two stages, named after it, so a scene added to
    /// Journeys.NormalScenes gets both without a change here.
    /// </summary>
    public static readonly Stage[] All =
    [
        .. Journeys.NormalScenes
        .Select((scene, index) => new Stage($"scene-{scene.Name}", game => game.StartAt(index, 2))),
        .. Journeys.NormalScenes.Select((scene, index) => new Stage($"flight-{scene.Name}", game =>
            game.StartAt(index, 0).Take(TypeItems.jetpack).Wait(1.5f))),
        new("train-roof", game => game.StartAt(0, 13).Wait(1.1f)),
        new("train-oncoming", game => game.StartAt(0, 11).Wait(0.5f)),
        new("drone", game =>
            game.OnEmptyTrack().LaunchTrappingDrone().WaitUntil(() => Modules.listTrap.Any(trap => trap.IsShown), 30).Wait(0.5f)),
        new("drone-arrives", game => game.OnEmptyTrack().Wait(5).LaunchDrone().Wait(0.6f)),
        new("drone-caught", game => game.OnEmptyTrack().Wait(5).LaunchDrone().JumpAtDrone()),
        new("drone-mine", game =>
            game.StartAt("H05").SteerTo("H06", 6).DropTrap(Modules.listSeaTrap, Modules.containSeaTraps).Wait(0.8f)),
        new("drone-trap", game =>
            game.OnEmptyTrack().DropTrap().WaitUntil(() => Modules.listTrap[0].Parent!.Name == Bones.Trap).Wait(0.2f)),
        new("courier", game => game.OnEmptyTrack().CallCourier().WaitUntil(() => Modules.Hero.useBag, 20).Frames(2)),
        new("courier-arrives", game => game.OnEmptyTrack().CallCourier()
            .WaitUntil(() => Modules.containMainGame.FindInTree<HeroGiveBag>() is not null, 20).Wait(1)),
        new("drop-off", game =>
            game.OnEmptyTrack().CallCourier().WaitUntil(() => Encounters.Delivery.stateBag == StateBag.nothing, 40).Wait(1.9f)),
        new("aircraft", game => game.OnEmptyTrack().LaunchAircraft(0, flown => flown.Z is > 75 and < 85)),
        new("airship", game => game.OnEmptyTrack().LaunchAircraft(1, flown => MathF.Abs(flown.X) < 10).Wait(1)),
    ];

    /// <summary>Waits for the drone's low pass, and jumps for it from its lane.</summary>
    private static HeadlessGame JumpAtDrone(this HeadlessGame game)
    {
        // LaunchDrone must come first, as this reads the current drone. The reference is kept so
        // that the later waits follow this same drone.
        var drone = Modules.flyCamNow!;
        // Zeroed before the wait, so that it already holds during the approach.
        drone.Get<FlyCamController>().percentDropTrap = 0;
        game.WaitUntil(() => Modules.flyCamGoOut, 30);
        // A drone at X = -2 calls for Left and one at 2 for Right; within 1 of the middle no key
        // is pressed.
        if (MathF.Abs(drone.Position.X) > 1)
            game.Press(drone.Position.X < 0 ? Key.Left : Key.Right);
        return game.WaitUntil(() => drone.Position.Z < 3).Press(Key.Up);
    }

    /// <summary>
    /// The caller's test gets the aircraft's current position at each check: the aircraft stage
    /// stops with Z strictly between 75 and 85, the airship stage once X is within 10 of the
    /// middle.
    /// </summary>
    private static HeadlessGame LaunchAircraft(this HeadlessGame game, int index, Func<Vector3, bool> hasFlownTo)
    {
        var aircraft = Modules.Track.Object.Get<PlaneController>().listPlane[index];
        aircraft.Show();
        aircraft.Get<PlaneFly>().CallStart();
        return game.WaitUntil(() => hasFlownTo(aircraft.Position), 30);
    }
}
