namespace Ravelline.Game;

/// <summary>Shows the results page's week and the time left in it, once a second.</summary>
public sealed class UpdateWeekTime : Behaviour
{
    public Label textWeek, textTimeLeft;

    protected override void OnEnable()
    {
        textWeek.Font = textTimeLeft.Font = AllLanguages.listFontLangB.Current();
        CancelTimer(UpdateTimeLeft);
        CallEvery(1, 1, UpdateTimeLeft);
    }

    private void UpdateTimeLeft()
    {
        if (Camera.Main.Object.Find<PageAchievement>() is { } page)
            (textWeek.Text, textTimeLeft.Text) = (page.GetInfoWeek(), page.GetInfoTimeLeft());
    }
}
