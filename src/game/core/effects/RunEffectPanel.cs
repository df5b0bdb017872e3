namespace Ravelline.Game;

/// <summary>A curtain between scenes: one opens by itself and is gone, the other closes when it is told to.</summary>
public sealed class RunEffectPanel : Behaviour
{
    public bool startOpen = true;
    public float timeRun = 1.1f;

    public void CallClose() => Object.Fire(Triggers.Close);

    protected override void OnStart()
    {
        if (!startOpen)
            return;
        Object.Fire(Triggers.Open);
        Object.Destroy(timeRun);
    }
}
