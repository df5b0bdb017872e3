namespace Ravelline.Tests;

/// <summary>The box that cheers a run which passed someone: it says whom.</summary>
public sealed class WinBoxTests
{
    /// <summary>Passed: the own high score, a friend, the country's top, the world's top.</summary>
    private static readonly IReadOnlyList<string>[] Whom =
        [AllLanguages.topTopYourself, AllLanguages.topTopFriend, AllLanguages.topTopCountry, AllLanguages.topTopWorld];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_win_box_names_who_was_passed(int passed)
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular()).BeatOwnScore();
        Modules.winRunning = passed;
        game.CrashIntoOffer().ClickBeside().Wait(1);

        var whom = Whom[passed - 1];
        Assert.Contains(AllLanguages.playYouWin.Current(), game.Texts);
        Assert.Contains($"({whom.Current()})", game.Texts);
    }
}
