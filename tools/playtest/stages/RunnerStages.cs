/*
 * Lays out courses from sketched pieces, most of them given a lane and a distance, and uses RunTo
 * to stop shortly before the piece that matters. Where a move needs a key at that point, the key
 * is pressed after RunTo; rides that must already be under way start with Space or Take. The array
 * ends with stages generated from a list of item kinds, which share one layout and differ only in
 * the pickup.
 */
using static Ravelline.Content.Sketch;

namespace Ravelline.Playtest;

/// <summary>The runner's moves, crashes and rides. Each stops where its action begins, to be looked at as a strip.</summary>
public static class RunnerStages
{
    /// <summary>
    /// The distances work in pairs: the low barrier of move-jump stands at 60 and the run stops at
    /// 48, so Up is pressed 12 short of it. Moving a piece means moving its stop too. In
    /// crash-caught the stop at 76 lies past the first clutter at 40 and before the second at 80,
    /// so the first trip has already happened. Names of the power stages come from the enum member
    /// in lower case: doubleCoin gives "power-doublecoin", so renaming a member renames its stage.
    /// </summary>
    public static readonly Stage[] All =
    [
        new("move-start", game => game.Tap(new Vector2(240, 400))),
        new("move-run", game => game.OnCourse(Coins(Middle, 50, 8)).RunTo(44)),
        new("move-lane", game => game.OnCourse(Train(Middle, 60), Coins(Left, 50, 6)).RunTo(42).Press(Key.Left)),
        new("move-jump", game => game.OnCourse(LowBarrier(Middle, 60), CoinArc(Middle, 60)).RunTo(48).Press(Key.Up)),
        new("move-roll", game => game.OnCourse(HighBarrier(Middle, 60)).RunTo(50).Press(Key.Down)),
        new("move-ramp", game => game.OnCourse(RampTrain(Middle, 50), Train(Left, 64, cars: 2)).RunTo(46)),
        new("move-bounce", game => game.OnCourse(Train(Left, 30, cars: 3)).RunTo(45).Press(Key.Left)),
        new("move-trip", game => game.OnCourse(Clutter(Middle, 50)).RunTo(46)),

        new("crash-front", game => game.OnCourse(LowBarrier(Middle, 50)).RunTo(46)),
        new("crash-back", game => game.OnCourse(Train(Middle, 50)).RunTo(46)),
        new("crash-camera", game => game.OnCourse(Train(Middle, 170).Oncoming()).RunTo(164)),
        new("crash-caught", game => game.OnCourse(Clutter(Middle, 40), Clutter(Middle, 80)).RunTo(76)),
        new("crash-revive", game => game.OnCourse().CrashIntoOffer().Wait(0.6f).Click("PayKeys"))
        {
            Save = machine => machine.Saved("SaveKey", 5),
        },
        new("crash-barrel", game => game.OnCourse(Barrel(Middle, 50)).RunTo(44)),

        new("ride-board", game => game.OnCourse().Press(Key.Space).Wait(1)),
        new("ride-wall", game => game.OnCourse().Press(Key.Space).Press(Key.Right).Wait(1).Press(Key.Right)),
        new("ride-board-lost", game => game.OnCourse(Train(Middle, 70)).Press(Key.Space).RunTo(64)),
        new("ride-boat", game =>
            game.OnBlock(Block("Canal", 300, Ground(0, 30), Water(30, 300), WaterRamp(Middle, 110))).RunTo(100)),
        new("ride-balloon", game => game.OnCourse(Pickup(TypeItems.balloon, Middle, 50)).RunTo(42)),
        new("ride-balloon-landing", game => game.OnCourse(Pickup(TypeItems.balloon, Middle, 50)).RunTo(42).Wait(4.9f)),
        new("ride-take-off", game => game.OnCourse(Pickup(TypeItems.jetpack, Middle, 50)).RunTo(42)),
        new("ride-landing", game => game.OnCourse().Take(TypeItems.jetpack).Wait(1).WaitUntil(() => !Modules.useRocket, 30)),
        new("ride-into-tunnel", game => game.OnCourse(Tunnel(125, 300)).Take(TypeItems.trampoline)
            .WaitUntil(() => Modules.Hero.checkFalling)),
        new("ride-drone", game => game.LiftedByDrone()),
        new("ride-bonus-road", game => game.OnCourse(Pickup(TypeItems.roadBonus, Middle, 50)).RunTo(42)),

        .. from kind in (TypeItems[])
           [
               TypeItems.magnet, TypeItems.sneaker, TypeItems.xpoint, TypeItems.doubleCoin, TypeItems.blueArrow,
               TypeItems.secretBox, TypeItems.jetpack, TypeItems.trampoline, TypeItems.hoverbike, TypeItems.jetball,
           ]
           select new Stage($"power-{kind.ToString().ToLowerInvariant()}",
               game => game.OnCourse(Pickup(kind, Middle, 40), Coins(Left, 60, 12), Coins(Right, 60, 12)).RunTo(40).Wait(1.1f)),
    ];
}
