using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Ravelline.Backend;

/// <summary>The avatars, read from the assets folder, and the terrain package.</summary>
internal sealed partial class ServedFiles(string? assetsFolder, Func<byte[]>? terrain)
{
    /// <summary>
    /// Players may know one server by different addresses, and a game fetches avatars only from the address that it knows.
    /// So a link to one of our avatars is handed out under the asker's address; anything else stays as it was posted.
    /// </summary>
    public static string AvatarLinkAt(string baseAddress, string posted) =>
        AvatarPath().Match(posted) is { Success: true } path ? baseAddress.TrimEnd('/') + path.Value : posted;

    public Reply Avatar(string path) =>
        AvatarPath().Match(path) is { Success: true, Index: 0 } match
            ? Read("avatars", match.Groups["file"].Value, "image/jpeg")
            : Reply.NotFound;

    public Reply TerrainPackage() => terrain is null ? Reply.NotFound : new Reply(200, "application/octet-stream", terrain());

    /// <summary>The version follows the package's content, and is never 0, which the game holds before its first check.</summary>
    public Reply TerrainVersion()
    {
        Reply package = TerrainPackage();
        if (package.Status != 200)
            return package;

        var hash = BinaryPrimitives.ReadUInt32BigEndian(SHA256.HashData(package.Bytes));
        return Reply.Text(Invariant($"version: {1 + hash % int.MaxValue}"));
    }

    [GeneratedRegex(@"/Brackenfold/Avatars/(?<file>[0-9]{3}\.jpg)\z")]
    private static partial Regex AvatarPath();

    private Reply Read(string folder, string name, string contentType)
    {
        var file = assetsFolder is null ? null : Path.Combine(assetsFolder, folder, name);
        return File.Exists(file) ? new Reply(200, contentType, File.ReadAllBytes(file)) : Reply.NotFound;
    }
}
