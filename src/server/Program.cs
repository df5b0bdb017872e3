using System.Globalization;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Logging.Console;
using Ravelline.Backend;

namespace Ravelline.Server;

/// <summary>The game server over HTTP, so that players can share one ranking.</summary>
internal static class Program
{
    // The game's largest request, a score post, is a few hundred bytes. A body sent slowly is let go by Kestrel's own
    // least rate, 240 bytes a second after the first five seconds, so that one of this size holds a connection for a
    // little over a minute at most.
    private const int RequestLimitBytes = 16 * 1024;

    // The game asks again within seconds, or not for minutes; a connection that says nothing for longer is let go,
    // so that those who open connections and leave them cannot take the places of players.
    private static readonly TimeSpan IdleLimit = TimeSpan.FromSeconds(10);

    // A request's head is a few hundred bytes, which any player's line sends in well under a second.
    private static readonly TimeSpan HeadLimit = TimeSpan.FromSeconds(5);

    // Connections that the system has accepted and the server has yet to take up (the system allows at most its own
    // maximum, 4096 by default on Linux). While one client opens its connections again as fast as they are turned away,
    // a queue of Kestrel's usual 512 stays full, and the system drops the players' new connections, which try again
    // only after a second or more.
    private const int AcceptQueue = 4096;

    // How long a stop waits for the requests under way before it breaks their connections off. A player's request is
    // answered in well under a second; one whose body comes at Kestrel's least rate could hold the stop for a minute,
    // and nobody is answered while the server stops. A post is acknowledged only once it is committed, so those broken
    // off were never acknowledged, and the game posts again.
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(3);

    private static int Main(string[] args)
    {
        try
        {
            using GameServer server = GameServerFor(Setting);
            int? connectionCap =
                ServerLimits.DescriptorLimit() is { } descriptors ? ServerLimits.ConnectionCap(descriptors) : null;
            using WebApplication app = Build(args, server, Setting, connectionCap);
            app.Run();

            // Closed while the log is still there to take its last words.
            server.Dispose();
            return 0;
        }
        catch (BadSettingException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>The game server, with its ranking where the settings say.</summary>
    private static GameServer GameServerFor(Func<string, string?> setting)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        return new GameServer(
            ServerLimits.DataFolder(setting("RAVELLINE_HOME"), userData),
            TimeProvider.System,
            assets,
            setting("RAVELLINE_STORE_LINK") ?? "",
            () => File.ReadAllBytes(Path.Combine(assets, "terrainsdata")));
    }

    /// <summary>The game server on HTTP, taking at most the connections given, where a number is given.</summary>
    public static WebApplication Build(string[] args, GameServer server, Func<string, string?> setting, int? connectionCap)
    {
        var options = new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory };
        WebApplicationBuilder builder = WebApplication.CreateBuilder(options);

        // One count for all the addresses that the server listens on, kept around each connection, and looked at as soon
        // as the system hands a connection over, so that those turned away cost next to nothing.
        var addressCap = ServerLimits.AddressCap(setting("RAVELLINE_CONNECTIONS_PER_ADDRESS"), connectionCap);
        builder.Services.AddSingleton(services => new ConnectionsPerAddress(
            addressCap, services.GetRequiredService<ILogger<ConnectionsPerAddress>>(), TimeProvider.System));
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = StopLimit);
        builder.WebHost.UseSockets(sockets => sockets.Backlog = AcceptQueue);
        builder.Services.AddSingleton<IConnectionListenerFactory, AddressCappedSockets>();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = RequestLimitBytes;
            kestrel.Limits.KeepAliveTimeout = IdleLimit;
            kestrel.Limits.RequestHeadersTimeout = HeadLimit;
            kestrel.Limits.MaxConcurrentConnections = connectionCap;
            var perAddress = kestrel.ApplicationServices.GetRequiredService<ConnectionsPerAddress>();
            kestrel.ConfigureEndpointDefaults(endpoint => endpoint.Use(perAddress.Before));
        });

        // ASP.NET's own format writes an entry over two lines and its message as it came.
        builder.Logging.AddConsole(console => console.FormatterName = OneLineFormatter.Name);
        builder.Logging.AddConsoleFormatter<OneLineFormatter, ConsoleFormatterOptions>();

        // The request log would print each query, and with it the players' device ids.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // Under a flood it would write a line for each connection that it turns away, and wait for the console to take it.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);

        WebApplication app = builder.Build();
        ILogger ranking = app.Services.GetRequiredService<ILogger<GameServer>>();
        server.Log = fault => ranking.LogError("{Fault}", fault);
        app.Run(context => Serve(server, context.Request, context.Response));
        return app;
    }

    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    public static async Task Serve(GameServer server, HttpRequest request, HttpResponse response)
    {
        Dictionary<string, string>? form;
        try
        {
            form = await FormFields.Read(request);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or NotSupportedException
            or DecoderFallbackException or OperationCanceledException)
        {
            if (request.HttpContext.RequestAborted.IsCancellationRequested
                || fault is BadHttpRequestException { StatusCode: StatusCodes.Status400BadRequest }
                || fault is OperationCanceledException)
            {
                // The client went before its form was whole, or the server broke the connection off as it stopped:
                // nobody waits for an answer, and the rest of a body that never comes is not to be read, which Kestrel
                // would try and then log as a fault of its own.
                request.HttpContext.Abort();
                return;
            }

            // Too large, malformed, or in a character set that cannot be read: answered in words, as a bad field is.
            response.StatusCode = StatusCodes.Status400BadRequest;
            response.ContentType = "text/plain; charset=utf-8";
            await response.WriteAsync("Bad form");
            return;
        }

        var address = $"{request.Scheme}://{request.Host}";
        Reply reply = await server.HandleAsync(
            new Request(request.Method, request.Path.Value ?? "", request.QueryString.Value ?? "", form, address));
        response.StatusCode = reply.Status;
        if (reply.RetryAfter is { } seconds)
            response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
        response.ContentType = reply.ContentType;
        response.ContentLength = reply.Bytes.Length;
        await response.Body.WriteAsync(reply.Bytes);
    }
}
