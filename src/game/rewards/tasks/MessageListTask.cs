using static Ravelline.Game.TaskTable;

namespace Ravelline.Game;

/// <summary>The task list: an icon for each page of the ladder, and behind each icon its ten tasks.</summary>
public sealed class MessageListTask : Behaviour
{
    public Label textTitle, textNote;
    public SceneObject containNote, bgFront;

    /// <summary>A child for each page, whose second child is its lock and whose third is its tick.</summary>
    public SceneObject containIcon;

    /// <summary>A child for each slot, whose first child holds its number and its tick, and whose second is its text.</summary>
    public SceneObject containTask;

    /// <summary>An open task's text, with what it costs to skip.</summary>
    public static string OpenTaskText(int task)
    {
        var skip = task / TasksPerPage >= TaskData.maxPage
            ? LanguageTask.taskCantSkip.Current()
            : $"{TaskData.diamondSkip.Text()} {LanguageTask.taskSkipNote.Current()}";
        return $"{LanguageTask.taskContent[task].Current()} ({skip})";
    }

    public void StartShowMessage()
    {
        textTitle.SetHeading(LanguageTask.taskTitle);
        textNote.SetBody(LanguageTask.taskNote);
        ShowPages();
    }

    /// <summary>Shows the tasks of a page, unless it is still locked.</summary>
    public void ClickShowList(int index)
    {
        if (index > TaskData.pageTask)
            return;
        TaskData.pageTaskShow = index;
        for (var slot = 0; slot < TasksPerPage; slot++)
        {
            var task = index * TasksPerPage + slot;
            var done = TaskData.CheckTaskDone(task);
            var row = containTask.Children[slot].Children;
            row[0].Children[0].SetShown(!done);
            row[0].Children[1].SetShown(done);
            row[1].Get<Label>().SetBody(done ? LanguageTask.taskContent[task].Current() : OpenTaskText(task));
        }
        SwitchView(showsTasks: true);
    }

    /// <summary>From the tasks back to the pages, and from the pages out.</summary>
    public void ButtonCloseMessage()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        if (containTask.IsShown)
            ShowPages();
        else
            Object.Fire(Triggers.Close);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            ButtonCloseMessage();
    }

    private void ShowPages()
    {
        SwitchView(showsTasks: false);
        for (var page = 0; page < containIcon.Children.Length; page++)
        {
            var marks = containIcon.Children[page].Children;
            marks[1].SetShown(page > TaskData.pageTask);
            marks[2].SetShown(page < TaskData.pageTask);
        }
    }

    private void SwitchView(bool showsTasks)
    {
        containNote.SetShown(!showsTasks);
        bgFront.SetShown(!showsTasks);
        containIcon.SetShown(!showsTasks);
        containTask.SetShown(showsTasks);
    }
}
