/*
 * Tours the scenes with the bot, then redraws one still picture per scene to find what drawing
 * alone costs. BenchTour plays the runs and collects the stills, while FrameMeter records the
 * frames that the figures come from. Floor needs the tour to be over, since it takes the window
 * for itself. Scenes are printed one by one, and the totals go into the Outcome, whose pass or
 * fail rests on faults alone and not on speed.
 */
using System.Diagnostics;
using System.Drawing;
using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>
/// Times the bot's runs through every scene in the real window, as fast as they will go. The bot's own thinking is left out.
/// </summary>
public static class Bench
{
    private const int FloorFrames = 240;

    public static Outcome Run(Arguments arguments)
    {
        // Seconds become frames at 60 a second, so the default of 20 asks for 1200 frames in a
        // scene.
        var (seed, frames) = (arguments.Option("seed", 1), arguments.Option("seconds", 20) * 60);
        using var home = new ScratchHome().Holding(machine => machine.OfRegular());
        using var game = new DesktopGame(
            home.Settings(seed, arguments.Option("server", "")), new Size((int)Screen.Width, (int)Screen.Height));
        game.WaitUntil(() => WindowedPlay.IsAtMenu);
        // Counted from the start of the process, so the runtime's own start-up is included.
        var launch = DateTime.Now - Process.GetCurrentProcess().StartTime;

        var meter = new FrameMeter(game);
        var tour = new BenchTour(game, meter);
        // Goes in index order, because the stills are later looked up by scene index.
        for (var scene = 0; scene < TrackScene.All.Count; scene++)
            tour.Stay(scene, frames);
        // Read before the still frames and the sorting below can raise the peak.
        var resident = Process.GetCurrentProcess().PeakWorkingSet64;

        var all = meter.Frames;
        var floors = tour.Stills.ConvertAll(still => Floor(game.Window, still));
        // Groups by the scene a frame was really in, so frames played on the way to a scene count
        // for another.
        foreach (var scene in all.GroupBy(each => each.Scene).OrderBy(scene => scene.Key))
        {
            // Rank rounds the position down: of 1200 samples, p99 is the sorted one at index 1187.
            Console.WriteLine(
                $"{TrackScene.All[scene.Key].Name}: {scene.Count()} frames, p50 {Rank(scene, each => each.Ms, 0.5)} ms, "
                + $"p99 {Rank(scene, each => each.Ms, 0.99)}, worst {Rank(scene, each => each.Ms, 1)}, "
                + $"floor {Rank(floors[scene.Key], ms => ms, 0.5)}; "
                + $"at most {scene.Max(each => each.DrawCalls)} draw calls and {scene.Max(each => each.Triangles)} triangles");
        }
        return new Outcome(WindowedPlay.FaultsIn(home) == 0, new
        {
            frame_ms_p50 = Rank(all, each => each.Ms, 0.5),
            frame_ms_p99 = Rank(all, each => each.Ms, 0.99),
            floor_ms = Rank(floors.Select(floor => Rank(floor, ms => ms, 0.5)), ms => ms, 0.5),

            // The still frames are all alike, so a long tail here is the machine's doing and not the game's.
            floor_ms_p99 = Rank(floors.SelectMany(floor => floor), ms => ms, 0.99),
            logic_ms_p99 = Rank(all, each => each.LogicMs, 0.99),
            draw_calls = all.Max(each => each.DrawCalls),
            triangles = all.Max(each => each.Triangles),
            bytes_per_frame = meter.Bytes / all.Count,
            gen2_collections = meter.FullCollections,
            launch_seconds = Math.Round(launch.TotalSeconds, 2),
            rss_mb = resident >> 20,
        });
    }

    private static List<double> Floor(GameWindow window, StillFrame still)
    {
        still.Show();
        var times = new List<double>();
        for (var i = 0; i < FloorFrames; i++)
        {
            // Presenting is timed too, as it is in a frame of the tour.
            var start = Stopwatch.GetTimestamp();
            window.Draw();
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    /// <summary>The value that a share of the samples lie below.</summary>
    private static double Rank<T>(IEnumerable<T> samples, Func<T, double> value, double share) =>
        Math.Round(samples.Select(value).Order().ElementAt((int)(share * (samples.Count() - 1))), 2);
}
