/*
 * Checks the item buttons and the timer panels in a headless run, using saved counts and levels to
 * set the starting stock. Buttons are pressed through Errands.ItemButton and the game's clicks,
 * while Take grants a power-up directly and hands back its panel. Results are read from the static
 * Modules and from the panels. Timers count in steps of which 50 make a second, so most time
 * ranges here are seconds times 50.
 */
namespace Ravelline.Tests;

/// <summary>The item buttons and the power-ups' timers.</summary>
public sealed class RunItemTests
{
    [Fact]
    public void Seven_boosters_raise_the_multiplier_and_the_speed_and_an_eighth_press_only_closes_the_button()
    {
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveScoreBooster", 9)).Wait(0.5f);
        foreach (var floor in new[] { 0.80f, 0.90f, 0.95f, 1, 1.05f, 1.10f, 1.15f })
        {
            // Keeps obstacles from ending the run while the seven presses are made.
            Modules.ClearAroundHero();
            game.Click(Errands.ItemButton(ButtonItemBuy.ScoreBooster));
            Assert.InRange(Modules.speedGame, floor, floor + 0.01f);
        }
        Assert.Equal(7, Modules.MainPage.backgroundMeter.Children[0].Children.Count(light => light.IsShown));

        game.Click(Errands.ItemButton(ButtonItemBuy.ScoreBooster));
        Assert.Empty(Modules.containButtonBuy.Children);
        // Nine boosters less the seven used leaves 2, so the eighth press spent nothing. The
        // multiplier of 8 is one more than the boosters used.
        Assert.Equal((2, 8), (Modules.totalScoreBooster, Modules.GetXScoreNow()));
    }

    [Fact]
    public void Without_boosters_the_buttons_offer_to_buy_one_and_close_after_ten_seconds()
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveHeadStart", 2).Saved("SaveScoreBooster", 0))
            .OnEmptyTrack();
        Assert.Equal(("2", "BUY"), (Number(ButtonItemBuy.HeadStart), Number(ButtonItemBuy.ScoreBooster)));

        // The two waits bracket the ten seconds: both buttons are still there after 9.3, and gone
        // after 10.8.
        game.Wait(9.3f);
        Assert.Equal(2, Modules.containButtonBuy.Children.Count());
        game.Wait(1.5f);
        Assert.Empty(Modules.containButtonBuy.Children);

        static string Number(string item) => Errands.ItemButton(item).Child("Number").Get<Label>().Text;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_buttons_come_to_rest_on_one_another_and_an_unlocked_head_start_launches_a_flight(int boosters)
    {
        var machine = new Machine().OfRegular().Saved("SaveHeadStart", 1).Saved("SaveScoreBooster", boosters);
        var game = HeadlessGame.InRun(machine).Wait(1);
        var headStart = Errands.ItemButton(ButtonItemBuy.HeadStart);
        // Also proves that there are exactly two buttons. Sorting by height lets either one be the
        // lower, near 0, with the other about 90 above it.
        Assert.Collection(
            Modules.containButtonBuy.Children.Select(button => button.LocalPosition.Y).Order(),
            lower => Assert.InRange(lower, -4, 4),
            upper => Assert.InRange(upper, 84, 96));

        // With the hoverbike disallowed, a press must start no flight and show the lock. The same
        // button has to survive this, since it is clicked again below.
        Modules.SetAllowHoverbike(false);
        headStart.Get<ButtonItemBuy>().ClickButton();
        Assert.Equal((false, true), (Modules.useCable, headStart.Child("IconLock").Get<Image>().Enabled));

        // Waits, with the track kept clear, until the game itself allows the hoverbike again. The
        // click then spends the only head start and removes the button.
        game.KeepingClear(() => Modules.allowUseHoverbike).Click(headStart);
        Assert.Equal((true, 0, false), (Modules.useCable, Modules.totalHeadStart, headStart.IsAlive));
    }

    [Fact]
    public void Timers_keep_clear_of_the_buttons_and_drop_when_one_below_them_ends()
    {
        var game = HeadlessGame.InRun();
        // The order of taking matters: slots are given out from 1 upward in twos, so the magnet
        // gets the lowest.
        var (magnet, multiplier, sneakers) = (Take(TypeItems.magnet), Take(TypeItems.xpoint), Take(TypeItems.sneaker));
        Assert.Equal((1, 3, 5), (magnet.numberSlot, multiplier.numberSlot, sneakers.numberSlot));
        Assert.InRange(magnet.totalTime, 250, 500);

        // The magnet has the shortest time, 5 to 10 seconds or 250 to 500 steps, so it ends first.
        // The others then move down two slots, from 3 to 1 and from 5 to 3, and the extra 0.6
        // seconds let them slide there.
        game.KeepingClear(() => !magnet.Object.IsAlive).Wait(0.6f);
        Assert.Equal((false, 1, 3), (Modules.useMagnet, multiplier.numberSlot, sneakers.numberSlot));
        Assert.InRange(multiplier.Object.LocalPosition.Y, -4, 4);
        Assert.InRange(sneakers.Object.LocalPosition.Y, 52, 64);
    }

