/*
 * Runs the ads of a headless game and checks what they do to the clock, the sound, the keys and
 * the widgets on screen. A clock scale of 0 means that a video holds the game and 1 that it goes
 * on, while a reward shows as a change in Modules.totalKey. Each test starts at the menu with a
 * game of its own.
 */
namespace Ravelline.Tests;

/// <summary>Videos, interstitials and banners.</summary>
public sealed class AdsTests
{
    [Fact]
    public void A_video_holds_the_game_in_silence_and_pays_once_when_watched_to_the_end()
    {
        var game = HeadlessGame.AtMenu();
        var keys = Modules.totalKey;

        // Four seconds fall short of the video's end, and Space must not cut it short; the three
        // seconds waited below take it past the end.
        game.Click("FreeGift").Press(Key.Space).Wait(4);
        Assert.Equal((0, keys), (Clock.Scale, Modules.totalKey));
        Assert.Empty(game.Sound.Looping);

        game.Wait(3);
        Assert.Equal((1, StatusGame.menu), (Clock.Scale, Modules.statusGame));
        Assert.Equal(AdsState.Loaded, ADSController.Instance.rewardState);
        Assert.NotEmpty(game.Sound.Looping);
        // The keys are counted only after a relaunch, which shows both that the reward was saved
        // and that it is not paid a second time.
        game.Relaunch();
        Assert.Equal(keys + 1, Modules.totalKey);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_next_one_still_pays()
    {
        var game = HeadlessGame.AtMenu();
        var keys = Modules.totalKey;

        // The three seconds after Escape reach the point where the full video would have ended, so
        // a reward paid late would be noticed.
        game.Click("FreeGift").Wait(4).Press(Key.Escape).Wait(3);
        Assert.Equal((1, keys), (Clock.Scale, Modules.totalKey));

        game.Click("FreeGift").WaitUntil(() => game.Texts.Contains("Reward earned!")).Click("x");
        Assert.Equal((1, keys + 1), (Clock.Scale, Modules.totalKey));
    }

    [Fact]
    public void When_no_ad_loads_the_game_goes_on_without_them()
    {
        var game = HeadlessGame.AtMenu(settings: new GameSettings { AdsFail = true });
        var keys = Modules.totalKey;

        game.Click("FreeGift").Wait(1);
        Assert.Equal((1, keys, AdsState.Error), (Clock.Scale, Modules.totalKey, ADSController.Instance.rewardState));
        Assert.False(ADSController.Instance.IsNativeAdLoaded);
        // An interstitial would be due after the second run, so two runs are left before a third
        // is started.
        game.LeaveRun().LeaveRun().StartRun();
    }

    [Fact]
    public void An_interstitial_follows_every_second_run()
    {
        var game = HeadlessGame.AtMenu();
        for (var run = 1; run <= 4; run++)
        {
            game.LeaveRun();
            Assert.Equal(run % 2 == 0, game.Widgets.Any(widget => widget.Name == "Interstitial"));
            // The interstitial has to be closed before the next run; after runs 1 and 3 there is
            // none to close.
            if (run % 2 == 0)
                game.Click("Continue");
        }
    }

    [Fact]
    public void A_banner_shows_and_hides_on_request_until_it_is_destroyed()
    {
        var game = HeadlessGame.AtMenu();
        var ads = ADSController.Instance;
        bool ShowsAfter(Action request)
        {
            request();
            return game.Wait(0.5f).Widgets.Any(widget => widget.Name == "Banner");
        }

        Action[] requests =
            [ads.RequestBanner, ads.ShowBanner, ads.HideBanner, ads.ShowBanner, ads.DestroyBanner, ads.ShowBanner];

        // The requests run one after another on the same banner, so each result depends on those
        // before it: requesting alone shows nothing, and showing after destroying brings nothing
        // back.
        Assert.Equal([false, true, false, true, false, false], requests.Select(ShowsAfter).ToList());
    }
}
