namespace Ravelline.Game;

/// <summary>The row of an upgrade: its level bar and the price of the next level.</summary>
public sealed class UpgradesController : Behaviour
{
    /// <summary>0 jetpack, 1 sneakers, 2 magnet, 3 multiplier, 4 hoverbike, 5 hoverboard, 6 jet ball, 7 double coins.</summary>
    public int codeItem;
    public Image progressBox;
    public Label textCost;
    public Label textNote;
    public float maxCost = 512000;

    public void LoadDataNow()
    {
        if (Upgrade.Find(codeItem) is not { } upgrade)
            return;
        textCost.Text = Math.Min(upgrade.NextPrice, maxCost).Text();
        progressBox.Fill = (float)upgrade.Level.Value / Modules.maxLevelItem;
    }

    protected override void OnStart()
    {
        LoadDataNow();
        textNote.Object.Hide();
    }
}
