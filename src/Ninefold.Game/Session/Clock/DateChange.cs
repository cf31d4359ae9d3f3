namespace Ninefold.Game.Session;

/// <summary>The date that the record last saw and the server's date now, however many days lie between.</summary>
public readonly record struct DateChange(GameDate Old, GameDate New)
{
    public bool IsNewDay => New != Old;

    public bool IsNewWeek => IsNewMonth || New.WeekBucket != Old.WeekBucket;

    public bool IsNewMonth => (New.Year, New.Month) != (Old.Year, Old.Month);
}
