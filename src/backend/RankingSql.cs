namespace Ravelline.Backend;

/// <summary>Every statement that the ranking runs. All are constants; values travel only as parameters.</summary>
internal static class RankingSql
{
    // An index ends with the row id, so each of these also yields equal scores with the older player first.
    public const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY,
            device TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL,
            avatar TEXT NOT NULL,
            country TEXT NOT NULL,
            score INTEGER NOT NULL,
            week INTEGER NOT NULL,
            week_score INTEGER NOT NULL,
            last_posted INTEGER NOT NULL,
            dogecoin_score INTEGER NOT NULL,
            likes INTEGER NOT NULL DEFAULT 0
        ) STRICT;
        CREATE INDEX IF NOT EXISTS by_score ON players (score DESC);
        CREATE INDEX IF NOT EXISTS by_week ON players (week, week_score DESC);
        CREATE INDEX IF NOT EXISTS by_country ON players (country, week, week_score DESC);
        CREATE TABLE IF NOT EXISTS places (
            week INTEGER NOT NULL,
            place INTEGER NOT NULL,
            player INTEGER NOT NULL REFERENCES players,
            collected INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (week, place)
        ) STRICT, WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS likes (
            player INTEGER NOT NULL REFERENCES players,
            device TEXT NOT NULL,
            PRIMARY KEY (player, device)
        ) STRICT, WITHOUT ROWID;
        CREATE TRIGGER IF NOT EXISTS like_given AFTER INSERT ON likes BEGIN
            UPDATE players SET likes = likes + 1 WHERE id = new.player;
        END;
        CREATE TRIGGER IF NOT EXISTS like_taken_back AFTER DELETE ON likes BEGIN
            UPDATE players SET likes = max(0, likes - 1) WHERE id = old.player;
        END;
        """;

    // What the game posts as its weekly score is its best since launch. One left open over Sunday night goes on
    // repeating last week's best, so a weekly score counts only when it differs from the one posted before it.
    // The game also forgets its avatar at each launch, so "Null" leaves the stored one alone.
    //
    // SQLite rewrites a row's entry in each index over a column that an update sets, even when its value stays, and most
    // posts better neither score. So the indexed columns are set by updates of their own, only when they change, and
    // ahead of the last one, which records the weekly score posted: a post that betters nothing changes one page alone.
    public const string Post = """
        UPDATE players SET
            country = $country,
            week = max(week, $week),
            week_score = max(iif(week < $week, 0, week_score), iif($weekScore <> last_posted, $weekScore, 0))
        WHERE device = $device
            AND (country <> $country OR week < $week OR ($weekScore > week_score AND $weekScore <> last_posted));
        UPDATE players SET score = $score WHERE device = $device AND score < $score;
        INSERT INTO players (device, name, avatar, country, score, week, week_score, last_posted, dogecoin_score)
        VALUES ($device, $name, $avatar, $country, $score, $week, ifnull($weekScore, 0), ifnull($weekScore, 0), $dogecoin)
        ON CONFLICT (device) DO UPDATE SET
            name = $name,
            avatar = iif($avatar = 'Null', avatar, $avatar),
            last_posted = ifnull($weekScore, last_posted),
            dogecoin_score = max(dogecoin_score, $dogecoin)
        """;

    public const string WeeklyTop = $"{Rows} WHERE {ScoredInWeek} ORDER BY week_score DESC, id {Limit}";

    public const string Rivals = $"{Rows} WHERE country = $country AND {ScoredInWeek} ORDER BY week_score DESC, id {Limit}";

    public const string Tier = $"{Rows} WHERE score >= $least AND score < $below ORDER BY score DESC, id {Limit}";

    public const string FindPlayer = "SELECT id FROM players WHERE device = $device";

    public const string HasPlayer = "SELECT 1 FROM players WHERE id = $id";

    // A row's count follows its likes through the triggers. Counts from before likes were kept by device stay, but no
    // device can take one of those back.
    public const string GiveLike = "INSERT INTO likes (player, device) VALUES ($id, $device) ON CONFLICT DO NOTHING";

    public const string TakeBackLike = "DELETE FROM likes WHERE player = $id AND device = $device";

    // A player alone in a week has beaten nobody, and wins nothing.
    public const string AwardPlaces = $"""
        WITH best AS (SELECT id, week_score FROM players WHERE {ScoredInWeek} ORDER BY week_score DESC, id {Limit})
        INSERT INTO places (week, place, player)
        SELECT $week, row_number() OVER (ORDER BY week_score DESC, id), id FROM best
        WHERE (SELECT count(*) FROM best) > 1 AND NOT EXISTS (SELECT 1 FROM places WHERE week = $week)
        """;

    // The week that the ranking has reached: the latest in which anyone posted, or the one after the latest that was
    // settled. Both are the first column of an index, so this is two short searches.
    public const string LatestWeek = """
        SELECT max(ifnull((SELECT max(week) FROM players), 0), ifnull((SELECT max(week) + 1 FROM places), 0))
        """;

    public const string Places = "SELECT player, collected FROM places WHERE week = $week ORDER BY place";

    // Only the place that the claimant's own row holds; a device without a row, or none at all, matches no place.
    public const string CollectPrize = """
        UPDATE places SET collected = 1
        WHERE week = $week AND place = $place AND player = (SELECT id FROM players WHERE device = $device)
        """;

    private const string Rows = "SELECT id, name, avatar, country, score, iif(week = $week, week_score, 0), likes FROM players";

    private const string ScoredInWeek = "week = $week AND week_score > 0";

    // SQLite plans a statement around the number in its limit, and so prepares it again each time a parameter that
    // stands alone there is bound, which costs more than the query itself. In a sum it is a value like any other.
    private const string Limit = "LIMIT $limit + 0";
}
