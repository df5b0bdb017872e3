namespace Ravelline.Game;

/// <summary>A slab of the bonus road: under the runner it dips, springs back, and a moment later drops away.</summary>
public sealed class BonusRoadDown : Behaviour
{
    /// <summary>The object that moves.</summary>
    public SceneObject parentTran;

    /// <summary>The bounds of the wait before the drop.</summary>
    public Vector2 timeFall = new(0.1f, 0.5f);
    public float timeDownStart = 0.2f;
    public float timeDownEnd = 0.4f;
    public float timeDownTrap = 2;
    public float speedDownStart = 16;
    public float speedDownEnd = 8;
    public float speedDownTrap = 70;

    /// <summary>The chance that a contact sets it off.</summary>
    public int percentPlay = 100;

    private Phase phase;
    private float timeInPhase;
    private Vector3 restingPlace;

    /// <summary>How far a slab is on its way down.</summary>
    private enum Phase
    {
        Waiting,
        Dipping,
        Rising,
        Still,
        Dropping,
    }

    /// <summary>It is dropping away.</summary>
    public bool startRunTrap => phase == Phase.Dropping;

    protected override void OnCreate() => restingPlace = parentTran.LocalPosition;

    protected override void OnEnable()
    {
        CancelTimer(StartTrap);
        Enter(Phase.Waiting);
        parentTran.LocalPosition = restingPlace;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (phase == Phase.Waiting && Chance.Percent(percentPlay) && contact.Object.Layer == Layers.Hero)
            Enter(Phase.Dipping);
    }

    protected override void OnFrame()
    {
        switch (phase)
        {
            case Phase.Dipping when !Lift(-speedDownStart, timeDownStart):
                Enter(Phase.Rising);
                break;
            case Phase.Rising when !Lift(speedDownEnd, timeDownEnd):
                Enter(Phase.Still);
                CallAfter(Chance.Between(timeFall), StartTrap);
                break;
            case Phase.Dropping when !Lift(-speedDownTrap, timeDownTrap):
                Enter(Phase.Still);
                break;
        }
    }

    private void StartTrap() => Enter(Phase.Dropping);

    private void Enter(Phase next) => (phase, timeInPhase) = (next, 0);

    /// <summary>Moves for one frame, unless the phase has had its time.</summary>
    private bool Lift(float speed, float duration)
    {
        if (timeInPhase >= duration)
            return false;
        parentTran.Position += Vector3.UnitY * (speed * Clock.FrameTime);
        timeInPhase += Clock.FrameTime;
        return true;
    }
}
