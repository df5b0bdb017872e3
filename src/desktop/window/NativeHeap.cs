using System.Runtime.InteropServices;

namespace Ravelline.Desktop;

/// <summary>The C library's heap, from which a software renderer takes its working memory.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Stops glibc from giving that memory back after every frame, which can make a frame several times slower.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;
        SetOption(TrimThreshold, 256 << 20);
        SetOption(MapThreshold, 32 << 20);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
