namespace Ravelline.Game;

/// <summary>What the game sends to the score scripts, and how it waits for them.</summary>
internal static class ScoreServer
{
    /// <summary>Stands for no device id, no avatar and no country.</summary>
    public const string Nothing = "Null";

    public const string FormTable = "useGorseLane";
    public const string PrizeTable = "WeeklyReward";
    private const string QueryTable = "usegorselane";

    public static string DeviceId => Host.Current.Device.Identifier;

    public static bool HasDeviceId => DeviceId != Nothing;

    public static WebRequest PostScoreAsQuery() =>
        Query(Modules.linkPost, OwnRow(QueryTable, "scoreWeek", Modules.totalScoreWeek));

    public static WebRequest PostScore() =>
        WebRequest.Post(Modules.linkPost, OwnRow(FormTable, "scoreWeek", Modules.totalScoreWeek));

    public static WebRequest PostDogecoinScore() =>
        WebRequest.Post(Modules.linkPostDCScore, OwnRow(FormTable, "scoreDoge", Modules.totalScoreDoge));

    public static WebRequest AskForWeeklyTop() =>
        WebRequest.Post(Modules.linkGet, ("table", FormTable), ("limit", "3"), ("order", "ScoreWeek"));

    public static WebRequest AskForRivals() => WebRequest.Post(
        Modules.linkGetCountry,
        ("table", FormTable), ("limit", Modules.maxListRank.Text()), ("country", Modules.OwnCountry), ("order", "ScoreWeek"));

    public static WebRequest AskForTier(int minScore, int? maxScore)
    {
        (string, string)[] pairs =
            [("table", QueryTable), ("limit", Modules.maxListRank.Text()), ("order", "Score"), ("minScore", minScore.Text())];
        return Query(Modules.linkGetRank, maxScore is { } most ? [.. pairs, ("maxScore", most.Text())] : pairs);
    }

    public static WebRequest AskForToppers() => WebRequest.Post(Modules.linkGetTop, ("table", PrizeTable), ("myID", DeviceId));

    /// <summary>The server keeps one like for each device and row, so the device id goes with it.</summary>
    public static WebRequest PostLike(string rowId, string like) =>
        WebRequest.Post(Modules.linkLike, ("table", FormTable), ("idUser", DeviceId), ("id", rowId), ("like", like));

    /// <summary>Looks at a request in steps of game time, and once that has gone on long enough, simply waits for it.</summary>
    public static IEnumerable<Wait> Poll(WebRequest request)
    {
        for (var waited = 0f; !request.IsDone && waited < Modules.maxTime; waited += Modules.requestTime)
            yield return Wait.Seconds(Modules.requestTime);
        if (!request.IsDone)
            yield return Wait.For(request);
    }

    /// <summary>A reply's lines, empty ones included, up to the longest list; none when it failed or holds no data.</summary>
    public static string[] Lines(WebRequest request)
    {
        var body = request.Text.TrimEnd('\n');
        return body is "" or "null" ? [] : [.. body.Split('\n', Modules.maxListRank + 1).Take(Modules.maxListRank)];
    }

    private static WebRequest Query(string link, (string Name, string Value)[] pairs) =>
        WebRequest.Get($"{link}?{string.Join('&', pairs.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value)}"))}");

    private static (string, string)[] OwnRow(string table, string bestName, float best) =>
    [
        ("table", table),
        ("idUser", DeviceId),
        ("name", Modules.Name),
        ("avatar", Modules.LinkAvatar == "" ? Nothing : Modules.LinkAvatar),
        ("score", Numbers.Round(Modules.totalScore).Text()),
        (bestName, Numbers.Round(best).Text()),
        ("country", Modules.OwnCountry),
        ("win", "0"),
        ("lose", "0"),
        ("fail", "0"),
    ];
}
