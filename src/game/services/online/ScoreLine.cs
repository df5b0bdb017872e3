namespace Ravelline.Game;

/// <summary>One player's line in a reply of the score server. Ask whether a field is there before taking it.</summary>
internal readonly struct ScoreLine(string line)
{
    private const int LongestId = 18;

    /// <summary>Longer than any name that the server keeps. More is rubbish, which would only cost time to lay out.</summary>
    private const int LongestShown = 128;

    private readonly string[] fields = line.Split(';');

    public bool IsEmpty => fields is [""];

    public bool HasId => fields.Length > 6;

    public bool IsWhole => fields.Length > 8;

    public string Name => PlayerNames.Tidy(Shown(fields[0]));

    public string Avatar => fields[1];

    /// <summary>The high score; none when it is missing or no whole number.</summary>
    public int? Score => Number(2);

    /// <summary>The week's high score; none when it is missing or no whole number.</summary>
    public int? WeekScore => Number(3);

    public string Id => fields[6];

    /// <summary>The row id, if it is a whole number as the server's are; none for anything that the like list cannot keep.</summary>
    public string? RowId => HasId && Id is { Length: > 0 and <= LongestId } id && id.All(char.IsAsciiDigit) ? id : null;

    public string Likes => Shown(fields[7]);

    public string Country => fields[8];

    public static ScoreLine[] Read(WebRequest request) => [.. ScoreServer.Lines(request).Select(line => new ScoreLine(line))];

    private static string Shown(string text) =>
        text.Length <= LongestShown ? text : text[..(char.IsHighSurrogate(text[LongestShown - 1]) ? LongestShown - 1 : LongestShown)];

    private int? Number(int index) => index < fields.Length && Numbers.TryParse(fields[index], out var number) ? number : null;
}
