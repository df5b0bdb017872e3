using System.Collections.Specialized;
using System.Globalization;
using System.Text;
using System.Web;

namespace Ravelline.Backend;

/// <summary>The fields of a request, from its form or its query. Each reader throws <see cref="BadFieldException"/>.</summary>
internal sealed class RequestFields(Request request)
{
    private const int LongestDeviceId = 128;

    private readonly NameValueCollection query = HttpUtility.ParseQueryString(request.Query);

    public bool Has(string name) => Find(name) is not null;

    public string Raw(string name) => Find(name) ?? throw new BadFieldException(name);

    public string OneOf(string name, params ReadOnlySpan<string> allowed) =>
        allowed.Contains(Raw(name)) ? Raw(name) : throw new BadFieldException(name);

    /// <summary>Digits only, and no more than an int holds: the game reads scores back as ints.</summary>
    public int Number(string name, int least = 0, int most = int.MaxValue) =>
        int.TryParse(Raw(name), NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new BadFieldException(name);

    /// <summary>"Null" is a device without an id; taking it would give all such devices one row.</summary>
    public string DeviceId(string name) =>
        Raw(name) is { Length: > 0 and <= LongestDeviceId } id and not "Null" ? id : throw new BadFieldException(name);

    /// <summary>Null when the field is missing, empty or "Null"; otherwise as <see cref="DeviceId"/>.</summary>
    public string? OptionalDeviceId(string name) => Find(name) is null or "" or "Null" ? null : DeviceId(name);

    /// <summary>
    /// A text fit for a score row: with a space for all that could end a field or a line, without the invisible characters
    /// that steer or join others, with no more than two marks over or under one letter, and cut to length.
    /// </summary>
    /// <remarks>
    /// The game holds what it shows to the same rule, since it may be talking to another server; keep the two alike.
    /// Format characters can turn a name round or make it seem another's, and a stack of marks climbs out of its row.
    /// </remarks>
    public string RowText(string name, int longest)
    {
        const int MostMarksOnALetter = 2;
        var text = new StringBuilder();
        var (kept, marks) = (0, 0);
        foreach (Rune character in Raw(name).EnumerateRunes())
        {
            if (kept == longest)
                break;
            var category = Rune.GetUnicodeCategory(character);
            if (category == UnicodeCategory.Format)
                continue;
            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            {
                if (++marks > MostMarksOnALetter)
                    continue;
            }
            else if (category != UnicodeCategory.SpacingCombiningMark)
            {
                // A vowel sign such as Hindi ि takes room of its own, so it neither stacks nor starts a new letter.
                marks = 0;
            }

            var breaksRow = character.Value is ';' || category
                is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
            text.Append(breaksRow ? " " : character.ToString());
            kept++;
        }

        return text.ToString();
    }

    private string? Find(string name) => request.Form?.GetValueOrDefault(name) ?? query[name];
}
