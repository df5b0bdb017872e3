/*
 * Edits a regular player's save on the disk, starts a headless game on it, and checks what the
 * game loads, logs, shows and writes back. Each test goes through Launch, which changes the JSON,
 * renews the check copies and only then opens the folder and the save. What was loaded is read
 * from static fields of Modules and TaskData, so it means something only after Launch.
 */
using System.Text.Json.Nodes;
using Ravelline.Desktop;

namespace Ravelline.Tests;

/// <summary>A save that the player has edited by hand, check copies and all, as the game finds it on the disk.</summary>
public sealed class HandEditedSaveTests : IDisposable
{
    /// <summary>
    /// Launch reads both the save and the device-id file from this home, so they have to be there
    /// before a test begins.
    /// </summary>
    private readonly ScratchHome home = new ScratchHome().Holding(machine => machine.OfRegular());
    private readonly RecordingLog log = new();
    /// <summary>
    /// Null until Launch opens them, so Dispose also works after a test that failed earlier.
    /// </summary>
    private HomeFolder? folder;
    private FilePreferences? save;

    public void Dispose()
    {
        // The save goes first, as it may still write into the folder, and the directory goes last.
        // One test has by then disposed of the save itself, so a second Dispose has to be
        // harmless.
        save?.Dispose();
        folder?.Dispose();
        home.Dispose();
    }

    /// <summary>
    /// The key, what the file holds under it (a text comes with its check copy, a bare number has none), the field that it
    /// loads, and what that reads as.
    /// </summary>
    public static TheoryData<string, string, Func<int>, int> Edits => new()
    {
        { "SaveCoin", "\"99999999999\"", () => Modules.totalCoin, int.MaxValue },
        { "SaveCoin", "\"2147483647\"", () => Modules.totalCoin, int.MaxValue },
        { "SaveCoin", "\"1a\"", () => Modules.totalCoin, 0 },
        { "SaveKey", "\"2147483648\"", () => Modules.totalKey, int.MaxValue },
        { "SaveKey", "\"-99999999999\"", () => Modules.totalKey, 0 },
        { "SaveSkis", "\"-3\"", () => Modules.totalSkis, 0 },
        { "SaveSkis", "\"12000\"", () => Modules.totalSkis, 12000 },
        { "SaveSkis", "\"-\"", () => Modules.totalSkis, 5 },
        { "SaveSkis", "\"3-\"", () => Modules.totalSkis, 5 },
        { "SaveHeadStart", "\"-3\"", () => Modules.totalHeadStart, 0 },
        { "SaveHeadStart", "\"11\"", () => Modules.totalHeadStart, 10 },
        { "SaveScoreBooster", "\"10000\"", () => Modules.totalScoreBooster, 9999 },
        { "SaveSpinWheel", "\"0x10\"", () => Modules.totalWheelSpin, 0 },
        { "SaveScore", "\"-5\"", () => Numbers.Round(Modules.totalScore), 0 },
        { "SaveBuyDoubleCoin", "\"3\"", () => Modules.buyDoubleCoins, 2 },
        { "SaveBuyStarterPack", "\"0\"", () => Modules.buyStarterPack, 1 },
        { "SaveLevelMagnet", "\"40\"", () => Modules.levelUpgradeMagnet, 10 },
        { "SaveSensitivity", "\"101\"", () => Modules.valueSensitivity, 100 },
        { "SaveReducedEffect", "\"-1\"", () => Modules.reducedEffect, 0 },
        { "SavePointHeroTerrain", "\"-2500\"", () => Numbers.Round(Modules.pointHeroTerrain * 1000), -2500 },
        { "SaveBonusWinFirst", "\"1;-2;x\"", () => Modules.bonusWin + Modules.totalWin, 0 },
        { "SaveTaskPage", "\"16\"", () => TaskData.pageTask, TaskData.maxPage },
        { "SaveTask114", "\"-7\"", () => (int)TaskData.countVar[114], 0 },
        { "SaveTotalUseGame", "99999999999", () => Modules.totalUseGame, 1 },
        { "ShowDownBoat", "2.5", () => Modules.showDownBoat, 0 },
        { "ShowDownBoat", "true", () => Modules.showDownBoat, 0 },
        { "SaveCoin", "null", () => Modules.totalCoin, 0 },
    };

