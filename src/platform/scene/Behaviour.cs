namespace Ravelline.Platform;

/// <summary>
/// Something that an object is or does. The callbacks come in this order: <see cref="OnCreate"/> and <see cref="OnEnable"/>
/// inside the call that first makes the object active; <see cref="OnStart"/> later, before the first step or frame; then the
/// steps and frames, in the order in which the behaviours were enabled; <see cref="OnDisable"/>; <see cref="OnDestroy"/>.
/// </summary>
public abstract class Behaviour
{
    private bool enabled = true;
    private bool created;
    private bool started;

    /// <summary>Where it stands in each of the engine's rosters.</summary>
    internal Roster.Seats Seats;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>
    /// The behaviour's own switch. While it is off, it gets no steps and frames; its timers and routines go on.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive { get; private set; } = true;

    internal bool HasRoutines { get; set; }

    /// <summary>Takes this behaviour off its object at the end of the frame.</summary>
    public void Remove() => Engine.Current.Doom(this);

    /// <summary>Calls an operation after some seconds of game time, even while the object is hidden.</summary>
    public void CallAfter(float seconds, Action operation) => Engine.Current.Timers.Add(this, operation, seconds, period: null);

    /// <summary>Calls an operation again and again in game time, even while the object is hidden.</summary>
    public void CallEvery(float first, float period, Action operation) =>
        Engine.Current.Timers.Add(this, operation, first, period);

    /// <summary>Cancels every pending timer of this behaviour for that operation.</summary>
    public void CancelTimer(Action operation) => Engine.Current.Timers.Cancel(this, operation);

    public void CancelTimers() => Engine.Current.Timers.Cancel(this, operation: null);

    /// <summary>
    /// Runs a routine up to its first wait, and on from there in later frames. It ends when the object is hidden.
    /// </summary>
    public void Run(IEnumerable<Wait> routine) => Engine.Current.Routines.Start(this, routine);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Once per physics step of <see cref="Clock.StepTime"/>, before the simulation.</summary>
    protected virtual void OnStep() { }

    /// <summary>Once per frame, also while game time is stopped.</summary>
    protected virtual void OnFrame() { }

    /// <summary>
    /// Once per frame, after the timers and routines: the turn of clips, particles and other motion for the eye.
    /// </summary>
    protected virtual void OnAnimate() { }

    /// <summary>Once per frame, after everything else has moved.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A solid contact began. Told to the body's object and to the object of the collider that it met.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>The body met a trigger. Told to the body's object and to the trigger's.</summary>
    protected virtual void OnTrigger(Collider other) { }

    /// <summary>This object's 2D shape met another solid one.</summary>
    protected virtual void OnContact2D(SceneObject other) { }

    /// <summary>This object's 2D shape met another, one of them being a trigger.</summary>
    protected virtual void OnTrigger2D(SceneObject other) { }

    /// <summary>Runs one callback. A fault in it is logged, and the frame goes on.</summary>
    internal void Call(Callback callback, in Contact contact = default, SceneObject? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.OnStep: OnStep(); break;
                case Callback.OnFrame: OnFrame(); break;
                case Callback.OnAnimate: OnAnimate(); break;
                case Callback.OnLateFrame: OnLateFrame(); break;
                case Callback.OnCreate: OnCreate(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.OnStart: OnStart(); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.OnDestroy: OnDestroy(); break;
                case Callback.OnContactBegin: OnContactBegin(contact); break;
                case Callback.OnContactEnd: OnContactEnd(contact); break;
                case Callback.OnTrigger: OnTrigger(contact.Collider); break;
                case Callback.OnContact2D: OnContact2D(other!); break;
                case Callback.OnTrigger2D: OnTrigger2D(other!); break;
            }
        }
        catch (Exception fault) when (Engine.Current.Survives(fault))
        {
        }
    }

    internal void Refresh()
    {
        if (IsAlive && Object.IsActive && !created)
        {
            created = true;
            Call(Callback.OnCreate);
        }
        if (HasRoutines && !Object.IsActive)
            Engine.Current.Routines.Stop(this);

        var running = IsAlive && enabled && Object.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Engine.Current.Enlist(this, started);
        else
            Engine.Current.Discharge(this);
        Call(running ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Engine.Current.Enlist(this, started);
        Call(Callback.OnStart);
    }

    internal void End()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Refresh();
        if (created)
            Call(Callback.OnDestroy);
    }

    /// <summary>A field-for-field copy that has not yet been created.</summary>
    internal Behaviour Blank()
    {
        var copy = (Behaviour)MemberwiseClone();
        copy.created = copy.started = copy.IsRunning = copy.HasRoutines = false;
        copy.Seats = default;
        return copy;
    }
}
