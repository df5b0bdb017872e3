namespace Ravelline.Game;

/// <summary>Fills a list with one button for each catalogue entry of a kind.</summary>
public sealed class InitializePurchaserButton : Behaviour
{
    public ModificationType Type;

    /// <summary>The template of a button, carrying a <see cref="ProductButton"/>.</summary>
    public SceneObject itemButton;

    protected override void OnStart()
    {
        foreach (var entry in Purchaser.Instance?.productIAP ?? [])
        {
            if (entry.Type == Type)
                Scene.Spawn(itemButton, Object).Get<ProductButton>().UpdateData(entry.Name);
        }
        itemButton.Hide();
    }
}
