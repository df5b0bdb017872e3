namespace Ravelline.Game;

/// <summary>The layers by which the rules tell scene objects apart.</summary>
public static class Layers
{
    public const string Default = SceneObject.DefaultLayer;
    public const string Terrain = "KVT-Terrain";
    public const string Barrier = "KVT-Barrier";
    public const string Hero = "KVT-Hero";
    public const string Night = "KVT-Night";
}

/// <summary>The tags by which the rules tell surfaces and obstacles apart.</summary>
public static class Tags
{
    public const string WaterSurface = "WaterSurface";
    public const string WaterTemple = "WaterTemple";
    public const string Barrier = "Barrier";
    public const string MonoTrain = "MonoTrain";
    public const string GroundTrain = "GroundTrain";
}

/// <summary>The animation triggers that boxes, panels and effects share.</summary>
public static class Triggers
{
    public const string Open = "TriOpen";
    public const string Close = "TriClose";
    public const string Show = "TriShow";
    public const string Hide = "TriHide";
    public const string Play = "TriPlay";
    public const string Idle = "TriIdle";

    /// <summary>Fires a trigger on the object's state machine.</summary>
    public static void Fire(this SceneObject animated, string trigger) => animated.Get<StateMachine>().Fire(trigger);

    /// <summary>Shows a box or panel and plays its opening.</summary>
    public static void OpenBox(this SceneObject box)
    {
        box.Show();
        box.Fire(Open);
    }
}
