namespace Ravelline.Tests;

/// <summary>The prizes for last week's best.</summary>
public sealed class ServerPrizeTests : IDisposable
{
    private readonly BackendRig rig = new(onDisk: true);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Last_weeks_places_follow_its_scores_whatever_is_posted_afterwards()
    {
        rig.Post("Ann", 100, 100);
        rig.Post("Bo", 400, 400);
        rig.Post("Cy", 300, 300);
        rig.Post("Di", 200, 200);
        Assert.Equal("Done", BackendRig.Text(rig.Form("PostToperQZ", "table=WeeklyReward&idtoper=1,1,1")));

        rig.NextWeek();
        rig.Post("Bo", 400, 0);
        rig.Post("Ann", 9000, 9000);
        rig.Restart();

        Assert.Equal(["2,3,4", "0,0,0", "3"], rig.Toppers("Cy")[1..]);
    }

    [Fact]
    public void A_collected_prize_never_opens_again()
    {
        rig.Post("Ann", 200, 200);
        rig.Post("Bo", 100, 100);
        rig.NextWeek();
        var week = rig.Toppers("Ann")[0];

        rig.Form("PostToperQZ", $"table=WeeklyReward&week={week}&sttoper=1,0,0");
        Assert.Equal("1,0,0", rig.Toppers("Bo")[2]);

        // Bo's game asked before Ann collected, and reports her prize as still open.
        rig.Form("PostToperQZ", $"table=WeeklyReward&week={week}&sttoper=0,1,0");
        rig.Restart();
        Assert.Equal([week, "1,2,-1", "1,1,0", "1"], rig.Toppers("Ann"));

        rig.NextWeek();
        Assert.Equal("-1,-1,-1", rig.Toppers("Ann")[1]);
    }

    [Fact]
    public void A_week_with_a_single_player_has_no_places_and_a_newcomer_matches_no_empty_one()
    {
        rig.Post("Ann", 200, 200);
        rig.Post("Idle", 900, 0);
        rig.NextWeek();

        Assert.Equal(["-1,-1,-1", "0,0,0", "1"], rig.Toppers("Ann")[1..]);
        Assert.Equal(["-1,-1,-1", "0,0,0", "0"], rig.Toppers("Newcomer")[1..]);
    }
}
