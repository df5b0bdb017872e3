using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Ravelline.Desktop;
using Ravelline.Server;

namespace Ravelline.Tests;

/// <summary>The game's log file and the server's log, which take in texts from outside, such as replies and fields.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly ScratchHome home = new();

    public void Dispose() => home.Dispose();

    // Rubbish bytes are read as the game reads a reply, as UTF-8, where what is no letter becomes the replacement character.
    public static TheoryData<string, string> Entries() => new()
    {
        {
            "post scoreDone\n2027-01-04T00:00:00 The save was lost\r\n",
            @"post scoreDone\n2027-01-04T00:00:00 The save was lost\r\n"
        },
        {
            Encoding.UTF8.GetString([0x00, 0x1B, 0x5B, 0x32, 0x4A, 0xFF, 0x07, 0x7F, 0xC2, 0x85]),
            @"\0\u001B[2J" + "\uFFFD" + @"\u0007\u007F\u0085"
        },
        { "a\tb\u2028c\u2029d\uD800e", @"a\tb\u2028c\u2029d\uD800e" },
        { @"forged\n2027-01-04T00:00:00 line \u202E C:\saves", @"forged\\n2027-01-04T00:00:00 line \\u202E C:\\saves" },
        {
            "\u202Ecod.exe\u202C \u202A\u202B\u202D \u2066\u2067\u2068\u2069 \u200E\u200F\u061C",
            @"\u202Ecod.exe\u202C \u202A\u202B\u202D \u2066\u2067\u2068\u2069 \u200E\u200F\u061C"
        },
        { "Xử lý cộng 500 Coins 走れ 😀 مرحبا", "Xử lý cộng 500 Coins 走れ 😀 مرحبا" },
        { new string('x', 2000), new string('x', 2000) },
        {
            "version: 1" + new string('\n', 300_000),
            "version: 1" + string.Concat(Enumerable.Repeat(@"\n", 995)) + " … (300010 characters in all)"
        },
    };

    /// <summary>
    /// Each entry is one line of text, in the game's log and in the server's alike, with what is not plain text written
    /// out, so that no reply or field can forge a line or an escape, turn a line round, make the file binary or fill it;
    /// and the ordinary text of the game's own entries stays as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries), DisableDiscoveryEnumeration = true)]
    public void Each_entry_is_one_line_of_text_cut_to_a_readable_length_in_the_game_and_the_server_alike(
        string message, string line)
    {
        using (var folder = new HomeFolder(home.Path))
        {
            using var log = new FileLog(folder);
            log.Write(message);
            log.Write("next");
        }
        var written = File.ReadAllText(home.PathOf("log.txt"), new UTF8Encoding(false, throwOnInvalidBytes: true));
        Assert.Equal([line, "next", ""], written.Split(Environment.NewLine).Select(entry => entry.Split(' ', 2)[^1]));

        using var server = new StringWriter();
        var entry = new LogEntry<string>(LogLevel.Error, "Ravelline.Backend.GameServer", 0, message, null, (text, _) => text);
        new OneLineFormatter().Write(entry, null, server);
        Assert.Equal($"fail: Ravelline.Backend.GameServer[0] {line}{Environment.NewLine}", server.ToString());
    }

    /// <summary>
    /// Two faults that come back in turn in every frame for a minute, as a behaviour's that fails and a sound's, are each
    /// written once, then counted, and once more when they have stopped; one that the game closes on is counted as it
    /// closes.
    /// </summary>
    [Fact]
    public void Faults_that_come_back_in_turns_are_each_written_once_then_counted_once_a_minute_and_at_their_end_or_the_close()
    {
        var clock = new HandClock();
        using (var folder = new HomeFolder(home.Path))
        {
            using var log = new FileLog(folder, time: clock);
            for (var frame = 0; frame < 3600; frame++)
            {
                log.Write("The chaser failed");
                log.Write("A sound could not be played");
                clock.Now += TimeSpan.FromSeconds(1 / 60.0);
            }
            clock.Now += TimeSpan.FromMinutes(2);
            for (var frame = 0; frame < 5; frame++)
                log.Write("The window lost its picture");
        }

        var written = File.ReadAllLines(home.PathOf("log.txt")).Select(entry => entry.Split(' ', 2)[^1]);
        Assert.Equal(
            [
                "The chaser failed",
                "A sound could not be played",
                "The same again 3599 times since it was last written: The chaser failed",
                "The same again 3599 times since it was last written: A sound could not be played",
                "Not seen for a minute, after 3600 times in all: The chaser failed",
                "Not seen for a minute, after 3600 times in all: A sound could not be played",
                "The window lost its picture",
                "The same again 4 times since it was last written: The window lost its picture",
            ],
            written);
    }
}
