namespace Ravelline.Desktop;

/// <summary>The game cannot be played here and now. The message is one line for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
