using static Ravelline.Game.TaskTable;

namespace Ravelline.Game;

/// <summary>The task ladder: pages of ten tasks, of which only the current page counts. The last page repeats for ever.</summary>
public static class TaskData
{
    public const int maxPage = 15;

    /// <summary>The price of skipping a task, in coins.</summary>
    public const int diamondSkip = 5000;

    public static int pageTask;

    /// <summary>The page that the task list shows.</summary>
    public static int pageTaskShow;

    /// <summary>For each slot of the current page, 1 when its task is done and 0 while it is open.</summary>
    public static List<int> listTask = [.. new int[TasksPerPage]];

    /// <summary>Each task's counter, by its id.</summary>
    public static float[] countVar = new float[Targets.Length];

    // Seconds in the same lane, and since the run began
    public static float countTimeStay;
    public static float countTimeRun;

    // Score since the last coin, jump and power-up. These carry over from run to run.
    public static float countScoreNoDiamond;
    public static float countScoreNoJump;
    public static float countScoreNoItem;

    /// <summary>A task that was finished where no toast could be shown; -1 for none.</summary>
    public static int newTaskDone = -1;

    /// <summary>A page was finished away from the main page, and its scratch card is still owed.</summary>
    public static bool newTaskPage;

    /// <summary>Adds to an open task's counter, held at the least value, and finishes the task at the target.</summary>
    public static void HandleTask(int indexTask, float numX, float maxValue, float minValue)
    {
        if (CheckTaskDone(indexTask))
            return;
        countVar[indexTask] = Math.Max(countVar[indexTask] + numX, minValue);
        if (countVar[indexTask] >= maxValue)
            UpdateTaskDone(indexTask);
    }

    /// <summary>As <see cref="HandleTask"/>, and saves the counter.</summary>
    public static void HandleTaskSave(int indexTask, float numX, float maxValue, float minValue)
    {
        if (CheckTaskDone(indexTask))
            return;
        HandleTask(indexTask, numX, maxValue, minValue);
        SaveTaskValue(indexTask);
    }

    /// <summary>Finishes an open task when a measure has reached its target.</summary>
    public static void HandleTaskStay(int indexTask, float numX, float maxValue)
    {
        if (numX >= maxValue && !CheckTaskDone(indexTask))
            UpdateTaskDone(indexTask);
    }

    /// <summary>Finishes an open task when a measure is still within its limit.</summary>
    public static void HandleTaskLess(int indexTask, float numX, float minValue)
    {
        if (numX <= minValue && !CheckTaskDone(indexTask))
            UpdateTaskDone(indexTask);
    }

    /// <summary>True for every task that does not count now: those that are done, and those of other pages.</summary>
    public static bool CheckTaskDone(int index) => index / TasksPerPage != pageTask || listTask[index % TasksPerPage] != 0;

    /// <summary>Ticks a task off and tells the player. The tenth of a page turns the page and earns a scratch card.</summary>
    public static void UpdateTaskDone(int indexTask)
    {
        listTask[indexTask % TasksPerPage] = 1;
        Modules.PlayAudioClipFree(Modules.audioTaskDone);
        if (Modules.containMainGame.IsShown && Modules.MainPage.containUIPlay.IsShown)
            Modules.containMainGame.Get<MessageTaskController>().ShowMessageTask(indexTask);
        else
            newTaskDone = indexTask;

        if (listTask.Contains(0))
            SaveTaskData();
        else
            TurnPage();
    }

    /// <summary>Pays the scratch card for a finished page.</summary>
    public static void GrantPageReward() => Modules.BonusMissionsChallenge(
        (int)RewardKind.ScratchCards, LanguageTask.taskTitleBonus.Current(), 1, Vector3.Zero, bonusCard: true);

    public static void ResetOneRun()
    {
        countTimeRun = 0;
        foreach (var task in WithinOneRun)
        {
            if (task / TasksPerPage == pageTask)
                countVar[task] = 0;
        }
    }

    public static void LoadDataTask()
    {
        pageTask = Stored("SaveTaskPage");
        var flags = SaveLoadData.LoadData("SaveTaskList", true).Split(';');
        for (var slot = 0; slot < TasksPerPage; slot++)
            listTask[slot] = slot < flags.Length ? SavedNumbers.Read("SaveTaskList", flags[slot], 0) : 0;
        foreach (var task in Saved)
            countVar[task] = Stored(CounterKey(task));

        static int Stored(string key) => SavedNumbers.Read(key, SaveLoadData.LoadData(key, true), 0);
    }

    public static void SaveTaskData()
    {
        SaveLoadData.SaveData("SaveTaskPage", pageTask.Text(), true);
        SaveLoadData.SaveData("SaveTaskList", string.Join(';', listTask), true);
    }

    public static void SaveTaskValue(int indexTask) =>
        SaveLoadData.SaveData(CounterKey(indexTask), countVar[indexTask].Text(), true);

    private static string CounterKey(int task) => "SaveTask" + task.Text();

    private static void TurnPage()
    {
        pageTask = Math.Min(pageTask + 1, maxPage);
        listTask = [.. new int[TasksPerPage]];
        SaveTaskData();
        if (Modules.containMainGame.IsShown)
            GrantPageReward();
        else
            newTaskPage = true;
    }
}
