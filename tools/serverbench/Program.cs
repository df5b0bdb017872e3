using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Microsoft.Data.Sqlite;

// Measures the game server as players meet it, over HTTP, and ends with one line of JSON.
//   speed [--players N] [--connections N] [--seconds N] [--rounds N] [--threads N]
//       a crowd's mix of requests against the daily mission alone, which needs no database, in one run
//   kills [--times N] [--posters N]
//       kills the server while it takes posts, and counts the acknowledged posts that were not kept
//   crowd [--seconds N] [--players N] [--files N] [--per-address N] [--idle N] [--slow-heads N] [--slow-bodies N]
//       players on one address while another floods the server, started with a limit of open files, with connections
//       that it keeps open and opens again as soon as they are closed; counts the players' answers
var verb = args.FirstOrDefault() ?? "";
var options = Options(args.Skip(1).ToArray());
try
{
    return verb switch
    {
        "speed" => await Speed(options),
        "kills" => await Kills(options),
        "crowd" => await Crowd.Run(options),
        "flood" => await Crowd.Flood(options),
        _ => Usage(),
    };
}
catch (Exception fault) when (fault is FormatException or KeyNotFoundException)
{
    return Usage();
}

static int Usage()
{
    Console.Error.WriteLine("serverbench speed [--players N] [--connections N] [--seconds N] [--rounds N] [--threads N]");
    Console.Error.WriteLine("serverbench kills [--times N] [--posters N]");
    Console.Error.WriteLine("serverbench crowd [--seconds N] [--players N] [--files N] [--per-address N]");
    Console.Error.WriteLine("                  [--idle N] [--slow-heads N] [--slow-bodies N]");
    return 2;
}

static Dictionary<string, int> Options(string[] words)
{
    var options = new Dictionary<string, int>();
    for (var index = 0; index + 1 < words.Length; index += 2)
        options[words[index].TrimStart('-')] = int.Parse(words[index + 1], CultureInfo.InvariantCulture);
    return options;
}

static async Task<int> Speed(Dictionary<string, int> options)
{
    var players = options.GetValueOrDefault("players", 20_000);
    var connections = options.GetValueOrDefault("connections", 50);
    var seconds = options.GetValueOrDefault("seconds", 5);
    var rounds = options.GetValueOrDefault("rounds", 3);
    var threads = options.GetValueOrDefault("threads", 4);
    if (!HaveWrk())
        return 1;

    // Players come from many addresses, and the bench's crowd from one, which would meet the cap of one address.
    using var home = new ScratchFolder();
    using var server = await ServerProcess.Start(
        home.Path, settings: new Dictionary<string, string> { ["RAVELLINE_CONNECTIONS_PER_ADDRESS"] = $"{int.MaxValue}" });
    await Seed(server, players);

    // The first run only warms the server up. Then the two take turns, so that a machine that is busier for a while
    // slows both alike.
    await Wrk(server, players, connections, 3, threads, missionsOnly: false);
    List<Figures> plains = [], mixes = [];
    for (var round = 0; round < rounds; round++)
    {
        plains.Add(await Wrk(server, players, connections, seconds, threads, missionsOnly: true));
        mixes.Add(await Wrk(server, players, connections, seconds, threads, missionsOnly: false));
    }
    var (plain, mix) = (Figures.Sum(plains), Figures.Sum(mixes));
    var ratio = mix.PerSecond / plain.PerSecond;
    Console.WriteLine(JsonSerializer.Serialize(new
    {
        players,
        connections,
        mix_per_second = Math.Round(mix.PerSecond),
        missions_per_second = Math.Round(plain.PerSecond),
        ratio = Math.Round(ratio, 3),
        mix_p99_ms = mix.P99Milliseconds,
        missions_p99_ms = plain.P99Milliseconds,
        mix_rounds = mixes.Select(round => Math.Round(round.PerSecond)),
        missions_rounds = plains.Select(round => Math.Round(round.PerSecond)),
        mix_errors = mix.Errors,
        missions_errors = plain.Errors,
    }));
    return mix.Errors == 0 && plain.Errors == 0 ? 0 : 1;
}

