namespace Ravelline.Tests;

/// <summary>
/// The floor of a block starts where the block starts and is broken only where a gap is drawn. It may stop short of the
/// block's end, as in the temple's last block, where the run stops before the chest. The bonus road, of slabs in the sky
/// with holes between them, is a game of its own and is left out.
/// </summary>
public sealed class FloorTests
{
    private const float Slack = 0.01f;

    /// <summary>The square in the middle of a junction: three lanes each way.</summary>
    private const float Square = 3 * Gauge.Lane;

    /// <summary>Something to stand on, or a gap drawn as one.</summary>
    private static readonly string[] Floors = ["ground", "water", "slipway", "gap", "plank", "slab", "junction"];

    [Fact]
    public void No_block_has_a_slit_in_its_floor()
    {
        var faults = TrackPools.ShippedBlocks.Where(OnTheGround).SelectMany(Slits).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static bool OnTheGround(BlockDescription block) =>
        Everything(block.Props).Any(prop => prop.Prop is "ground" or "water" or "slipway");

    private static IEnumerable<string> Slits(BlockDescription block)
    {
        var reached = 0f;
        var stretches = Everything(block.Props).Where(prop => Floors.Contains(prop.Prop))
            .Select(prop => prop.Prop == "junction"
                ? (From: prop.Z - Square / 2, To: prop.Z + Square / 2)
                : (From: prop.Z, To: prop.Z + prop.Length));
        foreach (var (from, to) in stretches.OrderBy(stretch => stretch.From))
        {
            if (from > reached + Slack)
                yield return $"{block.Code} has no floor from {reached:0.#} to {from:0.#}.";
            reached = Math.Max(reached, to);
        }
    }

    private static IEnumerable<Placement> Everything(Placement[]? props) =>
        (props ?? []).SelectMany(prop => Everything(prop.More).Concat(Everything(prop.Instead)).Prepend(prop));
}
