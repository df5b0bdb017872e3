namespace Ravelline.Game;

/// <summary>Lifts an empty balloon ever faster, so that it is above the camera when the track carries it there.</summary>
public sealed class FloatAway : Behaviour
{
    /// <summary>The time that the runner needs to climb out.</summary>
    private const float WaitSeconds = 0.2f;

    /// <summary>In units a second squared.</summary>
    private const float Lift = 75;

    private float age;

    protected override void OnFrame()
    {
        age += Clock.FrameTime;
        Object.Position += Vector3.UnitY * (Lift * Math.Max(0, age - WaitSeconds) * Clock.FrameTime);
    }
}
