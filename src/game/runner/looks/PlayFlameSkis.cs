namespace Ravelline.Game;

/// <summary>The flames of a board, which flare at a roll.</summary>
public sealed class PlayFlameSkis : Behaviour
{
    public List<FlameSkisEffect> listFrames = [];

    /// <summary>Seconds until they calm down.</summary>
    public float timeReset = 3;

    public void PlaySpeedFlame()
    {
        foreach (var flame in listFrames)
            flame.effect.Get<Particles>().StartSpeed = flame.speedValue;
        CallAfter(timeReset, ResetStatus);
    }

    public void ResetStatus()
    {
        foreach (var flame in listFrames)
            flame.effect.Get<Particles>().StartSpeed = flame.normalValue;
    }
}
