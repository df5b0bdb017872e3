/*
 * Posts scores and likes through a rig and reads them back as the text that the game receives. A
 * list is one row to a line with nine fields split by semicolons, or the word "null" when it has
 * no rows; Column picks one field out of every row. Tier selects by overall score, WeeklyTop and
 * Rivals by the week's score. Each test has a rig of its own, but the steps within a test build on
 * each other, so their order matters.
 */
namespace Ravelline.Tests;

/// <summary>Posted scores, the weekly lists and likes.</summary>
public sealed class ServerRankingTests : IDisposable
{
    private readonly BackendRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_score_posted_as_a_query_comes_back_as_a_row_of_nine_fields()
    {
        // An empty list is compared as raw text, because Column would fail on "null" for any field
        // after the first.
        Assert.Equal("null", rig.Tier());

        rig.Get(
            "/Brackenfold/PostScoreQZ.php",
            "table=usegorselane&idUser=abc&name=Zo%C3%AB%20%26%20Co%3D%2B&avatar=Null&score=5000&scoreWeek=1200&country=FR"
            + "&win=0&lose=0&fail=0");

        string[] lists = [rig.Tier(), rig.WeeklyTop(), rig.Rivals("FR")];
        Assert.All(lists, rows => Assert.Equal("Zoë & Co=+;Null;5000;1200;0;0;1;0;FR", rows));
    }

    [Fact]
    public void The_weekly_lists_hold_the_best_of_those_who_have_scored()
    {
        rig.Post("Ann", 9000, 100);
        rig.Post("Bo", 400, 400, "SE");
        rig.Post("Cy", 300, 300);
        rig.Post("Di", 300, 300);
        rig.Post("Idle", 8000, 0);

        // Only three rows are listed, so Ann's 100 drops out, and Idle's weekly 0 does not count.
        // Cy and Di tie at 300 and stay in the order they posted.
        Assert.Equal(["Bo", "Cy", "Di"], Column(rig.WeeklyTop(), 0));
        // Bo plays for SE, which leaves room for Ann among the rivals of GB.
        Assert.Equal(["Cy", "Di", "Ann"], Column(rig.Rivals("GB"), 0));
    }

    [Fact]
    public void A_score_on_the_border_of_two_tiers_stands_in_the_higher_one()
    {
        foreach (var score in new[] { 999, 1000, 499_999, 500_000, int.MaxValue })
            rig.Post($"P{score}", score, 0);

        // The lower bound is included and the upper one is not: 1000 is in, while 999 and 500000
        // are out.
        Assert.Equal(["499999", "1000"], Column(rig.Tier("minScore=1000&maxScore=500000"), 2));
        Assert.Equal(["500000"], Column(rig.Tier("minScore=500000&maxScore=1000000"), 2));
        // With no maxScore the tier is open at the top, so even int.MaxValue has a place.
        Assert.Equal(["2147483647"], Column(rig.Tier("minScore=10000000"), 2));
    }

    [Fact]
    public void The_post_after_a_launch_lowers_no_score_and_keeps_the_avatar()
    {
        rig.Post("Ann", 5000, 3000, avatar: "http://127.0.0.1:5080/Brackenfold/Avatars/003.jpg");
        rig.Post("Ann", 10, 0, "IE");

        // The 10 and the weekly 0 leave 5000 and 3000 standing, but the country does change, from
        // GB to IE.
        Assert.Equal($"Ann;{BackendRig.Address}/Brackenfold/Avatars/003.jpg;5000;3000;0;0;1;0;IE", rig.Tier());
    }

    [Fact]
    public void The_weekly_score_starts_anew_on_Monday_even_for_a_game_left_open()
    {
        rig.Post("Ann", 5000, 5000);
        // The rig's clock starts at the beginning of a week, so this is that week's last second.
        rig.Now = rig.Now.AddDays(7).AddSeconds(-1);
        Assert.Equal(["5000"], Column(rig.WeeklyTop(), 3));

        rig.Now = rig.Now.AddSeconds(1);
        // The weekly score reads 0 as soon as the week turns, before anything is posted.
        Assert.Equal(["0"], Column(rig.Tier(), 3));
        rig.Post("Ann", 5000, 5000);
        // The open game repeats last week's 5000, which must not count as a score of the new week.
        // The 700 below does count, though it is lower.
        Assert.Equal("null", rig.WeeklyTop());

        rig.Post("Ann", 5000, 700);
        Assert.Equal(["700"], Column(rig.WeeklyTop(), 3));
    }

    [Fact]
    public void A_Dogecoin_run_leaves_the_weekly_score_alone()
    {
        rig.Post("Ann", 500, 500);
        var reply = rig.Form(
            "PostDCScoreQZ", "table=useGorseLane&idUser=device-Ann&name=Annie&avatar=Null&score=600&scoreDoge=9000&country=GB");

        Assert.Equal("Done", BackendRig.Text(reply));
        // The name and the overall score, now 600, are updated; the week keeps its 500 and the
        // 9000 shows in no field.
        Assert.Equal("Annie;Null;600;500;0;0;1;0;GB", rig.WeeklyTop());
    }

    [Fact]
    public void Each_device_likes_a_row_once_and_takes_back_only_its_own_like()
    {
        rig.Post("Ann", 500, 500);
        (string Device, string Like, string Count)[] clicks =
        [
            ("Bo", "rem", "0"), ("Bo", "add", "1"), ("Bo", "add", "1"), ("Bo", "add", "1"), ("Cy", "add", "2"),
            ("Bo", "rem", "1"), ("Bo", "rem", "1"), ("Di", "rem", "1"), ("Bo", "add", "2"),
        ];

        foreach (var (device, like, count) in clicks)
        {
            Assert.Equal("Done", BackendRig.Text(rig.Like(device, 1, like)));
            // The count runs on from click to click: Bo's repeated "add" stays at 1, and Di's
            // "rem" takes nothing away, since Di never liked the row.
            Assert.Equal([count], Column(rig.Tier(), 7));
        }
    }

    [Fact]
    public void Likes_from_many_devices_at_once_all_count()
    {
        rig.Post("Ann", 500, 500);
        // The 200 devices differ, so a count below 200 would mean that two simultaneous likes
        // overwrote each other.
        Parallel.For(0, 200, device => BackendRig.Text(rig.Like($"{device}", 1, "add")));

        Assert.Equal(["200"], Column(rig.Tier(), 7));
    }

    /// <summary>
    /// Counts fields from 0: 0 is the name, 2 the score, 3 the weekly score and 7 the likes.
    /// </summary>
    private static IEnumerable<string> Column(string rows, int field) => rows.Split('\n').Select(row => row.Split(';')[field]);
}
