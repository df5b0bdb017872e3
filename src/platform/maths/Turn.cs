namespace Ravelline.Platform;

/// <summary>
/// Rotations from and to angles in degrees, applied about z, then x, then y. Positive x looks down; positive y turns right.
/// </summary>
public static class Turn
{
    public static Quaternion By(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion By(Vector3 angles) => By(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation that looks along a direction.</summary>
    public static Quaternion Toward(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 AnglesOf(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, turning and rolling are the same thing; it is all put down to turning.
        return Math.Abs(m.M32) < 0.999999f
            ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
            : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0);
    }

    private static float Degrees(float radians)
    {
        // Rounding keeps a hair below 0 from reading as 360.
        var degrees = MathF.Round(float.RadiansToDegrees(radians), 3);
        return degrees < 0 ? degrees + 360 : Math.Abs(degrees);
    }
}
