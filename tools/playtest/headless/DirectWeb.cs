using Ravelline.Backend;

namespace Ravelline.Playtest;

/// <summary>Hands each request straight to a game server, so that its answer is there in the next frame.</summary>
public sealed class DirectWeb(GameServer server) : IWebClient
{
    private const int Remembered = 200;

    /// <summary>The requests sent most lately, oldest first.</summary>
    public Queue<WebRequest> Sent { get; } = [];

    /// <summary>
    /// Sees each request first, and returns true to keep it from the server: to finish it, fail it or leave it hanging.
    /// </summary>
    public Func<WebRequest, bool>? Intercept { get; set; }

    public void Send(WebRequest request)
    {
        if (Sent.Count == Remembered)
            Sent.Dequeue();
        Sent.Enqueue(request);
        if (Intercept?.Invoke(request) == true)
            return;
        if (!Uri.TryCreate(request.Address, UriKind.Absolute, out var address))
        {
            request.Fail();
            return;
        }
        var form = request.Form?.ToDictionary(field => field.Name, field => field.Value);
        var method = form is null ? "GET" : "POST";
        var reply = server.Handle(
            new Request(method, address.AbsolutePath, address.Query, form, address.GetLeftPart(UriPartial.Authority)));
        request.Finish(reply.Status, reply.Bytes);
    }
}
