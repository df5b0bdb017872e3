using System.Collections.Specialized;
using System.Globalization;
using System.Text;

namespace Ravelline.Backend;

/// <summary>The fields of a request, from its form or its query. Each reader throws <see cref="BadFieldException"/>.</summary>
internal sealed class RequestFields(Request request)
{
    private const int LongestDeviceId = 128;

    private readonly NameValueCollection query = EncodedFields.Parse(request.Query, Encoding.UTF8);

    public bool Has(string name) => Find(name) is not null;

    /// <summary>
    /// A field as it was sent, provided that it is text: half of a UTF-16 pair, which a "%u" escape can give and the game
    /// inside the same process could hand over, would reach the ranking's file as the replacement character, so that two
    /// ids that differ would be kept as one.
    /// </summary>
    public string Raw(string name) =>
        Find(name) is { } text && !HasHalfPair(text) ? text : throw new BadFieldException(name);

    public string OneOf(string name, params ReadOnlySpan<string> allowed) =>
        allowed.Contains(Raw(name)) ? Raw(name) : throw new BadFieldException(name);

    /// <summary>
    /// ASCII digits only, and no more than an int holds: the game reads scores back as ints. The digits are checked here,
    /// since .NET's parsing takes trailing NULs even with no style allowed, and would store "12" and three NULs as 12.
    /// </summary>
    public int Number(string name, int least = 0, int most = int.MaxValue) =>
        Raw(name) is var text && text.All(char.IsAsciiDigit)
            && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            && value >= least && value <= most
            ? value
            : throw new BadFieldException(name);

    /// <summary>
    /// "Null" is a device without an id; taking it would give all such devices one row. A game makes its id of letters and
    /// digits, so one that holds a character that does not show (a NUL, a direction mark) is no game's, and could pass for
    /// another device's id in the ranking's file.
    /// </summary>
    public string DeviceId(string name) =>
        Raw(name) is { Length: > 0 and <= LongestDeviceId } id and not "Null" && !id.EnumerateRunes().Any(ShownText.Hides)
            ? id
            : throw new BadFieldException(name);

    /// <summary>Null when the field is missing, empty or "Null"; otherwise as <see cref="DeviceId"/>.</summary>
    public string? OptionalDeviceId(string name) => Find(name) is null or "" or "Null" ? null : DeviceId(name);

    /// <summary>A text fit for a score row: tidied as the game tidies names, with a space for ";", and cut to length.</summary>
    public string RowText(string name, int longest) => ShownText.Tidy(Raw(name), longest, fieldEnd: ';');

    /// <summary>As <see cref="RowText"/>, but empty, as no name, when nothing of it would show.</summary>
    public string Name(string name, int longest) =>
        RowText(name, longest) is var text && ShownText.ReadsAsBlank(text) ? "" : text;

    /// <summary>Whether a text holds half of a UTF-16 pair alone, which is no character at all.</summary>
    private static bool HasHalfPair(string text)
    {
        for (var index = 0; index < text.Length; index++)
        {
            if (char.IsSurrogatePair(text, index))
                index++;
            else if (char.IsSurrogate(text[index]))
                return true;
        }
        return false;
    }

    private string? Find(string name) => request.Form?.GetValueOrDefault(name) ?? query[name];
}
