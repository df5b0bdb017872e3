namespace Ravelline.Game;

// Solid contacts: what kind each is, and what follows from it.
public sealed partial class HeroController
{
    /// <summary>A contact this far from the middle of the capsule, in its own space, is on one side.</summary>
    private const float SideMargin = 0.05f;

    /// <summary>The highest ledge that the feet get over.</summary>
    private const float HighestLedge = 2.5f;

    /// <summary>The kind of the latest contact.</summary>
    public TypeCollider typeCollider;

    /// <summary>The ground under the runner, whose end starts a fall.</summary>
    private SceneObject? checkEnterExitCol;

    /// <summary>The object that was handled last.</summary>
    private SceneObject? oldCol;

    /// <summary>The tag of the obstacle on which the runner last landed; empty for the track.</summary>
    private string typeRunOn = "";

    private bool IsInReviveGrace =>
        Numbers.Round(Object.Position.X) == 0 && Clock.Time - Modules.timeSaveMeLatest < Modules.timeSaveMeAllow;

    protected override void OnContactBegin(Contact contact)
    {
        var other = contact.Object;
        var barrier = other.Find<BarrierInformation>();
        if (Modules.statusGame == StatusGame.over && statusHero == StatusHero.fallA && other.Tag == Tags.WaterSurface)
        {
            Sink(other);
            return;
        }
        if (IsInReviveGrace && !IsWall(barrier))
            return;
        if (Modules.statusGame is not (StatusGame.play or StatusGame.flyScene))
        {
            checkEnterExitCol = other;
            return;
        }
        doneJumpHero = true;
        if (IsInPlay && handleJumpSkisWall == WallRide.None)
            mesAniRunNow = TypeAniRun.none;

        var underneath = Height < barrier?.parentBarrier?.Position.Y - 2;
        typeCollider = ApplyObstacleData(underneath ? TypeCollider.front : Locate(contact, barrier), other, barrier);

        // A glancing stumble may just have let the chaser end the run.
        if (HasFlightItem || Modules.statusGame is StatusGame.over or StatusGame.bonusEffect)
            return;
        if (other.Layer == Layers.Terrain && IsInPlay && typeCollider is not (TypeCollider.left or TypeCollider.right))
            ChangeRideFor(other);

        // A ride waits for the ends of its clips, so nothing but the ground may interrupt it.
        if (IsInPlay || typeCollider == TypeCollider.bottom)
            React(other, barrier);
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (!IsInPlay || contact.Object != checkEnterExitCol)
            return;
        if (mesStartJump && contact.Object.Find<BarrierInformation>()?.parentBarrier?.Tag is Tags.GroundTrain or Tags.MonoTrain)
            TaskEvents.JumpedOffTrain();
        if (mesStartMove || mesStartJump || mesStartBack)
            return;
        SetRigibodyNormal();
        AddForceHero(GentlePush);
        if (isDown || CheckNearGround(StepDown))
            return;
        checkFalling = true;
        SetAniFalling();
        FollowCamera.ResetTimeFollow();
    }

    private static bool IsWall(BarrierInformation? barrier) => barrier is { isWallLeft: true } or { isWallRight: true };

    private static float TopOf(SceneObject box) => box.Position.Y + box.LocalScale.Y / 2;

    /// <summary>Whether something at that sideways position is in the lane that the runner came from.</summary>
    private bool IsInLane(float x) => Math.Abs(x - oldPointBefore.X) < 1.5f;

    /// <summary>The kind of a contact, by where on the capsule it lies.</summary>
    private TypeCollider Locate(Contact contact, BarrierInformation? barrier)
    {
        var other = contact.Object;
        var local = myCollider.ToLocal(contact.Point);
        TakeBackSkippedLane(other, local);
        var inLane = IsInLane(other.Position.X);
        var neverFalls = barrier?.typeBarrier == TypeBarrier.neverFall;
        TypeCollider? side = local.X < -SideMargin ? TypeCollider.left : local.X > SideMargin ? TypeCollider.right : null;

        if (local.Y < (isDown ? -0.05f : -0.3f))
        {
            // A slope in the next lane is a wall, not a floor.
            if (other.LocalAngles.X != 0 && !inLane && side is { } slopeSide)
                return slopeSide;
            if (barrier is null || neverFalls)
                return TypeCollider.bottom;
            if (contact.Point.Y >= TopOf(other) - HighestLedge)
            {
                StepOnto(other, barrier);
                return TypeCollider.bottom;
            }
        }
        else if (side is { } hitSide)
        {
            if (!inLane)
                return hitSide;
        }
        else if (other.Position.Z < Object.Position.Z || (neverFalls && inLane))
        {
            // The head has met something harmless, which only cuts the rise short.
            maxHeightJump = Height - 0.5f;
            return TypeCollider.bottom;
        }

        // Whatever only slows the runner is one stumble however it is met: a glance off it too would make two of one graze.
        return !IsWall(barrier) && barrier?.typeBarrier != TypeBarrier.slowSpeed
            && CheckStumbleSide(contact.Point.X, other.Position.X) ? TypeCollider.bottom : TypeCollider.front;
    }

