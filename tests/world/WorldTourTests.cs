/*
 * Takes a headless game through many blocks and checks what surrounds the camera: the block under
 * the menu after a run is left, and the scenery in the way of a jetpack flight.
 */
namespace Ravelline.Tests;

/// <summary>What the camera sees on a trip through the scenes.</summary>
public sealed class WorldTourTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Wherever_a_run_is_left_the_menu_opens_on_a_block_that_suits_it(int scene)
    {
        var game = HeadlessGame.AtMenu(settings: new GameSettings { AdsFail = true }).OnEmptyTrack();
        foreach (var (index, left) in TrackScene.All[scene].Blocks.Index())
        {
            // Each block is left both soon after arrival and later on, as a different block may be
            // nearest by then.
            foreach (var seconds in (float[])[0.2f, 1.4f])
            {
                game.GoToBlock(scene, index).Wait(seconds).GoHome().Wait(1.2f);

                var under = Modules.Track.listShowTerrain.MinBy(block => Math.Abs(block.Position.Z))!.Get<TerrainInformation>();
                Assert.True(under.supportMenu, $"Left {seconds} s into {left.Code}, the menu stands on {under.codeTerrain}.");
                // The same game serves the whole scene, so a run has to be under way again before
                // the next block is visited.
                game.StartRun();
            }
        }
    }

    [Theory]
    [InlineData("H14", 1.5f)]
    [InlineData("T01", 1.1f)]
    [InlineData("T11", 0.3f)]
    public void A_crane_a_gate_or_a_roof_gives_way_before_a_flight_takes_the_camera_through_it(string code, float seconds)
    {
        var game = HeadlessGame.AtMenu();
        game.StartAt(code);
        var scenery = new SceneryWatch();
        // The right-hand side is set only after the wait and the pickup, so the check covers the
        // frames of the flight below and not those before it.
        game.Wait(seconds).Take(TypeItems.jetpack).AfterFrame = () => Assert.Null(scenery.Crossed());

        game.Wait(2);
    }
}
