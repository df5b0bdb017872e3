using static Ravelline.Content.Sketch;
using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>
/// What is drawn, and what moves, in each state of each screen and thing whose look follows its state, each read from the
/// real objects after the real input that brings the state about.
/// </summary>
public sealed class LookByStateTests
{
    /// <summary>One state of one thing, the way there, and what the player sees of it, as <see cref="Look"/> reads it.</summary>
    private sealed record State(
        string Thing, string Name, Func<HeadlessGame> Reach, Func<HeadlessGame, string> Look, string Seen);

    private static readonly State[] States =
    [
        // The main page: which of its panels and boxes are drawn, from the bottom up.
        new("main page", "the menu", () => HeadlessGame.AtMenu(), Panels, "Menu"),
        new("main page", "a run", () => HeadlessGame.InRun(), Panels, "Run"),
        new("main page", "the pause", () => HeadlessGame.InRun().Click("pause"), Panels, "Run Pause"),
        new("main page", "the countdown after the pause", () => HeadlessGame.InRun().Click("pause").Click("Resume"),
            Panels, "Run Countdown"),
        new("main page", "a run again after the countdown",
            () => HeadlessGame.InRun().Click("pause").Click("Resume").Wait(3.5f), Panels, "Run"),
        new("main page", "home from the pause", () => HeadlessGame.InRun().GoHome().Wait(1), Panels, "Menu"),
        new("main page", "the settings in a pause", () => HeadlessGame.InRun().Click("pause").Click("Settings"),
            Panels, "Run Pause Settings"),
        new("main page", "the pause again once the settings close",
            () => HeadlessGame.InRun().Click("pause").Click("Settings").Click("x").Wait(0.5f), Panels, "Run Pause"),
        new("main page", "a run that beat the best of the week", () => HeadlessGame.AtMenu().BeatOwnScore().CrashIntoOffer()
            .ClickBeside().Wait(1), Panels, "WinnerStage WinnerWords ResultOnline"),
        new("main page", "a box from the menu", () => HeadlessGame.AtMenu().Click("Missions"), Panels, "Menu Missions"),
        new("main page", "the menu once the box closes", () => HeadlessGame.AtMenu().Click("Missions").Click("x").Wait(0.5f),
            Panels, "Menu"),
        new("main page", "the languages over the settings", () => HeadlessGame.AtMenu().Click("gear").Click("translate"),
            Panels, "Menu Settings Languages"),
        new("main page", "the settings once a language is chosen",
            () => HeadlessGame.AtMenu().Click("gear").Click("translate").Click("English").Wait(0.5f), Panels, "Menu Settings"),
        new("main page", "the offer to go on after a crash", () => HeadlessGame.InRun().CrashIntoOffer(), Panels,
            "Run SaveMeByVideo"),
        new("main page", "a run again after a revive",
            () => HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveKey", 5)).CrashIntoOffer().Click("PayKeys").Wait(1),
            Panels, "Run"),
        new("main page", "keys for sale when there are too few", () => Stage.Named("too-few-keys").Play(), Panels,
            "Run TooFewKeys"),
        new("main page", "once the keys are declined", () => Stage.Named("too-few-keys").Play().Click("Cancel").Wait(0.5f),
            Panels, "Run"),
        new("main page", "the hoverboard for sale", () => Stage.Named("buy-hoverboard").Play(), Panels,
            "Run MessageBuyHoverMore"),
        new("main page", "the countdown once the sale is declined",
            () => Stage.Named("buy-hoverboard").Play().Click("Cancel"), Panels, "Run Countdown"),

        // What lies over every page: the store's box, the advertisements and the note that no browser could be started.
        new("overlay", "the store asked for a pack", () => Stage.Named("store").Play(), Overlays, "Store"),
        new("overlay", "the purchase confirmed", () => Stage.Named("store").Play().Click("Confirm").Wait(0.5f), Overlays, ""),
        new("overlay", "the purchase cancelled", () => Stage.Named("store").Play().Click("Cancel").Wait(0.5f), Overlays, ""),
        new("overlay", "a video", () => Stage.Named("ad-video").Play(), Overlays, "Ads/Video"),
        new("overlay", "a video closed", () => Stage.Named("ad-video").Play().Click("x").Wait(0.5f), Overlays, ""),
        new("overlay", "an interstitial", () => Stage.Named("ad-interstitial").Play(), Overlays, "Ads/Interstitial"),
        new("overlay", "an interstitial closed", () => Stage.Named("ad-interstitial").Play().Click("x").Wait(0.5f),
            Overlays, ""),
        new("overlay", "no browser", () => Stage.Named("no-browser").Play(), Overlays, "NoBrowser"),
        new("overlay", "no browser, understood", () => Stage.Named("no-browser").Play().Click("x").Wait(0.5f), Overlays, ""),

        // The item shop's special offers, each gone once it is bought.
        new("item shop", "nothing bought", () => ItemShop(doubleCoins: 1, starterPack: 1), SpecialOffers,
            "DoubleCoin StarterPack"),
        new("item shop", "double coins bought", () => ItemShop(doubleCoins: 2, starterPack: 1), SpecialOffers, "StarterPack"),
        new("item shop", "the starter pack bought", () => ItemShop(doubleCoins: 1, starterPack: 2), SpecialOffers, "DoubleCoin"),
        new("item shop", "both bought", () => ItemShop(doubleCoins: 2, starterPack: 2), SpecialOffers, ""),

        // The task list: its pages with their note, or the tasks of one page.
        new("task list", "its pages", () => Stage.Named("task-pages").Play(), TaskList, "note, pages"),
        new("task list", "a page of tasks", () => Stage.Named("task-pages").Play().Click("Page1"), TaskList, "tasks"),

        // The score booster's meter and the frame round the score, and a power-up's timer at the side.
        new("score booster", "a run without one", () => Boosted(0), Booster, "no meter, no frame"),
        new("score booster", "one used", () => Boosted(1), Booster, "meter with 1 lit, frame"),
        new("score booster", "three used", () => Boosted(3), Booster, "meter with 3 lit, frame"),
        new("score booster", "five seconds after the last", () => Boosted(1).Wait(5.2f), Booster, "no meter, frame"),
        new("score booster", "at the menu after the run", () => Boosted(1).GoHome().Wait(1), Booster, "no meter, no frame"),
        new("power-up timer", "a magnet taken", () => On().Take(TypeItems.magnet).Wait(0.5f), Timers, "magnet PanelItemShow"),
        new("power-up timer", "the magnet run out", () => RunOut(On().Take(TypeItems.magnet).Wait(0.5f)).Wait(0.5f), Timers,
            ""),
        new("power-up timer", "a magnet taken again as the last closes",
            () => RunOut(On().Take(TypeItems.magnet).Wait(0.5f)).Frames(3).Take(TypeItems.magnet).Wait(0.5f), Timers,
            "magnet PanelItemShow"),

        // The board reminder at the side of a run.
        new("board reminder", "when it comes up", () => Stage.Named("run-board-reminder").Play(), BoardReminder, "shown"),
        new("board reminder", "three seconds later", () => Stage.Named("run-board-reminder").Play().Wait(3.2f), BoardReminder,
            "gone"),

        // The reward panel: where it stands, and whatever is drawn over it.
        new("reward panel", "a task page done at the menu", () => Stage.Named("task-page-reward").Play(), RewardPanel,
            "at 120"),
        new("reward panel", "a mission done in a run", () => AfterTheFlash(CompleteMission).Wait(0.6f), RewardPanel, "at 164"),

        // The progress of the day's mission and word in a run, and the reward that ends either.
        new("offers", "a run with both under way", () => HeadlessGame.InRun().Wait(0.5f), Offers, "MissionPanel WordPanel"),
        new("offers", "a run with neither to be had", () => NoOffers().StartRun().Wait(0.5f), Offers, ""),
        new("offers", "once the word has flashed", () => AfterTheFlash(() => { }), Offers, "MissionPanel"),
        new("offers", "a letter picked up", () => AfterTheFlash(PickLetter).Frames(5), Offers, "MissionPanel WordPanel"),
        new("offers", "a mission item picked up", () => AfterTheFlash(Modules.CollectMissionItem).Frames(5), Offers,
            "MissionPanel"),
        new("offers", "a mission done", () => AfterTheFlash(CompleteMission).Wait(0.6f), Offers, "RewardPanel"),
        new("offers", "a word spelt", () => AfterTheFlash(SpellWord).Wait(0.6f), Offers, "MissionPanel RewardPanel"),
        new("offers", "the sounds of a mission done", () => Hearing(CompleteMission), Heard, "mission_done"),
        new("offers", "the sounds of a word spelt", () => Hearing(SpellWord), Heard, "mission_done"),
        new("offers", "once the reward has gone", () => AfterTheFlash(SpellWord).Wait(3), Offers, "MissionPanel"),
        new("reward panel", "a booster won with power-ups running", () => Stage.Named("run-booster-won").Play(), RewardPanel,
            "at 164"),
        new("reward panel", "gone once its time is up", () => Stage.Named("mission-reward").Play().Wait(2.5f), RewardPanel,
            "none"),

        // The chaser: his clip, or that he is out of sight.
        new("chaser", "at the menu", () => HeadlessGame.AtMenu(), Chaser, "OnWatch, playing"),
        new("chaser", "at the tap to play", () => HeadlessGame.AtMenu().Tap(new Vector2(240, 400)), Chaser,
            "RaiseAlarm, playing"),
        new("chaser", "running up at the start", AtTheStart, Chaser, "Run, playing"),
        new("chaser", "as the run starts", () => HeadlessGame.InRun(), Chaser, "Run, playing"),
        new("chaser", "once he has fallen back", () => HeadlessGame.AtMenu().OnEmptyTrack().Wait(9), Chaser, "out of sight"),
        new("chaser", "after a stumble", () => On(Clutter(Middle, 50)).RunTo(52), Chaser, "Run, playing"),
        new("chaser", "at a crash close behind", () => HeadlessGame.InRun().Wait(1).Crash().Wait(1), Chaser, "PullUp, held"),
        new("chaser", "at a crash far behind", () => Stage.Named("crash-front").Play().Wait(1), Chaser, "out of sight"),
        new("chaser", "at a catch", () => Stage.Named("crash-caught").Play().Wait(1), Chaser, "Arrest, playing"),
        new("chaser", "at the menu after a run", () => HeadlessGame.InRun().GoHome().Wait(1), Chaser, "OnWatch, playing"),

        // The patrol car stands at the menu, and is left behind once a run is under way.
        new("patrol car", "at the menu", () => HeadlessGame.AtMenu(), PatrolCar, "in sight"),
        new("patrol car", "as the run starts", () => HeadlessGame.InRun(), PatrolCar, "in sight"),
        new("patrol car", "five seconds after the start", () => AtTheStart().Wait(5.1f), PatrolCar, "gone"),
        new("patrol car", "at the menu after a run", () => HeadlessGame.InRun().Wait(5).GoHome().Wait(1), PatrolCar,
            "in sight"),

        // The flash that covers the way onto the bonus road and off it again.
        new("bonus flash", "before the bonus road", () => On(Pickup(TypeItems.roadBonus, Middle, 50)), BonusFlash, "none"),
        new("bonus flash", "onto the bonus road", () => On(Pickup(TypeItems.roadBonus, Middle, 50))
            .WaitUntil(() => Modules.panelBGEffectBonus.IsShown).Wait(0.3f), BonusFlash, "Brightens with stars"),
        new("bonus flash", "on the bonus road", () => OnBonusRoad(), BonusFlash, "none"),
        // The prize is shown for two seconds before the flash.
        new("bonus flash", "at the prize at the end of the road", () => OffBonusRoad().Frames(10), BonusFlash,
            "Clear with stars"),
        new("bonus flash", "off the bonus road", () => OffBonusRoad().Wait(2.3f), BonusFlash, "Brightens with stars"),
        new("bonus flash", "back on the track", () => OffBonusRoad().WaitUntil(() => Modules.statusGame == StatusGame.play)
            .Wait(1), BonusFlash, "none"),

        // The balloon: where it is and whether it rises.
        new("balloon", "before the ride", () => On(Pickup(TypeItems.balloon, Middle, 60)).RunTo(30), Balloons,
            "on the track, level"),
        new("balloon", "on the way up", () => On(Pickup(TypeItems.balloon, Middle, 50)).RunTo(42).Wait(1.5f), Balloons,
            "on the runner, rising"),
        new("balloon", "left behind after the ride", () => On(Pickup(TypeItems.balloon, Middle, 50)).RunTo(42)
            .WaitUntil(() => Modules.statusGame == StatusGame.flyScene).WaitUntil(() => Modules.statusGame == StatusGame.play)
            .Wait(0.5f), Balloons, "left behind, rising"),
        new("balloon", "three seconds after the ride", () => On(Pickup(TypeItems.balloon, Middle, 50)).RunTo(42)
            .WaitUntil(() => Modules.statusGame == StatusGame.flyScene).WaitUntil(() => Modules.statusGame == StatusGame.play)
            .Wait(3.5f), Balloons, "none"),

        // The runner: what he wears, and his clip.
        new("runner", "at the menu", () => HeadlessGame.AtMenu(), RunnerLook, "Skis | Board"),
        new("runner", "at the start", AtTheStart, RunnerLook, "| Startled"),
        new("runner", "on foot", () => On().Wait(1), RunnerLook, "| Run"),
        new("runner", "after a revive",
            () => HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveKey", 5)).CrashIntoOffer().Click("PayKeys").Wait(1),
            RunnerLook, "| Run"),
        new("runner", "at the revive", () => HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveKey", 5)).CrashIntoOffer()
            .Click("PayKeys"), game => $"{RunnerLook(game)}, {(Modules.parReborn.Get<Particles>().IsPlaying ? "sparkles" : "")}",
            "| Run, sparkles"),
        new("runner", "on a hoverboard", () => On().Press(Key.Space).Wait(1), RunnerLook, "Skis | Board"),
        new("runner", "once the board is lost", () => On(Train(Middle, 70)).Press(Key.Space).RunTo(66).Wait(2), RunnerLook,
            "| Run"),
        new("runner", "with a magnet", () => On().Take(TypeItems.magnet).Wait(1), RunnerLook, "Magnet | RunMagnet"),
        new("runner", "with super sneakers", () => On().Take(TypeItems.sneaker).Wait(1), RunnerLook,
            "ShoeLeft ShoeRight | Bound"),
        new("runner", "on a jetpack", () => On().Take(TypeItems.jetpack).Wait(2), RunnerLook, "Rocket | Jetpack"),
        new("runner", "after the jetpack", () => Stage.Named("ride-landing").Play().Wait(1.5f), RunnerLook, "| Run"),
        new("runner", "on a hoverbike", () => On().Take(TypeItems.hoverbike).Wait(2), RunnerLook, "Cable | Bike"),
        new("runner", "in a jet ball", () => On().Take(TypeItems.jetball).Wait(2), RunnerLook, "JetBall | JetBall"),
        new("runner", "in a boat", () => Stage.Named("ride-boat").Play(), RunnerLook, "Skis | Boat"),
        new("runner", "hanging from the balloon", () => On(Pickup(TypeItems.balloon, Middle, 50)).RunTo(42).Wait(2),
            RunnerLook, "| RideBalloon"),

        // The prize pages: what they show, and whether the wheel turns.
        new("prize wheel", "before a turn", () => Stage.Named("wheel").Play(), Wheel, "no result, picture | still"),
        new("prize wheel", "turning", () => Stage.Named("wheel-turning").Play(), Wheel, "result Still, no picture | turning"),
        new("prize wheel", "with its prize", () => Stage.Named("wheel-prize").Play(), Wheel, "result Cheer, no picture | still"),
        new("mystery box", "closed", () => Stage.Named("mystery-box").Play(), MysteryBox,
            "Waits, Fidgets, Waits, 0 prizes, unnamed"),
        new("mystery box", "bursting", () => Stage.Named("mystery-box-burst").Play(), MysteryBox,
            "PrizePops, Bursts, AuraFlares, 1 prizes, named"),
        new("mystery box", "with its prize", () => Stage.Named("mystery-box-prize").Play(), MysteryBox,
            "PrizeFloats, AuraFlares, 1 prizes, named"),
        new("scratch card", "whole", () => Stage.Named("scratch-card").Play(), ScratchCard, "foil, quick scratch | Dealt"),
        new("scratch card", "rubbed", () => Stage.Named("scratch-card-rubbed").Play(), ScratchCard,
            "foil, quick scratch | Dealt"),
        // The quick scratch takes the foil away at once, where rubbing it off fades it.
        new("scratch card", "scratched at once", QuickScratch, ScratchCard, "no foil, confetti | Dealt"),
        new("scratch card", "won", () => Stage.Named("scratch-card-won").Play(), ScratchCard, "no foil, confetti | Dealt"),
    ];

