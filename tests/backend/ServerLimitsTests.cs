/*
 * Checks the folder and the connection limits that the server works out for itself. The tests call
 * ServerLimits directly, so no server runs and they share no state. The folder is compared with
 * the one that LaunchSettings gives the game. The cap on connections is held between two bounds,
 * and a cap like it is then passed in to find the share of one address.
 */
using Ravelline.Backend;
using Ravelline.Desktop;
using Ravelline.Server;

namespace Ravelline.Tests;

/// <summary>What the server on HTTP takes for itself: a folder, and descriptors.</summary>
public sealed class ServerLimitsTests
{
    [Fact]
    public void Run_without_a_home_the_server_keeps_its_ranking_apart_from_the_games()
    {
        // DoNotVerify returns the path even where the folder does not exist; without it an account
        // that lacks the folder would get an empty string.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var game = new LaunchSettings(_ => null).Home;
        var server = Path.GetFullPath(ServerLimits.DataFolder(null, userData));

        Assert.NotEqual(game, server);
        // The separator keeps a sibling with a longer name from counting as nested:
        // /data/game-server starts with /data/game, but not with /data/game/.
        Assert.False(server.StartsWith(game + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        Assert.False(game.StartsWith(server + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        Assert.Equal(userData, Path.GetDirectoryName(server));
        Assert.Equal("/srv/ranking", ServerLimits.DataFolder("/srv/ranking", userData));
    }

    [Theory]
    [InlineData(1024)]
    [InlineData(4096)]
    [InlineData(20_000)]
    [InlineData(1_048_576)]
    public void The_connections_leave_room_for_the_ranking_and_the_runtime_below_the_descriptor_limit(long limit)
    {
        var cap = ServerLimits.ConnectionCap(limit);
        var database = 3 * GameServer.MostDatabaseConnections;

        // A limit of 1024 must give at least 512 connections, and still leave 64 descriptors
        // beyond three for each database connection.
        Assert.InRange(cap, limit / 2, limit - database - 64);
    }

    /// <summary>
    /// With no setting, 573 connections give 64 and 100 give 25. A setting is trimmed and held to
    /// the cap, so 5000 becomes 573; digits too large for an int count as int.MaxValue when there
    /// is no cap.
    /// </summary>
    [Theory]
    [InlineData(null, 573, 64)]
    [InlineData(null, 100, 25)]
    [InlineData(null, null, 64)]
    [InlineData("10", 573, 10)]
    [InlineData(" 10 ", 573, 10)]
    [InlineData("5000", 573, 573)]
    [InlineData("99999999999999999999", null, int.MaxValue)]
    public void One_address_takes_a_small_share_of_the_connections_or_what_the_setting_says_within_them_all(
        string? setting, int? connectionCap, int addressCap) =>
        Assert.Equal(addressCap, ServerLimits.AddressCap(setting, connectionCap));

    /// <summary>The server would otherwise run with a limit that its operator did not choose, and say nothing of it.</summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("abc")]
    [InlineData("10 per address")]
    [InlineData("2.5")]
    public void A_per_address_setting_that_is_no_count_of_connections_stops_the_server_with_a_line_that_names_it(string setting)
    {
        var fault = Assert.Throws<BadSettingException>(() => ServerLimits.AddressCap(setting, 573));

        Assert.Equal(
            $"RAVELLINE_CONNECTIONS_PER_ADDRESS is \"{setting}\", and must be a whole number of 1 or more: the connections that "
            + "one client address may hold at once.",
            fault.Message);
    }
}
