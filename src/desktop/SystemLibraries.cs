using System.Runtime.InteropServices;

namespace Ravelline.Desktop;

/// <summary>
/// The libraries of a Linux system that the game loads as it goes: the window's and OpenGL's, the fonts' and the secure web's.
/// Without one the game would break off later with a message that blames something else, or none at all.
/// </summary>
public static class SystemLibraries
{
    /// <summary>Each library by the name that is loaded, with the Debian package that has it.</summary>
    public static readonly (string Library, string Package)[] Needed =
    [
        ("libX11.so.6", "libx11-6"),
        ("libXext.so.6", "libxext6"),
        ("libXcursor.so.1", "libxcursor1"),
        ("libXi.so.6", "libxi6"),
        ("libXrandr.so.2", "libxrandr2"),
        ("libXfixes.so.3", "libxfixes3"),
        ("libGL.so.1", "libgl1"),
        ("libfontconfig.so.1", "libfontconfig1"),
        ("libssl.so.3", "libssl3"),
    ];

    /// <summary>The libraries through which the game plays its sound, with their packages. Without them it runs silent.</summary>
    public static readonly (string Library, string Package)[] Sound =
    [
        ("libasound.so.2", "libasound2"),
        ("libpulse.so.0", "libpulse0"),
    ];

    /// <summary>
    /// A line for the log when none of the sound libraries loads, naming their packages. Without it the log would name only
    /// the last library that the sound system tried, which need not be one that Debian users have.
    /// </summary>
    public static string? NoSound(Func<string, bool> loads) => OperatingSystem.IsLinux() && !Sound.Any(sound => loads(sound.Library))
        ? $"No sound library, so the game is silent (on Debian, the package {string.Join(" or ", Sound.Select(sound => sound.Package))} gives sound)."
        : null;

    /// <summary>A line for the player about each needed library that cannot be loaded here. Other systems need none.</summary>
    public static IEnumerable<string> Missing() => OperatingSystem.IsLinux()
        ? Needed.Where(needed => !Loads(needed.Library))
            .Select(needed => $"Ravelline needs the library {needed.Library}, which is not installed (on Debian, the package {needed.Package}).")
        : [];

    public static bool Loads(string library)
    {
        if (!NativeLibrary.TryLoad(library, out var handle))
            return false;
        NativeLibrary.Free(handle);
        return true;
    }
}
