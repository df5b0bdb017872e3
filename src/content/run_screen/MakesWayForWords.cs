namespace Ravelline.Content;

/// <summary>Fades a panel of the run away while the guide's words, a banner or a reward lie across its place.</summary>
internal sealed class MakesWayForWords : Behaviour
{
    private const float FadeSeconds = 0.15f;

    private static bool HasRoom =>
        !Modules.panelGameGuide.IsShown && !Modules.panelBonus.IsShown && Modules.parentTextEffect.Children.IsEmpty;

    protected override void OnLateFrame() =>
        Object.Rect!.Opacity = Math.Clamp(Object.Rect.Opacity + (HasRoom ? 1 : -1) * Clock.RealFrameTime / FadeSeconds, 0, 1);
}
