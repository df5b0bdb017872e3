/*
 * Sells upgrade levels for coins. ButtonClick finds the upgrade by its code, then either refuses
 * with a message or pays, raises the level and has the row redrawn. The message takes the place of
 * the level bar until ReturnValueTotal runs.
 */
namespace Ravelline.Game;

/// <summary>
/// Buys the next level of an upgrade. Its object is a grandchild of the row's <see cref="UpgradesController"/>.
/// </summary>
public sealed class ButtonUpgradesItem : Behaviour
{
    public int codeItem;

    /// <summary>The level bar, which makes way for a message.</summary>
    public SceneObject progressBox;
    public Label textCost;
    public Label textNote;
    public Label textCoin;
    public Colour colorError = new(1, 0, 0);

    private Colour originColorNote;

    public void ButtonClick()
    {
        Modules.PlayAudioClipFree(Modules.audioUpgrade);
        if (Upgrade.Find(codeItem) is not { } upgrade)
            return;
        // UpgradesController writes this label: at level 0 with a base of 250 it says 250 × 2 =
        // 500, unless maxCost is lower.
        var price = Modules.IntParseFast(textCost.Text);
        if (Modules.totalCoin < price)
        {
            ShowError(AllLanguages.shopNotEnough.Current());
        }
        else if (upgrade.Level.IsFull)
        {
            ShowError(AllLanguages.shopMaxLevel.Current());
        }
        else
        {
            WalletPage.Pay(price, textCoin);
            upgrade.Level.AddOne();
            // Without this the label would keep the old price, and the next click would charge it
            // again.
            Object.Parent!.Parent!.Get<UpgradesController>().LoadDataNow();
        }
    }

    public void ShowError(string errorData)
    {
        ShowMessage(errorData, colorError);
        CallAfter(1, ReturnValueTotal);
    }

    public void ReturnValueTotal() => ShowMessage("", originColorNote);

    protected override void OnCreate() => originColorNote = textNote.Colour;

    private void ShowMessage(string message, Colour colour)
    {
        progressBox.SetShown(message == "");
        textNote.Object.SetShown(message != "");
        textNote.SetBody(message);
        textNote.Colour = colour;
    }
}
