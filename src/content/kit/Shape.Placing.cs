namespace Ravelline.Content;

// Moving, turning, copying and bending. Turns and scales are about the origin.
public sealed partial class Shape
{
    public Shape Transformed(Matrix4x4 by) => new([this], by);

    /// <summary>Moved by this much.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Moved by this much.</summary>
    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Raised or lowered until its lowest point is at y 0.</summary>
    public Shape Standing() => At(0, -Bounds.Min.Y, 0);

    public Shape Centred() => At(-Bounds.Centre);

    /// <summary>Turned by degrees about z, then x, then y: positive x tips it forward, positive y turns it right.</summary>
    public Shape Turned(float x, float y, float z) => Transformed(
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    /// <summary>Turned so that what pointed up points this way.</summary>
    public Shape Pointing(Vector3 way) => Turned(
        float.RadiansToDegrees(MathF.Atan2(new Vector2(way.X, way.Z).Length(), way.Y)),
        float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), 0);

    /// <summary>Laid down so that what pointed up points right, as an axle does.</summary>
    public Shape AlongX() => Turned(0, 0, -90);

    /// <summary>Laid down so that what pointed up points ahead.</summary>
    public Shape AlongZ() => Turned(90, 0, 0);

    public Shape Scaled(float by) => Scaled(new Vector3(by));

    public Shape Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    public Shape Scaled(Vector3 by) => Transformed(Matrix4x4.CreateScale(by));

    /// <summary>Only the mirror image, left for right.</summary>
    public Shape FlippedX() => Scaled(-1, 1, 1);

    /// <summary>This and its mirror image, left for right.</summary>
    public Shape MirroredX() => this + FlippedX();

    /// <summary>This and its mirror image, back for front.</summary>
    public Shape MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>A row that starts with this shape where it stands.</summary>
    public Shape Repeat(int count, Vector3 step) => Of(count, i => At(step * i));

    /// <summary>A row that starts with this shape where it stands.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Repeat(count, new Vector3(x, y, z));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Of(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Copies spread evenly round the z axis, like spokes seen from behind.</summary>
    public Shape AroundZ(int count) => Of(count, i => Turned(0, 0, 360f * i / count));

    /// <summary>Narrowed towards the top, where its width and depth are multiplied by <paramref name="top"/>.</summary>
    public Shape Tapered(float top) => Tapered(top, top);

    /// <summary>Narrowed towards the top, with one factor for its width and one for its depth.</summary>
    public Shape Tapered(float topX, float topZ)
    {
        float foot = Bounds.Min.Y, height = Bounds.Size.Y;
        return Deformed(point => point * Vector3.Lerp(Vector3.One, new Vector3(topX, 1, topZ), (point.Y - foot) / height));
    }

    /// <summary>
    /// Every corner moved by a smooth function; the normals follow. Cut a shape first to give it corners to bend at.
    /// </summary>
    public Shape Deformed(Func<Vector3, Vector3> move) => WithEachVertex(vertex =>
    {
        const float Nudge = 0.004f;
        var (position, normal, _, _) = vertex;
        var across = Unit(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)) * Nudge;
        var up = Vector3.Cross(normal, across);
        var moved = move(position);
        var turned = Vector3.Cross(move(position + across) - moved, move(position + up) - moved);
        return vertex with { Position = moved, Normal = Unit(turned, normal) };
    });

    /// <summary>Every corner pushed about by up to <paramref name="amount"/>, and faceted: for rocks and leaves.</summary>
    public Shape Roughened(float amount, int seed = 0) => WithEachVertex(vertex =>
    {
        var cell = Vector3.Round(vertex.Position * 97);
        var mixed = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 2038074743);
        mixed = (mixed ^ mixed >> 15) * 2246822519;
        mixed ^= mixed >> 13;
        var push = new Vector3(mixed & 1023, mixed >> 10 & 1023, mixed >> 20 & 1023) / 511.5f - Vector3.One;
        return vertex with { Position = vertex.Position + push * amount };
    }).Flat();
}
