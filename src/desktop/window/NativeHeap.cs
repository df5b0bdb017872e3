using System.Runtime.InteropServices;

namespace Ravelline.Desktop;

/// <summary>The C library's heap, from which a software renderer takes its working memory.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Stops glibc from giving that memory back after every frame, which can make a frame several times slower.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!IsGlibc)
            return;
        SetOption(TrimThreshold, 256 << 20);

        // Less than a page of the atlas, so that a dropped one leaves no hole behind.
        SetOption(MapThreshold, 8 << 20);
    }

    /// <summary>For when much has been freed that will not be wanted again.</summary>
    public static void GiveBackFreedMemory()
    {
        if (IsGlibc)
            Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spare);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
