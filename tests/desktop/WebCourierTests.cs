/*
 * Sends requests through a WebCourier, either to a scripted TCP server on this machine or to the
 * GameServer built into the game. Serve accepts one connection, reads until a marker, sends a
 * fixed reply and then closes, hangs or floods. Exchange builds an engine around the courier and
 * runs frames until the request is done, since completion is awaited by frames. A test that uses
 * the TCP server must call Serve before Exchange, which blocks.
 */
using System.Net.Sockets;
using System.Text;
using Ravelline.Backend;
using Ravelline.Desktop;

namespace Ravelline.Tests;

/// <summary>Requests to a real server and to the built-in one.</summary>
public sealed class WebCourierTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port. Address reads it from the listener, which knows
    /// it once the constructor has called Start.
    /// </summary>
    private readonly TcpListener listener = new(System.Net.IPAddress.Loopback, 0);

    public WebCourierTests() => listener.Start();

    private string Address => $"http://{listener.LocalEndpoint}/script";

    public void Dispose() => listener.Dispose();

    [Theory]
    [InlineData("", "hangs")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\nhalf", "hangs")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\nhalf", "closes")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n", "floods")]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 4\r\n\r\nDone", "closes")]
    [InlineData("not a web server\r\n\r\n", "closes")]
    public void A_request_to_a_bad_server_ends_as_a_failure(string reply, string then)
    {
        // Not awaited, because a hanging or flooding server goes on until the client leaves.
        _ = Serve(reply, then);

        // Only a hanging server may be ended by the time limit.
        var request = Exchange(() => WebRequest.Get(Address), patienceSeconds: then == "hangs" ? 0.3 : 600);

        // A failure gives no text, even where "half" or the body of the 500 reply had arrived.
        Assert.Equal((false, ""), (request.Succeeded, request.Text));
    }

    [Fact]
    public async Task A_form_is_posted_encoded_and_the_reply_comes_back()
    {
        // Reading to the end of the headers could miss the body. "%26", the encoded ampersand, is
        // the last thing in the form, so waiting for it gets the whole request.
        var heard = Serve("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nDone", "closes", until: "%26");

        Assert.Equal("Done", Exchange(() => WebRequest.Post(Address, ("name", "Zoë &"))).Text);
        Assert.EndsWith("name=Zo%C3%AB+%26", await heard);
    }

    [Theory]
    [InlineData(GameSettings.BuiltInServer + "/Brackenfold/GetMissions.php", true)]
    [InlineData(GameSettings.BuiltInServer + "/nothing", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("no address", false)]
    public void The_built_in_server_answers_with_no_port_and_other_schemes_fail(string address, bool succeeds) =>
        Assert.Equal(succeeds, Exchange(() => WebRequest.Get(address)).Succeeded);

    private static WebRequest Exchange(Func<WebRequest> send, double patienceSeconds = 600)
    {
        using var web =
            new WebCourier(new GameServer(null, TimeProvider.System), new RecordingLog(), TimeSpan.FromSeconds(patienceSeconds));
        // Get and Post are static and are handed no engine, so the request is passed as a function
        // and sent after the engine exists.
        var engine = new Engine(new Machine().NewHost() with { Web = web }, 1, _ => []);
        var request = send();
        // With the default patience of 600 seconds, this one-minute limit is what fails a request
        // that never ends.
        Assert.True(SpinWait.SpinUntil(IsDone, TimeSpan.FromMinutes(1)));
        return request;

        bool IsDone()
        {
            engine.Frame();
            return request.IsDone;
        }
    }

    private Task<string> Serve(string reply, string then, string until = "\r\n\r\n") => Task.Run(async () =>
    {
        using var socket = await listener.AcceptSocketAsync();
        var (heard, buffer) = ("", new byte[4096]);
        // Receiving 0 bytes means that the client has closed, which ends the loop even without the
        // marker.
        while (!heard.Contains(until) && await socket.ReceiveAsync(buffer) is > 0 and var count)
            heard += Encoding.ASCII.GetString(buffer, 0, count);
        await socket.SendAsync(Encoding.ASCII.GetBytes(reply));
        // Ends by the exception that sending raises once the client has gone.
        while (then == "floods")
            await socket.SendAsync(buffer);
        // Keeps the connection open and silent until the client gives up.
        if (then == "hangs")
            await socket.ReceiveAsync(buffer);
        return heard;
    });
}
