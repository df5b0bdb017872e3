/*
 * Checks from two sides that play advances the right tasks. Deeds plays an action in a headless
 * game, with the page of one witness task open, and then reads that task's counter or tick. Events
 * leaves out the play: it raises an event directly on each page in turn and compares everything
 * that changed with a complete row. Raise turns a row's name into the event call, and the helpers
 * after it bring the hero into the situation a deed needs. Both tests work on static state in
 * TaskData and Modules, so they go through HeadlessGame.AtMenu before setting or playing anything.
 */
using static Ravelline.Content.Sketch;

namespace Ravelline.Tests;

/// <summary>Each thing that counts for a task, done in the game itself, with one of its tasks as the witness.</summary>
public sealed class TaskEventTests
{
    /// <summary>
    /// Stands in the Count column for a task that must end up done. The counts expected in the
    /// table are zero or more, so -1 cannot be mistaken for one.
    /// </summary>
    private const int Ticked = -1;

    /// <summary>
    /// The key names the case, Task is the witness, Count is what its counter must read afterwards,
    /// and Play is the action. For "coins", five coins from 50 on are passed by 90 and task 70
    /// reads 5; in "coins blown up" a barrel at 90 follows them and the same task ends at 0.
    /// Entries with 0 guard against counting too much: they play something close to the real deed
    /// that must not count.
    /// </summary>
    private static readonly Dictionary<string, (int Task, float Count, Action<HeadlessGame> Play)> Deeds = new()
    {
        ["coins"] = (70, 5, game => game.OnCourse(Coins(Middle, 50, 5)).RunTo(90)),
        ["coins by magnet"] = (62, 5, game => game.OnCourse(Coins(Left, 70, 5)).Take(TypeItems.magnet).RunTo(110)),
        ["coins without a magnet"] = (62, 0, game => game.OnCourse(Coins(Middle, 50, 5)).RunTo(90)),
        ["coins by jetpack"] = (10, 1, game => game.OnCourse().Take(TypeItems.jetpack).Take(TypeItems.coin)),
        ["coins by boat"] = (113, 1, game => Afloat(game).Take(TypeItems.coin)),
        ["coins blown up"] = (70, 0, game => game.OnCourse(Coins(Middle, 50, 5), Barrel(Middle, 90)).RunTo(100)),
        ["barrel hit"] = (87, 1, game => game.OnCourse(Barrel(Middle, 50), Barrel(Left, 50)).RunTo(100)),
        ["barrel passed"] = (37, 1, game => game.OnCourse(Barrel(Middle, 50), Barrel(Left, 50)).RunTo(100)),
        ["power-ups"] = (34, 2, game => Collect(game, TypeItems.xpoint, TypeItems.scoreBooster, TypeItems.hoverboard)),
        ["key"] = (57, 1, game => Collect(game, TypeItems.key)),
        ["sneakers"] = (38, 1, game => Collect(game, TypeItems.sneaker)),
        ["magnet"] = (21, 1, game => Collect(game, TypeItems.magnet)),
        ["jetpack"] = (48, 1, game => Collect(game, TypeItems.jetpack)),
        ["mystery box"] = (68, 1, game => Collect(game, TypeItems.mysteryBox)),
        ["jump"] = (3, 1, game => game.OnCourse().Press(Key.Up).Wait(1).Take(TypeItems.trampoline).Wait(1)),
        ["jump by boat"] = (141, 1, game => Afloat(game).Press(Key.Up).Wait(1)),
        ["roll in the middle"] = (112, 1, game => Roll(Roll(game.OnCourse()).Press(Key.Left).Wait(0.5f))),
        ["roll on the left"] = (139, 1, game => Roll(Roll(game.OnCourse()).Press(Key.Left).Wait(0.5f))),
        ["roll on the right"] = (147, 1, game => Roll(Roll(game.OnCourse()).Press(Key.Right).Wait(0.5f))),
        ["roll on a train"] = (51, 1, game => Roll(JumpOnto(game, Train(Middle, 70, cars: 5)))),
        ["roll on a monorail"] = (54, 1, game => Roll(JumpOnto(game, Monorail(Middle, 70, cars: 5)))),
        ["landing on a train"] = (35, 1, game => JumpOnto(game, Train(Middle, 70, cars: 5))),
        ["landing on a monorail"] = (33, 1, game => JumpOnto(game, Monorail(Middle, 70, cars: 5))),
        ["landing on a barrier"] = (60, 1, game => game.OnCourse(LowBarrier(Middle, 70)).RunTo(50).Press(Key.Up).Wait(1)),
        ["jump off a train"] = (15, 1, game => JumpOnto(game, Train(Middle, 70, cars: 5)).Press(Key.Up).Wait(0.5f)),
        ["hoverboard used"] = (74, 1, game => game.OnCourse().Press(Key.Space)),
        ["hoverboard finished"] = (56, 1, game => game.OnCourse(2000).Press(Key.Space).WaitUntil(() => !Modules.useSkis, 30)),
        ["hoverboard crashed"] = (56, 0, game => game.OnCourse(Train(Middle, 70)).Press(Key.Space)
            .WaitUntil(() => !Modules.useSkis)),
        ["hoverboard lost in the air"] = (56, 0, LoseBoardInTheAir),
        ["bounce"] = (55, 1, Bounce),
        ["bounce ended"] = (27, 1, Bounce),
        ["caught early"] = (29, Ticked, game => game.OnCourse(Clutter(Middle, 40), Clutter(Middle, 80)).Wait(3)),
        ["caught late"] = (29, 0, game => game.OnCourse(600, Clutter(Middle, 400), Clutter(Middle, 440)).Wait(15)),
        ["boat ride"] = (90, 1, game => Afloat(game)),
        ["drone caught"] = (88, 1, CatchDrone),
        ["temple chest"] = (89, 1, ReachChest),
        ["barrier passed"] = (63, 1, game => game.OnCourse(LowBarrier(Left, 50), Train(Right, 50)).RunTo(130)),
        ["train passed"] = (115, 1, game => game.OnCourse(LowBarrier(Left, 50), Train(Right, 50)).RunTo(130)),
        ["score"] = (1, Ticked, game => Score(game, 1000)),
        ["score without coins"] = (13, Ticked, game => Score(game, 500)),
        ["score without jumps"] = (82, Ticked, game => Score(game, 5000)),
        ["score without power-ups"] = (153, Ticked, game => Score(game, 120_000)),
        ["lane kept"] = (11, Ticked, game => game.OnCourse().Wait(6.5f)),
        ["lane changed"] = (11, 0, game => game.OnCourse().Wait(4).Press(Key.Left).Wait(4)),
        ["booster used"] = (39, 1, game => game.OnCourse().Wait(1).Click(Errands.ItemButton(ButtonItemBuy.ScoreBooster))),
        ["high score"] = (24, Ticked, BeatHighScore),
        ["spending"] = (94, 300, game => game.OpenItemShop().ClickInRow("Item2", "Buy")),
        ["box bought"] = (61, 1, game => game.OpenItemShop().ClickInRow("Item3", "Buy")),
        ["spin bought"] = (144, 1, game => game.OpenItemShop().ClickInRow("Item6", "Buy")),
        ["board bought"] = (66, Ticked, game => game.OpenEquipmentShop("Boards").PickRow("007").Click("Price")),
        ["jetpack bought"] = (59, Ticked, game => game.OpenEquipmentShop("Jetpacks").PickRow("002").Click("Price")),
        ["boat bought"] = (121, 1, game => game.OpenEquipmentShop("Boats").PickRow("002").Click("Price")),
        ["wheel spun"] = (103, 1, game => game.Click("Spin").Click("Spin")),
    };

