namespace Ravelline.Game;

/// <summary>The main page, on its camera: the menu, the run's interface and the boxes that open over them.</summary>
public sealed partial class PageMainGame : Behaviour
{
    private const float CounterSeconds = 2;
    private const float GainSeconds = 0.3f;

    private int oldValueSkis;
    private int oldValueKeys;

    private SceneObject[] MenuBoxes =>
    [
        mesSetting, getSkisBox, getKeysBox, missionsBox, challengeBox, listLanguageBox, rateBox, shareFBBox, inviteFBBox,
        listTaskBox,
    ];

    private SceneObject[] RunBoxes =>
    [
        mesPauseGame, mesSaveMeBox, mesSaveMeFullBox, mesNotEnoughKey, mesCountTime, bonusFirstBox, resultOnlineBox,
        mesBuyHoverMore, mesBuyScoreMore,
    ];

    /// <summary>Lays the page's labels out in the current language.</summary>
    public void ChangeAllLanguage()
    {
        textTapToPlay.SetHeading(AllLanguages.menuTapToPlay);
        textButMission.SetHeading(AllLanguages.menuMissions);
        textButChallenge.SetHeading(AllLanguages.menuChallenge);
        textButTask.SetHeading(LanguageTask.taskTitle);
        textButTopRun.SetHeading(AllLanguages.menuTopRun);
        textButHero.SetHeading(AllLanguages.menuHero);
        textButShop.SetHeading(AllLanguages.menuShop);
        textButHighScore.SetHeading(AllLanguages.menuHighScore);
        textButApply.SetHeading(AllLanguages.menuApply);
        textButCancel.SetHeading(AllLanguages.menuCancel);
        textButSpin.SetHeading(AllLanguages.menuSpin);
        textTitleBonusFirst.SetHeading(AllLanguages.playBonusTitle);
        textContentBonusFirst.SetBody(AllLanguages.playBonusContent);
        textButtonBonusFirst.SetHeading(AllLanguages.playBonusButton);
        textNoteGetFree.SetBody(AllLanguages.menuGetFree);
        textNeedKeys.Font = AllLanguages.listFontLangA[Modules.indexLanguage];

        // What a run lays out once, at its start or at a step, is laid out again, for the language may change in a pause.
        GuidePanel.ChangeLanguage();
        foreach (var button in containButtonBuy.Children)
            button.Get<ButtonItemBuy>().ChangeLanguage();
        ChangeRivalLanguage();
    }

    /// <summary>Whether every dialog box is closed.</summary>
    public bool CheckNoMessageShow() =>
        !MenuBoxes.Concat(RunBoxes).Any(box => box.IsShown) && Modules.noBrowserBox is not { IsShown: true }
        && Modules.unsavedBox is not { IsShown: true };

    /// <summary>Hides the menu's boxes; those of a run stay as they are.</summary>
    public void DisableMessageBox()
    {
        foreach (var box in MenuBoxes)
            box.Hide();
    }

    /// <summary>Shows the player's keys in the not-enough-keys box.</summary>
    public void UpdateKeys() => textTotalKeySave.Text = Modules.totalKey.Text();

    /// <summary>Shows the price of a revive in the not-enough-keys box.</summary>
    public void UpdateNeedKeys(int total) => textNeedKeys.Text = $"{AllLanguages.playKeyNeed.Current()} {total.Text()}";

    protected override void OnCreate()
    {
        timeRunJump = curveJump.Length;

        // Loading leaves much garbage behind; better to pay for it now than during the first run.
        GC.Collect();
        (originSwipeDistX, originSwipeDistY) = (minSwipeDistX, minSwipeDistY);
        ApplySensitivity();
        PublishReferences();
        ChangeAllLanguage();
    }

    protected override void OnEnable()
    {
        runTimeWait = Runtime = 0;
        iconButSkis.Picture = iconMesSkis.Picture = Modules.ChangeIconHoverboard("");
        DisableMessageBox();
        if (Modules.mainCharacter is { IsAlive: true })
            RestOnMenuSpot();
        if (createEnemyLeft is not null)
            Chaser.CallAniMenu(Chaser.aniIdleStart, 1);
        AnnounceFinishedTasks();
        Modules.SetStatusButWheelSpin(butWheelSpin);
        Object.Get<PlaneController>().CallPlaneStart();
    }

    protected override void OnStart()
    {
        CallEvery(CounterSeconds, CounterSeconds, EffectAddSkisKeys);
        CallEvery(MessageUnsaved.CheckSeconds, MessageUnsaved.CheckSeconds, Modules.TellIfUnsaved);
        ResetGame();
    }

    private void AnnounceFinishedTasks()
    {
        if (TaskData.newTaskDone != -1 && containUIPlay.IsShown)
        {
            containMainGame.Get<MessageTaskController>().ShowMessageTask(TaskData.newTaskDone);
            TaskData.newTaskDone = -1;
        }

        // After a run the reset that follows would hide the reward panel and drop the card's way to its page.
        if (Modules.statusGame != StatusGame.over)
            PayFinishedPage();
    }

    /// <summary>Pays the scratch card of a page of tasks that was finished away from the main page.</summary>
    private static void PayFinishedPage()
    {
        if (!TaskData.newTaskPage)
            return;
        TaskData.GrantPageReward();
        TaskData.newTaskPage = false;
    }

    /// <summary>Lets the menu's counters catch up with the stocks, showing the difference on the way.</summary>
    private void EffectAddSkisKeys()
    {
        if (Modules.statusGame != StatusGame.menu)
            return;
        ShowGain(Modules.totalSkis, ref oldValueSkis, parentSkis, UpdateNewTotalSkis);
        ShowGain(Modules.totalKey, ref oldValueKeys, parentKey, UpdateNewTotalKey);
    }

    private void ShowGain(int total, ref int shown, SceneObject counter, Action updateCounter)
    {
        if (total == shown)
            return;
        Modules.ShowPanelEffectAddPoint(total - shown, Vector3.Zero, counter, GainSeconds);
        CallAfter(GainSeconds, updateCounter);
        shown = total;
    }

    private void UpdateNewTotalSkis() => textSkis.Text = Modules.totalSkis.Text();

    private void UpdateNewTotalKey() => textKey.Text = Modules.totalKey.Text();
}
