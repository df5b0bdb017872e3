/*
 * Puts links, folders and damaged drafts where the game keeps its files, and checks that the save
 * survives, that nothing outside the home is read or changed, and that the player is told of a
 * failed save once. Launch plays a whole session without a window and touches each kind of file,
 * while Save and WithSave open and close just the save. Several tests depend on the number of
 * sessions, since a later one puts the earlier save aside as the last good copy.
 */
using System.Text;
using Ravelline.Backend;
using Ravelline.Desktop;

namespace Ravelline.Tests;

/// <summary>
/// The home folder as somebody else has left it: links under the game's own names, a folder where the save should be, no way
/// to write at all.
/// </summary>
public sealed class HostileHomeTests : IDisposable
{
    /// <summary>Would pass for an identifier, so that reading it through a link shows.</summary>
    private const string Elsewhere = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// Launch also stores these characters as the downloaded content, so a test can tell them from
    /// the text in Elsewhere.
    /// </summary>
    private const string Address = "https://example.org/avatar.png";

    /// <summary>
    /// Targets of links lie in a second folder, so a write that follows a link shows up there.
    /// </summary>
    private readonly ScratchHome home = new(), outside = new();

    public void Dispose()
    {
        home.Dispose();
        outside.Dispose();
    }

    /// <summary>Every name that the game writes in its home, drafts included.</summary>
    public static TheoryData<string> Names() =>
    [
        "probe", "lock", FilePreferences.FileName, FilePreferences.FileName + ".new", FilePreferences.LastGoodName,
        "device-id", "device-id.new", FileDownloads.NameOf(Address), FileDownloads.NameOf(Address) + ".new", "reminder-7.txt",
        "reminder-7.txt.new", "log.txt", .. GameServer.RankingFiles,
    ];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_link_under_any_name_that_the_game_writes_is_neither_written_through_nor_read(string name)
    {
        var target = outside.PathOf("elsewhere");
        File.WriteAllText(target, Elsewhere);
        File.CreateSymbolicLink(home.PathOf(name), target);

        // The second launch puts the first one's save aside as the last good copy.
        var (first, second) = (Launch(), Launch());

        Assert.Equal(Elsewhere, File.ReadAllText(target));
        // The first launch counts from 0 although a link may stand in for the save, and the second
        // finds the identifier and the count that the first one wrote.
        Assert.Equal((true, 1, first.Identifier, 2), (first.IsWritable, first.Launches, second.Identifier, second.Launches));
        Assert.NotEqual(Elsewhere, first.Identifier);
        // Launch reads the download before it writes it, so the first launch returns null, even
        // where the link leads to a file with content, and the second returns what the first
        // stored.
        Assert.Null(first.Download);
        Assert.Equal(Address, Encoding.UTF8.GetString(second.Download!));
        // Links must have given way to real files. The one exception is a link in the place of the
        // save, which is renamed as unreadable and not followed.
        Assert.Empty(Directory.GetFiles(home.Path).Where(file => new FileInfo(file).LinkTarget is not null).Except(
            [home.PathOf("prefs.unreadable-1.json")]));
    }

    [Fact]
    public void A_log_that_cannot_write_its_file_writes_to_the_standard_error_instead()
    {
        Directory.CreateDirectory(home.PathOf("log.txt"));
        File.WriteAllText(home.PathOf("file"), "");
        // Two ways to fail: in the first home a folder has the log's name, and the second would
        // lie beneath a plain file, so it cannot be created at all.
        foreach (var path in new[] { home.Path, home.PathOf("file/home") })
        {
            using var folder = new HomeFolder(path);
            var elsewhere = new StringWriter();
            using var log = new FileLog(folder, elsewhere);
            log.Write("The game could not be saved.");
            Assert.Equal("The game could not be saved." + Environment.NewLine, elsewhere.ToString());
        }
    }

    /// <summary>
    /// The draft that could not take the save's name holds the session, and is the newest copy that the next launch finds,
    /// whether or not the folder is still in the way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_with_a_folder_in_its_place_is_told_once_and_loaded_from_its_draft_at_the_next_launch(bool isMended)
    {
        var (prefs, lastGood) = (home.PathOf(FilePreferences.FileName), home.PathOf(FilePreferences.LastGoodName));
        // Two sessions leave 2 in the save and 1 in the last good copy.
        Save(1);
        Save(2);
        using (var folder = new HomeFolder(home.Path))
        {
            var save = new FilePreferences(folder, new RecordingLog());
            File.Delete(prefs);
            // With a folder under its name, the save cannot be put in place, and its draft stays
            // behind.
            Directory.CreateDirectory(prefs);
            save.Set("coins", 3);
            save.Flush();
            // Flush may return before the writing has failed, so wait for the failure to be
            // recorded.
            Assert.True(SpinWait.SpinUntil(() => save.Unsaved is not null, TimeSpan.FromSeconds(5)));
            Assert.Equal(home.Path, save.TakeUnsavedNotice());
            save.Set("coins", 4);
            save.Dispose();
            // The value 4 could not be put in place either, but the notice was already taken and
            // does not come again.
            Assert.Null(save.TakeUnsavedNotice());
        }
        Assert.Equal("{\n  \"coins\": 1\n}", File.ReadAllText(lastGood).ReplaceLineEndings("\n"));

        if (isMended)
            Directory.Delete(prefs);
        // Loaded twice, because the first launch must not use up the only copy that holds 4.
        Assert.Equal(4, home.WithSave(save => save.GetInteger("coins")));
        Assert.Equal(4, home.WithSave(save => save.GetInteger("coins")));
        // Once the folder is gone the draft becomes the save again. While it stands, File.Exists
        // is false, as it is for any directory.
        Assert.Equal(isMended, File.Exists(prefs));
    }

