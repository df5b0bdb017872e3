using System.Security.Cryptography;
using System.Text;
using Ravelline.Backend;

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
            held = Disk.Hold(PathOf("lock"));
            Disk.CreateNew(PathOf("probe"), FileOptions.DeleteOnClose).Dispose();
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

    /// <summary>
    /// The folder for the ranking of the server inside the game, or none where it cannot be written. SQLite follows a link, so
    /// one left under a name of the ranking's files is taken away first; what it points to is left alone.
    /// </summary>
    public string? RankingFolder()
    {
        if (!IsWritable)
            return null;
        try
        {
            foreach (var name in GameServer.RankingFiles.Where(name => new FileInfo(PathOf(name)).LinkTarget is not null))
                File.Delete(PathOf(name));
            return Path;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return null;
        }
    }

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

    /// <summary>A file's content, or none when it is missing, cannot be read or is a link to somewhere else.</summary>
    public byte[]? TryRead(string name)
    {
        try
        {
            using var file = Disk.OpenToRead(PathOf(name));
            if (file is null)
                return null;
            var content = new MemoryStream();
            file.CopyTo(content);
            return content.ToArray();
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return null;
        }
    }

    /// <summary>
    /// The installation's identifier: random, made at the first launch, and telling nothing about the machine. The save's check
    /// copies only hold with it, so the save carries it too, and a lost or garbled file is made again from there. A sound
    /// file comes first: a save that was copied from another installation does not count here.
    /// </summary>
    public string Identifier(IPreferences save)
    {
        const string Name = "device-id";
        const int Length = 32;
        string[] copies = [Encoding.ASCII.GetString(TryRead(Name) ?? []).Trim(), save.GetText(Name)];
        var identifier = Array.Find(copies, copy => copy.Length == Length && copy.All(char.IsAsciiLetterOrDigit))
            ?? RandomNumberGenerator.GetHexString(Length, lowercase: true);
        save.Set(Name, identifier);
        if (copies[0] != identifier)
            TryWrite(Name, Encoding.ASCII.GetBytes(identifier));
        return identifier;
    }

    public void Dispose() => held?.Dispose();
}
