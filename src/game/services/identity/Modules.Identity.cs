namespace Ravelline.Game;

// How a player is shown to others: avatar, flag and badge.
public static partial class Modules
{
    /// <summary>The high score from which each entry of <see cref="listBadge"/> is worn.</summary>
    private static readonly int[] BadgeScores = [1_000, 5_000, 10_000, 50_000, 100_000, 1_000_000, 10_000_000];

    /// <summary>The player's saved country code, or "Null".</summary>
    public static string OwnCountry =>
        SaveLoadData.LoadData(GetCountryPlayer.CountryKey, true) is { Length: > 0 } code ? code : ScoreServer.Nothing;

    /// <summary>A routine that fetches an avatar into the top panel of the run.</summary>
    public static IEnumerable<Wait> LoadImageTop(string url) => Avatars.Load(url, avatarTop);

    /// <summary>The flag of a country, or the globe for a code that has none.</summary>
    public static Picture GetIconFlag(string code)
    {
        foreach (var flag in listSpriteFlags)
        {
            if (flag.code == code)
                return flag.icon;
        }
        Host.Current.Log.Write(code);
        return iconWorld;
    }

    /// <summary>The badge that a high score earns, if any.</summary>
    public static Picture? GetBadgesSprite(int score) =>
        Array.FindLastIndex(BadgeScores, least => score >= least) is >= 0 and var level ? listBadge[level] : null;

    /// <summary>Shows the badge for a high score on the object's child "Badge".</summary>
    public static void SetBadges(SceneObject holder, int score)
    {
        var badge = holder.Child("Badge").Get<Image>();
        badge.Picture = GetBadgesSprite(score);
        badge.Enabled = badge.Picture is not null;
    }
}
