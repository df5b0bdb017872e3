namespace Ravelline.Game;

// The power-ups that go with everything: sneakers, magnet, multiplier and frenzy. Each lasts as long as its panel.
public sealed partial class HeroController
{
    /// <summary>The timed power-ups, in the order of their icons, which start at 1.</summary>
    private static readonly TypeItems[] TimedItems =
    [
        TypeItems.sneaker, TypeItems.magnet, TypeItems.jetpack, TypeItems.xpoint, TypeItems.hoverbike, TypeItems.jetball,
        TypeItems.doubleCoin,
    ];

    /// <summary>Runs out the panel of one kind.</summary>
    /// <param name="handleContent">The panel also takes its power-up away when it closes.</param>
    public void RemoveProgress(TypeItems codeItem, bool handleContent) =>
        Modules.FindPanelShowItem(codeItem)?.RemovePanel(handleContent);

    /// <summary>Starts the diamond frenzy.</summary>
    public void UseDoubleCoin()
    {
        Modules.useDouble = true;
        Modules.ShowTextEffect(Modules.textDiamond);
        StartPanel(TypeItems.doubleCoin);
        PlayMusic(Modules.audioDiamondFrenzy);
    }

    public void RemoveDoubleCoinItem(bool setAudio)
    {
        Modules.useDouble = false;
        if (setAudio)
            PlayRunMusic();
    }

    public void RemovePowerItem()
    {
        Modules.usePower = false;
        Detach(ModelSlots.ShoeLeft);
        Detach(ModelSlots.ShoeRight);
        if (!Modules.useBonus && !Modules.useTemple && IsInGroundFamily && MayChangeLoop)
            PlayRunLoop();
    }

    public void RemoveMagnetItem(bool setAni)
    {
        Modules.useMagnet = false;
        Detach(ModelSlots.Magnet);
        if (setAni)
            SetAniRemoveMagnet();
    }

    public void RemoveXPointItem()
    {
        if (!Modules.useXPoint)
            return;
        Modules.useXPoint = false;
        Modules.xPointPlayer = Modules.countScoreUse + Modules.xPointSecretBox;
        Modules.UpdateXPointText();
    }

    /// <summary>Takes off every model, and the multipliers that do not outlast a crash, before a revive.</summary>
    public void ResetItemUse()
    {
        foreach (var slot in ModelSlots.All)
            Detach(slot);
        skisNow = skisHide = boatNow = null;
        CancelTimer(RemoveXPointSecretBox);
        Modules.xPointSecretBox = 0;
        Modules.xPointPlayer = Modules.countScoreUse;
        Modules.UpdateXPointText();
    }

    /// <summary>A footfall, raised by the sneakers' run clips.</summary>
    public void PlaySneakerLeft() => Modules.PlayAudioClipFree(Modules.audioSneakerLeft);

    /// <inheritdoc cref="PlaySneakerLeft"/>
    public void PlaySneakerRight() => Modules.PlayAudioClipFree(Modules.audioSneakerRight);

    private bool IsInGroundFamily => typeAniRun is >= TypeAniRun.runNormal and <= TypeAniRun.runSkisMagnet;

    /// <summary>
    /// A power-up that runs out cuts into no jump, roll or set piece. Each returns to the right loop by itself, and a runner who
    /// was stood up under a barrier would crash.
    /// </summary>
    private bool MayChangeLoop => IsInPlay && !isDown && (doneJumpHero || !IsInGroundFamily);

    private static bool HasPanel(TypeItems kind) => Modules.FindPanelShowItem(kind) is not null;

    private static void StartPanel(TypeItems kind) =>
        Modules.SetPanelShowItem(kind, Modules.listIconItem[Array.IndexOf(TimedItems, kind) + 1]);

    private SceneObject? Attach(SceneObject? template, string slot) =>
        template is null ? null : Modules.SetModelUseItem(Object, codeBody, template, slot);

    private void Detach(string slot) => Modules.RemoveModelUseItem(Object, slot);

    private void PutOnSneakers()
    {
        if (!Modules.usePower)
        {
            Modules.usePower = true;
            Attach(Modules.itemShoeLeft, ModelSlots.ShoeLeft);
            Attach(Modules.itemShoeRight, ModelSlots.ShoeRight);

            // Only the end of its clip ends a roll; any other move returns to the new loop by itself.
            if (typeAniRun is TypeAniRun.runNormal or TypeAniRun.runMagnet && IsFinishJump() && !isDown)
                PlayRunLoop();
        }
        StartPanel(TypeItems.sneaker);
    }

    private void TakeMagnet()
    {
        if (!Modules.useMagnet)
            Attach(Modules.itemMagnet, ModelSlots.Magnet);
        Modules.useMagnet = true;
        StartPanel(TypeItems.magnet);
        SetAniAddMagnet();
    }

    private void SetAniAddMagnet()
    {
        var family = Twin(typeAniRun, withMagnet: true);

        // A roll goes on under its barrier, and its end brings the loop with the magnet.
        if (isDown)
            typeAniRun = family;
        else if (family != typeAniRun)
            EnterRunFamily(family);
    }

    private void SetAniRemoveMagnet()
    {
        var family = Twin(typeAniRun, withMagnet: false);
        if (family != typeAniRun && MayChangeLoop)
            EnterRunFamily(family);
        typeAniRun = family;
    }

    private void DoubleMultiplier()
    {
        RaiseMultiplier(Modules.GetXScoreNow());
        Modules.useXPoint = true;
        StartPanel(TypeItems.xpoint);
    }

    /// <summary>Ends every power-up and ride, for a scene that is entered on foot.</summary>
    private void EndAllPowerUps()
    {
        RemoveProgress(TypeItems.hoverboard, true);
        foreach (var kind in TimedItems)
            RemoveProgress(kind, true);
        if (IsRiding)
            RemoveSkisItem(false, false);
        RemovePowerItem();
        RemoveMagnetItem(false);
        RemoveXPointItem();
        if (HasFlightItem)
            RemoveEffectItemFly();
        EndFlightsExcept(null);
        SetStopEffectQuick();
        RemoveDoubleCoinItem(false);
        typeAniRun = TypeAniRun.runNormal;
    }
}
