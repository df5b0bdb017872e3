/*
 * Checks the free keys and hoverboards that the player gets for watching a video, and the wait
 * between two of them. Most tests start from WithTenKeys, open a gift's box by its menu button and
 * read the box's texts and the stocks in Modules. Time passes in two ways: Wait plays the game on,
 * while changes to Machine.Calendar move the clock or its zone at once. The start of each wait is
 * saved under "GetKey" or "GetSkis", so it outlasts a relaunch.
 */
namespace Ravelline.Tests;

/// <summary>The two gifts and their cooldowns.</summary>
public sealed class GiftTests
{
    [Fact]
    public void A_gift_pays_only_after_its_cooldown_which_then_starts_again_and_outlasts_a_relaunch()
    {
        // Right after the launch the gift is still on its cooldown, so this first Watch must pay
        // nothing.
        var game = WithTenKeys().Click("Keys").Click("Watch").Wait(7);
        Assert.Equal(10, Modules.totalKey);

        game.WaitUntil(() => game.Texts.Contains("Click view")).Click("Watch").Wait(7);
        Assert.Equal(11, Modules.totalKey);
        Assert.Contains("Please wait!", game.Texts);

        // The saved time is read before the relaunch, to show that launching does not start the
        // wait anew.
        var lastGift = Modules.LoadOldDateTime("GetKey");
        game.Relaunch();
        Assert.Equal((11, lastGift), (Modules.totalKey, Modules.LoadOldDateTime("GetKey")));
    }

    /// <summary>
    /// Each row loses only the stock whose box was opened: ten keys fall to 0 beside 5 boards, or
    /// the boards fall to 0 beside ten keys.
    /// </summary>
    [Theory]
    [InlineData("Keys", 0, 5)]
    [InlineData("Boards", 10, 0)]
    public void Setting_the_clock_back_costs_the_stock_of_the_gift(string gift, int keys, int boards)
    {
        var game = WithTenKeys();
        game.Machine.Calendar.Now -= TimeSpan.FromMinutes(30);
        Assert.DoesNotContain("Please wait!", game.Click(gift).Texts);

        game.Relaunch();
        Assert.Equal((keys, boards), (Modules.totalKey, Modules.totalSkis));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void Another_time_zone_neither_wipes_the_stock_nor_shortens_the_wait(int hours)
    {
        var game = WithTenKeys();
        // A new zone changes the local time but not the moment. Judged by local time, a shift back
        // would look like a clock set back, and a shift forward like a wait already over.
        game.Machine.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(hours), "Away", "Away");
        Assert.Contains("Please wait!", game.Click("Keys").Texts);
        Assert.Equal(10, Modules.totalKey);
    }

    [Theory]
    [InlineData("Keys")]
    [InlineData("Boards")]
    public void A_gift_is_ready_fifteen_seconds_after_the_last(string gift)
    {
        var game = WithTenKeys();
        // Stamps the gift as just taken, so the wait has a known start. The checks at 14 and 15.5
        // seconds then close in on 15 from both sides.
        Modules.SaveNewDateTime(gift == "Keys" ? "GetKey" : "GetSkis");
        game.Click(gift).Wait(14);
        Assert.Contains("Please wait!", game.Texts);
        Assert.Contains("Click view", game.Wait(1.5f).Texts);
    }

    /// <summary>A video pays one key, or one or two hoverboards, each about half of the time.</summary>
    [Theory]
    [InlineData("Key", RewardKind.Keys, new[] { 1 })]
    [InlineData("Skis", RewardKind.Hoverboards, new[] { 1, 2 })]
    public void A_gift_video_pays_what_its_gift_promises(string item, RewardKind kind, int[] amounts)
    {
        var game = HeadlessGame.AtMenu();
        var paid = new List<int>();
        for (var video = 0; video < 200; video++)
        {
            Modules.itemBonusViewAds = item;
            // A payment of the wrong kind is noted as -1, which is not among the expected amounts.
            paid.Add(Wallet.PaidBy(Modules.RewardKeysSkis) is var (grown, gain) && grown == kind ? gain : -1);
        }
        Wallet.AssertEvenlyDrawn(paid, amounts);

        var stock = Wallet.StockOf(kind);
        game.Relaunch();
        Assert.Equal(stock, Wallet.StockOf(kind));
    }

    [Theory]
    [InlineData("Keys", "RU")]
    [InlineData("Boards", "RU")]
    [InlineData("Boards", "EN")]
    public void Each_gift_s_box_names_its_own_gift(string gift, string language)
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().InLanguage(language)).Click(gift);

        var (title, note) = gift == "Keys"
            ? (AllLanguages.menuGetKeys, AllLanguages.menuNoteKeys)
            : (AllLanguages.menuGetHoverboard, AllLanguages.menuNoteHoverboard);
        // The texts are arrays by language, so one index picks both the title and the note.
        var index = AllLanguages.IndexOf(language);
        Assert.Contains(title[index], game.Texts);
        Assert.Contains(note[index], game.Texts);
    }

    /// <summary>
    /// The keys are saved before the launch, so the game loads them as an earlier session's stock.
    /// </summary>
    private static HeadlessGame WithTenKeys() => HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveKey", 10));
}
