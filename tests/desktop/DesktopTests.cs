/*
 * Tests the desktop game against the system around it: a start that fails, the libraries it loads,
 * the pages it may open and the pictures it takes in. The start is tested on a real child process
 * and xdg-open on a small shell script, while the rest call the desktop classes directly. Tests
 * that need files make their own ScratchHome, so they share no state. Those tied to Linux,
 * dpkg-query or a Unix shell skip themselves elsewhere.
 */
using System.Diagnostics;
using Ravelline.Desktop;
using SkiaSharp;

namespace Ravelline.Tests;

/// <summary>What the desktop game does with whatever comes from outside.</summary>
public sealed class DesktopTests
{
    [Theory]
    [InlineData(false, "needs a display")]
    [InlineData(true, "already running")]
    public void A_game_that_cannot_start_says_why_in_one_line_and_leaves_no_save(bool isRunning, string reason)
    {
        using var home = new ScratchHome();
        // Holding the folder open here makes the child find it taken, so it has to stay open until
        // the child has ended. A using on null does nothing.
        using var first = isRunning ? new HomeFolder(home.Path) : null;
        var launch = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location]) { RedirectStandardError = true };
        launch.Environment["RAVELLINE_HOME"] = home.Path;
        // Without WAYLAND_DISPLAY a Wayland client still tries the default socket in this
        // directory, so it points at the scratch folder, which has none.
        launch.Environment["XDG_RUNTIME_DIR"] = home.Path;
        launch.Environment.Remove("DISPLAY");
        launch.Environment.Remove("WAYLAND_DISPLAY");
        // Removing the two variables does not take the screen away on Windows or macOS, so there
        // SDL gets its dummy driver.
        if (!OperatingSystem.IsLinux())
            launch.Environment["SDL_VIDEO_DRIVER"] = "dummy";

        using var game = Process.Start(launch)!;
        // Read before waiting: a child that fills the pipe would block, and WaitForExit would then
        // never return.
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        // TrimEnd drops the last line break, which would otherwise count as a second, empty line
        // and fail Single.
        Assert.Contains(reason, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.False(File.Exists(home.PathOf(FilePreferences.FileName)));
    }

    [SkippableFact]
    public void Each_library_that_the_game_looks_for_is_found()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "The game looks for system libraries only on Linux.");
        Assert.Empty(SystemLibraries.Missing());
    }

    [SkippableFact]
    public void Each_library_that_the_game_looks_for_comes_in_the_package_that_its_message_names()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && File.Exists("/usr/bin/dpkg-query"),
            "Only Debian's dpkg-query can say which package a library comes in, and it is not here.");
        // Sound libraries are alternatives, so just those that load here are looked up; the needed
        // ones are looked up in any case.
        var sound = SystemLibraries.Sound.Where(sound => SystemLibraries.Loads(sound.Library));
        foreach (var (library, package) in SystemLibraries.Needed.Concat(sound))
        {
            // dpkg-query answers with lines such as "libasound2:amd64: /usr/lib/...", so the text
            // before the first colon is the package.
            var owners = new ProcessStartInfo("dpkg-query", ["-S", $"*/{library}"]) { RedirectStandardOutput = true };
            using var query = Process.Start(owners)!;
            var found = query.StandardOutput.ReadToEnd().Split('\n').Select(line => line.Split(':')[0]);
            query.WaitForExit();
            Assert.Contains(package, found);
        }
    }

    [SkippableFact]
    public void Without_any_sound_library_the_log_names_the_packages_that_give_sound_and_with_one_it_does_not()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "The game looks for sound libraries only on Linux.");
        Assert.Contains("libasound2 or libpulse0", SystemLibraries.NoSound(_ => false));
        // Lets one sound library load at a time, which shows that any single one is enough to keep
        // the log quiet.
        Assert.All(SystemLibraries.Sound, one => Assert.Null(SystemLibraries.NoSound(library => library == one.Library)));
    }

    [Fact]
    public void Only_web_pages_and_the_two_shipped_pages_may_be_opened()
    {
        var shipped = new LaunchSettings(_ => null).Game;
        Assert.All([shipped.StorePage, shipped.PrivacyPage], page => Assert.True(File.Exists(new Uri(page).LocalPath)));
        Assert.All([shipped.StorePage, shipped.PrivacyPage, "https://example.org/a?b"],
            page => Assert.True(DesktopDevice.MayOpen(page)));
        // The last address begins with a shipped page and then climbs out of it, so comparing
        // beginnings alone would fail here.
        Assert.All(["", "/bin/sh", "file:///etc/passwd", "javascript:alert(1)", shipped.StorePage + "/../../x"],
            page => Assert.False(DesktopDevice.MayOpen(page)));
    }

    [SkippableTheory]
    [InlineData(null, false)]
    [InlineData("exit 3", false)]
    [InlineData("exit 0", true)]
    public void A_page_is_reported_unshown_when_xdg_open_is_missing_or_finds_no_browser(string? opener, bool shown)
    {
        if (OperatingSystem.IsWindows())
            throw new SkipException("The stand-in for xdg-open is a shell script, which Windows cannot run.");
        using var home = new ScratchHome();
        var program = home.PathOf("xdg-open");
        if (opener is not null)
        {
            File.WriteAllText(program, $"#!/bin/sh\n{opener}\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        var (page, log) = (new PageOpening("https://example.org/"), new RecordingLog());

        XdgOpen.Open(page.Address, page, log, program);
        // A missing program must be known as soon as Open returns. An exit code comes later, hence
        // the wait; if none comes in five seconds, WasShown is still null and the next assertion
        // fails.
        if (opener is null)
            Assert.False(page.WasShown);
        SpinWait.SpinUntil(() => page.WasShown is not null, TimeSpan.FromSeconds(5));

        Assert.Equal(shown, page.WasShown);
        Assert.Equal(shown ? 0 : 1, log.Lines.Count(line => line.Contains("https://example.org/ could not be opened")));
    }

    [Fact]
    public void A_picture_from_outside_is_refused_when_it_is_cut_huge_or_no_picture()
    {
        var sound = Png(40, 30);
        var picture = PictureFiles.Decode(sound)!;
        Assert.Equal((40, 30, new Colour(1, 0, 0).Packed), (picture.Width, picture.Height, picture.Pixels[^1]));
        // In turn: no bytes, a PNG without its last 30 bytes, a whole PNG that is 5000 pixels wide
        // but has few pixels in all, and text.
        Assert.All([[], sound[..^30], Png(5000, 1), "<html>"u8.ToArray()], file => Assert.Null(PictureFiles.Decode(file)));

        static byte[] Png(int width, int height)
        {
            using var bitmap = new SKBitmap(width, height);
            bitmap.Erase(SKColors.Red);
            return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        }
    }
}
