/*
 * Drives a headless game to check the chain of track blocks: its spacing, its swaps, its resume
 * point, its junctions and bonus road, and the score and speed that grow as it passes. Tests set
 * the static Modules fields directly, let frames run, then read the chain back through Chain and
 * Codes. Because that state is static, each test launches its own game first, and values must be
 * set after the launch. Blocks come from a pool per scene, so a block object can be compared by
 * identity.
 */
namespace Ravelline.Tests;

/// <summary>How the blocks are laid, turned and resumed.</summary>
public sealed class BlockChainTests
{
    /// <summary>
    /// This is the track's own list, looked up at each use. Assigning to an element changes the
    /// running game, and after a relaunch the property gives the list then in force.
    /// </summary>
    private static List<SceneObject> Chain => Modules.Track.listShowTerrain;

    /// <summary>
    /// Builds a new array each time, so a result kept in a variable stays as it was while the chain
    /// moves on.
    /// </summary>
    private static string[] Codes => [.. Chain.Select(block => block.Get<TerrainInformation>().codeTerrain)];

    /// <summary>The block under the runner and the two ahead of him.</summary>
    private static string Opening => string.Join(' ', Codes[..3]);

    [Theory]
    [InlineData("NO")]
    [InlineData("YES")]
    public void The_chain_has_no_hole_even_when_every_block_is_swapped_for_one_of_the_first(string guided)
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        Modules.gameGuide = guided;
        // Every pooled block of scene 0 is set to be replaced by one of the same three, although
        // the chain needs four different blocks. This is the case most likely to place one object
        // twice.
        foreach (var block in Journeys.Pooled(0).Select(block => block.Get<TerrainInformation>()))
            (block.percentRan, block.listTerrainRan) = (100, ["R01", "R02", "R03"]);
        Modules.speedAddMoreUse = 10;

