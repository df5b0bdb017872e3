/*
 * Packs block descriptions into gzipped JSON, and turns such bytes back into templates keyed by
 * block code. Reading unpacks up to a size limit, parses, checks the blocks and their nested
 * props, and only then has BlockBuilder build them. Both directions share one set of JSON options.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ravelline.Content;

/// <summary>The terrain package as a file: the blocks' descriptions as JSON, gzipped, whose checksum gives damage away.</summary>
public static class TerrainPackageFile
{
    private const int LargestText = 16 * 1024 * 1024;
    private const float LongestProp = 400;
    private const int MostOfAnything = 1000;

    private static readonly JsonSerializerOptions Format = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Packed on first use; later calls hand out the same array, so callers must not change it.
    /// </summary>
    private static readonly Lazy<byte[]> ShippedBytes = new(() => Write(TrackPools.ShippedBlocks));

    /// <summary>The package of the blocks that ship with the game.</summary>
    public static byte[] Shipped() => ShippedBytes.Value;

    public static byte[] Write(IEnumerable<BlockDescription> blocks)
    {
        using var file = new MemoryStream();
        // The packer must be closed before the bytes are taken, since gzip writes its checksum on
        // closing.
        using (var packer = new GZipStream(file, CompressionLevel.Optimal))
            JsonSerializer.Serialize(packer, blocks, Format);
        return file.ToArray();
    }

    /// <summary>The templates of a package; none when it is damaged, or names things that this game does not have.</summary>
    public static TerrainPackage? Read(byte[] bytes)
    {
        try
        {
            var blocks = JsonSerializer.Deserialize<BlockDescription[]>(Unpack(bytes), Format);
            // A repeated code makes ToDictionary throw ArgumentException, and an unknown scene or
            // look makes Build throw InvalidDataException; both end as null.
            return blocks is not null && blocks.All(IsSound)
                ? new TerrainPackage(blocks.ToDictionary(block => block.Code, BlockBuilder.Build))
                : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException or ArgumentException)
        {
            return null;
        }
    }

    private static byte[] Unpack(byte[] bytes)
    {
        using var unpacker = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var text = new MemoryStream();
        var buffer = new byte[64 * 1024];
        // Overshoots the limit by one buffer at most; an array cut off there fails to parse.
        while (text.Length <= LargestText && unpacker.Read(buffer) is > 0 and var count)
            text.Write(buffer, 0, count);
        return text.ToArray();
    }

    private static bool IsSound(BlockDescription? block) =>
        block is { Code: not null, Length: >= 40 and <= LongestProp, Props: not null } && block.Props.All(IsSound);

    /// <summary>
    /// X, Y, Z and height are bounded together: 800 across and 700 along give about 1063, which is
    /// refused. Dependants are checked likewise, a missing list counting as empty.
    /// </summary>
    private static bool IsSound(Placement? prop) =>
        prop is
        {
            Prop: not null, Length: >= 0 and <= LongestProp, Speed: >= 0 and <= 2,
            Number: > -MostOfAnything and < MostOfAnything
        }
        && new Vector4(prop.X, prop.Y, prop.Z, prop.Height).Length() < MostOfAnything
        && (prop.More ?? []).Concat(prop.Instead ?? []).All(IsSound);
}
