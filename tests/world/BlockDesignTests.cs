namespace Ravelline.Tests;

/// <summary>What must hold of every block, whoever draws it.</summary>
public sealed class BlockDesignTests
{
    /// <summary>The distance that goes by at top speed while the runner crosses to the next lane.</summary>
    private const int LaneChange = 12;

    private static readonly string[] Floors = ["ground", "water", "slipway"];
    private static readonly string[] Walls = ["train", "ramp-train", "monorail", "blocker", "lane-end"];

    [Fact]
    public void Each_code_names_one_block_and_each_variant_is_in_its_scene()
    {
        var blocks = TrackScene.All.SelectMany(scene => scene.Blocks);
        Assert.All(blocks.GroupBy(block => block.Code), same => Assert.Single(same.DistinctBy(block => block.Props)));
        Assert.All(TrackScene.All, scene => Assert.True(scene.Blocks.Length >= 5));
        Assert.All(TrackScene.All, scene => Assert.Empty(
            scene.Blocks.SelectMany(block => block.Variants).Except(scene.Blocks.Select(block => block.Code))));
    }

    [Fact]
    public void Every_normal_scene_has_a_balloon_to_the_others() => Assert.All(Journeys.NormalScenes, scene =>
        Assert.Contains(scene.Blocks.SelectMany(block => Everything(block.Props)), prop =>
            prop.Look == nameof(TypeItems.balloon)));

    [Fact]
    public void Every_kind_of_item_that_is_switched_on_lies_in_a_block_or_comes_with_a_drone_or_a_delivery()
    {
        HeadlessGame.AtMenu();
        IEnumerable<SceneObject> places = [Modules.poolTerrains!, .. Modules.listTrap, Encounters.Delivery.endBag];
        var placed = places.SelectMany(place => place.Tree()).Select(part => part.Find<ItemInformation>())
            .OfType<ItemInformation>();

        // A head start is a ride on the hoverbike, and goes with its switch.
        Assert.False(Modules.allowHoverbike);
        Assert.Equal(
            [TypeItems.headStart, TypeItems.hoverbike],
            Enum.GetValues<TypeItems>().Except(placed.Select(item => item.typeItem)));
    }

    [Fact]
    public void A_road_is_closed_off_where_it_narrows_and_water_ends_in_a_slipway() => Assert.All(Neighbours(), pair =>
    {
        var props = Joined(pair).ToList();
        var floors = props.Where(prop => Floors.Contains(prop.Prop)).OrderBy(prop => prop.Z).ToList();
        foreach (var (before, after) in floors.Zip(floors.Skip(1)))
        {
            var where = $"{pair.First.Code} then {pair.Second.Code}, at {after.Z}";
            Assert.True(Math.Abs(before.Z + before.Length - after.Z) < 0.01, $"The ground has a hole: {where}.");
            Assert.False((before.Prop, after.Prop) is ("water", "ground"), $"Water runs into a quay: {where}.");
            Assert.All(Lanes(before).Except(Lanes(after)), lane => Assert.True(
                props.Any(prop => prop.Prop == "lane-end" && LaneOf(prop) == lane && Math.Abs(prop.Z - after.Z) <= 10),
                $"Lane {lane} ends in the air: {where}."));
        }
    });

    [Fact]
    public void From_any_lane_in_which_a_block_can_be_left_there_is_a_way_through_the_next_at_top_speed() =>
        Assert.All(Neighbours(), pair =>
    {
        foreach (var first in Outcomes(pair.First.Props))
        {
            foreach (var second in Outcomes(pair.Second.Props))
            {
                var walls = Joined((pair.First with { Props = first }, pair.Second with { Props = second })).ToList();
                var (start, end) = ((int)pair.First.Length - 10, (int)(pair.First.Length + pair.Second.Length));
                Assert.All(Enumerable.Range(-1, 3), lane => Assert.True(
                    HasWayThrough(walls, lane, start, end), $"{pair.First.Code} then {pair.Second.Code} traps lane {lane}."));
            }
        }
    });

