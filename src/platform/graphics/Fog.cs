namespace Ravelline.Platform;

/// <summary>
/// The fog outdoors: none up to <see cref="Start"/> units ahead of the camera, nothing else from <see cref="End"/>.
/// </summary>
public sealed class Fog
{
    public static Fog Current => Engine.Current.Fog;

    public Colour Colour { get; set; } = Colour.White;

    public float Start { get; set; } = 70;

    public float End { get; set; } = 130;

    /// <summary>From 0, where it thickens evenly, to 1, where it stays thin until near its end.</summary>
    public float Thinness { get; set; }
}
