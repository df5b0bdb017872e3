/*
 * Checks how the static fields of Modules are stored in a machine's preferences and read back.
 * Load starts a game on a Machine and reads the save, so loading the same Machine twice stands for
 * two launches with one storage. Between loads the tests change the preferences, the device or the
 * calendar, and then look at the fields.
 */
namespace Ravelline.Tests;

/// <summary>What is saved, and what a launch makes of it.</summary>
public sealed class SavedValueTests
{
    [Fact]
    public void A_fresh_install_has_the_starting_wallet_and_a_new_day()
    {
        Load(new Machine());

        Assert.Equal((0, 0, 5, 0, 100f),
            (Modules.totalCoin, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScore));
        Assert.Equal(["003", "018"], Modules.listSkisUnlock);
        Assert.Empty(Modules.listIDLike);
        Assert.Equal(("YES", true), (Modules.gameGuide, Modules.newMissions));
    }

    [Fact]
    public void Whatever_a_saver_stores_is_read_back_into_its_own_field()
    {
        string[] prefixes = ["total", "buy", "levelUpgrade", "code", "data", "list"];
        // These match a prefix but are left out of the round trip. The launch count totalUseGame,
        // for one, goes up by itself at a launch.
        string[] unsaved = ["totalMysteryBox", "totalScratchCard", "totalUseGame", "totalItemMissions", "totalBonusMissions",
            "totalBonusChallenge"];
        // The fields are found by name and type, so a new one that fits the pattern joins the test
        // by itself and needs a saver without parameters.
        var fields = typeof(Modules).GetFields()
            .Where(field => !field.IsLiteral && prefixes.Any(field.Name.StartsWith) && !unsaved.Contains(field.Name))
            .Where(field => field.FieldType == typeof(int) || field.Name.EndsWith("Use") && field.FieldType == typeof(string)
                || field.Name.EndsWith("Old") || field.Name.EndsWith("Unlock") || field.Name.EndsWith("Trial"))
            .ToList();
        var machine = new Machine();
        Load(machine);
        // Each number within what its key may hold: an offer is bought or not, and head starts and upgrade levels stop at 10.
        var values = fields.Select((field, i) =>
            field.FieldType == typeof(int) ? Number(field.Name, i) : field.FieldType == typeof(string) ? $"v{i}"
                : (object)new List<string> { "xxx", $"v{i}" }).ToList();
        // Most values carry their position in the list, so two savers that mixed up their fields
        // would be noticed.
        fields.Zip(values).ToList().ForEach(pair => pair.First.SetValue(null, pair.Second));

        foreach (var saver in typeof(Modules).GetMethods()
            .Where(method => method.Name.StartsWith("Save") && method.GetParameters() is []))
            saver.Invoke(null, null);
        Load(machine);

        Assert.Equal(values, fields.Select(field => field.GetValue(null)));

        // The upgrade levels and head starts run from 1 to 10 and round again: position 9 gives 10
        // and position 10 gives 1. Other numbers start at 11.
        static int Number(string name, int i) =>
            name.StartsWith("buy") ? 2 : name.StartsWith("levelUpgrade") || name == "totalHeadStart" ? 1 + i % 10 : 11 + i;
    }

    [Fact]
    public void A_value_that_was_edited_or_comes_from_another_machine_reads_as_its_default()
    {
        // Three cases at once: the coins are changed without their check copy, the skis lose their
        // check copy, stored under the key with "mh" added, and the keys are left alone. So coins
        // and skis fall back to 0 and 5, and the keys stay 3.
        var machine = new Machine().Saved("SaveCoin", 120).Saved("SaveSkis", 9).Saved("SaveKey", 3);
        machine.Preferences.Set("SaveCoin", "920");
        machine.Preferences.Delete("SaveSkismh");
        Load(machine);
        Assert.Equal((0, 5, 3), (Modules.totalCoin, Modules.totalSkis, Modules.totalKey));

        // The check also depends on the device's identifier, so the untouched keys now fail it
        // too.
        machine.Device.Identifier = "ffeeddccbbaa";
        Load(machine);
        Assert.Equal(0, Modules.totalKey);
    }

