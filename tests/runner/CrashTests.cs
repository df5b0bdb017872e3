/*
 * Puts the runner on small made-up courses, steers him with key presses and checks how crashes,
 * side hits, falls and revives leave him. On builds a course and starts the run, and Runner, Hero
 * and AssertPlainRun come with it from Runs. Outcomes are read from the static Modules, which
 * belong to the latest game, so a loop that calls On again starts afresh.
 */
using static Ravelline.Content.Sketch;
using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>Crashes, side hits and stumbles.</summary>
public sealed class CrashTests
{
    private static bool IsOffered => RunEndings.Offer is not null;

    [Theory]
    [InlineData("crash-front", TypeAniRun.dieFront, StatusHero.fallA, 1)]
    [InlineData("crash-back", TypeAniRun.dieBack, StatusHero.fallA, 1)]
    [InlineData("crash-camera", TypeAniRun.dieBackScene, StatusHero.fallB, 2)]
    [InlineData("crash-caught", TypeAniRun.dieCatch, StatusHero.fallC, 3)]
    public void Each_crash_has_its_clip_and_its_wait_and_a_revive_undoes_it(string stage, TypeAniRun clip, StatusHero status,
        int wait)
    {
        var game = Stage.Named(stage)
            .Play(equip: machine => machine.Saved("SaveKey", 1)).WaitUntil(() => Modules.statusGame == StatusGame.over);
        Assert.Equal((clip, status), (Hero.mesAniRunNow, Hero.statusHero));
        // Timed from the moment the run is over, which is where WaitUntil stopped. The wait
        // follows the way of falling: 1 second for fallA, 2 for fallB, 3 for fallC.
        Assert.Equal(wait, game.SecondsUntil(() => IsOffered), 0.06f);
        Assert.Equal(status == StatusHero.fallB, Modules.panelCrackGlass.IsShown);

        game.Wait(0.4f).Click("PayKeys").Wait(1.5f);
        AssertPlainRun();
        Assert.Equal(0, Runner.Y, 0.1f);
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.2f)]
    public void A_revive_clears_a_hundred_times_the_speed_around_the_runner_and_no_further(float speed)
    {
        // At speed 0.75 the reach is 75. Placements are measured along the course, so Course.Start
        // is added to put things just short of that reach and just past it.
        var (reach, along) = (100 * speed, 100 * speed + Course.Start);
        On(Pickup(TypeItems.key, Middle, along - 4), Pickup(TypeItems.magnet, Middle, along + 4),
            LowBarrier(Left, along - 5), LowBarrier(Right, along + 5)).AtSpeed(speed);
        // Listed before the clearing, since the filter on IsShown would otherwise leave out the
        // very things that were cleared.
        var things = Modules.Track.listShowTerrain.SelectMany(block => block.Tree())
            .Where(part => part.IsShown && part.Name is "key" or "magnet" or "low-barrier").ToList();
        Assert.Equal(4, things.Count);

        Modules.ClearAroundHero();

        Assert.All(things, thing => Assert.Equal(thing.Position.Z > reach, thing.IsShown));
        Assert.Equal(2, things.Count(thing => thing.IsShown));
    }

    [Fact]
    public void Nothing_slips_through_a_barrier_at_top_speed_wherever_the_steps_fall()
    {
        // Shifts the barrier by half a unit at a time, from 60 to 62.5, so that the runner's steps
        // fall differently against it.
        for (var offset = 0f; offset < 3; offset += 0.5f)
        {
            On(LowBarrier(Middle, 60 + offset)).AtSpeed(Modules.maxSpeedGame).Wait(1);
            Assert.Equal(StatusGame.over, Modules.statusGame);
        }
    }

    [Fact]
    public void A_side_hit_bounces_the_runner_back_and_brings_the_chaser_for_seven_seconds()
    {
        var game = On(Train(Left, 30, cars: 3)).RunTo(45).Press(Key.Left).WaitUntil(() => Modules.speedAddMoreUse == 0, 0.2f)
            .Wait(0.4f);
        Assert.Equal((0f, 1, 1f), (Runner.X, Modules.distanceEnemy, Modules.speedAddMoreUse));
        // 0.4 of the seven seconds have passed since the hit, which leaves 6.6.
        Assert.Equal(6.6f, game.SecondsUntil(() => Modules.distanceEnemy == 2), 0.1f);
    }

    [Fact]
    public void A_side_hit_in_the_rise_of_a_jump_still_comes_down()
    {
        On(Train(Left, 30, cars: 3)).RunTo(45).Press(Key.Left).Press(Key.Up).Wait(1.6f);
        AssertPlainRun();
        Assert.Equal(0, Runner.Y, 0.1f);
    }

    [Fact]
    public void A_swipe_outward_as_a_flight_ends_does_not_clear_the_wall()
    {
        var game = On().Press(Key.Right).Wait(0.3f).Take(TypeItems.trampoline).WaitUntil(() => Hero.checkFalling);
        // He is already in the right lane, so this swipe goes against the side of the road. He
        // must end in that lane, at 5, and on the ground.
        game.Press(Key.Right).Wait(2);
        Assert.Equal((5f, StatusGame.play), (Runner.X, Modules.statusGame));
        Assert.Equal(0, Runner.Y, 0.1f);
    }

    [Fact]
    public void A_fall_against_the_edge_of_a_roof_ends_on_the_roof_or_beside_the_train()
    {
        foreach (var rolls in new[] { true, false })
        {
            // Tries starting heights in steps of 0.1, with and without a roll, to cover the narrow
            // band where he meets the roof's edge.
            for (var height = 6f; height < 7.5f; height += 0.1f)
            {
                var game = On(Train(Left, 10, cars: 8));
                Hero.Object.Position = new Vector3(0, height, 0);
                game.Press(Key.Left).Frames(2);
                (rolls ? game.Press(Key.Down) : game).Wait(0.8f);
                // Either he was bounced back to the middle lane or he stands on the roof. Any
                // other X with a lower Y would put him inside the train.
                Assert.True(Runner.X == 0 || Runner.Y > Gauge.Roof - 0.1f, $"From {height}, rolling {rolls}, to {Runner}.");
            }
        }
    }

    [Theory]
    [InlineData(1, 0.75f)]
    [InlineData(2, 0.75f)]
    [InlineData(3, 1.58f)]
    [InlineData(4, 1.58f)]
    public void Hammering_the_keys_never_loses_the_runner_or_stops_the_track(int seed, float speed)
    {
        // Left and right are listed twice, so they are drawn more often. Space is last so that it
        // can be cut off when no boards are left.
        Key[] keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space];
        var dice = new Random(seed);
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveSkis", 6), seed).AtSpeed(speed);
        var referee = new Referee();
        for (var frame = 0; frame < 90 * 60; frame++)
        {
            // A crash is allowed here: the run is revived directly, without the offer or its
            // price, so that the hammering goes on for all 5400 frames.
            if (Modules.statusGame == StatusGame.over)
            {
                game.Wait(0.5f);
                Modules.RebornNow();
            }
            // A key is pressed in about one frame out of nine, and the fixed seed repeats the same
            // presses on another run.
            if (dice.Next(9) == 0)
                game.Engine.Input.PressKey(dice.GetItems(Modules.totalSkis > 0 ? keys : keys[..^1], 1)[0]);
            game.Frames(1);
            referee.Watch();
            Assert.InRange(Runner.X, -13.5f, 13.5f);
        }
        Assert.True(referee.Faults.Count == 0, string.Join("; ", referee.Faults));
    }

    [Fact]
    public void A_lost_board_clears_a_far_train_with_all_that_lay_on_its_roof_and_leaves_what_lies_beyond()
    {
        var game = On(LowBarrier(Middle, 70), Train(Left, 120, cars: 5).With(Coins(Left, 124, 19).OnRoof()), Coins(Left, 230, 5));
        // Held from the start, so the same block is counted at the end wherever the run has got
        // to.
        var course = Modules.Track.listShowTerrain[0];

        // The barrier at 70 costs the board, and losing it sets off the clearing.
        game.Press(Key.Space).RunTo(60).WaitUntil(() => !Modules.useSkis);

        // Of the 24 coins, the 19 on the roof must go with their train, though it begins 50 past
        // the barrier. The 5 at 230 stay.
        Assert.Equal(5, course.Tree().Count(thing => thing.IsActive && thing.Find<ItemInformation>() is not null));
    }
}
