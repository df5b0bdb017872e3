namespace Ravelline.Game;

/// <summary>Spins its object about any axis of its own, as a rotor does.</summary>
public sealed class RotatingScript : Behaviour
{
    public float xRotation;
    public float yRotation;
    public float zRotation;

    /// <summary>Degrees a second.</summary>
    public float SpeedRotation = 700;

    protected override void OnFrame()
    {
        var axis = new Vector3(xRotation, yRotation, zRotation);
        if (axis == Vector3.Zero)
            return;
        var turn =
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(SpeedRotation * Clock.FrameTime));
        Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * turn);
    }
}
