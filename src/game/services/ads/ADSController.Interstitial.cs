/*
 * Takes a full-screen ad from request to display. RequestInterstitial starts a load and remembers
 * whether to show the result; the loaded handler records the state and, if asked, goes straight on
 * to ShowInterstitial, which clears both the state and the wish.
 */
namespace Ravelline.Game;

// The full-screen ad between runs. It stops neither game time nor sound.
public sealed partial class ADSController
{
    public AdsState interstitialState;

    private IAd? interstitial;
    private bool interstitialAutoShow;

    /// <summary>Loads an interstitial unless one is loading or ready.</summary>
    /// <param name="autoShow">Show it as soon as it is ready.</param>
    public void RequestInterstitial(bool autoShow)
    {
        if (blockAds)
            return;
        if (interstitialState == AdsState.Loaded && autoShow)
        {
            ShowInterstitial();
            return;
        }
        // The ad itself is asked as well as the state, so one that is still ready is kept. A
        // failed load leaves Error, which passes the first test, so the next request can try
        // again.
        if (interstitialState != AdsState.Loading && interstitial is not { IsReady: true })
        {
            interstitial = service.NewInterstitial(new AdListener(
                HandleInterstitialLoaded, HandleInterstitialFailedToLoad, HandleInterstitialOpened, HandleInterstitialClosed,
                HandleInterstitialLeftApplication));
            interstitial.Load(Units.Interstitial);
            interstitialState = AdsState.Loading;
        }
        // Also reached while an earlier load is running, so the latest request decides: true and
        // then false during one load leaves the ad waiting for a call to ShowInterstitial.
        interstitialAutoShow = autoShow;
    }

    public void ShowInterstitial()
    {
        if (blockAds || interstitial is not { IsReady: true })
            return;
        interstitial.Show();
        interstitialState = AdsState.None;
        interstitialAutoShow = false;
    }

    public void DestroyInterstitial()
    {
        if (blockAds)
            return;
        interstitial?.Release();
        interstitialState = AdsState.None;
    }

    private void HandleInterstitialLoaded()
    {
        Log("Interstitial: load xong");
        interstitialState = AdsState.Loaded;
        if (interstitialAutoShow)
            ShowInterstitial();
    }

    private void HandleInterstitialFailedToLoad()
    {
        Log("Interstitial: load loi");
        interstitialState = AdsState.Error;
    }

    private static void HandleInterstitialOpened() => Log("Interstitial: da hien thi");

    private static void HandleInterstitialClosed() => Log("Interstitial: da dong");

    private static void HandleInterstitialLeftApplication() => Log("Interstitial: roi khoi ung dung");
}
