/*
 * Runs the harbour scene headless and checks the boat through Modules.useBoat, the runner's height
 * and the state of the game. Most tests wait for the boat to appear or go, then a little longer
 * for the runner to settle before they read anything. The speed theories repeat a trip at both
 * ends of the speed range.
 */
using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>The harbour, by boat.</summary>
public sealed class HarbourTests
{
    private const float SlowestSpeed = 0.75f;
    private const float TopSpeed = 1.58f;

    public static TheoryData<float> Speeds => [SlowestSpeed, TopSpeed];

    [Theory]
    [MemberData(nameof(Speeds))]
    public void With_no_key_pressed_the_runner_drops_off_the_quay_into_a_boat_and_leaves_it_on_the_slipway(float speed)
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().GoToBlock(Harbour.Scene.Index(), 0).AtSpeed(speed);
        // The second trip shows that leaving the first boat does not spoil the next.
        for (var trip = 0; trip < 2; trip++)
        {
            // The flag is set before the drop is over, so the height is read half a second later.
            game.WaitUntil(() => Modules.useBoat).Wait(0.5f);
            Assert.Equal(Gauge.WaterLevel, Runner.Y, 0.2f);
            Assert.True(Wears(ModelSlots.Skis));

            Assert.True(game.SecondsUntil(() => !Modules.useBoat) > 4);
            game.Wait(1);
            Assert.Equal((StatusGame.play, TypeAniRun.runNormal), (Modules.statusGame, Hero.typeAniRun));
            Assert.False(Wears(ModelSlots.Skis));
            Assert.Equal(0, Runner.Y, 0.2f);
            Assert.Equal(2, Modules.distanceEnemy);
        }
    }

    [Fact]
    public void A_boat_on_calm_water_splashes_only_where_it_comes_down()
    {
        // Once it has come down off the quay.
        var game = HeadlessGame.AtMenu().OnEmptyTrack().GoToBlock(Harbour.Scene.Index(), 0).AtSpeed(SlowestSpeed);
        game.WaitUntil(() => Modules.useBoat).Wait(1);

        var (splashes, splashing) = (0, new HashSet<SoundSource>());
        while (Modules.useBoat)
        {
            game.Frames(1);
            // A source counts as a new splash only if it was not sounding this clip a frame
            // earlier, so one long sound is not counted again and again.
            var now = Modules.audioSource.Where(source => source.IsPlaying && source.Clip == Modules.audioBoatDown).ToHashSet();
            splashes += now.Except(splashing).Count();
            splashing = now;
        }
        Assert.Equal(0, splashes);
    }

    [Theory]
    [MemberData(nameof(Speeds))]
    public void A_water_ramp_throws_the_boat_over_the_boom_behind_it(float speed)
    {
        var game = HeadlessGame.AtMenu().StartAt("H05").WaitUntil(() => Modules.useBoat).AtSpeed(speed);
        // The first wait sees the boat thrown up, so that the second cannot be met by a jump
        // finished before it.
        game.WaitUntil(() => Runner.Y > 0).WaitUntil(Hero.IsFinishJump);
        Assert.Equal((StatusGame.play, true), (Modules.statusGame, Modules.useBoat));
    }

    [Fact]
    public void A_balloon_can_come_down_on_any_block_and_the_runner_has_a_boat_exactly_when_it_is_water()
    {
        foreach (var (index, block) in Harbour.Scene.Blocks.Index())
        {
            HeadlessGame.AtMenu().BalloonTo(Harbour.Scene, index)
                .WaitUntil(() => Modules.statusGame == StatusGame.play).Wait(0.2f);

            // The start is included and the end is not, so at a seam only the floor that begins
            // there counts: water from 0 to 40 does not, but water from 40 does.
            var isWater = block.Props.Any(floor => floor.Prop == "water" && floor.Z <= 40 && floor.Z + floor.Length > 40);
            // The code stands on both sides only to name the block when the check fails.
            Assert.Equal((block.Code, StatusGame.play, isWater), (block.Code, Modules.statusGame, Modules.useBoat));
            Assert.Equal(isWater ? Gauge.WaterLevel : 0, Runner.Y, 0.3f);
        }
    }

    [Fact]
    public void A_run_left_on_the_water_begins_again_from_a_jetty_and_goes_on_by_boat()
    {
        var game = HeadlessGame.AtMenu().StartAt("H04").SteerTo("H05", 60).GoHome().Wait(1.2f);
        // With the boat gone here, the one awaited below must belong to the new run.
        Assert.False(Modules.useBoat);
        Assert.InRange(Runner.Y, 0, 1);

        game.StartRun().WaitUntil(() => Modules.useBoat, 2).Wait(0.3f);
        Assert.Equal((StatusGame.play, true), (Modules.statusGame, Modules.useBoat));
    }
}