    public static TheoryData<string> Names => [.. States.Select(state => $"{state.Thing}: {state.Name}")];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_state_shows_and_moves_what_it_should(string name)
    {
        var state = States.Single(state => $"{state.Thing}: {state.Name}" == name);
        var game = state.Reach();
        Assert.Equal((name, state.Seen), (name, state.Look(game)));
    }

    /// <summary>A run in which the offers' flash at the start is over, and then something is done.</summary>
    private static HeadlessGame AfterTheFlash(Action deed)
    {
        var game = HeadlessGame.InRun().Wait(2.5f);
        deed();
        return game;
    }

    /// <summary>A run after the offers' flash, in which only what a deed makes heard is heard.</summary>
    private static HeadlessGame Hearing(Action deed)
    {
        var game = AfterTheFlash(() => { });
        game.Sound.Played.Clear();
        deed();
        return game;
    }

    private static string Heard(HeadlessGame game) => string.Join(" ", game.Sound.Played.Select(clip => clip.Name));

    private static void CompleteMission()
    {
        for (var picked = 0; Modules.dataMissionsUse != "" && picked < 100; picked++)
            Modules.CollectMissionItem();
    }

    private static void SpellWord()
    {
        for (var picked = 0; Modules.dataChallengeUse != "" && picked < 100; picked++)
            PickLetter();
    }

