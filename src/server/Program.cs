using Ravelline.Backend;

namespace Ravelline.Server;

/// <summary>The game server over HTTP, so that players can share one ranking.</summary>
internal static class Program
{
    // The game's largest request, a score post, is a few hundred bytes.
    private const int RequestLimitBytes = 16 * 1024;

    private static void Main(string[] args)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        using var server = new GameServer(
            Setting("RAVELLINE_HOME") ?? Path.Combine(userData, "Ravelline"),
            TimeProvider.System,
            assets,
            Setting("RAVELLINE_STORE_LINK") ?? "",
            () => File.ReadAllBytes(Path.Combine(assets, "terrainsdata")));

        var options = new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory };
        WebApplicationBuilder builder = WebApplication.CreateBuilder(options);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = RequestLimitBytes);

        // The request log would print each query, and with it the players' device ids.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        WebApplication app = builder.Build();
        app.Run(context => Serve(server, context.Request, context.Response));
        app.Run();
    }

    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private static async Task Serve(GameServer server, HttpRequest request, HttpResponse response)
    {
        Dictionary<string, string>? form;
        try
        {
            form = request.HasFormContentType
                ? (await request.ReadFormAsync()).ToDictionary(field => field.Key, field => field.Value.ToString())
                : null;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or NotSupportedException)
        {
            // Too large, malformed, or in a character set that cannot be read.
            response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var address = $"{request.Scheme}://{request.Host}";
        Reply reply = server.Handle(
            new Request(request.Method, request.Path.Value ?? "", request.QueryString.Value ?? "", form, address));
        response.StatusCode = reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength = reply.Bytes.Length;
        await response.Body.WriteAsync(reply.Bytes);
    }
}
