namespace Ravelline.Platform;

/// <summary>Where ads come from. Its events arrive on the game's thread, and never inside the call that caused them.</summary>
public interface IAdsService
{
    /// <summary>The units that serve sample ads while the game is being tried out.</summary>
    AdUnits TestUnits { get; }

    void Initialise(string appId);

    /// <summary>A strip as wide as the screen, along its top.</summary>
    IAd NewBanner(AdListener listener);

    IAd NewInterstitial(AdListener listener);

    /// <summary>The service has one rewarded video, which is loaded again and again.</summary>
    IAd RewardedVideo(AdListener listener);

    /// <param name="failed">Is told the reason.</param>
    void LoadNativeAd(string unit, Action<INativeAd> loaded, Action<string> failed);
}

/// <summary>The service's identifiers for the game's four ad placements.</summary>
public sealed record AdUnits(string Banner, string Interstitial, string Reward, string Native);

/// <summary>What is called as an ad goes through its life. Only a rewarded video is started and rewarded.</summary>
public sealed record AdListener(Action Loaded, Action FailedToLoad, Action Opened, Action Closed, Action LeftApplication)
{
    public Action? Started { get; init; }

    public Action? Rewarded { get; init; }
}

/// <summary>An ad that the service draws itself.</summary>
public interface IAd
{
    /// <summary>Loaded, and not yet used up.</summary>
    bool IsReady { get; }

    void Load(string unit);

    void Show();

    void Hide();

    void Release();
}

/// <summary>The pieces of a native ad.</summary>
public enum NativeAdPart
{
    Icon, Picture, Headline, AdChoices, Advertiser, CallToAction,
}

/// <summary>An ad that the game lays out in its own style.</summary>
public interface INativeAd
{
    Picture Icon { get; }

    Picture Picture { get; }

    Picture AdChoicesLogo { get; }

    string Headline { get; }

    string Advertiser { get; }

    string CallToAction { get; }

    /// <summary>Tells the service which object shows a piece, and says whether it accepts that.</summary>
    bool Register(NativeAdPart part, SceneObject view);
}