    private static void PickLetter() =>
        Modules.CollectLetter(Modules.listTextRequire[Modules.listTextColect.Count], Modules.listTextColect.Count);

    /// <summary>The menu of a player to whom the server has sent neither a mission nor a word.</summary>
    private static HeadlessGame NoOffers()
    {
        var machine = new Machine().OfRegular();
        machine.Web.Intercept = _ => true;
        return HeadlessGame.AtMenu(machine);
    }

    /// <summary>A run in which this many score boosters have been used from the stock.</summary>
    private static HeadlessGame Boosted(int boosters)
    {
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveScoreBooster", 9)).Wait(0.5f);
        for (var used = 0; used < boosters; used++)
            game.Click(Errands.ItemButton(ButtonItemBuy.ScoreBooster)).Wait(0.2f);
        return game;
    }

    private static string Booster(HeadlessGame game)
    {
        var page = Modules.MainPage;
        var lit = page.backgroundMeter.Children[0].Children.Count(light => light.IsShown);
        return $"{(page.backgroundMeter.IsActive ? $"meter with {lit} lit" : "no meter")}, "
            + (page.frameScorebooster.IsActive ? "frame" : "no frame");
    }

    /// <summary>The power-ups' timers at the side of the run, each with the state of its animation.</summary>
    private static string Timers(HeadlessGame game) => string.Join(", ", Modules.containMesItems.Children
        .Where(panel => panel.IsActive && panel.IsAlive)
        .Select(panel => $"{panel.Get<PanelShowUseItem>().codeItemNow} {panel.Get<StateMachine>().StateName}"));

