namespace Ravelline.Content;

/// <summary>
/// Keeps the chaser off open water. He follows the runner's path a few frames late, so where a run leaves a jetty for the water
/// he would walk out over it beside the boat while he drops back; he is only seen while there is ground under him.
/// </summary>
internal sealed class StaysAshore : Behaviour
{
    private static readonly string[] Ground = [Layers.Terrain];

    protected override void OnLateFrame()
    {
        var ashore = Modules.statusGame == StatusGame.menu
            || !(Physics.Raycast(Object.Position + new Vector3(0, 3, 0), -Vector3.UnitY, out var below, 20, Ground)
                && below.Object.Tag == Tags.WaterSurface);
        foreach (var child in Object.Children)
            child.SetShown(ashore);
    }
}
