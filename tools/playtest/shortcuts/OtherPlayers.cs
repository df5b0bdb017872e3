using Ravelline.Backend;

namespace Ravelline.Playtest;

/// <summary>Puts other players on a machine's server, as if their games had posted.</summary>
public static class OtherPlayers
{
    /// <param name="hero">The catalogue code of the hero whose avatar the player has, if any.</param>
    public static Machine WithPlayer(this Machine machine, string name, int score, string country = "US", string? hero = null)
    {
        var form = new Dictionary<string, string>
        {
            ["table"] = "useGorseLane",
            ["idUser"] = $"device{score.Text()}{country}",
            ["name"] = name,
            ["avatar"] = hero is null ? "Null" : $"{GameSettings.BuiltInServer}/Brackenfold/Avatars/{hero}.jpg",
            ["score"] = score.Text(),
            ["scoreWeek"] = score.Text(),
            ["country"] = country,
        };
        var request = new Request("POST", "/Brackenfold/PostScoreQZ.php", "", form, GameSettings.BuiltInServer);
        var reply = machine.Server.Handle(request);
        return reply.Status == 200 ? machine : throw new ArgumentException($"The server refused {name}.", nameof(name));
    }

    /// <summary>Players for every tier, with names in every script and one that does not fit.</summary>
    public static Machine WithCrowd(this Machine machine) => machine
        .WithPlayer("Marguerite", 14_820_355, "FR", "003")
        .WithPlayer("はやて", 11_204_870, "JP", "004")
        .WithPlayer("Соня", 4_310_990, "RU", "002")
        .WithPlayer("Wolfgang von Weitweg-Hohenlohe", 2_050_400, "DE", "006")
        .WithPlayer("ليلى", 1_000_000, "SA", "005")
        .WithPlayer("Tiago", 733_120, "BR", "007")
        .WithPlayer("지우", 86_400, "KR", "001")
        .WithPlayer("Sam", 23_750, "US", "006")
        .WithPlayer("Guest", 6_100, "Null")
        .WithPlayer("Ngọc", 1_480, "VN", "002");

    /// <summary>
    /// Players whose names try to draw outside their rows: a stack of accents over a letter, a stack of marks under one, a name
    /// that turns itself round, one that would be markup, and one far too long; with honest names around them, whose own
    /// marks must stay. Only scripts that the game has fonts for, so that the pictures find every glyph.
    /// </summary>
    public static Machine WithTroublemakers(this Machine machine) => machine
        .WithPlayer("Marguerite", 14_820_355, "FR", "003")
        .WithPlayer("Zoe\u0308 Marchand", 9_400_000, "FR", "003")
        .WithPlayer("\u202eNOSAM e" + new string('\u0301', 64), 8_800_000, "US", "002")
        .WithPlayer("\u0628" + new string('\u0650', 64), 7_600_000, "SA", "004")
        .WithPlayer("\u0645\u064f\u062d\u064e\u0645\u0651\u064e\u062f", 6_500_000, "SA", "005")
        .WithPlayer("Bartholomew Maximilian Featherstonehaugh-Wolfenbüttel", 5_200_000, "GB", "006")
        .WithPlayer("<color=red>Wolfgang</color>", 5_100_000, "DE", "006")
        .WithPlayer("Jose\u0301", 5_000_000, "ES", "007")
        .WithPlayer("Ngọc", 2_000_000, "VN", "002")
        .WithPlayer("Tiago", 733_120, "BR", "007");
}
