/*
 * Keeps one mission's progress and claim in the player's record, while a table row supplies its
 * week, goal and reward; MasteryTrack decides when progress may rise and when the reward is paid.
 */
namespace Ninefold.Game.Progress;

/// <summary>One goal of one week of the mastery track.</summary>
public sealed class MasteryMission
{
    private readonly Stored<long> progress;
    private readonly Stored<bool> isClaimed;

    internal MasteryMission(Player player, DataRow row)
    {
        Week = row.Int("week");
        Counts = row.Enum<MasteryEvent>("counts");
        Goal = row.Int("goal");
        Reward = TieredReward.Parse(row.Words("reward")).For(player);
        progress = player.Record.Long($"mastery/missionw{Week}/{row["mission"]}");
        isClaimed = player.Record.Flag($"mastery/claimedw{Week}/{row["mission"]}");
    }

    public int Week { get; }

    public MasteryEvent Counts { get; }

    public int Goal { get; }

    public Reward Reward { get; }

    public long Progress => progress;

    public GoalState State => GoalStates.Of(isClaimed, progress >= Goal);

    /// <summary>
    /// Progress only rises, and stops once claimed: with 7 stored, 5 changes nothing and 9 is kept,
    /// so the same standing can be credited repeatedly.
    /// </summary>
    internal void RaiseTo(long value)
    {
        if (!isClaimed && value > progress) progress.Value = value;
    }

    internal void MarkClaimed() => isClaimed.Value = true;
}
