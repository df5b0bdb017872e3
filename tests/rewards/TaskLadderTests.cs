/*
 * Checks how the ten tasks of a page are counted, ticked, skipped, saved and shown, and how a
 * finished page leads to the next and to a scratch card. Most tests start from OnPage, which
 * builds a save with a given page and its ticks, then raise TaskEvents directly or click through
 * the list of tasks. Results are read from the static TaskData and Modules, or from the texts on
 * the screen. TaskEventTests uses OnPage too, so a change to it reaches beyond this class.
 */
using System.Text.RegularExpressions;

namespace Ravelline.Tests;

/// <summary>The pages of tasks: climbing, skipping and saving.</summary>
public sealed class TaskLadderTests
{
    [Fact]
    public void Every_task_asks_for_the_number_in_its_text()
    {
        // Commas are taken out first, or "120,000" would be read as 120. A text without a number
        // asks for one, so its target must be "1". The "is var" part holds for any match and only
        // gives it a name.
        var differing = Enumerable.Range(0, 160).Where(task =>
            Regex.Match(LanguageTask.taskContent[task][0].Replace(",", ""), @"\d+") is var number
            && TaskTable.Targets[task].Text() != (number.Success ? number.Value : "1"));

        // That one adds up the boats owned at each purchase, so its target is not a count of boats.
        Assert.Equal([121], differing);
    }

    [Fact]
    public void The_ladder_can_be_climbed_to_its_last_page_which_then_repeats()
    {
        HeadlessGame.AtMenu();
        var pagesSeen = new SortedSet<int>();
        // Each page pays one card, so 16 cards finish pages 0 to 15 and the 17th proves that the
        // last page can be finished again. The limit on rounds turns a page that cannot be
        // finished into a failure instead of an endless loop.
        for (var round = 0; round < 20_000 && Modules.totalScratchCard < 17; round++)
        {
            foreach (var raise in Everything)
            {
                // Noted before each single event and not once a round, since any event may finish
                // the page and a page could otherwise go by unseen.
                pagesSeen.Add(TaskData.pageTask);
                raise();
            }
        }
        Assert.Equal(Enumerable.Range(0, 16), pagesSeen);
        Assert.Equal((15, 17), (TaskData.pageTask, Modules.totalScratchCard));
    }

    [Fact]
    public void Counters_never_run_ahead_or_below_nothing_and_only_one_run_tasks_start_afresh()
    {
        HeadlessGame.AtMenu(OnPage(1));
        TaskEvents.CoinsPickedUp(30);
        // Task 12 goes from 30 to 0 and not to -15, so the 7 coins that follow read as 7. Tasks 0
        // and 45 count coins too, but stay at 0 because they are not on page 1.
        TaskEvents.CoinsLost(45);
        TaskEvents.CoinsPickedUp(7);
        TaskEvents.ObstaclePassed(Tags.Barrier);
        Assert.Equal([0, 7, 0, 1], Counters(0, 12, 45, 14));

        // Task 12 belongs to one run and falls back to 0, while task 14 adds up over runs and
        // keeps its 1.
        TaskData.ResetOneRun();
        Assert.Equal([0, 1], Counters(12, 14));
    }

    /// <summary>A count that reaches its target, a measure that reaches it, and one that keeps within a limit.</summary>
    [Theory]
    [InlineData("count", 19, 20)]
    [InlineData("reach", 19.5f, 20)]
    [InlineData("within", 20.5f, 20)]
    public void A_task_is_ticked_off_at_its_target_and_not_one_short_of_it(string kind, float shortOf, float target)
    {
        HeadlessGame.AtMenu(OnPage(1));
        const int Task = 13;
        void Measure(float value)
        {
            // HandleTask takes a gain and not a total, so what is already counted is taken off: 19
            // is added first, then 1. The other two take the measure as it stands.
            if (kind == "count")
                TaskData.HandleTask(Task, value - TaskData.countVar[Task], target, 0);
            else if (kind == "reach")
                TaskData.HandleTaskStay(Task, value, target);
            else
                TaskData.HandleTaskLess(Task, value, target);
        }

        // The value misses the target from the side that matters: 19 and 19.5 are too low, while
        // 20.5 is too high for a limit. The exact target must tick in all three.
        Measure(shortOf);
        Assert.False(TaskData.CheckTaskDone(Task));
        Measure(target);
        Assert.True(TaskData.CheckTaskDone(Task));
    }