    [Fact]
    public void A_pickup_reopens_its_closing_timer_with_the_upgraded_time()
    {
        var game = HeadlessGame.InRun();
        var magnet = Take(TypeItems.magnet);
        game.KeepingClear(() => magnet.removingPanel);
        // Raised only after the first pickup, so the longer time can come only from the second
        // one. Ten levels of 3 seconds turn 5 to 10 into 35 to 40.
        Modules.levelUpgradeMagnet = 10;

        // The closing panel itself must be reused, not replaced by a second one for the same
        // power-up.
        Assert.Same(magnet, Take(TypeItems.magnet));
        game.Wait(0.6f);
        Assert.True(Modules.useMagnet && magnet.Object.IsAlive);
        Assert.InRange(magnet.Object.Rect!.Centre.X, Screen.Width / 2, Screen.Width - 60);
        Assert.InRange(magnet.totalTime, 35 * 50, 40 * 50);
    }

    [Fact]
    public void Other_timers_stand_still_during_a_flight()
    {
        var game = HeadlessGame.InRun();
        var (multiplier, jetpack) = (Take(TypeItems.xpoint), Take(TypeItems.jetpack));
        game.Wait(2);
        // The multiplier was running before the jetpack, yet has not advanced, while the jetpack
        // has used about 2 * 50 = 100 steps.
        Assert.Equal(0, multiplier.runTimeCool);
        Assert.InRange(jetpack.runTimeCool, 98, 102);
    }

    /// <summary>Each timed power-up: where its level is kept, its seconds before upgrades, and the seconds a level adds.</summary>
    public static TheoryData<TypeItems, string, float, float, float> Durations => new()
    {
        { TypeItems.sneaker, "SaveLevelPower", 22, 26, 3 },
        { TypeItems.magnet, "SaveLevelMagnet", 5, 10, 3 },
        { TypeItems.jetpack, "SaveLevelRocket", 5, 10, 1.5f },
        { TypeItems.xpoint, "SaveLevelXPoint", 22, 26, 3 },
        { TypeItems.hoverbike, "SaveLevelCable", 5, 10, 1.5f },
        { TypeItems.jetball, "SaveLevelJetBall", 5, 10, 1.5f },
        { TypeItems.doubleCoin, "SaveLevelDouble", 10, 15, 3 },
        { TypeItems.hoverboard, "SaveLevelSkis", 22, 26, 3 },
    };

    [Theory]
    [MemberData(nameof(Durations))]
    public void A_power_up_shows_its_own_icon_and_lasts_its_own_seconds_and_ten_levels_of_its_upgrade_add_to_them(
        TypeItems kind, string key, float shortest, float longest, float perLevel)
    {
        foreach (var level in new[] { 0, 10 })
        {
            // A new game for each level, because the level is put in the saved data that the game
            // starts from. The saved boards are there for the hoverboard row.
            HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveSkis", 5).Saved(key, level));
            var panel = kind == TypeItems.hoverboard ? Board() : Take(kind);
            var (least, most) = (shortest + level * perLevel, longest + level * perLevel);

            Assert.Equal(new Vector2(least, most), panel.timeUseItem);
            Assert.Same(IconOf(kind), panel.Object.Child("Icon").Get<Image>().Picture);
            // The conversion takes whole seconds, hence the rounding outward. At levels 0 and 10
            // the bounds are whole already: the jetpack's 5 to 10 becomes 20 to 25.
            Assert.InRange(panel.totalTime, Modules.SecondsToTimePerFrame((int)MathF.Floor(least)),
                Modules.SecondsToTimePerFrame((int)MathF.Ceiling(most)));
        }

        static Picture? IconOf(TypeItems kind) => kind switch
        {
            TypeItems.sneaker => ItemIcons.Sneakers,
            TypeItems.magnet => ItemIcons.Magnet,
            TypeItems.jetpack => ItemIcons.Jetpack,
            TypeItems.xpoint => ItemIcons.Multiplier,
            TypeItems.hoverbike => ItemIcons.Hoverbike,
            TypeItems.jetball => ItemIcons.JetBall,
            TypeItems.doubleCoin => ItemIcons.Frenzy,
            _ => Modules.ChangeIconHoverboard(),
        };

        // The hoverboard is started by UseSkis and not as an item, so its panel has to be looked
        // up separately.
        static PanelShowUseItem Board()
        {
            Modules.Hero.UseSkis();
            return Modules.FindPanelShowItem(TypeItems.hoverboard)!;
        }
    }

    private static PanelShowUseItem Take(TypeItems kind)
    {
        // Applies the item's effect at once, with nothing placed on the track. A run must be under
        // way, and the item must be one that opens a panel.
        Modules.Hero.RunFunctionItem(kind, 0, true);
        return Modules.FindPanelShowItem(kind)!;
    }
}
