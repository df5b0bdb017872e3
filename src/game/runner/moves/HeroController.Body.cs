namespace Ravelline.Game;

// The runner's body, and what it can tell of the ground.
public sealed partial class HeroController
{
    /// <summary>The downward push that ends most actions.</summary>
    private const float GentlePush = 5;

    /// <summary>A drop shorter than this, from <see cref="pointCheckRay"/>, is a step and not a fall.</summary>
    private const float StepDown = 5.5f;

    /// <summary>The runner is falling after an action, and waits to land.</summary>
    public bool checkFalling;

    private Vector3 originScale = Vector3.One;
    private float originPointY = 0.5f;

    private Body Body => Object.Get<Body>();

    /// <summary>Sends the runner straight down; the faster the game, the harder.</summary>
    public void AddForceHero(float value) => Body.VerticalSpeed = -value * Modules.speedGame * numSpeedAct;

    public void RemoveForceHero() => Body.VerticalSpeed = 0;

    /// <summary>Hands the runner back to gravity.</summary>
    public void SetRigibodyNormal() => SetBody(kinematic: false, gravity: true, interpolates: true);

    /// <summary>Whether the ground is within a distance below. With nothing below at all it counts as near.</summary>
    public bool CheckNearGround(float heightCheck)
    {
        if (!LookDown(pointCheckRay.Position, out var hit))
            return true;
        return hit.Object.Find<BonusRoadDown>() is { } slab ? !slab.startRunTrap : hit.Distance <= heightCheck;
    }

    public bool CheckOnTheAir()
    {
        // From a little way up, since a ray does not see the ground that the soles rest in.
        const float lift = 0.25f;
        return !LookDown(Object.Position + Vector3.UnitY * lift, out var hit) || Height >= hit.Point.Y + 1;
    }

    /// <summary>The landing.</summary>
    public void HandleOnTerrain()
    {
        RememberLanePoint();
        doneJumpHero = true;
        mesStartJump = checkFalling = false;
        Modules.speedSneakerJump = 0;
        FollowCamera.ResetTimeFollow();
        statusHero = StatusHero.run;
    }

    /// <summary>The height of the track under the centre lane, through whatever stands on it; 0 when none is found.</summary>
    public float GetGroundNear()
    {
        const int mostRays = 6;
        const float jettyHeight = 2.5f;
        var from = new Vector3(0, pointCheckRay.Position.Y, 0);
        for (var ray = 0; ray < mostRays && LookDown(from, out var hit); ray++)
        {
            if (hit.Object.Find<BarrierInformation>()?.neverDestroy ?? hit.Object.Layer == Layers.Terrain)
                return hit.Point.Y + (hit.Object.Tag == Tags.WaterSurface ? jettyHeight : 0);
            from = hit.Point - Vector3.UnitY * 0.1f;
        }
        return 0;
    }

    /// <summary>Whether the runner is on the ground, with no jump or fall under way.</summary>
    public bool IsFinishJump() => doneJumpHero && !checkFalling;

    /// <summary>Lets gravity take over at the end of an action, and says whether that began a fall.</summary>
    public bool SetFallingAfterAction(bool addForce, bool checkDown)
    {
        if (IsCarried || HasFlightItem)
            return false;

        // The gentle push would take the place of a roll's slam.
        if (addForce && !mesStartJump && !isDown)
            AddForceHero(GentlePush);
        if (!doneJumpHero)
            return false;
        SetRigibodyNormal();
        if (!checkDown || isDown || CheckNearGround(StepDown))
            return false;
        checkFalling = true;
        SetAniFalling();
        return true;
    }

    private static bool LookDown(Vector3 from, out RayHit hit) => Physics.Raycast(from, -Vector3.UnitY, out hit);

    private static bool IsOverWater(Vector3 point) =>
        LookDown(point + Vector3.UnitY * 0.25f, out var hit) && hit.Object.Tag == Tags.WaterSurface;

    private void SetBody(bool kinematic, bool gravity, bool interpolates)
    {
        var body = Body;
        (body.IsKinematic, body.UsesGravity, body.Interpolates) = (kinematic, gravity, interpolates);
    }

    private void SetColliderHeight(float share)
    {
        myCollider.LocalScale = myCollider.LocalScale with { Y = originScale.Y * share };
        myCollider.LocalPosition = myCollider.LocalPosition with { Y = originPointY * share };
    }

    private void SetColliderWidth(float share) =>
        myCollider.LocalScale = myCollider.LocalScale with { X = originScale.X * share };
}
