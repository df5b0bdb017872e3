using System.Globalization;

namespace Ravelline.Game;

/// <summary>The scratch card. Its prize is drawn when it is shown, and paid when it has been uncovered.</summary>
public sealed class PageScratchCard : PrizePage
{
    /// <summary>By prize index, each as likely as the next.</summary>
    public static readonly IReadOnlyList<(RewardKind Kind, int Least, int Most)> Prizes =
    [
        (RewardKind.Hoverboards, 15, 18),
        (RewardKind.Keys, 5, 10),
        (RewardKind.WheelSpins, 1, 3),
        (RewardKind.ScoreBoosters, 3, 7),
        (RewardKind.Coins, 5000, 5000),
        (RewardKind.Coins, 10_000, 10_000),
        (RewardKind.Coins, 15_000, 15_000),
    ];

    /// <summary>The cards left after this one.</summary>
    public Label textBox;
    public Label textTitleItem, textNoteItem, textTitleCard, textDateCard, textProgress, textDetailsCard, textQuickScratch;
    public SceneObject butQuickScratch, meshSurfaceCard;
    public Image iconShow;
    public Label valueShow;

    /// <summary>A picture for each of the <see cref="Prizes"/>.</summary>
    public List<Picture> listIconBonus = [];
    public StateMachine myAniCard;
    public SoundClip audioShowCard;

    private bool isDone;
    private float doneAt;
    private int indexBonus;
    private int valueBonus;

    public override void CallStart()
    {
        isDone = false;
        Begin(Modules.audioBGOpenBox, AllLanguages.otherTapContinue);
        textBox.Text = (Modules.totalScratchCard - 1).Text();
        PrintCard();
        textStatus.Object.Hide();
        butQuickScratch.Show();
        meshSurfaceCard.Show();
        Object.Get<ScratchDemoUI>().Restart();
        myAniCard.Fire(Triggers.Play);
        Modules.PlayAudioClipFree(audioShowCard);

        // A picture beyond the table stands for a card that pays nothing.
        indexBonus = Chance.Whole(0, listIconBonus.Count);
        valueBonus = indexBonus < Prizes.Count ? Chance.Whole(Prizes[indexBonus].Least, Prizes[indexBonus].Most + 1) : 0;
        valueShow.Text = "x" + valueBonus.Text();
        iconShow.Picture = indexBonus == 0 ? Modules.ChangeIconHoverboard() : listIconBonus[indexBonus];
    }

    public void ButtonQuickScratch()
    {
        meshSurfaceCard.Hide();
        HandleBonus();
    }

    /// <summary>Pays the card, once.</summary>
    public void HandleBonus()
    {
        if (isDone)
            return;
        (isDone, doneAt) = (true, Clock.RealTime);
        textStatus.Object.Show();
        butQuickScratch.Hide();
        Modules.totalScratchCard--;
        if (indexBonus < Prizes.Count)
            Pay(Prizes[indexBonus].Kind, valueBonus);
    }

    protected override void OnFrame()
    {
        // The press that uncovers the prize must not also put it away.
        if (isDone && Clock.RealTime > doneAt && (Input.PointerWentDown || Input.WentDown(Key.Escape)))
            GoOn(Modules.totalScratchCard, Pages.LeaveScratchCard);
    }

    private void PrintCard()
    {
        textTitleItem.SetHeading(AllLanguages.otherTitleItemCard);
        textNoteItem.SetBody(AllLanguages.otherNoteItemCard);
        textTitleCard.SetHeading(AllLanguages.otherTitleCard);
        textDetailsCard.SetBody(AllLanguages.otherDetailsCard);
        textProgress.SetBody(AllLanguages.otherProgressCard);
        textQuickScratch.SetHeading(AllLanguages.otherQuickScratch);
        textDateCard.SetBody(Clock.LocalNow.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture));
    }
}