    /// <summary>
    /// Only the keys go to the test runner. The delegates stay in Deeds and are looked up by name,
    /// so a case is reported under its readable key, and a new entry in Deeds becomes a test
    /// without further work.
    /// </summary>
    public static TheoryData<string> Names => [.. Deeds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void What_the_player_does_counts_for_its_task(string deed)
    {
        var (task, count, play) = Deeds[deed];
        // Pages hold ten tasks, so task 113 needs page 11 to be the current one; on another page
        // its counter would not move. The saved coins, spin and booster give the shop, wheel and
        // booster deeds something to spend. They are set for every deed, which keeps the entries
        // in the table down to the action itself.
        play(HeadlessGame.AtMenu(
            TaskLadderTests.OnPage(task / 10).Saved("SaveCoin", 900_000).Saved("SaveSpinWheel", 1).Saved("SaveScoreBooster", 1)));

        // The tick is looked at first, because a task finished by a measure, such as being caught
        // early, has no count worth comparing. A counting task that reaches its target by surprise
        // also shows up as Ticked and fails against its expected count.
        Assert.Equal(count, TaskData.CheckTaskDone(task) ? Ticked : TaskData.countVar[task]);
    }

    /// <summary>
    /// The whole table of what each event counts for: each task with what its counter gains, or "done" for a task that a
    /// measure finishes. The measures are set far past every target first, and an event that lowers counters finds them at 10.
    /// </summary>
    public static TheoryData<string, string> Events => new()
    {
        { "coin 3", "0+3 12+3 18+3 45+3 70+3" },
        { "coin 3 by jetpack", "0+3 10+3 12+3 18+3 45+3 70+3" },
        { "coin 3 by boat", "0+3 12+3 18+3 45+3 70+3 104+3 113+3 120+3" },
        { "magnet coin 3", "0+3 12+3 18+3 28+3 41+3 45+3 62+3 70+3 106+3 117+3 132+3" },
        { "magnet coin 3 by jetpack", "0+3 10+3 12+3 18+3 28+3 41+3 45+3 62+3 70+3 106+3 117+3 132+3" },
        { "coin loss 3", "0-3 12-3 18-3 28-3 41-3 45-3 62-3 70-3 106-3" },
        { "coin loss 3 by jetpack", "0-3 10-3 12-3 18-3 28-3 41-3 45-3 62-3 70-3 106-3" },
        { "barrel hit", "7+1 49+1 76+1 87+1 101+1" },
        { "barrel passed", "37+1 40+1 97+1" },
        { "key", "2+1 34+1 57+1 86+1 110+1 128+1" },
        { "sneaker", "2+1 5+1 34+1 38+1 50+1 65+1 86+1 92+1 110+1 116+1 122+1 128+1 136+1 152+1" },
        { "magnet", "2+1 21+1 34+1 42+1 86+1 110+1 128+1 130+1" },
        { "jetpack", "2+1 25+1 34+1 48+1 67+1 86+1 110+1 128+1 137+1" },
        { "mysteryBox", "2+1 31+1 34+1 43+1 68+1 86+1 110+1 118+1 128+1 138+1" },
        { "xpoint", "2+1 34+1 86+1 110+1 128+1" },
        { "hoverboard", "2+1 34+1 86+1 110+1 128+1" },
        { "hoverbike", "2+1 34+1 86+1 110+1 128+1" },
        { "missions", "2+1 34+1 86+1 110+1 128+1" },
        { "challenge", "2+1 34+1 86+1 110+1 128+1" },
        { "doubleCoin", "2+1 34+1 86+1 110+1 128+1" },
        { "coin", "" },
        { "trampoline", "" },
        { "balloon", "" },
        { "scoreBooster", "" },
        { "headStart", "" },
        { "spinWheel", "" },
        { "challenge done", "17+1 95+1 114+1" },
        { "jump", "3+1 19+1 91+1 99+1 151+1" },
        { "jump by boat", "3+1 19+1 91+1 99+1 141+1 151+1" },
        { "roll in the middle", "6+1 9+1 44+1 93+1 107+1 112+1 119+1 150+1" },
        { "roll on the left on a train", "6+1 9+1 44+1 51+1 69+1 93+1 107+1 119+1 139+1 150+1" },
        { "roll on the right on a monorail", "6+1 9+1 44+1 54+1 69+1 93+1 107+1 119+1 147+1 150+1" },
        { "hoverboard used", "4+1 74+1 127+1" },
        { "hoverboard finished", "30+1 32+1 56+1 75+1 126+1 146+1" },
        { "landing on a barrier", "23+1 60+1 77+1" },
        { "landing on a monorail", "33+1 129+1" },
        { "landing on a train", "35+1 129+1" },
        { "bounce", "55+1 125+1 155+1" },
        { "bounce end", "27+1" },
        { "train jump-off", "15+1" },
        { "caught", "29 done 108 done" },
        { "boat ride", "84+1 90+1" },
        { "drone caught", "88+1" },
        { "temple chest", "89+1 96+1" },
        { "barrier passed", "14+1 63+1 133+1 149+1" },
        { "train passed", "115+1" },
        { "monorail passed", "115+1" },
        {
            "distance 3", "1+3 8+3 13 done 16+3 36 done 47+3 52+3 58+3 71+3 72 done 78+3 81 done 82 done 85+3 102 done 109+3 "
                + "111 done 123+3 134 done 140+3 142+3 143 done 148+3 153 done 157+3 158 done"
        },
        {
            "distance 3 by boat", "1+3 8+3 13 done 16+3 36 done 47+3 52+3 58+3 71+3 72 done 78+3 81 done 82 done 85+3 98+3 "
                + "102 done 109+3 111 done 123+3 134 done 140+3 142+3 143 done 148+3 153 done 157+3 158 done"
        },
        { "half second", "11 done 22 done 46 done 79 done 83 done 154 done 159 done" },
        { "rival passed", "80+1 105+1" },
        { "spending 300", "53+300 64+300 94+300 124+300 135+300 156+300" },
        { "box bought for 300", "20+1 53+300 61+1 64+300 73+1 94+300 124+300 131+1 135+300 145+1 156+300" },
        { "spin bought", "100+1 144+1" },
        { "board bought", "66+1" },
        { "jetpack bought", "59+1" },
        { "boat bought with 2 owned", "121+2" },
        { "booster used", "26+1 39+1" },
        { "high score", "24+1" },
        { "wheel spin", "103+1" },
    };

    /// <summary>
    /// A row lists its tasks in rising order: "+3" is a gain, "-3" a loss, and "done" a tick
    /// without any change of the counter. The whole text is compared, so a task that is missing and
    /// one that is counted by mistake both fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_counts_for_the_tasks_of_its_row_and_no_others(string name, string counts)
    {
        HeadlessGame.AtMenu();
        // The same event counts for more tasks under a jetpack or in a boat, so the ending of the
        // name sets the flags before the event is raised. "coin 3 by boat" thus adds tasks 104,
        // 113 and 120 to the row of "coin 3".
        Modules.useRocket = name.EndsWith("by jetpack");
        Modules.useBoat = name.EndsWith("by boat");
        var seen = new List<string>();
        // An event reaches only the tasks of the current page, so it is raised once for each page,
        // the last one included, and the findings are gathered into one list.
        for (var page = 0; page <= TaskData.maxPage; page++)
        {
            TaskData.pageTask = page;
            // A fresh list of zeros opens all the tasks of the page, so no tick from the page
            // before can pass for a result of this one.
            TaskData.listTask = [.. new int[TaskTable.TasksPerPage]];
            // Starting at 10 makes losses visible: counters stop at nothing, so a loss of 3 from 0
            // would leave no trace, while here it leaves 7 and is written as "-3". The run time is
            // 0 for "caught" alone, because its tasks ask to be caught within a time, and a huge
            // value would keep them open.
            Array.Fill(TaskData.countVar, 10);
            (TaskData.countScoreNoDiamond, TaskData.countScoreNoJump, TaskData.countScoreNoItem) = (1e9f, 1e9f, 1e9f);
            (TaskData.countTimeStay, TaskData.countTimeRun) = (1e9f, name == "caught" ? 0 : 1e9f);
            Raise(name);

            // Page 7 covers tasks 70 to 79. The counters are indexed by the number of the task,
            // but the ticks by its place on the page, hence the remainder used below.
            foreach (var task in Enumerable.Range(page * TaskTable.TasksPerPage, TaskTable.TasksPerPage))
            {
                var gain = TaskData.countVar[task] - 10;
                // A changed counter is reported as a gain even if the task was ticked as well;
                // "done" is left for ticks that came without a count. A negative number brings its
                // own sign, so only the plus has to be added.
                if (gain != 0)
                    seen.Add($"{task}{(gain > 0 ? "+" : "")}{gain}");
                else if (TaskData.listTask[task % TaskTable.TasksPerPage] == 1)
                    seen.Add($"{task} done");
            }
        }
        // Pages and tasks are visited in rising order, so the text needs no sorting. An event that
        // counts for nothing, such as "balloon", leaves the list empty and matches the empty row.
        Assert.Equal(counts, string.Join(' ', seen));
    }

    /// <summary>
    /// Turns the name of a row into one call on TaskEvents. The endings "by jetpack" and "by boat"
    /// are not handled here, since the caller has already set the flags.
    /// </summary>
    private static void Raise(string name)
    {
        // The order of the arms matters. The names with an amount are matched by their beginning,
        // so one arm serves all their variants. Enum.TryParse comes next and takes any name of a
        // TypeItems member as a pick-up: "coin" is the item, while "coin 3" has been caught above.
        // A member named like one of the literal arms below would therefore hide that arm. A name
        // that fits nowhere throws, so a misspelt row fails instead of passing as an event without
        // effect.
        Action raise = name switch
        {
            _ when name.StartsWith("coin 3") => () => TaskEvents.CoinsPickedUp(3),
            _ when name.StartsWith("magnet coin 3") => () => TaskEvents.CoinsPulledIn(3),
            _ when name.StartsWith("coin loss 3") => () => TaskEvents.CoinsLost(3),
            _ when Enum.TryParse<TypeItems>(name, out var kind) => () => TaskEvents.PickedUp(kind),
            "barrel hit" => TaskEvents.BarrelHit,
            "barrel passed" => TaskEvents.BarrelPassed,
            "challenge done" => TaskEvents.ChallengeDone,
            "jump" or "jump by boat" => TaskEvents.Jumped,
            "roll in the middle" => () => TaskEvents.Rolled(0, Tags.Barrier),
            "roll on the left on a train" => () => TaskEvents.Rolled(-1, Tags.GroundTrain),
            "roll on the right on a monorail" => () => TaskEvents.Rolled(1, Tags.MonoTrain),
            "hoverboard used" => TaskEvents.HoverboardUsed,
            "hoverboard finished" => TaskEvents.HoverboardFinished,
            "landing on a barrier" => () => TaskEvents.Landed(Tags.Barrier),
            "landing on a monorail" => () => TaskEvents.Landed(Tags.MonoTrain),
            "landing on a train" => () => TaskEvents.Landed(Tags.GroundTrain),
            "bounce" => TaskEvents.Bounced,
            "bounce end" => TaskEvents.BounceEnded,
            "train jump-off" => TaskEvents.JumpedOffTrain,
            "caught" => TaskEvents.Caught,
            "boat ride" => TaskEvents.BoatRide,
            "drone caught" => TaskEvents.DroneCaught,
            "temple chest" => TaskEvents.TempleChest,
            "barrier passed" => () => TaskEvents.ObstaclePassed(Tags.Barrier),
            "train passed" => () => TaskEvents.ObstaclePassed(Tags.GroundTrain),
            "monorail passed" => () => TaskEvents.ObstaclePassed(Tags.MonoTrain),
            _ when name.StartsWith("distance 3") => () => TaskEvents.Scored(3),
            "half second" => TaskEvents.HalfSecondPassed,
            "rival passed" => TaskEvents.RivalPassed,
            "spending 300" => () => TaskEvents.CoinsSpent(300),
            "box bought for 300" => () => TaskEvents.BoxBought(300),
            "spin bought" => TaskEvents.SpinBought,
            "board bought" => TaskEvents.BoardBought,
            "jetpack bought" => TaskEvents.JetpackBought,
            "boat bought with 2 owned" => () => TaskEvents.BoatBought(2),
            "booster used" => TaskEvents.BoosterUsed,
            "high score" => TaskEvents.HighScoreBeaten,
            "wheel spin" => TaskEvents.WheelSpun,
            _ => throw new ArgumentException(name),
        };
        raise();
    }

    /// <summary>
    /// Ground leads up to 50 and water follows, so at 100 the hero is well onto the water and the
    /// ride has begun. That is why "boat ride" needs no further action.
    /// </summary>
    private static HeadlessGame Afloat(HeadlessGame game) =>
        game.OnBlock(Block("Canal", 400, Ground(0, 50), Water(50, 400))).RunTo(100);

    /// <summary>
    /// Lays the items 10 apart from 50 on, so three of them lie at 50, 60 and 70, all before the
    /// end at 90. A fifth item would lie at 90 itself and might not be reached.
    /// </summary>
    private static void Collect(HeadlessGame game, params TypeItems[] kinds) =>
        game.OnCourse([.. kinds.Select((kind, place) => Pickup(kind, Middle, 50 + 10 * place))]).RunTo(90);

    /// <summary>
    /// The wait gives the roll time to play out before the next key. The lane deeds roll twice,
    /// once in the middle and once after a side step, and their witness must still read 1: this
    /// shows that a roll counts for its own lane only.
    /// </summary>
    private static HeadlessGame Roll(HeadlessGame game) => game.Press(Key.Down).Wait(0.8f);

    /// <summary>
    /// The sneaker is in effect before the jump at 52, ahead of the train at 70. The wait of 0.3
    /// seconds lets the jump begin; without it the check for a finished jump could already hold on
    /// the ground and the helper would return before the landing.
    /// </summary>
    private static HeadlessGame JumpOnto(HeadlessGame game, Placement train) =>
        game.OnCourse(train).Take(TypeItems.sneaker).RunTo(52).Press(Key.Up).Wait(0.3f).WaitUntil(Modules.Hero.IsFinishJump)
            .Wait(0.1f);

    /// <summary>A crash costs the board in a fall, and a jump before the landing takes the board off.</summary>
    private static void LoseBoardInTheAir(HeadlessGame game)
    {
        // The train has only two cars, so the hero soon runs off its end with the board in use.
        // The jump counting as unfinished again is the sign that he is in the air.
        JumpOnto(game, Train(Middle, 70, cars: 2)).Press(Key.Space).WaitUntil(() => !Modules.Hero.IsFinishJump(), 10);
        // The board must still be on here, or the last check would hold without the jump having
        // done anything.
        Assert.True(Modules.useSkis);
        Modules.Hero.RebornSkis(resetLane: false);
        // The key has to come during the fall; after the landing it would be an ordinary jump with
        // the board.
        game.Press(Key.Up).Wait(0.1f);
        Assert.False(Modules.useSkis);
    }

    /// <summary>
    /// At 45 the train in the left lane is alongside, so the step to the left runs into its side.
    /// One second covers both the bounce and its end, which lets the same play serve the entries
    /// for tasks 55 and 27.
    /// </summary>
    private static void Bounce(HeadlessGame game) => game.OnCourse(Train(Left, 30, cars: 3)).RunTo(45).Press(Key.Left).Wait(1);

    private static void Score(HeadlessGame game, int points)
    {
        game.OnCourse();
        // The factor grows with the target, 20 for 1000 points and 2400 for 120,000, so the high
        // scores do not need a run many times longer.
        Modules.xPointPlayer = points / 50;
        game.WaitUntil(() => Modules.scorePlayer >= points);
    }

    private static void BeatHighScore(HeadlessGame game)
    {
        // The six seconds build up a score before the fall. The task is read only once the high
        // score page is shown, as the count belongs to the results and not to the fall.
        game.OnCourse().Wait(6);
        game.FallOut().WaitUntil(() => Modules.containHighScore.IsShown);
    }

    /// <summary>
    /// The chest is laid only after the lift is over and the hero has landed, so that he meets it
    /// while running. The status bonusEffect marks that it was reached.
    /// </summary>
    private static void ReachChest(HeadlessGame game) => game.LiftedByDrone()
        .WaitUntil(() => Modules.statusGame == StatusGame.play && Modules.Hero.IsFinishJump())
        .OnCourse(Pickup(TypeItems.chestTemple, Middle, 60)).WaitUntil(() => Modules.statusGame == StatusGame.bonusEffect);

    private static void CatchDrone(HeadlessGame game)
    {
        game.OnCourse(2000);
        // Clears what could spoil the chase: a drone counted as caught already, or one that drops
        // traps in the hero's way.
        foreach (var drone in Modules.listFlyCam.Select(drone => drone.Get<FlyCamController>()))
            (drone.catchPlayer, drone.percentDropTrap) = (false, 0);
        Encounters.Drones.StartFlyCamNow();
        // The current drone is read only after it has come out, because the next line relies on
        // there being one.
        game.WaitUntil(() => Modules.flyCamGoOut, 40);
        var flying = Modules.flyCamNow!.Get<FlyCamController>();
        // The pattern goes on while the lanes differ and keeps the difference in lanes. With the
        // drone in lane -1 and the hero in lane 1 it is -2, so Left is pressed, and it is worked
        // out again after each step. The short wait lets the lane change take hold before the next
        // look.
        while (flying.laneNow - Modules.Hero.numberLaneNew is not 0 and var lanes)
            game.Press(lanes < 0 ? Key.Left : Key.Right).Wait(0.25f);
        // Being in the drone's lane is not enough: the jump waits until the hero's own check says
        // that the drone can be caught.
        game.WaitUntil(() => Modules.Hero.CheckCatchFlyCam() == HeroController.DroneCaught).Press(Key.Up).Wait(1);
    }
}
