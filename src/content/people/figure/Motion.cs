namespace Ravelline.Content;

/// <summary>A pose for every share, from 0 to 1, of a movement that lasts some seconds on the screen.</summary>
internal sealed record Motion(float Seconds, Func<float, Pose> At, Mood Mood = Mood.Keen)
{
    /// <summary>Eases from each key to the next. The keys are in order of their shares.</summary>
    public static Motion Keyed(float seconds, params (float Share, Pose Pose)[] keys) => new(seconds, share =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Share < share)
            next++;
        return Pose.Mix(keys[next - 1].Pose, keys[next].Pose, Between(share, keys[next - 1].Share, keys[next].Share));
    });

    /// <summary>Flows through evenly spaced poses and back to the first, without slowing at any.</summary>
    public static Motion Cycle(float seconds, params Pose[] poses) => new(seconds, share =>
    {
        var place = share * poses.Length;
        var t = place % 1;
        Pose Key(int offset) => poses[((int)place + offset + poses.Length) % poses.Length];

        // A Catmull-Rom spline, written with nothing but mixes.
        var middle = Pose.Mix(Key(0), Key(1), t);
        var early = Pose.Mix(Pose.Mix(Key(-1), Key(0), t + 1), middle, (t + 1) / 2);
        var late = Pose.Mix(middle, Pose.Mix(Key(1), Key(2), t - 1), t / 2);
        return Pose.Mix(early, late, t);
    });

    /// <summary>A cycle whose second half is the first, left for right.</summary>
    public static Motion Alternating(float seconds, params Pose[] half) =>
        Cycle(seconds, [.. half, .. half.Select(pose => pose.Mirrored())]);

    /// <summary>Eases from 0 to 1 while a share goes from one value to another.</summary>
    public static float Between(float share, float from, float to) => Ease.Smooth(Math.Clamp((share - from) / (to - from), 0, 1));

    /// <summary>Rises from 0 to 1, stays there between two shares, and is back at 0 by the end.</summary>
    public static float Swell(float share, float full, float fading) => Between(share, 0, full) - Between(share, fading, 1);

    /// <summary>Swings between −1 and 1 so many times as a share goes from 0 to 1.</summary>
    public static float Wave(float share, float times = 1, float lead = 0) => float.SinPi(2 * (share * times + lead));

    /// <summary>This motion with something laid over it, given each pose and its share.</summary>
    public Motion With(Func<Pose, float, Pose> layer) => this with { At = share => layer(At(share), share) };

    public Motion Feeling(Mood mood) => this with { Mood = mood };

    public Motion Mirrored() => With((pose, _) => pose.Mirrored());

    /// <summary>The whole figure turned by these angles between two shares: for flips and spins.</summary>
    public Motion Spinning(float x, float y, float z, float from, float to) => With((pose, share) =>
        pose with { Tilt = pose.Tilt + new Vector3(x, y, z) * Between(share, from, to) });

    /// <summary>Hair streaming in the wind.</summary>
    public Motion Windswept(float lift, int flutters) => With((pose, share) =>
        pose with { Tail = pose.Tail + new Vector3(lift + 7 * Wave(share, flutters), 0, 6 * Wave(share, flutters, 0.3f)) });

    /// <summary>The right hand held up, as it is with the magnet.</summary>
    public Motion Raised() => With((pose, _) => pose with { Raise = 1 });
}
