namespace Ravelline.Platform;

/// <summary>The fog outdoors: none up to <see cref="Start"/> units ahead of the camera, nothing else from <see cref="End"/>.</summary>
public sealed class Fog
{
    public static Fog Current => Engine.Current.Fog;

    public Colour Colour { get; set; } = Colour.White;

    public float Start { get; set; } = 70;

    public float End { get; set; } = 130;
}
