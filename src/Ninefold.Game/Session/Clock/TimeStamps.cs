namespace Ninefold.Game.Session;

/// <summary>The two ways that logs name a moment, both in UTC.</summary>
public static class TimeStamps
{
    public static string Compact(DateTimeOffset moment) => $"{moment.UtcDateTime:yyMMddHHmmss}";

    public static string Readable(DateTimeOffset moment) => $"{moment.UtcDateTime:MM/dd 'at' HH:mm:ss}";
}
