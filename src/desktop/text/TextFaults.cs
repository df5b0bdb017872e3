namespace Ravelline.Desktop;

/// <summary>What the renderer could not write in full.</summary>
public sealed class TextFaults
{
    /// <summary>The path and text of each label that was cut off even at its smallest size.</summary>
    public SortedSet<string> ClippedLabels { get; } = [];

    /// <summary>The characters that no bundled font has.</summary>
    public SortedSet<string> MissingGlyphs { get; } = new(StringComparer.Ordinal);
}
