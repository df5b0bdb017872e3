namespace Ravelline.Game;

/// <summary>What each of the 160 tasks asks for. A task's id is its page times ten, plus its slot.</summary>
public static class TaskTable
{
    public const int TasksPerPage = 10;

    /// <summary>The number that finishes each task, a page to a line.</summary>
    public static ReadOnlySpan<int> Targets =>
    [
        100, 1000, 2, 20, 1, 2, 10, 5, 2000, 30,
        100, 6, 200, 500, 20, 20, 6000, 1, 1000, 30,
        1, 3, 8, 2, 1, 2, 7, 3, 50, 10,
        1, 2, 3, 10, 12, 10, 1000, 10, 5, 4,
        30, 200, 5, 5, 40, 400, 10, 100_000, 5, 10,
        3, 30, 50_000, 50_000, 30, 6, 3, 2, 250_000, 1,
        15, 3, 250, 80, 80_000, 4, 1, 15, 8, 200,
        15_000, 500_000, 1500, 6, 15, 5, 15, 25, 250_000, 25,
        1, 2000, 5000, 25, 1, 50_000, 50, 200, 10, 5,
        10, 2000, 100, 3000, 2_000_000, 5, 15, 200, 60_000, 300,
        1, 500, 10_000, 10, 20_000, 2, 4000, 250, 5, 80_000,
        120, 4000, 500, 500, 20, 4000, 500, 6000, 4, 100,
        1000, 6, 30, 50_000, 400_000, 8, 10, 5000, 25, 50,
        20, 3, 240, 80, 15_000, 800_000, 30, 300, 80, 200,
        120_000, 10, 500_000, 12_000, 20, 6, 24, 300, 1_500_000, 100,
        1000, 70, 15, 120_000, 20, 12, 900_000, 2_000_000, 25_000, 30,
    ];

    /// <summary>The tasks that start again from nothing with every run.</summary>
    public static ReadOnlySpan<int> WithinOneRun =>
    [
        1, 7, 8, 12, 16, 18, 19, 25, 26, 27, 42, 43, 44, 45, 49, 50, 52, 55, 65, 74, 76,
        78, 85, 99, 107, 109, 119, 120, 122, 123, 125, 130, 136, 140, 148, 149, 151, 152, 155, 157,
    ];

    /// <summary>The tasks that take many days, so that their counters are saved.</summary>
    public static ReadOnlySpan<int> Saved => [95, 114];
}
