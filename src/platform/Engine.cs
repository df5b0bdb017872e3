using System.Collections.Immutable;

namespace Ravelline.Platform;

/// <summary>
/// One running game, without a window. Its host feeds it input, calls <see cref="Frame"/> and draws what it finds in the scene.
/// The static faces of the platform (<see cref="Clock"/>, <see cref="Input"/>, <see cref="Physics"/> and so on) speak to the
/// engine that was made last.
/// </summary>
public sealed class Engine
{
    /// <summary>The length of a frame. Several rules count frames, so every host keeps to this rate.</summary>
    public const float FrameSeconds = 1 / 60f;

    /// <summary>A longer hitch counts as this long, which also caps the physics steps of one frame.</summary>
    private const float LongestFrameSeconds = 0.1f;

    private readonly Func<string, IEnumerable<SceneObject>> buildScene;
    private readonly Roster steps = new(Callback.OnStep);
    private readonly Roster frames = new(Callback.OnFrame);
    private readonly Roster animations = new(Callback.OnAnimate);
    private readonly Roster lateFrames = new(Callback.OnLateFrame);
    private readonly Queue<Behaviour> unstarted = [];
    private readonly List<(SceneObject Object, double Due)> doomedObjects = [];
    private readonly Queue<Behaviour> doomedBehaviours = [];
    private double owedToSteps;

    /// <param name="seed">The same seed and the same input give the same game.</param>
    /// <param name="buildScene">Gives the roots of the scene of a name.</param>
    public Engine(Host host, int seed, Func<string, IEnumerable<SceneObject>> buildScene)
    {
        Host = host;
        Dice = new Random(seed);
        this.buildScene = buildScene;
        Current = this;
    }

    public static Engine Current { get; private set; } = null!;

    public Host Host { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The canvases, and who has the pointer and the keys.</summary>
    public UiSystem Ui { get; } = new();

    public Fog Fog { get; } = new();

    public long FrameCount { get; private set; }

    /// <summary>The timers and routines that are waiting for their turn.</summary>
    public int PendingCalls => Timers.Count + Routines.Count;

    internal ImmutableArray<SceneObject> Roots { get; private set; } = [];

    internal string SceneName { get; private set; } = "";

    internal string? NextScene { get; set; }

    internal GameTime Time { get; } = new();

    internal Random Dice { get; }

    /// <summary>Chance for what is only seen, so that a sparkle more or less does not change the game.</summary>
    internal Random LooksDice { get; } = new(1);

    internal TimerList Timers { get; } = new();

    internal RoutineList Routines { get; } = new();

    internal List<WebRequest> Requests { get; } = [];

    internal List<PageOpening> Openings { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal WorldBend? Bend { get; set; }

    internal PhysicsWorld World { get; } = new();

    internal PhysicsWorld2D World2D { get; } = new();

    /// <summary>Runs one frame that took so many real seconds.</summary>
    public void Frame(float seconds = FrameSeconds)
    {
        FrameCount++;
        Time.Advance(Math.Min(seconds, LongestFrameSeconds));
        if (NextScene is { } next)
            LoadScene(next);
        Requests.RemoveAll(static request => request.Deliver());
        Openings.RemoveAll(static page => page.Deliver());
        Input.Advance();
        Ui.HandleInput(Input);

        for (owedToSteps += Time.FrameTime; owedToSteps >= Clock.StepTime; owedToSteps -= Clock.StepTime)
        {
            Call(steps);
            World.Step();
            World2D.Step();
        }
        World.Interpolate((float)(owedToSteps / Clock.StepTime));

        Call(frames);
        Timers.FireDue();
        Routines.ResumeDue();
        Call(animations);
        Call(lateFrames);
        CarryOutDestruction();
        Ui.LayOut();
    }

    /// <summary>Logs a fault and says whether the frame may go on. Meant for an exception filter.</summary>
    internal bool Survives(Exception fault)
    {
        Host.Log.Write(fault.ToString());
        return !Host.StopOnFault;
    }

    internal void AddRoot(SceneObject root)
    {
        root.IsRoot = true;
        Roots = Roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        root.IsRoot = false;
        Roots = Roots.Remove(root);
    }

    internal void Enlist(Behaviour behaviour, bool started)
    {
        if (!started)
        {
            unstarted.Enqueue(behaviour);
            return;
        }
        steps.Add(behaviour);
        frames.Add(behaviour);
        animations.Add(behaviour);
        lateFrames.Add(behaviour);
    }

    internal void Discharge(Behaviour behaviour)
    {
        steps.Remove(behaviour);
        frames.Remove(behaviour);
        animations.Remove(behaviour);
        lateFrames.Remove(behaviour);
    }

    internal void Doom(SceneObject doomed, float afterSeconds) => doomedObjects.Add((doomed, Time.Game + afterSeconds));

    internal void Doom(Behaviour doomed) => doomedBehaviours.Enqueue(doomed);

    private void Call(Roster roster)
    {
        while (unstarted.TryDequeue(out var behaviour))
            behaviour.Start();
        roster.CallAll();
    }

    private void CarryOutDestruction()
    {
        while (doomedBehaviours.TryDequeue(out var behaviour))
        {
            behaviour.End();
            behaviour.Object.Remove(behaviour);
        }
        for (var i = 0; i < doomedObjects.Count; i++)
        {
            var (doomed, due) = doomedObjects[i];
            if (due > Time.Game)
                continue;
            doomedObjects.RemoveAt(i--);
            doomed.DestroyNow();
        }
    }

    private void LoadScene(string name)
    {
        NextScene = null;
        SceneName = name;
        foreach (var root in Roots.Where(root => !root.SurvivesLoads))
            root.DestroyNow();
        foreach (var root in buildScene(name).ToList())
            Scene.Add(root);
    }
}
