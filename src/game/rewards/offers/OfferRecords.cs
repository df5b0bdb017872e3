using System.Globalization;

namespace Ravelline.Game;

/// <summary>A daily mission, from the server's line "…;…;item;count;reward kind;amount".</summary>
public sealed record MissionRecord(int Item, int Count, int Reward, int Amount)
{
    /// <summary>None unless the line is a mission that can be played and paid.</summary>
    public static MissionRecord? Read(string line) =>
        OfferFields.Of(line) is [_, _, var item, var count, var reward, var amount]
        && OfferFields.Number(item) is { } itemIndex && itemIndex < Modules.listMissions.Count
        && OfferFields.Number(count) is > 0 and { } needed
        && OfferFields.Reward(reward) is { } kind
        && OfferFields.Number(amount) is { } paid
            ? new MissionRecord(itemIndex, needed, kind, paid)
            : null;
}

/// <summary>A word challenge, from the server's line "…;…;word;reward kind;least,limit".</summary>
public sealed record ChallengeRecord(string Word, int Reward, int Least, int Limit)
{
    private const int LongestWord = 24;

    /// <summary>None unless the line is a challenge that can be played and paid.</summary>
    public static ChallengeRecord? Read(string line) =>
        OfferFields.Of(line) is [_, _, { Length: > 0 and <= LongestWord } word, var reward, var range]
        && word.All(HasModel)
        && OfferFields.Reward(reward) is { } kind
        && range.Split(',').Select(OfferFields.Number).ToArray() is [{ } least, { } limit]
            ? new ChallengeRecord(word, kind, least, limit)
            : null;

    // Only Latin letters have models, so a word that can be collected can also be saved.
    private static bool HasModel(char letter) =>
        Modules.listChallenge.Exists(entry => entry.value is [var only] && only == letter);
}

/// <summary>Reads the fields of a line that came from the server, and so may be anything.</summary>
internal static class OfferFields
{
    private const int LongestLine = 256;
    private const int MostDigits = 9;

    public static string[] Of(string line) => line.Length <= LongestLine ? line.Split(';') : [];

    public static int? Number(string text) =>
        text.Length <= MostDigits && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    public static int? Reward(string text) => Number(text) is { } kind && Enum.IsDefined((RewardKind)kind) ? kind : null;
}
