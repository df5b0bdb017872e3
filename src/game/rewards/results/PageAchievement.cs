/*
 * Fills the results page each time CallStart runs, with showScorePlay choosing between the figures
 * of the last run and the totals. After a run it also offers to double the coins: DoubleCoins asks
 * for a rewarded video, CallReward passes on a success, and HandleReward pays and withdraws the
 * offer. OfferDoubling keeps the button, its colours and the blink timer in step. A native ad is
 * shown if one is loaded, and OnDisable asks for the next.
 */
namespace Ravelline.Game;

/// <summary>The results page: after a run its score and coins, and from a menu the high score and the wallet.</summary>
public sealed class PageAchievement : Page
{
    private const float BlinkSeconds = 0.5f;

    public Label textKey, textCoin, textPlay, textScore, textDoubleCoin;

    // Each carries an EffectUpScore.
    public Label textHighScore, textHighCoin;
    public Vector3 pointShowHero, scaleShowHero;
    public Button doubleCoin;
    public SceneObject messageStarterPack;

    // The double-coins button and its caption: at rest (A) and lit (B)
    public Colour colorBlinkCoinA = Colour.White, colorBlinkCoinB = new(0, 1, 0);
    public Colour colorBlinkTextA = Colour.Black, colorBlinkTextB = Colour.White;

    // The native ad
    public SceneObject AdContainer, AdHeadLine, Adchoice, Advertiser, CallToAction;
    public Image Icon, Texture;

    private SceneObject? mainCharacter;

    public override void CallStart()
    {
        var afterRun = Modules.showScorePlay;
        // The flag is used up here, so a later opening from a menu shows the totals unless another
        // run sets it again.
        Modules.showScorePlay = false;
        ChangeAllLanguage();
        OfferDoubling(afterRun);
        UpdateBuyStarterPack();
        textHighScore.Object.Get<EffectUpScore>().StartEffect(afterRun ? Modules.scorePlayer : Modules.totalScore);
        textHighCoin.Object.Get<EffectUpScore>().StartEffect(afterRun ? Modules.coinPlayer : Modules.totalCoin);
        ShowHero(afterRun);
        Modules.PlayAudioClipLoop(Modules.audioBGMenu, Object, typeBackground: true, playAwake: true);
        OfferStarterPack();

        var ads = ADSController.Instance;
        // Without a loaded ad the container stays hidden, though ShowNativeAd is called either
        // way.
        AdContainer.SetShown(ads.IsNativeAdLoaded);
        ads.ShowNativeAd(Icon.Object, AdHeadLine, Texture.Object, Adchoice, Advertiser, CallToAction);
    }

    public void ChangeAllLanguage()
    {
        textPlay.SetHeading(AllLanguages.menuPlay);
        textScore.SetHeading(AllLanguages.topScore);
        textDoubleCoin.SetHeading(AllLanguages.topDoubleCoin);
    }

    /// <summary>Shows the keys and coins in the wallet.</summary>
    public void UpdateBuyStarterPack() => (textKey.Text, textCoin.Text) = (Modules.totalKey.Text(), Modules.totalCoin.Text());

    /// <summary>Closes the starter pack's box.</summary>
    public void UpdateItemSupport() => messageStarterPack.Get<MessageBuyStarterPack>().ButtonCancel();

    public void DoubleCoins()
    {
        Modules.itemBonusViewAds = "DoubleCoins";
        if (Modules.admobAds)
            ADSController.Instance.RequestRewardBasedVideo(true, CallReward);
    }

    public void CallReward(bool earned)
    {
        // A video that earned nothing changes nothing here, so the button stays on offer for
        // another try.
        if (earned)
            Modules.RewardDoubleCoin();
    }

