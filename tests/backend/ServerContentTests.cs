/*
 * Sends GET requests to a server held by a test rig and checks the status or text of each reply.
 * Days pass by moving the rig's clock forward, so a year of offers is read in one run. Other
 * content comes from the rig's terrain bytes, from files written into its folder, or from the
 * store link given when a rig is built. xUnit makes a new instance for each case, so no case sees
 * the clock or files of another.
 */
namespace Ravelline.Tests;

/// <summary>The daily offers, the terrain package, the avatars and the links that the server hands out.</summary>
public sealed class ServerContentTests : IDisposable
{
    private const string Version = "/Brackenfold/AssetBundles/GetVersion.php";
    private const string Package = "/Brackenfold/AssetBundles/Android/terrainsdata";

    private readonly BackendRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("GetMissions", "[0-5];[4-8];[0-6];[1-9][0-9]*", 6)]
    [InlineData("GetChallenge", "[A-Z]{4,7};[0-6];[1-9][0-9]*,[1-9][0-9]*", 60)]
    public void Each_day_has_one_offer_that_the_game_can_read_and_save(string script, string fields, int leastVariety)
    {
        string Offer() => BackendRig.Text(rig.Get($"/Brackenfold/{script}.php"));
        HashSet<string> offers = [];
        for (var day = 0; day < 365; day++)
        {
            var offer = Offer();
            // The \z refuses even a trailing newline, which $ would let through.
            Assert.Matches($@"^[0-9]+;[0-9-]+;{fields}\z", offer);
            Assert.True(offers.Add(offer));

            // The offer must still stand 23 hours on, and one more hour brings the next, so the
            // rig's clock has to start within the first hour of an offer's day.
            rig.Now = rig.Now.AddHours(23);
            Assert.Equal(offer, Offer());
            rig.Now = rig.Now.AddHours(1);
        }

        // Field 2 follows the two leading fields. For missions it is a digit from 0 to 5, so a
        // least variety of 6 means that all six must turn up.
        Assert.InRange(offers.DistinctBy(offer => offer.Split(';')[2]).Count(), leastVariety, 365);
    }

    [Fact]
    public void The_mission_and_the_word_of_a_day_pay_in_different_kinds_and_every_kind_comes_round()
    {
        var (missionKinds, wordKinds) = (new HashSet<string>(), new HashSet<string>());
        for (var day = 0; day < 14; day++)
        {
            var mission = BackendRig.Text(rig.Get("/Brackenfold/GetMissions.php")).Split(';');
            var word = BackendRig.Text(rig.Get("/Brackenfold/GetChallenge.php")).Split(';');
            // The kind, 0 to 6, is field 4 of a mission but field 3 of a word, which has one field
            // fewer before it.
            Assert.NotEqual(mission[4], word[3]);
            var range = word[4].Split(',').Select(int.Parse).ToArray();
            Assert.True(range[0] < range[1]);
            missionKinds.Add(mission[4]);
            wordKinds.Add(word[3]);
            rig.Now = rig.Now.AddDays(1);
        }
        string[] kinds = ["0", "1", "2", "3", "4", "5", "6"];
        Assert.Equal(kinds, missionKinds.Order());
        Assert.Equal(kinds, wordKinds.Order());
    }

    [Fact]
    public void The_terrain_version_changes_with_the_package_and_only_then()
    {
        rig.Terrain = [.. "first"u8];
        var first = BackendRig.Text(rig.Get(Version));
        Assert.True(int.Parse(first.Replace("version: ", "")) > 0);
        rig.Restart();
        Assert.Equal(first, BackendRig.Text(rig.Get(Version)));

        rig.Terrain = [.. "second"u8];
        // No restart comes between, so the running server itself must notice the new package.
        Assert.NotEqual(first, BackendRig.Text(rig.Get(Version)));
        Assert.Equal("second", BackendRig.Text(rig.Get(Package)));
    }

    [Theory]
    [InlineData("003.jpg", 200)]
    [InlineData("004.jpg", 404)]
    [InlineData("../003.jpg", 404)]
    [InlineData("../avatars/003.jpg", 404)]
    [InlineData("notes.txt", 404)]
    public void The_avatar_folder_serves_avatars_and_nothing_else(string name, int status)
    {
        Place("avatars", "003.jpg", "picture");
        Place("avatars", "notes.txt", "private");
        // Same name as the served avatar, one folder up, so a path that climbs out would find a
        // real file and the 404 cannot come from its absence.
        Place("", "003.jpg", "private");

        Assert.Equal(status, rig.Get("/Brackenfold/Avatars/" + name).Status);
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/ravelline")]
    public void The_link_script_answers_the_store_link_and_nothing_more(string link)
    {
        using var linked = new BackendRig(storeLink: link);

        Assert.Equal(link, BackendRig.Text(linked.Get("/Ironmoor/Cindertrack/ChangeLink.php", "?index=0")));
    }

    /// <summary>
    /// An empty folder name means the rig's own folder, and CreateDirectory accepts one that exists
    /// already.
    /// </summary>
    private void Place(string folder, string name, string content) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(rig.Folder, folder)).FullName, name), content);
}
