using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>The things on the track that reach farther than a plain pickup, and the runners that they must not miss.</summary>
public sealed class ReachTests
{
    /// <summary>
    /// Each, as the game places it, with what it stands on at height 0 and its lane at 0: where the runner's middle may be, and
    /// how high his feet, for it still to be met.
    /// </summary>
    private static readonly Dictionary<string, (Func<IEnumerable<Bounds>> Reach, float Aside, float Lowest, float Highest)>
        Reaches = new()
        {
            // On the three lanes at the end of the road, so that a lane change or a jump for joy there still takes it.
            ["the prize at the end of the bonus road"] = (() => InLastBlock(BonusRoad.Scene, TypeItems.boxBonus), Gauge.Lane, 0,
                Tuning.JumpHeight),

            // It also shows during a flight, and whoever carries the bag must be able to hand it in from anywhere.
            ["the drop-off"] = (() => [Reach(Encounters.Delivery.endBag)], 2 * Gauge.Lane, 0, Tuning.FlightHeight),

            ["the temple chest"] = (() => InLastBlock(Temple.Scene, TypeItems.chestTemple), Gauge.Lane, 0, Tuning.JumpHeight),

            // A boat goes by at the water's level, and a power jump from a roof goes high.
            ["the lines across the road"] = (() => ((TypeItems[])
                [TypeItems.startTunner, TypeItems.endTunner, TypeItems.startBridge, TypeItems.endBridge, TypeItems.nextGate])
                    .Select(kind => Reach(ItemTemplates.Trigger(kind))), 2 * Gauge.Lane, Gauge.WaterLevel,
                Gauge.Roof + Tuning.PowerJumpHeight),

            ["a balloon"] = (() => [Reach(ItemTemplates.Of(TypeItems.balloon))], 0, 0, Tuning.JumpHeight),
        };

    public static TheoryData<string> Names => [.. Reaches.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void What_reaches_farther_than_a_pickup_is_met_by_every_runner_who_comes_by(string thing)
    {
        HeadlessGame.AtMenu();
        var (reach, aside, lowest, highest) = Reaches[thing];
        var boxes = reach().ToList();
        for (var x = -aside; x <= aside; x += 0.1f)
        {
            for (var feet = lowest; feet <= highest; feet += 0.1f)
            {
                var runner = new Bounds(new(x - Tuning.RunnerWidth / 2, feet, float.MinValue),
                    new(x + Tuning.RunnerWidth / 2, feet + Tuning.RunnerHeight, float.MaxValue));
                Assert.True(boxes.Any(box => box.Overlaps(runner)), $"{thing} misses a runner at {x:F1} aside, {feet:F1} up.");
            }
        }
    }

    /// <summary>Timed so that the runner is at the top of his jump, or between two lanes, as he comes to the prize.</summary>
    [Theory]
    [InlineData(Key.Up, 42)]
    [InlineData(Key.Left, 51.5f)]
    [InlineData(Key.Right, 51.5f)]
    public void A_jump_or_a_lane_change_at_the_end_of_the_bonus_road_still_takes_the_prize(Key key, float distance)
    {
        var end = BonusRoad.Scene.Blocks[^1].Code;
        var game = HeadlessGame.InRun(new Machine().OfRegular()).OnBonusRoad().SteerTo(end, 10);
        var block = Modules.Track.listShowTerrain.Single(block => block.Get<TerrainInformation>().codeTerrain == end);
        game.WaitUntil(() => block.Get<TerrainInformation>().lengthTerrain / 2 - block.Position.Z >= distance).Press(key);

        game.WaitUntil(() => Modules.statusGame == StatusGame.bonusEffect, 1);
        Assert.True(key == Key.Up ? Runner.Y > 3.9f : Math.Abs(Runner.X) is > 1.5f and < 3.5f, $"Taken at {Runner}.");
    }

    /// <summary>A template stands where it is made, at the origin.</summary>
    private static Bounds Reach(SceneObject template) => template.Get<BoxCollider>().Bounds;

    private static IEnumerable<Bounds> InLastBlock(TrackScene scene, TypeItems kind)
    {
        var block = Journeys.Pooled(scene.Index())[^1];
        return from part in block.Tree()
               where part.Find<ItemInformation>()?.typeItem == kind
               let reach = part.Get<BoxCollider>().Bounds
               select new Bounds(reach.Min - block.Position, reach.Max - block.Position);
    }
}
