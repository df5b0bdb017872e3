/*
 * Races a headless run against a ranking planted in `Modules`, whose score, name and avatar arrays
 * run in parallel from best to weakest. Each test fills in the rivals before the run starts, then
 * steps the score up with `Earn` and reads back the panel and `winRunning`.
 */
namespace Ravelline.Tests;

/// <summary>The panels that count down to other players' scores during a run.</summary>
public sealed class ScoreRaceTests
{
    private static Label RivalName => Modules.panelHighScoreNow.Child("TextHighScore").Get<Label>();

    [Fact]
    public void Rivals_are_passed_one_by_one_from_the_weakest_and_the_weekly_top_outranks_them()
    {
        var game = HeadlessGame.AtMenu().Wait(1);
        (Modules.fbHighScore, Modules.fbNameEnemy, Modules.fbAvatarEnemy) = ([9000, 5000], ["Di", "Cy"], ["Null", "Null"]);
        (Modules.countryEnemy, Modules.scoreTop) = (1, 20_000);
        game.OnEmptyTrack().Wait(1.5f);
        Assert.Equal("CY", RivalName.Text);

        game.Earn(5000, 0);
        Assert.Equal(("DI", 0), (RivalName.Text, Modules.winRunning));
        // The gap is taken from the live `scorePlayer`, so points gained besides the 5000 do not
        // upset it: at exactly 5000, 4000 are left before rounding.
        Assert.Equal(Numbers.Round(9000 - Modules.scorePlayer).Text(), Modules.textHighScore.Text);
        Assert.Equal("CY", Assert.Single(Modules.Track.containEffectAvatar.Children).Child("TextHighScore").Get<Label>().Text);

        game.Earn(9000, 0);
        Assert.Equal((false, 3), (Modules.panelHighScoreNow.IsShown, Modules.winRunning));
        Assert.True(Modules.textWorldScore.IsRunning);

        game.Earn(20_000, 0);
        Assert.Equal((false, 4), (Modules.textWorldScore.IsRunning, Modules.winRunning));
    }

    [Fact]
    public void With_nobody_else_in_the_ranking_the_runner_races_the_own_high_score()
    {
        var game = HeadlessGame.AtMenu();
        // The rival arrays stay untouched, which leaves this score as the only target.
        Modules.totalScore = 5000;

        game.OnEmptyTrack().Wait(7);
        Assert.Equal((true, 0), (Modules.panelHighScoreNow.IsShown, Modules.winRunning));

        game.Earn(5000, 0);
        Assert.Equal((false, 1), (Modules.panelHighScoreNow.IsShown, Modules.winRunning));
    }
}
