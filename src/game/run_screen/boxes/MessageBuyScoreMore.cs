namespace Ravelline.Game;

/// <summary>Sells score boosters to a player who presses their button and has none.</summary>
public sealed class MessageBuyScoreMore : PurchaseBox
{
    public const int Cost = 2000;

    public Label totalScore;

    protected override int Price => Cost;

    protected override int Stock => Modules.totalScoreBooster;

    protected override int StockLimit => Modules.maxScorebooster;

    protected override Label StockLabel => totalScore;

    public override void ButtonCancel()
    {
        base.ButtonCancel();
        Modules.reloadItemBuy = true;
    }

    protected override void AddToStock()
    {
        Modules.totalScoreBooster++;
        Modules.SaveScoreBooster();
    }
}
