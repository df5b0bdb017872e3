using static Ravelline.Content.Sketch;
using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>What each kind of obstacle does to the runner, by the way that he meets it: head on, from above or aside.</summary>
public sealed class ContactTests
{
    /// <summary>Every course begins with the chaser out of sight.</summary>
    private static readonly Harm Unharmed = new(Chaser: 2, Slowest: 1, Stumbled: false);

    /// <summary>A stumble of clutter: the chaser comes a step nearer, and the track keeps half its speed for a moment.</summary>
    private static readonly Harm Slowed = new(Chaser: 1, Slowest: 0.5f, Stumbled: true);

    /// <summary>A side hit: the chaser comes a step nearer, and the track stands still until the runner's move ends.</summary>
    private static readonly Harm Halted = new(Chaser: 1, Slowest: 0, Stumbled: false);

    private static readonly Dictionary<string, (Placement[] Course, Func<HeadlessGame, HeadlessGame> Meet, Met Then)> Meetings =
        new()
        {
            // Head on.
            ["low barrier, run into"] = ([LowBarrier(Middle, 60)], game => game, Crash(TypeAniRun.dieFront)),
            ["high barrier, run into"] = ([HighBarrier(Middle, 60)], game => game, Crash(TypeAniRun.dieBack)),
            ["train, run into"] = ([Train(Middle, 60)], game => game, Crash(TypeAniRun.dieBack)),
            ["oncoming train, run into"] = ([Train(Middle, 170).Oncoming()], game => game.RunTo(150),
                Crash(TypeAniRun.dieBackScene)),
            ["train, jumped at without sneakers"] = ([Train(Middle, 80, cars: 3)], game => game.RunTo(66).Press(Key.Up),
                Crash(TypeAniRun.dieBack)),
            // A wall across a lane is a head-on hit however it is met, and costs a board the lane as well.
            ["lane end, run into"] = ([LaneEnd(Left, 60)], game => game.Press(Key.Left), Crash(TypeAniRun.dieBack, x: -5)),
            ["ramp, run up"] = ([Ramp(Middle, 50)], game => game, RunsOn(0)),
            // Clutter only trips, once, however it is met.
            ["clutter, run into"] = ([Clutter(Middle, 60)], game => game, RunsOn(0, Slowed)),
            ["clutter, run into on a board"] = ([Clutter(Middle, 60)], game => game.Press(Key.Space),
                RunsOn(0, Slowed with { Stumbled = false }, onBoard: true)),
            ["lane end, run into on a board"] = ([LaneEnd(Left, 60)], game => game.Press(Key.Space).Press(Key.Left),
                RunsOn(0)),

            // From above. The top of a barrier trips the runner, but neither brings the chaser nor slows the track.
            ["low barrier, landed on"] = ([LowBarrier(Middle, 70)], game => game.RunTo(50).Press(Key.Up),
                RunsOn(0, Unharmed with { Stumbled = true })),
            ["train, landed on its roof"] = ([Train(Middle, 80, cars: 3)],
                game => game.Take(TypeItems.sneaker).RunTo(66).Press(Key.Up), RunsOn(0)),
            ["clutter, landed on"] = ([Clutter(Middle, 70)], game => game.RunTo(50).Press(Key.Up), RunsOn(0, Slowed)),

            // From the side: a bounce back to the lane the runner came from, unless he was leaving the lane of what he met.
            ["train, swerved into"] = ([Train(Left, 30, cars: 3)], game => game.RunTo(45).Press(Key.Left), RunsOn(0, Halted)),
            ["train, clipped at its corner on the way out"] = ([Train(Middle, 60)], game => game.RunTo(57).Press(Key.Left),
                RunsOn(-5, Halted)),
            ["train, swerved into on a board"] = ([Train(Left, 30, cars: 3)],
                game => game.Press(Key.Space).RunTo(45).Press(Key.Left), RunsOn(0, Halted, onBoard: true)),
            ["train, swerved into while bouncing off another"] =
                ([Train(Left, 30, cars: 1), Train(Left, 30 + Gauge.CarLength + 0.5f, cars: 2)],
                    game => game.RunTo(44).Press(Key.Left), Crash(TypeAniRun.dieBackScene, harm: Halted)),
            ["train, double swipe across it"] = ([Train(Middle, 60, cars: 3)],
                game => game.Press(Key.Left).RunTo(70).Press(Key.Right).Press(Key.Right), RunsOn(-5, Halted)),
            ["side of the road, swerved into"] = ([], game => game.Press(Key.Left).Wait(0.5f).Press(Key.Left),
                RunsOn(-5, Halted)),
            ["ramp in the next lane, swerved into at its foot"] = ([Ramp(Left, 50)], game => game.RunTo(48).Press(Key.Left),
                RunsOn(0, Halted)),
            ["lane end, swerved into"] = ([LaneEnd(Left, 60)], game => game.RunTo(61).Press(Key.Left),
                Crash(TypeAniRun.dieBack)),
            ["clutter, swerved into"] = ([Clutter(Left, 60)], game => game.RunTo(58).Press(Key.Left), RunsOn(-5, Slowed)),
            ["clutter, clipped at its corner on the way out"] = ([Clutter(Middle, 60)], game => game.RunTo(58).Press(Key.Left),
                RunsOn(-5, Slowed)),
            ["clutter, grazed on a double swipe across it"] = ([Clutter(Middle, 60)],
                game => game.Press(Key.Left).RunTo(57.5f).Press(Key.Right).Press(Key.Right), RunsOn(5, Slowed)),
        };

    public static TheoryData<string> Names => [.. Meetings.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_obstacle_meets_the_runner_as_its_kind_says(string meeting)
    {
        var (course, meet, then) = Meetings[meeting];
        var game = On(course);
        var (slowest, stumbled) = (1f, false);
        game.AfterFrame = () =>
        {
            slowest = MathF.Min(slowest, Modules.speedAddMoreUse);
            stumbled |= Hero.mesAniRunNow == TypeAniRun.stumble;
        };

        meet(game).Wait(then.Crash is null ? 2 : 3);

        var ended = Modules.statusGame == StatusGame.over ? Hero.mesAniRunNow : (TypeAniRun?)null;
        Assert.Equal(then, new Met(ended, Runner.X, new(Modules.distanceEnemy, slowest, stumbled), Modules.useSkis));
        if (ended is null)
            Assert.Equal((StatusGame.play, 1f), (Modules.statusGame, Modules.speedAddMoreUse));
    }

    private static Met Crash(TypeAniRun clip, float x = 0, Harm? harm = null) => new(clip, x, harm ?? Unharmed, false);

    private static Met RunsOn(float x, Harm? harm = null, bool onBoard = false) => new(null, x, harm ?? Unharmed, onBoard);

    /// <summary>
    /// How a meeting ends: in a crash with its clip, or with the run going on; where the runner is then; what it cost him; and
    /// whether he still rides a board.
    /// </summary>
    private readonly record struct Met(TypeAniRun? Crash, float X, Harm Harm, bool OnBoard);

    /// <summary>How near the chaser is afterwards, the least share of its speed that the track kept, and a stumble.</summary>
    private readonly record struct Harm(int Chaser, float Slowest, bool Stumbled);
}
