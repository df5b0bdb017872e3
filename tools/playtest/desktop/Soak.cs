using System.Diagnostics;
using System.Drawing;
using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>Plays run after run in one launch of the real window, and looks for anything that piles up.</summary>
public static class Soak
{
    /// <summary>The game is hurried along by drawing only one of so many frames.</summary>
    private const int FramesToAPicture = 12;

    /// <summary>What leads from a crash to the menu, in order of preference.</summary>
    private static readonly string[] WaysOn = ["Okay", "x", "Continue", "Home", "house"];

    public static Outcome Run(Arguments arguments)
    {
        var (seed, runs, seconds) = (arguments.Option("seed", 1), arguments.Option("runs", 100), arguments.Option("seconds", 15));
        using var home = new ScratchHome().Holding(machine => machine.OfRegular());
        using var game = new DesktopGame(home.Settings(seed), new Size((int)Screen.Width, (int)Screen.Height));
        game.WaitUntil(() => WindowedPlay.IsAtMenu);
        game.Window.WaitForMonitor(false);

        var counts = new List<Census>();
        for (var run = 1; run <= runs; run++)
        {
            Play(game, run, seconds);
            counts.Add(Census.Of(game));
            if (run % 10 == 0)
                Console.WriteLine($"after run {run}: {counts[^1]}");
        }

        // The first half of the runs fills the caches. A single count depends on where the menu stands, hence the means.
        var (earlier, later) = (counts[(runs / 2)..(runs * 3 / 4)], counts[(runs * 3 / 4)..]);
        var growth = new
        {
            objects = Growth(each => each.Objects),
            timers = Growth(each => each.Timers),
            meshes = Growth(each => each.Meshes),
            textures = Growth(each => each.Textures),
            heap_mb = Growth(each => each.HeapMb),
            rss_mb = Growth(each => each.ResidentMb),
        };
        var exceptions = WindowedPlay.FaultsIn(home);
        return new Outcome(
            exceptions == 0 && growth is { objects: < 25, timers: < 3, heap_mb: < 1, rss_mb: < 5 },
            new { runs, exceptions, peak_rss_mb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20, growth });

        double Growth(Func<Census, double> count) =>
            earlier.Count == 0 ? 0 : Math.Round(later.Average(count) - earlier.Average(count), 1);
    }

    /// <summary>From the menu back to the menu. After some seconds the bot lets go, and waits for the crash.</summary>
    private static void Play(DesktopGame game, int run, int seconds)
    {
        var normalScenes = Modules.Track.listIndexScenesNormal;
        Modules.indexTypeTerrain = normalScenes[run % normalScenes.Count];
        Modules.MainPage.ResetGame();
        ClickOnUntil(game, () => Modules.statusGame == StatusGame.play, "TapToPlay");

        var bot = new Bot(game.Engine.Input);
        if (run % 10 == 3)
            Encounters.CallLiftingDrone();
        for (var frame = 1; Modules.statusGame != StatusGame.over; frame++)
        {
            if (frame < seconds * 60)
                bot.Steer();
            if (frame == 120 && Modules.statusGame == StatusGame.play)
                BenchTour.Give(run % 10 == 7 ? TypeItems.roadBonus : BenchTour.Gifts[run % BenchTour.Gifts.Length]);
            Frame(game);
        }

        // The prize pages want more than clicks.
        Modules.totalMysteryBox = Modules.totalScratchCard = Modules.totalWheelSpin = 0;
        ClickOnUntil(game, () => Modules.statusGame == StatusGame.menu && game.Clickable("TapToPlay") is not null, WaysOn);
    }

    private static void ClickOnUntil(DesktopGame game, Func<bool> holds, params string[] widgets)
    {
        for (var frame = 1; !holds(); frame++)
        {
            if (frame > 60 * 60)
                throw new TimeoutException($"None of {string.Join(", ", widgets)} leads on; the status is {Modules.statusGame}.");
            if (frame % 30 == 0)
                game.Click(widgets.Select(game.Clickable).OfType<SceneObject>().FirstOrDefault()?.Rect!.Centre ?? Vector2.One);
            Frame(game);
        }
    }

    private static void Frame(DesktopGame game)
    {
        game.Think(Engine.FrameSeconds);
        if (game.Engine.FrameCount % FramesToAPicture == 0)
            game.Draw();
    }

    /// <param name="HeapMb">What outlived the game's own collection on the way back to the menu.</param>
    private sealed record Census(int Objects, int Timers, int Meshes, int Textures, double HeapMb, long ResidentMb)
    {
        public static Census Of(DesktopGame game) => new(
            Scene.Roots.Sum(root => root.Tree().Count()), game.Engine.PendingCalls, game.Window.Renderer.Meshes,
            game.Window.Renderer.Textures, Math.Round(GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes / 1048576.0, 1),
            Environment.WorkingSet >> 20);
    }
}
