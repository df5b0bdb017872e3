namespace Ravelline.Game;

/// <summary>A straight flight path in the world.</summary>
/// <param name="speedFollow">The aircraft comes against the runner, and so faster as the track goes faster.</param>
public sealed record PointStartEnd(Vector3 pointStart, Vector3 pointEnd, bool speedFollow);

/// <summary>An aircraft, which flies one of its paths and switches itself off at the end.</summary>
public sealed class PlaneFly : Behaviour
{
    private const float SpeedPerTrackSpeed = 10;
    private const float ArrivalDistance = 1;

    public List<PointStartEnd> listPath = [];
    public SoundClip? audioComming;

    /// <summary>The depth at which an oncoming aircraft is heard.</summary>
    public float rangeAudioComming = 10;
    public float speedStandar = 20;

    private PointStartEnd? path;
    private bool playedAudio;

    public void CallStart()
    {
        path = Chance.Pick(listPath)!;
        Object.Position = path.pointStart;
        Object.Face(path.pointEnd);
        playedAudio = false;
    }

    protected override void OnFrame()
    {
        if (path is null)
            return;
        var follows = path.speedFollow && Modules.statusGame != StatusGame.menu;
        var speed = speedStandar + (follows ? Modules.speedGameNow * SpeedPerTrackSpeed : 0);
        var position = Object.Position = Move.Toward(Object.Position, path.pointEnd, speed * Clock.FrameTime);

        if (!playedAudio && (path.speedFollow ? position.Z <= rangeAudioComming : position.Z > 0))
        {
            playedAudio = true;
            Modules.PlayAudioClipFree(audioComming);
        }
        if (Vector3.Distance(position, path.pointEnd) <= ArrivalDistance)
            Object.Hide();
    }
}
