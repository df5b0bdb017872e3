/*
 * Plays the larger events of a run, such as boat rides, flights, the bonus road, the temple and
 * the guide, and checks above all how they end. The tests build a course or a saved state, wait
 * for the game's status to change and then read the static state in Modules. AssertBackOnTrack is
 * the common end of the ways out: it steers the runner to the ground and then asks AssertPlainRun
 * whether anything is left over.
 */
using static Ravelline.Content.Sketch;
using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>Boats, the balloon, deliveries and the side scenes.</summary>
public sealed class SetPieceTests
{
    /// <summary>The ways out of a side scene.</summary>
    public enum Exit
    {
        Prize, Fall, Crash, Home,
    }

    private static bool IsInNormalScene => Modules.Track.listIndexScenesNormal.Contains(Modules.Track.indexScenesNow);

    [Fact]
    public void Water_swaps_the_board_for_a_boat_which_speeds_up_on_a_roll_and_stays_at_the_shore()
    {
        var game = OnCanal().Press(Key.Space).RunTo(90);
        Assert.Equal((true, false, true), (Modules.useBoat, Modules.useSkis, Modules.panelGameGuide.IsShown));

        game.Press(Key.Down).Frames(2);
        // The boat puts its own speedPercent where the board's was, and the roll adds 0.18 on top.
        var shares = 0.18f + Modules.speedPercentSkis + Modules.speedPercentHero;
        Assert.Equal(Hero.myBoat!.Get<BoatController>().speedPercent, Modules.speedPercentSkis);
        Assert.Equal(MathF.Min(Modules.speedGame * (1 + shares), Modules.maxSpeedGame), Modules.speedGameNow, 0.002);
        Assert.False(Modules.panelGameGuide.IsShown);

        // Position 240 is past the slipway, which ends at 214, and the eight seconds leave time
        // for the speed-up to run out.
        game.RunTo(240).Wait(8);
        AssertPlainRun();
        game.Relaunch();
        Assert.Equal(1, Modules.showDownBoat);
    }

    [Fact]
    public void A_boat_never_lets_the_chaser_near_and_a_revive_over_water_brings_it_back()
    {
        // The clutter at 90 must not bring distanceEnemy down from 2; the train at 130 then ends
        // the run over water. The revive is paid with the single key that OnCanal saves.
        var game = OnCanal(Clutter(Middle, 90).Afloat(), Train(Middle, 130).Afloat()).RunTo(100);
        Assert.Equal(2, Modules.distanceEnemy);
        game.WaitUntil(() => Modules.statusGame == StatusGame.over);
        Assert.Equal(StatusHero.fallB, Hero.statusHero);
        game.Wait(2.5f).Click("PayKeys").Wait(0.6f);
        Assert.True(Modules.useBoat && Wears(ModelSlots.Skis));
    }

    [Fact]
    public void The_balloon_carries_the_runner_to_another_scene_in_a_few_seconds()
    {
        var game = On(Pickup(TypeItems.balloon, Middle, 50));
        var scene = Modules.Track.indexScenesNow;
        // The status is play before the pickup too, so the flight has to be seen first, or the
        // time measured below would not be that of the flight.
        game.WaitUntil(() => Modules.statusGame == StatusGame.flyScene);
        Assert.InRange(game.SecondsUntil(() => Modules.statusGame == StatusGame.play), 4, 6);
        Assert.NotEqual(scene, Modules.Track.indexScenesNow);
        AssertBackOnTrack(game);
    }

    [Theory]
    [InlineData(TypeItems.balloon, 2)]
    [InlineData(TypeItems.roadBonus, 0.2f)]
    [InlineData(TypeItems.roadBonus, 1.5f)]
    [InlineData(TypeItems.jetpack, 1)]
    public void Going_home_in_the_middle_of_a_ride_leaves_nothing_for_the_next_run(TypeItems ride, float seconds)
    {
        // The pickup is only two units ahead, so the seconds choose how far into the ride the
        // player goes home.
        var game = On(Pickup(ride, Middle, 50)).RunTo(48).Wait(seconds);
        Modules.MainPage.ResetGame();
        AssertBackOnTrack(game.Wait(1).StartRun());
    }

