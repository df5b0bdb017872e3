using System.Security.Cryptography;
using System.Text;

namespace Ravelline.Desktop;

/// <summary>
/// Downloads in the home folder, each named by a hash of its address. One that cannot be kept is simply fetched again.
/// </summary>
internal sealed class FileDownloads(HomeFolder home) : IDownloadCache
{
    private const string Prefix = "download-";

    public byte[]? Read(string address) => home.TryRead(NameOf(address));

    public void Write(string address, byte[] content) => home.TryWrite(NameOf(address), content);

    public void Clear()
    {
        try
        {
            foreach (var path in home.IsWritable ? Directory.GetFiles(home.Path, Prefix + "*") : [])
                File.Delete(path);
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            Host.Current.Log.Write($"The downloads could not be cleared: {fault.Message}");
        }
    }

    /// <summary>The name of an address's file in the home folder.</summary>
    public static string NameOf(string address) =>
        Prefix + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))[..24];
}
