/*
 * Plays the guided first run in a headless game and reads its progress from the static state in
 * Modules and from the words on GuidePanel. Unguided makes the save for tests that need a regular
 * player whose guide is still due, and a test adds the stock that its steps depend on. FollowGuide
 * then does what the panel asks until the given condition holds. Because the state is static, a
 * test starts its own game before it reads any of it.
 */
namespace Ravelline.Tests;

/// <summary>The guided first run.</summary>
public sealed class GuideTests
{
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 0, 6)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 0, 6)]
    [InlineData(2, 3, 1)]
    public void A_newcomer_who_does_only_what_the_panel_says_finishes_the_guide(int headStarts, int boosters, float secondsToRead)
    {
        var machine = Unguided().Saved("SaveHeadStart", headStarts).Saved("SaveScoreBooster", boosters);
        var game = HeadlessGame.InRun(machine).FollowGuide(() => !GuidePanel.IsOpen, secondsToRead);
        // A head start in stock adds a step: with none the guide ends at step 6 and the cable
        // stays unused, with 1 or 2 it ends at step 7 and the cable has been used.
        Assert.Equal(headStarts == 0 ? 6 : 7, Modules.stepGuide);
        Assert.Equal((true, headStarts > 0, false), (Modules.useDouble, Modules.useCable, Modules.panelGameGuide.IsShown));

        game.KeepingClear(() => game.Texts.Contains(AllLanguages.playBeginMove.Current()), seconds: 12);
        game.Relaunch().StartRun();
        Assert.False(Modules.panelGameGuide.IsShown);
    }

    [Fact]
    public void The_very_first_run_on_a_fresh_machine_is_guided_to_its_end()
    {
        // This machine has no regular save, so the way to the menu leads through the Next button
        // and the entry of a name.
        var game = new HeadlessGame(new Machine()).Wait(3).Click("Next");
        Assert.Contains(Sounds.Button, game.Sound.Played);
        game.WaitForMenu().Click("Field").Type("Ada").Click("Confirm");
        Assert.Contains("Swipe left", game.StartRun().Texts);
        game.FollowGuide(() => !GuidePanel.IsOpen).Relaunch();
        Assert.Equal("NO", Modules.gameGuide);
    }

    [Fact]
    public void The_guide_waits_for_the_move_that_it_asked_for_and_starts_over_with_the_next_run()
    {
        var game = HeadlessGame.InRun(Unguided().Saved("SaveScoreBooster", 1)).Wait(0.5f);
        // At step 0 the panel asks for a swipe to the left, so up, space and the booster button
        // are all wrong answers and must neither advance the guide nor spend the one booster.
        game.Press(Key.Up).Wait(1).Press(Key.Space).Click(Errands.ItemButton(ButtonItemBuy.ScoreBooster));
        Assert.Equal((0, false, 1, 0f), (Modules.stepGuide, Modules.useSkis, Modules.totalScoreBooster, Modules.scorePlayer));

        // Step 4 is partway through, so a guide that merely resumed would not be back at 0 after
        // the trip home.
        game.FollowGuide(() => Modules.stepGuide == 4).GoHome().StartRun().Frames(2);
        Assert.Equal(0, Modules.stepGuide);
        Assert.Contains("Swipe left", game.Texts);
        game.FollowGuide(() => !GuidePanel.IsOpen);
    }

    [Fact]
    public void The_words_that_ask_for_the_head_start_leave_its_button_and_pointer_clear()
    {
        var game = HeadlessGame.InRun(Unguided().Saved("SaveHeadStart", 1)).FollowGuide(() => GuidePanel.AsksForHeadStart);
        game.Wait(0.5f);
        var words = OnScreen.Of(GuidePanel.Text.Object);
        var pointer = OnScreen.Of(Modules.panelGameGuide.Child("IconItemBuy"));
        Assert.False(words.Overlaps(OnScreen.Of(Errands.ItemButton(ButtonItemBuy.HeadStart))), "The words lie on the button.");
        Assert.False(words.Overlaps(pointer), "The pointer lies on the words.");
    }

    [Fact]
    public void The_reset_puts_the_english_words_on_the_panel_and_play_gives_them_in_the_players_language()
    {
        // The saved language is German, yet the panel must read English at the menu and change
        // only once a run has started.
        var game = HeadlessGame.AtMenu(Unguided().Saved("SaveCheckLanguage", 0).Saved("SaveSetLanguage", "DE"));
        Assert.Equal("Swipe left", GuidePanel.Text.Text);

        game.StartRun().Frames(2);
        Assert.Equal(AllLanguages.playSwipeLeft[AllLanguages.IndexOf("DE")], GuidePanel.Text.Text);
    }

    private static Machine Unguided() => new Machine().OfRegular().Saved("SaveGameGuide", "YES");
}
