namespace Ravelline.Platform;

/// <summary>
/// An animation: what happens to some objects as the time goes from 0 to <see cref="Length"/> seconds. A target is the name of
/// a descendant of the object that plays the clip, or "" for that object itself. Copies share their clips, so a clip's functions
/// reach objects through their argument and never capture one.
/// </summary>
public sealed class Clip(string name, float length) : IShared
{
    public string Name => name;

    public float Length => length;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    /// <summary>Sets a target's local position.</summary>
    public Clip Move(string target, Func<float, Vector3> position) =>
        Add(target, (moved, time, weight) => moved.LocalPosition = Vector3.Lerp(moved.LocalPosition, position(time), weight));

    /// <summary>Sets a target's local angles.</summary>
    public Clip Turn(string target, Func<float, Vector3> angles) => Rotate(target, time => Platform.Turn.By(angles(time)));

    /// <summary>Sets a target's local rotation.</summary>
    public Clip Rotate(string target, Func<float, Quaternion> rotation) => Add(target, (turned, time, weight) =>
        turned.LocalRotation = weight < 1 ? Quaternion.Slerp(turned.LocalRotation, rotation(time), weight) : rotation(time));

    /// <summary>Sets a target's local scale.</summary>
    public Clip Scale(string target, Func<float, Vector3> scale) =>
        Add(target, (scaled, time, weight) => scaled.LocalScale = Vector3.Lerp(scaled.LocalScale, scale(time), weight));

    /// <summary>Sets a target's local scale, the same each way.</summary>
    public Clip Scale(string target, Func<float, float> scale) => Scale(target, time => new Vector3(scale(time)));

    /// <summary>Sets the opacity of a rectangle of the interface, with everything in it.</summary>
    public Clip Fade(string target, Func<float, float> opacity) =>
        Drive(target, (faded, time) => faded.Rect!.Opacity = opacity(time));

    /// <summary>Does anything else to a target, given the time.</summary>
    public Clip Drive(string target, Action<SceneObject, float> apply) => Add(target, (driven, time, _) => apply(driven, time));

    /// <summary>Raises an event, with the object that plays the clip, whenever the clip passes a time.</summary>
    public Clip At(float time, Action<SceneObject> raise)
    {
        Events.Add((time, raise));
        return this;
    }

    private Clip Add(string target, Action<SceneObject, float, float> apply)
    {
        Tracks.Add(new Track(target, apply));
        return this;
    }

    /// <param name="Apply">Takes the target, the time, and the share of the way from the present pose that it is to go.</param>
    internal readonly record struct Track(string Target, Action<SceneObject, float, float> Apply);
}
