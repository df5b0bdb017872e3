/*
 * Holds the fixed set of cards that promote the game's items, and presents each as a native ad.
 * The ad views draw the picture, tone and texts, while a native caller reads the INativeAd members
 * and passes its own scene objects to Register.
 */
namespace Ravelline.Content;

/// <summary>An advertisement of the game's own, for one of its items. It serves as a native ad as it is.</summary>
internal sealed record HouseCard(Picture Picture, Colour Tone, IReadOnlyList<string> Title, IReadOnlyList<string> Pitch)
    : INativeAd
{
    public static readonly IReadOnlyList<HouseCard> All =
    [
        new(ItemIcons.Hoverboard, Colour.Hex(0x19BFB0), AllLanguages.shopHoverboard, AllLanguages.shopDetailHoverboard),
        new(ItemIcons.MysteryBox, Palette.Grape, AllLanguages.shopChestBox, AllLanguages.shopDetailChestbox),
        new(ItemIcons.HeadStart, Palette.Blue.Darker(0.1f), AllLanguages.shopHeadStart, AllLanguages.shopDetailHeadstart),
        new(ItemIcons.ScoreBooster, Colour.Hex(0xFF8A2B), AllLanguages.shopScoreBooster, AllLanguages.shopDetailScoreBooster),
    ];

    public Picture Icon => ItemIcons.Diamond;

    public Picture AdChoicesLogo => Drawings.Icon("info");

    /// <summary>
    /// Looked up on each read, so it follows a change of language.
    /// </summary>
    public string Headline => Title.Current();

    public string Advertiser => $"{AllLanguages.adMark.Current()} · {AllLanguages.gameName}";

    public string CallToAction => AllLanguages.adMore.Current();

    public bool Register(NativeAdPart part, SceneObject view)
    {
        // Only the call to action gets a click: a button already there has its action replaced,
        // and a view without one is made clickable first.
        if (part == NativeAdPart.CallToAction)
            (view.Find<Button>() ?? view.Clickable(null).Get<Button>()).Clicked = OpenStorePage;
        return true;
    }

    public static void OpenStorePage()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        Modules.OpenPage(Modules.linkStoreNow);
    }
}
