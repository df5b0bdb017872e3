/*
 * Lets a Monkey play with the given seed and minutes, writes each exception and violation it
 * gathered to standard error, and reports success only when there were none of either.
 */
namespace Ravelline.Playtest;

/// <summary>The "monkey" verb.</summary>
internal static class MonkeyRun
{
    public static Outcome Run(Arguments arguments)
    {
        var (seed, minutes) = (arguments.Option("seed", 1), arguments.Option("minutes", 5));
        // Refuses stray words before play begins, which may last minutes.
        if (arguments.Rest() is [var word, ..])
            throw new UsageException($"The monkey does not know what to do with {word}.");
        var monkey = new Monkey(seed).Play(minutes);
        foreach (var trouble in monkey.Exceptions.Concat(monkey.Violations))
            Console.Error.WriteLine(trouble);
        var figures = new
        {
            exceptions = monkey.Exceptions.Count,
            violations = monkey.Violations.Count,
            pages_seen = monkey.PagesSeen,
        };
        return new Outcome(figures.exceptions + figures.violations == 0, figures);
    }
}
