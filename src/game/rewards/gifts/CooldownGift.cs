namespace Ravelline.Game;

/// <summary>The box of a gift that a video earns, once enough time has passed since the last.</summary>
/// <param name="item">What the video pays, as <see cref="Modules.itemBonusViewAds"/> names it.</param>
/// <param name="stamp">The name under which the time of the last gift is saved.</param>
public abstract class CooldownGift(string item, string stamp, IReadOnlyList<string> title, IReadOnlyList<string> info) : Behaviour
{
    public int secondsCooldown = 15;
    public Image runProgress;

    /// <summary>The menu's counter of this stock.</summary>
    public Label textNumMenu;
    public SceneObject messageBox;
    public Label textTitle, textInfo, textStatus;

    private bool allowClick;

    public void ShowMessageBox()
    {
        textTitle.SetHeading(title);
        textInfo.SetBody(info);
        ShowStatus();
        CancelTimer(UpdateTime);
        CallEvery(0, 1, UpdateTime);
    }

    public void ButtonViewAdsClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        if (!allowClick)
            return;
        Modules.SaveNewDateTime(stamp);
        Modules.itemBonusViewAds = item;
        if (Modules.admobAds)
            ADSController.Instance.RequestRewardBasedVideo(true, CallReward);
    }

    public void CallReward(bool obj)
    {
        if (obj)
            Modules.RewardKeysSkis();
    }

    public void ButtonCloseClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        CancelTimer(UpdateTime);
        messageBox.Fire(Triggers.Close);
    }

    /// <summary>Empties the stock and saves it: the price of setting the clock back.</summary>
    protected abstract void Forfeit();

    private void UpdateTime()
    {
        var elapsed = Modules.TimeSinceStamp(stamp).TotalSeconds;
        if (elapsed < 0)
        {
            Forfeit();
            textNumMenu.Text = "0";
            Modules.SaveNewDateTime(stamp);
            ButtonCloseClick();
            return;
        }
        allowClick = elapsed >= secondsCooldown;
        runProgress.Fill = (float)(elapsed / secondsCooldown);
        ShowStatus();
    }

    private void ShowStatus() =>
        textStatus.SetHeading(runProgress.Fill >= 1 ? AllLanguages.menuClickView : AllLanguages.menuPleaseWait);
}