    [Fact]
    public void A_save_that_fails_while_the_game_plays_is_told_on_screen_once()
    {
        using var folder = new HomeFolder(home.Path);
        using var save = new FilePreferences(folder, new RecordingLog());
        var game = HeadlessGame.AtMenu(new Machine { Preferences = save }.OfRegular());

        File.Delete(home.PathOf(FilePreferences.FileName));
        Directory.CreateDirectory(home.PathOf(FilePreferences.FileName));
        save.Set("coins", 1);
        save.Flush();
        game.WaitUntil(() => Modules.unsavedBox!.IsShown);
        Assert.Contains(home.Path, game.Texts);

        // Closes the box and then changes a setting, so that there is something new to save, and
        // waits for three checks to pass without a second message.
        game.Press(Key.Escape).Wait(0.4f).Click("gear").Click("music-notes").Press(Key.Escape)
            .Wait(3 * MessageUnsaved.CheckSeconds);
        Assert.DoesNotContain(home.Path, game.Texts);
    }

    [Fact]
    public void A_draft_that_is_cut_short_or_older_than_the_save_is_not_loaded()
    {
        Save(1);
        Save(2);
        var draft = home.PathOf(FilePreferences.FileName + ".new");
        // The first draft is a day newer but lacks its closing brace; the second is whole but a
        // day older. Both must lose to the save's 2.
        foreach (var (content, age) in new[] { ("{\"coins\": 9", 1), ("{\"coins\": 9}", -1) })
        {
            File.WriteAllText(draft, content);
            File.SetLastWriteTimeUtc(draft, File.GetLastWriteTimeUtc(home.PathOf(FilePreferences.FileName)).AddDays(age));
            Assert.Equal(2, home.WithSave(save => save.GetInteger("coins")));
        }
        Assert.Empty(Directory.GetFiles(home.Path, "prefs.unreadable-*"));
    }

    [Fact]
    public void A_link_put_in_the_place_of_the_save_while_it_plays_is_replaced_and_not_kept_as_the_last_good_copy()
    {
        var target = outside.PathOf("elsewhere");
        File.WriteAllText(target, Elsewhere);
        Save(1);
        // The link is put in while the save is open, so the write at the end of the session is the
        // one that meets it.
        home.WithSave(save =>
        {
            File.Delete(home.PathOf(FilePreferences.FileName));
            File.CreateSymbolicLink(home.PathOf(FilePreferences.FileName), target);
            return save.Values["coins"] = 2;
        });

        Assert.Equal(Elsewhere, File.ReadAllText(target));
        Assert.All([FilePreferences.FileName, FilePreferences.LastGoodName],
            name => Assert.Null(new FileInfo(home.PathOf(name)).LinkTarget));
        Assert.Equal(2, home.WithSave(save => save.GetInteger("coins")));
    }

    /// <summary>
    /// Each call is a full session, opened and closed, so two calls in a row also fill the last
    /// good copy.
    /// </summary>
    private void Save(int coins) => home.WithSave(save => save.Values["coins"] = coins);

    private (bool IsWritable, int Launches, string Identifier, byte[]? Download) Launch()
    {
        // These are disposed of in reverse order, so the save can still write to the log and the
        // folder as it closes. The results are worked out before that.
        using var folder = new HomeFolder(home.Path);
        using var log = new FileLog(folder);
        using var save = new FilePreferences(folder, log);
        save.Set("launches", save.GetInteger("launches") + 1);
        var downloads = new FileDownloads(folder);
        var download = downloads.Read(Address);
        downloads.Write(Address, Encoding.UTF8.GetBytes(Address));
        new Reminders(folder, log).Schedule(new Notification(7, 60, null, "Ravelline", "Come back", Colour.White, "icon"));
        log.Write("Launched.");
        // The server writes its ranking files when it accepts a score, so the post has to succeed
        // for those names to be tested.
        using (var server = new GameServer(folder.RankingFolder(), TimeProvider.System))
        {
            var post = "table=useGorseLane&idUser=player&name=Ann&avatar=Null&score=100&scoreWeek=100&country=GB&win=0&fail=0"
                .Split('&').Select(field => field.Split('=')).ToDictionary(field => field[0], field => field[1]);
            Assert.Equal(200, server.Handle(new Request("POST", "/Brackenfold/PostScoreQZ.php", "", post, Address)).Status);
        }
        return (folder.IsWritable, save.GetInteger("launches"), folder.Identifier(save), download);
    }
}