    /// <summary>Pays the run's coins a second time, unless the player has left the page.</summary>
    public void HandleReward()
    {
        if (!Modules.containAchievement.IsShown)
            return;
        // The coins are granted before the wallet is redrawn, so the label includes them. After a
        // run of 300 coins, 300 more are paid and the run's counter is started for 600.
        Modules.Grant(RewardKind.Coins, Modules.coinPlayer);
        UpdateBuyStarterPack();
        textHighCoin.Object.Get<EffectUpScore>().StartEffect(2 * Modules.coinPlayer);
        // Withdrawing the offer keeps the button from paying the same run again.
        OfferDoubling(false);
    }

    public void ButtonPlayClick()
    {
        Modules.PlayAudioClipFree(Modules.audioTapPlay);
        Pages.Play(Modules.containAchievement);
    }

    public void ButtonGoHomeClick() => Pages.GoHome(Modules.containAchievement);

    public void ButtonShopClick() => Pages.Click(Modules.containAchievement, Modules.containShopItem);

    // The server tells neither the week's number nor its end.
    public string GetInfoWeek() => AllLanguages.topWeek.Current() + ": ?";

    public string GetInfoTimeLeft() => AllLanguages.topTimeLeft.Current() + ": ???:??:??";

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            ButtonGoHomeClick();
    }

    protected override void OnDisable()
    {
        // Asking on the way out gives the ad time to load before the next opening. One that is
        // still loaded is kept.
        if (!ADSController.Instance.IsNativeAdLoaded)
            ADSController.Instance.RequestNativeAd();
        // Stops the blinking, which OfferDoubling starts again if the next opening has an offer.
        CancelTimers();
    }

    private void OfferDoubling(bool offered)
    {
        doubleCoin.Interactable = offered;
        LightDoubleCoin(offered);
        // The old timer goes first, so repeated calls never leave two blinking against each other.
        // Without an offer the button stays in its resting colours.
        CancelTimer(BlinkDoubleCoin);
        if (offered)
            CallEvery(BlinkSeconds, BlinkSeconds, BlinkDoubleCoin);
    }

    /// <summary>
    /// The button's own colour serves as the state: at rest it is lit, otherwise it goes back to
    /// rest. The two button colours must therefore differ, or it would never return.
    /// </summary>
    private void BlinkDoubleCoin() => LightDoubleCoin(doubleCoin.Object.Get<Image>().Colour == colorBlinkCoinA);

    private void LightDoubleCoin(bool lit)
    {
        doubleCoin.Object.Get<Image>().Colour = lit ? colorBlinkCoinB : colorBlinkCoinA;
        textDoubleCoin.Colour = lit ? colorBlinkTextB : colorBlinkTextA;
    }

    private void ShowHero(bool afterRun)
    {
        // The page is filled anew at each opening, so the earlier model has to go or the two would
        // overlap.
        mainCharacter?.Destroy();
        var heroes = Modules.listHeroUse.Select(template => template.Get<HeroController>());
        // If no hero has the code in use, the page simply shows no model.
        if (heroes.FirstOrDefault(candidate => candidate.idHero == Modules.codeHeroUse) is not { } hero)
            return;
        var pose = afterRun ? hero.modelIdelStun : hero.modelIdelShow;
        mainCharacter = Scene.Spawn(pose, pointShowHero, Turn.By(0, 180, 0), Modules.containAchievement);
        mainCharacter.LocalScale = scaleShowHero;
    }

    private void OfferStarterPack()
    {
        // The box may still be open from an earlier visit, so it is hidden before deciding whether
        // to offer it again.
        messageStarterPack.Hide();
        // The count rises only when the first test fails, so a buyStarterPack of 2 stops both the
        // offer and the counting. With timeShowBuyStarter at 3, the first two openings pass
        // without the box, and the third shows it and starts again from 0.
        if (Modules.buyStarterPack == 2 || ++Modules.countShowBuyStarter < Modules.timeShowBuyStarter)
            return;
        Modules.countShowBuyStarter = 0;
        messageStarterPack.OpenBox();
        messageStarterPack.Get<MessageBuyStarterPack>().StartShowMessage();
    }
}
