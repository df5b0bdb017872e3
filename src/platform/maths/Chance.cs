namespace Ravelline.Platform;

/// <summary>Uniform draws from the game's seed.</summary>
public static class Chance
{
    /// <summary>
    /// A whole number from <paramref name="least"/> up to but not including <paramref name="limit"/>; equal bounds give that
    /// number.
    /// </summary>
    public static int Whole(int least, int limit) => limit <= least ? least : Engine.Current.Dice.Next(least, limit);

    public static float Between(float least, float most) => float.Lerp(least, most, Engine.Current.Dice.NextSingle());

    /// <summary>A number between the two of a pair.</summary>
    public static float Between(Vector2 range) => Between(range.X, range.Y);

    /// <summary>True so many times in a hundred.</summary>
    public static bool Percent(int percent) => Whole(0, 100) < percent;

    /// <summary>One entry of a list, or none when it is empty.</summary>
    public static T? Pick<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : list[Whole(0, list.Count)];
}
