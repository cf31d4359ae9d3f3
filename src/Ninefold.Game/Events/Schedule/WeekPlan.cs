namespace Ninefold.Game.Events;

/// <summary>One week of the schedule. It names no year, so the same 48 weeks come round again.</summary>
/// <param name="Factors">The tournament's points for each action, and then for each best value.</param>
/// <param name="Goals">The group's score that each tier of the global event asks for.</param>
public sealed record WeekPlan(
    WeeklyEvent? WeeklyEvent,
    EventCurrency? Currency,
    IReadOnlyList<PrizeKind> RankPrizes,
    IReadOnlyList<int> Factors,
    IReadOnlyList<int> Goals,
    IReadOnlyList<PrizeKind> GoalPrizes)
{
    public const string Root = "events/data/events";
    public const int Tiers = 5;

    private const int Actions = 6;
    private const int WeeksInMonth = 4;

    // A diamond is worth one point and they are spent by the million, so it is never the doubled action.
    private static readonly int[] UsualFactors = [2000, 3000, 1000, 1, 500, 50, 100, 50, 200, 500, 50, 20];
    private static readonly int[] DoubledActions = [0, 1, 4, 5, 1];
    private static readonly int[] UsualGoals = [1_000_000, 2_500_000, 5_000_000, 10_000_000, 20_000_000];

    public static string PathOf(GameDate date) => $"{Root}/{date.Month}/{date.WeekBucket}";

    /// <summary>A node that names no mode or currency leaves those of the plan before it.</summary>
    public static WeekPlan Read(Snapshot node, WeekPlan? before = null) => new(
        node["eve2"].Exists ? Known((WeeklyEvent)node["eve2"].AsInt()) : before?.WeeklyEvent,
        node["eve5"].Exists ? Known((EventCurrency)node["eve5"].AsInt()) : before?.Currency,
        [(PrizeKind)node["eve3"].AsInt(), (PrizeKind)node["eve4"].AsInt()],
        [.. Cells(node["multis"], UsualFactors.Length)],
        [.. Cells(node["tiers"], Tiers)],
        [.. Cells(node["gindexes"], Tiers).Select(kind => (PrizeKind)kind)]);

    /// <summary>The plan that a server starts with: the currency shifts each month, so it meets every mode.</summary>
    public static WeekPlan BuiltIn(GameDate date)
    {
        var week = ((date.Month - 1) * WeeksInMonth) + (date.WeekBucket / 7) - 1;
        int[] doubled = [DoubledActions[week % DoubledActions.Length], Actions + (week % Actions)];
        return new WeekPlan(
            (WeeklyEvent)(week % WeeksInMonth),
            (EventCurrency)((week + date.Month - 1) % WeeksInMonth),
            [PrizeKinds.Cycled(week), PrizeKinds.Cycled(week + 3)],
            [.. UsualFactors.Select((factor, cell) => doubled.Contains(cell) ? 2 * factor : factor)],
            UsualGoals,
            [.. Enumerable.Range(0, Tiers).Select(tier => PrizeKinds.Cycled(week + (7 * tier) + 1))]);
    }

    public int FactorOf(TournamentAction action) => Factors[(int)action];

    public int FactorOf(TournamentBest best) => Factors[Actions + (int)best];

    public object ToNode() => new
    {
        eve2 = (int?)WeeklyEvent,
        eve3 = (int)RankPrizes[0],
        eve4 = (int)RankPrizes[1],
        eve5 = (int?)Currency,
        gindexes = GoalPrizes.Select(kind => (int)kind).ToArray(),
        multis = Factors,
        tiers = Goals,
    };

    private static IEnumerable<int> Cells(Snapshot list, int count) =>
        Enumerable.Range(0, count).Select(cell => list[cell].AsInt());

    private static T? Known<T>(T value) where T : struct, Enum => Enum.IsDefined(value) ? value : null;
}
