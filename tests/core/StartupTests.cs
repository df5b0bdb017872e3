/*
 * Follows a launch from the permission page to the menu on a simulated Machine, whose preferences,
 * device, web and calendar each test sets up beforehand. A second HeadlessGame on the same
 * Machine, or Relaunch, stands for the next launch with the same storage. The checks read the
 * texts on show, the static fields of Modules or what the launch left on the machine, such as
 * stored values and notifications.
 */
using System.Globalization;
using System.Text;

namespace Ravelline.Tests;

/// <summary>From the first frame to the menu.</summary>
public sealed class StartupTests
{
    [Fact]
    public void The_permission_page_is_shown_once_and_skipped_from_then_on()
    {
        // Ten seconds show that the page does not give way by itself.
        var game = new HeadlessGame(new Machine()).Wait(10);
        Assert.Equal(GameScenes.Boot, Scene.Name);
        Assert.Contains(AllLanguages.notifiPermission[0], game.Texts);

        game.Click("NEXT").WaitForMenu().Relaunch();

        // The second launch is counted although nobody clicked NEXT again, so it got past the page
        // unaided.
        Assert.Equal(2, Modules.totalUseGame);
    }

    /// <summary>
    /// The count stops at 1000, and a stored value above that is brought down to it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(998, 999)]
    [InlineData(999, 1000)]
    [InlineData(1000, 1000)]
    [InlineData(5000, 1000)]
    public void Launches_are_counted_up_to_1000(int before, int after)
    {
        var machine = new Machine().OfRegular();
        machine.Preferences.Set("SaveTotalUseGame", before);
        HeadlessGame.AtMenu(machine);
        Assert.Equal((after, after), (Modules.totalUseGame, machine.Preferences.GetInteger("SaveTotalUseGame")));
    }

    [Fact]
    public void A_refused_permission_lets_the_player_in_but_is_asked_for_again()
    {
        var machine = new Machine();
        machine.Device.Refused.Add(PageBoot.LOCATION_PERMISSION);
        new HeadlessGame(machine).Wait(3).Click("NEXT").WaitForMenu();

        // The refusal does not bar the way to the menu, but the next launch on the same machine
        // stops at the page again.
        Assert.Contains("NEXT", new HeadlessGame(machine).Wait(10).Texts);
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("0", 0)]
    public void The_title_jingle_follows_the_music_setting(string setting, float volume)
    {
        var game = new HeadlessGame(new Machine().Saved("SaveSetVolumeBG", setting)).Wait(0.5f);

        Assert.Equal(volume, game.Widget("Splash").Get<SoundSource>().Volume);
    }

    /// <summary>
    /// These cultures would change stored text if it followed them: German writes a decimal comma,
    /// and ar-SA has a calendar of its own. The third row has a device language that the game
    /// lacks, which falls back to EN.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "de", "DE")]
    [InlineData("ar-SA", "ar", "SA")]
    [InlineData("tr-TR", "tr", "EN")]
    public void Any_locale_gets_its_language_and_stores_the_same_numbers(string culture, string language, string expected)
    {
        // The culture outlives the test on its thread, so it is put back in the finally block even
        // when a check fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var machine = new Machine();
            machine.Device.Language = language;
            var index = AllLanguages.IndexOf(expected);
            var game = new HeadlessGame(machine).Wait(3).Click(AllLanguages.notifiButNext[index]).WaitForMenu();
            (Modules.totalCoin, Modules.pointHeroTerrain) = (1234567, -2.5f);
            Modules.SaveCoin();
            Modules.SavePointHeroTerrain();
            // The point is stored in thousandths as a whole number, so -2.5 becomes -2500 and
            // needs no decimal sign. The day is the Gregorian one in each culture.
            Assert.Equal(["1234567", "-2500", "10;3;2027"],
                new[] { "SaveCoin", "SavePointHeroTerrain", "SaveOldDay" }.Select(key => machine.Preferences.GetText(key)));

            Modules.LoadDataSave();
            Assert.Equal((index, 1234567, -2.5f), (Modules.indexLanguage, Modules.totalCoin, Modules.pointHeroTerrain));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A reply counts only if its status is good and it is a full web address. Failing either, the
    /// link stays at the StorePage setting.
    /// </summary>
    [Theory]
    [InlineData(200, "https://example.org/moved", "https://example.org/moved")]
    [InlineData(500, "https://example.org/error", "https://example.org/home")]
    [InlineData(200, "file:///etc/passwd", "https://example.org/home")]
    [InlineData(200, "/usr/bin/calculator", "https://example.org/home")]
    [InlineData(200, "", "https://example.org/home")]
    public void Only_a_web_address_in_a_good_reply_becomes_the_store_link(int status, string reply, string expected)
    {
        var machine = new Machine().OfRegular();
        machine.Web.Intercept = request =>
        {
            var asksForLink = request.Address.EndsWith("/ChangeLink.php?index=0", StringComparison.Ordinal);
            if (asksForLink)
                request.Finish(status, Encoding.UTF8.GetBytes(reply));
            // True only for the one request that was answered here.
            return asksForLink;
        };

        HeadlessGame.AtMenu(machine, settings: new GameSettings { StorePage = "https://example.org/home" });

        Assert.Equal(expected, Modules.linkStoreNow);
    }

    /// <summary>
    /// Days are counted by the calendar and not by hours: from Wednesday 10 March at noon to Sunday
    /// 14 March at 11:00 is an hour short of four full days. From Thursday 11 March the fourth day
    /// is Monday the 15th, which is passed over, as is Tuesday, for Wednesday the 17th.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 12:00", "2027-03-14 11:00")]
    [InlineData("2027-03-11 23:00", "2027-03-17 19:00")]
    public void The_reminder_comes_on_the_first_allowed_day_at_least_four_days_off(string launch, string reminder)
    {
        var machine = new Machine().OfRegular();
        // The added Z fixes the launch time to UTC, whatever the time zone of the computer that
        // runs the test.
        machine.Calendar.Now = DateTimeOffset.Parse(launch + "Z", CultureInfo.InvariantCulture);

        new HeadlessGame(machine).WaitUntil(() => machine.Device.Notifications.Count > 0);

        var pending = Assert.Single(machine.Device.Notifications).Value;
        // The delay counts from the moment of scheduling, and the clock may have moved on a little
        // since, hence the 2 s of tolerance.
        Assert.Equal(DateTime.Parse(reminder, CultureInfo.InvariantCulture), Clock.LocalNow.AddSeconds(pending.DelaySeconds),
            TimeSpan.FromSeconds(2));
        // 86400 seconds make the reminder repeat daily.
        Assert.Equal(("Ravelline", 86400), (pending.Title, pending.RepeatSeconds));
    }

    [Fact]
    public void The_debug_overlay_shows_only_when_asked_for_and_keeps_its_last_lines()
    {
        Assert.DoesNotContain(HeadlessGame.AtMenu().Wait(2).Texts, text => text.Contains("FPS:"));

        var game = HeadlessGame.AtMenu(settings: new GameSettings { ShowDebugOverlay = true }).Wait(45);

        // The upper bound shows that old lines are dropped, and the lower one that a useful
        // stretch of them is kept.
        Assert.InRange(game.Texts.Single(text => text.StartsWith("FPS:", StringComparison.Ordinal)).Split('\n').Length, 30, 33);
    }
}
