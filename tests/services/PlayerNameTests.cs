using System.Text;

namespace Ravelline.Tests;

/// <summary>Names that try to turn round, hide or climb out of their rows, at the server and in the game.</summary>
public sealed class PlayerNameTests : IDisposable
{
    private static readonly string Turned = "\u202eNOSAM e" + new string('\u0301', 64);

    /// <summary>
    /// Priyanka, and a letter with a nukta, a vowel sign and a nasal mark: the vowel sign takes room of its own beside the
    /// letter, so the letter keeps both of its marks.
    /// </summary>
    private const string Hindi = "\u092a\u094d\u0930\u093f\u092f\u0902\u0915\u093e \u091c\u093c\u093f\u0902\u0926\u0932";

    /// <summary>Kyaw Htun: the first letter has a medial and a vowel of two parts beside it, and a mark over it.</summary>
    private const string Burmese = "\u1000\u103b\u1031\u102c\u103a \u1011\u103d\u1014\u103a\u1038";

    private readonly BackendRig rig = new();

    /// <summary>What a player posts as a name, and what others are shown of it: nothing, as of none, if it looks blank.</summary>
    public static TheoryData<string, string> Names => new()
    {
        { Turned, "NOSAM e\u0301\u0301" },
        { new string('\u0e49', 64), "\u0e49\u0e49" },
        { "\u200eAnn\u200f", "Ann" },
        { "Jo\u200bhn\ufeff", "John" },
        { "\u2067\u0639\u0644\u064a\u2069 Sam\u2066", "\u0639\u0644\u064a Sam" },
        { "\U0001F469\u200d\U0001F467", "\U0001F469\U0001F467" },
        { "a\u200b\u0301\u200b\u0301\u200b\u0301\u0301 b\u0308", "a\u0301\u0301 b\u0308" },
        { "Zoë Zoe\u0308 Jose\u0301", "Zoë Zoe\u0308 Jose\u0301" },
        { "Nguye\u0302\u0303n Ngọc", "Nguye\u0302\u0303n Ngọc" },
        { "\u0645\u064f\u062d\u064e\u0645\u0651\u064e\u062f", "\u0645\u064f\u062d\u064e\u0645\u0651\u064e\u062f" },
        { Hindi, Hindi },
        { "\u0e19\u0e49\u0e33\u0e17\u0e34\u0e1e\u0e22\u0e4c", "\u0e19\u0e49\u0e33\u0e17\u0e34\u0e1e\u0e22\u0e4c" },
        { Burmese, Burmese },
        { "\u0915" + new string('\u0903', 31) + "\u0916", "\u0915\u0903\u0903\u0903\u0916" },
        { "\u3164", "" },
        { " \u115f \u1160\u3000", "" },
        { "\uffa0\u2800\u2800", "" },
        { "\u200b\u034f\ufe0f\u00a0", "" },
        { "\u3164Kim \u2800", "\u3164Kim \u2800" },
    };

    public void Dispose() => rig.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void The_server_and_the_game_show_a_name_without_format_characters_or_piled_marks_and_a_blank_one_as_none(
        string posted, string shown)
    {
        rig.Post(posted, 5000, 5000);

        Assert.Equal(shown, rig.Tier().Split(';')[0]);
        Assert.Equal(shown, PlayerNames.Tidy(posted));
    }

    [Fact]
    public void A_server_that_passes_names_as_they_came_still_shows_them_tidied_and_a_typed_name_goes_out_tidied()
    {
        var machine = new Machine().OfRegular();
        machine.Preferences.Delete("name");
        machine.Web.Intercept = request =>
            request.Address.Contains("GetScore") && Answer(request, $"{Turned};Null;9000;9000;0;0;7;0;US\nA\u2028B;Null;8000;8000;0;0;8;0;US");

        var game = HeadlessGame.AtMenu(machine).Type("\u202eRobin\u200b").Press(Key.Enter).Wait(0.5f).OpenRanking();
        var rows = Modules.containRank.FindInTree<PageRank>()!.parentSilver.Children[2..];
        Assert.Equal(["NOSAM e\u0301\u0301", "A B"], rows.Select(row => row.Child("Name").Get<Label>().Text));
        game.Click("Play").WaitUntil(() => Modules.statusGame == StatusGame.play).Wait(1.2f);

        Assert.Equal("A B", Modules.panelHighScoreNow.Child("TextHighScore").Get<Label>().Text);
        game.GoHome().Wait(1);
        Assert.Equal("Robin", machine.Preferences.GetText("name", ""));
        Assert.Contains(machine.Web.Sent, request => request.Address.Contains("&name=Robin&"));
    }

    private static bool Answer(WebRequest request, string body)
    {
        request.Finish(200, Encoding.UTF8.GetBytes(body));
        return true;
    }
}
