namespace Ninefold.Game.Session;

/// <summary>How logs name a moment, in UTC.</summary>
public static class TimeStamps
{
    public static string Compact(DateTimeOffset moment) => $"{moment.UtcDateTime:yyMMddHHmmss}";
}