    private static int LaneOf(Placement prop) => (int)MathF.Round(prop.X / Gauge.Lane);

    private static IEnumerable<int> Lanes(Placement floor) => Enumerable.Range(floor.Number == 5 ? -2 : -1, floor.Number);

    private static IEnumerable<Placement> Everything(Placement[]? props) =>
        (props ?? []).SelectMany(prop => Everything(prop.More).Concat(Everything(prop.Instead)).Prepend(prop));

    private static IEnumerable<Placement> Joined((BlockDescription First, BlockDescription Second) pair) =>
        pair.First.Props.Concat(pair.Second.Props.Select(prop => prop with { Z = prop.Z + pair.First.Length }));

    /// <summary>Every two blocks that can follow one another, variants included.</summary>
    private static IEnumerable<(BlockDescription First, BlockDescription Second)> Neighbours() =>
        from scene in Journeys.NormalScenes
        from i in Enumerable.Range(0, scene.Blocks.Length)
        from first in WithVariants(scene, scene.Blocks[i])
        from second in WithVariants(scene, scene.Blocks[(i + 1) % scene.Blocks.Length])
        select (first, second);

    private static IEnumerable<BlockDescription> WithVariants(TrackScene scene, BlockDescription block) =>
        scene.Blocks.Where(other => block.Variants.Contains(other.Code)).Prepend(block);

    /// <summary>Every set of things too tall to jump that the draws can leave standing.</summary>
    private static IEnumerable<Placement[]> Outcomes(Placement[]? props) => (props ?? [])
        .Where(prop => Everything([prop]).Any(IsWall))
        .Aggregate((IEnumerable<Placement[]>)[[]], (sets, prop) =>
        {
            var shown = Outcomes(prop.More).Select(more => IsWall(prop) ? [prop, .. more] : more);
            var own = prop.Absence > 0 ? shown.Concat(Outcomes(prop.Instead)) : shown;
            return sets.SelectMany(set => own.Select(added => (Placement[])[.. set, .. added])).ToList();
        });

    private static bool IsWall(Placement prop) =>
        Walls.Contains(prop.Prop) && (prop.Height > Tuning.JumpHeight || prop.Prop == "lane-end")
        || prop.Prop == "ramp";

    /// <summary>Searches the three middle lanes. Whoever takes a ramp can stay on the roofs to their end.</summary>
    private static bool HasWayThrough(List<Placement> walls, int startLane, int start, int end)
    {
        bool IsFree(int lane, int from, int to) =>
            !walls.Any(wall => LaneOf(wall) == lane && wall.Z <= to && from <= FarEnd(wall));
        HashSet<(int, int)> tried = [];
        bool Leads(int lane, int z) => z >= end || tried.Add((lane, z)) && (
            walls.Any(wall => LaneOf(wall) == lane && wall.Prop.StartsWith("ramp") && wall.Z > z && wall.Z <= z + 1
                && Leads(lane, RoofEnd(wall)))
            || IsFree(lane, z, z + 1) && Leads(lane, z + 1)
            || new[] { lane - 1, lane + 1 }.Any(next => Math.Abs(next) <= 1
                && IsFree(lane, z, z + LaneChange * 2 / 3) && IsFree(next, z + LaneChange / 3, z + LaneChange)
                && Leads(next, z + LaneChange)));
        int RoofEnd(Placement wall) =>
            walls.Find(next => next.X == wall.X && Math.Abs(next.Z - FarEnd(wall)) < 2 && next != wall) is { } behind
            ? RoofEnd(behind)
            : (int)FarEnd(wall) + 1;

        return !IsFree(startLane, start, start) || Leads(startLane, start);
    }

    private static float FarEnd(Placement wall) =>
        wall.Z + wall.Length / (1 + wall.Speed) + (wall.Prop == "ramp-train" ? Gauge.RampLength : 0);
}
