using Microsoft.Data.Sqlite;
using Ravelline.Backend;

namespace Ravelline.Tests;

/// <summary>The server on disk, with many players at once.</summary>
public sealed class ServerCrowdTests : IDisposable
{
    private readonly BackendRig rig = new(onDisk: true);

    private string RankingFile => Path.Combine(rig.Folder, RankingStore.FileName);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Posts_from_many_players_at_once_are_all_kept_and_each_is_on_disk_when_it_is_answered()
    {
        const int players = 16, posts = 40;
        var unseen = 0;
        var threads = Enumerable.Range(0, players).Select(player => new Thread(() =>
        {
            // A connection of its own, as another process would have, sees only what has been committed.
            using var look = new SqliteConnection($"Data Source={RankingFile};Pooling=False");
            look.Open();
            for (var post = 1; post <= posts; post++)
            {
                // Every fifth post is bad, and must take back nothing but itself.
                var device = $"p{player}-{post}";
                var score = post % 5 == 0 ? "-1" : $"{post}";
                Reply reply = rig.Form(
                    "PostScoreQZ",
                    $"table=useGorseLane&idUser={device}&name=P&avatar=Null&country=GB&score={score}&scoreWeek={score}");
                Assert.Equal(post % 5 == 0 ? 400 : 200, reply.Status);
                using var find = new SqliteCommand($"SELECT count(*) FROM players WHERE device = '{device}'", look);
                if (reply.Status == 200 && (long)find.ExecuteScalar()! != 1)
                    Interlocked.Increment(ref unseen);
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(0, unseen);
        rig.Restart();
        Assert.Equal(players * posts * 4 / 5, Count("SELECT count(*) FROM players"));
        Assert.Equal(players * Enumerable.Range(1, posts).Where(post => post % 5 != 0).Sum(), Count("SELECT sum(score) FROM players"));
    }

    [Fact]
    public void A_stopped_server_keeps_every_post_that_it_answered_and_refuses_the_rest()
    {
        var answered = 0;
        var posters = Enumerable.Range(0, 8).Select(poster => Task.Run(() =>
        {
            // Each goes on posting new players until the server turns it away.
            for (var post = 0; ; post++)
            {
                var status = rig.Form(
                    "PostScoreQZ",
                    $"table=useGorseLane&idUser=p{poster}-{post}&name=P&avatar=Null&country=GB&score=1&scoreWeek=1").Status;
                if (status != 200)
                    return status;
                Interlocked.Increment(ref answered);
            }
        })).ToArray();
        SpinWait.SpinUntil(() => Volatile.Read(ref answered) >= 100);
        rig.Server.Dispose();

        Assert.All(posters, poster => Assert.Equal(503, poster.Result));
        Assert.Equal(503, rig.Form("GetScoreQZ", "table=useGorseLane&limit=3&order=ScoreWeek").Status);
        Assert.Equal(answered, Count("SELECT count(*) FROM players"));
    }

    private long Count(string sql)
    {
        using var database = new SqliteConnection($"Data Source={RankingFile};Pooling=False");
        database.Open();
        using var count = new SqliteCommand(sql, database);
        return (long)count.ExecuteScalar()!;
    }
}