        // The checks run after each frame of the wait below, so a hole that lasts for one frame is
        // caught too.
        game.AfterFrame = () =>
        {
            Assert.Equal(4, Chain.Distinct().Count());
            Assert.All(Chain.Zip(Chain.Skip(1)), pair => Assert.Equal(80, pair.Second.Position.Z - pair.First.Position.Z, 0.05));
            // Compares both ways: a chain block must be visible, and a block that has left the
            // chain must not stay visible.
            Assert.Equal(Chain.ToHashSet(), Journeys.Pooled(0).Where(block => block.IsShown).ToHashSet());
        };
        game.Wait(20);
    }

    [Fact]
    public void The_menu_stands_on_the_stretch_where_the_last_run_ended_even_after_a_relaunch()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        var blocks = Journeys.Pooled(0);
        // Sets the fourth and seventh blocks to be swapped, so the chain that is saved does not
        // simply follow the order of the scene's list.
        blocks[3].Get<TerrainInformation>().percentRan = blocks[6].Get<TerrainInformation>().percentRan = 100;
        Journeys.Pooled(0)[5].Get<TerrainInformation>().supportMenu = true;
        game.WaitUntil(() => Modules.Track.runCodeTerrain == 7, 30).Wait(0.3f).Click("pause");
        var (codes, depth) = (Codes, Chain[0].Position.Z);
        // Makes sure a swap really happened. Without one, a chain rebuilt in plain list order
        // could pass the comparison below.
        Assert.NotEqual("R07", codes[3]);

        game.Click("Home").Relaunch();

        // The first block's code is left out of the comparison; only its depth is held to the old
        // value.
        Assert.Equal(codes[1..], Codes[1..]);
        Assert.Equal(depth, Chain[0].Position.Z, 0.01);
    }

    [Fact]
    public void A_run_that_ends_in_the_great_station_leaves_the_menu_under_open_sky()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().GoToBlock(0, 9).Wait(1.3f).GoHome().Wait(1);

        Assert.True(Chain[0].Get<TerrainInformation>().supportMenu);
        Assert.Equal(0, Chain[0].Position.Z);
        // A ray straight up from the runner that met the barrier layer would mean a roof over the
        // menu.
        Assert.False(Physics.Raycast(Modules.mainCharacter!.Position, Vector3.UnitY, out _, layers: [Layers.Barrier]));
        Assert.Single(game.ShownPages);
    }

    [Fact]
    public void Runs_that_end_in_the_temple_open_the_rail_yard_in_more_than_one_way_and_the_same_seed_opens_them_alike()
    {
        static List<string> Openings(int seed)
        {
            var game = HeadlessGame.AtMenu(seed: seed, settings: new GameSettings { AdsFail = true });
            List<string> openings = [];
            for (var run = 0; run < 10; run++)
            {
                Assert.Equal(0, Modules.Track.indexScenesNow);
                // Taken before the run starts, so the first entry is the menu after launch and the
                // other nine follow a run that ended in the temple.
                openings.Add(Opening);
                game.StartRun().InTemple().GoHome().Wait(1.2f);
            }
            return openings;
        }

        var openings = Openings(seed: 5);
        // At least three of the ten openings must differ. The second game must then repeat the
        // whole sequence in order, not just the same set.
        Assert.InRange(openings.Distinct().Count(), 3, 10);
        Assert.Equal(openings, Openings(seed: 5));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_menu_that_opens_on_the_first_blocks_of_a_scene_opens_on_them_in_more_than_one_way(int scene)
    {
        var game = HeadlessGame.AtMenu();
        List<string> openings = [];
        for (var time = 0; time < 10; time++)
        {
            game.AtMenuIn(scene);
            openings.Add(Opening);
        }
        Assert.InRange(openings.Distinct().Count(), 3, 10);
    }

    /// <summary>
    /// Three ways to be invalid: no such scene, a scene that exists but is not a normal one, and a
    /// normal scene without such a block.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(3, 1)]
    [InlineData(1, 500)]
    public void A_resume_point_that_names_no_normal_scene_or_no_block_starts_from_the_first(int scene, int block)
    {
        var game = HeadlessGame.AtMenu();
        (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.pointHeroTerrain) = (scene, block, 6);

        Modules.MainPage.ResetGame();
        game.Wait(1);

        Assert.Equal("R01", Codes[0]);
        // A height near the ground shows that the runner stands on the track and has not dropped
        // through it.
        Assert.InRange(Modules.mainCharacter!.Position.Y, -0.1, 2);
    }

    public static TheoryData<int> NormalScenes => [.. Journeys.NormalScenes.Select(scene => scene.Index())];

    /// <summary>The menu saves where the chain's first block stands in its scene's list, and lays the chain from there.</summary>
    [Theory]
    [MemberData(nameof(NormalScenes))]
    public void A_resume_point_at_the_last_block_of_a_scene_is_kept_and_one_past_it_starts_from_the_first(int scene)
    {
        var game = HeadlessGame.AtMenu();
        var blocks = TrackScene.All[scene].Blocks;
        (Modules.indexTypeTerrain, Modules.indexRunTerrain, Modules.listCodeTerrain) = (scene, blocks.Length - 1, "");
        Modules.MainPage.ResetGame();
        game.Wait(1);
        // After the last block the chain wraps round to the scene's first.
        Assert.Equal([blocks[^1].Code, blocks[0].Code], Codes[..2]);
        Assert.Equal(new Vector2(scene, blocks.Length - 1), Saved());

        (Modules.indexTypeTerrain, Modules.indexRunTerrain) = (scene, 0);
        Modules.MainPage.ResetGame();
        game.Wait(1);
        // The saved block number is -1 when the scene's first block is marked Unsuitable, and 0
        // otherwise.
        Assert.Equal(new Vector2(scene, blocks[0].Unsuitable ? -1 : 0), Saved());

        (Modules.indexTypeTerrain, Modules.indexRunTerrain) = (scene, blocks.Length);
        // Valid numbers end at Length - 1, so Length is the smallest one that is too high. It
        // sends the menu to the first block of scene 0, whichever scene was asked for.
        Modules.MainPage.ResetGame();
        game.Wait(1);
        Assert.Equal((0, "R01"), (Modules.Track.indexScenesNow, Codes[0]));

        // The "is var" pattern matches whatever it is given, so it serves only to name the result
        // within one expression. The third component of the point is dropped.
        static Vector2 Saved() => Modules.Track.GetPointRunTerrain() is var point ? new(point.X, point.Y) : default;
    }

    [Theory]
    [InlineData(Key.Left, 90)]
    [InlineData(Key.Right, 270)]
    public void A_swipe_at_a_junction_swings_it_under_the_runner_and_keeps_the_chain_whole(Key swipe, float angle)
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        var junction = PutJunctionUnderRunner();

        // The turn has to be seen starting before its end is awaited, or the second wait would be
        // met at once by the flag's resting value.
        game.Press(swipe).WaitUntil(() => Modules.runCrossroads).WaitUntil(() => !Modules.runCrossroads);

        Assert.Equal(angle, junction.objectRotate!.Angles.Y, 0.01);
        Assert.Equal(80, Chain[1].Position.Z - Chain[0].Position.Z, 0.05);
        // Three more seconds of running prove that the arm that was swung in has ground to carry
        // the runner.
        game.Wait(3);
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(0, Modules.mainCharacter!.Position.Y, 0.1);
    }

    [Fact]
    public void A_turn_that_was_under_way_does_not_carry_into_the_next_run()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        PutJunctionUnderRunner();
        game.Press(Key.Left).WaitUntil(() => Modules.runCrossroads);

        Modules.MainPage.ResetGame();

        // Read straight after the reset with no frame between, so the reset itself has to clear
        // both flags.
        Assert.False(Modules.runCrossroads || Modules.moveCrossroads);
    }

    [Fact]
    public void The_bonus_road_rushes_by_backward_and_then_runs_forward_to_its_end_and_back_to_the_scene_that_was_left()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().GoToBlock(0, 1).PickUp(TypeItems.roadBonus);
        game.WaitUntil(() => Modules.Track.runFront < 0);
        var score = Modules.scorePlayer;
        Assert.Equal(5, Chain.Count);
        // The road is first travelled backward, so the chain begins with the last block of scene
        // 3's pool. Once the direction turns, it begins with the first.
        Assert.Same(Journeys.Pooled(3)[^1], Chain[0]);

        game.WaitUntil(() => Modules.Track.runFront > 0, 15);
        // The backward rush may add no more than 10 points; the third argument is a tolerance.
        Assert.Equal(score, Modules.scorePlayer, 10.0);
        Assert.Same(Journeys.Pooled(3)[0], Chain[0]);
        Assert.InRange(Modules.speedGame, 0.75, 0.8);

        game.WaitUntil(() => !Modules.useBonus, 60);
        // Afterwards the chain is back to four blocks from the bonus road's five, in the scene
        // where the bonus was picked up.
        Assert.Equal((0, 4), (Modules.Track.indexScenesNow, Chain.Count));
        Assert.All(Journeys.Pooled(3), block => Assert.False(block.IsShown));
    }

    [Fact]
    public void A_balloon_leads_to_another_scene_and_stays_in_this_one_when_there_is_no_other()
    {
        HeadlessGame.InRun();
        for (var i = 0; i < 10; i++)
        {
            var before = Modules.Track.indexScenesNow;
            Modules.Track.SetNewScene(-1);
            // The new scene must be a normal one other than the scene just left, tried ten times
            // from wherever the previous call ended.
            Assert.Contains(Modules.Track.indexScenesNow, Modules.Track.listIndexScenesNormal.Except([before]));
        }

        var only = Modules.Track.indexScenesNow;
        Modules.Track.listIndexScenesNormal = [only];
        Modules.Track.SetNewScene(-1);
        Assert.Equal(only, Modules.Track.indexScenesNow);
    }

    [Fact]
    public void The_score_earns_its_praise_in_order_and_raises_the_top_speed_one_step_a_frame()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().Wait(4);
        Assert.InRange(Modules.scorePlayer, 80, 120);
        Assert.Equal(Numbers.Round(Modules.scorePlayer).Text("D8"), Modules.textScorePlay.Text);

        // This passes all four praise scores and the first two speed scores at once, yet only one
        // step of each is taken in a frame. The first frame gives "Good" and 1.58 x 1.1 = 1.738.
        Modules.scorePlayer = 300_000;
        game.Frames(1);
        Assert.Equal((true, false), (Modules.mesNormalTextGood, Modules.mesNormalTextAwesome));
        Assert.Equal(1.58 * 1.1, Modules.maxSpeedGame, 0.001);
        game.Frames(3);
        Assert.True(Modules.mesNormalTextExellent);
        // Three frames later the fourth praise is reached, but the speed stops at 1.738 x 1.1 =
        // 1.9118 because the third raise needs 500,000.
        Assert.Equal(1.58 * 1.1 * 1.1, Modules.maxSpeedGame, 0.001);
    }

    [Fact]
    public void Each_word_of_praise_and_each_raise_of_the_top_speed_waits_for_its_own_score()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().Wait(0.5f);
        var praise = new (int Score, Func<bool> Shown)[]
        {
            (300, () => Modules.mesNormalTextGood), (700, () => Modules.mesNormalTextAwesome),
            (2000, () => Modules.mesNormalTextPerfect), (5000, () => Modules.mesNormalTextExellent),
        };
        foreach (var (score, shown) in praise)
        {
            // The frame that follows adds a little score of its own. Two points of room keep the
            // total below the threshold.
            Modules.scorePlayer = score - 2;
            game.Frames(1);
            Assert.False(shown(), $"Praise before {score}");
            Modules.scorePlayer = score;
            game.Frames(1);
            Assert.True(shown(), $"No praise at {score}");
        }

        var top = Modules.maxSpeedOrigin;
        Assert.Equal(1.58f, top);
        // The factors build on each other: 1.58, then 1.738, 1.9118 and about 2.0074. Just before
        // a threshold the speed must still equal the previous value.
        foreach (var (score, factor) in new[] { (100_000, 1.1f), (250_000, 1.1f), (500_000, 1.05f) })
        {
            Modules.scorePlayer = score - 100;
            game.Frames(1);
            Assert.Equal(top, Modules.maxSpeedGame, 0.0001);
            Modules.scorePlayer = score;
            game.Frames(1);
            top *= factor;
            Assert.Equal(top, Modules.maxSpeedGame, 0.0001);
        }
    }

    [Fact]
    public void A_run_sets_off_at_three_quarters_and_gains_three_thousandths_a_second()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        var start = Modules.speedGame;
        // The upper bound allows for half a second of gain during the setup, as 0.5 x 0.003 =
        // 0.0015.
        Assert.InRange(start, 0.75f, 0.7515f);

        game.Wait(10);
        // Ten seconds at 0.003 give 0.03, with some room on either side.
        Assert.InRange(Modules.speedGame - start, 0.027f, 0.0331f);
        Assert.Equal(Modules.speedGame, Modules.speedGameNow, 0.0001);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(30)]
    public void The_same_stretch_of_track_scores_as_many_times_more_as_the_run_multiplier(int multiplier)
    {
        var plain = ScoreOfStretch(1);
        Assert.InRange(plain, 50, 150);
        // The tolerance grows with the expected score: for a plain score of 75 and a multiplier of
        // 30 it is 0.225 around 2250.
        Assert.Equal(multiplier * plain, ScoreOfStretch(multiplier), multiplier * plain * 1e-4);
    }

    /// <summary>What the same three seconds of the same run, from a fresh launch, score at a multiplier.</summary>
    private static float ScoreOfStretch(int multiplier)
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().Wait(1);
        (Modules.xPointPlayer, var start) = (multiplier, Modules.scorePlayer);
        game.Wait(3);
        // Had the game changed the multiplier along the way, the measured score would mean
        // nothing.
        Assert.Equal(multiplier, Modules.xPointPlayer);
        return Modules.scorePlayer - start;
    }

    /// <summary>
    /// Builds a junction block and puts it in place of the chain's first block, returning its
    /// terrain data so that a test can read the turned angle.
    /// </summary>
    private static TerrainInformation PutJunctionUnderRunner()
    {
        // One piece of ground serves for both arms. It starts at 47.5 and the lead-in ends at
        // 32.5, each 7.5 from the block's middle at 40.
        var arm = Sketch.Ground(47.5f, 80);
        var description = Sketch.Block("J", 80, Sketch.Ground(0, 32.5f), Sketch.Junction(80), arm.OnArm(-1), arm.OnArm(1));
        var junction = Scene.Spawn(BlockBuilder.Build(description with { Scene = "rail-yard" }), Modules.poolTerrains);
        // The old block must be hidden while the chain still refers to it, or it would stay
        // visible on top of the junction.
        Chain[0].Hide();
        Chain[0] = junction;
        // All blocks are laid again 80 apart from depth 20, so a chain of four stands at 20, 100,
        // 180 and 260.
        for (var i = 0; i < Chain.Count; i++)
            Chain[i].Position = new Vector3(0, 0, 20 + 80 * i);
        return junction.Get<TerrainInformation>();
    }
}
