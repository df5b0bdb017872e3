/*
 * Plays the daily mission and the word challenge in a headless game and checks when an offer is
 * stored, shown, finished and paid. Most tests hand their two lines to Served, whose machine
 * answers the two offer requests with them, and launch the game on it with AtMenu or InRun.
 * Progress then comes from direct calls such as CollectLetter, or from steering on the track, and
 * is read back from the static fields of Modules. These fields belong to the latest launch, so a
 * test that relaunches checks what was saved.
 */
using System.Text;

namespace Ravelline.Tests;

/// <summary>The daily mission and the word challenge.</summary>
public sealed class DailyOfferTests
{
    /// <summary>
    /// After the first two fields come the item, the count to collect, the reward kind and the
    /// amount: item 2, three times, for 4 of kind 1, which is keys.
    /// </summary>
    private const string Mission = "1;today;2;3;1;4";
    /// <summary>
    /// The word GO pays kind 4, score boosters. Both ends of the range are 5, so the amount is
    /// fixed and a test can expect exactly 5.
    /// </summary>
    private const string Challenge = "1;today;GO;4;5,5";

    /// <summary>
    /// Each row spoils both lines, for instance by a field too few or too many, item 6 or reward 7
    /// just past the last one, a count of 0, an empty word or a number too large for an int. The
    /// last row sends good lines with status 500, so the status alone must rule them out.
    /// </summary>
    [Theory]
    [InlineData("1;today;2;3;1", "1;today;GO;4;5,5;6", 200)]
    [InlineData("1;today;6;3;1;4", "1;today;G O;4;5,5", 200)]
    [InlineData("1;today;2;0;1;4", "1;today;;4;5,5", 200)]
    [InlineData("1;today;2;3;7;4", "1;today;GO;7;5,5", 200)]
    [InlineData("1;today;-1;3;1;4", "1;today;GO;4;5", 200)]
    [InlineData("1;today;2;3;1;99999999999", "1;today;GO;4;five,six", 200)]
    [InlineData("1;to day;2;3;1;4", "1;héute;GO;4;5,5", 200)]
    [InlineData(Mission, Challenge, 500)]
    public void An_offer_that_cannot_be_played_is_neither_shown_nor_stored(string mission, string challenge, int status)
    {
        var game = HeadlessGame.AtMenu(Served(mission, challenge, status));
        Assert.Contains("No missions", game.Click("Missions").Texts);
        Assert.Contains("No challenge", game.Click("Apply").Click("Challenge").Texts);
        // The store is checked apart from the boxes, because an offer that is hidden now but saved
        // would come back at a later launch.
        Assert.Equal("", game.Machine.Preferences.GetText("SaveDataMissions"));
        Assert.Equal("", game.Machine.Preferences.GetText("SaveDataChallenge"));
    }

    [Fact]
    public void A_stored_offer_that_cannot_be_played_gives_way_to_a_fresh_one()
    {
        // The stored mission names item 99 and the stored challenge has a single field, so neither
        // can be played. The served lines end in line breaks, which must be gone from the lines
        // that the game keeps.
        HeadlessGame.InRun(Served(Mission + "\r\n", Challenge + "\n").Saved("SaveDataMissions", "1;x;99;3;1;4")
            .Saved("SaveDataChallenge", "1"));
        Assert.Equal((Mission, Challenge), (Modules.dataMissionsUse, Modules.dataChallengeUse));
    }

    [Fact]
    public void The_first_offer_is_taken_unasked_and_a_dropped_one_only_when_the_player_says_so()
    {
        var game = HeadlessGame.AtMenu(Served(Mission, Challenge)).Click("Missions").Click("Cancel");
        Assert.Equal("", Modules.dataMissionsUse);

        game.Click("Apply");
        // From here on the requests are taken but not answered, so the mission found after the
        // relaunch can only come from what Apply saved.
        game.Machine.Web.Intercept = _ => true;
        game.Relaunch();
        Assert.Equal(Mission, Modules.dataMissionsUse);
    }

    [Fact]
    public void Letters_count_only_in_order_and_a_finished_word_is_not_offered_again_until_tomorrow()
    {
        var game = HeadlessGame.InRun(Served(Mission, Challenge));
        // The O comes before its turn and the second G repeats a letter already held. If either
        // counted, the word would be complete and the five boosters paid too early.
        Modules.CollectLetter("O", 1);
        Modules.CollectLetter("G", 0);
        Modules.CollectLetter("G", 0);
        Assert.Equal(0, Modules.totalScoreBooster);

        Modules.CollectLetter("O", 1);
        // Relaunch returns a new game, and later clicks must go to that one. The boosters are
        // counted after it, which shows that they were saved as well as paid.
        game = game.Relaunch();
        Assert.Equal(5, Modules.totalScoreBooster);
        Assert.Contains("No challenge", game.Click("Challenge").Texts);

        // The served line is still the same, so only the new date can bring the word back.
        game.Machine.Calendar.Now += TimeSpan.FromDays(1);
        Assert.Contains("GO", game.Relaunch().Click("Challenge").Texts);
    }

