using System.Text;
using System.Web;
using Microsoft.Net.Http.Headers;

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

        var encoding = type.Encoding ?? Encoding.UTF8;
        using var body = new StreamReader(request.Body, encoding);
        var fields = HttpUtility.ParseQueryString(await body.ReadToEndAsync(), encoding);
        return fields.AllKeys.OfType<string>().ToDictionary(name => name, name => fields[name] ?? "");
    }
}
