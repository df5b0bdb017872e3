using static Ravelline.Content.Sketch;
using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>A side hit that comes while the runner is still bouncing back from the last one.</summary>
public sealed class SecondSideHitTests
{
    [Fact]
    public void A_side_hit_while_bouncing_back_from_another_crashes_into_the_camera()
    {
        // The first car ends just as the runner strikes its side; the next, a step behind, catches him on the way back.
        On(Train(Left, 30, cars: 1), Train(Left, 30 + Gauge.CarLength + 0.5f, cars: 2)).RunTo(44).Press(Key.Left).Wait(1);
        Assert.Equal((StatusGame.over, TypeAniRun.dieBackScene), (Modules.statusGame, Hero.mesAniRunNow));
    }
}
