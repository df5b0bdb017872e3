namespace Ravelline.Game;

// The run's head-start and score-booster buttons, and the meter of the boosters used.
public sealed partial class PageMainGame
{
    private const float UpperButtonHeight = 120;
    private const float DegreesPerBooster = -26.6f;

    private float angleArrowMeter;

    private SceneObject MeterArrow => backgroundMeter.Children[2];

    public void CreateButtonItemBuys()
    {
        if (Modules.totalHeadStart > 0)
        {
            var height = Modules.totalScoreBooster >= 1 ? UpperButtonHeight : 0;
            CallButtonItemBuy(0, height, Modules.iconHeadStart, Modules.totalHeadStart, ButtonItemBuy.HeadStart);
        }
        CallButtonItemBuy(0, 0, Modules.iconScoreBooster, Modules.totalScoreBooster, ButtonItemBuy.ScoreBooster);

        // Locked until the hero has seen open sky. A guided run never looks, so there only its step unlocks it.
        Modules.SetAllowHoverbike(GuidePanel.AsksForHeadStart);
    }

    /// <summary>Makes the buttons anew, after the stocks have changed.</summary>
    public void ReCreateButtonItemBuys()
    {
        containButtonBuy.DestroyChildren();
        CreateButtonItemBuys();
    }

    /// <param name="totalTime">The stock that the button shows.</param>
    public void CallButtonItemBuy(float pointX, float pointY, Picture iconButton, int totalTime, string codeItem)
    {
        var made = Scene.Spawn(panelShowBuyItems, containButtonBuy).At(pointX, pointY);
        var button = made.Get<ButtonItemBuy>();
        button.codeItem = codeItem;
        button.AutoHide();
        made.Child("Icon").Get<Image>().Picture = iconButton;
        button.ShowStock(totalTime);
        button.ShowLock();
        made.Fire(Triggers.Open);
    }

    /// <summary>Shows the meter with a light for each booster of this run, and brings the track up to their speed.</summary>
    public void RunEffectScoreBooster()
    {
        backgroundMeter.Show();
        frameScorebooster.Show();
        var (lights, marks) = (backgroundMeter.Children[0].Children, backgroundMeter.Children[1].Children);
        for (var i = 0; i < lights.Length; i++)
        {
            var lit = i < Modules.countScoreUse - 1;
            var lightsUp = lit && !lights[i].IsShown;
            lights[i].SetShown(lit);
            marks[i].SetShown(lit);
            if (lightsUp)
                lights[i].Get<StateMachine>().Play("MeterEffectChangeRun");
        }
        angleArrowMeter = (Modules.countScoreUse - 2) * DegreesPerBooster;
        Modules.UpdateSpeedScoreBooster();
        CancelTimer(HideBackgroundMeter);
        CallAfter(5, HideBackgroundMeter);
    }

    private void HideBackgroundMeter() => backgroundMeter.Hide();

    private void TurnMeterArrow() => MeterArrow.LocalRotation =
        Quaternion.Slerp(MeterArrow.LocalRotation, Turn.By(0, 0, angleArrowMeter), Math.Min(1, 5 * Clock.FrameTime));

    private void ResetMeter()
    {
        backgroundMeter.Hide();
        MeterArrow.LocalRotation = Quaternion.Identity;
        frameScorebooster.Hide();
    }
}
