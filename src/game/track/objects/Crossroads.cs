namespace Ravelline.Game;

/// <summary>Marks the trigger beside a junction. A swipe toward it turns the track, whichever way the swipe went.</summary>
public sealed class Crossroads : Behaviour
{
    /// <summary>The junction's block.</summary>
    public SceneObject terrainCrossroads;
    public bool leftCrossroads = true;
}
