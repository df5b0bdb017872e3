using System.Runtime.InteropServices;

namespace Ravelline.Desktop;

/// <summary>
/// Writes files so that neither a crash nor a power cut leaves half of one, and never through a link: whoever else may write in
/// the home folder could leave a link under one of its names, to have the game overwrite a file of their choice.
/// </summary>
internal static partial class Disk
{
    /// <summary>Whether an exception is the disk's doing: full, read-only, forbidden or gone.</summary>
    public static bool Refused(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The name under which a file is written whole before it takes its own.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <param name="keepOldAs">Where the file that is replaced goes, when it is a file of its own and not a link.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        var draft = DraftOf(path);
        using (var file = CreateNew(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        // A rename takes the name over, link or not, and leaves what a link points to alone.
        if (keepOldAs is not null && IsFile(path))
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

    /// <summary>
    /// A file made new, after whatever was left under its name is removed. Making it refuses a name that is taken, by a link
    /// too, so one slipped in after the removal makes this fail instead of being written through.
    /// </summary>
    public static FileStream CreateNew(string path, FileOptions options = FileOptions.None)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0, options);
    }

    /// <summary>Whether a file is there under its own name: not missing, not a folder, not a link.</summary>
    public static bool IsFile(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null };

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
