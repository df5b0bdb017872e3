namespace Ravelline.Game;

/// <summary>The main page's camera. Its state machine moves it in the menu; in a run it eases after the runner.</summary>
public sealed class CameraController : Behaviour
{
    /// <summary>The state in which the start animation ends, and from which the camera follows.</summary>
    public const string RunState = "CameraMenuRun";

    private const float PollSeconds = 0.1f;

    /// <summary>Seconds to catch up: each frame covers frame time / this of the way. The runner changes it as it moves.</summary>
    public float timeFollow = 0.25f;

    public float originTimeFollow = 0.25f;

    /// <summary>The pose at a reset, which is also the normal offset from the runner.</summary>
    public Vector3 originPoint, originAngle;

    public Vector3 originDeltaPoint, originDeltaAngle;

    /// <summary>The offset from the runner at this moment.</summary>
    public Vector3 deltaPoint, deltaAngle;

    /// <summary>The height of the track, and of the level below it.</summary>
    public float heightBasic = -1, heightUnder = -20.7f;

    /// <summary>
    /// Under a ceiling the camera comes down by the runner's height divided by this, up to <see cref="heightMaxAllow"/>.
    /// </summary>
    public float numConver = 3.5f;

    public float heightMaxAllow = 15;
    public bool allowFollow = true;

    private bool mesStartFollow;
    private SceneObject? objectFollow;

    /// <summary>Back to the menu, to wait for the end of the next start animation.</summary>
    public void CallStart()
    {
        CancelTimers();
        deltaPoint = deltaAngle = Vector3.Zero;
        allowFollow = true;
        mesStartFollow = false;
        ResetPointAngle();
        ResetTimeFollow();
        CallAfter(PollSeconds, CheckDoneAnimation);
    }

    public float GetHeightBasicNow() => objectFollow?.Position.Y < heightBasic ? heightUnder : heightBasic;

    /// <summary>Holds a set shot for some seconds, then follows on from it.</summary>
    public void SetPointAngle(Vector3 newPoint, Vector3 newAngle, float timeStay, float newTimeFollow)
    {
        allowFollow = false;
        timeFollow = newTimeFollow;
        Object.Position = newPoint;
        Object.Angles = newAngle;
        CallAfter(timeStay, StartAllowFollow);
    }

    public void StartAllowFollow() => allowFollow = true;

    public void StopAllowFollow() => allowFollow = false;

    public void UpdateDeltaPoint(Vector3 addPoint, Vector3 addAngle)
    {
        deltaPoint += addPoint;
        deltaAngle += addAngle;
    }

    public void ResetDeltaPoint() => (deltaPoint, deltaAngle) = (originDeltaPoint, originDeltaAngle);

    public void ResetPointAngle() => (Object.Position, Object.Angles) = (originPoint, originAngle);

    public void ResetTimeFollow() => timeFollow = originTimeFollow;

    public float GetOriginTimeFollow() => originTimeFollow;

    public void SetObjectFollow(SceneObject newObject) => objectFollow = newObject;

    /// <summary>Looks up a little more, as it does in every frame of a climb; following eases it back.</summary>
    public void TiltUp()
    {
        var rotation = Object.Rotation;
        Object.Rotation = Quaternion.Normalize(rotation with { X = rotation.X - 0.5f * Clock.FrameTime });
    }

    /// <summary>Cuts to the centre lane.</summary>
    public void Centre() => Object.Position = Object.Position with { X = 0 };

    // Taken at creation, since the first reset may come before this behaviour's start.
    protected override void OnCreate() => originTimeFollow = timeFollow;

    protected override void OnEnable()
    {
        CancelTimers();
        CallAfter(PollSeconds, CheckDoneAnimation);
    }

    protected override void OnDisable() => CancelTimers();

    protected override void OnLateFrame()
    {
        if (!mesStartFollow || !allowFollow || objectFollow is not { IsAlive: true } followed)
            return;
        var offset = deltaPoint with { Y = deltaPoint.Y - LoweringUnderCeiling(followed) };
        var share = Math.Clamp(Clock.FrameTime / Math.Max(timeFollow, float.Epsilon), 0, 1);
        Object.Position = Vector3.Lerp(Object.Position, followed.Position + offset, share);
        Object.Rotation = Quaternion.Slerp(Object.Rotation, Turn.By(followed.Angles + deltaAngle), share);
    }

    private float LoweringUnderCeiling(SceneObject followed)
    {
        if (Modules.allowUseHoverbike || HeroController.HasFlightItem || Modules.statusGame == StatusGame.flyScene
            || followed.Find<HeroController>() is not { hideMeshBonus: false })
            return 0;
        var aboveTrack = followed.Position.Y - GetHeightBasicNow();
        return aboveTrack < heightMaxAllow ? aboveTrack / numConver : 0;
    }

    private void CheckDoneAnimation()
    {
        var animation = Object.Get<StateMachine>();
        if (animation.StateName != RunState)
        {
            CallAfter(PollSeconds, CheckDoneAnimation);
            return;
        }
        objectFollow = Modules.mainCharacter;
        animation.Enabled = false;
        deltaPoint = originDeltaPoint = originPoint;
        deltaAngle = originDeltaAngle = originAngle;
        mesStartFollow = true;
    }
}
