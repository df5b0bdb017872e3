/*
 * Drives the menu by clicks, taps and drags in a headless game and checks what opens, what stays
 * shut and what is in sight. The tests start from AtMenu or from a named Stage, then read the
 * outcome from Modules, from its MainPage and from ShownPages. A box opens on top of the menu page
 * while a page takes its place, so one shown page is right in both cases. Tests that need time to
 * pass wait in game time or step frames themselves.
 */
using Ravelline.Desktop;

namespace Ravelline.Tests;

/// <summary>The menu's buttons, its hero and its news.</summary>
public sealed class MenuTests
{
    [Theory]
    [InlineData("Boards", "getSkisBox")]
    [InlineData("Keys", "getKeysBox")]
    [InlineData("gear", "mesSetting")]
    [InlineData("Missions", "missionsBox")]
    [InlineData("Challenge", "challengeBox")]
    [InlineData("Tasks", "listTaskBox")]
    [InlineData("star", "rateBox")]
    [InlineData("share-network", "shareFBBox")]
    [InlineData("Spin", "containWheelSpin")]
    [InlineData("TopRun", "containRank")]
    [InlineData("Heroes", "containHeroConstruct")]
    [InlineData("Shop", "containShopItem")]
    [InlineData("HighScore", "containAchievement")]
    public void A_menu_button_opens_its_box_or_page(string button, string field)
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveSpinWheel", 1)).Click(button);
        // The field is looked up by name when the test runs, so renaming one in PageMainGame
        // breaks its row here without a compile error.
        Assert.True(((SceneObject)typeof(PageMainGame).GetField(field)!.GetValue(Modules.MainPage)!).IsActive);
        Assert.Single(game.ShownPages);
    }

    [Theory]
    [InlineData("pause, home")]
    [InlineData("result, okay")]
    public void A_spin_picked_up_in_a_run_can_be_used_as_soon_as_the_run_is_left_for_the_menu(string way)
    {
        // The spin is gained during the run, after the menu was first shown, so the Spin button
        // must take notice of the new stock on either way back.
        var game = HeadlessGame.AtMenu();
        if (way == "pause, home")
            game.StartRun().PickUp(TypeItems.spinWheel).GoHome();
        else
            game.BeatOwnScore().PickUp(TypeItems.spinWheel).CrashIntoOffer().ClickBeside().Click("Okay");

        Assert.Equal([Modules.containWheelSpin], game.Click("Spin").ShownPages);
    }

    [Theory]
    [InlineData("myAvatar")]
    [InlineData("myFlag")]
    [InlineData("myBadge")]
    public void A_click_on_the_player_card_does_nothing_and_does_not_reach_the_tap_to_play_under_it(string part)
    {
        var game = HeadlessGame.AtMenu();
        var picture = (Image)typeof(PageMainGame).GetField(part)!.GetValue(Modules.MainPage)!;

        // The second of waiting gives a tap that slipped through to the menu time to change the
        // game's status.
        game.Click(picture.Object.Rect!.Centre).Wait(1);

        Assert.Equal((StatusGame.menu, true), (Modules.statusGame, Modules.MainPage.CheckNoMessageShow()));
        Assert.Equal([Modules.containMainGame], game.ShownPages);
    }

    [Fact]
    public void A_tile_caption_below_its_button_opens_the_tiles_box_instead_of_starting_a_run()
    {
        var game = HeadlessGame.AtMenu();
        // The click goes to the middle of the caption's own rectangle, not to the button above it,
        // where a miss would fall through to tap to play.
        game.Click(Modules.MainPage.textButMission.Object.Rect!.Centre);
        Assert.Equal((StatusGame.menu, true), (Modules.statusGame, Modules.MainPage.missionsBox.IsShown));
    }

    [Fact]
    public void A_press_on_the_rim_of_a_button_counts_although_the_button_gives_way_under_it()
    {
        var game = HeadlessGame.AtMenu();
        var shop = game.Widget("Shop").Rect!;
        // The point lies one unit inside the right edge, where a button that shrinks when pressed
        // no longer reaches.
        var rim = shop.Centre + new Vector2(shop.Width / 2 - 1, 0);

        // Released 11 units beyond the right edge, the press must not count. The second drag ends
        // where it began and must open the shop, which shows that it is the place of release that
        // decides.
        game.Drag(rim, rim + new Vector2(12, 60));
        Assert.Equal([Modules.containMainGame], game.ShownPages);

        game.Wait(0.3f).Drag(rim, rim);
        Assert.Equal([Modules.containShopItem], game.ShownPages);
    }

    [Fact]
    public void The_hero_hops_and_comes_down_on_his_spot_also_after_a_run_that_began_in_mid_hop()
    {
        var game = HeadlessGame.AtMenu();
        // The run starts while the hero is more than 0.3 up, so a hop cut short must not leave its
        // height behind as his new resting place. The next hop is then caught in the air and given
        // two seconds to land.
        game.WaitUntil(() => Lift() > 0.3f).StartRun().GoHome();
        game.WaitUntil(() => Lift() > 0.3f).Wait(2);
        Assert.Equal(0, Lift(), 0.02f);

        // The hero rests 0.3 above pointHeroTerrain, so a lift of 0 means that he stands on his
        // spot.
        static float Lift() => Modules.Hero.Object.Position.Y - Modules.pointHeroTerrain - 0.3f;
    }

    [Fact]
    public void From_the_tap_on_play_to_the_run_the_camera_has_the_hero_or_the_chaser_in_sight_in_every_frame()
    {
        // Well inside the narrower, sideways half of the field of view, at the height of their chests.
        var inSight = MathF.Cos(float.DegreesToRadians(18));
        var game = HeadlessGame.AtMenu().Tap(new Vector2(240, 400));
        // The limit of 300 keeps the loop from hanging if the run never begins, and the check of
        // the status after it turns that case into a failure.
        for (var frame = 1; Modules.statusGame != StatusGame.play && frame < 300; frame++)
        {
            game.Frames(1);
            var camera = Camera.Main.Object;
            // This is the camera's forward direction at length one. Its dot product with another
            // unit vector is the cosine of the angle between them, so a value above cos 18°, about
            // 0.95, puts a runner less than 18° from the middle of the view.
            var ahead = Vector3.Transform(Vector3.UnitZ, camera.Rotation);
            bool Sees(SceneObject runner) =>
                Vector3.Dot(Vector3.Normalize(runner.Position + new Vector3(0, 2, 0) - camera.Position), ahead) > inSight;
            Assert.True(Sees(Modules.Hero.Object) || Sees(Modules.MainPage.Chaser.Object), $"Neither is in sight in frame {frame}.");
        }
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Theory]
    [InlineData(1, 250000)]
    [InlineData(2, 150000)]
    [InlineData(3, 50000)]
    [InlineData(4, 0)]
    public void A_weekly_prize_is_paid_once_and_announced_for_a_while(int place, int prize)
    {
        var game = HeadlessGame.AtMenu();
        Modules.typeWeekReward = place;
        // The bracket before the number makes the match exact: without it, the 0 of fourth place
        // would also be found at the end of 250000.
        Assert.Contains(game.Wait(1).Texts, text => text.Contains($">{prize}</color>"));
        game.Wait(10);
        // The wallet starts empty here, so a total equal to the prize after eleven seconds shows
        // that it was paid one time and not again while the message stood.
        Assert.Equal((prize, false), (Modules.totalCoin, Modules.MainPage.mesWeekReward.IsShown));
    }

    [Fact]
    public void A_task_reminder_that_comes_due_at_the_menu_after_home_from_a_pause_leaves_tap_to_play_in_sight()
    {
        Stage.Named("task-reminder-in-menu").Play();
        var reminder = Modules.containMainGame.Get<MessageTaskController>().messageRemid;
        Assert.True(reminder.IsShown);
        Assert.False(OnScreen.Of(reminder.Child("Note")).Overlaps(OnScreen.Of(Modules.MainPage.textTapToPlay.Object)));
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("SA")]
    public void A_hundred_thousand_keys_and_the_most_hoverboards_are_written_whole_in_their_pills(string language)
    {
        Stage.Named("menu-full-pockets").Play(language);
        var page = Modules.MainPage;
        foreach (var (count, written) in new[] { (page.textKey, "100000"), (page.textSkis, "9999") })
        {
            Assert.Equal(written, count.Text);
            // Equal text alone would not show a cut, so the label is laid out again in the size of
            // its own rectangle, Max less Min, and must fit there.
            Assert.False(new TextLayout(TextRequest.Of(count, count.Object.Rect!.Max - count.Object.Rect.Min)).IsClipped);
        }
    }
}
