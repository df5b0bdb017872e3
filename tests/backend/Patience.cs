namespace Ravelline.Tests;

/// <summary>
/// How long a test waits for something that it is owed, and waits that fail naming what did not happen, so that a server
/// that hangs fails its test in place of holding up the whole run.
/// </summary>
internal static class Patience
{
    /// <summary>Many times what any of these waits takes on a busy machine.</summary>
    public static readonly TimeSpan Time = TimeSpan.FromSeconds(30);

    /// <summary>Waits until something holds.</summary>
    /// <param name="what">What holds then, as in "It did not happen within 30 s that …".</param>
    public static void Until(Func<bool> holds, string what) => Hold(SpinWait.SpinUntil(holds, Time), what);

    /// <summary>Waits on something that takes a time limit, such as an event or a thread.</summary>
    public static void Until(Func<TimeSpan, bool> wait, string what) => Hold(wait(Time), what);

    /// <summary>Waits for a task's result.</summary>
    public static async Task<T> For<T>(Task<T> task, string what)
    {
        Hold(await Task.WhenAny(task, Task.Delay(Time)) == task, what);
        return await task;
    }

    private static void Hold(bool happened, string what) =>
        Assert.True(happened, $"It did not happen within {Time.TotalSeconds} s that {what}.");
}
