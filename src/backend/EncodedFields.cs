using System.Collections.Specialized;
using System.Globalization;
using System.Text;

namespace Ravelline.Backend;

/// <summary>
/// The fields of a query or of a form post, decoded alike: "+" is a space, "%" and two hexadecimal digits a byte of the
/// text's encoding, and "%u" and four a UTF-16 unit; a field named twice holds its values joined by commas. A field whose
/// bytes are no text in that encoding is left out, and so refused as missing: decoded with replacement characters, two
/// ids that differ would read as one and share a row of the ranking. Half of a UTF-16 pair is kept as it came, for the
/// checks of each field to refuse.
/// </summary>
public static class EncodedFields
{
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(false, throwOnInvalidBytes: true);

    /// <summary>The same encoding, but one that throws where bytes are no text in it.</summary>
    public static Encoding Strict(Encoding encoding) => encoding.CodePage == StrictUtf8.CodePage
        ? StrictUtf8
        : Encoding.GetEncoding(encoding.CodePage, EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);

    public static NameValueCollection Parse(string text, Encoding encoding)
    {
        var strict = Strict(encoding);
        var fields = new NameValueCollection();
        foreach (var pair in text.TrimStart('?').Split('&'))
        {
            var equals = pair.IndexOf('=', StringComparison.Ordinal);
            if (equals >= 0 && Decoded(pair[..equals], strict) is { } name && Decoded(pair[(equals + 1)..], strict) is { } value)
                fields.Add(name, value);
        }
        return fields;
    }

    private static string? Decoded(string encoded, Encoding encoding)
    {
        // Most fields of the game are letters and digits.
        if (encoded.AsSpan().IndexOfAny('%', '+') < 0)
            return encoded;

        var text = new StringBuilder(encoded.Length);
        var bytes = new List<byte>();
        for (var index = 0; index < encoded.Length; index++)
        {
            var character = encoded[index];
            if (character == '%' && Hex(encoded, index + 1, 2) is { } oneByte)
            {
                bytes.Add((byte)oneByte);
                index += 2;
                continue;
            }
            if (!Flush(bytes, text, encoding))
                return null;
            if (character == '%' && index + 1 < encoded.Length && encoded[index + 1] == 'u' && Hex(encoded, index + 2, 4) is { } unit)
            {
                text.Append((char)unit);
                index += 5;
            }
            else
            {
                text.Append(character == '+' ? ' ' : character);
            }
        }
        return Flush(bytes, text, encoding) ? text.ToString() : null;
    }

    private static bool Flush(List<byte> bytes, StringBuilder text, Encoding encoding)
    {
        if (bytes.Count == 0)
            return true;
        try
        {
            text.Append(encoding.GetString(bytes.ToArray()));
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
        finally
        {
            bytes.Clear();
        }
    }

    private static int? Hex(string text, int start, int digits) =>
        start + digits <= text.Length
            && int.TryParse(text.AsSpan(start, digits), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? value
            : null;
}
