namespace Ravelline.Platform;

/// <summary>Shows the world along its object's z axis. The screen shows what the <see cref="Main"/> camera sees.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The running camera that was enabled last. There must be one.</summary>
    public static Camera Main => Current ?? throw new InvalidOperationException("No page with a camera is shown.");

    /// <summary>The main camera, or none between two pages.</summary>
    public static Camera? Current => Engine.Current.Cameras is [.., var last] ? last : null;

    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// With a sky the camera is outdoors, where the world is fogged and bent. Without one it is in an evenly lit studio.
    /// </summary>
    public Sky? Sky { get; set; }

    /// <summary>What fills the screen when there is no sky.</summary>
    public Colour Background { get; set; } = Colour.Black;

    protected override void OnEnable() => Engine.Current.Cameras.Add(this);

    protected override void OnDisable() => Engine.Current.Cameras.Remove(this);
}
