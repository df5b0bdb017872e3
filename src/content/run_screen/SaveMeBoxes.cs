/*
 * Builds two offers to continue for keys, one of them with a video button as well, and the box for
 * a player with too few keys. Offer makes both variants from one layout, each with its own
 * MessageSaveMe. That object handles the clicks and receives the labels, whereas TooFewKeys keeps
 * most of its labels on the page.
 */
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The offers to go on after a crash.</summary>
internal static class SaveMeBoxes
{
    /// <summary>
    /// Two beats, the second weaker (1.14, then 1.09), are over by 0.5 seconds; the remaining 0.3
    /// is the rest before the loop starts again.
    /// </summary>
    private static readonly Clip Heartbeat = new Clip("Heartbeat", 0.8f)
        .Scale("", new Curve((0, 1), (0.1f, 1.14f), (0.22f, 1), (0.32f, 1.09f), (0.5f, 1)).At);

    public static SceneObject[] Make(PageMainGame page) =>
    [
        page.mesSaveMeBox = Offer(withVideo: false),
        page.mesSaveMeFullBox = Offer(withVideo: true),
        page.mesNotEnoughKey = TooFewKeys(page),
    ];

    private static SceneObject Offer(bool withVideo)
    {
        var offer = new MessageSaveMe();
        var choices = Column(
            16,
            Gauges.Ring(144, Palette.Cyan, out offer.iconCooldown).Holding(Art(Stickers.Heart, 80).At(0, -3).Looping(Heartbeat)),
            Button(Palette.Green, offer.ButtonSaveMeClick, RaisedIcon("play", 36).Pin(Side.Left, 16), Row(
                8,
                Heading(size: 40, across: Align.End).Sized(96, 56).Keep(out offer.textKey),
                Art(ItemIcons.Key, 60),
                Group().Sized(56, 0))).Line(80).Named("PayKeys"));
        if (withVideo)
        {
            choices.Holding(TextButton(Palette.Grape, offer.ButtonSaveMeAdsClick, "video-camera", out var text, 20)
                .Line(64).Named("WatchVideo"));
            // The label is fetched from what Wrapping returns, so the offer holds the one that
            // wraps. Without a video this field is not set here.
            offer.textSaveMeAds = text.Object.Wrapping().Get<Label>();
        }
        var owned = Counter(ItemIcons.Key, out offer.totalTextKey, 100).Pin(Side.TopRight, 0, 104);
        // The video row needs its 64 units and a gap of 16 more, which the 84 extra units of
        // height cover.
        var body = Framed(408, withVideo ? 404 : 320, out offer.textSaveMe, Decline, choices, owned);
        return Popup(withVideo ? "SaveMeByVideo" : "SaveMe", Decline, body).With(offer);

        // The frame's close button and a click beside the popup both end here, so they count as
        // the same refusal.
        void Decline() => offer.PanelOutsideClick(true);
    }

    private static SceneObject TooFewKeys(PageMainGame page)
    {
        var box = new MessageBuyKeys();
        // The product rows leave 52 units at the top for the heading and key counter, and 80 at
        // the bottom for the two buttons.
        var body = Framed(
            448,
            536,
            out var title,
            close: null,
            Heading(size: 24, across: Align.Start).Sized(256, 40).Pin(Side.TopLeft).Keep(out page.textNeedKeys),
            Counter(ItemIcons.Key, out page.textTotalKeySave, 112).Pin(Side.TopRight),
            Column(0, ProductRows.Of(ModificationType.Key, Palette.Cobalt)).Fill(0, 52, 0, 80),
            Choice(
                box.ButtonCancel,
                out page.textButCancel,
                TextButton(Palette.Green, box.ButtonApply, out page.textButApply, 26).Named("Apply")));
        title.Object.Saying(AllLanguages.playSaveMe);
        return Popup("TooFewKeys", clickedBeside: null, body).With(box);
    }
}
