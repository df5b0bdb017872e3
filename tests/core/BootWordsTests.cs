/*
 * Starts a fresh machine in a given device language and checks the texts on show, and the text and
 * font of the loading label. The language lists run parallel, so one index from
 * AllLanguages.IndexOf serves them all.
 */
namespace Ravelline.Tests;

/// <summary>The start-up page speaks the language of the device before the player has chosen one.</summary>
public sealed class BootWordsTests
{
    [Theory]
    [InlineData("en", "EN")]
    [InlineData("de", "DE")]
    [InlineData("ar", "SA")]
    public void The_permission_page_and_the_wait_after_it_are_in_the_language_of_the_device(string device, string code)
    {
        var machine = new Machine();
        machine.Device.Language = device;
        var language = AllLanguages.IndexOf(code);
        var game = new HeadlessGame(machine).Wait(3);
        // Roots without the page yield null, which OfType drops.
        var boot = Scene.Roots.Select(root => root.FindInTree<PageBoot>()).OfType<PageBoot>().Single();

        Assert.Contains(AllLanguages.notifiPermission[language], game.Texts);
        Assert.Contains(AllLanguages.notifiButNext[language], game.Texts);
        Assert.Equal((AllLanguages.menuWaitMoment[language], boot.listFontLangB[language]),
            (boot.textLoading.Text, boot.textLoading.Font));
    }
}