    /// <summary>Lets the time of the one power-up that runs out, as if its seconds had passed.</summary>
    private static HeadlessGame RunOut(HeadlessGame game)
    {
        var panel = Modules.containMesItems.Children.Single(child => child.IsAlive).Get<PanelShowUseItem>();
        panel.runTimeCool = panel.totalTime;
        return game.Frames(1);
    }

    private static HeadlessGame OnBonusRoad() => On(Pickup(TypeItems.roadBonus, Middle, 50))
        .WaitUntil(() => Modules.useBonus && Modules.statusGame == StatusGame.play).Wait(1);

    /// <summary>The bonus road with its prize box ahead, at the moment the runner has reached it.</summary>
    private static HeadlessGame OffBonusRoad() => OnBonusRoad()
        .OnBlock(Block("End", 200, Pickup(TypeItems.boxBonus, Middle, 50), Ground(0, 200)))
        .WaitUntil(() => Modules.statusGame == StatusGame.bonusEffect);

    private static HeadlessGame QuickScratch()
    {
        var game = Stage.Named("scratch-card").Play();
        return game.Tap(game.Widgets.Last(widget => widget.Find<Label>()?.Text == "QUICK SCRATCH").Rect!.Centre);
    }

    /// <summary>
    /// What of the sheet over every page is shown, the advertisements by their kind. The frame-rate overlay's holder is left
    /// out, for it stays shown and draws only when asked for.
    /// </summary>
    private static string Overlays(HeadlessGame game)
    {
        var overlay = Scene.Roots.Single(root => root.Name == "Overlay");
        return string.Join(" ", overlay.Children.Where(part => part.Name != "Debug").SelectMany(part => part.Name == "Ads"
                ? part.Children.Select(ad => (Shown: ad.IsShown, Name: $"Ads/{ad.Name}"))
                : [(Shown: part.IsShown, part.Name)])
            .Where(part => part.Shown).Select(part => part.Name));
    }

