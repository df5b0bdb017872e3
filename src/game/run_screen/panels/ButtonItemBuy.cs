namespace Ravelline.Game;

/// <summary>A button at the side of the run that uses a head start or a score booster from the player's stock.</summary>
public sealed class ButtonItemBuy : Behaviour
{
    public const string HeadStart = "headStart";
    public const string ScoreBooster = "scoreBooster";

    /// <summary>The state of a button that has finished opening and has not begun to close.</summary>
    public const string AtRest = "PanelItemBuyShow";

    public string codeItem = "";

    public void ClickButton()
    {
        if (Modules.statusGame != StatusGame.play)
            return;
        if (codeItem == HeadStart && Modules.allowUseHoverbike)
            UseHeadStart();
        else if (codeItem == ScoreBooster && !GuidePanel.IsOpen)
            UseScoreBooster();
    }

    /// <summary>Closes the button in ten seconds, unless there is a booster in stock by then.</summary>
    public void AutoHide() => CallAfter(10, HideButton);

    /// <summary>The end of the closing animation: the other button drops into the freed place.</summary>
    public void AddForeDown()
    {
        foreach (var other in Modules.containButtonBuy.Children)
        {
            if (other.Get<ButtonItemBuy>().codeItem != codeItem)
                other.PushDown();
        }
        Object.Destroy();
    }

    /// <summary>Writes the booster's word again, in the current language. The head start only ever shows a count.</summary>
    internal void ChangeLanguage()
    {
        if (codeItem == ScoreBooster)
            ShowStock(Modules.totalScoreBooster);
    }

    internal void ShowStock(int stock)
    {
        var number = Object.Child("Number").Get<Label>();
        number.SetHeading(stock >= 1 ? stock.Text() : AllLanguages.shopButtonBuy.Current());
        number.Across = stock >= 1 ? Align.End : Align.Middle;
    }

    internal void ShowLock()
    {
        var locked = codeItem == HeadStart && !Modules.allowUseHoverbike;
        var padlock = Object.Child("IconLock");
        padlock.Get<Image>().Enabled = locked;
        foreach (var part in padlock.Children)
            part.SetShown(locked);
    }

    private static void Launch(TypeItems kind)
    {
        Modules.PlayAudioClipFree(Modules.audioUpSkis);
        Modules.Hero.RunFunctionItem(kind, Modules.Hero.Object.Position.X, true);
    }

    private void UseHeadStart()
    {
        if (GuidePanel.IsOpen)
        {
            if (!GuidePanel.AsksForHeadStart)
                return;
            GuidePanel.EndWithHeadStart();
        }
        if (Modules.totalHeadStart <= 0)
            return;
        Modules.totalHeadStart--;
        Modules.SaveHeadStart();
        Object.Child("Number").Get<Label>().Text = Modules.totalHeadStart.Text();
        Launch(TypeItems.hoverbike);
        if (Modules.totalHeadStart == 0)
            Object.Fire(Triggers.Close);
    }

    private void UseScoreBooster()
    {
        if (Modules.totalScoreBooster <= 0)
        {
            if (Object.Get<StateMachine>().StateName == AtRest)
                Modules.MainPage.BuyScoreBooster();
            return;
        }
        if (Modules.countScoreUse > Modules.maxUseScorebooster)
        {
            Object.Fire(Triggers.Close);
            return;
        }
        TaskEvents.BoosterUsed();
        Modules.totalScoreBooster--;
        Modules.SaveScoreBooster();
        ShowStock(Modules.totalScoreBooster);
        Launch(TypeItems.scoreBooster);
        Modules.MainPage.RunEffectScoreBooster();
        if (Modules.totalScoreBooster == 0)
            AutoHide();
    }

    private void HideButton()
    {
        // The guide's last step needs the head-start button, however long the player takes to get there.
        if (codeItem == HeadStart && GuidePanel.IsOpen)
            AutoHide();
        else if (Modules.totalScoreBooster <= 0)
            Object.Fire(Triggers.Close);
    }
}
