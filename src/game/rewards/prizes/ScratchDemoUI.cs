namespace Ravelline.Game;

/// <summary>Tells the scratch-card page, on the same object, when enough of the card has been rubbed off.</summary>
public sealed class ScratchDemoUI : Behaviour
{
    private const int EnoughPercent = 80;

    public ScratchSurface surface;

    public void Restart() => surface.Restore();

    public void OnEraseProgress(float progress)
    {
        if (Numbers.Round(progress * 100) > EnoughPercent)
            Object.Get<PageScratchCard>().HandleBonus();
    }

    protected override void OnStart() => surface.Erased += OnEraseProgress;
}
