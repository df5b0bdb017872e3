namespace Ravelline.Game;

/// <summary>A country's two-letter code, in upper case, and its flag.</summary>
public sealed record ListSpriteFlags(string code, Picture icon);
