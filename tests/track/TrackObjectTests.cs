/*
 * Lays single props, pickups and movers in a headless game and checks when they show, move, pay
 * out and return to their first state. Most tests clear the track with `OnEmptyTrack`, then use
 * `Lay` for a block of one prop or `Scene.Spawn` for a lone object, whose `CallStart` decides
 * whether it shows. All of them share the static state in `Modules`, so each begins by launching a
 * fresh game. Draws by chance are judged over many layings or frames, and border rules by pairs of
 * values a hundredth apart.
 */
namespace Ravelline.Tests;

/// <summary>The obstacles and pickups on a block.</summary>
public sealed class TrackObjectTests
{
    [Fact]
    public void Nothing_stands_in_the_first_seconds_of_a_run_and_a_guided_run_is_empty()
    {
        HeadlessGame.AtMenu();
        // `Assert.All` passes on an empty list, so the track must first be shown to hold hazards
        // at all.
        Assert.NotEmpty(Hazards());
        Assert.All(Hazards(), hazard => Assert.True(hazard.Bounds.Min.Z > 69));

        HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveGameGuide", "YES"));
        Assert.Empty(Hazards());
    }

    [Fact]
    public void A_block_shows_either_an_obstacle_with_its_coins_or_what_stands_in_for_it_and_puts_all_back_when_laid_again()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        var block = Lay(Sketch.LowBarrier(1, 40).Chance(50).With(Sketch.CoinArc(1, 40)).Else(Sketch.Barrel(1, 40)));
        var (barrier, coin, barrel) = (Part("low-barrier"), Part("Coin"), Part("barrel"));
        var place = coin.LocalPosition;
        HashSet<bool> outcomes = [];

        // With an even chance, 20 layings miss one of the two outcomes about once in 524,288 runs,
        // so the count of outcomes below is dependable.
        for (var laying = 0; laying < 20; laying++)
        {
            // The coin is pushed out of place on purpose; finding it at `place` again proves that
            // the restart put it back.
            coin.LocalPosition = Vector3.Zero;
            block.Restart(handleSafe: true);
            // A restart with `handleSafe: true` is given six frames before the parts are read. The
            // test of the chances passes false and reads them at once.
            game.Frames(6);
            // Coin and barrier must agree, and the barrel must be their opposite, so neither both
            // nor none of the two obstacles can stand.
            Assert.Equal((barrier.IsShown, !barrier.IsShown, place), (coin.IsShown, barrel.IsShown, coin.LocalPosition));
            outcomes.Add(barrier.IsShown);
        }
        Assert.Equal(2, outcomes.Count);

