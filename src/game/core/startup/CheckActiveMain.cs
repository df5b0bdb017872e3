namespace Ravelline.Game;

/// <summary>Shows and hides the terrain pool, which lives outside the main scene, together with its own object.</summary>
public sealed class CheckActiveMain : Behaviour
{
    protected override void OnEnable() => Modules.poolTerrains?.Show();

    protected override void OnDisable() => Modules.poolTerrains?.Hide();
}
