using System.Globalization;

namespace Ravelline.Playtest;

/// <summary>The command line asks for something that cannot be done.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>How a verb went.</summary>
/// <param name="Figures">Its properties make the last line of the output, as JSON.</param>
public sealed record Outcome(bool Passed, object Figures);

/// <summary>The words after a verb. A verb takes its options first, and then the words that are left.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    /// <summary>The word after "--name".</summary>
    public string Option(string name, string fallback)
    {
        var at = left.IndexOf("--" + name);
        if (at < 0)
            return fallback;
        var value = left.ElementAtOrDefault(at + 1) ?? throw new UsageException($"--{name} needs a value.");
        left.RemoveRange(at, 2);
        return value;
    }

    /// <inheritdoc cref="Option(string, string)"/>
    public int Option(string name, int fallback) =>
        int.TryParse(Option(name, fallback.Text()), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"--{name} needs a whole number.");

    /// <summary>The words that no option has taken.</summary>
    public string[] Rest() =>
        left.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown
            ? throw new UsageException($"There is no option {unknown}.")
            : [.. left];
}
