namespace Ravelline.Game;

// Starting clips, and what follows when one ends.
public sealed partial class HeroController
{
    /// <summary>For <see cref="CallAniNew"/>: the clip may play at any speed.</summary>
    public const float NoCap = -1;

    /// <summary>The run family that the runner is in, which chooses the clips of its moves.</summary>
    public TypeAniRun typeAniRun = TypeAniRun.runNormal;

    /// <summary>The family of the clip that plays now.</summary>
    public TypeAniRun mesAniRunNow = TypeAniRun.runNormal;

    /// <summary>Starts one of the runner's clips, at <see cref="numSpeedAni"/> × speedMore + speedAdd.</summary>
    public void CallAniNew(Clip? aniClip, TypeAniRun typeAni, bool loopAni, float speedMore, float speedAdd, float maxSpeed)
    {
        if (aniClip is null)
            return;
        CheckFinishTakeBag();
        mesAniRunNow = typeAni;
        var speed = numSpeedAni * speedMore + speedAdd;
        aniHero.Play(aniClip, maxSpeed == NoCap ? speed : Math.Min(speed, maxSpeed), loopAni);
    }

    /// <summary>
    /// Starts a pose on a menu or page, and returns the seconds that one pass of it takes. A pose that plays already goes on.
    /// </summary>
    public float CallAniMenu(Clip? aniClip, float speedAni, bool loopAni)
    {
        if (aniClip is null)
            return 0;
        aniHero.Continue(aniClip, speedAni, loopAni);
        return aniClip.Length / speedAni;
    }

    /// <summary>Sets <see cref="onlyShowMenu"/>, and takes from a copy on show what it has no use for.</summary>
    public void SetupShowMenu(int indexValue)
    {
        onlyShowMenu = indexValue;
        if (indexValue > 0)
        {
            Object.Find<Body>()?.Remove();
            myCollider.Destroy();
        }
        if (indexValue > 1)
            Object.Find<ShadowFixed>()?.Remove();
    }

    public bool CheckAniRunBasic() => mesAniRunNow is >= TypeAniRun.runNormal and <= TypeAniRun.runJumper;

    public bool CheckAniAllowReturnRun() => mesAniRunNow is < TypeAniRun.jumpNormal or > TypeAniRun.fallJumper;

    public bool CheckAniAllowJump() =>
        mesAniRunNow is < TypeAniRun.jumpNormal or > TypeAniRun.jumpSkisMagnetPower && !HasFlightItem;

    public bool CheckAniAllowDown() => !HasFlightItem;

    public bool CheckAniAllowSkis() => !Modules.useSkis && !HasFlightItem;

    public void SetAniFalling()
    {
        Play(FallCue());
        statusHero = StatusHero.fall;
    }

    /// <summary>Chooses the run family in which the runner will land from a flight.</summary>
    public void SetAniAfterFall() => typeAniRun = WithMagnetIfOn(Modules.useSkis ? TypeAniRun.runSkis : TypeAniRun.runNormal);

    /// <summary>Goes back to the run clip.</summary>
    /// <param name="autoReturn">A clip has ended, which says nothing of whether the runner has landed.</param>
    public void SetReturnRunBasic(bool autoReturn)
    {
        if (ResetDown(true, true) || overBonusRoad)
            return;
        if (autoReturn && !CheckAniAllowReturnRun())
        {
            if (checkFalling)
                SetAniFalling();
            return;
        }
        var calledBoard = mesAniRunNow == TypeAniRun.callSkis;
        PlayRunLoop();
        if (typeAniRun is TypeAniRun.runSkis or TypeAniRun.runSkisMagnet)
        {
            skisHide?.Show();
            skisHide = null;
        }
        statusHero = StatusHero.run;
        if (calledBoard)
            RemoveSpeedSlow();
        else
            AutoControlLast();
    }

    private void Play(Cue cue) => CallAniNew(cue.Clip, cue.Family, cue.Loops, cue.Factor, 0, NoCap);

    /// <summary>Loops a clip at a pace that keeps up with the track.</summary>
    private void PlayLoop(Clip? clip, TypeAniRun family, float factor = 1) =>
        CallAniNew(clip, family, true, factor, Modules.moreSpeedAni, Modules.maxSpeedAni);

    private void PlayIdle() => CallAniNew(aniIdleMenu, TypeAniRun.idleMenu, true, 1, 0, 1);

    private void PlayRunLoop()
    {
        var cue = RunCue();
        PlayLoop(cue.Clip, cue.Family, cue.Factor);

        // A loop never ends, so no stumble may go on waiting for the end of a clip, or of a lane change that is not under way.
        if (stumbleSlow || (stumbleSide && doneMoveLeftRight))
        {
            RemoveSpeedSlow();
            stumbleSlow = stumbleSide = false;
        }
    }

    private void EnterRunFamily(TypeAniRun family)
    {
        typeAniRun = family;
        PlayRunLoop();
    }

    /// <summary>Looks each frame for a clip that has ended.</summary>
    private void ReturnRunBasic()
    {
        if (aniHero.IsPlaying)
            return;
        if (Modules.statusGame == StatusGame.flyScene)
        {
            GoOnWithSkyRide();
        }
        else if (Modules.statusGame == StatusGame.over && statusHero == StatusHero.fallB)
        {
            ShowPanelCrack();
        }
        else if (IsInPlay)
        {
            CheckFinishTakeBag();
            if (!CheckAniRunBasic())
                SetReturnRunBasic(true);
        }
    }
}
