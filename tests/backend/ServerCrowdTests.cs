/*
 * Runs a server that keeps its ranking in a file while many threads post scores and ask for lists,
 * and checks that answers and stored rows agree. A Crowd runs one delegate for each player, and
 * shared counters or one array slot per player bring the results back to the test. What was stored
 * is read through separate SQLite connections to the same file, not through the server. The last
 * test disposes of the server and drives RankingDatabase directly, so that it can hold a read open
 * across a write.
 */
using Microsoft.Data.Sqlite;
using Ravelline.Backend;

namespace Ravelline.Tests;

/// <summary>The server on disk, with many players at once.</summary>
public sealed class ServerCrowdTests : IDisposable
{
    /// <summary>
    /// On disk, because the tests open the ranking file by its path.
    /// </summary>
    private readonly BackendRig rig = new(onDisk: true);

    private string RankingFile => Path.Combine(rig.Folder, RankingStore.FileName);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Posts_from_many_players_at_once_are_all_kept_and_each_is_on_disk_when_it_is_answered()
    {
        const int players = 16, posts = 40;
        var unseen = 0;
        using (var crowd = new Crowd(players, (player, stopping) =>
        {
            // A connection of its own, as another process would have, sees only what has been committed.
            using var look = new SqliteConnection($"Data Source={RankingFile};Pooling=False");
            look.Open();
            for (var post = 1; post <= posts && !stopping.IsCancellationRequested; post++)
            {
                // Every fifth post is bad, and must take back nothing but itself.
                var device = $"p{player}-{post}";
                var score = post % 5 == 0 ? "-1" : $"{post}";
                // Each post names a new device, so each accepted one adds a row instead of
                // updating an earlier one.
                Reply reply = rig.Form(
                    "PostScoreQZ",
                    $"table=useGorseLane&idUser={device}&name=P&avatar=Null&country=GB&score={score}&scoreWeek={score}");
                Assert.Equal(post % 5 == 0 ? 400 : 200, reply.Status);
                using var find = new SqliteCommand($"SELECT count(*) FROM players WHERE device = '{device}'", look);
                if (reply.Status == 200 && (long)find.ExecuteScalar()! != 1)
                    Interlocked.Increment(ref unseen);
            }
        }))
        {
            crowd.Finish($"each of {players} players had {posts} posts answered");
        }

        Assert.Equal(0, unseen);
        rig.Restart();
        // One post in five is refused: 16 * 40 * 4 / 5 = 512 rows.
        Assert.Equal(players * posts * 4 / 5, Count("SELECT count(*) FROM players"));
        // Scores 1 to 40 add up to 820, less 180 for the multiples of five, which leaves 640 a
        // player and 10240 in all.
        Assert.Equal(players * Enumerable.Range(1, posts).Where(post => post % 5 != 0).Sum(), Count("SELECT sum(score) FROM players"));
    }

    [Fact]
    public void A_stopped_server_keeps_every_post_that_it_answered_and_refuses_the_rest()
    {
        var answered = 0;
        // Each poster writes only its own slot, and a slot left at 0 fails the check for 503
        // below.
        var refusals = new int[8];
        using (var posters = new Crowd(refusals.Length, (poster, stopping) =>
        {
            // Each goes on posting new players until the server turns it away.
            for (var post = 0; !stopping.IsCancellationRequested; post++)
            {
                var status = rig.Form(
                    "PostScoreQZ",
                    $"table=useGorseLane&idUser=p{poster}-{post}&name=P&avatar=Null&country=GB&score=1&scoreWeek=1").Status;
                if (status != 200)
                {
                    refusals[poster] = status;
                    return;
                }
                Interlocked.Increment(ref answered);
            }
        }))
        {
            // Waiting for 100 answers makes the stop fall amid traffic, with posts already stored.
            Patience.Until(() => Volatile.Read(ref answered) >= 100, "100 posts were answered");
            rig.Server.Dispose();
            posters.Finish("every poster was turned away by the stopped server");
        }

        Assert.All(refusals, status => Assert.Equal(503, status));
        Assert.Equal(503, rig.Form("GetScoreQZ", "table=useGorseLane&limit=3&order=ScoreWeek").Status);
        // Equality works both ways: a lost post would make the count too low, and a refused post
        // that was stored all the same would make it too high.
        Assert.Equal(answered, Count("SELECT count(*) FROM players"));
    }

