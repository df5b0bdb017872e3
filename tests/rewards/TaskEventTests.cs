using static Ravelline.Content.Sketch;

namespace Ravelline.Tests;

/// <summary>Each thing that counts for a task, done in the game itself, with one of its tasks as the witness.</summary>
public sealed class TaskEventTests
{
    private const int Ticked = -1;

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

    public static TheoryData<string> Names => [.. Deeds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void What_the_player_does_counts_for_its_task(string deed)
    {
        var (task, count, play) = Deeds[deed];
        play(HeadlessGame.AtMenu(
            TaskLadderTests.OnPage(task / 10).Saved("SaveCoin", 900_000).Saved("SaveSpinWheel", 1).Saved("SaveScoreBooster", 1)));

        Assert.Equal(count, TaskData.CheckTaskDone(task) ? Ticked : TaskData.countVar[task]);
    }

    private static HeadlessGame Afloat(HeadlessGame game) =>
        game.OnBlock(Block("Canal", 400, Ground(0, 50), Water(50, 400))).RunTo(100);

    private static void Collect(HeadlessGame game, params TypeItems[] kinds) =>
        game.OnCourse([.. kinds.Select((kind, place) => Pickup(kind, Middle, 50 + 10 * place))]).RunTo(90);

    private static HeadlessGame Roll(HeadlessGame game) => game.Press(Key.Down).Wait(0.8f);

    private static HeadlessGame JumpOnto(HeadlessGame game, Placement train) =>
        game.OnCourse(train).Take(TypeItems.sneaker).RunTo(52).Press(Key.Up).Wait(0.3f).WaitUntil(Modules.Hero.IsFinishJump)
            .Wait(0.1f);

    /// <summary>A crash costs the board in a fall, and a jump before the landing takes the board off.</summary>
    private static void LoseBoardInTheAir(HeadlessGame game)
    {
        JumpOnto(game, Train(Middle, 70, cars: 2)).Press(Key.Space).WaitUntil(() => !Modules.Hero.IsFinishJump(), 10);
        Assert.True(Modules.useSkis);
        Modules.Hero.RebornSkis(resetLane: false);
        game.Press(Key.Up).Wait(0.1f);
        Assert.False(Modules.useSkis);
    }

    private static void Bounce(HeadlessGame game) => game.OnCourse(Train(Left, 30, cars: 3)).RunTo(45).Press(Key.Left).Wait(1);

    private static void Score(HeadlessGame game, int points)
    {
        game.OnCourse();
        Modules.xPointPlayer = points / 50;
        game.WaitUntil(() => Modules.scorePlayer >= points);
    }

    private static void BeatHighScore(HeadlessGame game)
    {
        game.OnCourse().Wait(6);
        game.FallOut().WaitUntil(() => Modules.containHighScore.IsShown);
    }

    private static void ReachChest(HeadlessGame game) => game.LiftedByDrone()
        .WaitUntil(() => Modules.statusGame == StatusGame.play && Modules.Hero.IsFinishJump())
        .OnCourse(Pickup(TypeItems.chestTemple, Middle, 60)).WaitUntil(() => Modules.statusGame == StatusGame.bonusEffect);

    private static void CatchDrone(HeadlessGame game)
    {
        game.OnCourse(2000);
        foreach (var drone in Modules.listFlyCam.Select(drone => drone.Get<FlyCamController>()))
            (drone.catchPlayer, drone.percentDropTrap) = (false, 0);
        Encounters.Drones.StartFlyCamNow();
        game.WaitUntil(() => Modules.flyCamGoOut, 40);
        var flying = Modules.flyCamNow!.Get<FlyCamController>();
        while (flying.laneNow - Modules.Hero.numberLaneNew is not 0 and var lanes)
            game.Press(lanes < 0 ? Key.Left : Key.Right).Wait(0.25f);
        game.WaitUntil(() => Modules.Hero.CheckCatchFlyCam() == HeroController.DroneCaught).Press(Key.Up).Wait(1);
    }
}
