namespace Ravelline.Game;

/// <summary>The game's one gateway to the ads service. This file holds the set-up; each format has a file of its own.</summary>
public sealed partial class ADSController : Behaviour
{
    public static ADSController Instance;

    public IAdsService service;
    public string androidAppId = "";
    public string bannerAndroid = "";
    public string interstitialAndroid = "";
    public string rewardAndroid = "";
    public string nativeAndroid = "";

    /// <summary>Use the service's test units.</summary>
    public bool isDebug;

    /// <summary>Turns off every format but the native ad.</summary>
    public bool blockAds;

    private AdUnits Units => isDebug ? service.TestUnits : new(bannerAndroid, interstitialAndroid, rewardAndroid, nativeAndroid);

    protected override void OnCreate()
    {
        Instance = this;
        service.Initialise(androidAppId);
    }

    protected override void OnStart() => RequestNativeAd();

    private static void Log(string line) => Host.Current.Log.Write(line);
}
