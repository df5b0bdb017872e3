using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;
using Ravelline.Backend;
using SQLitePCL;

namespace Ravelline.Tests;

/// <summary>The server under bad requests and with a damaged store.</summary>
public sealed class ServerFaultTests : IDisposable
{
    private const string Ann = "idUser=device-Ann&name=Changed&avatar=Null&country=GB";

    // SQLite's count of the times that a statement was prepared again before it ran.
    private const int Reprepared = 5;

    private readonly BackendRig rig = new(onDisk: true);

    private string RankingFile => Path.Combine(rig.Folder, RankingStore.FileName);

    public void Dispose() => rig.Dispose();

    private static Func<RankingStore, Reply> Posting(string name, int score) => store =>
    {
        store.Post(new ScorePost($"device-{name}", name, "Null", "GB", score, score));
        return Reply.Done;
    };

    [Theory]
    [InlineData("PostScoreQZ", $"table=players; DROP TABLE players&{Ann}&score=900&scoreWeek=900")]
    [InlineData("PostScoreQZ", $"table=useGorseLane&{Ann}&score=900")]
    [InlineData("PostScoreQZ", $"table=useGorseLane&{Ann}&score=900&scoreWeek=-1")]
    [InlineData("PostScoreQZ", $"table=useGorseLane&{Ann}&score=2147483648&scoreWeek=900")]
    [InlineData("PostScoreQZ", "table=useGorseLane&idUser=Null&name=X&avatar=Null&country=GB&score=900&scoreWeek=900")]
    [InlineData("PostDCScoreQZ", $"table=useGorseLane&{Ann}&score=900&scoreDoge=NaN")]
    [InlineData("GetScoreQZ", "table=useGorseLane&limit=3&order=device")]
    [InlineData("GetScoreQZ", "table=useGorseLane&limit=1000000&order=ScoreWeek")]
    [InlineData("GetScoreRankQZ", "table=usegorselane&limit=15&order=Score&minScore=0 OR 1")]
    [InlineData("GetToperQZ", "table=useGorseLane&myID=device-Ann")]
    [InlineData("PostToperQZ", "table=WeeklyReward&myID=device-Ann&week=LAST&sttoper=1,1,x")]
    [InlineData("PostToperQZ", "table=WeeklyReward&myID=device-Ann&week=LAST&sttoper=1")]
    [InlineData("PostLikeQZ", "table=useGorseLane&idUser=device-Bo&id=1&like=double")]
    [InlineData("PostLikeQZ", "table=useGorseLane&idUser=device-Bo&id=99&like=add")]
    [InlineData("PostLikeQZ", "table=useGorseLane&id=1&like=add")]
    [InlineData("PostLikeQZ", "table=useGorseLane&idUser=Null&id=1&like=add")]
    [InlineData("PostScoreQZ", "table=useGorseLane&idUser=\0&name=X&avatar=Null&country=GB&score=900&scoreWeek=900")]
    [InlineData("PostDCScoreQZ", "table=useGorseLane&idUser=device-Ann\u200e&name=X&avatar=Null&country=GB&score=9&scoreDoge=9")]
    [InlineData("PostLikeQZ", "table=useGorseLane&idUser=device-\u2028Bo&id=1&like=add")]
    [InlineData("GetToperQZ", "table=WeeklyReward&myID=\u202edevice-Ann")]
    [InlineData("PostToperQZ", "table=WeeklyReward&myID=device-Ann\u0001&week=LAST&sttoper=1,1,1")]
    [InlineData("PostScoreQZ", "table=useGorseLane&idUser=device-AnnHIGH&name=X&avatar=Null&country=GB&score=9&scoreWeek=9")]
    [InlineData("PostScoreQZ", "table=useGorseLane&idUser=device-Ann&name=ALOW&avatar=Null&country=GB&score=9&scoreWeek=9")]
    [InlineData("PostDCScoreQZ", "table=useGorseLane&idUser=device-Ann&name=A&avatar=LOWHIGH&country=GB&score=9&scoreDoge=9")]
    [InlineData("GetScoreCountryQZ", "table=useGorseLane&limit=15&country=GHIGH&order=ScoreWeek")]
    public void A_bad_request_gets_400_and_changes_nothing(string script, string form)
    {
        rig.Post("Ann", 200, 200);
        rig.Post("Bo", 100, 100);
        rig.NextWeek();
        var rows = rig.Tier();
        var toppers = rig.Toppers("Ann");

        // Half of a UTF-16 pair alone, which an attribute cannot hold, as it keeps its text in UTF-8.
        var sent = form.Replace("LAST", toppers[0]).Replace("HIGH", "\uD800").Replace("LOW", "\uDC00");
        Assert.Equal(400, rig.Form(script, sent).Status);
        Assert.Equal(rows, rig.Tier());
        Assert.Equal(toppers, rig.Toppers("Ann"));
    }

