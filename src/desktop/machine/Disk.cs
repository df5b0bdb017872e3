using System.Runtime.InteropServices;

namespace Ravelline.Desktop;

/// <summary>Writes files so that neither a crash nor a power cut leaves half of one.</summary>
internal static partial class Disk
{
    /// <summary>Whether an exception is the disk's doing: full, read-only, forbidden or gone.</summary>
    public static bool Refused(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <param name="keepOldAs">Where the file that is replaced goes.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        var draft = path + ".new";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        if (keepOldAs is not null && File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
            File.Move(draft, path, overwrite: true);

        // A new name is safe only once the folder is on the disk too, and .NET cannot open a folder.
        if (!OperatingSystem.IsWindows() && Open(Path.GetDirectoryName(path)!, flags: 0) is >= 0 and var folder)
        {
            Sync(folder);
            Close(folder);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
