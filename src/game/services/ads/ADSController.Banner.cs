/*
 * Makes a banner through the shared ads service, with handlers that only write to the log, and
 * passes show, hide and release on to it. Until RequestBanner has run there is no view, and those
 * calls do nothing.
 */
namespace Ravelline.Game;

// The strip along the top of the screen. No page asks for it as the game ships.
public sealed partial class ADSController
{
    private IAd? bannerView;

    /// <summary>
    /// Null while ads are blocked, so the callers drop their call even if a banner was made
    /// earlier.
    /// </summary>
    private IAd? AllowedBanner => blockAds ? null : bannerView;

    public void RequestBanner()
    {
        if (blockAds)
            return;
        bannerView = service.NewBanner(
            new AdListener(HandleAdLoaded, HandleAdFailedToLoad, HandleAdOpened, HandleAdClosed, HandleAdLeftApplication));
        bannerView.Load(Units.Banner);
    }

    public void ShowBanner() => AllowedBanner?.Show();

    public void HideBanner() => AllowedBanner?.Hide();

    public void DestroyBanner() => AllowedBanner?.Release();

    private static void HandleAdLoaded() => Log("Banner: load xong");

    private static void HandleAdFailedToLoad() => Log("Banner: load loi");

    private static void HandleAdOpened() => Log("Banner: da hien thi");

    private static void HandleAdClosed() => Log("Banner: da dong");

    private static void HandleAdLeftApplication() => Log("Banner: roi khoi ung dung");
}
