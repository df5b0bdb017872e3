namespace Ravelline.Playtest;

/// <summary>The "monkey" verb.</summary>
internal static class MonkeyRun
{
    public static Outcome Run(Arguments arguments)
    {
        var monkey = new Monkey(arguments.Option("seed", 1)).Play(arguments.Option("minutes", 5));
        foreach (var trouble in monkey.Exceptions.Concat(monkey.Violations))
            Console.Error.WriteLine(trouble);
        var figures = new { exceptions = monkey.Exceptions.Count, violations = monkey.Violations.Count, pages_seen = monkey.PagesSeen };
        return new Outcome(figures.exceptions + figures.violations == 0, figures);
    }
}
