/*
 * Checks the block descriptions both as data and as the objects that BlockBuilder makes of them.
 * Tests of pairs take them from Neighbours, where a scene's last block is followed by its first,
 * and lay the second behind the first with Joined. The search for a way through tries each set of
 * walls from Outcomes with HasWayThrough. Misplaced and Unsound yield their faults as text, so
 * that one failure lists them together.
 */
namespace Ravelline.Tests;

/// <summary>What must hold of every block, whoever draws it.</summary>
public sealed class BlockDesignTests
{
    /// <summary>The distance that goes by at top speed while the runner crosses to the next lane.</summary>
    private const int LaneChange = 12;

    /// <summary>The square in the middle of a junction: three lanes each way.</summary>
    private const float Square = 3 * Gauge.Lane;

    /// <summary>
    /// Allowance for rounding when built positions are compared with edges and lanes.
    /// </summary>
    private const float Slack = 0.01f;

    /// <summary>
    /// These must follow one another without a break. Gaps, planks, slabs and junctions are not
    /// held to that.
    /// </summary>
    private static readonly string[] Floors = ["ground", "water", "slipway"];
    /// <summary>
    /// Kinds that can close a lane. IsWall also asks for their height, and counts a plain ramp by
    /// itself.
    /// </summary>
    private static readonly string[] Walls = ["train", "ramp-train", "monorail", "blocker", "lane-end"];

    /// <summary>What the runner, or his boat, can stand on.</summary>
    private static readonly string[] Underfoot = ["ground", "water", "slipway", "gap", "plank", "slab", "junction"];

    [Fact]
    public void Each_code_names_one_block_and_each_variant_is_in_its_scene()
    {
        var blocks = TrackScene.All.SelectMany(scene => scene.Blocks);
        // Arrays are compared by reference, so a code may turn up more than once only if its
        // blocks share one and the same Props array.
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
        // The game has to be at the menu before the static fields of Modules are read below.
        HeadlessGame.AtMenu();
        IEnumerable<SceneObject> places = [Modules.poolTerrains!, .. Modules.listTrap, Encounters.Delivery.endBag];
        var placed = places.SelectMany(place => place.Tree()).Select(part => part.Find<ItemInformation>())
            .OfType<ItemInformation>();

        // A head start is a ride on the hoverbike, and goes with its switch.
        Assert.False(Modules.allowHoverbike);
        // Enum values come in ascending order, and Except keeps it, so the two missing kinds must
        // be listed in that order.
        Assert.Equal(
            [TypeItems.headStart, TypeItems.hoverbike],
            Enum.GetValues<TypeItems>().Except(placed.Select(item => item.typeItem)));
    }

    [Fact]
    public void A_road_is_closed_off_where_it_narrows_and_water_ends_in_a_slipway() => Assert.All(Neighbours(), pair =>
    {
        var props = Joined(pair).ToList();
        // Only outer props are looked at here. Sorting by Z makes each floor's successor the one
        // that must begin where it ends.
        var floors = props.Where(prop => Floors.Contains(prop.Prop)).OrderBy(prop => prop.Z).ToList();
        foreach (var (before, after) in floors.Zip(floors.Skip(1)))
        {
            var where = $"{pair.First.Code} then {pair.Second.Code}, at {after.Z}";
            Assert.True(Math.Abs(before.Z + before.Length - after.Z) < 0.01, $"The ground has a hole: {where}.");
            Assert.False((before.Prop, after.Prop) is ("water", "ground"), $"Water runs into a quay: {where}.");
            // A lane that does not go on needs a lane-end within 10 of the seam. From five lanes
            // to three, those are lanes -2 and 2.
            Assert.All(Lanes(before).Except(Lanes(after)), lane => Assert.True(
                props.Any(prop => prop.Prop == "lane-end" && LaneOf(prop) == lane && Math.Abs(prop.Z - after.Z) <= 10),
                $"Lane {lane} ends in the air: {where}."));
        }
    });