    /// <summary>
    /// A fast fall can carry the feet past an edge within the step in which they met it, and the runner would drop on inside.
    /// </summary>
    private void StepOnto(SceneObject ledge, BarrierInformation barrier)
    {
        if (barrier.typeBarrier is TypeBarrier.slowSpeed or TypeBarrier.alwaysFall || IsWall(barrier)
            || ledge.LocalAngles.X != 0 || Height > TopOf(ledge) - 0.1f)
            return;
        Place(Object.Position.X, TopOf(ledge));
        RemoveForceHero();
    }

    /// <summary>
    /// A second swipe counts the lane that the runner was heading for as reached. If the side of something in that lane stops the
    /// runner short of it, it still belongs to the lane before.
    /// </summary>
    private void TakeBackSkippedLane(SceneObject other, Vector3 local)
    {
        var stillToGo = (oldPointBefore.X - Object.Position.X) * sightCheckMove;
        if (!mesStartMove || stillToGo < moveLeftRight / 2 || !IsInLane(other.Position.X) || local.X * sightCheckMove < 0.3f
            || other.Find<BarrierInformation>()?.typeBarrier is TypeBarrier.slowSpeed)
            return;
        numberLaneOld -= sightCheckMove;
        RememberLanePoint();
    }

    /// <summary>Lets the obstacle overrule the kind, and remembers the ground.</summary>
    private TypeCollider ApplyObstacleData(TypeCollider kind, SceneObject other, BarrierInformation? barrier)
    {
        if (barrier?.typeBarrier == TypeBarrier.slowSpeed)
            return TypeCollider.slower;
        if (barrier?.typeBarrier == TypeBarrier.alwaysFall)
            kind = TypeCollider.front;
        if (kind is TypeCollider.front or TypeCollider.bottom && IsWall(barrier))
            return barrier!.isWallLeft ? TypeCollider.left : TypeCollider.right;
        if (kind == TypeCollider.bottom)
            checkEnterExitCol = other;
        return kind;
    }

    private void React(SceneObject other, BarrierInformation? barrier)
    {
        switch (typeCollider)
        {
            case TypeCollider.bottom:
                TouchDown(other, barrier);
                break;
            case TypeCollider.left or TypeCollider.right when !doneBackHero:
                HitHard(barrier, TypeFalling.backScene);
                return;
            case TypeCollider.left or TypeCollider.right when handleJumpSkisWall != WallRide.None:
                return;
            case TypeCollider.left or TypeCollider.right when barrier is { supportSkis: true } && Modules.useSkis:
                RideWall(left: typeCollider == TypeCollider.left);
                return;
            case TypeCollider.left or TypeCollider.right:
                ColliderObjectSlowSpeed(0);
                GetCollWhenBack();
                HandleBackHero(1);
                break;
            case TypeCollider.front when Modules.useSkis:
                HitHard(barrier, TypeFalling.front);
                break;
            case TypeCollider.front when barrier is not null:
                Modules.PlayAudioClipFree(Modules.audioColliderDie);
                HitHard(barrier, barrier.typeFalling);
                break;
            case TypeCollider.slower:
                Trip();
                stumbleSlow = true;
                ColliderObjectSlowSpeed(0.5f);

                // A rider has no stumble clip whose end gives the speed back, so it comes back after as long.
                if (IsRiding)
                {
                    CancelTimer(EndRiderSlow);
                    CallAfter(RiderSlowSeconds, EndRiderSlow);
                }
                break;
        }
        oldCol = other;
    }

    /// <summary>Costs the hoverboard if one is ridden, and otherwise the run.</summary>
    private void HitHard(BarrierInformation? barrier, TypeFalling crash)
    {
        if (Modules.useSkis)
            RebornSkis(resetLane: barrier?.typeBarrier == TypeBarrier.alwaysFall);
        else
            ColliderWithBarrier(crash);
    }

    private void TouchDown(SceneObject ground, BarrierInformation? barrier)
    {
        var cameDown = checkFalling;
        if (checkFalling && IsInPlay)
            Land(ground == oldCol ? null : barrier?.parentBarrier);
        else if (checkFalling)
            LandFromSky(ground);

        // Only a boat that comes down splashes, not one gliding from one stretch of water onto the next; and a jump that
        // waited for this landing has already left the water again.
        if (Modules.useBoat && cameDown && doneJumpHero)
            SplashDown();
    }

    private void Land(SceneObject? obstacle)
    {
        HandleOnTerrain();
        typeRunOn = obstacle?.Tag ?? "";
        TaskEvents.Landed(typeRunOn);
        if (typeRunOn == Tags.Barrier)
        {
            Modules.PlayAudioClipFree(Modules.audioCollider);
            stumbleSlow |= Trip();
        }

        // A rider has no stumble clip to wait for.
        if (!isDown && (!stumbleSlow || IsRiding))
            SetReturnRunBasic(false);
        AutoControlLast();
    }

    /// <summary>The crashed runner goes under.</summary>
    private void Sink(SceneObject water)
    {
        Splash(TopOf(water) + 0.1f);
        Object.Get<ShadowFixed>().SetActiveShadow(false);
        Object.Hide();
    }

    private void Splash(float height) =>
        Scene.Spawn(Modules.parWaterDown, Object.Position with { Y = height }, Quaternion.Identity);
}
