using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ravelline.Tests;

/// <summary>
/// The server as a host runs it, in a process of its own on a ranking folder, in a time zone of its own and, where one is
/// given, with its clock set to another instant, as faketime sets it.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(30) };

    private readonly Process process;
    private readonly string address;

    private ServerProcess(Process process, string address) => (this.process, this.address) = (process, address);

    public static async Task<ServerProcess> Start(string home, string zone = "UTC", DateTimeOffset? clock = null)
    {
        var address = $"http://127.0.0.1:{FreePort()}";
        var program = Path.Combine(AppContext.BaseDirectory, "Ravelline.Server.dll");
        List<string> words = ["dotnet", program, "--urls", address];
        if (clock is { } instant)
        {
            // faketime reads its instant in the zone of the process that it starts.
            var local = TimeZoneInfo.ConvertTime(instant, TimeZoneInfo.FindSystemTimeZoneById(zone));
            words.InsertRange(0, [Faketime(), "-f", $"@{local:yyyy-MM-dd HH:mm:ss}"]);
        }

        var start = new ProcessStartInfo(words[0], words.Skip(1))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["RAVELLINE_HOME"] = home;
        start.Environment["TZ"] = zone;
        // The runtime's timers count on the clock that only goes forward; that one is left alone.
        start.Environment["FAKETIME_DONT_FAKE_MONOTONIC"] = "1";
        var process = Process.Start(start) ?? throw new InvalidOperationException("The server could not be started.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        var server = new ServerProcess(process, address);
        for (var attempt = 0; attempt < 300; attempt++)
        {
            try
            {
                if ((await Client.GetAsync(address + "/Brackenfold/GetMissions.php")).StatusCode == HttpStatusCode.OK)
                    return server;
            }
            catch (HttpRequestException)
            {
                if (process.HasExited)
                    break;
                await Task.Delay(100);
            }
        }
        server.Dispose();
        throw new InvalidOperationException("The server did not answer.");
    }

    public async Task Post(string name, int score, int weekScore) =>
        Assert.Equal("Done", await Form("PostScoreQZ", BackendRig.ScorePost(name, score, weekScore)));

    /// <summary>This week's top three, each as its name and weekly score.</summary>
    public async Task<string[]> WeeklyTop()
    {
        var rows = await Form("GetScoreQZ", BackendRig.WeeklyTopForm);
        return rows == "null" ? [] : rows.Split('\n').Select(row => row.Split(';') is var fields ? $"{fields[0]} {fields[3]}" : "").ToArray();
    }

    /// <summary>Last week's id, its places, their prize states and the asker's own row id.</summary>
    public async Task<string[]> Toppers(string name) => (await Form("GetToperQZ", BackendRig.ToppersForm(name))).Split(';');

    /// <summary>As the system kills it: what it has answered is on the disk already.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private async Task<string> Form(string script, string pairs)
    {
        using var body = new StringContent(pairs, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var reply = await Client.PostAsync($"{address}/Brackenfold/{script}.php", body);
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.IsSuccessStatusCode, $"{(int)reply.StatusCode} {text}");
        return text;
    }

    /// <summary>The faketime command; without one, a test of the clock is skipped and says why.</summary>
    private static string Faketime()
    {
        var found = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, "faketime")).FirstOrDefault(File.Exists);
        Skip.If(found is null,
            "This test sets the server's clock with faketime (Debian's package faketime), and there is no faketime command here.");
        return found!;
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
