namespace Ravelline.Game;

/// <summary>The toast for a finished task, and the reminder of the next. Their own animations hide them again.</summary>
public sealed class MessageTaskController : Behaviour
{
    private const float ReminderDelay = 5;

    public SceneObject messageBox, messageRemid;
    public Label textDetails, textMessage, textRemid;

    public void ShowMessageTask(int indexTask)
    {
        if (!Modules.containMainGame.IsShown)
            return;
        Pop(messageBox, textDetails, indexTask);
        textMessage.SetHeading(LanguageTask.taskMessage);
        AutoShowRemidTask();
    }

    /// <summary>Names the first open task a little later, in place of any reminder that is still to come.</summary>
    public void AutoShowRemidTask()
    {
        CancelTimer(ShowRemid);
        CallAfter(ReminderDelay, ShowRemid);
    }

    public void ShowMessageRemid(int indexRemid)
    {
        if (Modules.containMainGame.IsShown)
            Pop(messageRemid, textRemid, indexRemid);
    }

    protected override void OnStart() => messageBox.Hide();

    // A note that another page cut short would otherwise play again on the way back.
    protected override void OnDisable()
    {
        messageBox.Hide();
        messageRemid.Hide();
    }

    private static void Pop(SceneObject box, Label text, int task)
    {
        box.Show();
        box.Fire(Triggers.Play);
        text.SetHeading(LanguageTask.taskContent[task]);
    }

    private void ShowRemid()
    {
        if (TaskData.listTask.IndexOf(0) is >= 0 and var slot)
            ShowMessageRemid(TaskData.pageTask * TaskTable.TasksPerPage + slot);
    }
}
