namespace Ravelline.Game;

/// <summary>The layers by which scene objects are told apart.</summary>
public static class Layers
{
    public const string Default = SceneObject.DefaultLayer;
    public const string Terrain = "KVT-Terrain";
    public const string Barrier = "KVT-Barrier";
    public const string Hero = "KVT-Hero";
    public const string Night = "KVT-Night";
}
