namespace Ravelline.Game;

/// <summary>A traffic light that goes from red to green and, by way of yellow if it has one, back to red.</summary>
public sealed class ChangeLightFence : Behaviour
{
    public Material lightRed;
    public Material lightGreen;
    public Material? lightYellow;

    /// <summary>The bounds of a phase's length.</summary>
    public Vector2 timeChange = new(5, 10);

    /// <summary>Which of the object's meshes is the lamp.</summary>
    public int indexMat;

    private bool lightRedNow = true;
    private bool lightYellowNow;

    public void UpdateNewLight()
    {
        var wasRed = lightRedNow;
        lightYellowNow = !wasRed && !lightYellowNow && lightYellow is not null;
        lightRedNow = !wasRed && !lightYellowNow;
        Object.SetMaterial(indexMat, wasRed ? lightGreen : lightYellowNow ? lightYellow! : lightRed);
        AwaitNextPhase();
    }

    protected override void OnStart() => AwaitNextPhase();

    private void AwaitNextPhase() => CallAfter(Chance.Between(timeChange), UpdateNewLight);
}
