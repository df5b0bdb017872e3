/*
 * Drives scene objects frame by frame and checks when their behaviours, timers, routines and
 * animations act. Diarist writes its callbacks into Story, which makes their order comparable as
 * text, and Holder counts calls and carries references that a copy must redirect. Scene, Clock and
 * the other static entry points act on the engine made by EmptyScene, unless a test creates a
 * newer one. Many tests count frames of 1/60 second, so 60 frames are one second of real time.
 */
namespace Ravelline.Tests;

/// <summary>The life of behaviours, copies, timers and routines.</summary>
public sealed class SceneTests : EmptyScene
{
    [Fact]
    public void A_behaviour_lives_through_its_callbacks_in_order()
    {
        // A template outside the scene gets no callbacks, which the empty Story after a frame
        // confirms.
        var template = new SceneObject().With(new Diarist("a", Story.Add));
        Engine.Frame(0.02f);
        Assert.Empty(Story);

        var live = Scene.Add(template);
        Story.Add("made");
        Engine.Frame(0.021f);
        // Destroying is put off: the object stays alive and gets one more frame and late callback
        // before it is disabled and destroyed.
        live.Destroy();
        Assert.True(live.IsAlive);
        Engine.Frame(0.001f);

        // "made" comes after create and enable, so Add calls those at once, while start waits for
        // the next frame. The frame of 0.021 seconds holds one step and the one of 0.001 holds
        // none.
        Assert.Equal("a create, a enable, made, a start, a step, a frame, a late, a frame, a late, a disable, a destroy",
            string.Join(", ", Story));
        Assert.False(live.IsAlive);
    }

    [Fact]
    public void What_is_shown_during_the_frame_callbacks_is_first_updated_in_the_next_frame()
    {
        // The box is added before the key and shown by the key's frame callback, in the middle of
        // the round of updates.
        var box = Scene.Add(new SceneObject().With(new Diarist("box", Story.Add)).Hidden());
        Scene.Add(new SceneObject().With(new Diarist("key", _ => { }) { EachFrame = box.Show }));

        Frames(1);
        Assert.DoesNotContain("box frame", Story);
        Frames(1);
        Assert.Contains("box frame", Story);
    }

    [Fact]
    public void References_and_bindings_within_a_copied_tree_point_into_the_copy()
    {
        var (outside, inner) = (new SceneObject("outside"), new SceneObject("inner"));
        // Inner belongs to the copied tree and outside does not. A copy must redirect the first
        // and leave the second, in plain properties, lists and tuples alike.
        var holder = new Holder { Inner = inner, Outer = outside, Many = [inner, outside], Pairs = [(inner, 1)] };
        // The two buttons reach the holder differently: one delegate is bound to it directly, the
        // other captures it in a closure. Both must be redirected to the copy.
        var template = new SceneObject().With(holder, new Button(holder.Count))
            .Holding(inner.With(new Button(() => holder.Count())));

        var copy = Scene.Spawn(template);
        copy.Get<Button>().Clicked!();
        copy.Child("inner").Get<Button>().Clicked!();

        var copied = copy.Get<Holder>();
        Assert.Equal((2, 0), (copied.Clicks, holder.Clicks));
        Assert.Equal([copy.Child("inner"), outside, copy.Child("inner"), outside], [copied.Inner, copied.Outer, .. copied.Many]);
        Assert.Same(copy.Child("inner"), copied.Pairs[0].Object);
        // The template's own list must not have been altered by the copying.
        Assert.Same(inner, holder.Many[0]);
    }

