namespace Ravelline.Tests;

/// <summary>The server in processes of its own: two on one ranking, and one started again under other zones and clocks.</summary>
public sealed class ServerProcessTests : IDisposable
{
    private static readonly DateTimeOffset MondayTwoAm = new(2027, 1, 4, 2, 0, 0, TimeSpan.Zero);

    private readonly string home = Directory.CreateTempSubdirectory("ravelline-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public async Task Two_servers_on_one_ranking_each_list_every_post_that_the_other_has_acknowledged()
    {
        using var first = await ServerProcess.Start(home);
        using var second = await ServerProcess.Start(home);

        await first.Post("Ann", 100, 100);
        Assert.Equal(["Ann 100"], await second.WeeklyTop());
        await first.Post("Ann", 900, 900);
        Assert.Equal(["Ann 900"], await second.WeeklyTop());
        await second.Post("Bo", 500, 500);
        Assert.Equal(["Ann 900", "Bo 500"], await first.WeeklyTop());
    }

    /// <summary>
    /// Two posts early on a Monday; the server started again a minute later where it is still Sunday; then with its clock
    /// set back into Sunday; then on Sunday afternoon where it is Monday already; then in the week after, where last week's
    /// best are those who posted in it.
    /// </summary>
    [SkippableFact]
    public async Task Every_acknowledged_post_stays_in_its_week_whatever_the_zone_or_clock_of_the_next_start()
    {
        using (var monday = await ServerProcess.Start(home, "UTC", MondayTwoAm))
        {
            await monday.Post("Ann", 300, 300);
            await monday.Post("Bo", 200, 200);
        }

        using (var stillSunday = await ServerProcess.Start(home, "America/New_York", MondayTwoAm.AddMinutes(1)))
        {
            await stillSunday.Post("Cy", 100, 100);
            await stillSunday.Post("Ann", 900, 900);
            Assert.Equal(["Ann 900", "Bo 200", "Cy 100"], await stillSunday.WeeklyTop());
        }

        using (var setBack = await ServerProcess.Start(home, "UTC", MondayTwoAm.AddHours(-5)))
        {
            await setBack.Post("Di", 250, 250);
            Assert.Equal(["Ann 900", "Di 250", "Bo 200"], await setBack.WeeklyTop());
        }

        using (var mondayAhead = await ServerProcess.Start(home, "Pacific/Auckland", MondayTwoAm.AddDays(6).AddHours(12)))
            Assert.Equal(["Ann 900", "Di 250", "Bo 200"], await mondayAhead.WeeklyTop());

        using var nextWeek = await ServerProcess.Start(home, "Pacific/Auckland", MondayTwoAm.AddDays(7));
        Assert.Equal(["1,4,2", "0,0,0", "2"], (await nextWeek.Toppers("Bo"))[1..]);
        Assert.Empty(await nextWeek.WeeklyTop());
    }
}
