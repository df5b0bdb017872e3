/*
 * Plays a week of posts, moves the clock on with NextWeek, then reads and claims the prizes of the
 * week that ended. Toppers answers with four parts: the week's id, the row ids in its three
 * places, their prize states and the asker's own row id. A claim sends back that week id, so
 * Toppers has to be read first. Row ids count up from 1 in the order of first posts, and xUnit
 * builds a new rig for each test, so the expected ids follow from the posts above them.
 */
namespace Ravelline.Tests;

/// <summary>The prizes for last week's best.</summary>
public sealed class ServerPrizeTests : IDisposable
{
    /// <summary>
    /// Kept on disk because several tests restart the server and expect the ranking to be there
    /// afterwards.
    /// </summary>
    private readonly BackendRig rig = new(onDisk: true);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Last_weeks_places_follow_its_scores_whatever_is_posted_afterwards()
    {
        rig.Post("Ann", 100, 100);
        rig.Post("Bo", 400, 400);
        rig.Post("Cy", 300, 300);
        rig.Post("Di", 200, 200);
        // The game may send places of its own; the answer is "Done", yet 1,1,1 appears nowhere in
        // the places read below.
        Assert.Equal("Done", BackendRig.Text(rig.Form("PostToperQZ", "table=WeeklyReward&idtoper=1,1,1")));

        rig.NextWeek();
        rig.Post("Bo", 400, 0);
        rig.Post("Ann", 9000, 9000);
        rig.Restart();

        // Bo 400, Cy 300 and Di 200 are rows 2, 3 and 4. Ann's 9000 belongs to the new week and
        // moves nobody; the final 3 is Cy's own row.
        Assert.Equal(["2,3,4", "0,0,0", "3"], rig.Toppers("Cy")[1..]);
    }

    [Fact]
    public void A_collected_prize_never_opens_again()
    {
        rig.Post("Ann", 200, 200);
        rig.Post("Bo", 100, 100);
        rig.NextWeek();
        var week = rig.Toppers("Ann")[0];

        rig.Claim("Ann", week, "1,0,0");
        Assert.Equal("1,0,0", rig.Toppers("Bo")[2]);

        // Bo's game asked before Ann collected, and reports her prize as still open.
        rig.Claim("Bo", week, "0,1,0");
        rig.Restart();
        // The stale 0 for Ann does not undo her 1: the states merge to 1,1,0. Third place is -1,
        // as only two players scored.
        Assert.Equal([week, "1,2,-1", "1,1,0", "1"], rig.Toppers("Ann"));

        rig.NextWeek();
        // Nobody posted in the second week, so its three places are empty.
        Assert.Equal("-1,-1,-1", rig.Toppers("Ann")[1]);
    }

    [Fact]
    public void Each_winner_who_claims_from_their_own_game_has_their_place_recorded()
    {
        LastWeekOfFour();
        var week = rig.Toppers("Ann")[0];

        // Each game sends the states as it saw them, with its own place set.
        rig.Claim("Ann", week, "1,0,0");
        rig.Claim("Bo", week, "1,1,0");
        rig.Claim("Cy", week, "1,1,1");
        rig.Restart();

        Assert.Equal(["1,2,3", "1,1,1"], rig.Toppers("Di")[1..3]);
    }

    [Theory]
    [InlineData("", "0,0,0")]
    [InlineData("&myID=", "0,0,0")]
    [InlineData("&myID=Null", "0,0,0")]
    [InlineData("&myID=device-Di", "0,0,0")]
    [InlineData("&myID=device-Nobody", "0,0,0")]
    [InlineData("&myID=device-Cy", "0,0,1")]
    [InlineData("&myID=device-Ann", "1,0,0")]
    public void A_claim_of_every_prize_marks_only_the_place_that_the_claimants_own_row_holds(string device, string states)
    {
        // Ann, Bo and Cy hold the places and Di, row 4, holds none. The claim asks for all three
        // prizes, so the device alone decides: Cy gives 0,0,1 and Di gives 0,0,0, both answered
        // "Done".
        LastWeekOfFour();
        var week = rig.Toppers("Ann")[0];

        var reply = rig.Form("PostToperQZ", $"table=WeeklyReward{device}&week={week}&sttoper=1,1,1");

        Assert.Equal("Done", BackendRig.Text(reply));
        Assert.Equal(states, rig.Toppers("Di")[2]);
    }

    [Fact]
    public void A_week_with_a_single_player_has_no_places_and_a_newcomer_matches_no_empty_one()
    {
        rig.Post("Ann", 200, 200);
        rig.Post("Idle", 900, 0);
        rig.NextWeek();

        Assert.Equal(["-1,-1,-1", "0,0,0", "1"], rig.Toppers("Ann")[1..]);
        // A player with no row gets id 0, which differs from the -1 of an empty place, so the game
        // cannot take a newcomer for a winner.
        Assert.Equal(["-1,-1,-1", "0,0,0", "0"], rig.Toppers("Newcomer")[1..]);
    }

    /// <summary>A clock set forward a week and back again across a restart takes the ranking back to no week that it has left.</summary>
    [Fact]
    public void A_week_whose_places_are_settled_stays_over_when_the_clock_goes_back_across_a_restart()
    {
        rig.Post("Ann", 200, 200);
        rig.Post("Bo", 100, 100);
        rig.NextWeek();
        Assert.Equal("1,2,-1", rig.Toppers("Ann")[1]);

        rig.Now = rig.Now.AddDays(-7);
        rig.Restart();
        rig.Post("Cy", 900, 900);

        // Cy stands alone: had the week gone back with the clock, Ann's 200 and Bo's 100 would be
        // listed too.
        Assert.Equal("Cy;Null;900;900;0;0;3;0;GB", rig.WeeklyTop());
        Assert.Equal("1,2,-1", rig.Toppers("Ann")[1]);
    }

    private void LastWeekOfFour()
    {
        rig.Post("Ann", 400, 400);
        rig.Post("Bo", 300, 300);
        rig.Post("Cy", 200, 200);
        rig.Post("Di", 100, 100);
        rig.NextWeek();
    }
}
