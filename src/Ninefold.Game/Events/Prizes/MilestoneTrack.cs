using Ninefold.Game.Progress;

namespace Ninefold.Game.Events;

/// <summary>Rising goals on one score, claimed one at a time and in order.</summary>
/// <param name="key">Where the record counts the claims.</param>
/// <param name="goal">Null while the goals, or the score, are not known.</param>
public sealed class MilestoneTrack(
    Player player, string key, int count, Func<long> score, Func<int, long?> goal, Func<int, Reward?> reward)
{
    private readonly Stored<int> claimed = player.Record.Int(key);

    public int Count => count;

    public long Score => score();

    public int Claimed => Math.Clamp(claimed, 0, count);

    public bool HasClaim => Claimed < count && Score >= goal(Claimed);

    public GoalState this[int milestone] => GoalStates.Of(milestone < Claimed, milestone == Claimed && HasClaim);

    public long? GoalOf(int milestone) => goal(milestone);

    public Reward? RewardOf(int milestone) => reward(milestone);

    public bool Claim()
    {
        if (!HasClaim) return false;

        if (reward(Claimed) is { } goods) player.Grant(goods);
        claimed.Value = Claimed + 1;
        return true;
    }

    internal void Reset()
    {
        if (claimed != 0) claimed.Value = 0;
    }
}
