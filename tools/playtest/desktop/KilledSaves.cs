using System.Diagnostics;
using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>Kills a process again and again while it saves, and looks at what the next launch would find.</summary>
public static class KilledSaves
{
    private const int Keys = 400;

    public static Outcome Run(Arguments arguments)
    {
        if (arguments.Option("victim", "") is { Length: > 0 } folder)
            SaveForEver(folder);
        var (kills, seed) = (arguments.Option("times", 200), arguments.Option("seed", 1));
        var (damaged, midWrite) = Kill(kills, seed);
        return new Outcome(damaged == 0, new { kills, damaged, mid_write = midWrite });
    }

    /// <summary>
    /// How many kills left a save that was lost, older than before or part old and part new; and how many cut a write short.
    /// </summary>
    public static (int Damaged, int MidWrite) Kill(int times, int seed)
    {
        using var home = new ScratchHome();
        var dice = new Random(seed);
        int damaged = 0, midWrite = 0, reached = 0;
        for (var i = 0; i < times; i++)
        {
            string[] command = [typeof(KilledSaves).Assembly.Location, "kills", "--victim", home.Path];
            using var victim = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
            _ = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The victim did not start.");
            Thread.Sleep(dice.Next(40));
            victim.Kill();
            victim.WaitForExit();

            midWrite += File.Exists(home.PathOf(FilePreferences.FileName + ".new")) ? 1 : 0;
            var rounds = home.WithSave(save => Enumerable.Range(0, Keys)
                .SelectMany(key => new[] { save.GetInteger($"value{key}").Text(), save.GetText($"check{key}") }).Distinct()
                    .ToList());
            if (rounds is [var only] && int.Parse(only) > reached && !File.Exists(home.PathOf("prefs.unreadable-1.json")))
                reached = int.Parse(only);
            else
                damaged++;
        }
        return (damaged, midWrite);
    }

    /// <summary>Saves round after round, and says so once the first is on the disk.</summary>
    private static void SaveForEver(string folder)
    {
        var (home, log) = (new HomeFolder(folder), new RecordingLog());
        using (var first = new FilePreferences(home, log))
            NextRound(first);
        var save = new FilePreferences(home, log);
        Console.WriteLine("Saving");
        while (true)
            NextRound(save);
    }

    private static void NextRound(FilePreferences save)
    {
        var round = save.GetInteger("value0") + 1;
        for (var key = 0; key < Keys; key++)
        {
            save.Set($"value{key}", round);
            save.Set($"check{key}", round.Text());
        }
        save.Flush();
    }
}
