/*
 * Turns coin placements into rows of coins: each pattern gives Trail a count and a function from
 * index to position.
 */
namespace Ravelline.Content;

/// <summary>The patterns in which coins are laid.</summary>
internal static class CoinProps
{
    public static SceneObject Line(Placement at, BlockBuilder block) => Trail(at.Number, i => new(0, 0, i * Gauge.CoinGap));

    public static SceneObject Across(Placement at, BlockBuilder block)
    {
        // Two steps for each lane crossed: one lane gives 3 coins, at 0, half a lane and a full
        // lane.
        var steps = 2 * Math.Abs(at.Number);
        var side = Math.Sign(at.Number) * (at.IsFlipped ? -1 : 1);
        return Trail(steps + 1, i => new(side * i * Gauge.Lane / 2, 0, i * Gauge.CoinGap));
    }

    public static SceneObject Arc(Placement at, BlockBuilder block) => Trail(7, i =>
    {
        // Runs from -1 to 1, so the ends lie at 15% of the jump's height.
        var along = (i - 3) / 3f;
        return new(0, Tuning.JumpHeight * (1 - 0.85f * along * along), along * 0.44f * Gauge.JumpLength);
    });

    public static SceneObject Dip(Placement at, BlockBuilder block) =>
        Trail(5, i => new(0, -0.7f + 0.15f * (i - 2) * (i - 2), (i - 2) * Gauge.CoinGap));

    public static SceneObject UpRamp(Placement at, BlockBuilder block) => Trail(3 + at.Number, i =>
    {
        // Height follows z, and stays at the roof once past the ramp's length.
        var z = (i + 0.7f) * Gauge.CoinGap;
        return new(0, Gauge.Roof * MathF.Min(1, z / Gauge.RampLength), z);
    });

    /// <summary>
    /// Adds the hover height, so patterns leave it out.
    /// </summary>
    private static SceneObject Trail(int count, Func<int, Vector3> place) => new SceneObject().Holding(
        Enumerable.Range(0, count).Select(i => ItemTemplates.Coin(phase: i).At(place(i) + Vector3.UnitY * Gauge.Hover)));
}