    /// <summary>
    /// In the first row the five key symbols repeat over twelve zeros, each zero becoming the key's
    /// digit. The copy can be shorter than the value: in the last row the space gives no symbol but
    /// uses up the key's 2, which leaves 1 and 3.
    /// </summary>
    [Theory]
    [InlineData("000000000000", "12345", "123451234512")]
    [InlineData("//", "12", "01")]
    [InlineData("000", "1+2", "120")]
    [InlineData("0 0", "123", "13")]
    public void The_check_copy_shifts_each_symbol_by_the_repeated_key(string value, string key, string copy) =>
        Assert.Equal(copy, SaveLoadData.MaHoaVigenere(value, key));

    [Fact]
    public void A_language_detected_on_a_later_launch_keeps_the_other_settings()
    {
        var machine = new Machine().Saved("SaveSetVolumeBG", 0).Saved("SaveSensitivity", 40);
        Load(machine);
        machine.Device.Language = "fr";
        // This launch takes the device's French, and the later one in ru leaves FR in place.
        Load(machine);
        machine.Device.Language = "ru";
        Load(machine);

        Assert.Equal(("FR", 0, 40), (AllLanguages.listLangShort.Current(), Modules.volumeBackground, Modules.valueSensitivity));
    }

    [Fact]
    public void Another_data_version_drops_the_resume_point_and_nothing_else()
    {
        Load(new Machine().Saved("SaveIndexRunTerrain", 4).Saved("SavePointHeroTerrain", 1500).Saved("SaveCoin", 7));

        // The terrain index falls from 4 to 0. The point is stored in thousandths, so the saved
        // 1500 comes back as 1.5.
        Assert.Equal((0, 1.5f, 7), (Modules.indexRunTerrain, Modules.pointHeroTerrain, Modules.totalCoin));
    }

    [Fact]
    public void Missions_are_new_only_at_the_first_launch_of_a_day()
    {
        var machine = new Machine();
        Load(machine);
        // A second launch on the same day, which must clear the flag that the first one set.
        Load(machine);
        Assert.False(Modules.newMissions);

        machine.Calendar.Now += TimeSpan.FromDays(1);
        Load(machine);
        Assert.True(Modules.newMissions && Modules.newChallenge);
    }

    [Theory]
    [InlineData("Month", 13)]
    [InlineData("Day", 32)]
    [InlineData("Year", 0)]
    [InlineData("Second", -1)]
    public void A_stamp_that_is_no_date_reads_as_now(string part, int value)
    {
        var machine = new Machine();
        Load(machine);
        Modules.SaveNewDateTime("GetKey");
        // Moves the clock to 17:00, so that the stored 12:00 and the present can be told apart.
        machine.Calendar.Now += TimeSpan.FromHours(5);
        Assert.Equal(new DateTime(2027, 3, 10, 12, 0, 0), Modules.LoadOldDateTime("GetKey"));

        // Each part of the stamp has a key of its own, and one impossible part discards the whole
        // stamp.
        machine.Preferences.Set("GetKey" + part, value);
        Assert.Equal(Clock.LocalNow, Modules.LoadOldDateTime("GetKey"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_cannot_be_kept_is_told_once_on_the_menu_when_the_name_form_or_the_run_is_over(bool isInRun)
    {
        const string Folder = "/home/robin/.local/share/Ravelline";
        var machine = new Machine().OfRegular();
        // Without a name the menu opens with the name form, which has to hold the message back
        // just as a run does.
        if (!isInRun)
            machine.Preferences.Delete("name");
        var game = isInRun ? HeadlessGame.InRun(machine) : HeadlessGame.AtMenu(machine);

        machine.Preferences.Unsaved = Folder;
        // Three check intervals, so the silence means that the message is held back and not that
        // no check has come round yet.
        game.Wait(3 * MessageUnsaved.CheckSeconds);
        Assert.DoesNotContain(Folder, game.Texts);

        (isInRun ? game.GoHome() : game.Press(Key.Escape)).Wait(MessageUnsaved.CheckSeconds + 0.5f);
        Assert.Contains(AllLanguages.unsavedNote.Current(), game.Texts);
        Assert.Contains(Folder, game.Texts);
        Assert.False(Modules.MainPage.CheckNoMessageShow());

        // The saves still fail here, so another three intervals without the message show that it
        // is told only once.
        game.Press(Key.Escape).Wait(3 * MessageUnsaved.CheckSeconds);
        Assert.DoesNotContain(Folder, game.Texts);
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    /// <summary>
    /// The game is built first so that LoadDataSave reads from this machine. The game object itself
    /// is not needed.
    /// </summary>
    private static void Load(Machine machine)
    {
        _ = new HeadlessGame(machine);
        Modules.LoadDataSave();
    }
}
