namespace Ninefold.Game.Session;

/// <summary>How long ago a moment was, in the rough words of a friends list; both moments in UTC.</summary>
public static class LastSeen
{
    private const int OnlineMinutes = 8;
    private const int DaysTold = 6;

    /// <summary>"Online" for the last few minutes, ">7 days ago" past a week.</summary>
    public static string Text(DateTime seen, DateTime now) => Describe(seen, now, "Online", ">7 days ago");

    /// <summary>The same, with "Now" and "7 days ago".</summary>
    public static string Brief(DateTime seen, DateTime now) => Describe(seen, now, "Now", "7 days ago");

    private static string Describe(DateTime seen, DateTime now, string online, string longAgo)
    {
        // Counted in calendar months, so that a year away never reads as a few days, nor a month as none.
        var months = ((now.Year - seen.Year) * 12) + now.Month - seen.Month;
        if (months >= 2 || (months == 1 && now.Day >= seen.Day)) return longAgo;

        if (now.Day - seen.Day >= 2) return Days(now.Day - seen.Day, longAgo);
        if (now.Day < seen.Day && now.Day >= 2)
            return Days(now.Day + DateTime.DaysInMonth(seen.Year, seen.Month) - seen.Day, longAgo);

        var (hour, minute) = (seen.Hour, seen.Minute);
        var anotherDay = now.Day != seen.Day;
        var hourOn = (!anotherDay && now.Hour == hour + 1) || (anotherDay && hour == 23 && now.Hour == 0);
        if (hourOn)
        {
            var minutes = now.Minute - minute + 60;
            return minute < now.Minute ? "1 hour ago" : minutes < OnlineMinutes ? online : $"{minutes} minutes ago";
        }

        if (anotherDay)
        {
            if (now.Hour == hour || now.Hour == hour + 1) return "1 day ago";
            if (now.Hour >= hour + 2) return "1 day ago ";
            return now.Hour + 23 == hour + 1 ? "1 hour ago" : $"{now.Hour + 23 - hour} hours ago";
        }

        if (now.Hour >= hour + 2)
            return now.Hour - hour - 1 == 1 ? "1 hour ago" : $"{now.Hour - hour - 1} hours ago";
        if (now.Hour != hour) return "N/A";
        return now.Minute - minute < OnlineMinutes ? online : $"{now.Minute - minute} minutes ago";
    }

    private static string Days(int days, string longAgo) => days > DaysTold ? longAgo : $"{days} days ago";
}
