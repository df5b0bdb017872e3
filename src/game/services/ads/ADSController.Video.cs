namespace Ravelline.Game;

// The rewarded video. Game time and all sound stop while it shows.
public sealed partial class ADSController
{
    public AdsState rewardState;

    private bool rewardVideoAutoShow;
    private Action<bool>? callBack;

    private IAd RewardBasedVideo => field ??= service.RewardedVideo(new AdListener(
        HandleRewardBasedVideoLoaded, HandleRewardBasedVideoFailedToLoad, HandleRewardBasedVideoOpened,
        HandleRewardBasedVideoClosed, HandleRewardBasedVideoLeftApplication)
    {
        Started = HandleRewardBasedVideoStarted,
        Rewarded = HandleRewardBasedVideoRewarded,
    });

    /// <summary>Shows a ready video or starts to load one.</summary>
    /// <param name="autoShow">Show it as soon as it is ready.</param>
    /// <param name="callBack">
    /// Hears true when the reward is earned, and false when a load ends, well or badly. It replaces the last request's.
    /// </param>
    public void RequestRewardBasedVideo(bool autoShow, Action<bool>? callBack = null)
    {
        if (blockAds)
            return;
        this.callBack = callBack;
        if (rewardState == AdsState.Loaded && autoShow)
        {
            ShowRewardBasedVideo();
            return;
        }
        if (rewardState != AdsState.Loading)
        {
            RewardBasedVideo.Load(Units.Reward);
            rewardState = AdsState.Loading;
        }
        rewardVideoAutoShow = autoShow;
    }

    public void ShowRewardBasedVideo()
    {
        if (blockAds || !RewardBasedVideo.IsReady)
            return;
        HoldGame(true);
        RewardBasedVideo.Show();
        rewardVideoAutoShow = false;
        rewardState = AdsState.None;
    }

    private static void HoldGame(bool held)
    {
        Clock.Scale = held ? 0 : 1;
        Host.Current.Sound.IsMuted = held;
    }

    private void HandleRewardBasedVideoLoaded()
    {
        Log("Reward Based Video: load xong");
        rewardState = AdsState.Loaded;
        callBack?.Invoke(false);
        if (rewardVideoAutoShow)
            ShowRewardBasedVideo();
    }

    private void HandleRewardBasedVideoFailedToLoad()
    {
        Log("Reward Based Video: load loi");
        rewardState = AdsState.Error;
        callBack?.Invoke(false);
    }

    private void HandleRewardBasedVideoRewarded()
    {
        Log("Reward Based Video: xem xong va tra thuong");
        callBack?.Invoke(true);
    }

    private static void HandleRewardBasedVideoClosed()
    {
        Log("Reward Based Video: da dong");
        HoldGame(false);
    }

    private static void HandleRewardBasedVideoOpened() => Log("Reward Based Video: da hien thi");

    private static void HandleRewardBasedVideoStarted() => Log("Reward Based Video: da bat dau chay");

    private static void HandleRewardBasedVideoLeftApplication() => Log("Reward Based Video: roi khoi ung dung");
}
