namespace Ravelline.Platform;

internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Rounding)
{
    public Bounds Bounds => default;
}
