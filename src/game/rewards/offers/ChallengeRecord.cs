namespace Ravelline.Game;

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
