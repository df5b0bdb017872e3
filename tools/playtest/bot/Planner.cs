using System.Runtime.InteropServices;

namespace Ravelline.Playtest;

/// <summary>Tries every way of pressing a key on each beat, and picks the start of the one that fares best.</summary>
internal sealed class Planner(int framesPerBeat)
{
    /// <summary>How far ahead it thinks.</summary>
    public const float Seconds = 1.7f;

    /// <summary>Each key, and how much a player would rather not bother with it.</summary>
    private static readonly (Key Key, float Effort)[] Moves =
        [(Key.Left, 0.4f), (Key.Right, 0.4f), (Key.Up, 1.2f), (Key.Down, 1)];

    private readonly Dictionary<(int, int, Air, int, int, int, bool), Ghost> next = [];
    private readonly List<Ghost> ghosts = [];
    private readonly List<Sighting> near = [];

    private float BeatSeconds => framesPerBeat * Engine.FrameSeconds;

    /// <summary>The key to press now, if any.</summary>
    /// <param name="farthest">Nothing beyond this depth counts: the track turns there.</param>
    public Key? Choose(Ghost runner, List<Sighting> seen, in Conditions now, float farthest)
    {
        ghosts.Clear();
        ghosts.Add(runner);
        for (var beat = 0; (beat + 0.5f) * BeatSeconds < Seconds
            && now.SpeedInPowerJump * beat * BeatSeconds < farthest; beat++)
        {
            Focus(seen, now, beat * BeatSeconds);
            next.Clear();
            foreach (var ghost in ghosts)
                Branch(ghost, now, isFirst: beat == 0);

            // When every way ends in a crash, the one that lasts longest is as good as any.
            if (next.Count == 0)
                break;
            ghosts.Clear();
            ghosts.AddRange(next.Values);
        }
        var best = ghosts[0];
        foreach (var ghost in ghosts)
        {
            if (Merit(ghost) > Merit(best))
                best = ghost;
        }
        return best.FirstKey;
    }

    /// <summary>From the middle, every lane is within reach.</summary>
    private static float Merit(in Ghost ghost) => ghost.Score - 0.6f * Math.Abs(ghost.Lane);

    /// <summary>Keeps only what some ghost could meet in the beat that starts at a time.</summary>
    private void Focus(List<Sighting> seen, in Conditions now, float time)
    {
        const float slack = 12;
        near.Clear();
        foreach (var thing in seen)
        {
            var (from, to) = ((now.Speed - thing.Speed) * time, (now.SpeedInPowerJump - thing.Speed) * (time + BeatSeconds));
            if (thing.Box.Max.Z > from - slack && thing.Box.Min.Z < to + slack)
                near.Add(thing);
        }
    }

    private void Branch(Ghost ghost, in Conditions now, bool isFirst)
    {
        Follow(ghost, now);
        if (ghost.IsLifted)
            return;
        foreach (var (key, effort) in Moves)
        {
            var pressed = ghost;
            if (!pressed.Press(key, now))
                continue;
            pressed.Score -= effort;
            if (isFirst)
                pressed.FirstKey = key;
            Follow(pressed, now);
        }
    }

    private void Follow(Ghost ghost, in Conditions now)
    {
        for (var frame = 0; frame < framesPerBeat; frame += Ghost.FramesPerStep)
        {
            if (!ghost.Step(CollectionsMarshal.AsSpan(near), now))
                return;
        }
        ref var rival = ref CollectionsMarshal.GetValueRefOrAddDefault(next, ghost.Likeness, out var exists);
        if (!exists || ghost.Score > rival.Score)
            rival = ghost;
    }
}
