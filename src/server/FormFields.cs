using System.Text;
using Microsoft.Net.Http.Headers;
using Ravelline.Backend;

namespace Ravelline.Server;

/// <summary>The fields of a form post, decoded as the game server decodes a query.</summary>
internal static class FormFields
{
    /// <summary>
    /// Null when the request holds no form. ASP.NET's own reader refuses a form that holds an encoded NUL outright, whereas
    /// the same field in a query reaches the game server's checks: decoded alike, a field gets the same answer either way.
    /// </summary>
    public static async Task<Dictionary<string, string>?> Read(HttpRequest request)
    {
        if (!request.HasFormContentType)
            return null;
        var type = MediaTypeHeaderValue.Parse(request.ContentType);
        if (!type.MediaType.Equals("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase))
            return (await request.ReadFormAsync()).ToDictionary(field => field.Key, field => field.Value.ToString());

        // Bytes that are no text in the form's encoding make it a bad form, as the server cannot tell what they were.
        var encoding = type.Encoding ?? Encoding.UTF8;
        var strict = EncodedFields.Strict(encoding);
        using var body = new StreamReader(request.Body, strict);
        var fields = EncodedFields.Parse(await body.ReadToEndAsync(), strict);
        return fields.AllKeys.OfType<string>().ToDictionary(name => name, name => fields[name] ?? "");
    }
}
