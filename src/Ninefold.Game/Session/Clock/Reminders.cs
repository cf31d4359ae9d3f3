/*
 * Arms toasts on a child scheduler for full idle rewards, a new week and a new season. Each
 * Schedule call disposes the previous child first, so reminders are replaced rather than doubled.
 */
namespace Ninefold.Game.Session;

/// <summary>Tells a player who leaves the game running that idle rewards, a new week or a new season are due.</summary>
public sealed class Reminders(Player player)
{
    private const string IdleFull = "Your idle rewards are full, come over and collect them to gain awesome rewards";
    private const string NewWeek = "New week, new rewards, new events have arrived, come collect the rewards!";
    private const string NewSeason =
        "New season have arrived, new Battle Pass, new Arenas Season, come find out what's new!";

    private Scheduler? due;

    public void Schedule()
    {
        if (!player.Settings.AllowsReminders) return;
        due?.Dispose();
        due = player.Scheduler.CreateChild();

        var date = player.Clock.Date;
        Remind("Idle rewards", IdleFull, TimeSpan.FromHours(25));
        // The last week ends with the month, so the season reminder alone covers it.
        if (date.WeekBucket != GameDate.LastWeek) Remind("New Events", NewWeek, UntilLastMinuteOf(date.LastDayOfWeek));
        Remind("New Season", NewSeason, UntilLastMinuteOf(date.DaysInMonth));
    }

    /// <summary>
    /// On the 3rd at 10:00, day 7 gives 4 days 23:59 less 10:00, so 4 days 13:59.
    /// </summary>
    private TimeSpan UntilLastMinuteOf(int day) =>
        new TimeSpan(day - player.Clock.Date.Day, 23, 59, 0) - player.Clock.Now.TimeOfDay;

    private void Remind(string title, string text, TimeSpan delay) =>
        due?.AfterRealTime((float)delay.TotalSeconds, () => player.Notices.Toast($"{title}: {text}"));
}
