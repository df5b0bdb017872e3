/*
 * Works the equipment shop through its tabs: OpenEquipmentShop picks a tab, PickRow a row, and the
 * button in that row shows a price, UNLOCKED or SELECTED. KindOf turns the name of a tab into the
 * kind whose catalogue, owned entries and chosen entry are compared with the screen. Codes are
 * three-digit numbers that count from "001" on every tab. Some tests go on into a run, to see what
 * the runner wears and which music plays.
 */
namespace Ravelline.Tests;

/// <summary>Buying, choosing and trying heroes and rides.</summary>
public sealed class EquipmentShopTests
{
    /// <summary>
    /// A null tab stands for the one on which the shop opens, that of the heroes.
    /// </summary>
    public static TheoryData<string?, string> Tabs =>
        new() { { null, "003" }, { "Boards", "008" }, { "Jetpacks", "008" }, { "Boats", "005" } };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void One_diamond_short_is_refused_and_the_exact_price_buys_for_good(string? tab, string code)
    {
        var game = HeadlessGame.AtMenu().OpenEquipmentShop(tab).PickRow(code);
        var kind = KindOf(tab);
        // The price comes from the catalogue, so this test stays valid when prices change.
        var price = (int)kind.Find(code)!.Value.Cost;
        Modules.totalCoin = price - 1;

        Assert.Contains("NOT ENOUGH", game.Click("Price").Texts);
        Modules.totalCoin = price;
        // The diamonds suffice by now, so only the refusal still on show can stop this click.
        Assert.True(game.Click("Price").Row(code).Lock.IsShown, "A click during the refusal counts for nothing.");

        // After half a second the button is found by its price instead of its name, which also
        // proves that the refusal has given way to the price.
        Assert.Contains("SELECTED", game.Wait(0.5f).Click(price.Text()).Texts);
        Assert.False(game.Row(code).Lock.IsShown);
        Assert.DoesNotContain("TRY", game.Texts);

        game.Relaunch();
        Assert.Equal((0, code, true), (Modules.totalCoin, kind.Chosen, kind.Owns(code)));
    }

    /// <summary>What a new player has on each tab: the entry worn, those owned, and those that may be tried once.</summary>
    public static TheoryData<string?, int, string, string[], string[]> FirstLaunch => new()
    {
        { null, 7, "001", ["001"], ["002", "003", "004", "007"] },
        { "Boards", 20, "003", ["003", "018"], ["007", "008", "011", "015"] },
        { "Jetpacks", 8, "001", ["001"], ["008"] },
        { "Boats", 16, "001", ["001"], [] },
    };

    [Theory]
    [MemberData(nameof(FirstLaunch))]
    public void A_new_player_owns_a_few_entries_and_may_try_a_few_others(
        string? tab, int entries, string chosen, string[] owned, string[] tried)
    {
        var game = HeadlessGame.AtMenu().OpenEquipmentShop(tab);
        foreach (var entry in Enumerable.Range(1, entries).Select(number => KindOf(tab).Find(number.Text("D3"))!.Value))
        {
            // The texts are copied into a list because they are searched twice, for the label and
            // for TRY.
            var texts = game.PickRow(entry.Code).Texts.ToList();
            // The chosen entry is tested first because it is owned as well. On the boards "003"
            // reads SELECTED, "018" UNLOCKED and "001" its price of 900.
            var label = entry.Code == chosen ? "SELECTED" : owned.Contains(entry.Code) ? "UNLOCKED" : ((int)entry.Cost).Text();

            Assert.Contains(label, texts);
            // The code stands on both sides only so that a failure names the entry.
            Assert.Equal((entry.Code, tried.Contains(entry.Code)), (entry.Code, texts.Contains("TRY")));
            Assert.Equal((entry.Code, !owned.Contains(entry.Code)), (entry.Code, game.Row(entry.Code).Lock.IsShown));
        }
    }

    [Fact]
    public void The_next_run_wears_what_was_selected()
    {
        // Hero "006" is given by the save. Board "018" needs no such help, since a new player owns
        // it.
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveHeroUnlock", "001;006"));

        game.OpenEquipmentShop().PickRow("006").Click("UNLOCKED").Click("Boards").Wait(0.3f).PickRow("018").Click("UNLOCKED");
        // What the runner wears is read only once the run is in play.
        game.Click("Play").WaitUntil(() => Modules.statusGame == StatusGame.play);

        Assert.Equal(("006", "018"), (Modules.Hero.idHero, Modules.Hero.mySkis!.Get<SkisController>().idSkis));
        Assert.EndsWith("/Avatars/006.jpg", Modules.LinkAvatar);
    }

