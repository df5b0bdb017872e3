namespace Ravelline.Playtest;

/// <summary>Calls up drones, their traps and couriers, which otherwise come by chance.</summary>
public static class Encounters
{
    public static CallFlyCam Drones => Modules.MainPage.Object.Get<CallFlyCam>();

    public static BagController Delivery => Modules.MainPage.bagController.Get<BagController>();

    public static HeadlessGame LaunchDrone(this HeadlessGame game)
    {
        Drones.StartFlyCamNow();
        return game;
    }

    /// <summary>Launches a drone that drops a trap at every stop, whichever drone chance sends.</summary>
    public static HeadlessGame LaunchTrappingDrone(this HeadlessGame game)
    {
        foreach (var drone in Modules.listFlyCam.Select(drone => drone.Get<FlyCamController>()))
            drone.percentDropTrap = 100;
        return game.LaunchDrone();
    }

    /// <summary>Calls a drone that soon comes back for the runner.</summary>
    public static HeadlessGame LiftedByDrone(this HeadlessGame game)
    {
        game.OnCourse(1500);

        // No drone lifts a runner who carries a bag.
        Delivery.SetCooldown(60, 30);
        CallLiftingDrone();
        return game.WaitUntil(() => Modules.useTemple, 40);
    }

    /// <summary>Makes every drone one that takes the runner with no more ado, and launches one unless one is out.</summary>
    public static void CallLiftingDrone()
    {
        foreach (var drone in Modules.listFlyCam.Select(drone => drone.Get<FlyCamController>()))
            (drone.catchPlayer, drone.timeStay, drone.percentDropTrap) = (true, new Vector2(0.1f), 0);
        Drones.StartFlyCamNow();
    }

    /// <summary>Drops a land trap into the centre lane, as a drone would.</summary>
    public static HeadlessGame DropTrap(this HeadlessGame game) => game.DropTrap(Modules.listTrap, Modules.containTraps);

    /// <summary>Drops the first trap of any pool.</summary>
    public static HeadlessGame DropTrap(this HeadlessGame game, List<SceneObject> pool, SceneObject container)
    {
        pool[0].Show();
        pool[0].Get<TrapController>().SetTrapDrop(new Vector3(0, 8, 30), container);
        return game;
    }

    /// <summary>Makes the next delivery come soon, and be short.</summary>
    public static HeadlessGame CallCourier(this HeadlessGame game)
    {
        Delivery.SetCooldown(0.1f, 3);
        return game;
    }
}
