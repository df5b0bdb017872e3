/*
 * Runs the equipment shop over four tabs, each tied to an EquipmentKind and holding the picked
 * code in codeChoose. Opening a tab or picking a row leads to LoadChoose, which finds the
 * catalogue entry, poses it in the preview and describes it on the tab. The price button leads to
 * BuyOrSelect, which selects an owned entry, refuses when coins are short, or pays, unlocks,
 * selects and celebrates. Coins and ownership are kept in Modules and saved as they change.
 */
namespace Ravelline.Game;

/// <summary>The equipment shop: heroes, boards, jetpacks and boats to look at, try, buy and select.</summary>
public sealed partial class PageConstructHero : WalletPage
{
    /// <summary>Seconds for which the music makes way for a purchase's fanfare.</summary>
    private const float FanfareSeconds = 3;

    /// <summary>Answers "TriUnlockIdle", and a trigger for each kind of purchase.</summary>
    public SceneObject backgroundContent;
    public ShopTab tabHero;
    public ShopTab tabSkis;
    public ShopTab tabJetpack;
    public ShopTab tabBoat;
    public ShopPreview preview;

    protected override SoundClip PlaySound => Modules.audioButton;

    private ShopTab[] Tabs => [tabHero, tabSkis, tabJetpack, tabBoat];

    public override void CallStart()
    {
        base.CallStart();
        // Must come before a tab is opened, because LoadChoose looks up codeChoose and shows
        // nothing for a code outside the catalogue.
        foreach (var tab in Tabs)
            tab.codeChoose = tab.Kind.Chosen;
        // Starting with the heroes also gives the preview a hero copy, which boards, jetpacks and
        // boats are then put on.
        ButtonBuyHeroClick(playAudio: false);
        backgroundContent.Fire("TriUnlockIdle");
    }

    public override void ChangeAllLanguage()
    {
        base.ChangeAllLanguage();
        tabHero.SetTexts(AllLanguages.heroCharacters);
        tabSkis.SetTexts(AllLanguages.heroHoverboard);
        tabJetpack.SetTexts(AllLanguages.heroJetpack);
        tabBoat.SetTexts(AllLanguages.heroBoat);
    }

    public void ApllyTaskSpend(int cost) => TaskEvents.CoinsSpent(cost);

    public void StopAudioHero() => Modules.StopAudioClipLoop(Object);

    /// <summary>However the page is left, nothing of it may reach into the next run.</summary>
    protected override void OnDisable()
    {
        Modules.useRocket = Modules.useBoat = false;
        // A fanfare may have left this timer pending, and it would start the shop's music after
        // the page is gone.
        CancelTimer(PlayBackgroundAudio);
    }

    private void OpenTab(ShopTab opened, bool playAudio, Action loadList, Action loadChoose)
    {
        if (playAudio)
            Modules.PlayAudioClipFree(Modules.audioButton);
        foreach (var tab in Tabs)
            tab.SetShown(tab == opened);
        loadList();
        loadChoose();

        // The hero's own parts go by these: a carried board is put away for a jetpack.
        Modules.useRocket = opened == tabJetpack;
        // Both flags are set on every opening, so going from jetpacks to boats clears one and
        // raises the other.
        Modules.useBoat = opened == tabBoat;
    }

    private static void Pick(ShopTab tab, string code, Action loadChoose, Action<string> resetOtherRows)
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        tab.codeChoose = code;
        loadChoose();
        resetOtherRows(code);
    }

    private void LoadChoose(ShopTab tab)
    {
        // Old hero models go before a new pair is spawned. The other tabs must keep them, as they
        // dress the copy that is there.
        if (tab == tabHero)
            preview.Clear();
        if (tab.Kind.Find(tab.codeChoose) is not { } entry)
            return;
        preview.Show(entry.Template);
        tab.Describe(entry);
    }

    private void BuyOrSelect(ShopTab tab, string unlockTrigger, Action<string> refuse, Action? reportPurchase)
    {
        if (tab.ShowsError || tab.Kind.Find(tab.codeChoose) is not { } entry)
            return;
        // The cast drops any fraction of the price. A wallet of exactly the price is enough: 500
        // coins buy an entry at 500 and leave 0, while 499 are refused.
        var (owned, price) = (tab.Kind.Owns(entry.Code), (int)entry.Cost);
        if (owned || Modules.totalCoin < price)
        {
            if (owned)
                Select(tab);
            else
                refuse(AllLanguages.heroNotEnough.Current());
            Modules.PlayAudioClipFree(Modules.audioButton);
            return;
        }

        ApllyTaskSpend(price);
        reportPurchase?.Invoke();
        Pay(price, textCoin);
        tab.Kind.Unlock(entry.Code);
        Select(tab);
        // If the bought code was on trial, Trying becomes empty and Effective falls back to the
        // chosen code, which Select has just set to the same one.
        tab.Kind.EndTrial(entry.Code);
        tab.ShowUnlocked();
        Celebrate(tab, entry, unlockTrigger);
    }

    private void Refuse(ShopTab tab, string textError, Action restore)
    {
        tab.ShowMessageError(textError);
        CallAfter(1, restore);
    }

    private void Select(ShopTab tab)
    {
        tab.textValue.Text = AllLanguages.heroSelected.Current();
        tab.Kind.Choose(tab.codeChoose);

        // The main page builds the runner anew when it finds the game over.
        Modules.statusGame = StatusGame.over;
        if (tab == tabHero)
            Modules.LinkAvatar = $"{Modules.linkAvatarNull}{tab.codeChoose}.jpg";
    }

    private void Celebrate(ShopTab tab, CatalogueEntry entry, string unlockTrigger)
    {
        StopAudioHero();
        // Restarts the wait instead of adding a second one: with purchases at 0 and 2 seconds, the
        // music returns at 5, not at 3.
        CancelTimer(PlayBackgroundAudio);
        CallAfter(FanfareSeconds, PlayBackgroundAudio);
        backgroundContent.Fire(unlockTrigger);
        if (entry.UnlockEffect is { } template)
        {
            var effect = Scene.Spawn(template, Container).At(tab.pointShowEffect).Turned(0, 90, 0);
            effect.LocalScale = tab.scaleShowEffect;
        }
        Modules.PlayAudioClipFree(Modules.audioBuyCoin);
    }
}
