namespace Ravelline.Content;

/// <summary>What makes scratching a pleasure: a hint until the first stroke, a rasp, and the last flakes falling away.</summary>
internal sealed class ScratchFeel : Behaviour
{
    private const float RaspGap = 0.16f;
    private const float FadeSeconds = 0.3f;

    public ScratchSurface Surface = null!;
    public SceneObject Hint = null!;

    /// <summary>Shown once the card has been paid.</summary>
    public required SceneObject Prompt;
    public required Particles Confetti;

    private float heard;
    private float nextRasp;
    private bool wasPaid;

    protected override void OnLateFrame()
    {
        var (erased, paid) = (Surface.ErasedShare, Prompt.IsShown);
        Hint.SetShown(erased == 0);
        if (erased > heard && !paid && Clock.Time >= nextRasp)
        {
            nextRasp = Clock.Time + RaspGap;
            Modules.PlayAudioClipFree(Sounds.Scratch);
        }
        if (paid && !wasPaid)
        {
            Confetti.Play();
            Modules.PlayAudioClipFree(Sounds.BoxPrize);
        }
        var foil = Surface.Object.Rect!;
        foil.Opacity = paid ? Math.Max(foil.Opacity - Clock.FrameTime / FadeSeconds, 0) : 1;
        (heard, wasPaid) = (erased, paid);
    }
}