    [Fact]
    public void Timers_count_game_time_go_on_while_hidden_and_end_with_their_owner()
    {
        var owner = Scene.Add(new SceneObject()).Add(new Holder());
        owner.CallAfter(0.5f, owner.Count);
        owner.CallAfter(0.7f, owner.Count);
        owner.Object.Hide();
        // With the scale at 0 no game time passes, so neither timer may fire in this second.
        Clock.Scale = 0;
        Frames(60);
        Assert.Equal(0, owner.Clicks);

        Clock.Scale = 1;
        Frames(60);
        // The owner is still hidden, yet both timers have fired.
        Assert.Equal(2, owner.Clicks);

        owner.CallAfter(0.1f, owner.Count);
        owner.CallAfter(0.2f, owner.Count);
        // Cancelling by callback removes both pending timers that would call Count, so Clicks
        // stays at 2.
        owner.CancelTimer(owner.Count);
        owner.CallEvery(0.25f, 0.25f, () => Story.Add("tick"));
        // Ticks fall at 0.25, 0.5, 0.75 and 1 second. The 61st frame allows for rounding at the
        // last one, and none may follow once the owner is destroyed.
        Frames(61);
        owner.Object.Destroy();
        Frames(60);
        Assert.Equal((2, 4), (owner.Clicks, Story.Count));
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_when_its_object_is_hidden()
    {
        IEnumerable<Wait> Tell()
        {
            Story.Add("begun");
            yield return Wait.RealSeconds(0.1f);
            Story.Add("waited");
            yield return Wait.Seconds(0.1f);
            Story.Add("too late");
        }
        var owner = Scene.Add(new SceneObject()).Add(new Holder());
        Clock.Scale = 0;

        // Run executes the routine up to its first wait before it returns, so "begun" is there
        // without a frame.
        owner.Run(Tell());
        Assert.Equal(["begun"], Story);
        // The real-time wait ends although the clock stands still, but the wait in game time that
        // follows cannot.
        Frames(30);
        // Hiding ends the routine for good; showing the object again does not resume it.
        owner.Object.Hide();
        owner.Object.Show();
        Clock.Scale = 1;
        Frames(30);

        Assert.Equal(["begun", "waited"], Story);
    }

    [Fact]
    public void A_scene_load_destroys_every_root_that_is_not_kept()
    {
        Scene.Keep(Scene.Add(new SceneObject("pool")));
        Scene.Add(new SceneObject("bar"));

        Scene.Load("main");
        Frames(1);

        // The kept root stays in front, and "main" is the object that EmptyScene makes for the
        // loaded scene's name.
        Assert.Equal(["pool", "main"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_fault_in_one_behaviour_is_logged_and_the_frame_goes_on()
    {
        // The newer engine takes over the static Scene, so the objects below are added to it. It
        // shares the machine and therefore the log.
        var forgiving = new Engine(Machine.NewHost() with { StopOnFault = false }, seed: 1, _ => []);
        Scene.Add(new SceneObject().With(new Diarist("a", _ => { }) { EachFrame = () => throw new IOException("broken") }));
        Scene.Add(new SceneObject().With(new Diarist("b", Story.Add)));

        forgiving.Frame();

        Assert.Contains("b frame", Story);
        Assert.Contains("broken", Assert.Single(Machine.Log.Lines));
    }

    [Fact]
    public void An_object_keeps_its_place_in_the_world_under_a_new_parent_and_angles_read_back()
    {
        var parent = new SceneObject().At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var child = new SceneObject().At(5, 0, 0).Turned(20, -90, 10);

        child.SetParent(parent, keepWorld: true);

        // The parent is moved, turned and doubled in scale, so the child's local values must
        // change for its world place to stay.
        Assert.Equal(0, Vector3.Distance(new(5, 0, 0), child.Position), 0.001f);
        // Angles read back between 0 and 360, so -90 comes out as 270.
        Assert.Equal(0, Vector3.Distance(new(20, 270, 10), child.Angles), 0.01f);
        // A turn of 90 about y points forward, +z, to +x. A positive turn about x, 20 for the
        // child, tips forward downwards.
        Assert.Equal(1, Vector3.Transform(Vector3.UnitZ, parent.Rotation).X, 0.001f);
        Assert.True(Vector3.Transform(Vector3.UnitZ, child.Rotation).Y < 0);
    }

    [Fact]
    public void A_box_opens_in_the_frame_it_is_shown_while_time_is_stopped_and_restarts_when_shown_again()
    {
        // Opening scales from 0 to 1 in 0.2 seconds, since time * 5 is 1 at 0.2, where it also
        // reports "opened". It then passes to Open by itself. RealTime makes this run with the
        // clock stopped.
        var machine = new StateMachine(
            new State(new Clip("Closed", 0)),
            new State(new Clip("Opening", 0.2f).Scale("", time => time * 5).At(0.2f, _ => Story.Add("opened")),
                "TriOpen", Next: "Open"),
            new State(new Clip("Open", 1), Loops: true))
        { RealTime = true };
        var box = Scene.Add(new SceneObject().With(machine).Hidden());
        Clock.Scale = 0;

        box.Show();
        // Fired before the machine has had a frame since it was shown, and the trigger must still
        // take effect in the first one.
        machine.Fire("TriOpen");
        Frames(1);
        Assert.Equal("Opening", machine.StateName);
        Frames(30);
        // The scale of 1 outlives the clip that set it, and the event at the very end of Opening
        // fires exactly once.
        Assert.Equal(("Open", 1, "opened"), (machine.StateName, box.LocalScale.X, Assert.Single(Story)));

        box.Hide();
        box.Show();
        Assert.Equal("Closed", machine.StateName);
    }

    [Fact]
    public void A_clip_played_once_stops_on_its_last_pose()
    {
        var player = Scene.Add(new SceneObject().Holding(new SceneObject("arm"))).Add(new ClipPlayer());

        // One second at speed 2 takes 30 frames, so it still plays after 29 and has stopped after
        // 31. The arm rests at the pose for time 1.
        player.Play(new Clip("Wave", 1).Move("arm", time => new(time, 0, 0)), speed: 2);
        Frames(29);
        Assert.True(player.IsPlaying);
        Frames(2);

        Assert.Equal((false, 1), (player.IsPlaying, player.Object.Child("arm").LocalPosition.X));
    }

    /// <summary>Writes down each of its callbacks.</summary>
    private sealed class Diarist(string name, Action<string> write) : Behaviour
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => write($"{name} create");

        protected override void OnEnable() => write($"{name} enable");

        protected override void OnStart() => write($"{name} start");

        protected override void OnStep() => write($"{name} step");

        protected override void OnFrame()
        {
            // Written before EachFrame is invoked, so the entry is there even if that throws.
            write($"{name} frame");
            EachFrame?.Invoke();
        }

        protected override void OnLateFrame() => write($"{name} late");

        protected override void OnDisable() => write($"{name} disable");

        protected override void OnDestroy() => write($"{name} destroy");
    }

    /// <summary>Carries references, to see where they point in a copy.</summary>
    private sealed class Holder : Behaviour
    {
        public SceneObject? Inner { get; init; }

        public SceneObject? Outer { get; init; }

        public List<SceneObject> Many { get; init; } = [];

        public (SceneObject Object, int Number)[] Pairs { get; init; } = [];

        public int Clicks { get; private set; }

        public void Count() => Clicks++;
    }
}