    /// <summary>
    /// Score posts sent over HTTP: with a NUL in the device id; with half of a UTF-16 pair, or a byte that is no UTF-8, in
    /// the id or the name, which would be kept as a replacement character, so that two ids that differ would share a row;
    /// with a replacement character sent as one; and with a NUL and a filler in the name.
    /// </summary>
    [Theory]
    [InlineData("idUser=%00&name=Ann", "400 Bad field: idUser", "null")]
    [InlineData("idUser=device-%uD800&name=Ann", "400 Bad field: idUser", "null")]
    [InlineData("idUser=device-%FF&name=Ann", "400 Bad field: idUser", "null")]
    [InlineData("idUser=device-Ann&name=Ann%uDC00", "400 Bad field: name", "null")]
    [InlineData("idUser=device-Ann&name=Ann%ED%A0%80", "400 Bad field: name", "null")]
    [InlineData("idUser=device-Ann&name=A%EF%BF%BD%uD83D%uDE00", "200 Done", "A\uFFFD😀")]
    [InlineData("idUser=device-Ann&name=A%00B%E3%85%A4", "200 Done", "A B\u3164")]
    public async Task A_field_gets_the_same_answer_in_a_form_as_in_a_query(string fields, string answer, string shown)
    {
        var post = $"table=useGorseLane&avatar=Null&country=GB&score=900&scoreWeek=900&{fields}";

        Assert.Equal(answer, await Served("PostScoreQZ", "", post));
        Assert.Equal(answer, await Served("PostScoreQZ", "?" + post, ""));
        Assert.Equal(shown, rig.Tier().Split(';')[0]);
    }

    public static TheoryData<string, string, string, string, string> NumberFields()
    {
        (string Script, string Others, string Field, string Good)[] fields =
        [
            ("PostScoreQZ", $"table=useGorseLane&{Ann}&scoreWeek=900", "score", "900"),
            ("PostScoreQZ", $"table=useGorseLane&{Ann}&score=900", "scoreWeek", "900"),
            ("PostDCScoreQZ", $"table=useGorseLane&{Ann}&score=900", "scoreDoge", "900"),
            ("GetScoreQZ", "table=useGorseLane&order=ScoreWeek", "limit", "3"),
            ("GetScoreCountryQZ", "table=useGorseLane&country=GB&order=ScoreWeek", "limit", "15"),
            ("GetScoreRankQZ", "table=usegorselane&order=Score&minScore=0", "limit", "15"),
            ("GetScoreRankQZ", "table=usegorselane&limit=15&order=Score&maxScore=1000", "minScore", "0"),
            ("GetScoreRankQZ", "table=usegorselane&limit=15&order=Score&minScore=0", "maxScore", "1000"),
            ("PostToperQZ", "table=WeeklyReward&myID=device-Ann&sttoper=1,0,0", "week", "LAST"),
            ("PostLikeQZ", "table=useGorseLane&idUser=device-Bo&like=add", "id", "1"),
        ];
        var data = new TheoryData<string, string, string, string, string>();
        foreach (var (script, others, field, good) in fields)
        {
            // Trailing NULs, which .NET's own parsing skips, and a sign, which no number of the game's carries.
            foreach (var bad in new[] { $"{good}%00%00%00", $"-{good}" })
                data.Add(script, others, field, good, bad);
        }
        return data;
    }

