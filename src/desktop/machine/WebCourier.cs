using Ravelline.Backend;
using Ravelline.Game;

namespace Ravelline.Desktop;

/// <summary>Carries the game's requests off its thread: over HTTP, or to the server inside this process.</summary>
/// <param name="patience">How long a whole exchange may take.</param>
internal sealed class WebCourier(GameServer builtIn, ILog log, TimeSpan patience) : IWebClient, IDisposable
{
    private readonly Lazy<HttpClient> http = new(() => new HttpClient());

    /// <summary>
    /// The built-in server takes requests one after another, so that a score is posted before the ranking is read.
    /// </summary>
    private Task lastBuiltIn = Task.CompletedTask;

    public void Send(WebRequest request)
    {
        if (!Uri.TryCreate(request.Address, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            request.Fail();
        else if (address.GetLeftPart(UriPartial.Authority) == GameSettings.BuiltInServer)
            lastBuiltIn = lastBuiltIn.ContinueWith(_ => AskBuiltIn(request, address), TaskScheduler.Default);
        else
            Task.Run(() => Fetch(request, address));
    }

    public void Dispose()
    {
        lastBuiltIn.Wait(patience);
        builtIn.Dispose();
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    private void AskBuiltIn(WebRequest request, Uri address)
    {
        try
        {
            var form = request.Form?.ToDictionary(field => field.Name, field => field.Value);
            var reply = builtIn.Handle(
                new Request(
                    form is null ? "GET" : "POST", address.AbsolutePath, address.Query, form, GameSettings.BuiltInServer));
            request.Finish(reply.Status, reply.Bytes);
        }
        catch (Exception fault)
        {
            Fail(request, address, fault.ToString());
        }
    }

    private async Task Fetch(WebRequest request, Uri address)
    {
        try
        {
            using var limit = new CancellationTokenSource(patience);
            using var message = new HttpRequestMessage(request.Form is null ? HttpMethod.Get : HttpMethod.Post, address);
            if (request.Form is { } form)
                message.Content = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value)));
            using var response = await http.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            await using var stream = await response.Content.ReadAsStreamAsync(limit.Token);

            var body = new MemoryStream();
            var buffer = new byte[16 * 1024];
            while (await stream.ReadAsync(buffer, limit.Token) is > 0 and var count)
            {
                body.Write(buffer, 0, count);
                if (body.Length > request.MaxBytes)
                    throw new InvalidDataException("The reply is too long.");
                request.Progress = (float)body.Length / response.Content.Headers.ContentLength ?? 0;
            }
            request.Finish((int)response.StatusCode, body.ToArray());
        }
        catch (Exception fault)
        {
            Fail(request, address, fault.Message);
        }
    }

    /// <summary>
    /// Whatever went wrong, the game must hear of it, or it would wait for ever. The query may name the player, and is not
    /// logged.
    /// </summary>
    private void Fail(WebRequest request, Uri address, string reason)
    {
        log.Write($"{address.GetLeftPart(UriPartial.Path)} failed: {reason}");
        request.Fail();
    }
}