    /// <summary>Each of the six mission items once, with each kind of reward, and the shortest count.</summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(1, 7, 1)]
    [InlineData(2, 4, 2)]
    [InlineData(3, 8, 3)]
    [InlineData(4, 6, 4)]
    [InlineData(5, 5, 5)]
    [InlineData(0, 1, 6)]
    public void A_mission_is_not_paid_one_item_short_of_its_count_and_is_paid_at_the_count(int item, int count, int reward)
    {
        var mission = $"1;today;{item};{count};{reward};3";
        HeadlessGame.InRun(Served(mission, Challenge));
        var panel = Modules.panelBonus.FindInTree<Label>()!;
        // Starting at 1 makes one call fewer than the count. For a count of 1 the loop does not
        // run, and the checks below see the untouched mission.
        for (var collected = 1; collected < count; collected++)
            Modules.CollectMissionItem();
        Assert.Equal(mission, Modules.dataMissionsUse);
        Assert.NotEqual("MISSION COMPLETE", panel.Text);

        Modules.CollectMissionItem();
        // A finished mission moves from dataMissionsUse to dataMissionsOld, which leaves the first
        // one empty.
        Assert.Equal(("", mission), (Modules.dataMissionsUse, Modules.dataMissionsOld));
        Assert.Equal("MISSION COMPLETE", panel.Text);
    }

    [Fact]
    public void The_servers_mission_and_word_can_be_finished_on_the_real_track_and_are_paid()
    {
        var game = HeadlessGame.AtMenu();
        var (mission, challenge) = (Modules.dataMissionsUse, Modules.dataChallengeUse);
        var announced = new HashSet<string>();
        // Both announcements appear on the same label and can be replaced, so its text is gathered
        // after each frame instead of being read at the end.
        game.AfterFrame = () => announced.Add(Modules.panelBonus.FindInTree<Label>()!.Text);

        game.StartRun();
        // A crash ends the steering before both offers are done, so the run is revived and goes on
        // with the progress it has, up to 20 times.
        for (var revives = 0; revives < 20 && !BothDone(); revives++)
        {
            game.SteerUntil(() => BothDone() || Modules.statusGame == StatusGame.over, seconds: 1200).Wait(0.5f);
            if (Modules.statusGame == StatusGame.over)
                Modules.RebornNow();
        }
        // Superset wants both announcements among the gathered texts and allows the other texts
        // that the panel showed.
        Assert.Superset(new HashSet<string> { "MISSION COMPLETE", "CHALLENGE COMPLETE" }, announced);

        game = game.Relaunch();
        Assert.Equal((mission, challenge), (Modules.dataMissionsOld, Modules.dataChallengeOld));
        Assert.Contains("No missions", game.Click("Missions").Texts);

        static bool BothDone() => Modules.dataMissionsUse == "" && Modules.dataChallengeUse == "";
    }

    /// <summary>
    /// Six days in a row, each with the next of the six items, the items on the real track wear the model of that day's item
    /// and no other: whatever one launch laid is gone by the next.
    /// </summary>
    [Fact]
    public void Each_days_mission_items_on_the_track_wear_the_model_of_that_days_item_alone()
    {
        var game = HeadlessGame.AtMenu();
        var days = new List<string>();
        foreach (var _ in OfferPickups.MissionMeshes)
        {
            var item = MissionRecord.Read(Modules.dataMissionsUse)!.Item;
            var worn = new List<string>();
            // The condition also does the gathering. An item that stays in sight is added again at
            // each check, so 30 counts sightings and not separate items.
            game.StartRun().SteerUntil(() =>
            {
                worn.AddRange(MissionModelsInSight());
                return worn.Count >= 30;
            }, seconds: 300);
            // A day on which item 2 also wore model 3 would read "2: 2, 3" and match none of the
            // expected lines.
            days.Add($"{item}: {string.Join(", ", worn.Distinct().Order())}");

            // The mission is finished by direct calls, so no unfinished one is in store when the
            // next day's launch looks for its offer.
            while (Modules.dataMissionsUse != "")
                Modules.CollectMissionItem();
            game.Machine.Calendar.Now += TimeSpan.FromDays(1);
            game = game.Relaunch();
        }
        // Both sides are sorted, since the item of the first day is not fixed. Six matching lines
        // also prove that six days bring six different items.
        Assert.Equal(Enumerable.Range(0, 6).Select(item => $"{item}: {item}").Order(), days.Order());
    }

