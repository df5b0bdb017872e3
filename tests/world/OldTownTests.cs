/*
 * Starts a headless game at an old town block for each test, then waits for the scenery or camera
 * to change and reads its positions and materials.
 */
namespace Ravelline.Tests;

/// <summary>The old town, on foot.</summary>
public sealed class OldTownTests
{
    [Fact]
    public void The_camera_ducks_under_the_town_gate_and_comes_up_again_beyond_it()
    {
        var game = HeadlessGame.AtMenu().StartAt("T01");
        var camera = Camera.Main.Object;

        // The dip has to be seen first, or a camera that never left its usual height would pass
        // the check below.
        game.WaitUntil(() => camera.Position.Y < Tuning.CameraOffset.Y - 4, 3).Wait(1.1f);

        Assert.Equal(Tuning.CameraOffset.Y, camera.Position.Y - Modules.Hero.Object.Position.Y, tolerance: 1);
    }

    [Fact]
    public void At_a_crossing_the_traffic_lights_light_each_lens_in_turn_and_the_police_lights_flash()
    {
        var game = HeadlessGame.AtMenu().StartAt("T05");
        var crossing = Modules.Track.listShowTerrain[1];
        var lens = crossing.FindInTree<ChangeLightFence>()!.Object;
        var police = crossing.FindInTree<ChangeLightCar>()!;
        Modules.speedGame = 0;

        var red = lens.Position.Y;
        // The calls run from left to right, and each moves the game on to the next change.
        // Starting from red at the top, the lens must drop to green at the bottom, then rise to
        // amber and to red.
        var (green, amber, redAgain) = (NextLens(), NextLens(), NextLens());
        Assert.True(green < amber && amber < red && redAgain == red);

        game.WaitUntil(() => police.meshA.Material == police.matRed, 1)
            .WaitUntil(() => police.meshB.Material == police.matRed, 1);

        float NextLens()
        {
            var last = lens.Position.Y;
            game.WaitUntil(() => lens.Position.Y != last, 3);
            return lens.Position.Y;
        }
    }
}
