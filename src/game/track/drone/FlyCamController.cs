namespace Ravelline.Game;

/// <summary>What a drone is doing.</summary>
public enum StateFlyCam
{
    comeIn,
    stayHere,
    moveLane,

    /// <summary>A low pass over the runner.</summary>
    moveSlow,
    goOut,

    /// <summary>Returning to carry the runner off.</summary>
    comeBack,
}

/// <summary>
/// A drone: it overtakes the runner, hovers ahead, drops traps, makes low passes, and at last leaves or takes the runner.
/// </summary>
public sealed partial class FlyCamController : Behaviour
{
    private const float HeightSmoothing = 2;
    private const float GripDistance = 0.25f;

    /// <summary>The depth at which it enters, and to which it is sent away.</summary>
    public float distaceBack = -20;

    /// <summary>The depth at which it hovers.</summary>
    public float distaceFront = 20;

    /// <summary>The depth at which a low pass ends.</summary>
    public float distaceMoveSlow = -5;

    /// <summary>The depth at which an ordinary departure ends.</summary>
    public float distaceComeBack = -5;

    /// <summary>Its height above the runner while it hovers.</summary>
    public float distaceHeight = 8;

    /// <summary>Its height above the runner while it can be caught.</summary>
    public float distaceHeightGoOut = 5;
    public float speedComeIn = 30;
    public float speedMove = 10;
    public float speedSlow = 5;
    public float speedGoOut = 5;
    public float speedComeBack = 10;
    public StateMachine myAnimator;
    public SoundClip audioComeIn;
    public SoundClip audioGoOut;
    public SoundClip audioDropTrap;
    public float distaneLane = 5;

    /// <summary>This drone turns back after leaving, and carries the runner to a temple.</summary>
    public bool catchPlayer;
    public int laneNow;

    private bool mesStart;
    private float heightFly;
    private float distanceFlyBack;

    /// <summary>This departure may yet turn back.</summary>
    private bool comeBack = true;
    private Vector3 velocityPoint;

    public StateFlyCam stateFlyCam { get; private set; }

    private float Depth
    {
        get => Object.Position.Z;
        set => Object.Position = Object.Position with { Z = value };
    }

    /// <param name="timeMove">How many lane changes it may make.</param>
    /// <param name="timeSlow">How many low passes it may make.</param>
    public void StartFlyCam(int timeMove, int timeSlow)
    {
        if (TrackState.Runner is not { } runner || Modules.statusGame == StatusGame.over)
            return;
        Object.SetParent(Modules.containFlyCam, keepWorld: true);
        (timeMoveLane, timeMoveSlow, countMoveLane, countMoveSlow) = (timeMove, timeSlow, 0, 0);
        laneNow = RandomLane(runner);
        Object.Position = new Vector3(distaneLane * laneNow, runner.Position.Y + distaceHeight, distaceBack);
        FlyIn();
        Modules.flyCamNow = Object;
        myAnimator.Fire(Triggers.Idle);
        comeBack = !Modules.useTemple;
        distanceFlyBack = comeBack ? distaceComeBack : distaceBack;
        mesStart = true;
    }

    /// <summary>Sends it off for good, fast and out of reach.</summary>
    public void FlyAway()
    {
        (comeBack, mesStart, distanceFlyBack) = (false, true, distaceBack);
        SinkBack(StateFlyCam.goOut);
        Modules.flyCamGoOut = false;
    }

    protected override void OnFrame()
    {
        if (TrackState.Runner is not { } runner || (Modules.flyCamCatch && Modules.flyCamNow == Object))
            return;
        if (Modules.statusGame == StatusGame.over && stateFlyCam != StateFlyCam.goOut)
            FlyAway();
        if (!mesStart)
            return;

        switch (stateFlyCam)
        {
            case StateFlyCam.comeIn:
                ComeIn();
                break;
            case StateFlyCam.stayHere:
                Hover(runner);
                break;
            case StateFlyCam.moveLane:
                CrossLanes();
                break;
            case StateFlyCam.moveSlow:
                PassLow();
                break;
            case StateFlyCam.goOut:
                GoOut();
                break;
            case StateFlyCam.comeBack:
                Swoop();
                break;
        }

        if (stateFlyCam != StateFlyCam.comeBack)
        {
            var target = Object.Position with { Y = runner.Position.Y + heightFly };
            Object.Position = target with { Y = Move.Smoothly(Object.Position, target, ref velocityPoint, HeightSmoothing).Y };
        }
    }

    private void FlyIn()
    {
        Modules.PlayAudioClipFree(audioComeIn);
        (stateFlyCam, heightFly, Modules.flyCamGoOut) = (StateFlyCam.comeIn, distaceHeight, false);
    }

    private void SinkBack(StateFlyCam state)
    {
        Modules.PlayAudioClipFree(audioGoOut);
        (stateFlyCam, heightFly, Modules.flyCamGoOut) = (state, distaceHeightGoOut, true);
    }

    private void Depart()
    {
        if (Modules.useTemple || TrackState.InFlight)
            distanceFlyBack = distaceBack;
        SinkBack(StateFlyCam.goOut);
    }

    private void ComeIn()
    {
        if (Depth < distaceFront)
        {
            Depth += speedComeIn * Clock.FrameTime;
            return;
        }
        Depth = distaceFront;
        BeginHover();
    }

    private void PassLow()
    {
        if (Depth > distaceMoveSlow)
        {
            Depth -= speedSlow * Clock.FrameTime;
            Modules.Hero.ShowRemindCatchFlyCam();
            return;
        }
        Depth = distaceMoveSlow;
        countMoveSlow++;
        FlyIn();
        Modules.Hero.HideRemindCatchFlyCam();
    }

    private void GoOut()
    {
        if (Depth > distanceFlyBack)
        {
            Depth -= (comeBack ? 1 : 2) * speedGoOut * Clock.FrameTime;
            return;
        }
        Depth = distanceFlyBack;
        if (comeBack && catchPlayer && !Modules.useTemple && !TrackState.InFlight && !Modules.useTakeBag)
        {
            Modules.PlayAudioClipFree(audioComeIn);
            Modules.flyCamGoOut = Modules.flyCamCatch = false;
            (stateFlyCam, comeBack, distanceFlyBack) = (StateFlyCam.comeBack, false, distaceBack);
        }
        else
        {
            mesStart = false;
            Object.Hide();
        }
    }

    private void Swoop()
    {
        var grip = Modules.Hero.boneFlyCam.Position;
        Object.Position = Move.Toward(Object.Position, grip, speedComeBack * Clock.FrameTime);
        if (Vector3.Distance(Object.Position, grip) > GripDistance)
            return;
        mesStart = false;
        Modules.Hero.UseFlyCam(Object);
    }
}