// wrk sends the crowd. Where it is missing it is installed as ./test installs what it needs, or else named in one line.
static bool HaveWrk()
{
    const string Script = """
        source "$0"
        need_packages wrk || exit
        command -v wrk >/dev/null || { echo "serverbench needs wrk, and there is no wrk command here." >&2; exit 1; }
        """;
    var packages = Path.Combine(AppContext.BaseDirectory, "system-packages.sh");
    using var look = Process.Start(new ProcessStartInfo("bash", ["-c", Script, packages]) { UseShellExecute = false })
        ?? throw new InvalidOperationException("bash could not be started.");
    look.WaitForExit();
    return look.ExitCode == 0;
}

static async Task Seed(ServerProcess server, int players)
{
    using var client = ServerProcess.Client(64);
    var countries = new[] { "GB", "DE", "FR", "US", "JP", "BR", "IN", "ES", "IT", "KR", "CN", "SA" };
    await Parallel.ForEachAsync(
        Enumerable.Range(1, players),
        new ParallelOptions { MaxDegreeOfParallelism = 64 },
        async (player, cancel) =>
        {
            var score = (player * 7919 % 20_000_000) + 1;
            var reply = await server.Post(client, player, score, countries[player % countries.Length]);
            if (reply != "Done")
                throw new InvalidOperationException($"A post to fill the ranking was answered with \"{reply}\".");
        });
}

static async Task<Figures> Wrk(
    ServerProcess server, int players, int connections, int seconds, int threads, bool missionsOnly)
{
    var script = Path.Combine(AppContext.BaseDirectory, "mix.lua");
    string[] words =
    [
        "-t", $"{Math.Min(threads, connections)}", "-c", $"{connections}", "-d", $"{seconds}s", "-s", script,
        server.Address, "--", $"{players}", missionsOnly ? "missions" : "mix",
    ];
    var start = new ProcessStartInfo("wrk", words) { RedirectStandardOutput = true, UseShellExecute = false };
    using var wrk = Process.Start(start) ?? throw new InvalidOperationException("wrk could not be started.");
    var output = await wrk.StandardOutput.ReadToEndAsync();
    await wrk.WaitForExitAsync();
    var line = output.Split('\n').FirstOrDefault(line => line.StartsWith("FIGURES ", StringComparison.Ordinal))
        ?? throw new InvalidOperationException("wrk said:\n" + output);
    var figures = line.Split(' ').Skip(1).Select(word => long.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    var (requests, microseconds, p99, errors) = (figures[0], figures[1], figures[2], figures[3]);
    return new Figures(requests, microseconds, p99, errors);
}

static async Task<int> Kills(Dictionary<string, int> options)
{
    var times = options.GetValueOrDefault("times", 5);
    var posters = options.GetValueOrDefault("posters", 32);
    using var home = new ScratchFolder();
    var acknowledged = new ConcurrentBag<int>();
    var (lost, damaged) = (0, 0);
    for (var round = 0; round < times; round++)
    {
        var server = await ServerProcess.Start(home.Path);
        using var client = ServerProcess.Client(posters);
        using var stop = new CancellationTokenSource();
        var posting = Enumerable.Range(0, posters).Select(poster => Task.Run(async () =>
        {
            // Each post is a new player, so that a lost one cannot hide behind a later post of the same player.
            for (var post = 0; !stop.IsCancellationRequested; post++)
            {
                var player = (((round * posters) + poster) * 1_000_000) + post;
                try
                {
                    if (await server.Post(client, player, post + 1, "GB") == "Done")
                        acknowledged.Add(player);
                }
                catch (HttpRequestException)
                {
                    return;
                }
            }
        })).ToArray();
        await Task.Delay(TimeSpan.FromMilliseconds(1000 + Random.Shared.Next(2000)));
        server.Kill();
        stop.Cancel();
        await Task.WhenAll(posting);
        server.Dispose();

        var (kept, intact) = Look(Path.Combine(home.Path, "ranking.db"));
        lost = acknowledged.Count(player => !kept.Contains($"player-{player}"));
        damaged += intact ? 0 : 1;
    }
    Console.WriteLine(JsonSerializer.Serialize(new { kills = times, acknowledged = acknowledged.Count, lost, damaged }));
    return lost == 0 && damaged == 0 ? 0 : 1;
}

static (HashSet<string> Devices, bool Intact) Look(string file)
{
    using var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ConnectionString);
    database.Open();
    using var check = new SqliteCommand("PRAGMA integrity_check", database);
    var intact = check.ExecuteScalar() as string == "ok";
    using var read = new SqliteCommand("SELECT device FROM players", database);
    using var rows = read.ExecuteReader();
    var devices = new HashSet<string>();
    while (rows.Read())
        devices.Add(rows.GetString(0));
    return (devices, intact);
}