    private static HeadlessGame ItemShop(int doubleCoins, int starterPack) => HeadlessGame.AtMenu(new Machine().OfRegular()
        .Saved("SaveBuyDoubleCoin", doubleCoins).Saved("SaveBuyStarterPack", starterPack)).Click("Shop").Wait(0.5f);

    private static string SpecialOffers(HeadlessGame game)
    {
        var shop = Modules.containShopItem.FindInTree<PageShopItems>()!;
        return string.Join(" ", new[] { shop.itemDoubleCoin, shop.itemStarterPack }.Where(row => row.IsActive)
            .Select(row => row.Name));
    }

    private static string TaskList(HeadlessGame game)
    {
        var list = Modules.containMainGame.FindInTree<MessageListTask>()!;
        return string.Join(", ", new[] { (list.containNote, "note"), (list.containIcon, "pages"), (list.containTask, "tasks") }
            .Where(part => part.Item1.IsActive).Select(part => part.Item2));
    }

    private static string BoardReminder(HeadlessGame game) => Modules.buttonHoverboard.IsActive ? "shown" : "gone";

    private static string BonusFlash(HeadlessGame game) => !Modules.panelBGEffectBonus.IsActive ? "none"
        : Modules.panelBGEffectBonus.Get<StateMachine>().StateName + (Modules.panelTextEffectBonus.IsActive ? " with stars" : "");

