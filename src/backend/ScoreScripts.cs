using static System.FormattableString;

namespace Ravelline.Backend;

/// <summary>The eight score scripts, for one request. Each reads all of its fields before it changes anything.</summary>
internal sealed class ScoreScripts(RankingStore store, Request request)
{
    private const int MostRows = 100;
    private const int LongestName = 64;
    private const int LongestLink = 256;
    private const int LongestCountry = 8;

    // The game pays a prize when its own id equals a place's id, so these two must differ.
    private const long EmptyPlace = -1;
    private const long UnknownPlayer = 0;

    private readonly RequestFields fields = new(request);

    public Reply PostScore()
    {
        store.Post(PostedPlayer() with { WeekScore = fields.Number("scoreWeek") });
        return Reply.Done;
    }

    public Reply PostDogecoinScore()
    {
        store.Post(PostedPlayer() with { DogecoinScore = fields.Number("scoreDoge") });
        return Reply.Done;
    }

    public Reply GetWeeklyTop() => Rows(store.WeeklyTop(ListLimit("ScoreWeek")));

    public Reply GetRivals() => Rows(store.Rivals(fields.RowText("country", LongestCountry), ListLimit("ScoreWeek")));

    public Reply GetTier()
    {
        var below = fields.Has("maxScore") ? fields.Number("maxScore") : long.MaxValue;
        return Rows(store.Tier(fields.Number("minScore"), below, ListLimit("Score")));
    }

    public Reply GetToppers()
    {
        RequirePrizeTable();
        var own = store.FindPlayer(fields.DeviceId("myID")) ?? UnknownPlayer;
        var places = store.LastWeeksPlaces();
        while (places.Count < RankingStore.PrizePlaces)
            places.Add((EmptyPlace, false));

        var ids = string.Join(',', places.Select(place => Invariant($"{place.Player}")));
        var states = string.Join(',', places.Select(place => place.Collected ? '1' : '0'));
        return Reply.Text(Invariant($"{store.LastWeek};{ids};{states};{own}"));
    }

    public Reply PostToppers()
    {
        RequirePrizeTable();

        // The game also reports the top three as it saw them, but who wins is for the server alone to say.
        if (fields.Has("idtoper") && !fields.Has("sttoper"))
            return Reply.Done;

        var week = fields.Number("week");
        var states = fields.Raw("sttoper").Split(',');
        if (states.Length != RankingStore.PrizePlaces || states.Any(state => state is not ("0" or "1")))
            throw new BadFieldException("sttoper");

        // Only a winner's own game may mark a prize collected. A claim that names no device gets its "Done" all the
        // same, since the game reads no answer, and it changes nothing.
        var device = fields.OptionalDeviceId("myID");
        for (var place = 1; place <= states.Length; place++)
        {
            if (states[place - 1] == "1")
                store.CollectPrize(week, place, device);
        }

        return Reply.Done;
    }

    public Reply PostLike()
    {
        RequireScoreTable();
        var given = fields.OneOf("like", "add", "rem") == "add";
        var device = fields.DeviceId("idUser");
        return store.Like(fields.Number("id"), device, given) ? Reply.Done : throw new BadFieldException("id");
    }

    private void RequireScoreTable() => fields.OneOf("table", "useGorseLane", "usegorselane");

    private void RequirePrizeTable() => fields.OneOf("table", "WeeklyReward");

    private ScorePost PostedPlayer()
    {
        RequireScoreTable();
        return new ScorePost(
            fields.DeviceId("idUser"),
            fields.Name("name", LongestName),
            fields.RowText("avatar", LongestLink),
            fields.RowText("country", LongestCountry),
            fields.Number("score"));
    }

    /// <summary>Checks the fields that every list shares, and gives the number of rows asked for.</summary>
    private int ListLimit(string order)
    {
        RequireScoreTable();
        fields.OneOf("order", order);
        return fields.Number("limit", 1, MostRows);
    }

    private Reply Rows(List<ScoreRow> rows) => Reply.Text(rows.Count == 0 ? "null" : string.Join('\n', rows.Select(Line)));

    // The two zeros stand for wins and losses, which no mode of the game counts.
    private string Line(ScoreRow row)
    {
        var avatar = ServedFiles.AvatarLinkAt(request.BaseAddress, row.Avatar);
        return Invariant($"{row.Name};{avatar};{row.Score};{row.WeekScore};0;0;{row.Id};{row.Likes};{row.Country}");
    }
}
