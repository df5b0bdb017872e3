using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Ravelline.Backend;

namespace Ravelline.Tests;

/// <summary>The server's own process, stopped as a system stops a service.</summary>
public sealed class ServerStopTests : IDisposable
{
    private const int Terminate = 15;

    // Kestrel's least rate for a body is 240 bytes a second; this client keeps just above it.
    private const int TrickleBytes = 25;
    private static readonly TimeSpan TrickleEvery = TimeSpan.FromMilliseconds(100);

    private readonly ScratchHome home = new();

    public void Dispose() => home.Dispose();

    /// <summary>
    /// A client that sends a post's body a few bytes at a time holds the stop for no more than a few seconds, where it
    /// held it for thirty, every post that was answered while players posted up to the stop is in the ranking after it,
    /// and the log says so one line to an entry.
    /// </summary>
    [SkippableFact]
    public async Task A_stop_ends_within_seconds_whatever_a_slow_client_sends_and_keeps_every_post_that_it_answered()
    {
        Skip.IfNot(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "The server is stopped with SIGTERM, which this system does not have.");
        var launch = new ProcessStartInfo("dotnet", [typeof(Server.Program).Assembly.Location, "--urls", "http://127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
        };
        launch.Environment["RAVELLINE_HOME"] = home.Path;
        using var server = Process.Start(launch)!;
        try
        {
            var (address, output) = await Address(server);
            using var client = new HttpClient { BaseAddress = new Uri(address) };
            using var slow = await Trickle(address);
            using var stop = new CancellationTokenSource();
            var answered = new List<string>();
            var posters = Enumerable.Range(0, 4).Select(poster => Post(client, poster, answered, stop.Token)).ToArray();

            await Task.Delay(TimeSpan.FromSeconds(2));
            var stopping = Stopwatch.StartNew();
            Assert.Equal(0, Kill(server.Id, Terminate));
            await server.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));
            stopping.Stop();
            stop.Cancel();
            await Task.WhenAll(posters);

            Assert.InRange(stopping.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(10));
            Assert.NotEmpty(answered);
            Assert.Empty(answered.Except(Devices()));

            // Each entry of its log is one line, down to the last, that it is shutting down.
            var lines = (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.All(lines, line => Assert.Matches("^(info|warn|fail|crit): ", line));
            Assert.Contains("Application is shutting down...", lines[^1]);
        }
        finally
        {
            if (!server.HasExited)
                server.Kill();
        }
    }

    /// <summary>
    /// The address that the server says that it listens on, once it says so, and the rest of what it writes, read as it
    /// comes so that the server never waits for room to write.
    /// </summary>
    private static async Task<(string Address, Task<string> Output)> Address(Process server)
    {
        var output = new StringBuilder();
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            output.Append(line).Append('\n');
            if (Regex.Match(line, @"Now listening on: (\S+)") is { Success: true } listening)
            {
                var rest = server.StandardOutput.ReadToEndAsync();
                return (listening.Groups[1].Value, rest.ContinueWith(read => output + read.Result, TaskScheduler.Default));
            }
        }
        throw new InvalidOperationException("The server ended before it listened.");
    }

    /// <summary>A connection that sends the head of a score post, then its body at a little over the least rate.</summary>
    private static async Task<Socket> Trickle(string address)
    {
        var uri = new Uri(address);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(uri.Host, uri.Port);
        var body = Encoding.ASCII.GetBytes(
            "table=useGorseLane&idUser=device-Slow&name=Slow&avatar=Null&score=9&scoreWeek=9&country=GB&fail=" + new string('0', 12_000));
        var head = "POST /Brackenfold/PostScoreQZ.php HTTP/1.1\r\nHost: ravelline\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {body.Length}\r\n\r\n";
        await socket.SendAsync(Encoding.ASCII.GetBytes(head));
        _ = Task.Run(async () =>
        {
            try
            {
                for (var sent = 0; sent < body.Length; sent += TrickleBytes)
                {
                    await socket.SendAsync(body.AsMemory(sent, Math.Min(TrickleBytes, body.Length - sent)));
                    await Task.Delay(TrickleEvery);
                }
            }
            catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
            {
                // The server broke it off, as it should once it stops.
            }
        });
        return socket;
    }

    /// <summary>Posts the scores of new players one after another, and notes each one answered "Done".</summary>
    private static async Task Post(HttpClient client, int poster, List<string> answered, CancellationToken stop)
    {
        for (var post = 0; !stop.IsCancellationRequested; post++)
        {
            var device = $"device-{poster}-{post}";
            var form = new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["table"] = "useGorseLane",
                ["idUser"] = device,
                ["name"] = "Poster",
                ["avatar"] = "Null",
                ["score"] = "100",
                ["scoreWeek"] = "100",
                ["country"] = "GB",
            });
            try
            {
                using var reply = await client.PostAsync("/Brackenfold/PostScoreQZ.php", form, stop);
                if (await reply.Content.ReadAsStringAsync(stop) == "Done")
                {
                    lock (answered)
                        answered.Add(device);
                }
            }
            catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException)
            {
                // Refused or broken off while the server stops: not answered, and so not counted.
                await Task.Delay(10, CancellationToken.None);
            }
        }
    }

    private List<string> Devices()
    {
        var file = Path.Combine(home.Path, RankingStore.FileName);
        using var ranking = new SqliteConnection($"Data Source={file};Pooling=False");
        ranking.Open();
        using var read = new SqliteCommand("SELECT device FROM players", ranking);
        using var rows = read.ExecuteReader();
        List<string> devices = [];
        while (rows.Read())
            devices.Add(rows.GetString(0));
        return devices;
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int process, int signal);
}
