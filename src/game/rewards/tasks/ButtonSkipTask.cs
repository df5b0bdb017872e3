namespace Ravelline.Game;

/// <summary>The button in a row of the task list that finishes the row's task for coins. Its first child is its label.</summary>
public sealed class ButtonSkipTask : Behaviour
{
    private const float RefusalSeconds = 2;

    /// <summary>The row's slot.</summary>
    public int indexBut;
    public Label textDetails;

    // The row's number and its tick
    public SceneObject tickText, tickIcon;
    public Colour colorTextOrigin, colorNotEnough, colorButDisable, colorButEnable;

    private int indexTask;

    public void ClickSkipTask()
    {
        if (Modules.totalCoin < TaskData.diamondSkip)
        {
            (textDetails.Text, textDetails.Colour) = (LanguageTask.taskNotEnough.Current(), colorNotEnough);
            CallAfter(RefusalSeconds, SetNormalText);
            return;
        }
        TaskEvents.CoinsSpent(TaskData.diamondSkip);
        Modules.totalCoin -= TaskData.diamondSkip;
        Modules.SaveCoin();

        // The spending may itself have finished this task, and with it the page.
        if (!TaskData.CheckTaskDone(indexTask))
            TaskData.UpdateTaskDone(indexTask);
        TickOff();
    }

    protected override void OnEnable()
    {
        CancelTimer(SetNormalText);
        textDetails.Colour = colorTextOrigin;
        Object.Children[0].Get<Label>().SetHeading(LanguageTask.taskButSkip);
        indexTask = indexBut + TaskData.pageTaskShow * TaskTable.TasksPerPage;
        Allow(!TaskData.CheckTaskDone(indexTask) && TaskData.pageTaskShow < TaskData.maxPage);
    }

    protected override void OnFrame()
    {
        // Skipping another row may finish this row's spending task, which must not then be paid for.
        if (!tickIcon.IsShown && TaskData.CheckTaskDone(indexTask))
            TickOff();
    }

    private void SetNormalText() =>
        (textDetails.Text, textDetails.Colour) = (MessageListTask.OpenTaskText(indexTask), colorTextOrigin);

    private void TickOff()
    {
        tickText.Hide();
        tickIcon.Show();
        Allow(false);
    }

    private void Allow(bool allowed)
    {
        Object.Get<Image>().Colour = allowed ? colorButEnable : colorButDisable;
        Object.Get<Button>().Interactable = allowed;
    }
}
