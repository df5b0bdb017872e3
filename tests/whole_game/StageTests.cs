namespace Ravelline.Tests;

public sealed class StageTests
{
    public static TheoryData<string> Stages => [.. Stage.All.Select(stage => stage.Name)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_player_can_reach_the_stage_and_finds_one_page_there(string name) =>
        Assert.Single(Stage.All.Single(stage => stage.Name == name).Play().ShownPages);
}
