using static Ravelline.Game.TaskTable;

namespace Ravelline.Game;

/// <summary>
/// Everything that counts for a task, and the ids of the tasks that it counts for. The order matters at the turn of a page: an
/// event that finishes one page goes on to count for those of its tasks on the next that come later in its list.
/// </summary>
public static class TaskEvents
{
    public static void CoinsPickedUp(int coins)
    {
        Count(coins, 0, 12, 18, 45, 70);
        CoinsGained(coins);
    }

    public static void CoinsPulledIn(int coins)
    {
        Count(coins, 0, 12, 18, 28, 41, 45, 62, 70, 106, 117, 132);
        CoinsGained(coins);
    }

    /// <param name="coins">How many were taken away, as a positive number.</param>
    public static void CoinsLost(int coins)
    {
        Count(-coins, 0, 12, 18, 28, 41, 45, 62, 70, 106);
        if (Modules.useRocket)
            Count(-coins, 10);
    }

    public static void BarrelHit() => Count(1, 7, 49, 76, 87, 101);

    public static void BarrelPassed() => Count(1, 37, 40, 97);

    /// <summary>Any pickup may be reported here; those that are no power-up count for nothing.</summary>
    public static void PickedUp(TypeItems kind)
    {
        ReadOnlySpan<int> tasks = kind switch
        {
            TypeItems.key => [2, 34, 57, 86, 110, 128],
            TypeItems.sneaker => [2, 5, 34, 38, 50, 65, 86, 92, 110, 116, 122, 128, 136, 152],
            TypeItems.magnet => [2, 21, 34, 42, 86, 110, 128, 130],
            TypeItems.jetpack => [2, 25, 34, 48, 67, 86, 110, 128, 137],
            TypeItems.mysteryBox => [2, 31, 34, 43, 68, 86, 110, 118, 128, 138],
            TypeItems.xpoint or TypeItems.hoverboard or TypeItems.hoverbike or TypeItems.missions or TypeItems.challenge
                or TypeItems.doubleCoin => [2, 34, 86, 110, 128],
            _ => [],
        };
        if (tasks.IsEmpty)
            return;
        TaskData.countScoreNoItem = 0;
        Count(1, tasks);
    }

    public static void ChallengeDone()
    {
        Count(1, 17);
        foreach (var task in Saved)
            TaskData.HandleTaskSave(task, 1, Targets[task], 0);
    }

    /// <summary>A plain jump, a sneaker jump or a jump off a water ramp.</summary>
    public static void Jumped()
    {
        TaskData.countScoreNoJump = 0;
        Count(1, 3, 19, 91, 99, 151);
        if (Modules.useBoat)
            Count(1, 141);
    }

    /// <param name="lane">0 in the middle, below 0 on the left.</param>
    /// <param name="surface">The tag of the obstacle that the runner last landed on.</param>
    public static void Rolled(int lane, string surface)
    {
        Count(1, 6, 9, 44, 93, 107, 119, 150);
        Count(1, lane == 0 ? 112 : lane < 0 ? 139 : 147);
        if (surface == Tags.GroundTrain)
            Count(1, 51, 69);
        else if (surface == Tags.MonoTrain)
            Count(1, 54, 69);
    }

    public static void HoverboardUsed() => Count(1, 4, 74, 127);

    /// <summary>A hoverboard lasted until its time ran out.</summary>
    public static void HoverboardFinished() => Count(1, 30, 32, 56, 75, 126, 146);

    /// <summary>The runner came down on top of an obstacle with this tag.</summary>
    public static void Landed(string tag) => Count(1, tag switch
    {
        Tags.Barrier => [23, 60, 77],
        Tags.MonoTrain => [33, 129],
        Tags.GroundTrain => [35, 129],
        _ => [],
    });

    public static void Bounced() => Count(1, 55, 125, 155);

    public static void BounceEnded() => Count(1, 27);

    public static void JumpedOffTrain() => Count(1, 15);

    public static void Caught()
    {
        foreach (var task in (ReadOnlySpan<int>)[29, 108])
            TaskData.HandleTaskLess(task, TaskData.countTimeRun, Targets[task]);
    }

    public static void BoatRide() => Count(1, 84, 90);

    public static void DroneCaught() => Count(1, 88);

    public static void TempleChest() => Count(1, 89, 96);

    /// <summary>An obstacle with this tag has passed behind the runner.</summary>
    public static void ObstaclePassed(string tag) => Count(1, tag switch
    {
        Tags.Barrier => [14, 63, 133, 149],
        Tags.MonoTrain or Tags.GroundTrain => [115],
        _ => [],
    });

    /// <summary>One frame's distance score, which also raises the three scores "without".</summary>
    public static void Scored(float gain)
    {
        Count(gain, 1, 8, 16, 47, 52, 58, 71, 78, 85, 109, 123, 140, 142, 148, 157);
        if (Modules.useBoat)
            Count(gain, 98);
        Reach(TaskData.countScoreNoDiamond += gain, 13, 36, 72, 81, 111, 143);
        Reach(TaskData.countScoreNoJump += gain, 82, 102, 134, 158);
        Reach(TaskData.countScoreNoItem += gain, 153);
    }

    /// <summary>Raises the run's timer and the lane's.</summary>
    public static void HalfSecondPassed()
    {
        TaskData.countTimeRun += 0.5f;
        Reach(TaskData.countTimeStay += 0.5f, 11, 22, 46, 79, 83, 154, 159);
    }

    public static void RivalPassed() => Count(1, 80, 105);

    public static void CoinsSpent(int coins) => Count(coins, 53, 64, 94, 124, 135, 156);

    /// <summary>In place of <see cref="CoinsSpent"/>, whose tasks it counts between its own.</summary>
    public static void BoxBought(int price)
    {
        Count(1, 20);
        Count(price, 53);
        Count(1, 61);
        Count(price, 64, 94, 124, 135, 156);
        Count(1, 73, 131, 145);
    }

    public static void SpinBought() => Count(1, 100, 144);

    public static void BoardBought() => Count(1, 66);

    public static void JetpackBought() => Count(1, 59);

    public static void BoatBought(int ownedBefore) => Count(ownedBefore, 121);

    public static void BoosterUsed() => Count(1, 26, 39);

    public static void HighScoreBeaten() => Count(1, 24);

    public static void WheelSpun() => Count(1, 103);

    private static void CoinsGained(int coins)
    {
        if (Modules.useRocket)
            Count(coins, 10);
        if (Modules.useBoat)
            Count(coins, 104, 113, 120);
        TaskData.countScoreNoDiamond = 0;
    }

    private static void Count(float amount, params ReadOnlySpan<int> tasks)
    {
        foreach (var task in tasks)
            TaskData.HandleTask(task, amount, Targets[task], 0);
    }

    private static void Reach(float measure, params ReadOnlySpan<int> tasks)
    {
        foreach (var task in tasks)
            TaskData.HandleTaskStay(task, measure, Targets[task]);
    }
}
