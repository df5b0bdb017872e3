namespace Ravelline.Game;

// What a rewarded video pays.
public static partial class Modules
{
    /// <summary>Pays hoverboards or keys, as <see cref="itemBonusViewAds"/> says.</summary>
    public static void RewardKeysSkis()
    {
        if (itemBonusViewAds == "Skis")
        {
            Grant(RewardKind.Hoverboards, DrawVideoGrant(numberSkisBonus));
        }
        else if (itemBonusViewAds == "Key")
        {
            totalKey = Raised(totalKey, DrawVideoGrant(numberKeyBonus));
            SaveKey();
        }
        PreloadVideo();
    }

    public static void RewardDoubleCoin()
    {
        containAchievement.Child(Pages.CameraName).Get<PageAchievement>().HandleReward();
        PreloadVideo();
    }

    /// <summary>Loads the next video. That also drops the last requester's callback, so that no video pays twice.</summary>
    public static void PreloadVideo()
    {
        if (admobAds)
            ADSController.Instance.RequestRewardBasedVideo(autoShow: false);
    }

    private static int DrawVideoGrant(Vector2 bounds) => Chance.Whole(Numbers.Round(bounds.X), Numbers.Round(bounds.Y));
}
