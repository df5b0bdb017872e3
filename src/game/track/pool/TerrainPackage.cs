namespace Ravelline.Game;

/// <summary>The block templates of a downloaded package, by name.</summary>
public sealed class TerrainPackage(IReadOnlyDictionary<string, SceneObject> templates) : IShared
{
    public SceneObject? Find(string name) => templates.GetValueOrDefault(name);
}
