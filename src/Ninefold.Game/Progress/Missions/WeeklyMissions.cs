/*
 * Counts each mission down from its weekly target to zero in one stored number, which also records
 * the claim as -1. Reports from play lower the number, Claim marks it and pays battle pass tokens
 * or the bundle, and ResetWeek restores the targets.
 */
namespace Ninefold.Game.Progress;

/// <summary>Six counts to work down each week, and a bundle for finishing them all.</summary>
public sealed class WeeklyMissions
{
    public const int Tokens = 150;

    private const int ClaimedMark = -1;

    /// <summary>
    /// Indexed by mission. The final 0 belongs to AllDone, which has no count of its own and uses
    /// its cell only for the claimed mark.
    /// </summary>
    private static readonly int[] Targets = [200, 20, 50, 3, 20, 8, 0];

    private static readonly TieredReward[] AllDoneBundle =
    [
        new(Item.FuseCards, 50, Tier.Reward),
        new(Item.HeroShards, 250),
        new(Item.Energy, 100),
        new(Item.QuickIdleTickets, 3),
    ];

    private readonly Player player;
    private readonly BattlePass pass;
    private readonly StoredCells<int> remaining;

    public WeeklyMissions(Player player, BattlePass pass)
    {
        (this.player, this.pass) = (player, pass);
        remaining = PlayerRecord.Row(Targets.Length, cell => player.Record.Int($"weekly/{cell}", Targets[cell]));
        player.Reports.WeeklyMissions.Added += (mission, amount) =>
        {
            // A claimed cell also reads as 0 remaining, so without the first test a late report
            // would write 0 over -1 and allow a second claim. With 5 left, a report of 8 gives -3,
            // which is stored as 0.
            if (Remaining(mission) > 0 && amount > 0)
                remaining[(int)mission] = (int)Math.Max(0, Remaining(mission) - amount);
        };
    }

    public static IReadOnlyList<WeeklyMission> Singles { get; } = Enum.GetValues<WeeklyMission>()[..^1];

    /// <summary>
    /// Claimed missions still count, since Remaining turns their -1 into 0.
    /// </summary>
    public int DoneCount => Singles.Count(mission => Remaining(mission) == 0);

    public bool HasClaim => Singles.Append(WeeklyMission.AllDone).Any(mission => this[mission] == GoalState.Reached);

    public IEnumerable<Reward> Bundle => AllDoneBundle.Select(reward => reward.For(player));

    public GoalState this[WeeklyMission mission] => GoalStates.Of(
        isClaimed: remaining[(int)mission] == ClaimedMark,
        isReached: mission == WeeklyMission.AllDone ? DoneCount == Singles.Count : Remaining(mission) == 0);

    public static int TargetOf(WeeklyMission mission) => Targets[(int)mission];

    public int Remaining(WeeklyMission mission) => Math.Max(0, remaining[(int)mission]);

    public bool Claim(WeeklyMission mission)
    {
        if (this[mission] != GoalState.Reached) return false;
        remaining[(int)mission] = ClaimedMark;
        if (mission == WeeklyMission.AllDone) player.GrantAndShow([.. Bundle]);
        else pass.AddTokens(Tokens);
        return true;
    }

    /// <summary>
    /// Also wipes the claimed marks, and with them any finished mission left unclaimed.
    /// </summary>
    public void ResetWeek()
    {
        foreach (var (cell, target) in Targets.Index()) remaining[cell] = target;
    }
}
