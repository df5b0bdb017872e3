/*
 * Goes home from each block of the first three scenes, 0.2 s and 1.4 s after reaching it, and
 * checks that the menu then stands on a block with supportMenu set.
 */
using Ravelline.Playtest;

namespace Ravelline.Tests;

public class WorldTourTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Wherever_a_run_is_left_the_menu_opens_on_a_block_that_suits_it(int scene)
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack();
        foreach (var (index, left) in TrackScene.All[scene].Blocks.Index())
        {
            foreach (var seconds in (float[])[0.2f, 1.4f])
            {
                game.GoToBlock(scene, index).Wait(seconds).Click("pause").Click("Home").Wait(1.2f);

                // The block nearest to Z zero counts as the one under the menu.
                var under = Modules.Track.listShowTerrain.MinBy(block => Math.Abs(block.Position.Z))!.Get<TerrainInformation>();
                Assert.True(under.supportMenu, $"Left {seconds} s into {left.Code}, the menu stands on {under.codeTerrain}.");
                game.StartRun();
            }
        }
    }
}
