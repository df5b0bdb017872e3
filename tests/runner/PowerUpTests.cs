/*
 * Checks what pickups do to the run, to the saved stock and to what the runner wears, shows or
 * plays. The PowerUps table drives the test of pairs, in which Use starts a power-up and
 * SkipToLastSeconds shortens the wait for its end. Random draws are repeated often enough to meet
 * their extremes. The state sits in the static Modules, so tests that repeat a draw in one game
 * set its fields back first.
 */
using static Ravelline.Content.Sketch;
using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>The power-ups, alone and together.</summary>
public sealed class PowerUpTests
{
    /// <summary>
    /// Flies marks the power-ups that lift the runner and shut each other out. The hoverboard has
    /// no Model here because its model also depends on flight and is checked on its own.
    /// </summary>
    private static readonly (TypeItems Kind, bool Flies, Func<bool> IsOn, string? Model)[] PowerUps =
    [
        (TypeItems.sneaker, false, () => Modules.usePower, ModelSlots.ShoeLeft),
        (TypeItems.magnet, false, () => Modules.useMagnet, ModelSlots.Magnet),
        (TypeItems.xpoint, false, () => Modules.useXPoint, null),
        (TypeItems.doubleCoin, false, () => Modules.useDouble, null),
        (TypeItems.hoverboard, false, () => Modules.useSkis, null),
        (TypeItems.jetpack, true, () => Modules.useRocket, ModelSlots.Rocket),
        (TypeItems.trampoline, true, () => Modules.useJumper, null),
        (TypeItems.hoverbike, true, () => Modules.useCable, ModelSlots.Cable),
        (TypeItems.jetball, true, () => Modules.useJetBall, ModelSlots.JetBall),
    ];

