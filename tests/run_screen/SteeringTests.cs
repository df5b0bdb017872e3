/*
 * Sends drags and taps to a headless run and reads the outcome from the runner's lane or from the
 * board in use.
 */
namespace Ravelline.Tests;

/// <summary>Swipes and double presses.</summary>
public sealed class SteeringTests
{
    private static readonly Vector2 Middle = new(240, 360);

    /// <summary>
    /// Higher sensitivity needs a shorter drag: 43 is enough at 92, 61 at 0. A drag of 200 still
    /// moves one lane, and an even diagonal none.
    /// </summary>
    [Theory]
    [InlineData(92, 42, 0, 0)]
    [InlineData(92, 43, 0, 1)]
    [InlineData(92, -200, 30, -1)]
    [InlineData(92, 60, -60, 0)]
    [InlineData(0, 60, 0, 0)]
    [InlineData(0, 61, 0, 1)]
    public void A_drag_that_is_long_enough_for_the_sensitivity_is_one_swipe(int sensitivity, float across, float up, int lane)
    {
        var game = HeadlessGame.InRun(new Machine().OfRegular().Saved("SaveSensitivity", sensitivity));
        game.Drag(Middle, Middle + new Vector2(across, up)).Wait(0.4f);
        Assert.Equal(5 * lane, Modules.Hero.Object.Position.X, 0.1f);
    }

    [Fact]
    public void Only_two_quick_presses_in_a_row_take_a_board()
    {
        var game = HeadlessGame.InRun().Tap(Middle).Wait(0.3f).Tap(Middle);
        // The drag parts the taps around it, so the tap after it starts a new pair.
        game.Drag(Middle, Middle + new Vector2(80, 0), frames: 2).Tap(Middle);
        Assert.False(Modules.useSkis);
        game.Tap(Middle);
        Assert.Equal((true, 4), (Modules.useSkis, Modules.totalSkis));
    }
}