    /// <summary>A mission pays the kind and amount of its line, as its box promised; coins come in hundreds.</summary>
    [Theory]
    [InlineData(RewardKind.Coins, 40, 100)]
    [InlineData(RewardKind.Coins, 1250, 1200)]
    [InlineData(RewardKind.Keys, 4, 4)]
    [InlineData(RewardKind.Hoverboards, 6, 6)]
    [InlineData(RewardKind.HeadStarts, 12, 10)]
    [InlineData(RewardKind.ScoreBoosters, 3, 3)]
    [InlineData(RewardKind.WheelSpins, 2, 2)]
    [InlineData(RewardKind.ScratchCards, 1, 1)]
    public void A_mission_pays_the_reward_of_its_line_under_its_title(RewardKind kind, int amount, int paid)
    {
        var line = $"1;today;2;3;{(int)kind};{amount}";
        var game = HeadlessGame.AtMenu(Served(line, Challenge));
        var box = Modules.MainPage.Object.Get<MissionsController>();
        // The box shows the amount as the line gives it: for 40 coins it says x40, though 100 are
        // paid.
        Assert.Equal(
            ("x3", "x" + amount.Text(), Modules.listIconBonus[(int)kind]),
            (box.numRequire.Text, box.numResult.Text, box.iconResult.Picture));

        game.StartRun();
        Modules.CollectMissionItem();
        Modules.CollectMissionItem();
        Assert.Equal(
            ("2/3", Modules.listMissions[2].icon),
            (Modules.panelMissions.Child("TextMissions/TextMissions").Get<Label>().Text,
                Modules.panelMissions.Child("IconMissions").Get<Image>().Picture));
        var prize = Wallet.PaidBy(Modules.CollectMissionItem);
        Assert.Equal((kind, paid), prize);
        // The panel shows coins as rounded, but other prizes before the cap: 12 head starts read
        // x12 while the stock grows by 10.
        var shown = kind == RewardKind.Coins ? paid : amount;
        Assert.Equal((AllLanguages.playMissionComplete.Current(), Wallet.PictureOf(kind), "x" + shown.Text()), Wallet.Panel);
    }

    /// <summary>A word pays a number drawn anew before each run, from the first of its range up to but not the second.</summary>
    [Theory]
    [InlineData("5,5", new[] { 5 })]
    [InlineData("5,10", new[] { 5, 6, 7, 8, 9 })]
    public void A_word_pays_an_amount_of_its_range(string range, int[] amounts)
    {
        var game = HeadlessGame.AtMenu(Served(Mission, $"1;today;GO;{(int)RewardKind.Keys};{range}"));
        var drawn = new HashSet<int>();
        // If the five amounts are equally likely, the chance that 100 draws miss a given one is
        // 0.8 to the power of 100, about 2 in 10 billion.
        for (var run = 0; run < 100; run++)
        {
            Modules.ResetChallenge();
            drawn.Add(Modules.totalBonusChallenge);
        }
        Assert.Equal(amounts, drawn.Order());

        game.StartRun();
        var prize = Wallet.PaidBy(() =>
        {
            Modules.CollectLetter("G", 0);
            Modules.CollectLetter("O", 1);
        });
        // The amount is compared with the field and not with a fixed number, as the start of the
        // run may have drawn a new one.
        Assert.Equal((RewardKind.Keys, Modules.totalBonusChallenge), prize);
        Assert.Equal(
            (AllLanguages.playChallengeComplete.Current(), "x" + prize.Gain.Text()), (Wallet.Panel.Title, Wallet.Panel.Amount));
    }

    /// <summary>For each mission item that has come into sight, the models that it shows, by their place in the six.</summary>
    private static IEnumerable<string> MissionModelsInSight() =>
        from block in Modules.Track.listShowTerrain
        from item in block.Tree().Select(part => part.Find<ItemInformation>())
        where item is { typeItem: TypeItems.missions, startNow: true, Object.IsShown: true }
        select string.Join("+", item!.Object.Tree().Where(part => part.IsShown).Select(part => part.Find<MeshView>())
            .Select(view => OfferPickups.MissionMeshes.ToList().IndexOf(view?.Mesh!)).Where(place => place >= 0));

    private static Machine Served(string mission, string challenge, int status = 200)
    {
        var machine = new Machine().OfRegular();
        // The interceptor stays on the machine, so a relaunch gets the same two lines again.
        // Returning true claims a request, and requests to other addresses are left alone.
        machine.Web.Intercept = request =>
        {
            var line = request.Address == Modules.linkGetMissions ? mission
                : request.Address == Modules.linkGetChallenge ? challenge : null;
            // The body is sent whatever the status, so a failed reply can still carry a line that
            // would be playable.
            if (line is not null)
                request.Finish(status, Encoding.UTF8.GetBytes(line));
            return line is not null;
        };
        return machine;
    }
}
