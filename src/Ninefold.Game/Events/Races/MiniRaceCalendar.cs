namespace Ninefold.Game.Events;

/// <summary>
/// The two-day races of one letter. Nothing about them is stored: every game works out the same subject and prizes
/// from the race's key and the year.
/// </summary>
/// <param name="HeadStart">The days by which these races run ahead, so that one of the two ends each midnight.</param>
public sealed record MiniRaceCalendar(
    string Letter, int HeadStart, int Subjects, RaceSeed Subject, RaceSeed Milestone, RaceSeed Prize)
{
    private const int Days = 2;
    private const int MilestoneFactor = 998_244_353;

    private static readonly int Epoch = DateOnly.FromDateTime(DateTime.UnixEpoch).DayNumber;

    public static MiniRaceCalendar Spending { get; } =
        new("A", HeadStart: 1, Subjects: 8, new(999_983, 1_000_003), new(999_983, 1_000_033), new(1_000_037, 999_961));

    public static MiniRaceCalendar Progress { get; } =
        new("B", HeadStart: 0, Subjects: 6, new(999_979, 1_000_033), new(1_000_019, 999_983), new(1_000_003, 999_979));

    public int KeyOn(DateOnly day) => (day.DayNumber - Epoch + HeadStart) / Days;

    public DateTimeOffset EndOf(int key) => DateTimeOffset.UnixEpoch.AddDays(((key + 1) * Days) - HeadStart);

    public int SubjectOf(int key, int year) => (int)(Subject.Of(key, year) % Subjects);

    public PrizeKind MilestonePrizeOf(int key, int year, int milestone) =>
        PrizeKinds.Cycled(Milestone.Of(key, year, unchecked(milestone * MilestoneFactor)));

    public PrizeKind PrizeOf(int key, int year) => PrizeKinds.Cycled(Prize.Of(key, year));
}
