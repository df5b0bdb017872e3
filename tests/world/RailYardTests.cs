/*
 * Holds the game's speed at zero beside a platform and follows its departure board through more
 * than one full round of trains.
 */
namespace Ravelline.Tests;

/// <summary>The rail yard, on foot.</summary>
public sealed class RailYardTests
{
    [Fact]
    public void A_platforms_departure_board_shows_one_train_at_a_time_and_turns_to_each_in_turn()
    {
        var game = HeadlessGame.AtMenu().StartAt("R13");
        Modules.speedGame = 0;
        var board = Modules.Track.listShowTerrain[1].FindInTree<AddChangeMesh>()!.Object;
        game.Frames(2);
        var lines = Assert.Single(board.Children).Get<ChangeMesh>().listMesh;

        int NextTrain()
        {
            // If no line were shown the index would be -1, which also ends the wait below, but
            // Assert.Single then fails.
            var last = lines.FindIndex(line => line.IsShown);
            game.WaitUntil(() => lines.FindIndex(line => line.IsShown) != last, 4.5f);
            return Assert.Single(lines.Index(), line => line.Item.IsShown).Index;
        }

        // The first line is showing at the start, so four turns over three lines give 1, 2, 0 and
        // 1 again.
        Assert.Equal([1, 2, 0, 1], Enumerable.Range(0, 4).Select(_ => NextTrain()).ToList());
    }
}
