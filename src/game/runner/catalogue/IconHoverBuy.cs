namespace Ravelline.Game;

/// <summary>The icon of the board with a catalogue code.</summary>
public sealed record IconHoverBuy(string code, Picture icon);
