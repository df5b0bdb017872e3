using System.Text;

namespace Ravelline.Backend;

/// <summary>The game server's answer: an HTTP status and a body. Texts are UTF-8.</summary>
public sealed record Reply(int Status, string ContentType, byte[] Bytes)
{
    /// <summary>When a refusal is worth asking again, in seconds; null for no advice.</summary>
    public int? RetryAfter { get; init; }

    internal static Reply Done => Text("Done");

    internal static Reply NotFound => Text("Not found", 404);

    internal static Reply Text(string text, int status = 200) =>
        new(status, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));
}
