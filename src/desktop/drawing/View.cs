namespace Ravelline.Desktop;

/// <summary>How meshes are seen and lit, laid out as the shaders' uniform block of the same name.</summary>
internal struct View
{
    /// <summary>The depth of fog from which solid things also fade, so that they leave no pale shape on the skyline.</summary>
    public const float FadingFog = 0.45f;

    private const float Near = 0.5f;
    private const float Far = 3000;

    private static readonly Vector3 StudioSun = Vector3.Normalize(new Vector3(-0.45f, 0.62f, -0.65f));

    public Matrix4x4 ToClip;

    /// <summary>Where the viewer is and, in w, the time by which water ripples.</summary>
    public Vector4 Eye;

    public Vector4 Ahead;

    /// <summary>The shift in x and y for each squared unit of distance, and the z from which each counts.</summary>
    public Vector4 Bend;

    /// <summary>Where the fog starts, one over its depth, its thinness, and <see cref="FadingFog"/>.</summary>
    public Vector4 FogRange;

    public Vector4 TowardSun;
    public Colour Sunlight;
    public Colour Shade;
    public Colour Horizon;
    public Colour Haze;
    public Colour Zenith;

    /// <summary>What a camera sees: outdoors if it has a sky, and otherwise a studio whose light turns with it.</summary>
    public static View Through(Camera camera)
    {
        var (position, rotation) = (camera.Object.Position, camera.Object.Rotation);
        var view = Studio(position, rotation);
        var zoom = ZoomOf(camera);
        var lens = new Matrix4x4(
            zoom.X, 0, 0, 0,
            0, zoom.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
        view.ToClip =
            Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation)) * lens;
        view.Eye.W = Clock.Time % 1000;
        if (camera.Sky is not { } sky)
            return view;

        var fog = Fog.Current;
        view.FogRange = new Vector4(fog.Start, 1 / Math.Max(fog.End - fog.Start, 0.01f), fog.Thinness, FadingFog);
        view.TowardSun = new Vector4(Vector3.Normalize(sky.TowardSun), 0);
        (view.Sunlight, view.Shade, view.Horizon, view.Haze, view.Zenith) =
            (sky.Sunlight, sky.Shade, fog.Colour, sky.Haze, sky.Zenith);
        if (WorldBend.Current is { } bend)
            view.Bend = new Vector4(bend.BendX / 1000, bend.BendY / 1000, position.Z + bend.BiasX, position.Z + bend.BiasY);
        return view;
    }

    /// <summary>A studio seen along z without perspective, in which a box just fills the picture.</summary>
    public static View Flat(Bounds box)
    {
        var view = Studio(box.Centre - Vector3.UnitZ * box.Size.Length() * 100, Quaternion.Identity);
        view.ToClip = Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(new Vector3(2) / box.Size);
        return view;
    }

    /// <summary>How far across and up the picture, in half pictures, one unit reaches at a distance of one.</summary>
    public static Vector2 ZoomOf(Camera camera) =>
        new Vector2(Screen.Height / Screen.Width, 1) / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);

    public readonly float DepthOf(Vector3 point) => Vector3.Dot(point - Eye.AsVector3(), Ahead.AsVector3());

    /// <summary>From 0 in clear air to 1 where there is only fog.</summary>
    public readonly float FogAt(float depth) => Math.Clamp((depth - FogRange.X) * FogRange.Y, 0, 1);

    /// <summary>How far the bend moves what lies at a z.</summary>
    public readonly Vector3 ShiftAt(float z)
    {
        var beyond = Vector2.Max(new Vector2(z - Bend.Z, z - Bend.W), Vector2.Zero);
        return new Vector3(Bend.AsVector2() * beyond * beyond, 0);
    }

    private static View Studio(Vector3 position, Quaternion rotation) => new()
    {
        Eye = new Vector4(position, 0),
        Ahead = new Vector4(Vector3.Transform(Vector3.UnitZ, rotation), 0),
        TowardSun = new Vector4(Vector3.Transform(StudioSun, rotation), 0),
        Sunlight = new Colour(1.09f, 1.06f, 1),
        Shade = new Colour(0.6f, 0.62f, 0.78f),
    };
}
