/*
 * Plays out the encounters that trouble or help a runner: drones and their traps, the chaser, the
 * courier's delivery, the patrol car's lamps and an aircraft. Most tests start on an empty track,
 * bring on one encounter, wait for a state to be reached and then check coins, positions or
 * visibility. Several leave a run halfway and start another, because encounter state lives in
 * static Modules fields and reused objects that must be cleared between runs.
 */
using static Ravelline.Content.Sketch;

namespace Ravelline.Tests;

/// <summary>The chaser, the drone, the courier and the aircraft.</summary>
public sealed class PursuerTests
{
    /// <summary>Where a drone is, from the runner: lanes aside, depth and height. A jump then catches it, just misses, or nothing.</summary>
    [Theory]
    [InlineData(0, 3.9f, 8, HeroController.DroneCaught)]
    [InlineData(0, -3.9f, 0, HeroController.DroneCaught)]
    [InlineData(0, 4.1f, 0, HeroController.DroneMissed)]
    [InlineData(0, -6.9f, 8, HeroController.DroneMissed)]
    [InlineData(0, 7.1f, 0, HeroController.NoDrone)]
    [InlineData(0, 2, 8.1f, HeroController.NoDrone)]
    [InlineData(1, 2, 0, HeroController.NoDrone)]
    public void A_jump_catches_a_drone_within_four_of_the_runner_and_a_catch_pays_200(
        int lanesAside, float depth, float above, int answer)
    {
        // A drone in the runner's lane and at most 8 above him is caught within 4 in depth and
        // missed from there to about 7. Farther off, higher up or in another lane it does not
        // count. The depth cases lie 0.1 to either side of those limits.
        HeadlessGame.AtMenu().OnEmptyTrack();
        var drone = Modules.listFlyCam[0];
        drone.Show();
        drone.Get<FlyCamController>().laneNow = lanesAside;
        drone.Position = Modules.mainCharacter!.Position + new Vector3(5 * lanesAside, above, depth);
        (Modules.flyCamNow, Modules.flyCamGoOut) = (drone, true);

        Assert.Equal(answer, Modules.Hero.CheckCatchFlyCam());

        (Modules.flyCamCatch, Modules.coinPlayer) = (answer == HeroController.DroneCaught, 10);
        Modules.Hero.CatchFlyCam();
        var paid = answer == HeroController.DroneCaught ? 200 : 0;
        Assert.Equal(10 + paid, Modules.coinPlayer);
        Assert.Equal(paid > 0 ? ["+200"] : [],
            Modules.containMesBoom.Children.Select(message => message.Get<SetValueDD>().textValue.Text));
    }

    [Fact]
    public void A_drone_is_called_at_fourteen_checks_in_a_hundred()
    {
        var game = HeadlessGame.AtMenu();
        var drones = Encounters.Drones;
        // The real chance is kept here because the first count overwrites it with 100.
        var percent = drones.percentCall;
        game.OnEmptyTrack();
        drones.timeCall = 0.03f;

        // Every check calls one when the chance is sure, which counts the checks of the same stretch of time.
        var checks = Calls(100);
        var calls = Calls(percent);
        Assert.InRange(checks, 700, 1300);
        // With 1000 checks, for example, between 105 and 175 calls pass.
        Assert.InRange(100f * calls / checks, 14 - 3.5f, 14 + 3.5f);

        int Calls(int chance)
        {
            (drones.percentCall, var count) = (chance, 0);
            drones.StartFlyCam();
            for (var frame = 0; frame < 2400; frame++)
            {
                game.Frames(1);
                foreach (var drone in drones.listFlyCam.Where(drone => drone.IsShown))
                {
                    // Hidden as soon as it is seen, so that a drone is not counted again in the
                    // next frame.
                    drone.Hide();
                    count++;
                }
            }
            return count;
        }
    }

    [Fact]
    public void The_chaser_follows_a_lane_change_late_and_drops_out_of_sight_after_seven_seconds()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().Wait(1);
        var chaser = Modules.MainPage.Chaser;

