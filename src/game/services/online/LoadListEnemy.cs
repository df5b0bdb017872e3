namespace Ravelline.Game;

/// <summary>The score client: at each reset it posts the player's row and fetches the prize, the leader and the rivals.</summary>
public sealed class LoadListEnemy : Behaviour
{
    private const float RetrySeconds = 1;
    private const int Places = 3;
    private const string PrizeOpen = "0";
    private const string PrizeCollected = "1";

    /// <summary>This reset's score has been posted, so the lists that are fetched now include it.</summary>
    public bool statusPost;

    public void CallStart()
    {
        CancelTimers();
        statusPost = false;
        Modules.fbAvatarEnemy = [];
        Modules.fbNameEnemy = [];
        Modules.fbHighScore = [];
        Run(GetWeekReward());
        Run(PostScore());
        PostScoreTop();
        if (Modules.countryEnemy == 1)
            PostScoreWorld();
    }

    public void PostScoreTop()
    {
        if (statusPost)
            Run(GetScoreTop());
        else
            CallAfter(RetrySeconds, PostScoreTop);
    }

    public void PostScoreWorld()
    {
        if (statusPost)
            Run(GetScoreCountry());
        else
            CallAfter(RetrySeconds, PostScoreWorld);
    }

    private IEnumerable<Wait> PostScore()
    {
        if (!ScoreServer.HasDeviceId)
        {
            statusPost = true;
            yield break;
        }
        var request = ScoreServer.PostScoreAsQuery();
        yield return Wait.For(request);
        statusPost = request.Succeeded;
        if (statusPost)
            Host.Current.Log.Write("post score" + request.Text);
    }

    private IEnumerable<Wait> GetWeekReward()
    {
        if (!ScoreServer.HasDeviceId)
        {
            statusPost = true;
            yield break;
        }
        var request = ScoreServer.AskForToppers();
        foreach (var wait in ScoreServer.Poll(request))
            yield return wait;

        foreach (var line in ScoreServer.Lines(request).Where(line => line != ""))
        {
            if (line.Split(';') is not [var week, var ids, var states, var ownId, ..])
                yield break;
            (Modules.lastWeek, Modules.idGetReward, Modules.statusGetReward, Modules.myIDDB) = (week, ids, states, ownId);
            ClaimPrize();
        }
    }

    private void ClaimPrize()
    {
        var (ids, states) = (Modules.idGetReward.Split(','), Modules.statusGetReward.Split(','));

        // A device that holds more than one place has still won one prize: that of its best place.
        var place = Array.IndexOf(ids[..Math.Min(Places, Math.Min(ids.Length, states.Length))], Modules.myIDDB);
        if (place < 0 || states[place] != PrizeOpen)
            return;

        // An earlier claim may have been lost or not kept: it is sent again, but the save says whether the week was paid.
        if (!Modules.IsWeekPaid(Modules.lastWeek))
            (Modules.typeWeekReward, Modules.weekOfReward) = (place + 1, Modules.lastWeek);
        states[place] = PrizeCollected;
        Modules.statusGetReward = string.Join(',', states);
        Run(Modules.PostUpdateTopper(Modules.lastWeek, "", Modules.statusGetReward));
    }

    private IEnumerable<Wait> GetScoreTop()
    {
        var request = ScoreServer.AskForWeeklyTop();
        foreach (var wait in ScoreServer.Poll(request))
            yield return wait;

        var lines = ScoreLine.Read(request);
        if (lines.Length == 0)
            yield break;

        // A player who is alone on the server leads nobody.
        if (lines is [{ IsEmpty: false } leader, _, ..])
        {
            if (leader is not { IsWhole: true, WeekScore: { } score })
                yield break;
            (Modules.scoreTop, Modules.linkIconTop, Modules.codeCountryTop) = (score, leader.Avatar, leader.Country);
        }

        if (lines.Take(Places).Any(line => !line.IsEmpty && !line.HasId))
            yield break;
        var ids = Enumerable.Range(0, Places)
            .Select(place => place < lines.Length && lines[place].HasId ? lines[place].Id : "-1");
        Run(Modules.PostUpdateTopper("", string.Join(',', ids), ""));
    }

    private static IEnumerable<Wait> GetScoreCountry()
    {
        // Held from the start, so that a reply that comes after the next reset fills lists that nobody reads any more.
        var (names, scores, avatars) = (Modules.fbNameEnemy, Modules.fbHighScore, Modules.fbAvatarEnemy);
        var request = ScoreServer.AskForRivals();
        foreach (var wait in ScoreServer.Poll(request))
            yield return wait;

        foreach (var rival in ScoreLine.Read(request).Where(line => !line.IsEmpty))
        {
            if (rival.WeekScore is not { } score)
                yield break;
            if (Modules.totalScore > score)
                continue;
            names.Add(rival.Name);
            scores.Add(score);
            avatars.Add(rival.Avatar);
        }
    }
}
