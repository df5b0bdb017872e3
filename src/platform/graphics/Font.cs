namespace Ravelline.Platform;

/// <summary>The writing systems that the bundled fonts cover. Latin includes Cyrillic and Vietnamese.</summary>
public enum Script
{
    Latin, Arabic, Japanese, Korean, Chinese,
}

/// <summary>
/// A bundled font. A character that it lacks is taken from the other bundled fonts, and never from the system's.
/// </summary>
/// <param name="IsHeavy">The weight for titles and buttons, instead of the one for reading.</param>
public sealed record Font(Script Script, bool IsHeavy) : IShared;
