using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Ravelline.Desktop;

/// <summary>
/// The bundled fonts, and the only ones that the text layout is given. Every text starts from the Latin font, so that figures and
/// names look the same in every language; what that lacks comes from the label's own script first.
/// </summary>
internal sealed class Typefaces : FontMapper, ICharacterMatcher
{
    private static readonly ConcurrentDictionary<Font, SKFont> Loaded = [];

    /// <summary>The font of the text being laid out. The library asks for a fallback without saying for what.</summary>
    [ThreadStatic] private static Font? wanted;

    private static readonly Typefaces Instance = new();

    private Typefaces() => FontFallback.CharacterMatcher = this;

    public static SKTypeface Latin(bool isHeavy) => Load(new Font(Script.Latin, isHeavy)).Typeface;

    /// <summary>The mapper for the text that this thread lays out next.</summary>
    public static FontMapper For(Font font)
    {
        wanted = font;
        return Instance;
    }

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Latin(wanted!.IsHeavy);

    public SKTypeface? MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        Enum.GetValues<Script>().Prepend(wanted!.Script)
            .SelectMany(script => new[] { new Font(script, wanted.IsHeavy), new Font(script, IsHeavy: false) })
            .Select(Load).FirstOrDefault(font => font.ContainsGlyph(character))?.Typeface;

    private static SKFont Load(Font font) => Loaded.GetOrAdd(font, static font =>
    {
        var name = $"fonts/{(font.IsHeavy ? "heavy" : "text")}-{font.Script.ToString().ToLowerInvariant()}.ttf";
        return new SKFont(SKTypeface.FromFile(AssetFiles.PathOf(name)) ?? throw new FileNotFoundException(name));
    });
}
