/*
 * Crashes a headless run until the offer to go on appears, then takes it, declines it or lets it
 * lapse. WithKeys sets the stock of keys, CrashIntoOffer brings up the offer, and RunEndings.Offer
 * holds it while it stands and is null afterwards. Success shows as statusGame returning to play,
 * with totalKey and timeSaveMe telling what was paid and how many revives the run has had.
 */
namespace Ravelline.Tests;

/// <summary>The offer to go on after a crash.</summary>
public sealed class SaveMeTests
{
    [Fact]
    public void Each_revive_of_a_run_costs_twice_the_keys_of_the_last()
    {
        var game = WithKeys(7);
        // Prices of 1, 2 and 4 take 7 keys to 6, 4 and 0.
        foreach (var left in new[] { 6, 4, 0 })
        {
            game.CrashIntoOffer().Click("PayKeys");
            Assert.Equal((StatusGame.play, left), (Modules.statusGame, Modules.totalKey));
            Assert.InRange(Clock.Time - Modules.timeSaveMeLatest, 0, 0.5f);
        }
        // The fourth price is 8 and no keys are left. The request for keys must outlast the
        // offer's three seconds, hence the wait of 5.
        Assert.Contains("NEED KEYS: 8", game.CrashIntoOffer().Click("PayKeys").Wait(5).Texts);

        // With 9 keys the pending revive goes through for its 8 and leaves 1.
        Modules.totalKey = 9;
        game.Click("Apply");
        Assert.Equal((StatusGame.play, 1), (Modules.statusGame, Modules.totalKey));
    }

    [Fact]
    public void The_offer_stands_for_three_seconds_and_its_ring_empties_with_them()
    {
        var game = WithKeys(10).CrashIntoOffer();
        var offer = RunEndings.Offer!.Get<MessageSaveMe>();
        Assert.Equal("1", offer.textKey.Text);

        // The waits add up to 1.15, 2.45 and 3.05 seconds from the return of CrashIntoOffer: half
        // empty, still standing, gone.
        game.Wait(1.15f);
        Assert.InRange(offer.iconCooldown.Fill, 0.48f, 0.52f);
        game.Wait(1.3f);
        Assert.Same(offer.Object, RunEndings.Offer);
        game.Wait(0.6f);
        Assert.Null(RunEndings.Offer);
    }

    [Fact]
    public void One_showing_takes_one_choice()
    {
        var game = WithKeys(10).CrashIntoOffer();
        var offer = RunEndings.Offer!.Get<MessageSaveMe>();
        // Called directly, so the later choices reach the offer even though it is already taken.
        // Only the first may count: one key of ten spent, one revive, and the clock back at full
        // speed.
        offer.ButtonSaveMeClick();
        offer.ButtonSaveMeClick();
        offer.ButtonSaveMeAdsClick();
        offer.PanelOutsideClick(true);
        game.Wait(0.6f);
        Assert.Equal((StatusGame.play, 9, 1, 1f), (Modules.statusGame, Modules.totalKey, Modules.timeSaveMe, Clock.Scale));
        Assert.Null(RunEndings.Offer);
    }

    [Fact]
    public void A_video_revives_for_no_keys_three_times_in_a_run()
    {
        var game = WithKeys(10);
        for (var revives = 1; revives <= 3; revives++)
        {
            game.CrashIntoOffer().Click("WatchVideo").WaitUntil(() => Modules.statusGame == StatusGame.play, 8);
            Assert.Equal((10, revives), (Modules.totalKey, Modules.timeSaveMe));
            game.Wait(0.4f);
        }
        game.CrashIntoOffer();
        // After three videos the offer is the same box as when no video could be loaded. Its price
        // is 8, so revives by video double the price too.
        Assert.Same(Modules.mesSaveMeBox, RunEndings.Offer);
        Assert.Contains("8", game.Texts);
    }

    /// <summary>Its ring runs down to empty over its three seconds, and the offer goes with the step after.</summary>
    [Fact]
    public void The_offer_stands_until_its_ring_is_empty_and_not_a_step_longer()
    {
        var game = WithKeys(10).Crash();
        // Waits only for the offer to appear, so that the counters join the scene at the start of
        // its showing. The few steps missed before that are why the lower bound below is 5 short.
        game.WaitUntil(() => RunEndings.Offer is not null, 90);
        var offer = RunEndings.Offer!;
        var ring = offer.Get<MessageSaveMe>().iconCooldown;
        var (standing, empty) = (new StepCounter(() => offer.IsShown), new StepCounter(() => offer.IsShown && ring.Fill <= 0));
        Scene.Add(new SceneObject().With(standing, empty));
        game.WaitUntil(() => !offer.IsShown, 5).Wait(0.1f);

        Assert.InRange(standing.Steps, 3 / Clock.StepTime - 5, 3 / Clock.StepTime + 1);
        // One step is seen with the ring empty and the offer still up; the next one must find it
        // gone.
        Assert.Equal(1, empty.Steps);
        Assert.Equal(StatusGame.over, Modules.statusGame);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_video_that_is_closed_early_the_offer_stands_again(bool pays)
    {
        // The single key still pays afterwards, so a video closed early does not raise the price.
        var game = WithKeys(1).CrashIntoOffer().Click("WatchVideo").Wait(1).Click("x").Wait(1);
        Assert.Equal(StatusGame.over, Modules.statusGame);
        if (pays)
            Assert.Same(Modules.containMainGame, game.Click("PayKeys").ShownPages.Single());
        else
            Assert.Same(Modules.containAchievement, game.Wait(3.2f).ShownPages.Single());
        Assert.Equal(pays, Modules.statusGame == StatusGame.play);
    }

    [Fact]
    public void A_video_that_failed_to_load_is_not_offered_and_keys_still_revive()
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveKey", 1), settings: new() { AdsFail = true })
            .StartRun().CrashIntoOffer();
        Assert.Same(Modules.mesSaveMeBox, RunEndings.Offer);

        game.Click("PayKeys");
        Assert.Equal((StatusGame.play, 0), (Modules.statusGame, Modules.totalKey));
    }

    private sealed class StepCounter(Func<bool> counts) : Behaviour
    {
        public int Steps { get; private set; }

        /// <summary>
        /// Asks the condition once in each step, so Steps is a number of steps, not of frames.
        /// </summary>
        protected override void OnStep() => Steps += counts() ? 1 : 0;
    }

    private static HeadlessGame WithKeys(int keys) => HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveKey", keys));
}
