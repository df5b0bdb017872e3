using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ravelline.Desktop;

// Opening a file that is already there, never through a link. Checking for a link and then opening would leave a moment in
// which one could be put in; where the system knows how, the open itself refuses a link.
internal static partial class Disk
{
    private const int ReadOnly = 0, WriteOnly = 1, NoSuchFile = 2;
    private const int HeldAlone = 2, DoNotWait = 4;

    /// <summary>
    /// The flags of open(2) that differ from one system to the next, and its answer to a link where none may be. None where
    /// they are not known.
    /// </summary>
    private static readonly (int NoFollow, int NoWait, int CloseOnExec, int IsLink)? Flags =
        OperatingSystem.IsLinux()
            ? (RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x8000 : 0x20000, 0x800,
                0x80000, 40)
            : OperatingSystem.IsMacOS() ? (0x100, 0x4, 0x1000000, 62) : null;

    /// <summary>A file to read, or none when nothing is under its name. A link is refused and not followed.</summary>
    public static FileStream? OpenToRead(string path) => OpenExisting(path, FileAccess.Read);

    /// <summary>A file to add to at its end, made when it is missing and made anew in place of a link.</summary>
    public static FileStream OpenToAppend(string path)
    {
        var file = OpenOwn(path, FileShare.Read);
        file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>
    /// Holds a file for as long as the stream is open, so that no other process can: made when it is missing, and made anew in
    /// place of a link. Fails with the system's code for a file that another process holds.
    /// </summary>
    public static FileStream Hold(string path)
    {
        var file = OpenOwn(path, FileShare.None);
        if (Flags is null || Lock(file.SafeFileHandle.DangerousGetHandle().ToInt32(), HeldAlone | DoNotWait) == 0)
            return file;
        var error = Marshal.GetLastPInvokeError();
        file.Dispose();
        throw new IOException($"{path} is held by another process.", error);
    }

    /// <summary>The file under a name, to write; or a new one, when there is none or only a link.</summary>
    private static FileStream OpenOwn(string path, FileShare sharing)
    {
        try
        {
            if (OpenExisting(path, FileAccess.Write) is { } file)
                return file;
        }
        catch (LinkRefusedException)
        {
            File.Delete(path);
        }
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, sharing, bufferSize: 0);
    }

    private static FileStream? OpenExisting(string path, FileAccess access)
    {
        if (Flags is not { } flags)
            return OpenChecked(path, access);

        // Not waiting keeps a pipe under the file's name from stopping the game.
        var mode = access == FileAccess.Read ? ReadOnly : WriteOnly;
        var descriptor = Open(path, mode | flags.NoFollow | flags.NoWait | flags.CloseOnExec);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error == NoSuchFile ? null
                : error == flags.IsLink ? throw new LinkRefusedException(path)
                : throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
        var file = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), access, bufferSize: 0);
        if (file.CanSeek)
            return file;
        file.Dispose();
        throw new IOException($"{path} is not a file.");
    }

    /// <summary>Where the system cannot refuse a link as it opens, the link is looked for first.</summary>
    private static FileStream? OpenChecked(string path, FileAccess access)
    {
        if (new FileInfo(path).LinkTarget is not null)
            throw new LinkRefusedException(path);
        try
        {
            var share = access == FileAccess.Read ? FileShare.ReadWrite : FileShare.None;
            return new FileStream(path, FileMode.Open, access, share, bufferSize: 0);
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);

    private sealed class LinkRefusedException(string path) : IOException($"{path} is a link, which the game does not follow.");
}