    /// <summary>
    /// Every number field of every script takes ASCII digits alone, in a form and in a query alike, and the same request
    /// with the digits alone is taken.
    /// </summary>
    [Theory]
    [MemberData(nameof(NumberFields))]
    public async Task A_number_field_with_more_than_digits_is_refused_by_name_in_a_form_and_a_query_and_changes_nothing(
        string script, string others, string field, string good, string bad)
    {
        rig.Post("Ann", 200, 200);
        rig.Post("Bo", 100, 100);
        rig.NextWeek();
        var rows = rig.Tier();
        var toppers = rig.Toppers("Ann");
        string Fields(string value) => $"{others}&{field}={value}".Replace("LAST", toppers[0]);

        Assert.Equal($"400 Bad field: {field}", await Served(script, "", Fields(bad)));
        Assert.Equal($"400 Bad field: {field}", await Served(script, "?" + Fields(bad), ""));
        Assert.Equal(rows, rig.Tier());
        Assert.Equal(toppers, rig.Toppers("Ann"));
        Assert.StartsWith("200 ", await Served(script, "", Fields(good)));
    }

    /// <summary>
    /// A form that breaks off because its client went, or because the server broke it off as it stopped, gets no answer,
    /// and Kestrel is kept from reading on: it would log a fault of its own for each one. A form that is only too large is
    /// still answered.
    /// </summary>
    [Theory]
    [InlineData(400, "Unexpected end of request content.", true, "")]
    [InlineData(0, "The connection was aborted because the server is shutting down.", true, "")]
    [InlineData(413, "Request body too large.", false, "400 Bad form")]
    public async Task A_form_whose_client_went_is_dropped_and_one_too_large_is_answered(
        int status, string reason, bool dropped, string answer)
    {
        var context = new DefaultHttpContext();
        var lifetime = new Lifetime();
        context.Features.Set<IHttpRequestLifetimeFeature>(lifetime);
        context.Request.Method = "POST";
        context.Request.Path = "/Brackenfold/PostScoreQZ.php";
        context.Request.ContentType = "application/x-www-form-urlencoded";
        context.Request.Body = new BrokenOff(status == 0
            ? new TaskCanceledException("The request was aborted", new ConnectionAbortedException(reason))
            : new BadHttpRequestException(reason, status));
        using var written = new MemoryStream();
        context.Response.Body = written;

        await Server.Program.Serve(rig.Server, context.Request, context.Response);

        var shown = written.Length == 0 ? "" : $"{context.Response.StatusCode} {Encoding.UTF8.GetString(written.ToArray())}";
        Assert.Equal((dropped, answer), (lifetime.Aborted, shown));
    }

    [Fact]
    public void No_posted_text_can_break_a_row_or_reach_the_database_as_a_command()
    {
        rig.Post("a;b\r\n');DROP TABLE players--", 200, 200, country: "G;\nB", avatar: "x;\ny");
        rig.Post(new string('n', 63) + "😀 and more", 100, 100);

        Assert.Equal(
            ["a b  ') DROP TABLE players--;x  y;200;200;0;0;1;0;G  B", new string('n', 63) + "😀;Null;100;100;0;0;2;0;GB"],
            rig.Tier().Split('\n'));
        Assert.Equal("null", rig.Rivals("' OR ''='"));
    }

