using System.Text;
using Ravelline.Desktop;

namespace Ravelline.Tests;

/// <summary>The game's log file, which takes in texts from outside, such as the server's replies.</summary>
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
        { "Xử lý cộng 500 Coins 走れ 😀 مرحبا", "Xử lý cộng 500 Coins 走れ 😀 مرحبا" },
        { new string('x', 2000), new string('x', 2000) },
        {
            "version: 1" + new string('\n', 300_000),
            "version: 1" + string.Concat(Enumerable.Repeat(@"\n", 995)) + " … (300010 characters in all)"
        },
    };

    /// <summary>
    /// Each entry is one line of text, with what is not text written out, so that no reply can forge a line, make the file
    /// binary or fill it; and the ordinary text of the game's own entries stays as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries), DisableDiscoveryEnumeration = true)]
    public void Each_entry_is_one_line_of_text_cut_to_a_readable_length(string message, string line)
    {
        using (var folder = new HomeFolder(home.Path))
        {
            var log = new FileLog(folder);
            log.Write(message);
            log.Write("next");
        }

        var written = File.ReadAllText(home.PathOf("log.txt"), new UTF8Encoding(false, throwOnInvalidBytes: true));
        Assert.Equal([line, "next", ""], written.Split(Environment.NewLine).Select(entry => entry.Split(' ', 2)[^1]));
    }
}
