namespace Ravelline.Game;

/// <summary>The block codes of one scene, in laying order.</summary>
public sealed class ListCodeTerrain(List<string> codes)
{
    public List<string> listTerrain = codes;
}
