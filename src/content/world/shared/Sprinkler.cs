namespace Ravelline.Content;

/// <summary>Scatters scenery: the same seed always gives the same draws, so a look is the same at every launch.</summary>
internal sealed class Sprinkler(int seed)
{
    private readonly Random dice = new(seed * 7919 + 13);

    public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public int Below(int count) => dice.Next(count);

    public T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];
}
