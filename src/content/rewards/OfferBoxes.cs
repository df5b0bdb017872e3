/*
 * Builds the mission and challenge dialogs on one common frame. Mission and Challenge make what
 * goes in the well, and Box adds the title, notes, button and empty state. All of them store the
 * widgets in the controller through out arguments, so its fields are set only once the dialog is
 * built.
 */
namespace Ravelline.Content;

/// <summary>The dialogs of the daily mission and the word challenge.</summary>
internal static class OfferBoxes
{
    /// <summary>
    /// A tile is 164 high in a well of 192, which leaves 14 above and below, the same as the side
    /// margin.
    /// </summary>
    public static SceneObject Mission(MissionsController offer) => Box(
        "Missions",
        offer,
        "target",
        Tile(Panels.Card, out offer.iconRequire, out offer.numRequire).Pin(Side.Left, 14),
        Ui.Icon("arrow-fat-right", 40, Palette.Amber),
        Tile(Panels.CardOf(Palette.Grape), out offer.iconResult, out offer.numResult).Pin(Side.Right, 14));

    /// <summary>
    /// The rays and the gift share a centre 46 above the bottom edge: 104 / 2 - 6 and 80 / 2 + 6.
    /// Resizing one means changing its offset.
    /// </summary>
    public static SceneObject Challenge(ChallengeController offer) => Box(
        "Challenge",
        offer,
        "text-aa",
        Ui.Panel(Panels.Card, Ui.Title(size: 56).Fill(12, 0, 12, 6).Keep(out offer.textValueText)).BandFromTop(14, 88, 14),
        Ui.Rays(104, Palette.Amber).Pin(Side.Bottom, 0, -6),
        Ui.Group(Ui.Art(ItemIcons.Gift, 72).Looping(Motions.Rock)).Sized(80, 80).Pin(Side.Bottom, 0, 6));

    private static SceneObject Box(string name, DailyOfferController offer, string icon, params SceneObject[] content)
    {
        (offer.colorApply, offer.colorCancel) = (Palette.Green, Palette.Coral);
        // The offer's content and the message for no content take up the same area, so each is
        // kept separately for the controller to switch. The large icon is a child of the message
        // and shows or hides with it.
        return Ui.Popup(name, offer.ButtonCloseClick, Ui.Framed(
            416, 536, out offer.textTitle, offer.ButtonCloseClick,
            Ui.Group(
                Ui.Heading(size: 24).BandFromTop(0, 36, 0).Keep(out offer.textInfo),
                Ui.Panel(Panels.Well, content).BandFromTop(44, 192, 0),
                Ui.Note(size: 17).BandFromTop(244, 140, 4).Keep(out offer.textNote)).Keep(out offer.parentContent),
            Ui.Heading(size: 30, colour: Palette.Mist).BandFromTop(216, 48).Keep(out offer.textNoContent)
                .Holding(Ui.Icon(icon, 128, Palette.Mist.WithAlpha(0.35f)).At(0, 104)),
            Ui.TextButton(Colour.White, offer.ButtonApplyCancelClick, out offer.textApplyCancel, 26)
                .AsBoxAction().Keep(out offer.imageButApplyCancel)))
            .Keep(out offer.messageBox);
    }

    /// <summary>
    /// The art starts empty and its image is handed back with the amount, for the controller to
    /// fill.
    /// </summary>
    private static SceneObject Tile(Picture card, out Image icon, out Label amount) => Ui.Panel(
        card,
        Ui.Rays(136, Colour.White.WithAlpha(0.4f)).At(0, 20),
        Ui.Art(null, 104).At(0, 20).Keep(out icon),
        Ui.Title(size: 32).BandFromBottom(10, 44, 6).Keep(out amount)).Sized(140, 164);
}