    public static TheoryData<TypeItems> Kinds => [.. PowerUps.Select(powerUp => powerUp.Kind)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Any_two_power_ups_combine_or_exclude_and_leave_nothing_behind(TypeItems kind)
    {
        var first = PowerUps.Single(powerUp => powerUp.Kind == kind);
        // One game serves all nine pairs, and each hoverboard used comes out of the stock, so the
        // run starts with 50.
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSkis", 50));
        game.AfterFrame = SkipToLastSeconds;
        foreach (var second in PowerUps)
        {
            game.OnCourse(1000).AtSpeed(0.75f);
            Use(game, first.Kind).Wait(0.5f);
            Use(game, second.Kind).Wait(0.4f);

            // A second flight ends the first unless it is the same kind: after jetpack then
            // trampoline only the trampoline is on, while jetpack twice stays on. A hoverboard is
            // refused in flight, but one already ridden stays on when a flight begins.
            var excluded = first.Flies && second.Flies && first.Kind != second.Kind;
            var refused = first.Flies && second.Kind == TypeItems.hoverboard;
            Assert.Equal((second.Kind, !excluded, !refused), (second.Kind, first.IsOn(), second.IsOn()));
            Assert.All(PowerUps.Where(other => other.Model is not null), other =>
                Assert.Equal(other.IsOn(), Wears(other.Model!)));
            // During a flight the board's flag stays set, but its model is not worn.
            Assert.Equal(Modules.useSkis && !HeroController.HasFlightItem, Wears(ModelSlots.Skis));

            game.WaitUntil(() => !PowerUps.Any(powerUp => powerUp.IsOn()), what: $"{second.Kind} has ended").Wait(2);
            AssertPlainRun();
            Assert.Equal(1, Modules.xPointPlayer);
            Assert.Equal(0, Runner.Y, 0.1f);
        }
    }

    /// <summary>Keys have no cap; the others stop at theirs.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    [InlineData(0)]
    public void What_is_picked_up_for_keeps_survives_quitting_in_the_run_and_stops_at_its_cap(int? belowCap)
    {
        var game = On(Pickup(TypeItems.key, Middle, 40), Pickup(TypeItems.hoverboard, Middle, 50),
            Pickup(TypeItems.scoreBooster, Middle, 60), Pickup(TypeItems.headStart, Middle, 70));
        // Same order as Stock, since Zip pairs the two by position. With int.MaxValue as the cap,
        // the expected number of keys is simply one more. With belowCap 1 a capped stock goes from
        // cap - 1 to the cap, with 0 it stays there, and null keeps the starting stock.
        int[] caps = [int.MaxValue, Modules.maxHoverboard, Modules.maxScorebooster, Modules.maxHeadstart];
        if (belowCap is { } below)
        {
            (Modules.totalSkis, Modules.totalScoreBooster, Modules.totalHeadStart) =
                (caps[1] - below, caps[2] - below, caps[3] - below);
            Modules.SaveSkis();
            Modules.SaveScoreBooster();
            Modules.SaveHeadStart();
        }
        int[] Stock() => [Modules.totalKey, Modules.totalSkis, Modules.totalScoreBooster, Modules.totalHeadStart];
        var before = Stock();
        game.RunTo(80).Relaunch();
        Assert.Equal(before.Zip(caps, (count, cap) => Math.Min(count + 1, cap)), Stock());
    }

    [Fact]
    public void The_magnet_counts_each_coin_once_and_a_barrel_never_takes_more_than_there_is()
    {
        // The runner stays in the middle lane, so the eight outer coins come by the magnet, and
        // twelve in all shows that none counts twice. A barrel takes at least 15, more than the 12
        // held, so the total must stop at 0.
        var game = On(Coins(Left, 60, 4), Coins(Middle, 60, 4), Coins(Right, 60, 4), Barrel(Middle, 130)).Take(TypeItems.magnet)
            .RunTo(120);
        Assert.Equal(12, Modules.coinPlayer);
        game.RunTo(135);
        Assert.Equal((0, "0"), (Modules.coinPlayer, Modules.textCoinPlay.Text));
    }

    [Fact]
    public void A_secret_box_multiplies_the_score_for_a_minute()
    {
        var game = HeadlessGame.AtMenu().OnCourse(2400).Take(TypeItems.secretBox).Wait(59);
        Assert.Contains(Modules.xPointPlayer, (int[])[30, 50, 80, 100, 150]);
        game.Wait(1.5f);
        Assert.Equal(1, Modules.xPointPlayer);
    }

    [Fact]
    public void A_secret_box_pays_the_very_multiplier_that_its_banner_shows()
    {
        var game = HeadlessGame.AtMenu().OnCourse(2400);
        HashSet<int> shown = [];
        for (var box = 0; box < 40; box++)
        {
            // Boxes alternate between two rules: at x1 the banner's number replaces the
            // multiplier, at x3 it is added, so a banner of 50 gives 50 or 53.
            var before = box % 2 == 0 ? 1 : 3;
            (Modules.xPointPlayer, Modules.countScoreUse, Modules.xPointSecretBox) = (before, before, 0);
            Modules.UpdateXPointText();
            game.Take(TypeItems.secretBox);

            // Skips the leading x of the label. Single holds only because the message is destroyed
            // and a frame is run at the end of each round.
            var banner = int.Parse(Assert.Single(Modules.containMesBoom.Children).FindInTree<Label>()!.Text[1..]);
            Assert.Equal(before == 1 ? banner : before + banner, Modules.xPointPlayer);
            Assert.Equal("x" + Modules.xPointPlayer, Modules.textXPointPlay.Text);
            shown.Add(banner);
            Modules.containMesBoom.Children[0].Destroy();
            game.Frames(1);
        }
        Assert.Equal([30, 50, 80, 100, 150], shown.Order());
    }

    [Fact]
    public void A_blue_arrow_adds_a_third_to_the_speed_for_15_seconds_and_a_board_adds_its_own_share_and_18_hundredths()
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSkis", 5)).OnCourse(2400).Take(TypeItems.blueArrow);
        AssertSpeedUp(0.35f);
        game.Wait(14.5f);
        AssertSpeedUp(0.35f);
        game.Wait(1);
        AssertSpeedUp(0);

        Modules.Hero.UseSkis();
        game.Frames(2);
        Assert.Equal(Modules.Hero.mySkis!.Get<SkisController>().speedPercent, Modules.speedPercentSkis);
        AssertSpeedUp(0.18f + Modules.speedPercentSkis);

        // The shares are added together, not multiplied, and the result is capped: at speedGame
        // 0.8 with a share of 0.35 and no hero bonus, 0.8 * 1.35 = 1.08, unless maxSpeedGame is
        // lower.
        static void AssertSpeedUp(float share) => Assert.Equal(
            MathF.Min(Modules.speedGame * (1 + share + Modules.speedPercentHero), Modules.maxSpeedGame), Modules.speedGameNow, 0.002);
    }