    [Fact]
    public void An_unreadable_ranking_file_is_left_alone_costs_only_the_ranking_and_is_named_only_in_the_log()
    {
        const string rubbish = "This is no database, but it may matter to someone.";
        File.WriteAllText(RankingFile, rubbish);
        rig.Restart();

        var answer = rig.Form("GetToperQZ", "table=WeeklyReward&myID=device-Ann");
        Assert.Equal("500 The ranking could not be used", $"{answer.Status} {Encoding.UTF8.GetString(answer.Bytes)}");
        rig.Now += TimeSpan.FromMinutes(5);
        Assert.Contains("SQLite Error 26: 'file is not a database'", Assert.Single(rig.Log));
        Assert.Equal(200, rig.Get("/Brackenfold/GetMissions.php").Status);
        Assert.Equal(rubbish, File.ReadAllText(RankingFile));
    }

    /// <summary>
    /// A fault that comes with every request of a crowd, as a ranking file that cannot be read brings, is written in full
    /// once, then counted at most once a minute while it lasts, and once more when a minute has gone by without it.
    /// </summary>
    [Fact]
    public void A_fault_of_every_request_is_written_once_then_counted_once_a_minute_and_once_at_its_end()
    {
        File.WriteAllText(RankingFile, "This is no database.");
        rig.Restart();
        void Burst(int requests) => Parallel.For(0, requests, _ =>
            Assert.Equal(500, rig.Form("GetToperQZ", "table=WeeklyReward&myID=device-Ann").Status));

        Burst(3000);
        rig.Now += TimeSpan.FromSeconds(59);
        Burst(2000);
        Assert.Single(rig.Log);
        rig.Now += TimeSpan.FromSeconds(1);
        Burst(1000);
        rig.Now += TimeSpan.FromMinutes(5);

        Assert.Equal(
            ["SQLite Error 26", "again 4999 times", "again 1000 times", "after 6000 times"],
            rig.Log.Select(line => Regex.Match(line, "SQLite Error 26|again [0-9]+ times|after [0-9]+ times").Value));
        Assert.All(rig.Log, line => Assert.EndsWith("'file is not a database'. (code 26)", line));
    }

    /// <summary>
    /// A disk without room, played by a device that is always full, as the system's own, in place of the log that takes
    /// each commit. A post is refused with a time to ask again, the engine's words go to the server's log and not to the
    /// player, and what was acknowledged before is all there once the disk has room again.
    /// </summary>
    [SkippableFact]
    public async Task A_full_disk_refuses_a_post_for_a_while_with_its_cause_in_the_log_and_keeps_what_it_took()
    {
        rig.Post("Ann", 200, 200);
        rig.Server.Dispose();
        if (FullDevice(RankingFile + "-wal") is { } refused)
            throw new SkipException(refused);
        rig.Restart();

        var post = "table=useGorseLane&idUser=device-Bo&name=Bo&avatar=Null&country=GB&score=900&scoreWeek=900";
        Assert.Equal("503 The server's disk is full\nRetry-After: 300", await Served("PostScoreQZ", "", post));
        Assert.Equal(["database or disk is full"], rig.Log.Select(line => Regex.Match(line, "'(.*)'").Groups[1].Value));

        rig.Server.Dispose();
        File.Delete(RankingFile + "-wal");
        rig.Restart();
        Assert.Equal("Ann;Null;200;200;0;0;1;0;GB", rig.Tier());
    }

    /// <summary>
    /// SQLite says that the disk is full when a write finds no room; but the first read after a start must grow the memory
    /// that the connections share, in a file of its own, and a full disk fails that as an error of the disk.
    /// </summary>
    [Theory]
    [InlineData(13, 13, true)]
    [InlineData(10, 4874, true)]
    [InlineData(10, 778, false)]
    [InlineData(11, 11, false)]
    [InlineData(26, 26, false)]
    public void Of_the_engines_faults_those_that_a_full_disk_brings_are_told_apart(int code, int extended, bool full) =>
        Assert.Equal(full, GameServer.IsFullDisk(new SqliteException("", code, extended)));

