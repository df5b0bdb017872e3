using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Ravelline.Backend;

namespace Ravelline.Server;

/// <summary>Where the server keeps its data, and how many connections it takes at once, in all and from one address.</summary>
internal static partial class ServerLimits
{
    /// <summary>Apart from the game's own folder, so that a shared ranking never takes in the players of one machine.</summary>
    public const string FolderName = "Ravelline-server";

    // The descriptors that the server needs besides its connections: the runtime's own, a connection being refused,
    // and the ranking's files, a few for each of its connections.
    private const int OwnDescriptors = 256;
    private const int DescriptorsPerDatabaseConnection = 3;

    // A game holds a few connections at once, and lets them go after ten quiet seconds; this leaves room for a crowd of
    // players behind one shared address, and for hundreds of other addresses beside a client that takes all it can.
    private const int AddressShare = 64;

    /// <summary>The setting, or a folder of the server's own in the per-user data folder.</summary>
    public static string DataFolder(string? setting, string userData) => setting ?? Path.Combine(userData, FolderName);

    /// <summary>
    /// Below the descriptors that the process may open: the runtime gives up the whole process when it cannot have one,
    /// whereas a connection past the cap is only closed.
    /// </summary>
    public static int ConnectionCap(long descriptorLimit)
    {
        var reserve = OwnDescriptors + (DescriptorsPerDatabaseConnection * GameServer.MostDatabaseConnections);
        return (int)Math.Clamp(descriptorLimit - reserve, 1, int.MaxValue / 2);
    }

    /// <summary>
    /// The connections that one client address may hold at once: the setting where there is one, else 64, or a quarter of
    /// the whole cap where that is fewer; and never more than the whole cap.
    /// </summary>
    /// <param name="connectionCap">The whole cap, or null where there is none.</param>
    /// <exception cref="BadSettingException">The setting is not a whole number above 0: the operator would otherwise
    /// believe that a limit was in force, or that none was.</exception>
    public static int AddressCap(string? setting, int? connectionCap)
    {
        var whole = connectionCap ?? int.MaxValue;
        if (setting is null)
            return Math.Max(1, Math.Min(AddressShare, whole / 4));
        if (BigInteger.TryParse(setting, NumberStyles.Integer, CultureInfo.InvariantCulture, out var chosen) && chosen > 0)
            return (int)BigInteger.Min(chosen, whole);
        throw new BadSettingException(
            $"RAVELLINE_CONNECTIONS_PER_ADDRESS is \"{setting}\", and must be a whole number of 1 or more: the connections "
            + "that one client address may hold at once.");
    }

    /// <summary>The soft limit of open descriptors, or null where there is none to be found.</summary>
    public static long? DescriptorLimit()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return null;

        // The number of the limit differs between the two.
        var resource = OperatingSystem.IsLinux() ? 7 : 8;
        return GetResourceLimit(resource, out var limit) == 0 && limit.Current < long.MaxValue ? (long)limit.Current : null;
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetResourceLimit(int resource, out ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }
}