    [Fact]
    public void A_barrel_costs_15_to_37_of_the_run_s_coins_and_says_how_many()
    {
        var game = HeadlessGame.AtMenu().OnCourse(2400);
        List<int> losses = [];
        for (var barrel = 0; barrel < 100; barrel++)
        {
            Modules.coinPlayer = 100;
            game.Take(TypeItems.boomTNT);
            var loss = 100 - Modules.coinPlayer;
            Assert.Equal("-" + loss, Modules.containMesBoom.Children[^1].Get<SetValueDD>().textValue.Text);
            losses.Add(loss);
        }
        Assert.Equal((15, 37), (losses.Min(), losses.Max()));
    }

    /// <summary>What a pickup adds to the player's stock: where the stock is kept, and its cap (0: none).</summary>
    [Theory]
    [InlineData(TypeItems.hoverboard, "SaveSkis", 9999)]
    [InlineData(TypeItems.scoreBooster, "SaveScoreBooster", 9999)]
    [InlineData(TypeItems.headStart, "SaveHeadStart", 10)]
    [InlineData(TypeItems.key, "SaveKey", 0)]
    [InlineData(TypeItems.spinWheel, "SaveSpinWheel", 0)]
    public void A_pickup_adds_one_to_the_stock_up_to_its_cap(TypeItems kind, string key, int cap)
    {
        // Two pickups from one below the cap: head starts go from 9 to 10 and stay there. Kinds
        // without a cap go from 9999 to 10001, which shows that the others' limit does not hold
        // them.
        var start = cap > 0 ? cap - 1 : 9999;
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved(key, start)).OnCourse(400).Take(kind).Take(kind);

