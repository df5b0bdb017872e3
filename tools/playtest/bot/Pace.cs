namespace Ravelline.Playtest;

/// <summary>How often good things happen in a run: the figures by which the blocks and the prices are tuned.</summary>
public sealed class Pace
{
    /// <summary>
    /// A canal, a drone and its lift may follow one another; within so many seconds they count as one set piece.
    /// </summary>
    private const float LeastPause = 6;

    private float seconds, points, sinceSetPiece = LeastPause;
    private int diamonds, powerUps, setPieces;

    /// <summary>The averages over some runs.</summary>
    public static object Summary(List<Pace> runs)
    {
        var seconds = runs.Sum(run => run.seconds);
        return new
        {
            seconds_per_power_up = Ratio(seconds, runs.Sum(run => run.powerUps)),
            seconds_per_set_piece = Ratio(seconds, runs.Sum(run => run.setPieces)),
            diamonds_per_minute = Ratio(60 * runs.Sum(run => run.diamonds), seconds),

            // The median, since a secret box can multiply one run's score many times over.
            points_per_second = runs.Select(run => Ratio(run.points, run.seconds)).Order().ElementAtOrDefault(runs.Count / 2),
            ended_within_20_seconds = runs.Count(run => run.seconds < 20),
        };

        static double Ratio(double amount, double per) => Math.Round(amount / Math.Max(per, 1), 1);
    }

    public void Watch()
    {
        seconds += Engine.FrameSeconds;
        (diamonds, points) = (Modules.coinPlayer, Modules.scorePlayer);
        sinceSetPiece += Engine.FrameSeconds;
        if (!Modules.useBoat && !Modules.useBonus && !Modules.useTemple && Modules.statusGame != StatusGame.flyScene
            && !Modules.listFlyCam.Exists(drone => drone.IsShown))
            return;
        if (sinceSetPiece >= LeastPause)
            setPieces++;
        sinceSetPiece = 0;
    }

    public void Meet(TypeItems kind)
    {
        if (kind is TypeItems.magnet or TypeItems.sneaker or TypeItems.xpoint or TypeItems.doubleCoin or TypeItems.blueArrow
            or TypeItems.jetpack or TypeItems.trampoline or TypeItems.jetball or TypeItems.hoverbike)
            powerUps++;
    }
}
