using System.Diagnostics;
using System.Drawing;
using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>
/// Times the bot's runs through every scene in the real window, as fast as they will go. The bot's own thinking is left out.
/// </summary>
public static class Bench
{
    private const int FloorFrames = 120;

    public static Outcome Run(Arguments arguments)
    {
        var (seed, frames) = (arguments.Option("seed", 1), arguments.Option("seconds", 20) * 60);
        using var home = new ScratchHome().Holding(machine => machine.OfRegular());
        using var game = new DesktopGame(home.Settings(seed), new Size((int)Screen.Width, (int)Screen.Height));
        game.WaitUntil(() => WindowedPlay.IsAtMenu);
        var launch = DateTime.Now - Process.GetCurrentProcess().StartTime;

        var all = new List<Sample>();
        var stills = new List<StillFrame>();
        for (var scene = 0; scene < Modules.poolTerrains!.Get<CreatePoolTerrains>().listSceneTerrain.Count; scene++)
        {
            var samples = Play(game, scene, frames, stills);
            Console.WriteLine(
                $"scene {scene}: frame {Rank(samples, each => each.Ms, 0.5)} ms, p99 {Rank(samples, each => each.Ms, 0.99)} ms, "
                + $"at most {samples.Max(each => each.DrawCalls)} draw calls "
                + $"and {samples.Max(each => each.Triangles)} triangles, "
                + $"{samples.Average(each => each.Bytes):F0} bytes a frame");
            all.AddRange(samples);
        }
        var resident = Environment.WorkingSet;

        return new Outcome(WindowedPlay.FaultsIn(home) == 0, new
        {
            frame_ms_p50 = Rank(all, each => each.Ms, 0.5),
            frame_ms_p99 = Rank(all, each => each.Ms, 0.99),
            floor_ms = Rank([.. stills.Select(still => Floor(game.Window, still))], ms => ms, 0.5),
            logic_ms_p99 = Rank(all, each => each.LogicMs, 0.99),
            draw_calls = all.Max(each => each.DrawCalls),
            triangles = all.Max(each => each.Triangles),
            bytes_per_frame = (int)all.Average(each => each.Bytes),
            gen2_collections = all.Sum(each => each.FullCollections),
            launch_seconds = Math.Round(launch.TotalSeconds, 2),
            rss_mb = resident >> 20,
        });
    }

    /// <summary>Runs in a scene for so many frames, starting again whenever the bot is caught.</summary>
    private static List<Sample> Play(DesktopGame game, int scene, int frames, List<StillFrame> stills)
    {
        var samples = new List<Sample>(frames);
        while (samples.Count < frames)
        {
            StartRun(game, scene);
            var bot = new Bot(game.Engine.Input);
            while (samples.Count < frames && Modules.statusGame != StatusGame.over)
            {
                bot.Steer();
                samples.Add(TimeFrame(game));
                if (samples.Count == frames / 2)
                    stills.Add(new StillFrame(game.Window.Renderer));
            }
        }
        return samples;
    }

    private static void StartRun(DesktopGame game, int scene)
    {
        Modules.indexTypeTerrain = scene;
        Modules.MainPage.ResetGame();
        var button = game.WaitFor("TapToPlay");
        game.Engine.Input.PressPointer(button);
        game.Engine.Input.ReleasePointer(button);
        game.WaitUntil(() => Modules.statusGame == StatusGame.play);
        game.Window.WaitForMonitor(false);
    }

    private static Sample TimeFrame(DesktopGame game)
    {
        var (bytes, collections, start) =
            (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2), Stopwatch.GetTimestamp());
        game.Engine.Frame();
        var logic = Stopwatch.GetElapsedTime(start);
        game.Window.Draw();
        game.Window.Present();
        return new Sample(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds, logic.TotalMilliseconds, game.Window.Renderer.DrawCalls,
            game.Window.Renderer.Triangles, GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - collections);
    }

    private static double Floor(GameWindow window, StillFrame still)
    {
        still.Show();
        var times = new List<double>();
        for (var i = 0; i < FloorFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw();
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Rank(times, ms => ms, 0.5);
    }

    /// <summary>The value that a share of the samples lie below.</summary>
    private static double Rank<T>(List<T> samples, Func<T, double> value, double share) =>
        Math.Round(samples.Select(value).Order().ElementAt((int)(share * (samples.Count - 1))), 2);

    private readonly record struct Sample(
        double Ms, double LogicMs, int DrawCalls, int Triangles, long Bytes, int FullCollections);
}
