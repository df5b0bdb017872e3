namespace Ravelline.Tests;

/// <summary>The settings box and the social boxes.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void Each_setting_has_its_effect_at_once_and_after_a_relaunch()
    {
        // The swipe distance is read before the slider is touched, because the later check is
        // relative to it: sensitivity 50 must give this value plus 8.
        var game = HeadlessGame.AtMenu().Click("gear");
        var swipe = Modules.MainPage.minSwipeDistX;
        Assert.True(Box.curvedWorld.IsActive);

        game.Click("music-notes").Click("speaker-high").Click("users").Click("globe").Click(Box.sliderSensitivity.Object);
        AssertAllChanged();
        // Requests sent so far are dropped, so that the last assertion speaks only of what the
        // relaunch sends.
        game.Machine.Web.Sent.Clear();
        game = game.Relaunch();
        AssertAllChanged();
        Assert.DoesNotContain(game.Machine.Web.Sent, request => request.Address == Modules.linkGetCountry);

        // The local function captures the variable game, not its value, so the second call
        // examines the relaunched game while swipe still holds the distance from before the
        // change.
        void AssertAllChanged()
        {
            // The list is emptied first because earlier clicks may have left sounds in it; only
            // the clip asked for on the next line could then fill it.
            game.Sound.Played.Clear();
            Modules.PlayAudioClipFree(Sounds.Button);
            Assert.Empty(game.Sound.Played);
            Assert.Empty(game.Sound.Looping);
            Assert.False(Box.curvedWorld.IsActive);
            Assert.Equal(50, Modules.valueSensitivity);
            Assert.Equal(swipe + 8, Modules.MainPage.minSwipeDistX);
        }
    }

    [Fact]
    public void The_level_of_effects_goes_round_and_is_stored_each_time()
    {
        var game = HeadlessGame.AtMenu().Click("gear");
        // One click per round, each going on from the level the last one left, so the order of the
        // rows matters. The stored numbers do not follow the order of the clicks: they run 0, 2,
        // 1.
        foreach (var (shown, stored) in new[] { ("High", "0"), ("Low", "2"), ("Medium", "1") })
        {
            game.Click("sparkle");
            Assert.Equal((shown, stored), (Box.valueReducedEffect.Text, SaveLoadData.LoadData("SaveReducedEffect", true)));
        }
    }

    [Fact]
    public void A_language_shows_at_once_in_a_paused_run_and_is_kept()
    {
        // The settings are reached through the pause box here, and index 1 of each list of texts
        // is the Russian one.
        var game = HeadlessGame.InRun().Click("pause").Click("Settings").Click("translate").Click("Русский");
        Assert.Contains(AllLanguages.menuLevelEffect[1], game.Texts);
        Assert.Contains(AllLanguages.playGoHome[1], game.Texts);
        Assert.False(Box.listLanguages.IsShown);

        game.Click("translate");
        // The list is opened again on purpose, so that the Escape below is pressed with both the
        // list and the settings box open.
        Assert.Single(game.Texts, "Русский");
        game.Press(Key.Escape).Wait(0.4f);
        // One Escape has closed the settings box too, yet the clock stands at 0: leaving the
        // settings must not resume the run.
        Assert.Equal((false, 0), (Box.Object.IsShown, Clock.Scale));

        Assert.Contains(AllLanguages.menuTapToPlay[1], game.Relaunch().Texts);
    }

    [Fact]
    public void A_language_chosen_in_a_pause_renames_what_the_run_wrote_at_its_start()
    {
        // The run is expected to show both a text for buying and the number 2. The change of
        // language must reword the first and leave the second on show.
        var machine = new Machine().OfRegular().Saved("SaveHeadStart", 2).Saved("SaveScoreBooster", 0).Saved("SaveScore", 99999);
        var game = HeadlessGame.AtMenu(machine).OnEmptyTrack().Wait(1);
        Assert.Contains(AllLanguages.shopButtonBuy[0], game.Texts);

        ChooseLanguage(game, "Русский");
        Assert.Contains(AllLanguages.shopButtonBuy[1], game.Texts);
        Assert.Contains("2", game.Texts);

        // With no rivals, the panel races the player's own high score once the wait for them is over.
        game.Click("Resume").WaitUntil(() => Modules.panelHighScoreNow.IsShown, seconds: 15);
        // The panel came up while Russian was in force, so going back to English shows that texts
        // written after the first change are renamed as well.
        ChooseLanguage(game, "English");
        Assert.Contains(AllLanguages.playHighScore[0], game.Texts);
    }

    [Fact]
    public void A_guided_run_asks_for_its_move_in_the_language_chosen_in_a_pause()
    {
        // The half second lets the guided run get under way before the pause, so that the language
        // changes during the run and not ahead of it.
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveGameGuide", "YES")).Wait(0.5f);

        game.Click("pause").Click("Settings").Click("translate").Click("Русский");

        Assert.Equal(AllLanguages.playSwipeLeft[1], GuidePanel.Text.Text);
    }

    [Fact]
    public void The_language_list_hides_the_settings_box_below_it_so_that_one_close_button_shows()
    {
        // Both boxes must be open at the same time, since the test compares the places they take
        // on the screen.
        HeadlessGame.AtMenu().Click("gear").Click("translate");
        var (settings, list) = (Box.Object.Child("Body"), Box.listLanguages.Child("Body"));
        Assert.True(OnScreen.Of(list).Hides(OnScreen.Of(settings)));
        Assert.True(OnScreen.Of(list).Hides(OnScreen.Of(settings.Child("x")), OnScreen.Of(list.Child("x"))));
    }

    [Fact]
    public void Rating_and_the_privacy_button_open_their_pages_and_quit_quits()
    {
        // Two made-up page names tell the buttons apart: the recorded list shows which page was
        // opened and in which order.
        var game = HeadlessGame.AtMenu(settings: new GameSettings { StorePage = "store", PrivacyPage = "privacy" });

        // Quitting comes last because the clicks before it need a game that still runs.
        game.Click("star").Click("Accept").Click("gear").Click("shield-check").Click("sign-out");

        Assert.Equal(["store", "privacy"], game.Machine.Device.Opened);
        Assert.False(Modules.noBrowserBox!.IsShown);
        Assert.Equal("1", SaveLoadData.LoadData("SaveRateGame", true));
        Assert.True(game.Machine.Device.HasQuit);
    }

    [Theory]
    [InlineData("star", "file:///opt/ravelline/pages/store.html", "/opt/ravelline/pages/store.html")]
    [InlineData("shield-check", "https://example.org/privacy", "https://example.org/privacy")]
    public void Where_no_browser_starts_the_player_is_given_the_address_of_the_page(string button, string page, string shown)
    {
        // Both settings get the same page, so one body can serve either button.
        var game = HeadlessGame.AtMenu(settings: new GameSettings { StorePage = page, PrivacyPage = page });
        game.Machine.Device.HasNoBrowser = true;

        game = button == "star" ? game.Click("star").Click("Accept") : game.Click("gear").Click("shield-check");

        Assert.Contains(AllLanguages.noBrowserNote.Current(), game.Texts);
        Assert.Contains(shown, game.Texts);
        Assert.Equal(shown, game.Machine.Device.Clipboard);
        // While the note is up the main page must report that a message is showing.
        Assert.False(Modules.MainPage.CheckNoMessageShow());
        game.Press(Key.Escape).Wait(0.4f);
        Assert.DoesNotContain(shown, game.Texts);
        // Escape closes the note alone. The privacy button sits in the settings box, which must
        // still be open beneath; the star was clicked on the menu, so there no settings box may
        // appear.
        Assert.Equal(button == "shield-check", Box.Object.IsShown);
    }

    [Fact]
    public void Sharing_copies_the_boast_and_gives_the_promised_hero_once()
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveScore", 12_345_678))
            .Click("share-network").Click("Accept");
        // The score stands in the boast as bare digits, with no separators: 12345678.
        Assert.Equal(
            "Ravelline is a fun, addicting, endless running game. I scored 12345678 points, in Ravelline, what about you?",
            game.Machine.Device.Clipboard);

        // The second click on the share button is not followed by Accept: the box must stay away
        // and the text about the copy show instead.
        game = game.Relaunch().Click("share-network");

        Assert.False(Modules.MainPage.shareFBBox.IsShown);
        Assert.Contains(AllLanguages.shareCopied.Current(), game.Texts);
        // Single with a value passes only if exactly one entry equals it, so a hero granted twice
        // would fail here.
        Assert.Single(Modules.listHeroUnlock, Modules.codeHeroReward);
    }

    /// <summary>
    /// Needs a run whose pause button can be clicked. Escape closes the settings but leaves the run
    /// paused, so a caller that wants to go on must click Resume.
    /// </summary>
    private static void ChooseLanguage(HeadlessGame game, string language) =>
        game.Click("pause").Click("Settings").Click("translate").Click(language).Press(Key.Escape).Wait(0.4f);

    /// <summary>Each row of the list of languages: its name, the code of the language it chooses, and its flag.</summary>
    [Theory]
    [InlineData("English", "EN", "gb")]
    [InlineData("Русский", "RU", "ru")]
    [InlineData("Français", "FR", "fr")]
    [InlineData("Deutsche", "DE", "de")]
    [InlineData("Español", "ES", "es")]
    [InlineData("Português", "PT", "pt")]
    [InlineData("عربى", "SA", "sa")]
    [InlineData("日本語", "JP", "jp")]
    [InlineData("한국어", "KR", "kr")]
    [InlineData("中文", "CN", "cn")]
    [InlineData("Tiếng Việt", "VN", "vn")]
    public void Each_row_of_the_languages_shows_its_flag_in_its_own_script_and_chooses_its_own_language(
        string name, string code, string flag)
    {
        // The game starts in Russian, or in English for the Russian row, so the click has to
        // change the language. Starting in the row's own language would let a dead button pass.
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().InLanguage(code == "RU" ? "EN" : "RU")).Click("gear");
        var row = game.Click("translate").Widgets.Single(widget => widget.Find<ButtonLanguage>() is not null
            && widget.Child("Name").Get<Label>().Text == name);
        var language = AllLanguages.IndexOf(code);
        Assert.Equal($"flags/{flag}.png", ((FilePicture)row.Child("Avatar").Get<Image>().Picture!).Path);
        // The name must use the font of the row's own language although the rest of the game is in
        // another one at this moment.
        Assert.Same(AllLanguages.listFontLangA[language], row.Child("Name").Get<Label>().Font);

        // The row is scrolled into view first, because a click needs it on the screen.
        game.ScrollTo(row).Click(row);
        Assert.Equal(code, AllLanguages.listLangShort[Modules.indexLanguage]);
        Assert.Contains(AllLanguages.menuLevelEffect[language], game.Texts);
    }

    /// <summary>
    /// Looked up anew at each use, so that it finds the box of the current game after a relaunch.
    /// </summary>
    private static MessageSetting Box => Modules.MainPage.mesSetting.Get<MessageSetting>();
}
