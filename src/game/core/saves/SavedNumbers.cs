namespace Ravelline.Game;

/// <summary>
/// What each saved number may be. Play only ever stores numbers within these, so one outside them was edited by hand, check
/// copy and all: it is taken to the nearest number that may be, a text that is no number at all reads as a fresh save's
/// value, and the log names the key either way. The other values of the save are kept as they are.
/// </summary>
public static class SavedNumbers
{
    /// <summary>The least and the most that a key's number may be.</summary>
    public static (int Least, int Most) RangeOf(string key) => key switch
    {
        // Every grant of these stops at its cap. Hoverboards have none here, as the prize wheel takes them past theirs.
        "SaveHeadStart" => (0, Modules.maxHeadstart),
        "SaveScoreBooster" => (0, Modules.maxScorebooster),
        "SaveLevelRocket" or "SaveLevelPower" or "SaveLevelMagnet" or "SaveLevelXPoint" or "SaveLevelCable"
            or "SaveLevelJetBall" or "SaveLevelSkis" or "SaveLevelDouble" => (0, Modules.maxLevelItem),

        // 1 before the offer is bought, 2 after: the double-coins state is also the factor of every coin picked up.
        "SaveBuyDoubleCoin" or "SaveBuyStarterPack" => (1, 2),

        // Switches, and the task list's flags for its ten slots
        "SaveSetVolumeBG" or "SaveSetVolumeAT" or "SaveCountryEnemy" or "SaveCurvedWorld" or "SaveCheckLanguage"
            or "SaveRateGame" or "SaveTaskList" => (0, 1),
        "SaveReducedEffect" => (0, 2),
        "SaveSensitivity" => (0, 100),
        "SaveTaskPage" => (0, TaskData.maxPage),

        // Positions along the track, in thousandths, lie on either side of its start.
        "SavePointRunTerrain" or "SavePointHeroTerrain" => (int.MinValue, int.MaxValue),

        // Everything else is a count: the high score, coins, keys, hoverboards, spins, task counters and the rest.
        _ => (0, int.MaxValue),
    };

    /// <summary>The number that a saved text stands for under its key; <paramref name="fresh"/> when nothing is stored.</summary>
    /// <param name="text">As stored: decimal digits, with a leading "-" for a number below 0.</param>
    public static int Read(string key, string text, int fresh)
    {
        if (text == "")
            return fresh;
        var (least, most) = RangeOf(key);
        var digits = text.StartsWith('-') ? text.AsSpan(1) : text;
        var isNumber = !digits.IsEmpty && !digits.ContainsAnyExceptInRange('0', '9');
        var fits = Numbers.TryParse(text, out var number);
        if (isNumber && fits && number >= least && number <= most)
            return number;

        // Digits too many for an int lie beyond either end of every range.
        var read = !isNumber ? fresh : fits ? Math.Clamp(number, least, most) : text.StartsWith('-') ? least : most;
        var reason = isNumber ? $"lies outside {least.Text()} to {most.Text()}" : "is no number";
        Host.Current.Log.Write($"The saved {key} \"{text}\" {reason}, so it is read as {read.Text()}.");
        return read;
    }
}
