/*
 * Gives the shared purchase box its hoverboard price, stock, limit and label, and adds one board
 * to the saved stock per AddToStock call.
 */
namespace Ravelline.Game;

/// <summary>Sells hoverboards to a player who asks for one and has none.</summary>
public sealed class MessageBuyHoverMore : PurchaseBox
{
    public const int Cost = 300;

    public Label totalSkis;
    public Image iconHover;

    protected override int Price => Cost;

    protected override int Stock => Modules.totalSkis;

    protected override int StockLimit => Modules.maxHoverboard;

    protected override Label StockLabel => totalSkis;

    public override void StartShowMessage()
    {
        base.StartShowMessage();
        iconHover.Picture = Modules.ChangeIconHoverboard("");
    }

    public override void ButtonCancel()
    {
        base.ButtonCancel();
        // Set on every cancel, whether or not the player bought a board first.
        Modules.useSkisAfterBuy = true;
    }

    protected override void AddToStock()
    {
        // Raised before the save, so that the new board is included.
        Modules.totalSkis++;
        Modules.SaveSkis();
    }
}
