namespace Ravelline.Game;

/// <summary>The tags by which surfaces and obstacles are told apart.</summary>
public static class Tags
{
    public const string WaterSurface = "WaterSurface";
    public const string WaterTemple = "WaterTemple";
    public const string Barrier = "Barrier";
    public const string MonoTrain = "MonoTrain";
    public const string GroundTrain = "GroundTrain";
}
