using System.Text;

namespace Ravelline.Platform;

/// <summary>
/// Carries requests. It answers each one, sooner or later and from any thread, through <see cref="WebRequest.Finish"/>.
/// </summary>
public interface IWebClient
{
    void Send(WebRequest request);
}

/// <summary>A request to a web server. Its answer shows at the start of a frame, on the game's thread.</summary>
public sealed class WebRequest : IShared
{
    /// <summary>The size that a reply may have unless the request says otherwise.</summary>
    private const int DefaultMaxBytes = 256 * 1024;

    private volatile Answer? answer;

    private WebRequest(string address, IReadOnlyList<(string Name, string Value)>? form, int maxBytes) =>
        (Address, Form, MaxBytes) = (address, form, maxBytes);

    public string Address { get; }

    /// <summary>The fields of a form post; none for a GET.</summary>
    public IReadOnlyList<(string Name, string Value)>? Form { get; }

    /// <summary>A longer reply is a failure.</summary>
    public int MaxBytes { get; }

    /// <summary>The share of the reply that has arrived, where the client can tell.</summary>
    public float Progress { get; set; }

    public bool IsDone { get; private set; }

    /// <summary>It is done, and the server answered with a status of success. An error page is never data.</summary>
    public bool Succeeded { get; private set; }

    /// <summary>The reply's body; empty unless the request succeeded.</summary>
    public byte[] Bytes => Succeeded ? answer!.Body : [];

    /// <inheritdoc cref="Bytes"/>
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string address, int maxBytes = DefaultMaxBytes) => Send(new WebRequest(address, null, maxBytes));

    public static WebRequest Post(string address, params (string Name, string Value)[] form) =>
        Send(new WebRequest(address, form, DefaultMaxBytes));

    /// <summary>For the client: the server answered.</summary>
    public void Finish(int status, byte[] body) => answer = new Answer(status, body);

    /// <summary>For the client: no answer will come.</summary>
    public void Fail() => Finish(0, []);

    /// <summary>Shows the answer to the game if it has come, and says whether it has.</summary>
    internal bool Deliver()
    {
        if (answer is not { } arrived)
            return false;
        Succeeded = arrived.Status is >= 200 and < 300 && arrived.Body.Length <= MaxBytes;
        return IsDone = true;
    }

    private static WebRequest Send(WebRequest request)
    {
        Engine.Current.Requests.Add(request);
        Host.Current.Web.Send(request);
        return request;
    }

    private sealed record Answer(int Status, byte[] Body);
}
