namespace Ravelline.Game;

/// <summary>The block codes of one scene, in laying order.</summary>
public sealed class ListCodeTerrain(List<string> codes)
{
    public List<string> listTerrain = codes;
}

/// <summary>The pooled blocks of one scene, each at the position of its code.</summary>
public sealed class ListUseTerrain(List<SceneObject> blocks)
{
    public List<SceneObject> listTerrain = blocks;
}
