namespace Ravelline.Game;

// The flight items, of which only one is on at a time: jetpack, trampoline, hoverbike and jet ball.
public sealed partial class HeroController
{
    /// <summary>The game's speed during a trampoline jump, so that it always covers the same distance.</summary>
    private const float TrampolineSpeed = 1.2f;

    private static readonly TypeItems[] FlightItems =
        [TypeItems.jetpack, TypeItems.hoverbike, TypeItems.jetball, TypeItems.trampoline];

    /// <summary>The game's speed from before the trampoline.</summary>
    private float? oldSpeedRun;

    private static Particles SpeedLines => Modules.parSpeedFly.Get<Particles>();

    private JetpackController? Jetpack => myJetpack?.Find<JetpackController>();

    private bool HasBroom => Jetpack is { isBroom: true };

    private SoundClip? JetpackSound => HasBroom || Jetpack is { isWing: true } ? Modules.audioRocket : Modules.audioJetpackStart;

    public void SetAniAddRocket() => EnterFlight(TypeItems.jetpack, TypeAniRun.runRocket);

    public void SetAniAddCable() => EnterFlight(TypeItems.hoverbike, TypeAniRun.runCable);

    public void SetAniAddJetBall() => EnterFlight(TypeItems.jetball, TypeAniRun.runJetBall);

    /// <summary>A flight that the trampoline cuts short takes the boost with it.</summary>
    public void SetAniAddJumper()
    {
        var endsAnotherFlight = Modules.useRocket || Modules.useCable || Modules.useJetBall;
        EndFlightsExcept(TypeItems.trampoline);
        PutRideAway();
        if (endsAnotherFlight)
            RemoveEffectItemFly();
        typeAniRun = TypeAniRun.runJumper;
        Play(RunCue());
    }

    public void RemoveRocketItem(bool setAni) => EndFlight(TypeItems.jetpack, setAni);

    public void RemoveJumperItem(bool setAni) => EndFlight(TypeItems.trampoline, setAni);

    public void RemoveCableItem(bool setAni) => EndFlight(TypeItems.hoverbike, setAni);

    public void RemoveJetBallItem(bool setAni) => EndFlight(TypeItems.jetball, setAni);

    /// <summary>Speeds the track up for a flight, and widens the runner so that it catches more of the coins up there.</summary>
    /// <param name="speedMore">A factor on the speed of flights or, when negative, a fixed speed for the game.</param>
    public void CreateEffectItemFly(float speedMore)
    {
        if (speedMore < 0)
        {
            Modules.speedAddMoreUse = 1;
            oldSpeedRun ??= Modules.speedGame;
            Modules.speedGame = -speedMore;
        }
        else
        {
            Modules.speedAddMoreUse = Modules.speedAddUseRocket * speedMore;
            RestoreSpeed();
        }
        SpeedLines.Play();
        SetColliderWidth(2);
    }

    public void RemoveEffectItemFly()
    {
        Modules.speedAddMoreUse = 1;
        if (RestoreSpeed())
            Modules.UpdateSpeedScoreBooster();
        SetStopEffectQuick();
        SetColliderWidth(1);
        if (useBag)
            myBagUse.Show();
    }

    /// <summary>Stops the speed lines unless something still speeds the runner up.</summary>
    public void SetStopEffectQuick()
    {
        if (Modules.speedBoatUp == 0 && Modules.speedBuleArrow == 0 && !HasFlightItem)
            SpeedLines.Stop();
    }

    private bool RestoreSpeed()
    {
        if (oldSpeedRun is not { } speed)
            return false;
        (Modules.speedGame, oldSpeedRun) = (speed, null);
        return true;
    }

    private void FlyJetpack(float pointX)
    {
        if (!Modules.useRocket)
            Attach(myJetpack, ModelSlots.Rocket);
        Modules.speedPercentJetpack = Jetpack?.speedPercent ?? 0;
        Modules.useRocket = true;
        StartPanel(TypeItems.jetpack);
        LiftOff(pointX, boost: 1, SetAniAddRocket);
        myBagUse.Hide();
    }

    private void FlyHoverbike(float pointX)
    {
        if (!Modules.useCable)
            Attach(Modules.itemCable, ModelSlots.Cable);
        Modules.useCable = true;
        StartPanel(TypeItems.hoverbike);
        LiftOff(pointX, boost: 1, SetAniAddCable);
    }

    private void FlyJetBall(float pointX)
    {
        if (!Modules.useJetBall)
            Attach(Modules.itemJetBall, ModelSlots.JetBall);
        Modules.useJetBall = true;
        StartPanel(TypeItems.jetball);
        LiftOff(pointX, boost: 1, SetAniAddJetBall);
    }

    private void FlyTrampoline(float pointX)
    {
        Modules.useJumper = true;
        LiftOff(pointX, boost: -TrampolineSpeed, SetAniAddJumper);
    }

    private void LiftOff(float pointX, float boost, Action enterFlight)
    {
        // A wall ride would end in a bounce at the top of the climb.
        handleJumpSkisWall = WallRide.None;
        SetLaneFollowItem(pointX);
        Modules.distanceEnemy = ChaserFar;
        CreateEffectItemFly(boost);

        // The flight that this one replaces must be gone before the take-off.
        enterFlight();
        JumpHero(false);
        HideFlyCam();
    }

    private void EnterFlight(TypeItems kind, TypeAniRun family)
    {
        EndFlightsExcept(kind);
        PutRideAway();
        EnterRunFamily(WithMagnetIfOn(family));
    }

    /// <summary>Takes away the other flight items and runs their panels out, leaving the boost as it is.</summary>
    private void EndFlightsExcept(TypeItems? kept)
    {
        foreach (var kind in FlightItems)
        {
            if (kind == kept)
                continue;
            RemoveProgress(kind, true);
            TakeAway(kind);
        }
    }

    private void TakeAway(TypeItems flightItem)
    {
        switch (flightItem)
        {
            case TypeItems.jetpack:
                (Modules.useRocket, Modules.speedPercentJetpack) = (false, 0);
                Detach(ModelSlots.Rocket);
                break;
            case TypeItems.hoverbike:
                Modules.useCable = false;
                Detach(ModelSlots.Cable);
                break;
            case TypeItems.jetball:
                Modules.useJetBall = false;
                Detach(ModelSlots.JetBall);
                break;
            default:
                Modules.useJumper = false;
                break;
        }
    }

    private void EndFlight(TypeItems kind, bool setAni)
    {
        TakeAway(kind);
        if (setAni)
            SetAniRemoveJumperRocketCable();
        RemoveEffectItemFly();
    }

    private void SetAniRemoveJumperRocketCable()
    {
        Play(FlightEndCue());
        SetAniAfterFall();
    }

    /// <summary>A board waits out of sight for the landing; a boat stays behind.</summary>
    private void PutRideAway()
    {
        if (Modules.useSkis)
            skisHide = Modules.HideModelUseItem(Object, ModelSlots.Skis);
        else if (Modules.useBoat)
            RemoveSkisItem(false, false);
    }
}
