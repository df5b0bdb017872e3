using System.Globalization;

namespace Ravelline.Game;

/// <summary>Reads the fields of a line that came from the server, and so may be anything.</summary>
internal static class OfferFields
{
    private const int LongestLine = 256;
    private const int MostDigits = 9;

    /// <summary>
    /// The fields of a line that can be kept as it stands. One that the save could not read back would be forgotten once
    /// finished, and so could be played and paid again the same day.
    /// </summary>
    public static string[] Of(string line) =>
        line.Length <= LongestLine && SaveLoadData.CanKeep(line) ? line.Split(';') : [];

    public static int? Number(string text) =>
        text.Length <= MostDigits && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    public static int? Reward(string text) => Number(text) is { } kind && Enum.IsDefined((RewardKind)kind) ? kind : null;
}