    /// <summary>The moment after the tap to play when the runner and the chaser run up to their places.</summary>
    private static HeadlessGame AtTheStart() =>
        HeadlessGame.AtMenu().Click("TapToPlay").WaitUntil(() => Modules.statusGame == StatusGame.start).Frames(2);

    private static string PatrolCar(HeadlessGame game) => Scene.Roots.SelectMany(root => root.Tree())
        .Any(part => part.Name == Modules.MainPage.policeCar!.Name && part.IsActive) ? "in sight" : "gone";

    /// <summary>Where the reward panel stands from the top of the screen, and the panels drawn over it.</summary>
    private static string RewardPanel(HeadlessGame game)
    {
        var widgets = game.Widgets.ToList();
        var panel = widgets.FirstOrDefault(widget => widget.Name == "RewardPanel");
        if (panel is null)
            return "none";
        var place = OnScreen.Of(panel);
        var over = widgets.Skip(widgets.IndexOf(panel) + 1)
            .Where(widget => !panel.Tree().Contains(widget) && IsDrawn(widget) && OnScreen.Of(widget).Overlaps(place))
            .Select(PanelOf).Distinct().ToList();
        return $"at {Screen.Height - place.Max.Y:0}" + (over.Count == 0 ? "" : $", under {string.Join(", ", over)}");
    }

    /// <summary>Which of the mission's and the word's progress and the reward panel show in a run.</summary>
    private static string Offers(HeadlessGame game) => string.Join(" ",
        new[] { Modules.panelMissions, Modules.panelChallenge, Modules.panelBonus }.Where(panel => panel.IsActive)
            .Select(panel => panel.Name));

    /// <summary>The panel of a page or the box that a widget belongs to.</summary>
    private static string PanelOf(SceneObject widget) =>
        widget.Parent is null || widget.Parent.Name is "Run" or "Menu" or "Boxes" or "Notices" or "Canvas"
            ? widget.Name : PanelOf(widget.Parent);

    private static bool IsDrawn(SceneObject widget) =>
        widget.Find<Image>() is { IsRunning: true } || widget.Find<Label>() is { IsRunning: true, Text.Length: > 0 };

