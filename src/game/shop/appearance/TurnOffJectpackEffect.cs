namespace Ravelline.Game;

/// <summary>Puts out a model's flames and trails when it is made for any page but the main one.</summary>
public sealed class TurnOffJectpackEffect : Behaviour
{
    public List<SceneObject> listEffect = [];

    protected override void OnStart()
    {
        if (Modules.containMainGame.IsActive)
            return;
        foreach (var effect in listEffect)
            effect.Hide();
    }
}
