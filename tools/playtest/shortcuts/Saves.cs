namespace Ravelline.Playtest;

/// <summary>Prepared saves.</summary>
public static class Saves
{
    /// <summary>Stores a value with its check copy, as the game would have.</summary>
    public static Machine Saved(this Machine machine, string key, string value)
    {
        machine.Preferences.Set(key, value);
        machine.Preferences.Set(key + "mh", SaveLoadData.MaHoaVigenere(value, machine.Device.Identifier[..5]));
        return machine;
    }

    /// <inheritdoc cref="Saved(Machine, string, string)"/>
    public static Machine Saved(this Machine machine, string key, int value) => machine.Saved(key, value.Text());

    /// <summary>
    /// Someone who has been here before: permissions granted, a name given, the guide done and the first-game bonus had.
    /// </summary>
    public static Machine OfRegular(this Machine machine, string name = "Robin")
    {
        machine.Preferences.Set("SaveBootGame", 1);
        machine.Preferences.Set("name", name);
        return machine.Saved("SaveGameGuide", "NO").Saved("SaveBonusWinFirst", "1;0;0");
    }

    /// <summary>Someone who has chosen a language, by its short code.</summary>
    public static Machine InLanguage(this Machine machine, string code) =>
        machine.Saved("SaveSetLanguage", code).Saved("SaveCheckLanguage", 0);
}
