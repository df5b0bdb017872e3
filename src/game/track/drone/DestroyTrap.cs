namespace Ravelline.Game;

/// <summary>Blows up a trap that has closed on the runner; an event of its closing clip calls it.</summary>
public sealed class DestroyTrap : Behaviour
{
    public SceneObject effectDestroy;
    public SceneObject parentTrap;

    public void DestroyMyTrap()
    {
        TrapController.TakeCoins();
        Scene.Spawn(effectDestroy, parentTrap.Parent);
        parentTrap.Hide();
    }
}