    [Fact]
    public void A_ranking_file_from_before_likes_were_kept_by_device_opens_with_its_counts()
    {
        rig.Post("Ann", 500, 500);
        rig.Server.Dispose();
        using (var before = new SqliteConnection($"Data Source={RankingFile};Pooling=False"))
        {
            before.Open();
            using var older = new SqliteCommand("DROP TABLE likes; UPDATE players SET likes = 5", before);
            older.ExecuteNonQuery();
        }

        rig.Restart();
        rig.Like("Bo", 1, "rem");
        rig.Like("Cy", 1, "add");
        rig.Restart();
        rig.Like("Cy", 1, "add");

        Assert.EndsWith(";1;6;GB", rig.Tier());
    }

    [Fact]
    public async Task A_script_that_fails_after_writing_takes_back_its_own_change_and_no_other_even_on_disk()
    {
        rig.Post("Ann", 200, 200);
        rig.Post("Bo", 100, 100);
        rig.Server.Dispose();
        var week = DateOnly.FromDateTime(rig.Now.Date).DayNumber / 7;
        using (var database = new RankingDatabase(rig.Folder))
        {
            // The writer is kept busy until the three are waiting, so that they share one transaction.
            using var busy = new ManualResetEventSlim();
            using var free = new ManualResetEventSlim();
            var before = database.Write(week, _ =>
            {
                busy.Set();
                free.Wait();
                return Reply.Done;
            });
            busy.Wait();
            Task<Reply>[] batch =
            [
                database.Write(week + 1, store =>
                {
                    store.Post(new ScorePost("device-Ann", "Ann", "Null", "GB", 900, 900));
                    store.Post(new ScorePost("device-Di", "Di", "Null", "GB", 800, 800));
                    throw new InvalidOperationException("A slip after two writes.");
                }),
                database.Write(week + 1, Posting("Cy", 300)),
                database.Write(week + 1, Posting("Ed", 50)),
            ];
            free.Set();
            await before;

            await Assert.ThrowsAsync<InvalidOperationException>(() => batch[0]);
            await Task.WhenAll(batch[1..]);

            // The week before was settled by the script that failed, and stays settled.
            var places = await database.Read(week + 1, store => Reply.Text(string.Join(',', store.LastWeeksPlaces())));
            Assert.Equal("(1, False),(2, False)", BackendRig.Text(places));
        }

        rig.Restart();
        var rows = rig.Tier().Split('\n').Select(row => row.Split(';') is [var name, _, var score, ..] ? $"{name} {score}" : row);
        Assert.Equal(["Cy 300", "Ann 200", "Bo 100", "Ed 50"], rows);
    }

    /// <summary>
    /// A reader that holds on to an old view of the ranking, as a slow list does under a crowd, keeps the log from starting
    /// again, and it grows; once the reader has let go, and only a few players post, the log is cut back to what the server
    /// keeps of it.
    /// </summary>
    [Fact]
    public async Task A_log_that_grew_long_is_cut_back_once_the_crowd_has_gone()
    {
        rig.Server.Dispose();
        var week = DateOnly.FromDateTime(rig.Now.Date).DayNumber / 7;
        var log = new FileInfo(RankingFile + "-wal");
        using var database = new RankingDatabase(rig.Folder);
        await database.Write(week, Posting("Ann", 1));
        using (var reader = new SqliteConnection($"Data Source={RankingFile};Pooling=False"))
        {
            reader.Open();
            using var view = new SqliteCommand("BEGIN; SELECT count(*) FROM players", reader);
            view.ExecuteScalar();
            for (var round = 0; log.Length < 3 * RankingDatabase.LogLimitBytes; round++, log.Refresh())
            {
                var players = Enumerable.Range(0, 2000).Select(player => Posting($"P{round}x{player}", player));
                await Task.WhenAll(players.Select(posting => database.Write(week, posting)));
            }
        }

        for (var wait = 0; wait < 100 && log.Length > RankingDatabase.LogLimitBytes; wait++, log.Refresh())
        {
            await database.Write(week, Posting("Bo", wait));
            await Task.Delay(100);
        }
        Assert.InRange(log.Length, 0, RankingDatabase.LogLimitBytes);
    }

