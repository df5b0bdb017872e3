namespace Ravelline.Game;

/// <summary>The language files side by side, read across into rows that hold one text for each language.</summary>
internal sealed class Translations(IReadOnlyList<string> codes, params (string Placeholder, string Value)[] fillings)
{
    public const int English = 0;

    private readonly Dictionary<string, string>[] files = [.. codes.Select(LanguageFile.Load)];

    /// <summary>The row of one key. A language that leaves the key out shows the English text.</summary>
    public IReadOnlyList<string> Row(string key) =>
        [.. files.Select(file => FillIn(file.GetValueOrDefault(key) ?? files[English][key]))];

    /// <summary>The rows of <c>name.0</c>, <c>name.1</c> and so on, as far as the English file goes.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Rows(string name) =>
    [
        .. Enumerable.Range(0, files[English].Count)
            .Select(item => FormattableString.Invariant($"{name}.{item}"))
            .TakeWhile(files[English].ContainsKey)
            .Select(Row),
    ];

    private string FillIn(string text) =>
        fillings.Aggregate(text, (filled, filling) => filled.Replace(filling.Placeholder, filling.Value));
}
