namespace Ravelline.Game;

/// <summary>Lays rows of coins, and now and then other items, in the air ahead of a flying runner.</summary>
public sealed partial class HighItemsController : Behaviour
{
    private const float LaneWidth = 5;

    /// <summary>The spacing of the coins.</summary>
    private const float distance = 5;

    /// <summary>The chance that another flight is on offer during a trampoline jump.</summary>
    private const int PercentFlight = 50;

    public float heighItems = 27;

    /// <summary>How far ahead they are laid.</summary>
    public float farMaxItems = 50;

    /// <summary>The bounds of a row's length.</summary>
    public Vector2 rangeChange = new(15, 30);

    /// <summary>The chance of items beside a row.</summary>
    public int percentItems = 5;
    public List<SceneObject> listCoins = [];
    public List<SceneObject> listItems = [];

    private readonly List<SceneObject> candidates = [];

    /// <summary>Everything has been put away since the last flight.</summary>
    private bool lockAllItem = true;
    private int oldIndexCoins;
    private int runCoinLane;
    private int totalCoinLane = 15;
    private int indexLane;
    private int oldLane;

    public static HighItemsController Current => Modules.poolOthers!.Get<HighItemsController>();

    public void ResetAllItems()
    {
        listCoins.HideAll();
        listItems.HideAll();
    }

    protected override void OnCreate() => Scene.Keep(Object);

    protected override void OnStep()
    {
        if (Modules.statusGame != StatusGame.play)
            return;
        if (!TrackState.InFlight)
        {
            if (!lockAllItem)
                ResetAllItems();
            lockAllItem = true;
            return;
        }

        lockAllItem = false;
        var last = listCoins[oldIndexCoins];
        if (!last.IsShown)
        {
            Hang(last, indexLane);
            StartRow();
        }
        else if (last.Position.Z <= farMaxItems - distance && listCoins.FirstHidden() is { } coin)
        {
            ContinueRow(coin);
        }
    }

    private static int EitherSide() => Chance.Whole(0, 2) == 0 ? -1 : 1;

    private void StartRow()
    {
        runCoinLane = 1;
        totalCoinLane = Chance.Whole(Numbers.Round(rangeChange.X), Numbers.Round(rangeChange.Y));
    }

    private void ContinueRow(SceneObject coin)
    {
        // The first coin after a change of lane lies half-way between the two.
        Hang(coin, (indexLane + oldLane) / 2f);
        oldLane = indexLane;
        oldIndexCoins = listCoins.IndexOf(coin);
        runCoinLane++;

        if (runCoinLane == Numbers.Round(rangeChange.X / 2) && (Chance.Percent(percentItems) || Modules.useJumper))
            HangItems();
        if (runCoinLane >= totalCoinLane)
        {
            indexLane = indexLane == 0 ? EitherSide() : 0;
            StartRow();
        }
    }

    /// <summary>Puts items in one or both of the lanes that the row leaves free.</summary>
    private void HangItems()
    {
        candidates.Clear();
        foreach (var item in listItems)
        {
            if (!item.IsShown && IsOnOffer(item.Get<ItemInformation>().typeItem))
                candidates.Add(item);
        }

        var both = Chance.Whole(0, 2) == 1 || Modules.useJumper;
        if (both && candidates.Count >= 2)
        {
            HangCandidate(indexLane == 0 ? -1 : 0);
            HangCandidate(indexLane == 0 ? 1 : -indexLane);
        }
        else if (!both && candidates.Count >= 1)
        {
            HangCandidate(indexLane == 0 ? EitherSide() : 0);
        }
    }

    private static bool IsOnOffer(TypeItems kind) => kind switch
    {
        TypeItems.hoverbike when !Modules.allowHoverbike => false,
        TypeItems.jetpack or TypeItems.hoverbike or TypeItems.jetball => Modules.useJumper && Chance.Percent(PercentFlight),
        _ => true,
    };

    private void HangCandidate(int lane)
    {
        var item = Chance.Pick(candidates)!;
        candidates.Remove(item);
        Hang(item, lane);
    }

    private void Hang(SceneObject item, float lane)
    {
        // It rides on the farthest block, which stays in the chain until the item has passed.
        if (Modules.Track.listShowTerrain is not [.., var farthest])
            return;
        item.SetParent(farthest);
        item.Position = new Vector3(lane * LaneWidth, heighItems, farMaxItems);
        item.Show();
        item.Get<ItemInformation>().CallStart();
    }
}
