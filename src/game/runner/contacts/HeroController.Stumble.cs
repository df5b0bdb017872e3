namespace Ravelline.Game;

// Stumbles, which slow the track and bring the chaser, and the bounce back from a side hit.
public sealed partial class HeroController
{
    /// <summary>The chaser's distance when it has fallen back; at 1 it is near, and at 0 it has the runner.</summary>
    private const int ChaserFar = 2;

    /// <summary>How long a rider is slowed by clutter: about as long as a stumble on foot lasts.</summary>
    private const float RiderSlowSeconds = 0.5f;

    /// <summary>The obstacles that were near when the bounce began.</summary>
    private readonly List<Collider> listCollCheck = [];

    private bool mesStartBack;
    private bool doneBackHero = true;
    private float speedBack = 1;
    private int sightCheckBack = 1;

    /// <summary>Where the bounce began, sideways.</summary>
    private float bounceStart;

    /// <summary>The track is slowed until the run clip returns.</summary>
    private bool stumbleSlow;

    /// <summary>The track is stopped until the lane change ends.</summary>
    private bool stumbleSide;

    /// <summary>A stumble: the chaser closes in, and the track slows until the runner's action ends.</summary>
    /// <param name="moreSpeed">The share of its speed that the track keeps.</param>
    public void ColliderObjectSlowSpeed(float moreSpeed)
    {
        if (!IsInPlay || GuidePanel.IsOpen)
            return;
        if (!Modules.useTemple && !Modules.useBoat)
            Modules.distanceEnemy--;
        if (Modules.distanceEnemy <= 0 && Modules.useSkis)
        {
            GiveUpBoard();
        }
        else if (Modules.distanceEnemy <= 0)
        {
            ColliderWithBarrier(TypeFalling.policeCatch);
        }
        else if (!HasFlightItem)
        {
            Modules.speedAddMoreUse = Modules.speedSlowCollider + moreSpeed;
            RestartTimer(Modules.timeFarEnemy, UpdateFarEnemy);
        }
        Modules.PlayAudioClipFree(Modules.audioCollider);
        Vibrate(Haptic.Warning);
    }

    /// <summary>Gives the track back the speed that a stumble took.</summary>
    public void RemoveSpeedSlow() => Modules.speedAddMoreUse = Math.Max(Modules.speedAddMoreUse, 1);

    private void EndRiderSlow()
    {
        if (!stumbleSlow)
            return;
        RemoveSpeedSlow();
        stumbleSlow = false;
    }

    /// <summary>Sends the runner back to the lane that it came from.</summary>
    /// <param name="timeMore">A factor on the speed of the bounce.</param>
    public void BackHero(float timeMore)
    {
        TaskEvents.Bounced();
        RemoveForceHero();
        numberLaneNew = numberLaneOld;
        bounceStart = Object.Position.X;
        speedBack = numSpeedAct * speedMoveBack * timeMore;
        sightCheckBack = oldPointBefore.X < Object.Position.X ? -1 : 1;
        SetBody(kinematic: false, gravity: false, interpolates: true);
        doneBackHero = mesStartMove = false;
        mesStartBack = true;
    }

    /// <summary>Starts a bounce in place of the lane change, unless one is under way.</summary>
    public void HandleBackHero(float timeMore)
    {
        if (!doneBackHero)
            return;
        BackHero(timeMore);
        doneMoveLeftRight = stopMoveLeftRight = true;
    }

    private void UpdateFarEnemy() => Modules.distanceEnemy = Math.Min(Modules.distanceEnemy + 1, ChaserFar);

    /// <summary>
    /// Turns a hit on the corner of an obstacle that the runner is leaving into a stumble, and says whether it did.
    /// </summary>
    private bool CheckStumbleSide(float contactX, float obstacleX)
    {
        // A bounce leads into the lane, where the runner would stand against the obstacle and then go through it.
        if (!IsInPlay || !doneBackHero || !IsInLane(obstacleX) || Math.Abs(contactX - obstacleX) <= 1)
            return false;
        stumbleSide = !IsRiding;
        if (!stumbleSide)
            return false;
        Reel(left: contactX < obstacleX);
        ColliderObjectSlowSpeed(0);
        return true;
    }

    /// <summary>Plays a stumble if the runner is on foot, and says whether it is.</summary>
    private bool Trip()
    {
        if (!IsRiding)
            Play(new Cue(Any(aniStumble), TypeAniRun.stumble));
        return !IsRiding;
    }

    /// <summary>Staggers, seeing stars.</summary>
    private void Reel(bool left)
    {
        Play(left ? new Cue(aniSideLeft, TypeAniRun.seeSideLeft) : new Cue(aniSideRight, TypeAniRun.seeSideRight));
        effectStunned.Show();
        effectStunned.Get<RotateEffect>().StartEffect();
    }

    private void GetCollWhenBack() =>
        Physics.Overlap(Object.Position, 15, listCollCheck).RemoveAll(static near => near.Object.Layer != Layers.Barrier);

    private void RunBackHero()
    {
        if (Modules.statusGame == StatusGame.flyScene)
            mesStartBack = false;
        if (!mesStartBack)
            return;
        if (IsInPlay)
            CrashIfInsideObstacle();
        var to = Move.Toward(Object.Position, new Vector3(oldPointBefore.X, Height, 0), speedBack * Clock.FrameTime);
        Object.Position = to;
        if ((oldPointBefore.X - to.X) * sightCheckBack <= 0)
            SetDoneBackHero();
    }

    /// <summary>Goes by the runner's middle, since its feet touch any roof that it stands on.</summary>
    private void CrashIfInsideObstacle()
    {
        foreach (var obstacle in listCollCheck)
        {
            if (!obstacle.IsRunning || !obstacle.Bounds.Contains(myCollider.Position))
                continue;
            listCollCheck.Clear();

            // A board clears the way back; a runner on foot gets no further.
            mesStartBack = Modules.useSkis;
            HitHard(null, TypeFalling.backScene);
            return;
        }
    }

    /// <summary>
    /// Until the runner is clear of what it hit, heading that way again would make no new contact and go through.
    /// </summary>
    private bool StillTouchesSide(bool left)
    {
        var away = left ? 1 : -1;
        return doneBackHero
            ? stumbleSide && mesStartMove && sightCheckMove == away
            : sightCheckBack == away && Math.Abs(Object.Position.X - bounceStart) < 0.7f;
    }

    private void SetDoneBackHero()
    {
        TaskEvents.BounceEnded();
        RemoveSpeedSlow();
        (doneBackHero, mesStartBack) = (true, false);
        handleJumpSkisWall = WallRide.None;
        if (IsCarried || HasFlightItem)
            return;
        Place(oldPointBefore.X, Height);
        SetRigibodyNormal();
        if (IsInPlay && typeAniRun == TypeAniRun.runNormal)
            Reel(left: Chance.Percent(50));
        AddForceHero(GentlePush);
    }
}
