namespace Ravelline.Game;

// What the main page does in every frame.
public sealed partial class PageMainGame
{
    /// <summary>With this many hoverboards or fewer, the player is reminded of them.</summary>
    private const int FewBoards = 3;

    /// <summary>The prizes for the first three places of the weekly contest.</summary>
    private static readonly int[] WeeklyPrizes = [250000, 150000, 50000];

    private float timeShowWarning = 25;
    private float oldTime;

    protected override void OnFrame()
    {
        if (Clock.Scale == 0)
        {
            InputButtonUp();
            return;
        }
        if (Input.WentDown(Key.Escape) && !CheckNoMessageShow())
            return;
        ReadKeys();
        if (mesAniStart)
            RunUp();
        RemindOfBoards();
        if (containUIMenu.IsShown)
            FollowHop();
        if (backgroundMeter.IsShown)
            TurnMeterArrow();
        if (Modules.typeWeekReward != 0)
            PayWeeklyPrize();
    }

    private void RemindOfBoards()
    {
        if (Clock.Time - oldTime < timeShowWarning)
            return;
        (timeShowWarning, oldTime) = (Chance.Whole(10, 30), Clock.Time);
        if (Modules.useSkis || Modules.totalSkis > FewBoards)
            return;
        buttonHoverboard.Show();
        buttonHoverboard.Get<WarningHoverboard>().ShowWarning();
    }

    private void PayWeeklyPrize()
    {
        var (place, prize) = Modules.typeWeekReward is >= 1 and <= 3
            ? (Modules.typeWeekReward, WeeklyPrizes[Modules.typeWeekReward - 1])
            : (1, 0);

        // Marked paid before the coins come: a kill in between then loses the prize instead of paying it twice.
        Modules.MarkWeekPaid(Modules.weekOfReward);
        Modules.totalCoin = Modules.Raised(Modules.totalCoin, prize);
        Modules.SaveCoin();

        mesWeekReward.Show();
        var lines = mesWeekReward.Children;
        lines[1].Get<Label>().Text = place.Text();
        lines[2].Get<Label>().SetHeading(AllLanguages.menuTitleWeekReward);
        lines[3].Get<Label>().SetHeading(AllLanguages.menuDetailWeekReward.Current().Replace("?", prize.Text()));
        CallAfter(10, HideMesWeekReward);
        (Modules.typeWeekReward, Modules.weekOfReward) = (0, "");
    }

    private void HideMesWeekReward() => mesWeekReward.Hide();
}
