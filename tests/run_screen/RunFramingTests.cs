/*
 * Drives a headless game into a situation, then works out where the main camera draws chosen bones
 * or points and compares that with the screen's edges, the timers' rectangles or each other. Part
 * finds a bone in a figure and OnScreen projects its position into interface units. The state is
 * read from the static Modules, Camera and Fog, so a test sets up its HeadlessGame before it looks
 * at them.
 */
using static Ravelline.Content.Sketch;

namespace Ravelline.Tests;

/// <summary>What the camera shows of the figures of a run, and what the run screen lays over them.</summary>
public sealed class RunFramingTests
{
    private const float Width = 480, Height = 800;

    [Fact]
    public void The_chaser_comes_into_a_run_with_his_head_in_sight_and_stands_between_the_power_up_timers()
    {
        var game = HeadlessGame.AtMenu().Tap(new Vector2(Width / 2, Height / 2));
        // Stops when play begins, or after 399 frames at the latest, so the head is checked only
        // during the opening.
        for (var frame = 1; frame < 400 && Modules.statusGame != StatusGame.play; frame++)
        {
            game.Frames(1);
            var head = OnScreen(Part(Modules.MainPage.Chaser.Object, Bones.Head));
            // A head beyond the left or right edge passes unchecked. With y up, 40 is a margin
            // above the bottom edge.
            if (head is { X: > 0 and < Width })
                Assert.True(head.Y > 40, $"His head is cut by the foot of the screen in frame {frame}, at {head}.");
        }

        game.Wait(0.5f).Take(TypeItems.magnet).Take(TypeItems.sneaker).Take(TypeItems.xpoint).Take(TypeItems.doubleCoin);
        game.Wait(1);

        var timers = Modules.containMesItems.Children.ToList();
        Assert.Equal(4, timers.Count);
        string[] parts = [Bones.Head, Bones.Spine, Bones.Hips, Bones.LeftForearm, Bones.RightForearm, Bones.LeftArm, Bones.RightArm];
        foreach (var name in parts)
        {
            var seen = OnScreen(Part(Modules.MainPage.Chaser.Object, name));
            // The bone's point and the timer's rectangle are compared directly, which works
            // because OnScreen answers in interface units with y up.
            Assert.DoesNotContain(timers, timer => timer.Rect!.Contains(seen));
        }
    }

    [Fact]
    public void The_courier_hands_the_bag_over_from_beside_the_runner_and_inside_the_screen()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().CallCourier();
        game.WaitUntil(() => Modules.Hero.useBag, 20);

        var courier = Modules.containMainGame.FindInTree<HeroGiveBag>()!.Object;
        var (runner, giver) = (OnScreen(Part(Modules.Hero.Object, Bones.Head)), OnScreen(Part(courier, Bones.Head)));
        Assert.True(Math.Abs(giver.X - runner.X) > 90, $"The courier's head at {giver} is on the runner's at {runner}.");
        Assert.InRange(giver.X, 30, Width - 30);
    }

    [Fact]
    public void Where_a_boat_ride_begins_the_chaser_stays_off_the_water_and_the_mission_panel_off_the_hint()
    {
        var game = HeadlessGame.AtMenu().OnBlock(Block("Canal", 300, Ground(0, 30), Water(30, 300)));
        Modules.showDownBoat = 0;
        Modules.distanceEnemy = 1;
        var chaser = Modules.MainPage.Chaser;
        chaser.SetNearFarPoint(true);
        var (figure, mission) = (chaser.Object.Child("Figure"), Modules.MainPage.panelMissions);
        // The panel has to be up at the start, or the later check that it stays off the hint would
        // prove nothing.
        Assert.True(mission.IsShown);

        var (hinted, outAtSea) = (0, 0);
        for (var frame = 0; frame < 240 && hinted < 30; frame++)
        {
            game.Frames(1);
            // Looks from 3 above the chaser straight down for up to 20, so the surface under him
            // decides, and only once he is past pointZFar.
            if (Physics.Raycast(chaser.Object.Position + new Vector3(0, 3, 0), -Vector3.UnitY, out var below, 20, [Layers.Terrain])
                && below.Object.Tag == Tags.WaterSurface && chaser.Object.Position.Z > chaser.pointZFar)
            {
                outAtSea++;
                Assert.All(figure.Children, part => Assert.False(part.IsShown, $"The chaser walks on the water in frame {frame}."));
            }
            if (!Modules.panelGameGuide.IsShown)
                continue;
            hinted++;
            Assert.False(mission.IsShown && mission.Rect!.Opacity > 0, $"The mission panel shows over the hint in frame {frame}.");
        }
        // Both counts guard against an empty pass: the hint must have been seen for 30 frames, and
        // the chaser must have been over water in more than 5.
        Assert.Equal(30, hinted);
        Assert.True(outAtSea > 5);
    }

    [Fact]
    public void A_flier_sees_the_coins_of_the_side_lanes_whole_as_they_pass_and_the_track_clear_of_fog_below()
    {
        var game = HeadlessGame.AtMenu().OnCourse().Take(TypeItems.jetpack).Wait(1.5f);
        var runner = Modules.Hero.Object.Position;
        Assert.True(runner.Y > 20);

        foreach (var side in (float[])[-1, 1])
        {
            // A coin's middle, by about half its width from the edge.
            var coin = OnScreen(runner + new Vector3(side * 5, 0, 0));
            Assert.InRange(coin.X, 25, Width - 25);
        }

        // How deep the fog is where the middle of the screen meets the track.
        var camera = Camera.Main.Object;
        var ahead = Vector3.Transform(Vector3.UnitZ, camera.Rotation);
        // Length of the view ray down to height 0. A camera 30 up whose ahead.Y is -0.5 meets the
        // track after 60.
        var depth = camera.Position.Y / -ahead.Y;
        Assert.True(depth < Fog.Current.Start, $"The fog starts at {Fog.Current.Start}, before the track at {depth}.");

        // The camera is still on its way back when the flight ends, so the ordinary view and fog
        // are checked only after its height has settled.
        game.WaitUntil(() => !Modules.useRocket, 30)
            .WaitUntil(() => MathF.Abs(camera.Position.Y - Tuning.CameraOffset.Y) < 0.01f, 10);
        Assert.Equal(Tuning.FieldOfView, Camera.Main.FieldOfView);
        Assert.Equal(70, Fog.Current.Start, 0.1f);
    }

    private static SceneObject Part(SceneObject figure, string bone) => figure.FindDescendant(bone)!;

    private static Vector2 OnScreen(SceneObject part) => OnScreen(part.Position);

    /// <summary>Where the main camera draws a point, in the interface's units, with y up.</summary>
    private static Vector2 OnScreen(Vector3 point)
    {
        var camera = Camera.Main;
        // Turns the point into the camera's own axes, with Z as depth. The division by Z below
        // makes the result meaningful only for points ahead of the camera.
        var seen = Vector3.Transform(point - camera.Object.Position, Quaternion.Inverse(camera.Object.Rotation));
        // Tangent of half the vertical angle. A point with Y / Z equal to it lands on the top
        // edge, 800, and one with Y at 0 lands in the middle, 400. The horizontal share is scaled
        // by Width / Height as well.
        var slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        return new Vector2(
            Width / 2 * (1 + seen.X / seen.Z / (slope * Width / Height)),
            Height / 2 * (1 + seen.Y / seen.Z / slope));
    }
}
