/*
 * Reaches the reward screens in three ways: by clicking through the menu, by setting off an event
 * during a run through Do, or by finishing a run with prizes in hand through EndRun. The private
 * helpers prepare the save or trigger the event, and a closing wait lets the screen get to the
 * moment wanted.
 */
using static Ravelline.Content.Sketch;

namespace Ravelline.Playtest;

/// <summary>The tasks, the daily offers, the gifts, the prize pages and the results.</summary>
public static class RewardStages
{
    /// <summary>
    /// Several stages share a path and differ only in when they stop: the wheel is caught 1.4
    /// seconds after Spin while it turns, and 6.8 seconds after it for the prize, there with a set
    /// Seed. In task-page-reward the saved list leaves only the tenth entry at 0, which Skip10 then
    /// deals with.
    /// </summary>
    public static readonly Stage[] All =
    [
        new("task-pages", game => game.Click("Tasks")) { Save = HalfWayUp },
        new("task-rows", game => game.Click("Tasks").Click("Page9").Click("Skip3")) { Save = HalfWayUp },
        new("task-page-reward", game => game.Click("Tasks").Click("Page1").Click("Skip10"))
        {
            Save = machine => machine.Saved("SaveTaskList", "1;1;1;1;1;1;1;1;1;0").Saved("SaveCoin", 5000),
        },
        new("task-toast", game => game.StartRun().Do(() => TaskEvents.CoinsPickedUp(100)).Wait(0.6f)),
        new("task-toast-in-menu", game => game.StartRun().Do(() => TaskEvents.CoinsPickedUp(100)).GoHome().Wait(0.6f)),
        new("task-reminder", game => game.StartRun().Do(() => Toasts.ShowMessageRemid(143)).Wait(0.6f)),

        // The reminder that a run's start set up comes due at the menu, after Home from the pause box.
        new("task-reminder-in-menu", game => game.StartRun().Wait(1).GoHome()
            .WaitUntil(() => Toasts.messageRemid.IsShown, 10).Wait(0.6f)),
        new("mission", game => game.Click("Missions")),
        new("mission-none", game => game.Click("Missions")) { Save = machine => machine.Web.Intercept = _ => true },
        new("challenge", game => game.Click("Challenge")),
        new("offer-panels", game => game.StartRun().Do(Modules.CollectMissionItem).Do(CollectFirstLetter).Wait(0.5f)),
        new("offer-pickups", game => game.OnCourse(MissionItem(Left, 62, 100), Letter(Right, 62, 100)).RunTo(46)),
        new("mission-reward", game => game.StartRun().Do(CompleteMission).Wait(0.6f)),
        new("gift-keys", game => game.Wait(6).Click("Keys")),
        new("gift-hoverboards", game => game.Wait(16).Click("Boards")),
        new("wheel", game => game.EndRun(spins: 3)),
        new("wheel-turning", game => game.EndRun(spins: 3).Click("Spin").Wait(1.4f)),
        new("wheel-prize", game => game.EndRun(spins: 3).Click("Spin").Wait(6.8f)) { Seed = 3 },
        new("scratch-card", game => game.EndRun(cards: 2)),
        new("scratch-card-rubbed", game => game.EndRun(cards: 2).Rub(strokes: 2)),
        new("scratch-card-won", game => game.EndRun(cards: 2).Rub(strokes: 4).Wait(0.4f)),
        new("mystery-box", game => game.EndRun(boxes: 2)),
        new("mystery-box-burst", game => game.EndRun(boxes: 2).Click("Tap").Wait(0.2f)),
        new("mystery-box-prize", game => game.EndRun(boxes: 2).Click("Tap").Wait(1)),
        new("results", game => game.EndRun().Wait(0.6f)),
        new("results-from-menu", game => game.Click("HighScore").Wait(1)) { Save = HalfWayUp },
        new("starter-pack", game => game.Do(() => Modules.countShowBuyStarter = 4).Click("HighScore").Wait(0.5f)),
    ];

    /// <summary>
    /// Looked up on every use, so a stage gets the controller of the game being played when its
    /// action runs, not when the array is built.
    /// </summary>
    private static MessageTaskController Toasts => Modules.containMainGame.Get<MessageTaskController>();

    /// <summary>
    /// Runs the deed at once, without letting a frame pass, and hands the game back so that the
    /// chain can go on. Callers add a Wait where the result needs time to show.
    /// </summary>
    private static HeadlessGame Do(this HeadlessGame game, Action deed)
    {
        deed();
        return game;
    }

    /// <summary>
    /// Stores page 8 with the fourth, fifth and eighth of its ten entries set to 1, so that the
    /// rows show a mixture of states.
    /// </summary>
    private static void HalfWayUp(Machine machine) =>
        machine.Saved("SaveTaskPage", 8).Saved("SaveTaskList", "0;0;0;1;1;0;0;1;0;0").Saved("SaveCoin", 3250)
            .Saved("SaveScore", 128_400);

    /// <summary>
    /// Takes the first required letter, so the list must not be empty; the stage calls this after
    /// StartRun.
    /// </summary>
    private static void CollectFirstLetter() => Modules.CollectLetter(Modules.listTextRequire[0], 0);

    private static void CompleteMission()
    {
        // Collects until the mission's data is empty, however many items it asks for. The loop
        // ends only because CollectMissionItem brings it there, and does nothing if it is empty
        // already.
        while (Modules.dataMissionsUse != "")
            Modules.CollectMissionItem();
    }
}
