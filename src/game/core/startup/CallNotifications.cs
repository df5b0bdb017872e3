using System.Globalization;

namespace Ravelline.Game;

/// <summary>Pushes the comeback reminder back at every launch, so that it only reaches a player who has stayed away.</summary>
public sealed class CallNotifications : Behaviour
{
    private const int ReminderId = 1;
    private const int SecondsADay = 86400;

    /// <summary>Seven entries, Monday first.</summary>
    public List<DayOfWeek> dayOfWeek = [];

    /// <summary>The fewest days from today to the reminder.</summary>
    public int minDate = 4;

    /// <summary>Repeat the reminder every day once it has come.</summary>
    public bool loopRemind = true;

    /// <summary>The seconds from this launch to the reminder, as last worked out.</summary>
    public int timeDelay = 10;

    protected override void OnStart()
    {
        Host.Current.Device.CancelNotification(ReminderId);
        var now = Clock.LocalNow;
        for (var days = minDate; days < minDate + 7; days++)
        {
            var day = dayOfWeek[((int)now.DayOfWeek + 6 + days) % 7];
            if (!day.alowRemind)
                continue;
            timeDelay = days * SecondsADay + day.SecondOfDay - (int)now.TimeOfDay.TotalSeconds;
            Schedule(days);
            return;
        }
    }

    private void Schedule(int days)
    {
        Host.Current.Log.Write($"=====\nRimind after: {days.Text()} days count down: {timeDelay.Text()} secs\n======");
        var (title, message) = (AllLanguages.notifiTitle.Current(), AllLanguages.notifiContent.Current());
        int? repeat = loopRemind ? SecondsADay : null;
        var reminder = new Notification(ReminderId, timeDelay, repeat, title, message, Colour.Hex(0xFF4444), "app_icon");
        Host.Current.Device.Schedule(reminder with { Sounds = true, Vibrates = true, Lights = true });
    }

    /// <summary>Whether the reminder may come on one weekday, and when.</summary>
    /// <param name="time">Such as "18:30"; anything unreadable is midnight.</param>
    public sealed record DayOfWeek(string dayName, bool alowRemind, string time)
    {
        public int SecondOfDay =>
            TimeOnly.TryParse(time, CultureInfo.InvariantCulture, out var at) ? (int)at.ToTimeSpan().TotalSeconds : 0;
    }
}
