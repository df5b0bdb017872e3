namespace Ravelline.Game;

// Paying rewards, and announcing them on the reward panel.
public static partial class Modules
{
    /// <summary>Pays a reward and shows it on the reward panel. A kind that does not exist does neither.</summary>
    /// <param name="indexBonus">A <see cref="RewardKind"/>.</param>
    /// <param name="title">In the player's language, or empty for none.</param>
    /// <param name="pointShow">Not used: the panel has a place of its own.</param>
    /// <param name="bonusCard">At the menu, go on to the scratch card when the panel has gone.</param>
    public static void BonusMissionsChallenge(int indexBonus, string title, int valueBonus, Vector3 pointShow, bool bonusCard)
    {
        var kind = (RewardKind)indexBonus;
        if (!Enum.IsDefined(kind))
            return;
        panelBonus.Show();
        var lines = panelBonus.Children[1].Children;
        lines[0].SetShown(title != "");
        lines[0].Get<Label>().SetHeading(title);

        var amount = RoundedReward(kind, valueBonus);
        Grant(kind, amount);
        if (kind is RewardKind.HeadStarts or RewardKind.ScoreBoosters)
            MainPage.ReCreateButtonItemBuys();
        lines[1].Get<Image>().Picture = kind == RewardKind.Hoverboards ? ChangeIconHoverboard() : listIconBonus[indexBonus];
        lines[2].Get<Label>().Text = "x" + amount.Text();
        effectBonusCard = bonusCard;
    }

    /// <summary>Coins come in whole hundreds, and at least one; other rewards come as they are.</summary>
    public static int RoundedReward(RewardKind kind, int amount) =>
        kind == RewardKind.Coins ? (int)Math.Round(Math.Max(amount, 100) / 100.0) * 100 : amount;

    /// <summary>Adds to a stock, up to its cap, and saves it. Scratch cards are never saved.</summary>
    public static void Grant(RewardKind kind, int amount)
    {
        switch (kind)
        {
            case RewardKind.Coins:
                Raise(ref totalCoin, int.MaxValue, SaveCoin);
                break;
            case RewardKind.Keys:
                Raise(ref totalKey, int.MaxValue, SaveKey);
                break;
            case RewardKind.Hoverboards:
                Raise(ref totalSkis, maxHoverboard, SaveSkis);
                break;
            case RewardKind.HeadStarts:
                Raise(ref totalHeadStart, maxHeadstart, SaveHeadStart);
                break;
            case RewardKind.ScoreBoosters:
                Raise(ref totalScoreBooster, maxScorebooster, SaveScoreBooster);
                break;
            case RewardKind.WheelSpins:
                Raise(ref totalWheelSpin, int.MaxValue, SaveSpinWheel);
                break;
            case RewardKind.ScratchCards:
                Raise(ref totalScratchCard, int.MaxValue, save: null);
                break;
        }

        void Raise(ref int stock, int cap, Action? save)
        {
            stock = Raised(stock, amount, cap);
            save?.Invoke();
        }
    }

    /// <summary>
    /// A stock with more added, held at its cap, or at the most that an int counts. A stock that the wheel has taken past its
    /// cap is not cut down by a later reward.
    /// </summary>
    public static int Raised(int stock, int amount, int cap = int.MaxValue) =>
        Math.Max(stock, (int)Math.Min((long)stock + amount, cap));
}
