namespace Ravelline.Game;

// The buttons that open a page or a box.
public sealed partial class PageMainGame
{
    /// <summary>Opens the results page.</summary>
    public void ButtonRankingClick() => Pages.Click(containMainGame, containAchievement);

    public void ButtonHeroClick() => Pages.Click(containMainGame, containHeroConstruct);

    public void ButtonShopClick() => Pages.Click(containMainGame, containShopItem);

    /// <summary>Opens the ranking page.</summary>
    public void ButtonRankClick() => Pages.Click(containMainGame, containRank);

    public void ButtonSpinWheel()
    {
        Modules.nextPageWheelSpin = Routes.MenuGame;
        Pages.Click(containMainGame, containWheelSpin);
    }

    public void ButtonSkisMenuClick() => FillAndOpen(getSkisBox, getSkisBox.Get<CooldownSkis>().ShowMessageBox);

    public void ButtonKeyMenuClick() => FillAndOpen(getKeysBox, getKeysBox.Get<CooldownKey>().ShowMessageBox);

    public void ButtonMissionsClick() => FillAndOpen(missionsBox, Object.Get<MissionsController>().UpdateLanguage);

    public void ButtonChallengeClick() => FillAndOpen(challengeBox, Object.Get<ChallengeController>().UpdateLanguage);

    public void ButtonTaskClick() => FillAndOpen(listTaskBox, listTaskBox.Get<MessageListTask>().StartShowMessage);

    public void ButtonRateClick() => FillAndOpen(rateBox, rateBox.Get<MessageRate>().StartShowMessage);

    public void ButtonSettingClick() => OpenAndFill(mesSetting, mesSetting.Get<MessageSetting>().StartShowMessage);

    public void ButtonPauseGameClick() => OpenAndFill(mesPauseGame, mesPauseGame.Get<MessagePauseGame>().ShowMessageBox);

    /// <summary>Shares at once when the reward for sharing has been had; until then a box offers it.</summary>
    public void ButtonShareFacebook()
    {
        if (!Modules.CheckReceivedFB())
        {
            FillAndOpen(shareFBBox, shareFBBox.Get<MessageShareFB>().StartShowMessage);
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton);
        Modules.ClickShareFB();
    }

    /// <summary>Shows a video that pays keys.</summary>
    public void ButtonViewAdsClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        Modules.itemBonusViewAds = "Key";
        if (Modules.admobAds)
            ADSController.Instance.RequestRewardBasedVideo(true, CallReward);
    }

    /// <summary>Told by the ads whether the video's reward was earned.</summary>
    public void CallReward(bool obj)
    {
        if (obj)
            Modules.RewardKeysSkis();
    }

    /// <summary>Asks for a review, if the player is at the menu and not busy with another box.</summary>
    public void ShowRateBox()
    {
        if (Modules.statusGame == StatusGame.menu && containMainGame.IsShown && containUIMenu.IsShown && CheckNoMessageShow())
            ButtonRateClick();
    }

    /// <summary>Puts the hero on a hoverboard, or offers one for sale when there is none.</summary>
    public void UseHoverboard()
    {
        if (Modules.totalSkis > 0 || Modules.useSkis)
            Modules.Hero.UseSkis();
        else
            OpenAndFill(mesBuyHoverMore, mesBuyHoverMore.Get<MessageBuyHoverMore>().StartShowMessage);
    }

    public void BuyScoreBooster() => OpenAndFill(mesBuyScoreMore, mesBuyScoreMore.Get<MessageBuyScoreMore>().StartShowMessage);

    private static void FillAndOpen(SceneObject box, Action fill)
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        fill();
        box.OpenBox();
    }

    private static void OpenAndFill(SceneObject box, Action fill)
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        box.OpenBox();
        fill();
    }
}
