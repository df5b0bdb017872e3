/*
 * Deals house cards to ad requests and routes each request to one of three views. A caller takes
 * an IAd from a factory method, calls Load, waits for the listener's Loaded and then calls Show;
 * the view reports the closing. Ads of one format share one view, so while it is on show none of
 * them is ready. Build puts this behaviour into the scene along with the views.
 */
namespace Ravelline.Content;

/// <summary>Stands in for an ads service with cards that the game draws itself. It keeps real time.</summary>
public sealed class HouseAds : Behaviour, IAdsService
{
    private const float LoadSeconds = 0.25f;

    private readonly InterstitialScreen interstitial = new();
    private readonly VideoScreen video = new();
    private readonly BannerStrip banner = new();
    private int cardsDealt;

    /// <summary>Every load fails, as with no connection.</summary>
    public bool LoadsFail { get; set; }

    public AdUnits TestUnits { get; } = new("house-banner", "house-interstitial", "house-video", "house-native");

    public SceneObject Build() => Ui.Group(banner.Build(), interstitial.Build(), video.Build()).Named("Ads").With(this);

    /// <summary>
    /// Starts the deal at the day of the year, so the first card varies by day: day 45 with four
    /// cards gives 45 % 4 = 1, the second card.
    /// </summary>
    public void Initialise(string appId) => cardsDealt = Host.Current.Calendar.GetLocalNow().DayOfYear;

    public IAd NewBanner(AdListener listener) => new HouseAd(this, banner, listener);

    public IAd NewInterstitial(AdListener listener) => new HouseAd(this, interstitial, listener);

    public IAd RewardedVideo(AdListener listener) => new HouseAd(this, video, listener);

    public void LoadNativeAd(string unit, Action<INativeAd> loaded, Action<string> failed) =>
        Load(loaded, () => failed("No fill"));

    private void Load(Action<HouseCard> loaded, Action failed) => Run(After(LoadSeconds, () =>
    {
        // Read after the delay, so a change made during the wait still counts. A failed load uses
        // up no card.
        if (LoadsFail)
            failed();
        else
            loaded(HouseCard.All[cardsDealt++ % HouseCard.All.Count]);
    }));

    private static IEnumerable<Wait> After(float seconds, Action then)
    {
        yield return Wait.RealSeconds(seconds);
        then();
    }

    /// <summary>One advertisement, from its request to its closing.</summary>
    private sealed class HouseAd(HouseAds service, AdView view, AdListener listener) : IAd
    {
        private HouseCard? card;

        public bool IsReady => card is not null && !view.IsOnShow;

        public void Load(string unit)
        {
            // Drops the old card at once, so IsReady stays false until a new one arrives.
            card = null;
            service.Load(Arrive, listener.FailedToLoad);
        }

        public void Show()
        {
            if (!IsReady)
                return;
            view.Open(card!, listener);
            // A card that shows once is spent as it opens; Show then does nothing until another
            // Load succeeds.
            if (!view.CanShowAgain)
                card = null;
        }

        public void Hide() => view.Close();

        public void Release()
        {
            card = null;
            view.Close();
        }

        private void Arrive(HouseCard loaded)
        {
            card = loaded;
            listener.Loaded();
        }
    }
}
