namespace Ravelline.Tests;

/// <summary>The player's stocks by reward kind, and what the reward panel says about the last reward.</summary>
internal static class Wallet
{
    public static int StockOf(RewardKind kind) => kind switch
    {
        RewardKind.Coins => Modules.totalCoin,
        RewardKind.Keys => Modules.totalKey,
        RewardKind.Hoverboards => Modules.totalSkis,
        RewardKind.HeadStarts => Modules.totalHeadStart,
        RewardKind.ScoreBoosters => Modules.totalScoreBooster,
        RewardKind.WheelSpins => Modules.totalWheelSpin,
        _ => Modules.totalScratchCard,
    };

    public static void SetStock(RewardKind kind, int stock)
    {
        switch (kind)
        {
            case RewardKind.Coins: Modules.totalCoin = stock; break;
            case RewardKind.Keys: Modules.totalKey = stock; break;
            case RewardKind.Hoverboards: Modules.totalSkis = stock; break;
            case RewardKind.HeadStarts: Modules.totalHeadStart = stock; break;
            case RewardKind.ScoreBoosters: Modules.totalScoreBooster = stock; break;
            case RewardKind.WheelSpins: Modules.totalWheelSpin = stock; break;
            default: Modules.totalScratchCard = stock; break;
        }
    }

    /// <summary>Empties every stock, so that no cap holds a prize back.</summary>
    public static void Empty()
    {
        foreach (var kind in Enum.GetValues<RewardKind>())
            SetStock(kind, 0);
    }

    /// <summary>Does something that pays once, from empty stocks and with the panel away: what grew, and by how much.</summary>
    public static (RewardKind Kind, int Gain) PaidBy(Action pay)
    {
        Empty();
        Modules.panelBonus.Hide();
        pay();
        var grown = Enum.GetValues<RewardKind>().Where(kind => StockOf(kind) != 0).ToArray();
        var kind = Assert.Single(grown);
        return (kind, StockOf(kind));
    }

    /// <summary>The reward panel's title (null while hidden), its picture and its amount.</summary>
    public static (string? Title, Picture? Picture, string Amount) Panel
    {
        get
        {
            Assert.True(Modules.panelBonus.IsShown);
            var lines = Modules.panelBonus.Children[1].Children;
            var title = lines[0].IsShown ? lines[0].Get<Label>().Text : null;
            return (title, lines[1].Get<Image>().Picture, lines[2].Get<Label>().Text);
        }
    }

    /// <summary>The picture that the reward panel shows for a kind: hoverboards show the board that the player rides.</summary>
    public static Picture? PictureOf(RewardKind kind) => kind switch
    {
        RewardKind.Coins => ItemIcons.Diamond,
        RewardKind.Keys => ItemIcons.Key,
        RewardKind.Hoverboards => Modules.ChangeIconHoverboard(),
        RewardKind.HeadStarts => ItemIcons.HeadStart,
        RewardKind.ScoreBoosters => ItemIcons.ScoreBooster,
        RewardKind.WheelSpins => ItemIcons.SpinWheel,
        _ => ItemIcons.ScratchCard,
    };

    /// <summary>How often each value came up, against how often it should have, within a quarter either way.</summary>
    public static void AssertEvenlyDrawn<T>(IEnumerable<T> draws, IReadOnlyCollection<T> values) where T : notnull
    {
        var all = draws.ToArray();
        Assert.Equal(values.Order(), all.Distinct().Order());
        var expected = (float)all.Length / values.Count;
        Assert.All(all.CountBy(draw => draw), count => Assert.InRange(count.Value, 0.75f * expected, 1.25f * expected));
    }
}
