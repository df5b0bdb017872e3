using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

/// <summary>
/// Players on one address, while another address floods the server with connections that it keeps open: idle ones, ones
/// that send their head a byte at a time, and ones that send their body a byte at a time, each opened again as soon as the
/// server closes it.
/// </summary>
internal static class Crowd
{
    // The player's own address, and the flood's, both on this machine.
    private static readonly IPAddress PlayerAddress = IPAddress.Parse("127.0.0.2");
    private static readonly IPAddress FloodAddress = IPAddress.Loopback;

    // Long enough for the flood to have filled all that it can before the first player asks.
    private static readonly TimeSpan FloodHead = TimeSpan.FromSeconds(5);

    // A player whose request is not answered in this time has given up on it.
    private static readonly TimeSpan PlayerPatience = TimeSpan.FromSeconds(10);

    // However fast the server closes them, each kind of the flood stops after so many connections.
    private const int MostFloodConnections = 5_000_000;

    // As many as took the places of players before each address had a cap of its own.
    private static readonly Dictionary<string, int> DefaultFlood = new()
    {
        ["idle"] = 1100,
        ["slow-heads"] = 450,
        ["slow-bodies"] = 450,
    };

    public static async Task<int> Run(Dictionary<string, int> options)
    {
        var seconds = options.GetValueOrDefault("seconds", 30);
        var players = options.GetValueOrDefault("players", 4);
        var files = options.GetValueOrDefault("files", 1024);
        Dictionary<string, string> settings = [];
        if (options.TryGetValue("per-address", out var perAddress))
            settings["RAVELLINE_CONNECTIONS_PER_ADDRESS"] = $"{perAddress}";

        using var home = new ScratchFolder();
        using var server = await ServerProcess.Start(home.Path, files, settings);
        var floodSeconds = (int)FloodHead.TotalSeconds + seconds + 1;
        using var flood = StartFlood(server.Address, floodSeconds, options);
        await Task.Delay(FloodHead);

        var answers = await Play(server.Address, players, TimeSpan.FromSeconds(seconds));
        var floodFigures = await flood.StandardOutput.ReadToEndAsync();
        await flood.WaitForExitAsync();
        var survived = !server.HasExited;

        var times = answers.Where(answer => answer.Status == 200).Select(answer => answer.Milliseconds).Order().ToList();
        var answered = times.Count;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            seconds,
            files,
            players,
            requests = answers.Count,
            answered,
            failed = answers.Count - answered,
            failures = answers.Where(answer => answer.Status != 200).GroupBy(answer => answer.Failure)
                .ToDictionary(kind => kind.Key, kind => kind.Count()),
            p50_ms = answered > 0 ? Math.Round(times[answered / 2], 1) : 0,
            p99_ms = answered > 0 ? Math.Round(times[Math.Min(answered - 1, answered * 99 / 100)], 1) : 0,
            max_ms = answered > 0 ? Math.Round(times[^1], 1) : 0,
            server_survived = survived,
            flood = JsonDocument.Parse(floodFigures).RootElement,
        }));
        return answered == answers.Count && answered > 0 && survived ? 0 : 1;
    }

    /// <summary>The flood itself, run in a process of its own so that it takes none of the players' threads.</summary>
    public static async Task<int> Flood(Dictionary<string, int> options)
    {
        var port = options["port"];
        var until = DateTime.UtcNow.AddSeconds(options.GetValueOrDefault("seconds", 36));
        var target = new IPEndPoint(IPAddress.Loopback, port);
        using var stop = new CancellationTokenSource(until - DateTime.UtcNow);

        var head = Encoding.ASCII.GetBytes($"GET /Brackenfold/GetMissions.php HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nX-Slow: ");
        var bodyHead = Encoding.ASCII.GetBytes(
            $"POST /Brackenfold/PostScoreQZ.php HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\n"
            + "Content-Type: application/x-www-form-urlencoded\r\nContent-Length: 10000\r\n\r\ntable=useGorseLane&name=");
        var kinds = new (string Name, byte[]? Start)[] { ("idle", null), ("slow-heads", head), ("slow-bodies", bodyHead) };
        var figures = kinds.ToDictionary(
            kind => kind.Name, kind => new FloodFigures(options.GetValueOrDefault(kind.Name, DefaultFlood[kind.Name])));
        await Task.WhenAll(kinds.SelectMany(kind => Enumerable.Range(0, figures[kind.Name].Held).Select(
            _ => Task.Run(() => Hold(target, kind.Start, figures[kind.Name], stop.Token)))));

        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(
            kind => kind.Key,
            kind => new
            {
                held = kind.Value.Held,
                connections = kind.Value.Connections,
                closed_by_server = kind.Value.Closed,
                longest_held_s = Math.Round(kind.Value.LongestHeld.TotalSeconds, 1),
            })));
        return 0;
    }

    private static Process StartFlood(string server, int seconds, Dictionary<string, int> options)
    {
        var port = new Uri(server).Port;
        List<string> words = [typeof(Crowd).Assembly.Location, "flood", "--port", $"{port}", "--seconds", $"{seconds}"];
        foreach (var kind in new[] { "idle", "slow-heads", "slow-bodies" })
        {
            if (options.TryGetValue(kind, out var count))
                words.AddRange([$"--{kind}", $"{count}"]);
        }
        var start = new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true, UseShellExecute = false };
        return Process.Start(start) ?? throw new InvalidOperationException("The flood could not be started.");
    }

    /// <summary>
    /// Keeps one connection open, opening it again whenever the server closes it. A slow one sends its start, then a byte
    /// a second.
    /// </summary>
    private static async Task Hold(IPEndPoint target, byte[]? start, FloodFigures figures, CancellationToken stop)
    {
        var buffer = new byte[256];
        while (!stop.IsCancellationRequested && Interlocked.Increment(ref figures.Connections) <= MostFloodConnections)
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            var opened = Stopwatch.StartNew();
            try
            {
                socket.Bind(new IPEndPoint(FloodAddress, 0));
                await socket.ConnectAsync(target, stop);
                if (start is not null)
                    await socket.SendAsync(start, stop);
                var closed = socket.ReceiveAsync(buffer, stop).AsTask();
                while (!closed.IsCompleted)
                {
                    if (await Task.WhenAny(closed, Task.Delay(1000, stop)) != closed && start is not null)
                        await socket.SendAsync("a"u8.ToArray(), stop);
                }
                await closed;
            }
            catch (Exception fault) when (fault is SocketException or OperationCanceledException)
            {
            }
            if (stop.IsCancellationRequested)
                return;
            Interlocked.Increment(ref figures.Closed);
            figures.Kept(opened.Elapsed);
        }
    }

    private static async Task<List<Answer>> Play(string server, int players, TimeSpan length)
    {
        using var client = new HttpClient(new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    socket.Bind(new IPEndPoint(PlayerAddress, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        })
        { Timeout = PlayerPatience };
        var until = DateTime.UtcNow + length;
        var answers = new List<Answer>();
        await Task.WhenAll(Enumerable.Range(0, players).Select(player => Task.Run(async () =>
        {
            for (var turn = 0; DateTime.UtcNow < until; turn++)
            {
                var answer = await Ask(client, server, player, turn);
                lock (answers)
                    answers.Add(answer);
                await Task.Delay(100);
            }
        })));
        return answers;
    }

    /// <summary>
    /// One of the game's requests, each on a connection of its own, as a game that has been quiet for a while asks: the
    /// daily mission, a score post, the weekly top three and a ranking tier in turn.
    /// </summary>
    private static async Task<Answer> Ask(HttpClient client, string server, int player, int turn)
    {
        using var request = (turn % 4) switch
        {
            0 => new HttpRequestMessage(HttpMethod.Get, server + "/Brackenfold/GetMissions.php"),
            1 => Form(
                server,
                "PostScoreQZ",
                $"table=useGorseLane&idUser=crowd-{player}&name=Crowd{player}&avatar=Null&score={turn}&scoreWeek={turn}"
                + "&country=GB&win=0&lose=0&fail=0"),
            2 => Form(server, "GetScoreQZ", "table=useGorseLane&limit=3&order=ScoreWeek"),
            _ => new HttpRequestMessage(
                HttpMethod.Get, server + "/Brackenfold/GetScoreRankQZ.php?table=usegorselane&limit=15&order=Score&minScore=0"),
        };
        request.Headers.ConnectionClose = true;
        var clock = Stopwatch.StartNew();
        try
        {
            using var reply = await client.SendAsync(request);
            await reply.Content.ReadAsByteArrayAsync();
            return new Answer((int)reply.StatusCode, clock.Elapsed.TotalMilliseconds, $"status {(int)reply.StatusCode}");
        }
        catch (HttpRequestException fault)
        {
            return new Answer(0, clock.Elapsed.TotalMilliseconds, fault.HttpRequestError.ToString());
        }
        catch (TaskCanceledException)
        {
            return new Answer(0, clock.Elapsed.TotalMilliseconds, "no answer in time");
        }
    }

    /// <summary>A form post, its fields written as the form encodes them.</summary>
    private static HttpRequestMessage Form(string server, string script, string fields) =>
        new(HttpMethod.Post, $"{server}/Brackenfold/{script}.php")
        {
            Content = new StringContent(fields, Encoding.ASCII, "application/x-www-form-urlencoded"),
        };

    private sealed record Answer(int Status, double Milliseconds, string Failure);

    /// <summary>What one kind of the flood did: how many it keeps open at once, and how many it opened in all.</summary>
    private sealed class FloodFigures(int held)
    {
        public int Connections;
        public int Closed;
        private long longestTicks;

        public int Held => held;

        public TimeSpan LongestHeld => TimeSpan.FromTicks(Interlocked.Read(ref longestTicks));

        public void Kept(TimeSpan time)
        {
            long longest;
            while (time.Ticks > (longest = Interlocked.Read(ref longestTicks))
                && Interlocked.CompareExchange(ref longestTicks, time.Ticks, longest) != longest)
            {
            }
        }
    }
}
