using Ravelline.Backend;

namespace Ravelline.Server;

/// <summary>The game server over HTTP, so that players can share one ranking.</summary>
internal static class Program
{
    // The game's largest request, a score post, is a few hundred bytes.
    private const int RequestLimitBytes = 16 * 1024;

    // The game asks again within seconds, or not for minutes; a connection that says nothing for longer is let go,
    // so that those who open connections and leave them cannot take the places of players.
    private static readonly TimeSpan IdleLimit = TimeSpan.FromSeconds(10);

    // A request's head is a few hundred bytes, which any player's line sends in well under a second.
    private static readonly TimeSpan HeadLimit = TimeSpan.FromSeconds(5);

    private static void Main(string[] args)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        using var server = new GameServer(
            ServerLimits.DataFolder(Setting("RAVELLINE_HOME"), userData),
            TimeProvider.System,
            assets,
            Setting("RAVELLINE_STORE_LINK") ?? "",
            () => File.ReadAllBytes(Path.Combine(assets, "terrainsdata")));

        var options = new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory };
        WebApplicationBuilder builder = WebApplication.CreateBuilder(options);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = RequestLimitBytes;
            kestrel.Limits.KeepAliveTimeout = IdleLimit;
            kestrel.Limits.RequestHeadersTimeout = HeadLimit;
            if (ServerLimits.DescriptorLimit() is { } descriptors)
                kestrel.Limits.MaxConcurrentConnections = ServerLimits.ConnectionCap(descriptors);
        });

        // The request log would print each query, and with it the players' device ids.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // Under a flood it would write a line for each connection that it turns away, and wait for the console to take it.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);

        WebApplication app = builder.Build();
        app.Run(context => Serve(server, context.Request, context.Response));
        app.Run();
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
        catch (Exception fault) when (fault is IOException or InvalidDataException or NotSupportedException)
        {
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
        response.ContentType = reply.ContentType;
        response.ContentLength = reply.Bytes.Length;
        await response.Body.WriteAsync(reply.Bytes);
    }
}
