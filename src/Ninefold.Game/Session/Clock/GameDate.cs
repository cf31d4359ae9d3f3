namespace Ninefold.Game.Session;

/// <summary>A server date. A player who has never seen a day change has 0/0/0, which is no calendar day.</summary>
public readonly record struct GameDate(int Year, int Month, int Day)
{
    public const int LastWeek = 28;
    public const int FirstDayOfCycle = 15;

    public bool IsSet => Year > 0 && Month > 0 && Day > 0;

    /// <summary>A month has four weeks, named 7, 14, 21 and 28; the last runs to the month's end.</summary>
    public int WeekBucket => Math.Clamp((Day + 6) / 7 * 7, 7, LastWeek);

    public string WeekKey => $"{Year}{Month}{WeekBucket:00}";

    public string MonthKey => $"{Year}{Month}";

    /// <summary>A labyrinth cycle runs from the 15th to the 14th, and is named after the month it ends in.</summary>
    public int CycleMonth => Day < FirstDayOfCycle ? Month : (Month % 12) + 1;

    public string CycleKey => $"{(CycleMonth < Month ? Year + 1 : Year)}{CycleMonth}";

    public int DaysInMonth => IsSet ? DateTime.DaysInMonth(Year, Month) : 0;

    public int LastDayOfWeek => WeekBucket == LastWeek ? DaysInMonth : WeekBucket;

    /// <summary>Null for numbers that name no day.</summary>
    public DateOnly? Calendar =>
        IsSet && Year <= DateOnly.MaxValue.Year && Month <= 12 && Day <= DaysInMonth ? new(Year, Month, Day) : null;

    /// <summary>Reads a date as the operators write it.</summary>
    public static GameDate Read(Snapshot node) => new(node["year"].AsInt(), node["month"].AsInt(), node["day"].AsInt());

    public static GameDate Of(DateTimeOffset moment) => new(moment.Year, moment.Month, moment.Day);
}
