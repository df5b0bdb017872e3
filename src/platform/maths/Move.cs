namespace Ravelline.Platform;

/// <summary>Ways for a point to approach a target.</summary>
public static class Move
{
    /// <summary>Goes at most so far toward the target, and stops on it.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 target, float distance)
    {
        var left = Vector3.Distance(from, target);
        return left <= distance || left == 0 ? target : from + (target - from) * (distance / left);
    }

    /// <summary>
    /// One frame of a critically damped spring that reaches the target in about <paramref name="smoothTime"/> seconds.
    /// </summary>
    public static Vector3 Smoothly(Vector3 from, Vector3 target, ref Vector3 velocity, float smoothTime)
    {
        var stiffness = 2 / Math.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * Clock.FrameTime);
        var offset = from - target;
        var drift = (velocity + stiffness * offset) * Clock.FrameTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
