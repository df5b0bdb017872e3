using System.Xml;
using System.Xml.Linq;

namespace Ravelline.Game;

/// <summary>Reads the answer of the reverse-geocoding service.</summary>
public static class GeocoderReply
{
    /// <summary>The two-letter code of the country in the first result; none for a failure or for nonsense.</summary>
    public static string? Country(byte[] reply)
    {
        if (Parse(reply) is not { } document || Text(document.Descendants("status").FirstOrDefault()) != "OK")
            return null;
        var country = document.Descendants("result").Take(1).Elements("address_component")
            .FirstOrDefault(component => component.Elements("type").Any(type => Text(type) == "country"));
        var code = Text(country?.Elements("short_name").LastOrDefault());
        return code is [>= 'A' and <= 'Z', >= 'A' and <= 'Z'] ? code : null;
    }

    private static string? Text(XElement? element) => (element?.FirstNode as XText)?.Value;

    private static XDocument? Parse(byte[] reply)
    {
        // A document type could pull in local files, or swell a few bytes to gigabytes.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(reply), settings);
            return XDocument.Load(reader);
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
