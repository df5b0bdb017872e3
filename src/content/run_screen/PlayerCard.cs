using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>
/// The player's own avatar, flag and badge, in the corner of the menu. It does nothing when clicked, but it looks like a control,
/// so it keeps the click from the tap to play under it.
/// </summary>
internal static class PlayerCard
{
    private static readonly Curve Flip = new((0, 1), (0.8f, 1), (1.05f, 0), (1.35f, 1.9f), (1.9f, 1.9f), (2.2f, 1));

    private static readonly Clip Rests = new Clip("Rests", 0).Scale("Badge", _ => 1f);

    /// <summary>The old badge shrinks away, and the new one bursts out in its place.</summary>
    private static readonly Clip Promoted = new Clip("Promoted", Flip.Length)
        .Scale("Badge", Flip.At)
        .At(1.05f, card => card.Get<PanelIconMe>().ChangeBadge());

    public static SceneObject Make(PageMainGame page) => Group(
        PlayerArt.Portrait(60, out page.myAvatar).Pin(Side.Left),
        PlayerArt.Flag(26).Keep(out page.myFlag).Pin(Side.BottomLeft, -6, -6),
        Art(null, 44).Pin(Side.BottomRight, 0, -8).Named("Badge").Keep(out page.myBadge))
        .Sized(88, 60)
        .With(new PanelIconMe { audioChange = Sounds.BadgeChange },
            new StateMachine(new(Rests, Triggers.Idle), new(Promoted, Triggers.Play)),
            new TouchArea())
        .Keep(out page.panelIconMe);
}