        SceneObject Part(string name) => block.Object.FindDescendant(name)!;
    }

    /// <summary>Props that a block lays by chance, and in how many of a hundred layings each part of them shows.</summary>
    private static readonly Dictionary<string, (Placement Prop, (string Part, float Percent)[] Shares)> Mixes = new()
    {
        ["a barrier six times in ten"] = (Sketch.LowBarrier(1, 40).Chance(60), [("low-barrier", 60)]),
        ["a barrier never, a barrel in its place"] = (Sketch.LowBarrier(1, 40).Chance(0).Else(Sketch.Barrel(1, 40)),
            [("low-barrier", 0), ("barrel", 100)]),
        ["a pickup four times in ten"] = (Sketch.Pickup(TypeItems.key, 1, 40).Chance(40), [("key", 40)]),
        ["ground power-ups"] = (Sketch.PowerUp(1, 40),
            [("magnet", 32), ("sneaker", 25), ("xpoint", 23), ("doubleCoin", 13), ("blueArrow", 7)]),
        ["flights seven times in ten"] = (Sketch.Flight(1, 40, chance: 70),
            [("jetpack", 35), ("trampoline", 22.4f), ("jetball", 12.6f)]),
        ["things to keep"] = (Sketch.Treat(1, 40),
            [("mysteryBox", 34), ("key", 22), ("hoverboard", 20), ("spinWheel", 10), ("scoreBooster", 9), ("secretBox", 5)]),
    };

    [Theory]
    [InlineData("a barrier six times in ten")]
    [InlineData("a barrier never, a barrel in its place")]
    [InlineData("a pickup four times in ten")]
    [InlineData("ground power-ups")]
    [InlineData("flights seven times in ten")]
    [InlineData("things to keep")]
    public void What_a_block_lays_by_chance_shows_as_often_as_its_chance_says(string mix)
    {
        const int layings = 800;
        HeadlessGame.AtMenu().OnEmptyTrack();
        var (prop, shares) = Mixes[mix];
        var block = Lay(prop);
        var counts = shares.ToDictionary(share => share.Part, _ => 0);

        for (var laying = 0; laying < layings; laying++)
        {
            block.Restart(handleSafe: false);
            // Every part of the mix is looked up, shown or not: a part that lost the draw is still
            // in the block, only hidden.
            foreach (var (part, _) in shares)
                counts[part] += block.Object.FindDescendant(part)!.IsShown ? 1 : 0;
        }

        // Three spreads of a draw of this many, and a point for the rounding of the weights: far from the other outcome's share.
        // What is sure has no spread.
        Assert.All(shares, share =>
        {
            // For a share of 60 this is 1 + 300 * sqrt(0.6 * 0.4 / 800), about 6.2, so 53.8 to
            // 66.2 percent passes. For a share of 7 it is about 3.7. Fewer layings would widen the
            // range.
            var spread = share.Percent is 0 or 100 ? 0 : 1 + 300 * MathF.Sqrt(share.Percent / 100 * (1 - share.Percent / 100) / layings);
            Assert.InRange(100f * counts[share.Part] / layings, share.Percent - spread, share.Percent + spread);
        });
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.58f)]
    public void An_oncoming_train_sounds_its_horn_and_meets_the_runner_where_its_block_says(float speed)
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        Modules.speedGame = speed;
        var block = Lay(Sketch.Train(0, 20).Oncoming());
        // `Lay` leaves the block standing still at 200. As a child of the last track block it
        // travels towards the runner, and `keepWorld` keeps it from jumping when it changes
        // parent.
        block.Object.SetParent(Modules.Track.listShowTerrain[^1], keepWorld: true);

        game.WaitUntil(() => Modules.statusGame == StatusGame.over);

        // The block is 80 long with its origin in the middle, so 40 minus its position is how far
        // the runner has come into it. The train was placed at 20, hence the block should then
        // stand at about 20, give or take 4.
        Assert.Equal(20, 40 - block.Object.Position.Z, 4.0);
        Assert.True(block.Object.FindDescendant("Lights")!.IsShown);
    }

    [Fact]
    public void A_thin_barrier_stops_the_runner_at_the_highest_speed_wherever_the_steps_fall()
    {
        // Each round sets the barrier 0.45 farther along, so that the runner's steps, which are
        // long at this speed, end at a different distance from it. A barrier that could be stepped
        // over would let one of the rounds run out its time.
        for (var shift = 0f; shift < 2.7f; shift += 0.45f)
        {
            var game = HeadlessGame.AtMenu().OnEmptyTrack();
            // The upper limit is raised together with the speed, so that both stand at 2.
            Modules.speedGame = Modules.maxSpeedGame = 2;
            Lay(Sketch.LowBarrier(0, shift)).Object.SetParent(Modules.Track.listShowTerrain[^1], keepWorld: true);

            game.WaitUntil(() => Modules.statusGame == StatusGame.over, 4);
        }
    }

    [Fact]
    public void Sneakers_lift_the_coins_that_pass_under_a_jump_but_not_those_of_the_next_lane()
    {
        var game = HeadlessGame.AtMenu().OnCourse(Sketch.Coins(Sketch.Middle, 70, 3), Sketch.Coins(Sketch.Left, 70, 3));

        // The jump starts at 54 to carry the runner over the coins at 70. Three of the six must
        // count: fewer means that the middle row was passed under him, more that the left lane was
        // lifted too.
        game.Take(TypeItems.sneaker).RunTo(54).Press(Key.Up).RunTo(130);

        Assert.Equal(3, Modules.coinPlayer);
    }

    [Fact]
    public void A_pulled_coin_is_counted_once_however_fast_it_flies_and_goes_back_to_its_block()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        var home = Modules.Track.listShowTerrain[1];
        var (arriving, swept) = (CoinAhead(), CoinAhead());
        game.Frames(2);
        // The pull is extreme for an end radius of 0.01: a coin moving this fast can cross the end
        // point between two frames, and must still arrive, and only once.
        var magnet = new MagnetController { speedMove = 500, radiusEnd = 0.01f };
        magnet.SetupCoins(arriving, Modules.mainCharacter!);
        magnet.SetupCoins(swept, Modules.mainCharacter!);

        game.Frames(2);
        // Hidden while still on its way, this coin must not be counted, yet it has to be released
        // like the other one. That is why the total is 1 and not 2.
        swept.Hide();
        game.Wait(0.5f);

        Assert.Equal(1, Modules.coinPlayer);
        // A coin left under another parent, or with its `MoveToMagnet` still on it, would not be
        // fit for its block's next laying.
        Assert.All([arriving, swept], coin =>
            Assert.Equal((home, false, null), (coin.Parent, coin.IsShown, coin.Find<MoveToMagnet>())));

        SceneObject CoinAhead()
        {
            var coin = Scene.Spawn(ItemTemplates.Coin(), new Vector3(5, 2, 40), Quaternion.Identity, home);
            coin.Get<ItemInformation>().CallStart();
            return coin;
        }
    }

    [Fact]
    public void A_flight_finds_coins_in_the_air_which_are_gone_when_it_ends()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().PickUp(TypeItems.jetpack);

        // The three extra frames give the air time to clear its coins after the flight has ended.
        game.WaitUntil(() => !Modules.useRocket, 30).Frames(3);

        Assert.True(Modules.coinPlayer >= 8, $"Only {Modules.coinPlayer} coins lay in the centre lane.");
        Assert.All(HighItemsController.Current.listCoins, coin => Assert.False(coin.IsShown));
    }

    [Fact]
    public void A_flight_hangs_items_beside_a_fifth_of_its_rows_of_coins()
    {
        var game = HeadlessGame.AtMenu();
        var air = HighItemsController.Current;
        // Read before anything else, because `ItemsPerCoin` overwrites the setting.
        var percent = air.percentItems;
        game.OnEmptyTrack();

        // Items by the coin, against a flight that has them by every row: the rows' lengths cancel out.
        var everyRow = ItemsPerCoin(100);
        // The quotient is a share of the rows: if every row gave 0.1 items per coin and the
        // shipped setting 0.02, the result would be 20. Anything from 11 to 29 passes, to allow
        // for chance.
        Assert.InRange(100 * ItemsPerCoin(percent) / everyRow, 20 - 9, 20 + 9);

        double ItemsPerCoin(int chance)
        {
            air.percentItems = chance;
            var (coins, items) = (0, 0);
            HashSet<SceneObject> up = [];
            for (var frame = 0; frame < 3000; frame++)
            {
                // A flight, as far as the air is concerned, at a pace that lays a coin at every step.
                (Modules.useRocket, Modules.speedAddMoreUse) = (true, 8);
                game.Frames(1);
                coins += Rise(air.listCoins);
                // However many items appear in one frame, they count as one, since a row is either
                // furnished or not.
                items += Rise(air.listItems) > 0 ? 1 : 0;
            }
            Modules.useRocket = false;
            return (double)items / coins;

            int Rise(List<SceneObject> pool)
            {
                // Pooled objects are used again, so one that is hidden is forgotten and counts
                // anew when it next shows. `Add` is true only the first time, which keeps a coin
                // that stays up for many frames from being counted in each.
                up.RemoveWhere(thing => !thing.IsShown);
                return pool.Count(thing => thing.IsShown && up.Add(thing));
            }
        }
    }

    [Fact]
    public void A_slab_drops_under_the_runner_and_is_back_up_when_its_block_is_laid_again()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        var block = Lay(Sketch.SinkingSlab(0, 30, 50).Up(0.1f)).Object;
        // Brings the slab under the runner, who stays near the origin while the track moves.
        block.Position = Vector3.Zero;
        var slab = block.FindDescendant("slab")!;

        game.Wait(3);
        Assert.True(slab.Position.Y < -20);

        // Hiding and showing alone must bring the slab back to the 0.1 at which it was placed; no
        // `Restart` is called here.
        block.Hide();
        block.Show();
        Assert.Equal(0.1f, slab.Position.Y, 0.001);
    }

    [Fact]
    public void The_chest_pays_once_and_is_shut_and_empty_when_it_shows_again()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        var chest = Scene.Spawn(ItemTemplates.Of(TypeItems.chestTemple), new Vector3(0, 0, 40), Quaternion.Identity)
            .Get<OpenChestTemple>();
        var (boards, boosters) = (Modules.totalSkis, Modules.totalScoreBooster);

        chest.StartOpen();
        game.Wait(5);
        // The gain must be of one kind only: 8 to 18 boards and no boosters, or 3 to 6 boosters
        // and no boards. Both are measured against the totals from before the opening.
        Assert.True((Modules.totalSkis - boards, Modules.totalScoreBooster - boosters) is ( >= 8 and <= 18, 0) or (0,
            >= 3 and <= 6));

        // Starts the same chest over, as when it is shown again, after which the lid must be level
        // and the prize model gone.
        chest.Object.Get<ItemInformation>().CallStart();
        game.Wait(0.5f);
        Assert.Empty(chest.containModelBonus.Children);
        Assert.Equal(0, chest.Object.FindDescendant("Lid")!.LocalAngles.X, 0.1);
    }

    [Theory]
    [InlineData(TypeItems.endBag, true)]
    [InlineData(TypeItems.chestTemple, false)]
    [InlineData(TypeItems.boxBonus, false)]
    [InlineData(TypeItems.coin, false)]
    public void Only_the_drop_off_point_shows_on_the_stretch_that_a_delivery_clears(TypeItems kind, bool shows)
    {
        HeadlessGame.AtMenu().OnEmptyTrack();
        // Must be set before `CallStart`, where the item settles whether it shows.
        Modules.useTakeBag = true;
        var item = Scene.Spawn(ItemTemplates.Of(kind), new Vector3(0, 0, 40), Quaternion.Identity);

        item.Get<ItemInformation>().CallStart();

        Assert.Equal(shows, item.IsShown);
    }

    /// <summary>
    /// Behind the menu nothing stands within 70 of the runner, and a mover must be 100 farther off for each unit of its
    /// speed. In a powered flight nothing of length 3 or less stands.
    /// </summary>
    [Theory]
    [InlineData("at the menu", 10, 0, 75, false)]
    [InlineData("at the menu", 10, 0, 75.01f, true)]
    [InlineData("at the menu", 10, -1, 175, false)]
    [InlineData("at the menu", 10, -1, 175.01f, true)]
    [InlineData("on a jetpack", 3, 0, 40, false)]
    [InlineData("on a jetpack", 3.01f, 0, 40, true)]
    [InlineData("a key at the menu", 0, 0, 70, false)]
    [InlineData("a key at the menu", 0, 0, 70.01f, true)]
    public void A_thing_on_the_border_of_its_show_rule_keeps_away(
        string when, float length, float speed, float depth, bool shows)
    {
        HeadlessGame.AtMenu();
        if (when == "on a jetpack")
            (Modules.statusGame, Modules.useRocket) = (StatusGame.play, true);
        // The depth is that of the middle, so half the length comes off: 75 - 5 is exactly 70,
        // which still hides. At speed -1 another 100 comes off, so 175 is the border. The key has
        // no length to take off, and its border is 70 itself.
        var thing = Scene.Spawn(
            when.StartsWith("a key")
                ? ItemTemplates.Of(TypeItems.key)
                : new SceneObject().With(new BarrierController { lengthBarrier = length, speedMove = speed }),
            new Vector3(0, 0, depth), Quaternion.Identity);

        thing.Get<TrackObject>().CallStart();

        Assert.Equal(shows, thing.IsShown);
    }

    /// <summary>An obstacle 10 long is passed, counted and hidden once its far end is 10 behind the runner, and more.</summary>
    [Theory]
    [InlineData(0, -15, true)]
    [InlineData(0, -14.99f, false)]
    [InlineData(5, -20, true)]
    [InlineData(5, -19.99f, false)]
    public void An_obstacle_is_passed_in_the_frame_in_which_it_is_far_enough_behind(float more, float depth, bool passed)
    {
        var game = HeadlessGame.AtMenu(TaskLadderTests.OnPage(1)).OnEmptyTrack();
        // At depth -15 the far end of a length of 10 lies at -10, just far enough. With
        // `farMoreHide` at 5 the middle has to reach -20. A hundredth less and the obstacle must
        // stay, uncounted.
        var obstacle = Scene.Spawn(new SceneObject { Tag = Tags.Barrier }.With(new BarrierController { lengthBarrier = 10, farMoreHide = more }),
            new Vector3(0, 0, depth), Quaternion.Identity);
        var counted = TaskData.countVar[14];

        obstacle.Get<BarrierController>().CallStart();
        game.Frames(1);

        Assert.Equal((!passed, counted + (passed ? 1 : 0)), (obstacle.IsShown, TaskData.countVar[14]));
    }

    /// <summary>
    /// Gathers the colliders of active obstacles in the whole terrain pool. Parts without
    /// `BarrierInformation` drop out, as do those marked `neverDestroy` or `neverFall`.
    /// </summary>
    private static List<Collider> Hazards() =>
    [
        .. from part in Modules.poolTerrains!.Tree()
           where part.IsActive
               && part.Find<BarrierInformation>() is { neverDestroy: false, typeBarrier: not TypeBarrier.neverFall }
           select part.Get<Collider>(),
    ];

    /// <summary>A block with one prop and no ground, which stands still far ahead.</summary>
    private static TerrainInformation Lay(Placement prop)
    {
        // The block is 80 long and centred at 200, so its near end is 160 away from the runner.
        // Tests that want the prop to reach him have to move the block or hang it on the track.
        var template = BlockBuilder.Build(Sketch.Block("X", 80, prop) with { Scene = "rail-yard" });
        var block = Scene.Spawn(template, new Vector3(0, 0, 200), Quaternion.Identity).Get<TerrainInformation>();
        // `GetStart` comes before the first `Restart`, so the block is returned already laid once,
        // with its chances drawn.
        block.GetStart();
        block.Restart(handleSafe: false);
        return block;
    }
}
