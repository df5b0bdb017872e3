/*
 * Plays short scripted runs and checks the runner's basic moves by position, status and timing.
 * Each test builds its own course, sends keys at chosen moments or distances and then reads the
 * static game state through the Runs helpers. Where a test ends in AssertPlainRun, the move must
 * also leave nothing changed behind it.
 */
using static Ravelline.Content.Sketch;
using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>Lane changes, jumps and rolls.</summary>
public sealed class MoveTests
{
    [Fact]
    public void The_moves_answer_at_once_and_take_their_time()
    {
        var game = On().Press(Key.Left).Frames(1);
        Assert.True(Runner.X < 0);
        Assert.InRange(game.SecondsUntil(() => Runner.X == -5), 0.13f, 0.2f);

        game.Wait(0.5f).Press(Key.Up).Frames(1);
        Assert.True(Runner.Y > 0.1f);
        Assert.InRange(game.SecondsUntil(Hero.IsFinishJump), 0.68f, 0.82f);

        game.Press(Key.Down);
        Assert.InRange(game.SecondsUntil(() => !Hero.isDown), 0.6f, 0.72f);
        AssertPlainRun();
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.58f)]
    public void A_jump_clears_a_low_barrier_a_roll_a_high_one_and_a_ramp_leads_to_the_roof(float speed)
    {
        // The distance covered in 0.3 seconds, so the key comes equally early in time at both
        // speeds: at 1.58 it is pressed about 2.1 times as far from the barrier as at 0.75.
        var lead = 0.3f * speed * Tuning.TrackSpeed;
        var game = On(LowBarrier(Middle, 70), HighBarrier(Middle, 140), RampTrain(Middle, 200, cars: 2)).AtSpeed(speed);
        game.RunTo(70 - lead).Press(Key.Up).RunTo(140 - lead).Press(Key.Down).RunTo(235);
        Assert.Equal(Gauge.Roof, Runner.Y, 0.1f);

        game.RunTo(320);
        Assert.Equal(0, Runner.Y, 0.1f);
        Assert.Equal((StatusHero.run, 2), (Hero.statusHero, Modules.distanceEnemy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_sneakers_jump_onto_a_train(bool sneakers)
    {
        var game = On(Train(Middle, 80, cars: 3));
        if (sneakers)
            game.Take(TypeItems.sneaker);
        game.RunTo(66).Press(Key.Up).Wait(1);
        Assert.Equal(sneakers ? StatusGame.play : StatusGame.over, Modules.statusGame);
        Assert.Equal(sneakers ? Gauge.Roof : 0, Runner.Y, 0.1f);
    }

    [Fact]
    public void A_jump_pressed_in_the_air_is_made_on_landing_and_only_once()
    {
        // The first jump lasts at most 0.82 seconds, so a height above 3 after 1.1 seconds must
        // come from the second press. By 1.8 seconds that jump is over too, and a third would fail
        // AssertPlainRun.
        var game = On().Press(Key.Up).Wait(0.5f).Press(Key.Up).Wait(0.6f);
        Assert.True(Runner.Y > 3);
        game.Wait(0.7f);
        AssertPlainRun();
    }

    [Fact]
    public void A_roll_slams_a_power_jump_down_and_ends_its_speed_up()
    {
        var game = On().Take(TypeItems.sneaker).Press(Key.Up).Wait(0.2f).Press(Key.Down);
        Assert.InRange(game.SecondsUntil(() => Runner.Y < 0.1f), 0, 0.25f);
        game.Wait(0.1f);
        Assert.Equal(0, Modules.speedSneakerJump);
        Assert.Equal(FollowCamera.originTimeFollow, FollowCamera.timeFollow);
    }

    [Theory]
    [InlineData(3, -1, 1)]
    [InlineData(4, -1, 2)]
    [InlineData(5, -2, 2)]
    public void The_ground_decides_how_many_lanes_there_are(int lanes, int leftmost, int rightmost)
    {
        var game = HeadlessGame.AtMenu().OnBlock(Block("Road", 400, Ground(0, 400, lanes)));
        foreach (var (key, edge) in new[] { (Key.Left, leftmost), (Key.Right, rightmost) })
        {
            while (Hero.numberLaneNew != edge)
                game.Press(key).Wait(0.25f);
            // Pressing against the edge takes distanceEnemy from 2 to 1 and brings the runner back
            // to the edge lane. It is set anew because the first edge has already left it at 1.
            Modules.distanceEnemy = 2;
            game.Press(key).Wait(0.6f);
            Assert.Equal((5f * edge, 1), (Runner.X, Modules.distanceEnemy));
        }
    }

    [Fact]
    public void A_pause_freezes_a_jump()
    {
        var game = On().Press(Key.Up).Wait(0.1f).Press(Key.Escape).Frames(1);
        var height = Runner.Y;
        game.Wait(1);
        Assert.Equal(height, Runner.Y);
    }
}
