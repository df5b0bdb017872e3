/*
 * Builds the two gift popups: Keys and Hoverboards each create a gift behaviour, and Box lays out
 * the dialog round it, filling the gift's fields through out arguments.
 */
namespace Ravelline.Content;

/// <summary>The boxes of the two gifts that a video earns.</summary>
internal static class GiftBoxes
{
    public static SceneObject Keys(PageMainGame page) =>
        Box("GetKeys", new CooldownKey { textNumMenu = page.textKey }, Ui.Art(ItemIcons.Key, 144));

    /// <summary>
    /// The art starts without a picture; its image is kept in page.iconMesSkis so that one can be
    /// set later.
    /// </summary>
    public static SceneObject Hoverboards(PageMainGame page) =>
        Box("GetHoverboards", new CooldownSkis { textNumMenu = page.textSkis }, Ui.Art(null, 144).Keep(out page.iconMesSkis));

    /// <summary>
    /// Ui.Bar fills gift.runProgress while the dialog is being built, before WaitingLook reads it
    /// each frame.
    /// </summary>
    private static SceneObject Box(string id, CooldownGift gift, SceneObject art) =>
        Ui.Popup(id, gift.ButtonCloseClick, Ui.Framed(
        416, 464, out gift.textTitle, gift.ButtonCloseClick,
        Ui.Prize(art).Pin(Side.Top, 0, 16),
        Ui.Note(size: 19).BandFromTop(184, 72, 4).Keep(out gift.textInfo),
        Ui.Bar(out gift.runProgress).Holding(Ui.Heading(size: 18).Fill(12, 0, 12, 0).Keep(out gift.textStatus))
            .BandFromTop(264, 36),
        Ui.Button(Palette.Grape, gift.ButtonViewAdsClick, Ui.RaisedIcon("video-camera", 44))
            .With(new WaitingLook(gift)).AsBoxAction().Named("Watch")))
        .With(gift).Keep(out gift.messageBox);

    /// <summary>Greys the button until the bar is full.</summary>
    private sealed class WaitingLook(CooldownGift gift) : Behaviour
    {
        private static readonly Picture Ready = Panels.Face(Palette.Grape), Waiting = Panels.Face(Palette.Slate);

        /// <summary>
        /// Polled every frame, so the look follows the bar both ways: a fill of 0.99 still shows
        /// Slate.
        /// </summary>
        protected override void OnLateFrame() => Object.Get<Image>().Picture = gift.runProgress.Fill >= 1 ? Ready : Waiting;
    }
}
