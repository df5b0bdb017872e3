namespace Ravelline.Game;

/// <summary>
/// What of a name the game shows and sends. Names come from players and from servers that we do not run, so the game holds
/// them to this itself; the game server holds posted names to the same rule.
/// </summary>
public static class PlayerNames
{
    /// <summary>
    /// The name as <see cref="ShownText.Tidy"/> leaves it; empty, as no name, when nothing of it would show, so that a name of
    /// Hangul fillers or blank Braille is taken for none, as an empty one is.
    /// </summary>
    public static string Tidy(string name) => ShownText.Tidy(name) is var tidy && ShownText.ReadsAsBlank(tidy) ? "" : tidy;
}
