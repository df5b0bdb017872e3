namespace Ravelline.Game;

// The ad that the results page lays out itself.
public sealed partial class ADSController
{
    private INativeAd? nativeAd;
    private bool unifiedNativeAdLoaded;

    /// <summary>An ad is ready. Set only in the game's own frame, so that none arrives while a page is opening.</summary>
    public bool IsNativeAdLoaded { get; set; }

    public void RequestNativeAd() => service.LoadNativeAd(Units.Native, HandleUnifiedNativeAdLoaded, HandleNativeAdFailedToLoad);

    /// <summary>Fills three images and three labels from the ready ad, which is then used up.</summary>
    public void ShowNativeAd(
        SceneObject icon, SceneObject headLine, SceneObject texture, SceneObject adchoice, SceneObject advertiser,
        SceneObject callToAction)
    {
        if (!IsNativeAdLoaded || nativeAd is not { } ad)
            return;
        icon.Get<Image>().Picture = ad.Icon;
        LogIfRefused(ad.Register(NativeAdPart.Icon, icon));
        texture.Get<Image>().Picture = ad.Picture;
        ad.Register(NativeAdPart.Picture, texture);
        headLine.Get<Label>().SetHeading(ad.Headline);
        LogIfRefused(ad.Register(NativeAdPart.Headline, headLine));
        adchoice.Get<Image>().Picture = ad.AdChoicesLogo;
        advertiser.Get<Label>().SetBody(ad.Advertiser);
        callToAction.FindInTree<Label>()?.SetHeading(ad.CallToAction);
        ad.Register(NativeAdPart.AdChoices, adchoice);
        ad.Register(NativeAdPart.Advertiser, advertiser);
        ad.Register(NativeAdPart.CallToAction, callToAction);
        IsNativeAdLoaded = false;
    }

    protected override void OnFrame()
    {
        IsNativeAdLoaded |= unifiedNativeAdLoaded;
        unifiedNativeAdLoaded = false;
    }

    private static void LogIfRefused(bool accepted)
    {
        if (!accepted)
            Log(" Handle failure to register ad asset.");
    }

    private void HandleUnifiedNativeAdLoaded(INativeAd ad)
    {
        Log("Unified Native ad loaded.");
        nativeAd = ad;
        unifiedNativeAdLoaded = true;
    }

    private static void HandleNativeAdFailedToLoad(string message) => Log("Native ad failed to load: " + message);
}
