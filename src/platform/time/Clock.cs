namespace Ravelline.Platform;

/// <summary>Game time, real time and the calendar. Times are in seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float StepTime = 0.02f;

    /// <summary>Game time since launch.</summary>
    public static float Time => (float)Engine.Current.Time.Game;

    /// <summary>The game time that this frame covers; 0 while time is stopped.</summary>
    public static float FrameTime => Engine.Current.Time.FrameTime;

    /// <summary>Time since launch, which goes on while game time is stopped.</summary>
    public static float RealTime => (float)Engine.Current.Time.Real;

    public static float RealFrameTime => Engine.Current.Time.RealFrameTime;

    /// <summary>The real frame time, averaged over the last few frames.</summary>
    public static float SmoothFrameTime => Engine.Current.Time.SmoothFrameTime;

    /// <summary>Game seconds per real second: 1, or 0 to stop the game. Takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Engine.Current.Time.Scale;
        set => Engine.Current.Time.Scale = value;
    }

    /// <summary>The player's date and time, with its offset from universal time.</summary>
    public static DateTimeOffset Now => Engine.Current.Host.Calendar.GetLocalNow();

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalNow => Now.DateTime;
}

/// <summary>The counters behind <see cref="Clock"/>; doubles, so that hours of play lose no precision.</summary>
internal sealed class GameTime
{
    public double Game { get; private set; }

    public double Real { get; private set; }

    public float FrameTime { get; private set; }

    public float RealFrameTime { get; private set; }

    public float SmoothFrameTime { get; private set; } = Engine.FrameSeconds;

    public float Scale { get; set; } = 1;

    public void Advance(float seconds)
    {
        RealFrameTime = seconds;
        FrameTime = seconds * Scale;
        SmoothFrameTime = float.Lerp(SmoothFrameTime, seconds, 0.2f);
        Real += seconds;
        Game += FrameTime;
    }
}