        game.Press(Key.Left).Frames(7);
        // Seven frames after the key press the chaser still holds his old line. Half a second
        // later he has moved a full lane, which is 5 wide.
        Assert.Equal(chaser.pointX, chaser.Object.Position.X, 0.01);
        game.Wait(0.5f);
        Assert.Equal(chaser.pointX - 5, chaser.Object.Position.X, 0.01);

        game.Wait(8);
        Assert.Equal(chaser.pointZFar, chaser.Object.Position.Z);
        Assert.All(chaser.Object.Children, part => Assert.False(part.IsShown));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drone_leaves_when_its_tricks_are_spent_and_one_kind_takes_the_runner_to_the_temple(bool takesRunner)
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        // Set on every drone, so it does not matter which one is launched.
        foreach (var drone in Modules.listFlyCam)
            drone.Get<FlyCamController>().catchPlayer = takesRunner;

        // Stops at either outcome, the drone gone or the runner in scene 4, so one wait serves
        // both cases.
        game.LaunchDrone().WaitUntil(() => !Modules.flyCamNow!.IsShown || Modules.Track.indexScenesNow == 4, 120);

        Assert.Equal(takesRunner, Modules.useTemple);
    }

    [Fact]
    public void A_catch_that_was_under_way_when_the_run_was_left_pays_nothing_in_the_next()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().LaunchDrone();
        // Puts the game in the middle of a catch. If the flags outlived the run, the jump in the
        // next one would pay 200.
        Modules.flyCamCatch = Modules.flyCamGoOut = true;

        game.GoHome().Wait(1).StartRun().Press(Key.Up).Wait(1);

        Assert.Equal(0, Modules.coinPlayer);
    }

    [Theory]
    [InlineData(100, 71, 90)]
    [InlineData(5, 0, 0)]
    public void A_trap_closes_on_the_runner_and_takes_coins_once_but_never_more_than_there_are(int coins, int least, int most)
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        Modules.coinPlayer = coins;

        game.DropTrap().Wait(4);

        // From 100 coins the trap takes between 10 and 29. From 5 it takes what there is, and the
        // total stops at 0 instead of going negative.
        Assert.InRange(Modules.coinPlayer, least, most);
        Assert.False(Modules.listTrap[0].IsShown);
    }

    [Fact]
    public void Over_water_a_drone_drops_a_mine_which_floats_there()
    {
        // The ground ends at 50 and the runner is taken to 60, so he is over water when the drone
        // drops something.
        var game = HeadlessGame.AtMenu().OnBlock(Block("Canal", 400, Ground(0, 50), Water(50, 400))).RunTo(60);
        foreach (var drone in Modules.listFlyCam)
            drone.Get<FlyCamController>().percentDropTrap = 100;
        var mine = Modules.listSeaTrap[0];

        game.LaunchDrone().WaitUntil(() => mine.Get<ItemInformation>().startNow);

        // The mine floats 0.3 below the water level.
        Assert.Equal(Gauge.WaterLevel - 0.3f, mine.Position.Y, 0.01);
        Assert.True(mine.Get<TrapController>().effectFloat!.IsShown);
        Assert.DoesNotContain(Modules.listTrap, trap => trap.IsShown);
    }

    [Fact]
    public void A_trap_that_holds_the_runner_when_the_run_is_left_is_there_for_the_next()
    {
        // Waits until the trap hangs on the runner's own bone. The reset has to detach it from
        // there, or the second drop would have no trap to use.
        var game = HeadlessGame.AtMenu().OnEmptyTrack().DropTrap()
            .WaitUntil(() => Modules.listTrap[0].Parent!.Name == Bones.Trap);
        Modules.MainPage.ResetGame();
        game.Wait(1).StartRun();
        Modules.coinPlayer = 100;

        game.DropTrap().Wait(4);

        Assert.InRange(Modules.coinPlayer, 71, 90);
    }

    [Fact]
    public void A_courier_hands_over_a_bag_and_the_drop_off_point_pays_for_it()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        var coins = Modules.totalCoin;
        // Leaves only the couriers whose idHero is that of the runner in use, so the call cannot
        // bring another one.
        Encounters.Delivery.listHeroGiveBag.RemoveAll(courier => courier.Get<HeroGiveBag>().idHero != Modules.codeHeroUse);

        game.CallCourier().WaitUntil(() => Modules.Hero.useBag, 20).Wait(0.5f);
        Assert.Matches(@"^\d\.\d Km$", Encounters.Delivery.textLeftKm.Text);
        game.WaitUntil(() => !Modules.Hero.useBag, 30);

        Assert.InRange(Modules.totalCoin - coins, 200, 500);
        Assert.Equal(StateBag.cooldown, Encounters.Delivery.stateBag);
    }

    [Fact]
    public void A_flight_calls_the_courier_off_and_holds_the_wait_until_it_has_ended()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().CallCourier();
        var delivery = Encounters.Delivery;

        // The jetpack is taken after the courier has appeared but before the bag changes hands.
        // The delivery falls back to its cooldown, locked for as long as the flight lasts.
        game.WaitUntil(() => delivery.stateBag == StateBag.runPlay, 20).Take(TypeItems.jetpack).Wait(3);
        Assert.Equal((StateBag.cooldown, true, false), (delivery.stateBag, delivery.iconLock.IsShown, Modules.Hero.useBag));
        Assert.Null(Modules.containMainGame.FindInTree<HeroGiveBag>());

        game.WaitUntil(() => !Modules.useRocket, 30).Wait(6.5f);
        Assert.Equal((StateBag.cooldown, false), (delivery.stateBag, delivery.iconLock.IsShown));
        // No second call is made: the wait runs out by itself and a courier comes again.
        game.WaitUntil(() => Modules.Hero.useBag, 20);
    }

    [Fact]
    public void A_delivery_goes_on_after_a_revive()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().CallCourier().WaitUntil(() => Modules.Hero.useBag, 20).Wait(0.5f);
        var coins = Modules.totalCoin;
        // One key is enough to pay for the revive. The coins were noted with the bag already in
        // hand, so a later rise comes from the drop-off.
        Modules.totalKey = 1;

        game.CrashIntoOffer().Click("PayKeys").WaitUntil(() => Modules.statusGame == StatusGame.play);

        game.WaitUntil(() => Modules.totalCoin > coins, 30);
        Assert.False(Modules.Hero.useBag);
    }

    [Fact]
    public void A_drop_off_point_that_was_never_reached_is_gone_in_the_next_run()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().CallCourier()
            .WaitUntil(() => Encounters.Delivery.stateBag == StateBag.nothing, 40);

        game.GoHome().Wait(1).StartRun().Frames(2);

        // Searches the whole tree of pooled blocks, since a point left on a block would come back
        // when that block is used again. Parts without item data are passed over.
        Assert.DoesNotContain(Modules.poolTerrains!.Tree(), part => part.Find<ItemInformation>()?.typeItem == TypeItems.endBag);
    }

    [Fact]
    public void The_lamps_of_the_patrol_car_change_places()
    {
        var game = HeadlessGame.AtMenu();
        var lights = Modules.poolTerrains!.FindInTree<ChangeLightCar>()!;
        var (left, right) = (lights.meshA.Material, lights.meshB.Material);

        // Waits until lamp A wears what B wore at the start; B must then wear A's. The check that
        // the two differ matters because equal materials would end the wait at once.
        game.WaitUntil(() => lights.meshA.Material == right, 1);

        Assert.NotEqual(left, right);
        Assert.Equal(left, lights.meshB.Material);
    }

    [Fact]
    public void An_aircraft_too_fast_to_stop_on_the_end_of_its_path_still_ends_its_flight()
    {
        var game = HeadlessGame.AtMenu();
        var aircraft = Modules.Track.Object.Get<PlaneController>().listPlane[0].Get<PlaneFly>();
        // At this speed a single step carries the aircraft far past the end of its path, so its
        // flight cannot depend on landing exactly on the last point.
        aircraft.speedStandar = 777;
        aircraft.Object.Show();
        aircraft.CallStart();

        game.Wait(1);

        Assert.False(aircraft.Object.IsShown);
    }
}
