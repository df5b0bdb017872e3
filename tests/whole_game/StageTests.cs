namespace Ravelline.Tests;

/// <summary>Plays to every stage.</summary>
public sealed class StageTests
{
    public static TheoryData<string> Stages => [.. Stage.All.Select(stage => stage.Name)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_player_can_reach_the_stage_and_finds_one_page_there(string name) =>
        Assert.Single(Stage.Named(name).Play().ShownPages);
}
