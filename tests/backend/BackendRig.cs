using System.Collections.Concurrent;
using System.Text;
using Ravelline.Backend;
using Reply = Ravelline.Backend.Reply;
using Request = Ravelline.Backend.Request;

namespace Ravelline.Tests;

/// <summary>A game server with a scratch folder and a clock set by hand, and the requests that the game sends to it.</summary>
internal sealed class BackendRig : HandClock, IDisposable
{
    public const string Address = "https://example.org";

    private readonly bool onDisk;
    private readonly string storeLink;

    public BackendRig(bool onDisk = false, string storeLink = "")
    {
        this.onDisk = onDisk;
        this.storeLink = storeLink;
        Server = Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("ravelline-").FullName;

    public byte[] Terrain { get; set; } = [];

    public GameServer Server { get; private set; }

    /// <summary>What the server has logged, over all its starts.</summary>
    public ConcurrentQueue<string> Log { get; } = new();

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public static string Text(Reply reply)
    {
        Assert.Equal(200, reply.Status);
        return Encoding.UTF8.GetString(reply.Bytes);
    }

    public void NextWeek() => Now = Now.AddDays(7);

    public void Restart()
    {
        Server.Dispose();
        Server = Start();
    }

    public Reply Get(string path, string query = "") => Server.Handle(new Request("GET", path, query, null, Address));

    /// <summary>Posts a form, written here as plain pairs joined by ampersands.</summary>
    public Reply Form(string script, string pairs)
    {
        var form = pairs.Split('&').Select(pair => pair.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        return Server.Handle(new Request("POST", $"/Brackenfold/{script}.php", "", form, Address));
    }

    /// <summary>The form of the named player's score post.</summary>
    public static string ScorePost(string name, int score, int weekScore, string country = "GB", string avatar = "Null") =>
        $"table=useGorseLane&idUser={Device(name)}&name={name}&avatar={avatar}&score={score}&scoreWeek={weekScore}"
        + $"&country={country}&win=0&lose=0&fail=0";

    public const string WeeklyTopForm = "table=useGorseLane&limit=3&order=ScoreWeek";

    public static string ToppersForm(string name) => $"table=WeeklyReward&myID={Device(name)}";

    public void Post(string name, int score, int weekScore, string country = "GB", string avatar = "Null") =>
        Text(Form("PostScoreQZ", ScorePost(name, score, weekScore, country, avatar)));

    public string WeeklyTop() => Text(Form("GetScoreQZ", WeeklyTopForm));

    public string Rivals(string country) =>
        Text(Form("GetScoreCountryQZ", $"table=useGorseLane&limit=15&country={country}&order=ScoreWeek"));

    public string Tier(string bounds = "minScore=0") =>
        Text(Get("/Brackenfold/GetScoreRankQZ.php", $"?table=usegorselane&limit=15&order=Score&{bounds}"));

    /// <summary>Last week's id, its places, their prize states and the asker's own row id.</summary>
    public string[] Toppers(string name) => Text(Form("GetToperQZ", ToppersForm(name))).Split(';');

    /// <summary>Marks prizes collected as the named player's game does once it has found its place.</summary>
    public void Claim(string name, string week, string states) =>
        Text(Form("PostToperQZ", $"table=WeeklyReward&myID={Device(name)}&week={week}&sttoper={states}"));

    /// <summary>Gives ("add") or takes back ("rem") the named player's like of a row.</summary>
    public Reply Like(string name, long row, string like) =>
        Form("PostLikeQZ", $"table=useGorseLane&idUser={Device(name)}&id={row}&like={like}");

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>The named player's device id: of letters and digits, as a game makes it, such as "device-Ann" for Ann.</summary>
    private static string Device(string name) => "device-" + string.Concat(name.Where(char.IsAsciiLetterOrDigit));

    private GameServer Start() => new(onDisk ? Folder : null, this, Folder, storeLink, () => Terrain) { Log = Log.Enqueue };
}
