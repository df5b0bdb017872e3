namespace Ravelline.Playtest;

/// <summary>The scenes, and the things that happen on the track.</summary>
public static class TrackStages
{
    public static readonly Stage[] Stages =
    [
        .. TrackScene.All.Take(3)
        .Select((scene, index) => new Stage($"scene-{scene.Name}", game => game.StartRun().Wait(1).GoToBlock(index, 2))),
        new("train-roof", game => game.StartRun().Wait(1).GoToBlock(0, 13).Wait(1.1f)),
        new("train-oncoming", game => game.StartRun().Wait(1).GoToBlock(0, 7).Wait(0.5f)),
        new("drone", game =>
            game.OnEmptyTrack().LaunchDrone().WaitUntil(() => Modules.listTrap.Any(trap => trap.IsShown), 30).Wait(0.5f)),
        new("drone-trap", game =>
            game.OnEmptyTrack().DropTrap().WaitUntil(() => Modules.listTrap[0].Parent!.Name == Bones.Trap).Wait(0.2f)),
        new("courier", game => game.OnEmptyTrack().CallCourier().WaitUntil(() => Modules.Hero.useBag, 20).Frames(2)),
        new("drop-off", game =>
            game.OnEmptyTrack().CallCourier().WaitUntil(() => Delivery.stateBag == StateBag.nothing, 40).Wait(1.9f)),
        new("aircraft", game => game.OnEmptyTrack().LaunchAeroplane()),
    ];

    public static BagController Delivery => Modules.MainPage.bagController.Get<BagController>();

    /// <summary>Starts a run in which no obstacle and no pickup ever shows, and no drone comes by itself.</summary>
    public static HeadlessGame OnEmptyTrack(this HeadlessGame game)
    {
        foreach (var thing in Modules.poolTerrains!.Tree().Select(part => part.Find<TrackObject>()).OfType<TrackObject>())
        {
            (thing.percentShow, thing.objectOther) = (0, []);
            thing.Object.Hide();
        }
        Modules.Track.Object.Get<CallFlyCam>().percentCall = 0;
        return game.StartRun();
    }

    public static HeadlessGame LaunchDrone(this HeadlessGame game)
    {
        Modules.Track.Object.Get<CallFlyCam>().StartFlyCamNow();
        return game;
    }

    /// <summary>Drops a land trap into the centre lane, as a drone would.</summary>
    public static HeadlessGame DropTrap(this HeadlessGame game)
    {
        Modules.listTrap[0].Show();
        Modules.listTrap[0].Get<TrapController>().SetTrapDrop(new Vector3(0, 8, 30), Modules.containTraps);
        return game;
    }

    /// <summary>Makes the next delivery come soon, and be short.</summary>
    public static HeadlessGame CallCourier(this HeadlessGame game)
    {
        Delivery.SetCooldown(0.1f, 3);
        return game;
    }

    private static HeadlessGame LaunchAeroplane(this HeadlessGame game)
    {
        var aeroplane = Modules.Track.Object.Get<PlaneController>().listPlane[0];
        aeroplane.Show();
        aeroplane.Get<PlaneFly>().CallStart();
        return game.WaitUntil(() => aeroplane.Position.Z is > 75 and < 85);
    }
}
