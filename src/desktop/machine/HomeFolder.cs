using System.Security.Cryptography;
using System.Text;

namespace Ravelline.Desktop;

/// <summary>What a running copy of the game may do with the home folder.</summary>
public enum HomeAccess
{
    Writable, ReadOnly, TakenByAnotherCopy,
}

/// <summary>
/// The folder of all the player's files. One copy of the game at a time holds it, until it is disposed or the copy dies.
/// </summary>
public sealed class HomeFolder : IDisposable
{
    /// <summary>What Linux, macOS and Windows each report for a file that another process has locked.</summary>
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? held;

    public HomeFolder(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
            held = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            File.Create(PathOf("probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            Access = LockedCodes.Contains(fault.HResult) ? HomeAccess.TakenByAnotherCopy : HomeAccess.ReadOnly;
        }
    }

    public string Path { get; }

    public HomeAccess Access { get; }

    public bool IsWritable => Access == HomeAccess.Writable;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Writes a file that the game can do without, and says whether that worked.</summary>
    public bool TryWrite(string name, ReadOnlySpan<byte> content)
    {
        try
        {
            if (IsWritable)
                Disk.Write(PathOf(name), content);
            return IsWritable;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return false;
        }
    }

    /// <summary>A file's content, or none when it is missing or cannot be read.</summary>
    public byte[]? TryRead(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return null;
        }
    }

    /// <summary>The installation's identifier: random, made at the first launch, and telling nothing about the machine.</summary>
    public string Identifier()
    {
        const string Name = "device-id";
        var kept = Encoding.ASCII.GetString(TryRead(Name) ?? []).Trim();
        if (kept.Length >= 8 && kept.All(char.IsAsciiLetterOrDigit))
            return kept;
        var made = RandomNumberGenerator.GetHexString(32, lowercase: true);
        TryWrite(Name, Encoding.ASCII.GetBytes(made));
        return made;
    }

    public void Dispose() => held?.Dispose();
}
