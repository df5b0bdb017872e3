using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>Reads the colour tags in a label's text.</summary>
internal static partial class Markup
{
    /// <summary>Brighter than their namesakes, to be read on the game's dark panels.</summary>
    private static readonly Dictionary<string, uint> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["green"] = 0x5BE36AFF,
        ["lime"] = 0xB4F542FF,
        ["yellow"] = 0xFFE14DFF,
        ["orange"] = 0xFFA63DFF,
        ["red"] = 0xFF6B6BFF,
    };

    [GeneratedRegex(
        "<color=(#[0-9a-f]{8}|#[0-9a-f]{6}|[a-z]+)>|</color>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag { get; }

    /// <summary>The stretches of a text between its tags, each with its colour or with none for the label's own.</summary>
    public static IEnumerable<(string Text, SKColor? Colour)> Split(string text)
    {
        var open = new Stack<SKColor?>();
        var done = 0;
        foreach (Match tag in Tag.Matches(text))
        {
            yield return (text[done..tag.Index], open.FirstOrDefault());
            done = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
                open.Push(Parse(tag.Groups[1].Value));
            else
                open.TryPop(out _);
        }
        yield return (text[done..], open.FirstOrDefault());
    }

    private static SKColor? Parse(string name)
    {
        var rgba =
            name[0] == '#' ? uint.Parse(name[1..].PadRight(8, 'F'), NumberStyles.HexNumber) : Named.GetValueOrDefault(name);
        return rgba == 0 ? null : new SKColor(BitOperations.RotateRight(rgba, 8));
    }
}
