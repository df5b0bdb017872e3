namespace Ravelline.Game;

/// <summary>Texts and fonts in the player's language.</summary>
public static class CurrentLanguage
{
    /// <summary>The entry of a row (of texts, fonts, flags, templates or clips) for the player's language.</summary>
    public static T Current<T>(this IReadOnlyList<T> row) => row[Modules.indexLanguage];

    /// <summary>Sets a text in font A, that of titles, buttons, names and values.</summary>
    public static void SetHeading(this Label label, string text)
    {
        label.Font = AllLanguages.listFontLangA.Current();
        label.Text = text;
    }

    /// <summary>Sets a text in font B, that of notes and descriptions.</summary>
    public static void SetBody(this Label label, string text)
    {
        label.Font = AllLanguages.listFontLangB.Current();
        label.Text = text;
    }

    /// <inheritdoc cref="SetHeading(Label, string)"/>
    public static void SetHeading(this Label label, IReadOnlyList<string> row) => label.SetHeading(row.Current());

    /// <inheritdoc cref="SetBody(Label, string)"/>
    public static void SetBody(this Label label, IReadOnlyList<string> row) => label.SetBody(row.Current());
}
