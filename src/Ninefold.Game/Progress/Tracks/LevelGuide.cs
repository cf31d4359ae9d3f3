namespace Ninefold.Game.Progress;

/// <summary>What opens at which level, and a row of milestones that each pay diamonds once.</summary>
public sealed class LevelGuide(Player player)
{
    private readonly Stored<int> milestonesClaimed = player.Record.Int("claimedTierIndex");

    public static Reward MilestoneReward { get; } = new(Item.Diamonds, 5000);

    public static IReadOnlyList<int> Milestones { get; } =
        [5, 10, 20, 30, 40, 50, 75, 100, 120, 150, 180, 200, 225, 250, 280, 300, 350, 400];

    /// <summary>By level. They only tell: each feature tests its own level.</summary>
    public static IReadOnlyList<GuideEntry> Entries { get; } =
    [
        .. DataFile.Rows("Progress/Tracks/GuideEntries")
            .Select(row => new GuideEntry(row.Int("level"), row.Enum<GuideTopic>("topic"), row["subject"]))
            .OrderBy(entry => entry.Level),
    ];

    public int MilestonesClaimed => milestonesClaimed;

    public bool HasBadge => MilestonesClaimed < Milestones.Count - 1 && this[MilestonesClaimed] == GoalState.Reached;

    public GoalState this[int milestone] => GoalStates.Of(
        milestone < MilestonesClaimed,
        milestone == MilestonesClaimed && milestone < Milestones.Count && player.Level >= Milestones[milestone]);

    /// <summary>How much of the way from the milestone before to this one the player has come.</summary>
    public float ProgressTowards(int milestone)
    {
        var from = milestone == 0 ? 0 : Milestones[milestone - 1];
        return Math.Clamp((player.Level - from) / (float)(Milestones[milestone] - from), 0, 1);
    }

    /// <summary>More than two milestones ahead, where the reward is still a shadow.</summary>
    public bool IsFar(int milestone)
    {
        var lastReached = Math.Max(0, Milestones.Count(level => level <= player.Level) - 1);
        return milestone - lastReached > 2;
    }

    public bool Claim(int milestone)
    {
        if (this[milestone] != GoalState.Reached) return false;
        player.Grant(MilestoneReward);
        milestonesClaimed.Value++;
        return true;
    }
}
