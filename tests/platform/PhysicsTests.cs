/*
 * Moves a track of boxes past a runner who stays in place, as in the game, and records what his
 * body touches. Lay adds a box to the track, Scroll alternates engine frames with moves of the
 * track, and Witness notes contacts and triggers relative to the runner's feet. The later tests
 * use rays and the flat bodies of the interface instead. Ground boxes are 2 high and centred at
 * -1, so their top is at height 0.
 */
namespace Ravelline.Tests;

/// <summary>Bodies, triggers and rays at the speeds of a run.</summary>
public sealed class PhysicsTests : EmptyScene
{
    private readonly SceneObject runner;
    private readonly SceneObject track = new("track");
    private readonly Witness witness = new();

    public PhysicsTests()
    {
        Scene.Add(track);
        // The shape sits on a child raised by 1.8, half its height of 3.6, so the runner's own
        // position is at his feet.
        var shape = new CapsuleCollider();
        runner = Scene.Add(new SceneObject("runner").With(new Body(shape) { Gravity = 60 }, witness)
            .Holding(new SceneObject().With(shape).At(0, 1.8f).Scaled(1.4f, 3.6f, 1.4f)));
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void A_thin_wall_arriving_at_200_units_a_second_is_hit_head_on(float frameSeconds)
    {
        Lay("ground", new(0, -1, 0), new(15, 2, 900));
        // The wall is 0.05 thick, but the track moves 3.3 units in a frame of 1/60 second and 20
        // in one of 0.1. Comparing positions frame by frame would miss it.
        Lay("wall", new(0, 3, 151), new(4, 6, 0.05f));

        Scroll(200, seconds: 1, frameSeconds);

        var hit = Assert.Single(witness.Begun, contact => contact.Name == "wall");
        // Head on means at mid-height, 1.8, and at the front of the capsule, about 0.7 ahead.
        Assert.Equal(1.8f, hit.FromFeet.Y, 0.1f);
        Assert.InRange(hit.FromFeet.Z, 0.4f, 0.8f);
        // The wall has passed and ended its contact; the ground, still underfoot, has not.
        Assert.Equal(["wall"], witness.Ended);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(200)]
    public void A_seam_in_the_ground_never_catches_the_runner(float speed)
    {
        // Blocks of 7 units laid end to end, with a seam at each joint.
        for (var block = 0; block < 40; block++)
            Lay($"ground {block}", new(0, -1, block * 7), new(15, 2, 7));

        Scroll(speed, seconds: 250 / speed, each: () => Assert.Equal(0, runner.Position.Y, 0.03f));

        // In 250 units the runner crosses about 36 blocks, with one to spare for where the run
        // ends. No block may begin twice, and a touch away from the feet would mean that he caught
        // on an edge.
        Assert.Equal(36, witness.Begun.DistinctBy(contact => contact.Name).Count(), 1.0);
        Assert.Equal(witness.Begun.Count, witness.Begun.DistinctBy(contact => contact.Name).Count());
        Assert.All(witness.Begun, contact => Assert.Equal(0, contact.FromFeet.Y, 0.15f));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void A_ramp_carries_the_runner_to_a_roof_and_he_falls_off_its_end(float speed)
    {
        Lay("ground", new(0, -1, 0), new(15, 2, 900));
        // The tilted ramp rises from 0 to 6 between z = 12 and z = 28, where the train's roof
        // starts at height 6.
        Lay("ramp", new(0, 2.72f, 20.1f), new(4, 0.6f, 17.1f)).Turned(-20.6f, 0, 0);
        Lay("train", new(0, 3, 48), new(4, 6, 40));

        // After 55 units the runner is on the roof, which ends at 68. Even at speed 30 the
        // following 1.2 seconds take him past the end with time to fall 6 units.
        Scroll(speed, seconds: 55 / speed);
        Assert.Equal(6, runner.Position.Y, 0.15f);
        Scroll(speed, seconds: 1.2f);

        Assert.Equal(0, runner.Position.Y, 0.03f);
        // The ground comes twice because its contact ends while he is on the ramp and roof.
        Assert.Equal(["ground", "ramp", "train", "ground"], witness.Begun.Select(contact => contact.Name));
        Assert.All(witness.Begun, contact => Assert.InRange(contact.FromFeet.Y, -0.1f, 0.5f));
    }

    [Fact]
    public void A_quick_lane_change_stops_beside_a_train_and_not_inside_it()
    {
        Lay("ground", new(0, -1, 0), new(15, 2, 90));
        var train = Lay("train", new(5, 3, 0), new(4, 6, 40));

        // Steps of 0.9 a frame set the position directly, as a lane change does. The train's near
        // side is at x = 3, so the steps run into it.
        while (witness.Begun.All(contact => contact.Name != "train"))
        {
            runner.Position += new Vector3(0.9f, 0, 0);
            Frames(1);
        }

        // Tested one unit above the feet, at a height that the train covers.
        Assert.False(train.Get<Collider>().Bounds.Contains(runner.Position + Vector3.UnitY));
        Assert.True(witness.Begun[^1].FromFeet.X > 0.4f);
    }

    [Fact]
    public void A_kinematic_runner_meets_triggers_once_and_nothing_solid()
    {
        runner.Get<Body>().IsKinematic = true;
        Lay("wall", new(0, 2, 10), new(4, 4, 1));
        Lay("coin", new(0, 2, 20), new(1, 1, 1), trigger: true);

        // At one unit a frame the coin overlaps the runner for more than one frame, yet it is
        // reported once. The wall in front of it is passed without a contact.
        Scroll(60, seconds: 1);

        Assert.Empty(witness.Begun);
        Assert.Equal(["coin"], witness.Triggers);
    }

    [Fact]
    public void Rays_hit_the_nearest_collider_or_trigger_that_they_do_not_start_in()
    {
        Lay("ground", new(0, -1, 0), new(15, 2, 80)).Layer = "ground";
        Lay("coin", new(0, 6, 0), new(1, 1, 1), trigger: true);

        // Adding 0f turns a rounded -0 into 0, which would otherwise print as "-0".
        string Below(float height, params string[] layers) =>
            Physics.Raycast(new(0, height, 0), -Vector3.UnitY, out var hit, layers: layers is [] ? null : layers)
                ? $"{hit.Object.Name} at {MathF.Round(hit.Point.Y, 2) + 0f}"
                : "nothing";

        Assert.Equal("coin at 6.5", Below(10));
        Assert.Equal("ground at 0", Below(10, "ground"));
        // This ray starts inside the coin, which spans 5.5 to 6.5, so it passes on to the ground.
        // The next starts inside the ground and finds nothing.
        Assert.Equal("ground at 0", Below(6));
        Assert.Equal("nothing", Below(-0.1f));
        // The coin's centre is 3 away but its near face is 2.5, so a radius of 2.6 reaches it: the
        // shape counts and not the centre.
        Assert.Equal(["coin"], Physics.Overlap(new(3, 6, 0), 2.6f, []).Select(found => found.Object.Name).Except([""]));
    }

    [Fact]
    public void Pushed_panels_settle_into_a_column()
    {
        var canvas = Scene.Add(new SceneObject().With(new Canvas()));
        SceneObject Panel(float y, Motion2D motion) =>
            Scene.Spawn(
                new SceneObject().With(new Body2D { Motion = motion, Size = new(200, 50), Gravity = 900 }).At(100, y), canvas);
        Panel(0, Motion2D.Carried);
        var (lower, upper) = (Panel(120, Motion2D.Sliding), Panel(240, Motion2D.Sliding));

        // A hard push drives the upper panel down onto the lower one. With panels 50 high above
        // one at 0, they must come to rest at 50 and 100.
        upper.Get<Body2D>().Push(new(1, -7000));
        Frames(90);

        Assert.Equal(50, lower.Position.Y, 3f);
        Assert.Equal(100, upper.Position.Y, 5f);
    }

    [Fact]
    public void A_passing_peg_flicks_a_hinged_arrow_which_swings_back()
    {
        // The arrow turns about its own origin and hangs down from it, because its box is centred
        // 25 below.
        var arrow = Scene.Add(
            new SceneObject().With(new Body2D { Motion = Motion2D.Hinged, Size = new(10, 50), Centre = new(0, -25) }));
        var peg = Scene.Add(new SceneObject().With(new Body2D { Radius = 5 }).At(-40, -45));
        var farthest = 0f;

        for (var frame = 0; frame < 120; frame++)
        {
            peg.Position += new Vector3(3, 0, 0);
            Frames(1);
            // M12 is the sine of the turn about z. The range below therefore means a swing of
            // about 17 to 72 degrees: clearly flicked, but not thrown over.
            farthest = Math.Max(farthest, Math.Abs(arrow.ToWorld.M12));
        }

        Assert.InRange(farthest, 0.3f, 0.95f);
        Assert.Equal(0, arrow.ToWorld.M12, 0.02f);
    }

    private SceneObject Lay(string name, Vector3 centre, Vector3 size, bool trigger = false)
    {
        // The box takes its size from the object's scale. It becomes a child of the track, so
        // moving the track carries it along.
        var box = new SceneObject(name) { LocalScale = size }.At(centre).With(new BoxCollider { IsTrigger = trigger });
        track.Holding(box);
        return box;
    }

    private void Scroll(float speed, float seconds, float frameSeconds = Engine.FrameSeconds, Action? each = null)
    {
        for (var time = 0f; time < seconds; time += frameSeconds)
        {
            // The frame comes first, so a move of the track is seen by the physics in the next
            // frame, and the check runs after the move.
            Engine.Frame(frameSeconds);
            track.Position -= new Vector3(0, 0, speed * frameSeconds);
            each?.Invoke();
        }
    }

    /// <summary>Notes the contacts of its body.</summary>
    private sealed class Witness : Behaviour
    {
        public List<(string Name, Vector3 FromFeet)> Begun { get; } = [];

        public List<string> Ended { get; } = [];

        public List<string> Triggers { get; } = [];

        protected override void OnContactBegin(Contact contact) =>
            Begun.Add((contact.Object.Name, contact.Point - Object.Position));

        protected override void OnContactEnd(Contact contact) => Ended.Add(contact.Object.Name);

        protected override void OnTrigger(Collider other) => Triggers.Add(other.Object.Name);
    }
}
