/*
 * Turns the distance moved in a frame into points and passes the new total on to what depends on
 * it. OnLateFrame calls AddScore after the chain has moved, except in guided runs and while
 * runFront is negative. The score is raised first, because the top speed, the praise and the rival
 * panels read it afterwards.
 */
namespace Ravelline.Game;

// The distance score, and the praise that it earns.
public sealed partial class TerrainController
{
    /// <summary>Points for each unit of distance.</summary>
    public float pointBySpeed = 1;

    private ShownNumber shownScore;

    private void AddScore(float step)
    {
        var gain = step * pointBySpeed * Modules.xPointPlayer;
        Modules.scorePlayer += gain;
        RaiseTopSpeed();
        TaskEvents.Scored(gain);
        // The gain on a bonus road counts in both totals, but only the road's own total is judged
        // for praise there.
        if (Modules.useBonus)
            PraiseBonusRoad(Modules.scoreBonusRoadRun += gain);
        else
            PraiseRun(Modules.scorePlayer);
        shownScore.Show(Modules.textScorePlay, Modules.scorePlayer, "D8");
        RaceWeeklyTop();
        if (Modules.panelHighScoreNow.IsShown)
            RaceRival();
    }

    private static void PraiseRun(float score)
    {
        // Each call tests only the first praise not yet given, so a big jump in score shows its
        // texts over successive calls.
        if (!Modules.mesNormalTextGood)
            Modules.mesNormalTextGood = Praise(score, Modules.scoreNormalTextGood, Modules.textGood);
        else if (!Modules.mesNormalTextAwesome)
            Modules.mesNormalTextAwesome = Praise(score, Modules.scoreNormalTextAwesome, Modules.textAwesome);
        else if (!Modules.mesNormalTextPerfect)
            Modules.mesNormalTextPerfect = Praise(score, Modules.scoreNormalTextPerfect, Modules.textPerfect);
        else if (!Modules.mesNormalTextExellent)
            Modules.mesNormalTextExellent = Praise(score, Modules.scoreNormalTextExellent, Modules.textExcellent);
    }

    private static void PraiseBonusRoad(float score)
    {
        if (!Modules.mesBonusTextAwesome)
            Modules.mesBonusTextAwesome = Praise(score, Modules.scoreBonusTextAwesome, Modules.textAwesome);
        else if (!Modules.mesBonusTextPerfect)
            Modules.mesBonusTextPerfect = Praise(score, Modules.scoreBonusTextPerfect, Modules.textPerfect);
    }

    /// <summary>Shows a text if the score has earned it, and says whether it has.</summary>
    private static bool Praise(float score, int needed, IReadOnlyList<SceneObject> text)
    {
        // The callers store the result in their flag, which keeps the text from showing again.
        if (score >= needed)
            Modules.ShowTextEffect(text);
        return score >= needed;
    }
}
