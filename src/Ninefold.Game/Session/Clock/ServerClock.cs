namespace Ninefold.Game.Session;

/// <summary>The server's time, running on between its answers, and the date of the last rollover.</summary>
public sealed class ServerClock(PlayerRecord record, FrameClock frames)
{
    private readonly Stored<int> day = record.Int("day");
    private readonly Stored<int> month = record.Int("month");
    private readonly Stored<int> year = record.Int("year");
    private (long Milliseconds, double RealTime) lastAnswer = (record.Answer["time"].AsLong(), frames.RealTime);

    /// <summary>The day that the game is in. Every weekly and monthly key is built from it.</summary>
    public GameDate Date => new(year, month, day);

    public long NowMilliseconds => lastAnswer.Milliseconds + (long)((frames.RealTime - lastAnswer.RealTime) * 1000);

    public DateTimeOffset Now => DateTimeOffset.FromUnixTimeMilliseconds(NowMilliseconds);

    public string DayLeftText => $"{23 - Now.Hour} hours and {59 - Now.Minute} minutes";

    public string WeekLeftText => LeftText(Date.LastDayOfWeek);

    public string MonthLeftText => LeftText(Date.DaysInMonth);

    /// <summary>Moves the game into a new day; the rollover does so once the old day's rewards are sent.</summary>
    public void Adopt(GameDate date)
    {
        WriteIfChanged(day, date.Day);
        WriteIfChanged(month, date.Month);
        WriteIfChanged(year, date.Year);
    }

    private static void WriteIfChanged(Stored<int> stored, int value)
    {
        if (stored != value) stored.Value = value;
    }

    internal void Set(long milliseconds) => lastAnswer = (milliseconds, frames.RealTime);

    private string LeftText(int lastDay) =>
        !Date.IsSet ? "" : lastDay == day ? $"{DayLeftText}." : $"{lastDay - day} days.";
}
