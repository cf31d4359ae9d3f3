namespace Ninefold.Game.Session;

/// <summary>How logs name a moment, in UTC.</summary>
public static class TimeStamps
{
    public static string Compact(DateTimeOffset moment) => $"{moment.UtcDateTime:yyMMddHHmmss}";

    /// <summary>Month and day, then the time to the second: "11/12 at 14:30:05".</summary>
    public static string Readable(DateTimeOffset moment) => $"{moment.UtcDateTime:MM'/'dd' at 'HH':'mm':'ss}";
}
