namespace Ravelline.Game;

/// <summary>
/// Pairs an object's usual look with an alternative. Only a note for whoever builds a scene: nothing acts on it.
/// </summary>
public sealed class ChangeObjWP : Behaviour
{
    public SceneObject? objDefault;
    public SceneObject? objWP;
}
