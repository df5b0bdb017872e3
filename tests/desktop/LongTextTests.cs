/*
 * Lays out each task text and each shop note in one language after another and reports those that
 * do not fit their labels. The texts are put into the game's real labels, in the task messages, a
 * row of the task list and the shop's tabs, and Check then measures each against its label's size.
 * Clipped texts are collected and reported together at the end, so one run names them all.
 */
using Ravelline.Desktop;

namespace Ravelline.Tests;

/// <summary>The stages show only a few of the tasks and of the shop's notes; these go through all of them.</summary>
public sealed class LongTextTests
{
    public static TheoryData<string> Languages => [.. AllLanguages.listLangShort];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_task_and_every_note_of_the_shop_fits_its_label(string language)
    {
        var game = HeadlessGame.AtMenu(new Machine().OfRegular().InLanguage(language));
        var toasts = Modules.containMainGame.Get<MessageTaskController>();
        // One row serves for all the tasks, as only its text changes.
        var row = game.Click("Tasks").Click("Page1").Widget("Skip1").Get<ButtonSkipTask>().textDetails;
        var clipped = new List<string>();
        for (var task = 0; task < LanguageTask.taskContent.Count; task++)
        {
            toasts.ShowMessageTask(task);
            toasts.ShowMessageRemid(task);
            row.Text = MessageListTask.OpenTaskText(task);
            Check(toasts.textDetails, toasts.textRemid, row);
        }

        game.Click("x").Click("x").OpenEquipmentShop();
        var shop = Modules.containHeroConstruct.FindInTree<PageConstructHero>()!;
        foreach (var (name, tab) in (ReadOnlySpan<(string, ShopTab)>)
            [("Boards", shop.tabSkis), ("Jetpacks", shop.tabJetpack), ("Boats", shop.tabBoat), ("Hero", shop.tabHero)])
        {
            game.Click(name);
            foreach (var entry in tab.content.Children)
            {
                // Calls the handler directly, so an entry need not be scrolled into view first.
                entry.Get<Button>().Clicked!();
                Check(tab.textNote);
            }
        }

        Assert.True(clipped.Count == 0, string.Join('\n', clipped));

        void Check(params Label[] labels) => clipped.AddRange(
            from label in labels
            where new TextLayout(TextRequest.Of(label, label.Object.Rect!.Max - label.Object.Rect.Min)).IsClipped
            select label.Text);
    }
}
