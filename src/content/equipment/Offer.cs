namespace Ravelline.Content;

/// <summary>One line of the catalogue.</summary>
/// <param name="Price">In diamonds.</param>
/// <param name="SpeedBonus">The share by which it speeds the track up.</param>
internal sealed record Offer(Design Design, int Price, float SpeedBonus = 0)
{
    public bool OnSale { get; init; }

    /// <summary>A board's own sounds for the four moves.</summary>
    public (SoundClip Left, SoundClip Right, SoundClip Up, SoundClip Down)? Swipes { get; init; }
}