    private static string Chaser(HeadlessGame game)
    {
        var chaser = Modules.MainPage.Chaser;
        if (!chaser.Object.Children.Any(part => part.IsShown))
            return "out of sight";
        return $"{chaser.aniEnemy.Clip?.Name}, {(chaser.aniEnemy.IsPlaying ? "playing" : "held")}";
    }

    /// <summary>Every balloon near the runner: on the track, on the runner or left behind, and whether it rises.</summary>
    private static string Balloons(HeadlessGame game)
    {
        var balloons = Scene.Roots.SelectMany(root => root.Tree())
            .Where(part => part.IsActive && part.Find<ItemInformation>() is { typeItem: TypeItems.balloon }
                && MathF.Abs(part.Position.Z - Runner.Z) < 100).ToList();
        if (balloons.Count == 0)
            return "none";
        var heights = balloons.Select(balloon => balloon.Position.Y).ToList();
        game.Frames(5);
        return string.Join("; ", balloons.Select((balloon, i) =>
        {
            var where = Hero.Object.Tree().Contains(balloon) ? "on the runner"
                : balloon.Get<ItemInformation>().Enabled ? "on the track" : "left behind";
            var rise = balloon.Position.Y - heights[i];
            return $"{where}, {(rise > 0.01f ? "rising" : rise < -0.01f ? "sinking" : "level")}";
        }));
    }

    /// <summary>What the runner wears, and his clip.</summary>
    private static string RunnerLook(HeadlessGame game) => Hero.Object.IsActive
        ? $"{string.Join(" ", ModelSlots.All.Where(Wears))} | {Hero.aniHero.Clip?.Name}".Trim()
        : "out of sight";

    private static string Wheel(HeadlessGame game)
    {
        var page = Modules.containWheelSpin.FindInTree<PageSpinWheel>()!;
        var angle = page.contentWheel.LocalRotation;
        game.Frames(3);
        var result = page.containResult.IsShown ? $"result {page.containResult.Get<StateMachine>().StateName}" : "no result";
        var picture = page.imgResult.Object.IsShown ? "picture" : "no picture";
        var sparkles = page.particleEffect.FindInTree<Particles>() is { IsPlaying: true } ? ", sparkles" : "";
        return $"{result}, {picture}{sparkles} | {(page.contentWheel.LocalRotation == angle ? "still" : "turning")}";
    }

    private static string MysteryBox(HeadlessGame game)
    {
        var page = Modules.containOpenBox.FindInTree<PageOpenMysteryBox>()!;
        var copies = Modules.containOpenBox.Children.Where(part => part.IsAlive && part.Find<StateMachine>() is not null);
        var prizes = page.containItemBonus.Children.Count(part => part.IsAlive);
        return string.Join(", ", copies.Select(copy => copy.Get<StateMachine>().StateName)
            .Append($"{prizes} prizes").Append(page.textTitleItem.Object.IsShown ? "named" : "unnamed"));
    }

    private static string ScratchCard(HeadlessGame game)
    {
        var page = Modules.containScratchCard.FindInTree<PageScratchCard>()!;
        var opacity = page.meshSurfaceCard.IsActive ? page.meshSurfaceCard.Rect!.Opacity : 0;
        var foil = opacity == 1 ? "foil" : opacity > 0 ? "foil fading" : "no foil";
        var quick = page.butQuickScratch.IsShown ? ", quick scratch" : "";
        var confetti = Modules.containScratchCard.Tree().Any(part => part.Find<Particles>() is { IsPlaying: true })
            ? ", confetti" : "";
        return $"{foil}{quick}{confetti} | {page.myAniCard.StateName}";
    }

    /// <summary>The panels of the main page that are drawn, and the boxes and notes over them, from the bottom up.</summary>
    private static string Panels(HeadlessGame game)
    {
        var canvas = Modules.containMainGame.Tree().Single(part => part.Name == "Canvas");
        var boxes = canvas.Children.Where(part => part.Name is "Boxes" or "Notices").SelectMany(part => part.Children)
            .SelectMany(part => part.Name == "" ? part.Children : [part])
            .Where(part => part.Name != "" && part.Find<Label>() is null);
        return string.Join(" ", canvas.Children.Where(part => part.Name is "Menu" or "Run").Concat(boxes)
            .Where(part => part.IsShown).Select(part => part.Name));
    }
}
