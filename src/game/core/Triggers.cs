namespace Ravelline.Game;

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