    /// <summary>By page, the tasks of one run, whose counters the reset before every run sets back to nothing.</summary>
    [Theory]
    [InlineData(0, "1 7 8")]
    [InlineData(1, "12 16 18 19")]
    [InlineData(2, "25 26 27")]
    [InlineData(3, "")]
    [InlineData(4, "42 43 44 45 49")]
    [InlineData(5, "50 52 55")]
    [InlineData(6, "65")]
    [InlineData(7, "74 76 78")]
    [InlineData(8, "85")]
    [InlineData(9, "99")]
    [InlineData(10, "107 109")]
    [InlineData(11, "119")]
    [InlineData(12, "120 122 123 125")]
    [InlineData(13, "130 136")]
    [InlineData(14, "140 148 149")]
    [InlineData(15, "151 152 155 157")]
    public void The_reset_before_a_run_clears_the_one_run_tasks_of_the_current_page_and_the_run_timer(int page, string cleared)
    {
        HeadlessGame.AtMenu(OnPage(page));
        // With every counter at 3, a zero can only come from the reset. One-run tasks of other
        // pages must keep their 3, which is why the rows name tasks of their own page only.
        Array.Fill(TaskData.countVar, 3);
        TaskData.countTimeRun = 7;
        Modules.ResetGame();
        var zeroed = Enumerable.Range(0, TaskTable.Targets.Length).Where(task => TaskData.countVar[task] == 0);
        Assert.Equal((cleared, 0f), (string.Join(' ', zeroed), TaskData.countTimeRun));
    }

    [Fact]
    public void A_relaunch_keeps_the_page_its_ticks_and_the_count_of_challenges()
    {
        var game = HeadlessGame.AtMenu(OnPage(9));
        TaskEvents.ChallengeDone();
        TaskEvents.ChallengeDone();
        TaskEvents.Jumped();
        // This finishes task 94, the fifth on the page, and gives the single 1 in the saved ticks.
        // The two challenges in task 95 survive the relaunch, but the jump in task 91 does not.
        TaskEvents.CoinsSpent(2_000_000);

        game.Relaunch();
        Assert.Equal((9, "0000100000"), (TaskData.pageTask, string.Concat(TaskData.listTask)));
        Assert.Equal([2, 0], Counters(95, 91));
    }

    /// <summary>
    /// A page that is behind the player, the current page with its first task done, and the last page, whose open tasks
    /// cannot be skipped.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "EN")]
    [InlineData(5, 5, "RU")]
    [InlineData(15, 15, "FR")]
    public void Each_row_of_the_list_shows_its_own_task_and_whether_it_is_done(int page, int current, string language)
    {
        var game = HeadlessGame.AtMenu(OnPage(current, "1;0;0;0;0;0;0;0;0;0").InLanguage(language))
            .Click("Tasks").Click($"Page{page + 1}");
        var rows = game.Widgets.Select(widget => widget.Find<MessageListTask>()).OfType<MessageListTask>().Single().containTask;

        var index = AllLanguages.IndexOf(language);
        var skip = page == TaskData.maxPage ? LanguageTask.taskCantSkip[index] : $"5000 {LanguageTask.taskSkipNote[index]}";
        for (var slot = 0; slot < TaskTable.TasksPerPage; slot++)
        {
            var task = LanguageTask.taskContent[page * TaskTable.TasksPerPage + slot][index];
            // Only the current page has open tasks, and its first is saved as done. On an earlier
            // page all ten therefore count as done.
            var (row, open) = (rows.Children[slot], page == current && slot > 0);
            Assert.Contains(open ? $"{task} ({skip})" : task, row.Tree().Select(part => part.Find<Label>()?.Text));

            // A task that is done has its tick in place of its number.
            var (number, tick) = (row.Children[0].Children[0], row.Children[0].Children[1]);
            // The slot is put on both sides so that a failure tells which row is wrong.
            Assert.Equal((slot, open, !open), (slot, number.IsShown, tick.IsShown));
        }
    }

    [Fact]
    public void A_skip_costs_its_price_and_a_player_who_cannot_pay_is_told_so()
    {
        var game = HeadlessGame.AtMenu(OnPage(0).Saved("SaveCoin", 5000)).Click("Tasks").Click("Page2");
        Assert.DoesNotContain("SKIP", game.Texts);

        // The coins pay for one skip only. The second click on Skip4 must not charge again, and
        // Skip5 meets an empty purse.
        game.Click("Page1").Click("Skip4").Click("Skip4").Click("Skip5");
        Assert.Equal((0, "0001000000"), (Modules.totalCoin, string.Concat(TaskData.listTask)));
        Assert.Contains("Not enough DIAMOND", game.Texts);
        // The refusal gives way to the text of the fifth task, which is still open and can still
        // be skipped.
        Assert.Contains("Use 1 hoverboard (5000 diamonds to skip)", game.Wait(2).Texts);
    }

    [Fact]
    public void The_last_page_cannot_be_skipped()
    {
        var game = HeadlessGame.AtMenu(OnPage(15).Saved("SaveCoin", 5000)).Click("Tasks").Click("Page16").Click("Skip1");
        Assert.Equal(5000, Modules.totalCoin);
        Assert.Contains("Roll 1000 times in total (<color=red>Can't skip</color>)", game.Texts);
    }