    [Fact]
    public void A_trial_lasts_for_one_run_and_is_never_offered_again()
    {
        // A second trial replaces the first: "002" is locked again as soon as "003" is tried.
        var game = HeadlessGame.AtMenu().OpenEquipmentShop().PickRow("002").Click("TRY").PickRow("003").Click("TRY");
        Assert.Equal((true, false), (game.Row("002").Lock.IsShown, game.Row("003").Lock.IsShown));

        game.Click("Play").WaitUntil(() => Modules.statusGame == StatusGame.play);
        Assert.Equal("003", Modules.Hero.idHero);
        game.FallOut();
        // The trial has to be cleared by the end of the run, before the relaunch; otherwise the
        // relaunch could be what ended it.
        game = game.WaitUntil(() => Modules.codeHeroTrying == "").Relaunch();

        Assert.Equal("001", Modules.Hero.idHero);
        Assert.DoesNotContain("TRY", game.OpenEquipmentShop().PickRow("003").Texts);
    }

    /// <summary>
    /// Covers leaving the shop by different ways, for the menu, a run or another page, after a
    /// vehicle was only looked at.
    /// </summary>
    [Theory]
    [InlineData("Boats", "house")]
    [InlineData("Boats", "Play")]
    [InlineData("Boats", "trophy")]
    [InlineData("Jetpacks", "Play")]
    public void Looking_at_a_vehicle_does_not_put_the_runner_on_one(string tab, string wayOut)
    {
        HeadlessGame.AtMenu().OpenEquipmentShop(tab).Click(wayOut);

        Assert.False(Modules.useBoat || Modules.useRocket || Modules.containHeroConstruct.IsShown);
    }

    [Fact]
    public void The_shop_s_music_does_not_come_back_in_the_run_that_follows_a_purchase()
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveCoin", 1000000));

        // The wait goes well into the run, so that shop music which came back late would be
        // caught.
        game.OpenEquipmentShop().PickRow("002").Click("Price").Click("Play").Wait(3.5f);

        Assert.Equal([Music.Run], game.Sound.Looping);
    }

    /// <summary>
    /// Every entry of every tab shows the note that stands at its place in the shop's list of notes, with its speed bonus
    /// in whole per cent when it has one.
    /// </summary>
    [Theory]
    [InlineData("EN")]
    [InlineData("DE")]
    public void A_list_opens_on_the_chosen_entry_and_every_entry_shows_its_own_note(string language)
    {
        var machine = new Machine().OfRegular().InLanguage(language).Saved("SaveSkisHero", "018");
        var game = HeadlessGame.AtMenu(machine).OpenEquipmentShop("Boards");
        // The row must be within reach of a click as soon as the tab opens, without any scrolling
        // by the test.
        Assert.True(game.CanClick(game.Row("018").Object));

        var index = AllLanguages.IndexOf(language);
        foreach (var (tab, notes) in new[]
        {
            ("Hero", AllLanguages.heroInfoHero), ("Boards", AllLanguages.heroInfoHoverboard),
            ("Jetpacks", AllLanguages.heroInfoJetpack), ("Boats", AllLanguages.heroInfoBoat),
        })
        {
            game.Click(tab).Wait(0.3f);
            // The loop below counts notes, so equal numbers are needed for it to reach every entry
            // of the catalogue.
            Assert.Equal(notes.Count, KindOf(tab).Catalogue.Count);
            for (var place = 0; place < notes.Count; place++)
            {
                // Places count from 0 and codes from 1: place 0 is "001".
                var code = (place + 1).Text("D3");
                // The share is a fraction: 0.05 becomes 5 and adds a second line ending in "+5%".
                // Rounding removes the small error of the multiplication, and a share of 0 adds no
                // line.
                var bonus = MathF.Round(KindOf(tab).Find(code)!.Value.SpeedShare * 100);
                var speed = bonus > 0 ? $"\n{AllLanguages.heroSpeedSkis[index]} +{bonus}%" : "";
                Assert.Contains(notes[place][index] + speed, game.PickRow(code).Texts);
            }
        }
    }

    /// <summary>
    /// Anything but the three named tabs means heroes, which covers both null and "Hero".
    /// </summary>
    private static EquipmentKind KindOf(string? tab) => tab switch
    {
        "Boards" => EquipmentKind.Board,
        "Jetpacks" => EquipmentKind.Jetpack,
        "Boats" => EquipmentKind.Boat,
        _ => EquipmentKind.Hero,
    };
}