        game.Relaunch();
        Assert.Equal(cap > 0 ? cap : start + 2, kind switch
        {
            TypeItems.hoverboard => Modules.totalSkis,
            TypeItems.scoreBooster => Modules.totalScoreBooster,
            TypeItems.headStart => Modules.totalHeadStart,
            TypeItems.key => Modules.totalKey,
            _ => Modules.totalWheelSpin,
        });
    }

    [Theory]
    [InlineData(TypeItems.sneaker)]
    [InlineData(TypeItems.magnet)]
    [InlineData(TypeItems.hoverboard)]
    public void A_power_up_that_runs_out_in_a_roll_lets_the_roll_finish(TypeItems kind)
    {
        var game = Use(On(HighBarrier(Middle, 70)), kind).RunTo(60).Press(Key.Down);
        // Ends the power-up while the roll is under way. If that cut the roll short, the runner
        // would hit the barrier at 70 and AssertPlainRun would not find the status play.
        Hero.RemoveProgress(kind, true);
        game.Wait(1);
        AssertPlainRun();
    }

    [Theory]
    [InlineData(TypeItems.magnet, TypeAniRun.runMagnet)]
    [InlineData(TypeItems.sneaker, TypeAniRun.runNormal)]
    public void A_power_up_taken_in_a_roll_lets_the_roll_finish_under_the_barrier(TypeItems kind, TypeAniRun loop)
    {
        On(HighBarrier(Middle, 70)).RunTo(63).Press(Key.Down).Wait(0.15f).Take(kind).Wait(1);
        Assert.Equal((StatusGame.play, loop), (Modules.statusGame, Hero.mesAniRunNow));
    }

    [Fact]
    public void A_hoverboard_takes_one_crash_and_clears_the_way()
    {
        var game = On(Train(Middle, 70), LowBarrier(Middle, 110));
        var boards = Modules.totalSkis;
        // The second press must not spend another board. The crash at 70 ends the ride, and the
        // barrier at 110 has to be gone by then, as the runner neither jumps nor turns.
        game.Press(Key.Space).Frames(1).Press(Key.Space).RunTo(130);
        AssertPlainRun();
        Assert.Equal(boards - 1, Modules.totalSkis);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Key.Down)]
    [InlineData(Key.Up)]
    public void A_hoverboard_rides_the_wall_and_comes_back_to_its_lane(Key? meanwhile)
    {
        // The first press leads to the right-hand lane at X 5, the second, with no lane left, onto
        // the wall. Unlike on foot, this leaves distanceEnemy at 2.
        var game = On().Press(Key.Space).Press(Key.Right).Wait(1).Press(Key.Right).Wait(0.2f);
        Assert.Equal(TypeAniRun.wallRightSkis, Hero.mesAniRunNow);
        Assert.True(Runner.Y > 1);
        if (meanwhile is { } key)
            game.Press(key);
        game.Wait(2);
        Assert.Equal((5f, 2, true), (Runner.X, Modules.distanceEnemy, Modules.useSkis));
        game.Press(Key.Left).Wait(0.3f);
        Assert.Equal(0, Runner.X);
    }

    [Fact]
    public void The_sneakers_are_heard_at_each_footfall()
    {
        var game = On().Take(TypeItems.sneaker);
        game.Sound.Played.Clear();
        game.Wait(1.4f);
        Assert.Equal([Sounds.SneakerRight, Sounds.SneakerLeft, Sounds.SneakerRight, Sounds.SneakerLeft], game.Sound.Played);
    }

    [Fact]
    public void A_board_flares_at_a_roll_and_calms_down_and_wings_keep_beating_in_their_order()
    {
        var game = HeadlessGame.AtMenu().OnCourse(2000);
        Hero.mySkis = Modules.listSkisUse.First(board => board.Get<PlayFlameSkis>().listFrames.Count > 0);
        Hero.myJetpack = Modules.listJetpackUse.First(jetpack => jetpack.Get<JetpackController>().isWing);

        game.Press(Key.Space).Wait(1).Press(Key.Down);
        var flame = Hero.Object.FindInTree<PlayFlameSkis>()!.listFrames[0];
        Assert.Equal(flame.speedValue, flame.effect.Get<Particles>().StartSpeed);
        game.Wait(3.1f);
        Assert.Equal(flame.normalValue, flame.effect.Get<Particles>().StartSpeed);

        game.Take(TypeItems.jetpack);
        var wings = Hero.Object.FindInTree<RunAnimationWings>()!;
        foreach (var clip in wings.listIndex.Concat(wings.listIndex).Select(index => wings.listAnimations[index]))
        {
            // Looks at the middle of each clip, away from the moment of change. Going through the
            // list twice also tests the step from the last clip back to the first.
            game.Wait(clip.Length / 2);
            Assert.Same(clip, wings.Object.Get<ClipPlayer>().Clip);
            game.Wait(clip.Length / 2);
        }
    }

    /// <summary>
    /// Runs after each frame as the game's AfterFrame, so it also catches panels that have just
    /// appeared. Max only moves a timer forward: with a totalTime of 1000, 50 becomes 900 while 950
    /// stays.
    /// </summary>
    private static void SkipToLastSeconds()
    {
        foreach (var panel in Modules.containMesItems.Children.Select(child => child.Get<PanelShowUseItem>()))
            panel.runTimeCool = Math.Max(panel.runTimeCool, panel.totalTime - 100);
    }

    /// <summary>
    /// A hoverboard pickup only adds to the stock, and Space starts a ride from it; the other kinds
    /// start as they are taken.
    /// </summary>
    private static HeadlessGame Use(HeadlessGame game, TypeItems kind) =>
        kind == TypeItems.hoverboard ? game.Press(Key.Space) : game.Take(kind);
}
