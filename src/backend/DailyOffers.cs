using static System.FormattableString;

namespace Ravelline.Backend;

/// <summary>The mission and the word of a date. Each line begins with the date, so none repeats an earlier one.</summary>
internal static class DailyOffers
{
    private const int MissionItems = 6;

    // All must be gathered in one run. Five counts, six items and seven rewards come round together every 210 days.
    private static readonly int[] MissionCounts = [5, 7, 4, 8, 6];

    // A mission pays the least amount; for a word the game draws from the least up to, but not including, the limit.
    private static readonly (int Kind, int Least, int Limit)[] Rewards =
    [
        (0, 2000, 4000), // coins
        (1, 2, 4), // keys
        (2, 3, 6), // hoverboards
        (3, 1, 3), // head starts
        (4, 2, 4), // score boosters
        (5, 1, 3), // wheel spins
        (6, 1, 3), // scratch cards
    ];

    private static readonly string[] Words =
    [
        "SUNNY", "JUMP", "ROCKET", "BREEZE", "GLOW", "RAINBOW", "MAPLE", "DASH", "PUZZLE", "HAPPY", "COMET", "KITE",
        "MEADOW", "BRAVE", "SPARKLE", "WAVE", "MANGO", "JUNGLE", "STAR", "PENGUIN", "LUCKY", "ZOOM", "GARDEN", "OTTER",
        "QUEST", "BALLOON", "HERO", "RIVER", "BOUNCE", "PLAY", "HONEY", "DOLPHIN", "SWIFT", "MOON", "PICNIC", "CLOUD",
        "TAXI", "VOYAGE", "SMILE", "LANTERN", "LEAP", "PANDA", "FRIEND", "MAGIC", "WISH", "CRYSTAL", "LEMON", "SPRINT",
        "GIFT", "OCEAN", "GIGGLE", "TIGER", "JOURNEY", "SONG", "BERRY", "ISLAND", "DREAM", "HOPE", "BLOSSOM", "ZEBRA",
        "WONDER", "CAKE", "PIXEL", "SUMMIT", "DANCE", "FIREFLY", "GOLD",
    ];

    /// <summary>Day number; date; item; count; reward kind; reward amount.</summary>
    public static string Mission(DateOnly date)
    {
        var day = date.DayNumber;
        var (kind, amount, _) = Rewards[day % Rewards.Length];
        return Invariant($"{Heading(date)};{day % MissionItems};{MissionCounts[day % MissionCounts.Length]};{kind};{amount}");
    }

    /// <summary>Day number; date; word; reward kind; reward range.</summary>
    public static string Challenge(DateOnly date)
    {
        var day = date.DayNumber;

        // Three steps ahead of the mission, so that the two never pay in the same kind.
        var (kind, least, limit) = Rewards[(day + 3) % Rewards.Length];
        return Invariant($"{Heading(date)};{Words[day % Words.Length]};{kind};{least},{limit}");
    }

    // The game saves the whole line, and its save keeps only Latin letters, digits and the signs ; - . , /
    private static string Heading(DateOnly date) => Invariant($"{date.DayNumber};{date:yyyy-MM-dd}");
}