    [Fact]
    public void A_skip_whose_spending_finishes_the_page_ticks_nothing_on_the_next_and_leads_to_the_card()
    {
        var game = HeadlessGame.AtMenu(OnPage(5, "1;1;1;0;1;1;1;1;1;1").Saved("SaveCoin", 5000));
        // Task 53 is the one still open and asks for 50,000 coins spent. The price of 5000 brings
        // 45,000 up to that, so paying for the skip finishes the page before the skip can set its
        // own tick. That tick must not land on the fourth task of page 6.
        TaskEvents.CoinsSpent(45_000);
        game.Click("Tasks").Click("Page6").Click("Skip4");
        Assert.Equal((6, "0000000000", 1), (TaskData.pageTask, string.Concat(TaskData.listTask), Modules.totalScratchCard));

        game.WaitUntil(() => Modules.containScratchCard.IsShown).Wait(0.5f).Click("QUICK SCRATCH").Press(Key.Escape);
        Assert.Equal([Modules.containMainGame], game.ShownPages);
    }

    [Fact]
    public void A_page_finished_on_the_pages_after_a_run_shows_its_card_back_at_the_menu_and_leads_to_it()
    {
        var game = HeadlessGame.AtMenu(OnPage(0, "0;1;1;1;1;1;1;1;1;1")).EndRun();
        game.WaitUntil(() => Modules.containAchievement.IsShown);
        // The coins finish the last open task while the pages after the run are still up. The card
        // is held back until the menu, so the count is still 0 here.
        TaskEvents.CoinsPickedUp(100);
        Assert.Equal(0, Modules.totalScratchCard);

        game.Wait(1).Click("house");
        Assert.Equal((true, 1), (Modules.panelBonus.IsShown, Modules.totalScratchCard));
        game.WaitUntil(() => Modules.containScratchCard.IsShown, 10);
    }

    [Fact]
    public void A_finished_page_pays_one_scratch_card_under_its_title()
    {
        HeadlessGame.InRun(OnPage(5, "1;1;1;0;1;1;1;1;1;1"));
        var prize = Wallet.PaidBy(() => TaskEvents.CoinsSpent(50_000));
        Assert.Equal((RewardKind.ScratchCards, 1), prize);
        Assert.Equal(("COMPLETE 10 TASKS", Wallet.PictureOf(RewardKind.ScratchCards), "x1"), Wallet.Panel);
        // The page has already moved on when the panel shows, so the reward is not what turns it.
        Assert.Equal((6, true), (TaskData.pageTask, Modules.effectBonusCard));
    }

    [Fact]
    public void A_task_finished_in_a_run_is_toasted_and_the_next_is_named_five_seconds_later()
    {
        var game = HeadlessGame.InRun();
        Modules.mainCharacter.Hide();
        TaskEvents.CoinsPickedUp(100);
        Assert.Contains("Collect 100 diamonds", game.Wait(0.5f).Texts);
        // The waits add up to 4.8 seconds here and 5.2 at the next check, which encloses the five
        // seconds from both sides.
        Assert.DoesNotContain("Score 1000 points in one run", game.Wait(4.3f).Texts);
        Assert.Contains("Score 1000 points in one run", game.Wait(0.4f).Texts);
    }

    /// <summary>
    /// The ticks are ten flags parted by semicolons, one for each place on the page, with 1 for a
    /// task that is done. By default the whole page is open.
    /// </summary>
    internal static Machine OnPage(int page, string ticks = "0;0;0;0;0;0;0;0;0;0") =>
        new Machine().OfRegular().Saved("SaveTaskPage", page).Saved("SaveTaskList", ticks);

    private static float[] Counters(params int[] tasks) => [.. tasks.Select(task => TaskData.countVar[task])];

    /// <summary>
    /// One round of events large enough to move every kind of task. The jetpack and boat flags come
    /// first so that the coins and points after them count for those tasks too, and the run time is
    /// set to 0 ahead of the events without parameters, because Caught needs a short one. Those
    /// events are found by reflection: a new public one joins by itself, but an event with
    /// parameters has to be added by hand.
    /// </summary>
    private static Action[] Everything =>
    [
        () => Modules.useRocket = Modules.useBoat = true,
        () => TaskEvents.CoinsPulledIn(500),
        () => TaskEvents.Scored(200_000),
        () => TaskEvents.BoxBought(100_000),
        () => TaskEvents.BoatBought(1),
        () => TaskData.countTimeRun = 0,
        .. Enum.GetValues<TypeItems>().Select(kind => (Action)(() => TaskEvents.PickedUp(kind))),
        .. new[] { Tags.Barrier, Tags.MonoTrain, Tags.GroundTrain }.Select((tag, lane) => (Action)(() =>
        {
            // The index runs from 0 to 2, so taking off 1 gives the lanes -1, 0 and 1, and each
            // ground is paired with a different lane.
            TaskEvents.Rolled(lane - 1, tag);
            TaskEvents.Landed(tag);
            TaskEvents.ObstaclePassed(tag);
        })),
        .. typeof(TaskEvents).GetMethods().Where(method => method.IsStatic && method.GetParameters() is [])
            .Select(method => method.CreateDelegate<Action>()),
    ];
}
