/*
 * Writes saves into a scratch home folder, damages or removes its files, and opens it again to see
 * what survives. Values go in through one WithSave and are read back through a later one, so they
 * have to pass through the disk. The identifier tests work on HomeFolder and FilePreferences
 * directly, because the identifier is kept both in a file of its own and in the save.
 */
using System.Text;
using Ravelline.Desktop;

namespace Ravelline.Tests;

/// <summary>The save on disk, through damage and kills.</summary>
public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchHome home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void Closing_the_game_keeps_texts_and_integers_even_without_a_flush()
    {
        const string Name = "\"Zoë\"\n走れ 😀";
        Save("name", Name);
        // Half of a surrogate pair has no valid UTF-8 form. It is not read back; it must merely
        // not spoil the other keys.
        Save("half a letter", "\uD83D");
        Save("digits", "42");
        Save("coins", int.MinValue);

        // "digits" was stored as text, so asking for an integer yields the fallback -1 and not 42.
        Assert.Equal((Name, "42", int.MinValue, -1), home.WithSave(save =>
            (save.GetText("name"), save.GetText("digits"), save.GetInteger("coins"), save.GetInteger("digits", -1))));
    }

    /// <summary>
    /// The damages are an empty file, JSON cut off midway, zero bytes, valid JSON that is no
    /// object, and bytes that are not UTF-8.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 3, \"na")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": 2, \"name\": \"Ro\u00FF\u00FEn\"}")]
    public void An_unreadable_save_is_set_aside_and_the_last_good_copy_is_loaded(string damage)
    {
        // The second save turns the first into the last good copy, which is why 1 and not 2 comes
        // back below.
        Save("coins", 1);
        Save("coins", 2);
        File.WriteAllText(home.PathOf(FilePreferences.FileName), damage, Encoding.Latin1);

        Assert.Equal(new() { ["coins"] = 1 }, home.WithSave(save => save.Values));
        Assert.Equal(damage, File.ReadAllText(home.PathOf("prefs.unreadable-1.json"), Encoding.Latin1));
        // Opening once more shows that the recovered value lasts after the damaged file has been
        // moved.
        Assert.Equal(1, home.WithSave(save => save.GetInteger("coins")));
    }

    [Fact]
    public void With_both_copies_unreadable_the_game_starts_afresh_and_writes_over_neither()
    {
        File.WriteAllText(home.PathOf(FilePreferences.FileName), "first");
        File.WriteAllText(home.PathOf(FilePreferences.LastGoodName), "second");
        // Two saves, because the second also replaces the last good copy, and neither may
        // overwrite what was set aside.
        Save("coins", 5);
        Save("coins", 6);

        Assert.Equal(6, home.WithSave(save => save.GetInteger("coins")));
        Assert.Equal(["first", "second"], Directory.GetFiles(home.Path, "prefs.unreadable-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_second_copy_is_told_apart_from_an_unwritable_home_and_neither_saves()
    {
        Save("coins", 1);
        // Holds the home for the whole block, so a second HomeFolder on the same path finds it
        // taken. The other path lies beneath the lock and must be reported as read-only instead.
        using (var first = new HomeFolder(home.Path))
        {
            foreach (var (path, access) in new[] { (home.Path, HomeAccess.TakenByAnotherCopy),
                (home.PathOf("lock/inside"), HomeAccess.ReadOnly) })
            {
                using var second = new HomeFolder(path);
                using var save = new FilePreferences(second, new RecordingLog());
                save.Set("coins", 2);
                Assert.Equal((access, false, path), (second.Access, save.IsSaving, save.TakeUnsavedNotice()));
                // Even a copy that cannot save gets an identifier for its session.
                Assert.NotEmpty(second.Identifier(save));
            }
        }
        Assert.Equal(1, home.WithSave(save => save.GetInteger("coins")));
    }

    [Theory]
    [InlineData("device-id", null)]
    [InlineData("device-id", "\0\0?")]
    [InlineData(FilePreferences.FileName, null)]
    public void The_identifier_that_vouches_for_the_save_outlives_a_lost_or_garbled_file(string name, string? damage)
    {
        // The first launch puts the identifier in both places. Losing or garbling either one must
        // let the next launch restore it from the other.
        var first = Launch();
        if (damage is null)
            File.Delete(home.PathOf(name));
        else
            File.WriteAllText(home.PathOf(name), damage);

        Assert.Equal(first, Launch());
        Assert.Equal(first, File.ReadAllText(home.PathOf("device-id")));

        string Launch()
        {
            // The save is disposed before the folder, in reverse order of declaration, so it
            // closes while the home is still held.
            using var folder = new HomeFolder(home.Path);
            using var save = new FilePreferences(folder, new RecordingLog());
            return folder.Identifier(save);
        }
    }

    [Fact]
    public void A_save_copied_from_another_installation_does_not_bring_its_identifier_along()
    {
        using var folder = new HomeFolder(home.Path);
        var (own, copied) = (folder.Identifier(new MemoryPreferences()), new MemoryPreferences());
        // The foreign identifier has the right length, so it cannot be turned down for its length
        // alone. The folder's own must win.
        copied.Set("device-id", new string('a', own.Length));

        Assert.Equal(own, folder.Identifier(copied));
    }

    [Fact]
    public void A_kill_while_saving_leaves_the_old_state_or_the_new() =>
        Assert.Equal(0, KilledSaves.Kill(times: 8, seed: 1).Damaged);

    private void Save(string key, object value) => home.WithSave(save => save.Values[key] = value);
}