    [Fact]
    public void From_any_lane_in_which_a_block_can_be_left_there_is_a_way_through_the_next_at_top_speed() =>
        Assert.All(Neighbours(), pair =>
    {
        // Each draw of the first block is tried with each draw of the second, as a way that is
        // open in one may be shut in another.
        foreach (var first in Outcomes(pair.First.Props))
        {
            foreach (var second in Outcomes(pair.Second.Props))
            {
                var walls = Joined((pair.First with { Props = first }, pair.Second with { Props = second })).ToList();
                // The search sets out 10 before the seam, so walls at the end of the first block
                // count too. With two blocks of 90 it runs from 80 to 180.
                var (start, end) = ((int)pair.First.Length - 10, (int)(pair.First.Length + pair.Second.Length));
                Assert.All(Enumerable.Range(-1, 3), lane => Assert.True(
                    HasWayThrough(walls, lane, start, end), $"{pair.First.Code} then {pair.Second.Code} traps lane {lane}."));
            }
        }
    });

    /// <summary>
    /// Coins, pickups, triggers and obstacles, as the builder places them, and a junction's arms as the runner finds them after
    /// the turn. Only a train that comes toward the runner may reach past the end of its block, since it sets off from there.
    /// </summary>
    [Fact]
    public void Everything_that_the_runner_meets_lies_inside_its_block_and_over_a_lane_of_its_floor()
    {
        var faults = TrackPools.ShippedBlocks.SelectMany(Misplaced).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_block_is_built_of_sound_parts()
    {
        var faults = TrackPools.ShippedBlocks.SelectMany(Unsound).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Misplaced(BlockDescription block)
    {
        // Without their arms, the props of a junction are built along the same straight line in
        // which the floors are measured.
        var straight = block with { Props = [.. block.Props.Select(Straightened)] };
        var floors = Everything(straight.Props).Where(prop => Underfoot.Contains(prop.Prop)).ToList();
        // Built parts are measured from the middle of the block, but placements from its start, so
        // half the length is added: in a block of 90, -45 becomes 0.
        foreach (var part in BlockBuilder.Build(straight).Tree())
        {
            // The unseen obstacle of a draw stands at the block's far end.
            var (x, z) = (part.Position.X, part.Position.Z + block.Length / 2);
            // An obstacle is centred on its position, and a pickup is a point. One of length 20 at
            // 50 reaches from 40 to 60 if it stands still, but is checked only from 40 to 50 if it
            // moves.
            var (near, far) = part.Find<BarrierController>() is { } obstacle && part.Name != "choice"
                ? (z - obstacle.lengthBarrier / 2, obstacle.speedMove == 0 ? z + obstacle.lengthBarrier / 2 : z)
                : part.Find<ItemInformation>() is not null ? (z, z) : (float.NaN, float.NaN);
            // Parts that are neither obstacle nor pickup must be left here, since no floor
            // contains NaN and they would be reported below.
            if (float.IsNaN(near))
                continue;
            var what = $"{part} at {x:0.#}, {near:0.#}";
            if (near < -Slack || far > block.Length + Slack)
                yield return $"{what} to {far:0.#} is outside its block of {block.Length}.";
            else if (!InMidAir(part) && !(Over(floors, x, near) && Over(floors, x, far)))
                yield return $"{what} to {far:0.#} is over no floor.";
            // Coins may lie between lanes. The remainder keeps the sign of x, hence the absolute
            // value.
            if (part.Find<ItemInformation>() is not { typeItem: TypeItems.coin } && MathF.Abs(x % Gauge.Lane) > Slack)
                yield return $"{what} is between two lanes.";
        }
    }

    private static IEnumerable<string> Unsound(BlockDescription block)
    {
        // Variants and a chance above 0 and up to 100 must come together: variants at 0 are a
        // fault, and so is a chance of 30 without any. A block may not be its own variant.
        if (block.Variants.Length > 0 != block.VariantChance is > 0 and <= 100 || block.Variants.Contains(block.Code))
            yield return $"{block.Code} has the variants [{string.Join(' ', block.Variants)}] at {block.VariantChance} in 100.";
        foreach (var floor in Everything(block.Props).Where(prop => Underfoot.Contains(prop.Prop)))
        {
            // A junction is placed by its centre, which must be the middle of the block, while any
            // other floor starts at its Z and needs a length.
            if (floor.Prop == "junction" ? floor.Z != block.Length / 2 : floor.Length <= 0)
                yield return $"{block.Code} has a {floor.Prop} at {floor.Z} of length {floor.Length}.";
            if (floor.Prop is "ground" or "water" or "slipway" or "gap" && floor.Number is < 3 or > 5)
                yield return $"{block.Code} has a {floor.Prop} of {floor.Number} lanes.";
        }

        var template = BlockBuilder.Build(block);
        var information = template.Get<TerrainInformation>();
        IEnumerable<SceneObject> displays = [.. information.containDisplays!.Children, .. information.containInsteads!.Children];
        IEnumerable<SceneObject> coins = [.. information.coinDisplays!.Children, .. information.coinInsteads!.Children];
        // Obstacles hang directly under their containers, but pickups lie one level deeper, in
        // groups.
        foreach (var part in displays.Where(part => part.Find<TrackObject>() is null)
            .Concat(coins.SelectMany(group => group.Children).Where(part => part.Find<ItemInformation>() is null)))
            yield return $"{part} is neither an obstacle nor a pickup.";
        foreach (var shown in template.Tree().Select(part => part.Find<TrackObject>()).OfType<TrackObject>())
        {
            if (shown.percentShow is < 1 or > 100)
                yield return $"{shown.Object} shows {shown.percentShow} times in 100.";
        }
    }

    /// <summary>Between the two ends of an arc, its coins may fly over a hole.</summary>
    private static bool InMidAir(SceneObject part) =>
        part.Parent is { Name: "coin-arc" } arc && part != arc.Children[0] && part != arc.Children[^1];

    /// <summary>
    /// Both edges belong to the floor, and Slack widens them. A width of three lanes reaches one
    /// and a half to either side of the floor's X. Gaps count as well, since Underfoot includes
    /// them.
    /// </summary>
    private static bool Over(List<Placement> floors, float x, float z) => floors.Any(floor =>
    {
        var (from, to, width) = floor.Prop switch
        {
            "junction" => (floor.Z - Square / 2, floor.Z + Square / 2, Square),
            "plank" or "slab" => (floor.Z, floor.Z + floor.Length, Gauge.Lane),
            _ => (floor.Z, floor.Z + floor.Length, floor.Number * Gauge.Lane),
        };
        return from - Slack <= z && z <= to + Slack && MathF.Abs(x - floor.X) <= width / 2 + Slack;
    });

    /// <summary>
    /// Works on copies, down through the nested props, so the shipped descriptions keep their arms.
    /// </summary>
    private static Placement Straightened(Placement prop) => prop with
    {
        Arm = 0,
        More = prop.More?.Select(Straightened).ToArray(),
        Instead = prop.Instead?.Select(Straightened).ToArray(),
    };

    /// <summary>
    /// The middle lane is 0, with negative numbers for negative X.
    /// </summary>
    private static int LaneOf(Placement prop) => (int)MathF.Round(prop.X / Gauge.Lane);

    /// <summary>
    /// Three lanes are -1 to 1, four are -1 to 2, and five are -2 to 2.
    /// </summary>
    private static IEnumerable<int> Lanes(Placement floor) => Enumerable.Range(floor.Number == 5 ? -2 : -1, floor.Number);

    /// <summary>
    /// Yields a prop before what is nested in it, at any depth. A missing array counts as empty,
    /// which ends the recursion.
    /// </summary>
    private static IEnumerable<Placement> Everything(Placement[]? props) =>
        (props ?? []).SelectMany(prop => Everything(prop.More).Concat(Everything(prop.Instead)).Prepend(prop));

    /// <summary>
    /// Moves only the outer props. Nested ones keep their Z, so walls must come out of Outcomes,
    /// which has already brought them to the top level.
    /// </summary>
    private static IEnumerable<Placement> Joined((BlockDescription First, BlockDescription Second) pair) =>
        pair.First.Props.Concat(pair.Second.Props.Select(prop => prop with { Z = prop.Z + pair.First.Length }));

    /// <summary>Every two blocks that can follow one another, variants included.</summary>
    private static IEnumerable<(BlockDescription First, BlockDescription Second)> Neighbours() =>
        from scene in Journeys.NormalScenes
        from i in Enumerable.Range(0, scene.Blocks.Length)
        from first in WithVariants(scene, scene.Blocks[i])
        from second in WithVariants(scene, scene.Blocks[(i + 1) % scene.Blocks.Length])
        select (first, second);

    /// <summary>
    /// The block itself comes first, then those of its variants that the scene holds.
    /// </summary>
    private static IEnumerable<BlockDescription> WithVariants(TrackScene scene, BlockDescription block) =>
        scene.Blocks.Where(other => block.Variants.Contains(other.Code)).Prepend(block);

    /// <summary>Every set of things too tall to jump that the draws can leave standing.</summary>
    private static IEnumerable<Placement[]> Outcomes(Placement[]? props) => (props ?? [])
        .Where(prop => Everything([prop]).Any(IsWall))
        .Aggregate((IEnumerable<Placement[]>)[[]], (sets, prop) =>
        {
            // With no nested props, Outcomes gives one empty set, not none, so a lone wall still
            // yields a set with itself in it.
            var shown = Outcomes(prop.More).Select(more => IsWall(prop) ? [prop, .. more] : more);
            // A wall that may be absent, with nothing in its place, gives two choices: itself or
            // nothing. Two such walls make four sets.
            var own = prop.Absence > 0 ? shown.Concat(Outcomes(prop.Instead)) : shown;
            return sets.SelectMany(set => own.Select(added => (Placement[])[.. set, .. added])).ToList();
        });

    /// <summary>
    /// A wall low enough to jump does not count, but a lane-end does at any height. A ramp counts
    /// because the search must find it to climb it.
    /// </summary>
    private static bool IsWall(Placement prop) =>
        Walls.Contains(prop.Prop) && (prop.Height > Tuning.JumpHeight || prop.Prop == "lane-end")
        || prop.Prop == "ramp";

    /// <summary>Searches the three middle lanes. Whoever takes a ramp can stay on the roofs to their end.</summary>
    private static bool HasWayThrough(List<Placement> walls, int startLane, int start, int end)
    {
        // Both ends are included: a wall from 40 to 60 closes the steps 39 to 40 and 60 to 61.
        bool IsFree(int lane, int from, int to) =>
            !walls.Any(wall => LaneOf(wall) == lane && wall.Z <= to && from <= FarEnd(wall));
        HashSet<(int, int)> tried = [];
        // Goes on by ramp, straight ahead by 1, or into a next lane. Changing from lane 0 at 100
        // needs lane 0 free to 108 and lane 1 free from 104 to 112. A place already tried is not
        // searched again, as success would have ended the search.
        bool Leads(int lane, int z) => z >= end || tried.Add((lane, z)) && (
            walls.Any(wall => LaneOf(wall) == lane && wall.Prop.StartsWith("ramp") && wall.Z > z && wall.Z <= z + 1
                && Leads(lane, RoofEnd(wall)))
            || IsFree(lane, z, z + 1) && Leads(lane, z + 1)
            || new[] { lane - 1, lane + 1 }.Any(next => Math.Abs(next) <= 1
                && IsFree(lane, z, z + LaneChange * 2 / 3) && IsFree(next, z + LaneChange / 3, z + LaneChange)
                && Leads(next, z + LaneChange)));
        // Follows roofs that begin less than 2 from the last one's end. After a ramp-train ending
        // at 60, a train from 61 to 81 leads to 82, just clear of its end.
        int RoofEnd(Placement wall) =>
            walls.Find(next => next.X == wall.X && Math.Abs(next.Z - FarEnd(wall)) < 2 && next != wall) is { } behind
            ? RoofEnd(behind)
            : (int)FarEnd(wall) + 1;

        // Nobody can leave the first block in a lane that is closed at the start, so there is
        // nothing to prove for it.
        return !IsFree(startLane, start, start) || Leads(startLane, start);
    }

    /// <summary>
    /// A wall that comes toward the runner is passed sooner: a length of 30 closes 30 at Speed 0,
    /// but 20 at 0.5.
    /// </summary>
    private static float FarEnd(Placement wall) =>
        wall.Z + wall.Length / (1 + wall.Speed) + (wall.Prop == "ramp-train" ? Gauge.RampLength : 0);
}