    /// <summary>
    /// A text that is a number is moved to the nearest end of its range, and one that is not gives
    /// a new save's value: for SaveSkis "-3" reads as 0 but "-" as 5. The fields come as functions
    /// because they must be read after the launch; functions cannot be serialized, so discovery
    /// does not list the rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edits), DisableDiscoveryEnumeration = true)]
    public void A_number_out_of_range_reads_as_the_nearest_in_range_and_one_that_is_none_as_new_and_the_log_names_it(
        string key, string stored, Func<int> field, int read)
    {
        var game = Launch((key, stored));

        // The guide's value is compared whichever key was edited, so one bad entry must not upset
        // another.
        Assert.Equal((read, "NO"), (field(), Modules.gameGuide));
        // The key is logged exactly when the stored text differs from what was read: "12000" reads
        // as 12000 and is not logged, "101" reads as 100 and is. The save and the game write to
        // separate logs, so both are searched.
        Assert.Equal(stored.Trim('"') != read.Text(), log.Lines.Concat(game.Machine.Log.Lines).Any(line => line.Contains(key)));
    }

    [Fact]
    public void A_wallet_edited_past_its_ends_is_shown_in_range_and_a_purchase_is_written_back_from_there()
    {
        var game = Launch(("SaveCoin", "\"99999999999\""), ("SaveSkis", "\"-3\""), ("SaveHeadStart", "\"-3\""));
        Assert.Equal("0", Modules.MainPage.textTotalSkis.Text);
        Assert.Equal(("2147483647", "Total: 0", "Total: 0"), Shop(game.OpenItemShop()));

        game.ClickInRow("Item2", "Buy").ClickInRow("Item4", "Buy");
        // The two purchases cost 1500 together, taken from 2147483647, and the stocks rise from 0
        // to 1 rather than from -3 to -2.
        Assert.Equal(("2147482147", "Total: 1", "Total: 1"), Shop(game));
        // Disposing of the save finishes its writing, so the file can be read next.
        save!.Dispose();
        var written = JsonNode.Parse(File.ReadAllText(home.PathOf(FilePreferences.FileName)))!.AsObject();
        string[] keys = ["SaveCoin", "SaveSkis", "SaveHeadStart"];
        Assert.Equal(["2147482147", "1", "1"], keys.Select(key => (string?)written[key]));
        // Each check copy, under the key with "mh" added, has to decode to the new text, or the
        // values written back would not match their copies.
        Assert.All(keys, key => Assert.Equal((string?)written[key],
            SaveLoadData.GiaiMaVigenere((string)written[key + "mh"]!, game.Machine.Device.Identifier[..5])));

        // The shop's coin counter, and the stock of hoverboards and of head starts in their rows
        static (string, string, string) Shop(HeadlessGame game) =>
            (Modules.containShopItem.FindInTree<PageShopItems>()!.textCoin.Text, Count(game, "Item2"), Count(game, "Item4"));

        static string Count(HeadlessGame game, string row) => game.Widget(row).Tree().Select(part => part.Find<Label>()?.Text)
            .OfType<string>().Single(text => text.StartsWith("Total"));
    }

    [Fact]
    public void A_wallet_at_its_most_stays_there_when_a_pack_a_pickup_or_a_run_adds_to_it()
    {
        var game = Launch(("SaveCoin", "\"99999999999\""), ("SaveKey", "\"99999999999\""));

        // Both totals already stand at int.MaxValue, so a plain addition would wrap round to a
        // negative number.
        game.AskStoreFor("7500 diamonds").Click("Confirm").Wait(1).AskStoreFor("10 keys").Click("Confirm").Wait(1);
        Assert.Equal((int.MaxValue, int.MaxValue), (Modules.totalCoin, Modules.totalKey));

        game.StartRun().PickUp(TypeItems.key);
        // Sets the run's coins directly; they are added to the total on the way home.
        Modules.coinPlayer = 100;
        game.GoHome().Wait(1.2f);
        Assert.Equal((int.MaxValue, int.MaxValue), (Modules.totalCoin, Modules.totalKey));
    }

    /// <summary>Edits the file as a player would, with the check copy that the device's identifier makes, and launches.</summary>
    private HeadlessGame Launch(params (string Key, string Json)[] edits)
    {
        var file = JsonNode.Parse(File.ReadAllText(home.PathOf(FilePreferences.FileName)))!.AsObject();
        // The first five characters of the identifier are the cipher key, the same ones that the
        // wallet test takes from the device.
        var key = File.ReadAllText(home.PathOf("device-id"))[..5];
        foreach (var (name, json) in edits)
        {
            file[name] = JsonNode.Parse(json);
            // Only a JSON text gets a check copy. Numbers and true are not strings, and a JSON
            // null parses to a C# null, which the pattern turns down.
            if (file[name] is JsonValue text && text.TryGetValue(out string? value))
                file[name + "mh"] = SaveLoadData.MaHoaVigenere(value, key);
        }
        File.WriteAllText(home.PathOf(FilePreferences.FileName), file.ToJsonString());

        folder = new HomeFolder(home.Path);
        save = new FilePreferences(folder, log);
        var machine = new Machine { Preferences = save };
        // The game must see the identifier of this home, or the check copies made above would not
        // fit.
        machine.Device.Identifier = folder.Identifier(save);
        return HeadlessGame.AtMenu(machine);
    }
}
