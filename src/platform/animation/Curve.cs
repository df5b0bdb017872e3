namespace Ravelline.Platform;

/// <summary>Ways to get from 0 to 1 as a share of time goes from 0 to 1.</summary>
public static class Ease
{
    public static float Smooth(float t) => t * t * (3 - 2 * t);

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>Goes a tenth too far and settles back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}

/// <summary>A value over time, given by keys in order of time. It holds its first and last values outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : IShared
{
    /// <summary>How the value gets from each key to the next.</summary>
    public Func<float, float> Easing { get; init; } = Ease.Smooth;

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Easing((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
