using System.Text;

namespace Ravelline.Desktop;

/// <summary>
/// Stands in for the system's notifications: a pending one is a file in the home folder, and nothing is installed.
/// </summary>
internal sealed class Reminders(HomeFolder home, ILog log)
{
    public void Schedule(Notification reminder)
    {
        var repeat = reminder.RepeatSeconds is { } seconds ? $"every {seconds} s" : "never";
        var record = $"""
            due: {DateTimeOffset.Now.AddSeconds(reminder.DelaySeconds):O}
            repeats: {repeat}
            title: {reminder.Title}
            message: {reminder.Message}

            """;
        home.TryWrite(NameOf(reminder.Id), Encoding.UTF8.GetBytes(record));
    }

    public void Cancel(int id)
    {
        try
        {
            if (home.IsWritable)
                File.Delete(home.PathOf(NameOf(id)));
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            log.Write($"A reminder could not be cancelled: {fault.Message}");
        }
    }

    private static string NameOf(int id) => $"reminder-{id}.txt";
}
