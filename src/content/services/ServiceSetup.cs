namespace Ravelline.Content;

/// <summary>The score client, the ads and the store, with the ranking page and the boxes that go with them.</summary>
public static class ServiceSetup
{
    public static void Install(MainScene scene)
    {
        var ads = new HouseAds { LoadsFail = scene.Settings.AdsFail };
        var store = new PretendStore { PaymentsFail = scene.Settings.PurchasesFail };
        scene.Overlay.Holding(ads.Build(), store.Build());
        scene.Registry.With(
            new LoadListEnemy(),
            new GetCountryPlayer { listSpriteFlags = [.. CountryFlags.All] },
            new ADSController { service = ads, isDebug = true },
            new Purchaser { store = store, productIAP = [.. Products.All] });
        scene.Resources.listBadge = [.. Badges.All];
        scene.Resources.iconWorld = PlayerArt.NoCountry;

        RankingPage.Install(scene);
        SettingsBox.Install(scene);
        SocialBoxes.Install(scene);
        NameForm.Install(scene);
    }
}
