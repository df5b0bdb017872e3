using Microsoft.Data.Sqlite;

namespace Ravelline.Backend;

/// <summary>The game's web server and link server: a request in, a reply out. Any thread may call it.</summary>
/// <param name="dataFolder">Where the ranking is kept; null keeps it in memory.</param>
/// <param name="clock">Its local date picks the daily offers, and its weeks begin on Monday.</param>
/// <param name="assetsFolder">The folder that holds "avatars"; null serves no files.</param>
/// <param name="storeLink">What the link script answers; empty leaves the game its own default.</param>
/// <param name="terrain">Gives the terrain package; null serves none.</param>
public sealed class GameServer(
    string? dataFolder, TimeProvider clock, string? assetsFolder = null, string storeLink = "", Func<byte[]>? terrain = null)
    : IDisposable
{
    private readonly Lock gate = new();
    private readonly ServedFiles files = new(assetsFolder, terrain);
    private RankingStore? store;
    private bool disposed;

    private DateOnly Today => DateOnly.FromDateTime(clock.GetLocalNow().DateTime);

    /// <summary>Answers 400 to a bad request and 500 when the disk fails. It may block, so call it off the game thread.</summary>
    public Reply Handle(Request request)
    {
        try
        {
            return request.Method is "GET" or "POST" ? Route(request) : Reply.Text("Bad method", 400);
        }
        catch (BadFieldException fault)
        {
            return Reply.Text(fault.Message, 400);
        }
        catch (SqliteException fault)
        {
            return Reply.Text(fault.Message, 500);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Their messages name folders of the server, which are none of a player's business.
            return Reply.Text("A file could not be used", 500);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            store?.Dispose();
        }
    }

    private Reply Route(Request request) => request.Path switch
    {
        "/Brackenfold/PostScoreQZ.php" => Run(request, scripts => scripts.PostScore()),
        "/Brackenfold/PostDCScoreQZ.php" => Run(request, scripts => scripts.PostDogecoinScore()),
        "/Brackenfold/GetScoreQZ.php" => Run(request, scripts => scripts.GetWeeklyTop()),
        "/Brackenfold/GetScoreCountryQZ.php" => Run(request, scripts => scripts.GetRivals()),
        "/Brackenfold/GetScoreRankQZ.php" => Run(request, scripts => scripts.GetTier()),
        "/Brackenfold/GetToperQZ.php" => Run(request, scripts => scripts.GetToppers()),
        "/Brackenfold/PostToperQZ.php" => Run(request, scripts => scripts.PostToppers()),
        "/Brackenfold/PostLikeQZ.php" => Run(request, scripts => scripts.PostLike()),
        "/Brackenfold/GetMissions.php" => Reply.Text(DailyOffers.Mission(Today)),
        "/Brackenfold/GetChallenge.php" => Reply.Text(DailyOffers.Challenge(Today)),
        "/Brackenfold/AssetBundles/GetVersion.php" => files.TerrainVersion(),
        "/Brackenfold/AssetBundles/Android/terrainsdata" => files.TerrainPackage(),
        "/Ironmoor/Cindertrack/ChangeLink.php" => Reply.Text(storeLink),
        _ => files.Avatar(request.Path),
    };

    private Reply Run(Request request, Func<ScoreScripts, Reply> script)
    {
        lock (gate)
        {
            if (disposed)
                return Reply.Text("The server has stopped", 503);

            // Opened at first use, so that a ranking file that cannot be read costs the ranking and not the game.
            store ??= new RankingStore(dataFolder);

            // Day 0 was a Monday.
            store.BeginWeek(Today.DayNumber / 7);
            return script(new ScoreScripts(store, request));
        }
    }
}