    [Theory]
    [InlineData(TypeItems.hoverboard)]
    [InlineData(TypeItems.jetpack)]
    [InlineData(null)]
    public void The_speed_bonus_of_a_ride_and_the_boat_hint_do_not_follow_the_player_home(TypeItems? ride)
    {
        var game = OnCanal(Bridge(30, 200));
        // Takes the board, jetpack and boat with the highest speedPercent, so that there is a
        // bonus that could be left over; the check before ResetGame makes sure of it.
        Hero.mySkis = Modules.listSkisUse.MaxBy(board => board.Get<SkisController>().speedPercent);
        Hero.myJetpack = Modules.listJetpackUse.MaxBy(jetpack => jetpack.Get<JetpackController>().speedPercent);
        Hero.myBoat = Modules.listBoatUse.MaxBy(boat => boat.Get<BoatController>().speedPercent);
        // The null case takes neither ride and runs into the water, where the boat gives the
        // bonus. The hoverboard stops at 40, short of the water at 50 but under the bridge that
        // starts at 30.
        _ = ride switch
        {
            TypeItems.hoverboard => game.Press(Key.Space).RunTo(40),
            TypeItems.jetpack => game.Take(TypeItems.jetpack),
            _ => game.RunTo(90),
        };
        Assert.True(Modules.speedPercentSkis + Modules.speedPercentJetpack > 0);

        Modules.MainPage.ResetGame();

        AssertBackOnTrack(game.Wait(1).StartRun());
        Assert.False(Modules.panelGameGuide.IsShown || Modules.underBridge);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(125)]
    public void A_flight_that_ends_over_a_tunnel_comes_down_inside_it_and_the_roof_gives_way_to_the_camera(float mouth)
    {
        var game = On(Tunnel(mouth, 380));
        var roof = Modules.Track.listShowTerrain[0].Tree().Single(part => part.Name == "tunnel").Get<MeshView>();
        game.Take(TypeItems.trampoline).WaitUntil(() => Hero.checkFalling);
        Assert.Equal(1, roof.Material.Colour.A);

        // The roof is invisible only while the camera comes down: it is opaque when the fall
        // begins, clear once the camera is below 20 and opaque again after the landing.
        game.WaitUntil(() => Camera.Main.Object.Position.Y < 20);
        Assert.Equal((Blend.Transparent, 0), (roof.Material.Blend, roof.Material.Colour.A));

        game.WaitUntil(Hero.IsFinishJump).Wait(0.6f);
        Assert.Equal((1, false), (roof.Material.Colour.A, Modules.allowUseHoverbike));
        Assert.InRange(Runner.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void A_bag_goes_from_the_hand_to_the_back_makes_way_for_a_jetpack_and_has_its_own_music_until_it_is_delivered()
    {
        var game = HeadlessGame.AtMenu().OnCourse(3000);
        Hero.SetTakeBag(Material.Plain);
        Assert.Equal((true, false, TypeAniRun.takeBag), (Hero.myBagTake.IsShown, Hero.myBagUse.IsShown, Hero.mesAniRunNow));
        game.WaitUntil(Hero.CheckAniRunBasic, 2);
        Assert.Equal((false, true), (Hero.myBagTake.IsShown, Hero.myBagUse.IsShown));

        game.Take(TypeItems.jetpack);
        Assert.False(Hero.myBagUse.IsShown);
        // The double coins come and go while the bag is carried, after which the bag's music must
        // be playing.
        game.WaitUntil(Hero.IsFinishJump, 15).Take(TypeItems.doubleCoin).WaitUntil(() => !Modules.useDouble, 20);
        Assert.True(Hero.myBagUse.IsShown);
        Assert.Contains(Tune!, Modules.audioDeliveryBag);

        Hero.SetDoneBag();
        Assert.False(Hero.myBagTake.IsShown || Hero.myBagUse.IsShown);
        AssertPlainRun();
    }

    [Theory]
    [InlineData(false, Exit.Prize)]
    [InlineData(false, Exit.Fall)]
    [InlineData(false, Exit.Crash)]
    [InlineData(false, Exit.Home)]
    [InlineData(true, Exit.Prize)]
    [InlineData(true, Exit.Fall)]
    [InlineData(true, Exit.Crash)]
    [InlineData(true, Exit.Home)]
    public void Every_way_out_of_the_bonus_road_and_the_temple_leads_back_to_a_normal_run(bool temple, Exit exit)
    {
        // The half second carries the runner past the pickup at 50; otherwise the wait below could
        // be met by the run before the bonus road. The magnet is taken so that the road can be
        // seen to end it.
        var game = temple
            ? HeadlessGame.AtMenu().LiftedByDrone()
            : On(Pickup(TypeItems.roadBonus, Middle, 50)).Take(TypeItems.magnet).RunTo(48).Wait(0.5f);
        game.WaitUntil(() => Modules.statusGame == StatusGame.play && Hero.IsFinishJump());
        Assert.Equal((temple, !temple, false, false), (Modules.useTemple, Modules.useBonus, IsInNormalScene, Modules.useMagnet));
        Assert.Same(temple ? Modules.audioTempleRun : Modules.audioRoadBonus, Tune);

        if (exit == Exit.Home)
        {
            // Going home ends at the menu, so a new run has to be started; the other exits return
            // to the track by themselves.
            game.Press(Key.Escape).Wait(0.5f).Click("Home").Wait(1).StartRun();
        }
        else
        {
            var prize = Pickup(temple ? TypeItems.chestTemple : TypeItems.boxBonus, Middle, 50);
            // For a fall the ground stops at 40 and the gap follows; the other exits get ground to
            // 200, with the prize or a train in the middle lane at 50.
            game.OnBlock(Block("End", 200, exit == Exit.Fall ? Gap(40, 200) : exit == Exit.Prize ? prize : Train(Middle, 50),
                Ground(0, exit == Exit.Fall ? 40 : 200)));
            // The status is play already, so the change to bonusEffect must be seen before play
            // can count as the return.
            game.WaitUntil(() => Modules.statusGame == StatusGame.bonusEffect)
                .WaitUntil(() => Modules.statusGame == StatusGame.play);
        }
        AssertBackOnTrack(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Doing_only_what_the_guide_says_finishes_it(int headStarts)
    {
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveGameGuide", "YES").Saved("SaveHeadStart", headStarts));
        // Neither key may count yet: the guide still waits for its first swipe, so the step stays
        // 0 and no board starts.
        game.Press(Key.Up).Wait(1).Press(Key.Space);
        Assert.Equal((0, false), (Modules.stepGuide, Modules.useSkis));

        foreach (var (text, key) in
            new[] { ("Swipe left", Key.Left), ("Swipe right", Key.Right), ("Swipe up", Key.Up), ("Swipe down", Key.Down) })
        {
            Assert.Contains(text, game.Texts);
            game.Press(key).Wait(1);
        }
        Assert.Contains("Catch the Drone!", game.Texts);
        game.WaitUntil(() => Modules.flyCamGoOut, 60);
        // The sign tells on which side the drone is: with the drone at X 5 and the runner at 0 it
        // is 1, so Right is pressed. The loop ends when both have the same X.
        while (Math.Sign(Modules.flyCamNow!.Position.X - Runner.X) is not 0 and var way)
            game.Press(way < 0 ? Key.Left : Key.Right).Wait(0.2f);
        game.WaitUntil(() => Modules.panelGameGuide.Child("ArrowGuide").IsShown).Wait(0.3f).Press(Key.Up).Wait(1);
        Assert.Equal(5, Modules.stepGuide);

        game.Press(Key.Space).Wait(0.5f);
        // With a head start in stock its button is clicked as well; with none, the Space press is
        // the last act needed.
        if (headStarts > 0)
            game.Click(Modules.containButtonBuy.Children.Single(button =>
                button.Get<ButtonItemBuy>().codeItem == ButtonItemBuy.HeadStart));
        Assert.Equal((true, false), (Modules.useDouble, Modules.panelGameGuide.IsShown));
        game.Relaunch();
        Assert.Equal("NO", Modules.gameGuide);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bot_outlasts_an_idle_runner_and_nothing_goes_wrong_meanwhile(bool atTopSpeed)
    {
        var run = new BotRun(Seed: 1, Seconds: 45) { AtTopSpeed = atTopSpeed };
        // Both plays share the seed and the speed setting and differ only in IsIdle, so the times
        // can be compared.
        var (steered, idle) = (run.Play(), (run with { IsIdle = true }).Play());
        Assert.Empty(steered.Referee.Faults.Concat(idle.Referee.Faults));
        Assert.True(steered.Seconds > idle.Seconds);
    }

    [Fact]
    public void A_first_run_gives_a_newcomer_time_to_find_the_keys() =>
        Assert.All([1, 2, 3], seed => Assert.True(new BotRun(seed, Seconds: 10) { IsIdle = true }.Play().Seconds > 8));

    /// <summary>
    /// Lays ground to 50, water to 200, a slipway to 214 and ground again to 700, with the given
    /// things added.
    /// </summary>
    private static HeadlessGame OnCanal(params Placement[] things) =>
        HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveKey", 1))
            .OnBlock(Block("Canal", 700, [Ground(0, 50), Water(50, 200), Slipway(200, 214), Ground(214, 700), .. things]));

    private static void AssertBackOnTrack(HeadlessGame game)
    {
        // The drop may end on a train or in a canal.
        game.SteerUntil(() => Hero.IsFinishJump() && Math.Abs(Runner.Y) < 1 && !Modules.useBoat, 20).Wait(0.1f);
        Assert.True(IsInNormalScene);
        Assert.False(Modules.useBonus || Modules.useTemple || Modules.panelChangeSky.IsShown);
        Assert.True(Fog.Current.Start > 40);
        AssertPlainRun();
    }
}
