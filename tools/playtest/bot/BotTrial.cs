/*
 * Measures the bot and the track over a range of seeds. Run reads the options into a model BotRun,
 * then plays each seed twice, once steered and once idle as a baseline. Play reports each run as
 * it ends and turns an exception into a missing referee, so one broken run does not stop the rest.
 * The referees' findings then decide the outcome and fill the figures.
 */
namespace Ravelline.Playtest;

/// <summary>The verb "bot": plays many runs, says what ended each, and sums them up.</summary>
public static class BotTrial
{
    public const string Usage = "[--seed N] [--runs N] [--seconds S] [--scene INDEX] [--speed start|top] [--pickups take|ignore] "
        + "[--reflexes quick|human]";

    /// <summary>
    /// Caps the idle runs whatever --seconds says, so the idle median is not measured over the same
    /// span as the steered one.
    /// </summary>
    private const int IdleSeconds = 60;

    public static Outcome Run(Arguments arguments)
    {
        var (firstSeed, runs) = (arguments.Option("seed", 1), arguments.Option("runs", 20));
        // The seed here is only a placeholder, since each run replaces it. A negative scene, the
        // default, becomes null and leaves the starting scene alone.
        var model = new BotRun(firstSeed, arguments.Option("seconds", 180))
        {
            Scene = arguments.Option("scene", -1) is >= 0 and var scene ? scene : null,
            AtTopSpeed = Choice(arguments, "speed", "start", "top"),
            IgnoresPickups = Choice(arguments, "pickups", "take", "ignore"),
            IsHuman = Choice(arguments, "reflexes", "quick", "human"),
        };
        // Rest must come after the last option is read, as it rejects any that are still there. At
        // least one run is needed because Median cannot index an empty list.
        if (arguments.Rest().Length > 0 || runs < 1)
            throw new UsageException($"./playtest bot {Usage}");

        var seeds = Enumerable.Range(firstSeed, runs).ToList();
        // ToList plays the runs here, once and in order. Left lazy, each later use of the list
        // would play them all again.
        var steered = seeds.Select(seed => Play(model with { Seed = seed })).ToList();
        var idle = seeds.Select(seed => Play(model with { Seed = seed, IsIdle = true, Seconds = IdleSeconds })).ToList();
        var referees = steered.Concat(idle).Select(run => run.Referee).OfType<Referee>().ToList();
        // Two runs are played per seed, so with 20 seeds and 38 referees, 2 runs threw.
        var exceptions = 2 * runs - referees.Count;
        var faults = referees.SelectMany(referee => referee.Faults).ToList();

        // Reads the scene that the last run left behind, so it has to follow the runs. Single
        // throws unless exactly one root has the pool.
        var blocks = Scene.Roots.Select(root => root.Find<CreatePoolTerrains>()).OfType<CreatePoolTerrains>().Single()
            .listSceneTerrain.SelectMany(list => list.listTerrain).ToHashSet();
        var seen = referees.SelectMany(referee => referee.BlocksSeen).ToHashSet();
        if (blocks.Except(seen).Order().ToList() is [_, ..] unseen)
            Console.WriteLine($"never laid: {string.Join(' ', unseen)}");

        // Faults in idle runs fail the trial too, but short runs and blocks never laid do not.
        return new Outcome(exceptions == 0 && faults.Count == 0, new
        {
            median_seconds = Median(steered),
            idle_median_seconds = Median(idle),
            pace = Pace.Summary([.. steered.Select(run => run.Referee?.Pace).OfType<Pace>()]),
            fell_out = referees.Count(referee => referee.FellOut),
            passed_through = faults.Count(fault => fault.StartsWith("passed", StringComparison.Ordinal)),
            hung = faults.Count(fault => fault.StartsWith("hung", StringComparison.Ordinal)),
            exceptions,
            blocks_seen = seen.Count,
            blocks_total = blocks.Count,
            scenes_seen = referees.SelectMany(referee => referee.ScenesSeen).Distinct().Count(),
            kinds_met = referees.SelectMany(referee => referee.KindsMet).Distinct().Order().Select(kind => kind.ToString()),
        });
    }

    /// <summary>Whether an option is the other of its two values.</summary>
    private static bool Choice(Arguments arguments, string name, string usual, string other)
    {
        var value = arguments.Option(name, usual);
        return value == other || (value == usual ? false : throw new UsageException($"--{name} is {usual} or {other}."));
    }

    private static double Median(List<(float Seconds, Referee? Referee)> runs)
    {
        var sorted = runs.Select(run => run.Seconds).Order().ToList();
        // Averages the two middle values, which are the same one when the count is odd: 10, 20, 40
        // and 90 give 30. A run that threw counts as 0 seconds.
        return Math.Round((sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2, 1);
    }

    /// <summary>Plays and reports one run. One that throws has no referee.</summary>
    private static (float Seconds, Referee? Referee) Play(BotRun run)
    {
        var name = run.IsIdle ? $"idle seed {run.Seed}" : $"seed {run.Seed}";
        try
        {
            var (seconds, referee) = run.Play();
            if (!run.IsIdle)
            {
                // Modules is shared by all runs, so its state must be read before the next one
                // starts. "Still running" also covers a run that a fault cut short.
                var end = Modules.statusGame == StatusGame.over ? $"ended by a {referee.LastHit}" : "still running";
                Console.WriteLine($"{name}: {Numbers.Round(seconds)} s, {Modules.coinPlayer} diamonds, {end}");
                referee.Slips.ForEach(slip => Console.WriteLine($"    slip: {slip}"));
            }
            referee.Faults.ForEach(fault => Console.WriteLine($"{name}: FAULT: {fault}"));
            return (seconds, referee);
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{name}: {fault}");
            return (0, null);
        }
    }
}
