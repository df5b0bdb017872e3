namespace Ravelline.Content;

/// <summary>
/// Takes a panel of the run away while the guide's words, a banner or a reward lie across its place. It goes at once, since
/// even a short fade leaves it over the first letters of the words, and comes back with a fade.
/// </summary>
internal sealed class MakesWayForWords : Behaviour
{
    private const float FadeSeconds = 0.15f;

    private static bool HasRoom =>
        !Modules.panelGameGuide.IsShown && !Modules.panelBonus.IsShown && Modules.parentTextEffect.Children.IsEmpty;

    protected override void OnEnable()
    {
        if (Modules.panelGameGuide is not null)
            OnLateFrame();
    }

    protected override void OnLateFrame() =>
        Object.Rect!.Opacity = HasRoom ? Math.Min(1, Object.Rect.Opacity + Clock.RealFrameTime / FadeSeconds) : 0;
}