/// <summary>What wrk counted in one or more runs. The 99th percentile of several runs is the worst of theirs.</summary>
internal sealed record Figures(long Requests, long Microseconds, long P99Microseconds, long Errors)
{
    public double PerSecond => Requests * 1e6 / Microseconds;

    public double P99Milliseconds => Math.Round(P99Microseconds / 1000.0, 1);

    public static Figures Sum(List<Figures> runs) => new(
        runs.Sum(run => run.Requests), runs.Sum(run => run.Microseconds), runs.Max(run => run.P99Microseconds),
        runs.Sum(run => run.Errors));
}

/// <summary>The release or debug build of the server beside this tool's own, on a port of its own.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process process;

    private ServerProcess(Process process, string address) => (this.process, Address) = (process, address);

    public string Address { get; }

    public static HttpClient Client(int connections) =>
        new(new SocketsHttpHandler { MaxConnectionsPerServer = connections }) { Timeout = TimeSpan.FromSeconds(30) };

    public bool HasExited => process.HasExited;

    /// <summary>Started with a limit of open files where one is given, and with the settings given.</summary>
    public static async Task<ServerProcess> Start(
        string home, int? files = null, IReadOnlyDictionary<string, string>? settings = null)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var program = Path.Combine(own.Parent!.Parent!.FullName, "Server", own.Name, "Ravelline.Server.dll");
        var address = $"http://127.0.0.1:{FreePort()}";
        List<string> words = files is { } limit ? ["prlimit", $"--nofile={limit}:{limit}", "dotnet"] : ["dotnet"];
        var start = new ProcessStartInfo(words[0], [.. words.Skip(1), program, "--urls", address])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["RAVELLINE_HOME"] = home;
        foreach (var (name, value) in settings ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        var process = Process.Start(start) ?? throw new InvalidOperationException("The server could not be started.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 })
                Console.Error.WriteLine("server: " + line.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        var server = new ServerProcess(process, address);
        using var client = Client(1);
        for (var attempt = 0; attempt < 200; attempt++)
        {
            try
            {
                if ((await client.GetAsync(address + "/Brackenfold/GetMissions.php")).StatusCode == HttpStatusCode.OK)
                    return server;
            }
            catch (HttpRequestException)
            {
                await Task.Delay(100);
            }
        }
        server.Dispose();
        throw new InvalidOperationException("The server did not answer.");
    }

    public async Task<string> Post(HttpClient client, int player, int score, string country)
    {
        var fields = new Dictionary<string, string>
        {
            ["table"] = "useGorseLane",
            ["idUser"] = $"player-{player}",
            ["name"] = $"Player{player}",
            ["avatar"] = "Null",
            ["score"] = $"{score}",
            ["scoreWeek"] = $"{score}",
            ["country"] = country,
            ["win"] = "0",
            ["lose"] = "0",
            ["fail"] = "0",
        };
        using var reply = await client.PostAsync(Address + "/Brackenfold/PostScoreQZ.php", new FormUrlEncodedContent(fields));
        return await reply.Content.ReadAsStringAsync();
    }

    /// <summary>As the system kills it, with no chance to finish anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}

internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ravelline-bench-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
