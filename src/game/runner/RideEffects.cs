namespace Ravelline.Game;

/// <summary>One flame of a board: an object with particles, and their speed when calm and when flaring.</summary>
public sealed record FlameSkisEffect(SceneObject effect, float normalValue, float speedValue);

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

/// <summary>The spray of a boat, which shows while it is in the water.</summary>
public sealed class PlaySparksBoat : Behaviour
{
    /// <summary>Each of its children carries particles.</summary>
    public SceneObject containSparks;

    public void ShowHideSparks(bool valueShow)
    {
        containSparks.SetShown(valueShow);
        if (!valueShow)
            return;
        foreach (var spray in containSparks.Children)
            spray.Get<Particles>().Play();
    }
}

/// <summary>The sparks that a board strikes from a wall.</summary>
public sealed class PlaySparksSkis : Behaviour
{
    public Particles parLeft, parRight;

    public void PlayParticle(bool leftSide) => (leftSide ? parLeft : parRight).Play();
}
