namespace Ravelline.Backend;

/// <summary>One request to the game server, however it travelled.</summary>
/// <param name="Method">"GET" or "POST".</param>
/// <param name="Path">The path below the host, such as "/Brackenfold/GetMissions.php".</param>
/// <param name="Query">The query as it was sent, still percent-encoded, with or without its "?".</param>
/// <param name="Form">The decoded fields of a form post; null when there are none.</param>
/// <param name="BaseAddress">The scheme and host by which the asker knows this server, such as "https://example.org".</param>
public sealed record Request(
    string Method, string Path, string Query, IReadOnlyDictionary<string, string>? Form, string BaseAddress);
