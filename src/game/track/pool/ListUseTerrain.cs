namespace Ravelline.Game;

/// <summary>The pooled blocks of one scene, each at the position of its code.</summary>
public sealed class ListUseTerrain(List<SceneObject> blocks)
{
    public List<SceneObject> listTerrain = blocks;
}