    [Fact]
    public void A_list_kept_for_those_who_ask_again_is_refused_like_any_request_once_the_server_has_stopped()
    {
        rig.Post("Ann", 200, 200);
        // Asks for a list before the stop, so that the request below can meet an answer already
        // kept.
        rig.WeeklyTop();
        rig.Server.Dispose();

        Assert.Equal(503, rig.Form("GetScoreQZ", "table=useGorseLane&limit=3&order=ScoreWeek").Status);
    }

    [Fact]
    public void A_list_asked_for_after_a_post_is_answered_holds_that_post_while_others_ask_for_lists_meanwhile()
    {
        rig.Post("Bo", 1, 1, "FR");

        // Others ask for the same lists all the while, so that each list is answered again and again between commits.
        using var others = new Crowd(4, (other, stopping) =>
        {
            while (!stopping.IsCancellationRequested)
                _ = other % 2 == 0 ? rig.Rivals("GB") : rig.Rivals("FR") + rig.Tier();
        });

        // Starts at 2 because Bo has 1, so Ann leads from the first round and the expected order
        // never changes.
        for (var score = 2; score <= 300; score++)
        {
            rig.Post("Ann", score, score);
            Assert.Equal([$"Ann;Null;{score};{score}", "Bo;Null;1;1"], rig.Tier().Split('\n').Select(Scores));
            Assert.Equal($"Ann;Null;{score};{score}", Scores(rig.Rivals("GB")));
            Assert.Equal("Bo;Null;1;1", Scores(rig.Rivals("FR")));
        }
        // The askers loop until they are cancelled, so they have to be stopped; they would not
        // finish by themselves.
        others.Stop("the others stopped asking for lists");
    }

    [Fact]
    public async Task A_list_read_before_a_post_is_not_given_again_to_a_player_who_asks_after_the_post_is_answered()
    {
        rig.Server.Dispose();
        // Day number 0 is a Monday, so whole division by 7 gives a number that changes each
        // Monday.
        var week = DateOnly.FromDateTime(rig.Now.Date).DayNumber / 7;
        using var database = new RankingDatabase(rig.Folder);
        await Patience.For(database.Write(week, Posting(100)), "the first post was answered");
        // Single throws unless there is exactly one row, so the second post must have updated
        // Ann's row.
        static Reply Tier(RankingStore store) => Reply.Text($"{store.Tier(0, int.MaxValue, 15).Single().Score}");

        // This read has its rows before the post, and answers only after the post has been answered.
        using var read = new ManualResetEventSlim();
        using var answered = new ManualResetEventSlim();
        // Run as a task of its own, since the delegate blocks until the test thread has made the
        // second post.
        var slow = Task.Run(() => database.Read(week, store =>
        {
            var reply = Tier(store);
            read.Set();
            Patience.Until(answered.Wait, "the second post was answered while a read was under way");
            return reply;
        }, "tier"));
        Patience.Until(read.Wait, "the slow read had its rows");
        await Patience.For(database.Write(week, Posting(900)), "the second post was answered while a read was under way");
        answered.Set();

        Assert.Equal("100", BackendRig.Text(await Patience.For(slow, "the slow read was answered")));
        // Same week and same "tier" key as the slow read, whose reply of 100 was finished last.
        // Getting 900 shows that the late reply was not kept for this asker.
        var after = await Patience.For(database.Read(week, Tier, "tier"), "a read after the post was answered");
        Assert.Equal("900", BackendRig.Text(after));
    }

    /// <summary>
    /// The device is the same for any score, so a later post concerns the same player. The score
    /// counts as both total and weekly score.
    /// </summary>
    private static Func<RankingStore, Reply> Posting(int score) => store =>
    {
        store.Post(new ScorePost("device-Ann", "Ann", "Null", "GB", score, score));
        return Reply.Done;
    };

    /// <summary>
    /// Keeps the first four fields, so "Ann;Null;200;200;0;0;1;0;GB" becomes "Ann;Null;200;200" and
    /// the later fields cannot upset a comparison.
    /// </summary>
    private static string Scores(string row) => string.Join(';', row.Split(';').Take(4));

    private long Count(string sql)
    {
        using var database = new SqliteConnection($"Data Source={RankingFile};Pooling=False");
        database.Open();
        using var count = new SqliteCommand(sql, database);
        // SQLite integers arrive boxed as long, and unboxing one as int would throw. A sum over no
        // rows is NULL and would fail this cast.
        return (long)count.ExecuteScalar()!;
    }
}