    /// <summary>A statement that SQLite would plan anew whenever it is bound would cost more than its search.</summary>
    [Theory]
    [InlineData(RankingSql.WeeklyTop, "by_week")]
    [InlineData(RankingSql.Rivals, "by_country")]
    [InlineData(RankingSql.Tier, "by_score")]
    [InlineData(RankingSql.FindPlayer, "sqlite_autoindex_players_1")]
    public void Each_score_query_is_one_search_of_an_index_with_no_sorting_planned_once(string sql, string index)
    {
        using var database = new SqliteConnection("Data Source=:memory:");
        database.Open();
        using var schema = new SqliteCommand(RankingSql.Schema, database);
        schema.ExecuteNonQuery();

        using (var explain = new SqliteCommand("EXPLAIN QUERY PLAN " + Regex.Replace(sql, @"\$\w+", "'1'"), database))
        using (var plan = explain.ExecuteReader())
        {
            Assert.True(plan.Read());
            Assert.Matches($"^SEARCH players USING (COVERING )?INDEX {index} ", (string)plan["detail"]);
            Assert.False(plan.Read());
        }

        Assert.Equal(raw.SQLITE_OK, raw.sqlite3_prepare_v2(database.Handle, sql, out sqlite3_stmt statement));
        using (statement)
        {
            foreach (var value in new[] { 1, 2 })
            {
                for (var parameter = 1; parameter <= raw.sqlite3_bind_parameter_count(statement); parameter++)
                    raw.sqlite3_bind_int(statement, parameter, value);
                Assert.Equal(raw.SQLITE_DONE, raw.sqlite3_step(statement));
                raw.sqlite3_reset(statement);
            }
            Assert.Equal(0, raw.sqlite3_stmt_status(statement, Reprepared, 0));
        }
    }

    /// <summary>
    /// Puts a device like the system's full one in the place of a file, where the system lets this process make one (as
    /// root on Linux). Where it does not, says why.
    /// </summary>
    private static string? FullDevice(string path)
    {
        const uint CharacterDevice = 0x2000;
        const ulong Full = (1 << 8) | 7;
        if (!OperatingSystem.IsLinux())
            return "A full disk is played by a device of Linux, and this is not Linux.";
        if (MakeNode(path, CharacterDevice | 0x1B6, Full) == 0)
            return null;
        var error = Marshal.GetLastPInvokeErrorMessage();
        return $"A full disk is played by a device, which only root may make, and this process may not: {error}.";
    }

    [DllImport("libc", EntryPoint = "mknod", SetLastError = true)]
    private static extern int MakeNode(string path, uint mode, ulong device);

    /// <summary>The status and text with which the server on HTTP answers a script.</summary>
    private async Task<string> Served(string script, string query, string form)
    {
        var context = new DefaultHttpContext();
        context.Request.Method = form == "" ? "GET" : "POST";
        context.Request.Path = $"/Brackenfold/{script}.php";
        context.Request.QueryString = new QueryString(query);
        if (form != "")
        {
            context.Request.ContentType = "application/x-www-form-urlencoded";
            context.Request.Body = new MemoryStream(Encoding.UTF8.GetBytes(form));
        }
        using var answer = new MemoryStream();
        context.Response.Body = answer;

        await Server.Program.Serve(rig.Server, context.Request, context.Response);
        var retry = context.Response.Headers.RetryAfter is [{ } seconds] ? $"\nRetry-After: {seconds}" : "";
        return $"{context.Response.StatusCode} {Encoding.UTF8.GetString(answer.ToArray())}{retry}";
    }

    private sealed class Lifetime : IHttpRequestLifetimeFeature
    {
        public CancellationToken RequestAborted { get; set; }

        public bool Aborted { get; private set; }

        public void Abort() => Aborted = true;
    }

    /// <summary>A body that fails as Kestrel's does when its client goes, or when it grows past the limit.</summary>
    private sealed class BrokenOff(Exception fault) : MemoryStream
    {
        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            Task.FromException<int>(fault);

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            ValueTask.FromException<int>(fault);
    }
}
