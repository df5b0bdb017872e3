namespace Ravelline.Game;

/// <summary>Sells one kind of item in the middle of a run, for the wallet's coins and then the run's.</summary>
public abstract class PurchaseBox : PausingBox
{
    public SceneObject buttonBuy;

    /// <summary>Shows the coins that there are to spend.</summary>
    public Label totalCoins;

    /// <summary>The run's own coin counter.</summary>
    public Label playCoins;

    public Label textBuy;
    public Label textCancel;

    protected abstract int Price { get; }

    protected abstract int Stock { get; }

    protected abstract int StockLimit { get; }

    protected abstract Label StockLabel { get; }

    private static int AllCoins => Modules.Raised(Modules.totalCoin, Modules.coinPlayer);

    public virtual void StartShowMessage()
    {
        StopRun();
        ShowTotals();
        textBuy.SetHeading(AllLanguages.shopButtonBuy);
        textCancel.SetHeading(AllLanguages.menuCancel);
        buttonBuy.Get<ButtonStatus>().Enable();
    }

    public void ButtonBuy()
    {
        if (AllCoins < Price || Stock >= StockLimit)
        {
            textBuy.Text = (AllCoins >= Price ? AllLanguages.shopMaxNumber : AllLanguages.heroNotEnough).Current();
            buttonBuy.Get<ButtonStatus>().Disable();
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioBuyCoin);
        TaskEvents.CoinsSpent(Price);
        var fromWallet = Math.Min(Price, Modules.totalCoin);
        Modules.totalCoin -= fromWallet;
        Modules.coinPlayer -= Price - fromWallet;
        Modules.SaveCoin();
        AddToStock();
        playCoins.Text = Modules.coinPlayer.Text();
        ShowTotals();
    }

    /// <summary>The only way back into the run, whether or not anything was bought.</summary>
    public virtual void ButtonCancel() => ResumeRun();

    /// <summary>Adds one item and saves the stock.</summary>
    protected abstract void AddToStock();

    private void ShowTotals()
    {
        StockLabel.SetHeading($"{AllLanguages.shopTotal.Current()} {Stock.Text()}");
        totalCoins.Text = AllCoins.Text();
    }
}
