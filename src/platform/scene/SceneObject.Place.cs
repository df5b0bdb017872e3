namespace Ravelline.Platform;

// Where an object is. x is right, y up and z ahead; angles are in degrees (see Turn).
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector2 anchorShift;
    private Matrix4x4 toWorld;
    private bool moved = true;
    private bool isCanvas;

    /// <summary>The position within the parent. For a rectangle of the interface, the offset from its anchor.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Reads back with each angle from 0 up to 360.</summary>
    public Vector3 LocalAngles
    {
        get => Turn.AnglesOf(localRotation);
        set => LocalRotation = Turn.By(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = (Frame?.ToLocal(value) ?? value) - new Vector3(anchorShift, 0);
    }

    public Quaternion Rotation
    {
        get => Frame is { } frame ? frame.Rotation * localRotation : localRotation;
        set => LocalRotation = Frame is { } frame ? Quaternion.Inverse(frame.Rotation) * value : value;
    }

    /// <summary>Reads back with each angle from 0 up to 360.</summary>
    public Vector3 Angles
    {
        get => Turn.AnglesOf(Rotation);
        set => Rotation = Turn.By(value);
    }

    /// <summary>
    /// The product of the scales down to this object; exact unless an unevenly scaled parent has a turned child.
    /// </summary>
    public Vector3 WorldScale => Frame is { } frame ? frame.WorldScale * localScale : localScale;

    /// <summary>Takes a point of this object's own space into the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (moved)
            {
                toWorld = Matrix4x4.CreateFromQuaternion(localRotation);
                toWorld.X *= localScale.X;
                toWorld.Y *= localScale.Y;
                toWorld.Z *= localScale.Z;
                toWorld.Translation = localPosition + new Vector3(anchorShift, 0);
                if (Frame is { } frame)
                    toWorld *= frame.ToWorld;
                moved = false;
            }
            return ref toWorld;
        }
    }

    /// <summary>Where the layout has put this rectangle's anchor within its parent.</summary>
    internal Vector2 AnchorShift
    {
        set
        {
            if (anchorShift == value)
                return;
            anchorShift = value;
            MarkMoved();
        }
    }

    /// <summary>The object that this one moves with. A canvas lies on the screen wherever its parent goes.</summary>
    private SceneObject? Frame => isCanvas ? null : Parent;

    /// <summary>Sets the local position and returns the object, for building trees.</summary>
    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    /// <summary>Sets the local angles and returns the object, for building trees.</summary>
    public SceneObject Turned(float x, float y, float z)
    {
        LocalAngles = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets the local scale and returns the object, for building trees.</summary>
    public SceneObject Scaled(float x, float y, float z)
    {
        LocalScale = new Vector3(x, y, z);
        return this;
    }

    /// <inheritdoc cref="Scaled(float, float, float)"/>
    public SceneObject Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>A point of the world in this object's own space.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(point, inverse) : default;

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Turn.By(angles));

    /// <summary>Turns the object about the world's axes.</summary>
    public void RotateInWorld(Vector3 angles) => Rotation = Quaternion.Normalize(Turn.By(angles) * Rotation);

    /// <summary>Turns the object, upright, so that it looks at a point of the world.</summary>
    public void Face(Vector3 point) => Rotation = Turn.Toward(point - Position);

    private void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in Children)
            child.MarkMoved();
    }
}
