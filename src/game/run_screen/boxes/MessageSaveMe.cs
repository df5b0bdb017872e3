namespace Ravelline.Game;

/// <summary>The short offer after a crash to go on for keys or for a video. One showing takes one choice.</summary>
public sealed class MessageSaveMe : Behaviour
{
    /// <summary>A video stops game time, so after this much of it without a reward none is coming.</summary>
    private const float VideoPatience = 1;

    /// <summary>The ring that runs down.</summary>
    public Image iconCooldown;

    /// <summary>The price.</summary>
    public Label textKey;

    /// <summary>The player's keys.</summary>
    public Label totalTextKey;

    /// <summary>The seconds for which the offer stands.</summary>
    public int timeCooldown = 3;

    public Label textSaveMe;
    public Label? textSaveMeAds;

    private bool mesShow;
    private int totalTime;
    private int tunTime;
    private bool clickReborn;
    private bool awaitsReward;

    private bool IsOnOffer => mesShow && tunTime < totalTime;

    public void StartShowMessage()
    {
        textSaveMe.SetHeading(AllLanguages.playSaveMe);
        textSaveMeAds?.SetHeading(AllLanguages.playSaveMeAds);
        totalTextKey.SetHeading(Modules.totalKey.Text());
        textKey.Text = Modules.RebornPrice.Text();
        awaitsReward = false;
        StartOffer();
    }

    public void ButtonSaveMeClick()
    {
        if (!TakeChoice())
            return;
        awaitsReward = false;
        if (!Modules.HandleReborn())
        {
            Modules.mesNotEnoughKey.Show();
            Modules.mesNotEnoughKey.Get<MessageBuyKeys>().StartShowMessage();
        }
        Object.Fire(Triggers.Close);
    }

    public void ButtonSaveMeAdsClick()
    {
        if (!TakeChoice())
            return;
        awaitsReward = true;
        CallAfter(VideoPatience, StartOffer);
        if (Modules.admobAds)
            ADSController.Instance.RequestRewardBasedVideo(true, CallReward);
    }

    /// <summary>Told by the ads whether the video's reward was earned.</summary>
    public void CallReward(bool obj)
    {
        if (!obj || !awaitsReward)
            return;
        (awaitsReward, mesShow, clickReborn) = (false, false, true);
        CancelTimer(StartOffer);
        CallAfter(0.5f, HandleClickAdsDone);
    }

    /// <summary>Declines the offer.</summary>
    /// <param name="check">Do nothing if a revive has been chosen.</param>
    public void PanelOutsideClick(bool check)
    {
        if (!check || !clickReborn)
            Decline();
    }

    protected override void OnStep()
    {
        if (IsOnOffer)
            iconCooldown.Fill = 1 - (float)++tunTime / totalTime;
        else if (mesShow)
            Decline();
    }

    private void StartOffer()
    {
        iconCooldown.Fill = 1;
        (totalTime, tunTime) = (Modules.SecondsToTimePerFrame(timeCooldown), 0);
        (mesShow, clickReborn) = (true, false);
    }

    private bool TakeChoice()
    {
        if (!IsOnOffer)
            return false;
        (mesShow, clickReborn) = (false, true);
        Modules.PlayAudioClipFree(Modules.audioButton);
        return true;
    }

    private void HandleClickAdsDone()
    {
        Modules.RebornNow();
        Object.Fire(Triggers.Close);
    }

    private void Decline()
    {
        mesShow = awaitsReward = false;
        CancelTimers();
        Modules.StartAfterRunChain();
        Object.Hide();
    }
}
