/*
 * Checks how connections are counted per client address, in two ways. Two tests start the real
 * server on a loopback port and talk to it over raw sockets, each a Line bound to the client
 * address it stands for; the others call ConnectionsPerAddress directly, with made-up connections,
 * Notes as its log and, where minutes must pass, a HandClock. Start must come before Open, which
 * needs the port that it finds.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Logging;
using Ravelline.Server;

namespace Ravelline.Tests;

/// <summary>The server on HTTP, while one client address takes all the connections that it can.</summary>
public sealed class ServerConnectionTests : IAsyncDisposable
{
    private static readonly IPAddress Flood = IPAddress.Parse("127.0.0.1");
    private static readonly IPAddress Player = IPAddress.Parse("127.0.0.2");

    // Well short of the server's own limits on a quiet connection (ten seconds) and on a slow head (five).
    private static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(3);

    private readonly BackendRig rig = new();
    private readonly List<Line> lines = [];
    private WebApplication? app;
    private int port;

    public async ValueTask DisposeAsync()
    {
        // The clients go first, then the web server, and last the rig, whose game server answers
        // the web server's requests.
        lines.ForEach(line => line.Dispose());
        if (app is not null)
            await app.DisposeAsync();
        rig.Dispose();
    }

    [Fact]
    public async Task An_address_past_its_cap_is_turned_away_at_once_and_another_is_still_answered()
    {
        // Without a cap of its own, the flood would fill all eight places.
        await Start(perAddress: "3", connectionCap: 8);
        var flood = await Open(Flood, 8);

        // Three of the eight stay open and silent, so their waits run out and give false; the
        // other five read the server's close.
        var closed = await Task.WhenAll(flood.Select(line => line.IsClosedWithin(AtOnce)));
        Assert.Equal(5, closed.Count(shut => shut));

        // With the flood's three these make six of eight places, so the fourth player connection
        // below is refused by the address's cap of 3 and not by the whole one.
        var players = await Open(Player, 3);
        Assert.All(await Task.WhenAll(players.Select(line => line.Ask())), status => Assert.Equal(200, status));
        Assert.All(await Task.WhenAll(players.Select(line => line.Ask())), status => Assert.Equal(200, status));
        Assert.Equal(0, await (await Open(Player, 1))[0].Ask());
    }

    [Fact]
    public async Task A_connection_gives_its_place_back_however_it_ends()
    {
        await Start(perAddress: "3", connectionCap: null);
        var held = await Open(Flood, 3);
        // A connect can succeed before the server has taken the connection up; an answer on each
        // shows that all three hold their places before the fourth is tried.
        Assert.All(await Task.WhenAll(held.Select(line => line.Ask())), status => Assert.Equal(200, status));
        Assert.True(await (await Open(Flood, 1))[0].IsClosedWithin(AtOnce));

        // The client closes one and breaks off another; the server ends the third once it has answered it.
        held[0].Dispose();
        held[1].Reset();
        Assert.Equal(200, await held[2].Ask(lastRequest: true));
        Assert.True(await held[2].IsClosedWithin(AtOnce));

        // The places are given back as the server sees the ends, within moments.
        var again = DateTime.UtcNow + AtOnce;
        int[] answers;
        do
        {
            // A round that comes too early has some of its three refused. All three are then
            // closed, since those that did get in would keep places that the next round needs.
            var fresh = await Open(Flood, 3);
            answers = await Task.WhenAll(fresh.Select(line => line.Ask()));
            if (answers.All(status => status == 200))
                break;
            fresh.ForEach(line => line.Dispose());
            await Task.Delay(50);
        }
        while (DateTime.UtcNow < again);
        Assert.All(answers, status => Assert.Equal(200, status));
        // Still full at three: no ending gave back more than its own place.
        Assert.True(await (await Open(Flood, 1))[0].IsClosedWithin(AtOnce));
    }

    [Theory]
    [InlineData("127.0.0.1", "::ffff:127.0.0.1", true)]
    [InlineData("2001:db8:5:6:a::1", "2001:db8:5:6:b::2", true)]
    [InlineData("2001:db8:5:6::1", "2001:db8:5:7::1", false)]
    [InlineData("127.0.0.1", "127.0.0.2", false)]
    [InlineData("127.0.0.1", "::1", false)]
    public async Task An_IPv4_client_counts_as_itself_seen_through_IPv6_and_an_IPv6_client_as_its_network(
        string holder, string other, bool sameClient)
    {
        var perAddress = new ConnectionsPerAddress(1, new Notes(), TimeProvider.System);
        var end = new TaskCompletionSource();
        // The connection holds the only place for as long as the inner task is unfinished, so the
        // call is awaited only after end is set.
        var holding = perAddress.Before(_ => end.Task)(Connection(holder));

        // The IPv6 cases turn on the first four groups: 2001:db8:5:6 is shared by the second pair,
        // while the third pair differs in the fourth group, 6 against 7.
        Assert.Equal(sameClient, perAddress.IsFull(new IPEndPoint(IPAddress.Parse(other), 40_000)));
        end.SetResult();
        await holding;
        Assert.False(perAddress.IsFull(new IPEndPoint(IPAddress.Parse(other), 40_000)));
    }

    /// <summary>
    /// Refusals for two and a half minutes, a hundred a second, are written once, counted once a minute and at their end,
    /// and a connection that fails still gives its place back.
    /// </summary>
    [Fact]
    public async Task A_flood_of_refusals_is_written_once_and_counted_once_a_minute_and_a_failed_connection_gives_its_place_back()
    {
        var notes = new Notes();
        var clock = new HandClock();
        using var perAddress = new ConnectionsPerAddress(1, notes, clock);
        var end = new TaskCompletionSource();
        var served = 0;
        ConnectionDelegate serve = perAddress.Before(_ =>
        {
            served++;
            // The first connection stays open until the test ends it; later ones that are let in
            // fail at once.
            return served == 1 ? end.Task : throw new IOException("The connection broke.");
        });

        var holding = serve(Connection("2001:db8::1"));
        for (var second = 0; second < 150; second++)
        {
            // A refused call returns without reaching the inner delegate, so none of these 15,000
            // attempts throws or adds to served.
            for (var attempt = 0; attempt < 100; attempt++)
                await serve(Connection("2001:db8::1"));
            // Any timer that falls due runs inside this assignment, so its log line is written
            // before the next second's attempts.
            clock.Now = clock.Now.AddSeconds(1);
        }
        end.SetResult();
        await holding;
        await Assert.ThrowsAsync<IOException>(() => serve(Connection("2001:db8::1")));
        // It throws only because the failure before it gave the place back; a refusal would return
        // quietly.
        await Assert.ThrowsAsync<IOException>(() => serve(Connection("2001:db8::1")));
        clock.Now = clock.Now.AddMinutes(5);

        Assert.Equal(3, served);
        // The first refusal is written without a count, which the pattern reads as empty. The
        // first minute's 6,000 less that one are 5,999, the second minute has 6,000 and the last
        // thirty seconds 3,000; with the first they make the 15,000 of the last line.
        Assert.Equal(
            ["", "5999", "6000", "3000", "15000"],
            notes.Lines.Select(line => Regex.Match(line, "([0-9]+) times").Groups[1].Value));
    }

    private static DefaultConnectionContext Connection(string address) =>
        new() { RemoteEndPoint = new IPEndPoint(IPAddress.Parse(address), 40_000) };

    private async Task Start(string perAddress, int? connectionCap)
    {
        Dictionary<string, string> settings = new() { ["RAVELLINE_CONNECTIONS_PER_ADDRESS"] = perAddress };
        // Port 0 lets the system choose a free port, which is known only once the server has
        // started.
        app = Server.Program.Build(["--urls", "http://127.0.0.1:0"], rig.Server, settings.GetValueOrDefault, connectionCap);
        await app.StartAsync();
        port = new Uri(app.Urls.Single()).Port;
    }

    private async Task<List<Line>> Open(IPAddress from, int count)
    {
        List<Line> opened = [];
        for (var index = 0; index < count; index++)
            opened.Add(await Line.Open(from, port));
        lines.AddRange(opened);
        return opened;
    }

    /// <summary>One connection of a client, made from the address given.</summary>
    private sealed class Line : IDisposable
    {
        private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

        public static async Task<Line> Open(IPAddress from, int port)
        {
            var line = new Line();
            // Binding before the connect sets the address that the server sees; port 0 leaves the
            // client's port to the system.
            line.socket.Bind(new IPEndPoint(from, 0));
            await line.socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port));
            return line;
        }

        /// <summary>The status of the answer to the daily mission, or 0 where the connection is closed without one.</summary>
        public async Task<int> Ask(bool lastRequest = false)
        {
            var close = lastRequest ? "Connection: close\r\n" : "";
            var request = $"GET /Brackenfold/GetMissions.php HTTP/1.1\r\nHost: ravelline\r\n{close}\r\n";
            using var patience = new CancellationTokenSource(AtOnce);
            var answer = new StringBuilder();
            var buffer = new byte[4096];
            try
            {
                await socket.SendAsync(Encoding.ASCII.GetBytes(request), patience.Token);
                // An answer may come in several pieces. Running out of time is not caught here, so
                // a server that stays silent fails the test instead of counting as closed.
                while (!IsWhole(answer.ToString()))
                {
                    var count = await socket.ReceiveAsync(buffer, patience.Token);
                    if (count == 0)
                        return 0;
                    answer.Append(Encoding.ASCII.GetString(buffer, 0, count));
                }
            }
            catch (SocketException)
            {
                // A refused connection may show as a reset instead of an orderly end, according to
                // timing; both count as closed.
                return 0;
            }
            return int.Parse(answer.ToString().Split(' ')[1]);
        }

        /// <summary>Whether the server closes it, without a word, within the time given.</summary>
        public async Task<bool> IsClosedWithin(TimeSpan time)
        {
            using var patience = new CancellationTokenSource(time);
            try
            {
                // Zero bytes mean an orderly close; a byte of any answer gives false.
                return await socket.ReceiveAsync(new byte[1], patience.Token) == 0;
            }
            catch (SocketException)
            {
                return true;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }

        /// <summary>Breaks the connection off, as a client that has lost its network does.</summary>
        public void Reset()
        {
            // Lingering for zero seconds makes the close send a reset instead of the usual orderly
            // end.
            socket.LingerState = new LingerOption(true, 0);
            socket.Dispose();
        }

        public void Dispose() => socket.Dispose();

        private static bool IsWhole(string answer)
        {
            var end = answer.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end < 0)
                return false;
            // Without a Content-Length the sum falls to 0 and the answer is whole at the end of
            // its head. The status line has no colon, but its number is never parsed, as its name
            // does not match.
            var length = answer[..end].Split("\r\n")
                .Select(header => header.Split(':', 2))
                .Where(header => header[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
                .Select(header => int.Parse(header[1]))
                .SingleOrDefault();
            // ASCII decoding gives one character for each byte, so lengths can be compared: a head
            // of 100 before the blank line and a body of 20 are whole at 124.
            return answer.Length >= end + 4 + length;
        }
    }

    private sealed class Notes : ILogger
    {
        public List<string> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Lines.Add(formatter(state, exception));
    }
}
