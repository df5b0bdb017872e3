namespace Ravelline.Tests;

/// <summary>The unseen lines across the road are met at any level the runner goes at, on foot or afloat.</summary>
public sealed class CrossingLineTests
{
    [Fact]
    public void A_boat_on_a_canal_knows_when_it_is_under_a_bridge()
    {
        // The bridge spans 58 to 68 of the block.
        HeadlessGame.AtMenu().StartAt("H04").SteerTo("H04", 63);
        Assert.Equal((true, true), (Modules.useBoat, Modules.underBridge));
    }
}
