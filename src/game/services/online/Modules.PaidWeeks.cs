namespace Ravelline.Game;

// Which weeks' prizes this save has been paid. The server's word that a prize was collected comes too late, or never, when
// a claim is lost or not kept, so the save alone decides whether a week's prize is still to be paid.
public static partial class Modules
{
    /// <summary>More weeks than one reply of the server can name, so that no reply pushes out a week that it names again.</summary>
    private const int WeeksRemembered = 20;

    /// <summary>Far longer than the week numbers that the server sends.</summary>
    private const int LongestWeek = 20;

    /// <summary>
    /// Whether the week's prize has been paid. A week that the save could not keep counts as paid, since otherwise it would
    /// be paid again at every launch.
    /// </summary>
    public static bool IsWeekPaid(string week) =>
        week.Length is 0 or > LongestWeek || !SaveLoadData.CanKeep(week) || listWeekPaid.Contains(week);

    /// <summary>
    /// Notes the week as paid and flushes the save. It comes before the coins, so that any save that holds them holds this.
    /// </summary>
    public static void MarkWeekPaid(string week)
    {
        if (IsWeekPaid(week))
            return;
        listWeekPaid.Add(week);
        if (listWeekPaid.Count > WeeksRemembered)
            listWeekPaid.RemoveAt(0);
        SaveListWeekPaid();
    }
}
