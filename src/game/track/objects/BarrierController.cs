namespace Ravelline.Game;

/// <summary>
/// A barrier, wall or train: it moves, sounds its horn as it nears the runner, and counts as dodged once passed.
/// </summary>
public sealed class BarrierController : TrackObject
{
    /// <summary>Obstacles up to this length are left out under a flight.</summary>
    private const float SmallLength = 3;
    private const float HornHeight = 7;
    private const float HornWidth = 5;
    private const float SameLane = 1.5f;

    public float lengthBarrier;

    /// <summary>How much farther behind the runner it must be to count as passed.</summary>
    public float farMoreHide;
    public SceneObject? listLights;
    public SoundClip? audioHorn;

    /// <summary>The chance that the horn sounds.</summary>
    public int percentPlay = 100;
    public float distancePlay = 40;

    /// <summary>The parts whose second material slot takes a livery.</summary>
    public List<SceneObject> listMaterials = [];

    /// <summary>The horn has had its chance since the last start.</summary>
    private bool statusPlay;

    private float NearEnd => Object.Position.Z - lengthBarrier / 2;

    public void ResetBarrier() => startNow = false;

    protected override bool MayShow() =>
        !Modules.useTakeBag && !TrackState.IsGuided && StatusAllows(NearEnd)
        && !(TrackState.InPoweredFlight && lengthBarrier <= SmallLength);

    protected override void Begin()
    {
        listLights?.Hide();
        statusPlay = false;
        startNow = true;
        if (listMaterials.Count > 0 && Chance.Pick(Modules.listMaterTrain) is { } livery)
        {
            foreach (var part in listMaterials)
                part.SetMaterial(slot: 1, livery);
        }
    }

    protected override void OnFrame()
    {
        if (startNow && Modules.statusGame == StatusGame.play)
            Approach();
        else if (Modules.statusGame == StatusGame.over && TrackState.Runner is { } runner)
            KeepOutOfView(runner.Position);
    }

    private void Approach()
    {
        var nearEnd = NearEnd;
        if (nearEnd <= Modules.rangeRunObj)
            Travel(Modules.speedGameNow);

        if (nearEnd <= -lengthBarrier - Modules.rangeHireBack - farMoreHide)
            Pass();
        else if (!statusPlay && NearEnd <= distancePlay)
            Warn();
    }

    private void Pass()
    {
        TaskEvents.ObstaclePassed(Object.Tag);
        Object.Hide();
    }

    private void Warn()
    {
        statusPlay = true;
        if (TrackState.Runner is not { } runner)
            return;
        var apart = Vector3.Abs(runner.Position - Object.Position);
        if (apart.Y < HornHeight && apart.X < HornWidth && Chance.Percent(percentPlay))
        {
            Modules.PlayAudioClipFree(audioHorn);
            listLights?.Show();
        }
    }

    /// <summary>The track slides back after a crash, and must not carry this between the camera and the runner.</summary>
    private void KeepOutOfView(Vector3 runner)
    {
        var position = Object.Position;
        if (position.Z + lengthBarrier / 2 + farMoreHide < 0 && MathF.Abs(runner.X - position.X) < SameLane)
            Object.Hide();
    }
}
