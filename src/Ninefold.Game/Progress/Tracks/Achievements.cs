/*
 * Tracks a lifetime total and a number of claimed tiers for each achievement. Reports raise the
 * total through RaiseTo, and the claimed count picks the current goal from the table. A claim pays
 * and moves on to the next goal without lowering the total, so one large gain can allow several
 * claims in a row.
 */
namespace Ninefold.Game.Progress;

/// <summary>Twenty-five lifetime counters, each with thirty tiers that pay diamonds.</summary>
public sealed class Achievements
{
    public const int Tiers = 30;

    /// <summary>
    /// Rows are found by the enum's number, so the file must keep the enum's order.
    /// </summary>
    private static readonly int[][] Goals =
        [.. DataFile.Rows("Progress/Tracks/AchievementGoals").Select(row => row.Ints("goals"))];

    private readonly Player player;
    private readonly StoredCells<int> tiersClaimed;
    private readonly StoredCells<int> progress;

    public Achievements(Player player)
    {
        this.player = player;
        tiersClaimed = player.Record.Family("state", All.Count);
        progress = player.Record.Family("values", All.Count);
        // Added brings an increase and Reached a new total; both end in RaiseTo.
        player.Reports.Achievements.Added += (kind, amount) => RaiseTo(kind, ProgressOf(kind) + amount);
        player.Reports.Achievements.Reached += RaiseTo;
    }

    public static IReadOnlyList<AchievementKind> All { get; } = Enum.GetValues<AchievementKind>();

    public static Reward TierReward { get; } = new(Item.Diamonds, 3000);

    public bool HasClaim => All.Any(kind => this[kind] == GoalState.Reached);

    /// <summary>Claimed only once its last tier is.</summary>
    public GoalState this[AchievementKind kind] => GoalStates.Of(IsComplete(kind), ProgressOf(kind) >= GoalOf(kind));

    /// <summary>It stands still once the achievement is complete.</summary>
    public int ProgressOf(AchievementKind kind) => progress[(int)kind];

    public int TiersClaimed(AchievementKind kind) => tiersClaimed[(int)kind];

    /// <summary>
    /// After the thirtieth claim the index would be 30, so the clamp keeps showing the last goal.
    /// </summary>
    public int GoalOf(AchievementKind kind) => Goals[(int)kind][Math.Clamp(TiersClaimed(kind), 0, Tiers - 1)];

    public bool Claim(AchievementKind kind)
    {
        if (this[kind] != GoalState.Reached) return false;
        player.Grant(TierReward);
        tiersClaimed[(int)kind]++;
        return true;
    }

    private bool IsComplete(AchievementKind kind) => TiersClaimed(kind) >= Tiers;

    private void RaiseTo(AchievementKind kind, long value)
    {
        // Lower totals are ignored, and one too large for an int is stored as the largest int.
        if (!IsComplete(kind) && value > ProgressOf(kind)) progress[(int)kind] = int.CreateSaturating(value);
    }
}
