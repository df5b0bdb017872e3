/*
 * Runs each stage of Stage.All as a theory case of its own, and reads the error for an unknown
 * name back into a list.
 */
namespace Ravelline.Tests;

/// <summary>Plays to every stage.</summary>
public sealed class StageTests
{
    public static TheoryData<string> Stages => [.. Stage.All.Select(stage => stage.Name)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_player_can_reach_the_stage_and_finds_one_page_there(string name) =>
        Assert.Single(Stage.Named(name).Play().ShownPages);

    [Fact]
    public void A_wrong_stage_name_is_answered_with_every_name_that_would_have_been_taken()
    {
        var answer = Assert.Throws<UsageException>(() => Shots.Run(new Arguments(["shots", "no-such-stage"]))).Message;
        // The names follow the first colon and space, and the 2 steps over those two characters.
        var listed = answer[(answer.IndexOf(": ", StringComparison.Ordinal) + 2)..].Split(' ');
        Assert.All(Stage.All.Concat(BlockStages.Each()).Concat(TourStages.Each()), stage => Assert.Contains(stage.Name, listed));
    }
}
