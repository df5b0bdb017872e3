/*
 * Plays the temple and the bonus road with a steered runner. RunToThePrize carries a run to the
 * scene's last block and on until play has resumed, so a test can call it twice in one game and
 * meet the scene as the first run left it. BlockUnderfoot tells the tests where the runner is.
 */
namespace Ravelline.Tests;

/// <summary>The temple and the bonus road as they are laid out, run from end to end.</summary>
public sealed class SideSceneTests
{
    /// <summary>
    /// The last match wins, so the list must run in the direction of travel. A block 40 long counts
    /// once its Z has come down to 20.
    /// </summary>
    private static string BlockUnderfoot => Modules.Track.listShowTerrain.Select(block => block.Get<TerrainInformation>())
        .Last(block => block.Object.Position.Z <= block.lengthTerrain / 2).codeTerrain;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_temple_can_be_run_to_its_chest_again_after_its_junctions_have_swung(int seed)
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular(), seed);
        RunToThePrize(game.InTemple(), Temple.Scene);
        RunToThePrize(game.InTemple(), Temple.Scene);
    }

    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.1f)]
    [InlineData(1.58f)]
    public void The_bonus_road_can_be_run_to_its_prize_again_after_its_slabs_have_dropped(float speed)
    {
        var game = HeadlessGame.InRun(new Machine().OfRegular());
        Modules.speedGame = speed;
        RunToThePrize(game.OnBonusRoad(), BonusRoad.Scene);
        RunToThePrize(game.OnBonusRoad(), BonusRoad.Scene);
    }

    /// <summary>
    /// Each of the 14 delays, from 0 to 13 frames after reaching B03, gets a new game, so the key
    /// press falls at a different point around the seam.
    /// </summary>
    [Theory]
    [InlineData(0.75f)]
    [InlineData(1.58f)]
    public void No_jump_is_lost_at_the_seam_between_two_sinking_slabs(float speed) =>
        Assert.All(Enumerable.Range(0, 14), frames =>
    {
        var game = HeadlessGame.InRun(new Machine().OfRegular());
        Modules.speedGame = speed;
        game.OnBonusRoad().WaitUntil(() => BlockUnderfoot == "B03").Frames(frames).Press(Key.Up).Wait(0.3f);
        Assert.InRange(Modules.Hero.Object.Position.Y, 3, 5);
    });

    private static void RunToThePrize(HeadlessGame game, TrackScene scene)
    {
        game.SteerUntil(() => Modules.statusGame != StatusGame.play);
        Assert.Equal(scene.Blocks[^1].Code, BlockUnderfoot);
        Assert.True(Modules.Hero.Object.Position.Y > -1, "The runner has missed the prize and fallen off the end.");
        // Play resumes before the runner has landed, so steering goes on until the jump is over
        // and the next run can start from the ground.
        game.WaitUntil(() => Modules.statusGame == StatusGame.play)
            .SteerUntil(() => Modules.Hero.IsFinishJump() && Modules.Hero.Object.Position.Y < 1);
    }
}
