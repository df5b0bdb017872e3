/*
 * Builds the social message boxes, the toast that follows a share and two address boxes, and joins
 * each to the behaviour that runs it. Install makes the behaviours; the builders below it lay out
 * a box, fill the behaviour's label fields through out arguments and attach it last. The finished
 * objects go to fields of scene.Page and to static fields of Modules, so Install has to run before
 * those fields are used.
 */
namespace Ravelline.Content;

/// <summary>
/// The rate, share and invite boxes, the notice that follows a share, and the boxes that give an address: of a page that no
/// browser could show, and of the folder that the save cannot be kept in.
/// </summary>
internal static class SocialBoxes
{
    private const float NoticeSeconds = 2.6f;

    /// <summary>
    /// Rises from 0 to 1 in 0.2 s, holds until 2.3 s and is back at 0 at 2.6 s, when the clip ends.
    /// </summary>
    private static readonly Curve NoticeOpacity = new((0, 0), (0.2f, 1), (NoticeSeconds - 0.3f, 1), (NoticeSeconds, 0));

    /// <summary>
    /// The scale grows from 0.7 to 1 over 0.25 s, and Math.Min holds the easing at its end from
    /// then on. The last step needs a DisableMe on the notice, which CopiedNotice attaches.
    /// </summary>
    private static readonly Clip NoticeShows = new Clip("NoticeShows", NoticeSeconds)
        .Fade("", NoticeOpacity.At)
        .Scale("", time => float.Lerp(0.7f, 1, Ease.Overshoot(Math.Min(1, time / 0.25f))))
        .At(NoticeSeconds, notice => notice.Get<DisableMe>().DisableObjects());

    public static void Install(MainScene scene)
    {
        var (rate, share, invite) = (new MessageRate(), new MessageShareFB(), new MessageInviteFB());
        var diamonds = Ui.Art(ItemIcons.DiamondHeaps[1], 176);
        scene.Boxes.Holding(
            Box("Rate", rate, rate.ButtonRateClick, "star", noteHeight: 48, Stars()).Keep(out scene.Page.rateBox),
            Box("Share", share, share.ButtonShareClick, "share-network", noteHeight: 104, Ui.Prize(PromisedHero()))
                .Keep(out scene.Page.shareFBBox),
            Box("Invite", invite, invite.ButtonCloseClick, "user-plus", noteHeight: 128, Ui.Prize(diamonds))
                .Keep(out scene.Page.inviteFBBox),
            CopiedNotice().Keep(out Modules.sharedNotice));

        // Over the ads too, whose cards lead to the store page.
        scene.Overlay.Holding(
            AddressBox("NoBrowser", new MessageNoBrowser()).Keep(out Modules.noBrowserBox),
            AddressBox("Unsaved", new MessageUnsaved { boxes = scene.Boxes }).Keep(out Modules.unsavedBox));
    }

    /// <summary>
    /// The frame's height follows from its parts: with stars 128 high and a note of 48, the rate
    /// box comes to 164 + 128 + 48 = 340. The art must have its size before it gets here, as the
    /// note is placed 8 below it.
    /// </summary>
    private static SceneObject Box(string name, SocialBox box, Action act, string icon, float noteHeight, SceneObject art)
    {
        var artHeight = art.Rect!.Size.Y;
        return Ui.Popup(name, box.ButtonCloseClick, Ui.Framed(
            400, 164 + artHeight + noteHeight, out box.textTitle, box.ButtonCloseClick,
            art.Pin(Side.Top),
            Ui.Note(size: 20).BandFromTop(artHeight + 8, noteHeight, sides: 0).Keep(out box.textNote),
            Ui.TextButton(Palette.Green, act, icon, out box.textButton, 26).AsBoxAction(296).Named("Accept")))
            .With(box);
    }

    private static SceneObject AddressBox(string name, AddressBox box) =>
        Ui.Popup(name, box.ButtonCloseClick, Ui.Framed(
            416, 292, out box.textTitle, box.ButtonCloseClick,
            Ui.Note(size: 20).BandFromTop(0, 84, sides: 0).Keep(out box.textNote),
            Ui.Panel(Panels.Well, Ui.Note(size: 17).Fill(12, 8, 12, 8).Keep(out box.textAddress))
                .BandFromTop(96, 120, sides: 0).Named("Address")))
            .With(box);

    /// <summary>
    /// The file name is settled in this call, so Modules.codeHeroReward must hold its value before
    /// Install runs.
    /// </summary>
    private static SceneObject PromisedHero() => Ui.Group(
        PlayerArt.Portrait(136, new FilePicture($"avatars/{Modules.codeHeroReward}.jpg")).Turned(0, 0, 5),
        Ui.Art(ItemIcons.Gift, 80).At(72, -44)).Sized(176, 176);

    /// <summary>Five stars in an arch.</summary>
    private static SceneObject Stars()
    {
        // The star is drawn twice: the navy stroke reaches 7.5 beyond the outline and the gold one
        // 2.5, which leaves a navy rim 5 wide.
        var star = new DrawnPicture($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -52 100 100" stroke-linejoin="round">
              <linearGradient id="gold" x2="0" y2="1">
                <stop offset="0" stop-color="#fff7b0"/><stop offset="1" stop-color="#ffa51e"/>
              </linearGradient>
              <polygon points="{Badges.Star(5, 42, 22)}" fill="#141a47" stroke="#141a47" stroke-width="15"/>
              <polygon points="{Badges.Star(5, 42, 22)}" fill="url(#gold)" stroke="url(#gold)" stroke-width="5"/>
            </svg>
            """);
        // At 0, 1 and 2 places from the middle the sizes are 96, 82 and 68, the sideways offsets
        // 0, 74 and 140, and the heights 10, 2 and -22. The middle star comes last in the list, so
        // it is added after its neighbours.
        return Ui.Group(Ui.Rays(240, Palette.Amber.WithAlpha(0.4f))).Sized(352, 128).Holding(
            from place in (int[])[-2, 2, -1, 1, 0]
            let size = 96 - 14 * Math.Abs(place)
            select Ui.Group(Ui.Art(star, size).Looping(Motions.Pulse)).Sized(size, size)
                .At(place * (78 - 4 * Math.Abs(place)), 10 - 8 * place * place).Turned(0, 0, -10 * place));
    }

    private static SceneObject CopiedNotice() => Ui.Toast(
        Palette.Green, "check", Ui.Heading(size: 19).Wrapping().Saying(AllLanguages.shareCopied).Fill(58, 4, 16, 4))
        .Sized(448, 72).Pin(Side.Bottom, 0, 168).Named("Copied")
        .With(new DisableMe(), new StateMachine(new State(NoticeShows, Triggers.Open)) { RealTime = true }).Hidden();
}
