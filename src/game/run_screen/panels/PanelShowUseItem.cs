namespace Ravelline.Game;

/// <summary>Times one power-up in physics steps, shows what is left as a bar, and ends the power-up on the hero.</summary>
public sealed class PanelShowUseItem : Behaviour
{
    /// <summary>Even slots make up the left column and odd ones the right, from the bottom up.</summary>
    public int numberSlot;

    public TypeItems codeItemNow;

    /// <summary>The least and the most seconds from which the duration was drawn.</summary>
    public Vector2 timeUseItem;

    /// <summary>The duration, in steps.</summary>
    public int totalTime;

    /// <summary>The steps counted so far.</summary>
    public int runTimeCool;

    /// <summary>The panel is closing.</summary>
    public bool removingPanel;

    private Image imgProgressBar;
    private bool handleContent = true;
    private bool finishNormal = true;

    /// <summary>A flight's time always runs; the other power-ups wait until the hero is back on the track.</summary>
    private bool IsCounting => codeItemNow is TypeItems.jetpack or TypeItems.hoverbike or TypeItems.jetball
        || Modules.statusGame == StatusGame.play && !HeroController.HasFlightItem;

    /// <summary>Draws a new duration from a range of seconds and counts from the beginning, even if it was closing.</summary>
    public void ResetTime(Vector2 newTime)
    {
        timeUseItem = newTime;
        totalTime = Modules.SecondsToTimePerFrame(Numbers.Round(Chance.Between(timeUseItem)));
        (runTimeCool, removingPanel) = (0, false);
        handleContent = finishNormal = true;
        CancelTimer(DestroyPanel);
    }

    /// <summary>Cuts the time short, so that it ends with the next step.</summary>
    /// <param name="handleContentInput">Whether the power-up ends too, or only the panel.</param>
    public void RemovePanel(bool handleContentInput) =>
        (runTimeCool, finishNormal, handleContent) = (totalTime, false, handleContentInput);

    /// <summary>Whether the time is up while the panel still waits, as a hoverboard's does for the hero to land.</summary>
    public bool LastTime() => runTimeCool >= totalTime && !removingPanel;

    /// <summary>The time ran out by itself, and was not cut short by a crash or another item.</summary>
    public bool RanFullTime => finishNormal;

    public void SetClosePanel()
    {
        Object.Fire(Triggers.Close);
        removingPanel = true;
        CallAfter(0.3f, DestroyPanel);
    }

    protected override void OnCreate() => imgProgressBar = Object.Child("RunTime").Get<Image>();

    protected override void OnStart() => Object.PushDown();

    protected override void OnStep()
    {
        if (Modules.statusGame == StatusGame.over)
        {
            Object.Destroy();
        }
        else if (runTimeCool < totalTime && !removingPanel)
        {
            if (IsCounting)
                runTimeCool++;
            imgProgressBar.Fill = (float)(totalTime - runTimeCool) / totalTime;
        }
        else if (LastTime() && (codeItemNow != TypeItems.hoverboard || Modules.Hero.IsFinishJump()))
        {
            if (handleContent)
                EndPowerUp(Modules.Hero);
            imgProgressBar.Fill = 0;
            SetClosePanel();
        }
    }

    /// <summary>Flights are not among these: the hero ends those itself.</summary>
    private void EndPowerUp(HeroController hero)
    {
        switch (codeItemNow)
        {
            case TypeItems.sneaker:
                hero.RemovePowerItem();
                break;
            case TypeItems.magnet:
                hero.RemoveMagnetItem(true);
                break;
            case TypeItems.xpoint:
                hero.RemoveXPointItem();
                break;
            case TypeItems.hoverboard:
                hero.RemoveSkisItem(true, finishNormal);
                break;
            case TypeItems.doubleCoin:
                hero.RemoveDoubleCoinItem(true);
                break;
        }
    }

    /// <summary>Goes, and lets the panels above it drop by a row.</summary>
    private void DestroyPanel()
    {
        foreach (var child in Modules.containMesItems.Children)
        {
            var other = child.Get<PanelShowUseItem>();
            if (other.numberSlot % 2 != numberSlot % 2 || other.numberSlot <= numberSlot)
                continue;
            other.numberSlot -= 2;
            child.PushDown();
        }
        Object.Destroy();
    }
}
