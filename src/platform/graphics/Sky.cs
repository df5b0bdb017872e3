namespace Ravelline.Platform;

/// <summary>A sky and the light that it gives. At and below the horizon it has the colour of the <see cref="Fog"/>.</summary>
public sealed record Sky : IShared
{
    public required Colour Zenith { get; set; }

    /// <summary>The colour a little above the horizon, between the fog's and the zenith's.</summary>
    public required Colour Haze { get; set; }

    /// <summary>What multiplies a surface that faces the sun.</summary>
    public Colour Sunlight { get; set; } = new(1.06f, 1.02f, 0.94f);

    /// <summary>What multiplies a surface that faces away from it.</summary>
    public Colour Shade { get; set; } = new(0.58f, 0.62f, 0.78f);

    public Vector3 TowardSun { get; set; } = new(-0.45f, 0.75f, -0.5f);

    /// <summary>
    /// Clouds or stars, about 100 units from the origin, drawn around the camera unlit and by their vertices' opacity.
    /// </summary>
    public Mesh? Dome { get; set; }

    /// <summary>How far the dome is turned about the vertical, in degrees.</summary>
    public float Rotation { get; set; }
}
