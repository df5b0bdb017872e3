/*
 * Takes one mystery box from closed to paid, with openDone and allowTap as its state. The first
 * TapScene starts two timers: CreateItemBonus draws, shows and pays the prize and sets openDone,
 * and AllowClickTap lets taps through again. The next tap goes to GoOn, which calls CallStart for
 * another box or leaves the page.
 */
namespace Ravelline.Game;

/// <summary>The mystery box: one tap opens it, and the next brings another or leaves the page.</summary>
public sealed class PageOpenMysteryBox : PrizePage
{
    private const float BoxLingers = 0.95f;
    /// <summary>
    /// Taps are ignored for this long. It must outlast timeCreateItem, or a tap could come while
    /// openDone is still false and open the same box twice.
    /// </summary>
    private const float OpeningSeconds = 1;

    /// <summary>A model for each kind of reward up to score boosters, with its <see cref="ItemBonusInformation"/>.</summary>
    public List<SceneObject> listItemBonus = [];
    public SceneObject containItemBonus, mysteryBox, effectAura;
    public SceneObject? effectExplosion;

    /// <summary>The boxes left after this one.</summary>
    public Label textBox;
    public Label textTitleItem, textNoteItem;

    /// <summary>Seconds from the tap to the prize.</summary>
    public float timeCreateItem = 0.5f;

    private bool openDone;
    private bool allowTap = true;
    private SceneObject? mysteryBoxUse, effectAuraUse, itemBonus;

    /// <summary>The prize for a roll from 0 to 99. Head starts are among them only while hoverbikes are allowed.</summary>
    public static RewardKind PrizeFor(int roll) => (roll, Modules.allowHoverbike) switch
    {
        ( >= 85, _) => RewardKind.ScoreBoosters,
        ( >= 70, true) => RewardKind.HeadStarts,
        ( >= 65, false) or ( >= 55, true) => RewardKind.Hoverboards,
        ( >= 45, false) or ( >= 35, true) => RewardKind.Keys,
        _ => RewardKind.Coins,
    };

    public override void CallStart()
    {
        (openDone, allowTap) = (false, true);
        Begin(Modules.audioBGOpenBox, AllLanguages.otherTapOpen);
        textBox.Text = (Modules.totalMysteryBox - 1).Text();
        // GoOn restarts the page in place, so the models of the previous box are still here. On
        // the first showing they are null.
        mysteryBoxUse?.Destroy();
        effectAuraUse?.Destroy();
        itemBonus?.Destroy();
        mysteryBoxUse = Scene.Spawn(mysteryBox, Modules.containOpenBox);
        effectAuraUse = Scene.Spawn(effectAura, Modules.containOpenBox);
        textTitleItem.Object.Hide();
        textNoteItem.Object.Hide();
    }

    public void TapScene()
    {
        if (!allowTap)
            return;
        if (openDone)
        {
            // CreateItemBonus has already taken the opened box off the stock, so this counts only
            // the boxes that remain.
            GoOn(Modules.totalMysteryBox, Pages.LeaveOpenBox);
            return;
        }
        allowTap = false;
        Modules.PlayAudioClipFree(Modules.audioOpenBox);
        mysteryBoxUse!.Fire(Triggers.Open);
        mysteryBoxUse!.Destroy(BoxLingers);
        if (effectExplosion is not null)
            Scene.Spawn(effectExplosion, Vector3.Zero, Quaternion.Identity);
        CallAfter(timeCreateItem, CreateItemBonus);
        CallAfter(OpeningSeconds, AllowClickTap);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            TapScene();
    }

    private void CreateItemBonus()
    {
        effectAuraUse!.Fire(Triggers.Open);
        // With hoverbikes allowed, the chances are 35% coins, 20% keys and 15% each for
        // hoverboards, head starts and score boosters. Without them they are 45, 20, 20, 0 and 15.
        // A roll of 60 gives hoverboards in the first case and keys in the second.
        var kind = PrizeFor(Chance.Whole(0, 100));
        // The kind's number is the index, so listItemBonus must keep the order of RewardKind.
        itemBonus = Scene.Spawn(listItemBonus[(int)kind], containItemBonus).At(Vector3.Zero).Turned(0, 0, 0);
        containItemBonus.Fire(Triggers.Open);

        var information = itemBonus.Get<ItemBonusInformation>();
        // The amount is settled once, so the sum paid and the sum in the title agree.
        var amount = Modules.RoundedReward(kind, Numbers.Round(Chance.Between(information.valueItem)));
        Pay(kind, amount);
        // Coins and keys read as "500 name", the other kinds as "3x name".
        var times = kind is RewardKind.Coins or RewardKind.Keys ? "" : "x";
        textTitleItem.SetHeading($"{amount.Text()}{times} {AllLanguages.otherNameItemBonus[information.indexInfo].Current()}");
        textNoteItem.SetBody(AllLanguages.otherInfoItemBonus[information.indexInfo]);
        textTitleItem.Object.Show();
        textNoteItem.Object.Show();
        Modules.totalMysteryBox = Math.Max(Modules.totalMysteryBox - 1, 0);
        textStatus.SetHeading(AllLanguages.otherTapContinue);
        openDone = true;
    }

    private void AllowClickTap() => allowTap = true;
}
