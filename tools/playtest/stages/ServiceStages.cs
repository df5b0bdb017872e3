/*
 * Lists moments of the menu, its boxes, the ads and the store as stages, which Stage.All gathers
 * by reflection. Stage.Play starts from a regular player's machine, lets Save change it, launches
 * the game at the menu and only then runs Reach. What must be in place before the launch therefore
 * goes in Save, and what needs the running game's objects goes in Reach. The private methods hold
 * the routes that take several statements or are shared.
 */
using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>The ranking, the settings and social boxes, the name form, the ads and the store.</summary>
public static class ServiceStages
{
    /// <summary>
    /// Stage.All finds this array only while it is a public static field of type Stage[].
    /// Stage.Named picks with Single, so a name that is repeated here or in another stage class
    /// makes the lookup of that name throw.
    /// </summary>
    public static readonly Stage[] All =
    [
        new("ranking-loading", game => game.Click("TopRun")),
        new("ranking-alone", game => game.OpenRanking()) { Save = machine => machine.Saved("SaveScore", 4_250) },
        new("ranking", game => game.OpenRanking().Click("BGLike")) { Save = Crowded },
        new("ranking-names", game => game.OpenRanking())
        {
            Save = machine => machine.WithTroublemakers().Saved("SaveScore", 12_480),
        },
        new("ranking-foot", game => game.OpenRanking().Drag(new(240, 120), new(240, 660)).Wait(1.5f)) { Save = Crowded },
        new("name-form", game => game.Type("Robin")) { Save = machine => machine.Preferences.Delete("name") },
        new("name-form-empty", game => game.Press(Key.Escape).Frames(1)) { Save = machine => machine.Preferences.Delete("name") },
        new("settings", game => game.Click("gear").Click("music-notes")),
        new("languages", game => game.Click("gear").Click("translate")),
        new("rate", game => game.Click("star")),
        new("no-browser", RateWithoutBrowser) { Save = machine => machine.Device.HasNoBrowser = true },
        new("unsaved", game => game.Wait(MessageUnsaved.CheckSeconds + 0.5f))
        {
            Save = machine => machine.Preferences.Unsaved = "/home/robin-delacroix/.local/share/Ravelline",
        },
        new("share", game => game.Click("share-network")),
        new("shared", game => game.Click("share-network").Click("Accept")),
        new("invite", OpenInviteBox),
        new("ad-video", game => game.Click("FreeGift").Wait(2)),
        new("ad-video-watched", game => game.Click("FreeGift").Wait(4.9f)),
        new("ad-interstitial", game => game.LeaveRun().LeaveRun()),
        new("ad-native", game => game.Click("HighScore").Wait(1)),
        new("ad-banner", ShowBanner),
        new("store", game => game.AskStoreFor(Products.StarterPack)),
        new("store-declined", Decline),
    ];

    /// <summary>Rates from a machine without a browser, with the store page that the game ships.</summary>
    private static void RateWithoutBrowser(HeadlessGame game)
    {
        // Set in the running game before Accept is clicked, while the missing browser is set on
        // the machine before the launch.
        Modules.linkStoreNow = LaunchSettings.ShippedStorePage;
        game.Click("star").Click("Accept").Wait(0.4f);
    }

    private static void Crowded(Machine machine) => machine.WithCrowd().Saved("SaveScore", 12_480);

    private static void OpenInviteBox(HeadlessGame game)
    {
        Modules.MainPage.inviteFBBox.Get<MessageInviteFB>().StartShowMessage();
        Modules.MainPage.inviteFBBox.OpenBox();
        game.Wait(0.4f);
    }

    /// <summary>
    /// The request comes first, and half a second of game time passes before the banner is shown;
    /// two frames then follow so that the stage ends after the change.
    /// </summary>
    private static void ShowBanner(HeadlessGame game)
    {
        ADSController.Instance.RequestBanner();
        game.Wait(0.5f);
        ADSController.Instance.ShowBanner();
        game.Frames(2);
    }

    /// <summary>
    /// The failure is switched on before Confirm is clicked, so it is in force when the purchase is
    /// made. It belongs to the running game's store, not to the machine, which is why it is set
    /// here and not in Save. The cast throws if the store is of another type.
    /// </summary>
    private static void Decline(HeadlessGame game)
    {
        ((PretendStore)Purchaser.Instance!.store).PaymentsFail = true;
        game.AskStoreFor("60 keys").Click("Confirm");
    }
}
