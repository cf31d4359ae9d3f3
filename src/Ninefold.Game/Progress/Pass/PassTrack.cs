namespace Ninefold.Game.Progress;

/// <summary>The free or the premium row of the battle pass: fifty rewards, claimed in order.</summary>
public sealed class PassTrack(Player player, BattlePass pass, bool isPremium)
{
    private const int TopTier = 5;

    private static readonly IReadOnlyList<DataRow> Table = DataFile.Rows("Progress/Pass/PassTiers");
    private static readonly int[] FreeShards = [150, 250, 500];
    private static readonly int[] PremiumShards = [50, 100, 20];

    private readonly Stored<int> claimed = player.Record.Int(isPremium ? "bptier2" : "bptier");

    public int TiersClaimed => claimed;

    public bool IsOpen => !isPremium || pass.HasPremium;

    public bool IsNextReached => claimed < BattlePass.Tiers && pass.TiersReached > claimed;

    /// <summary>The shards of the season hero that this track pays at the player's level.</summary>
    public HeroReward SeasonShards => isPremium
        ? new(pass.Picks.Heroes[pass.Bracket + 1], PremiumShards[pass.Bracket])
        : new(pass.Picks.Heroes[pass.Bracket], FreeShards[pass.Bracket]);

    public GoalState StateOf(int tier) => GoalStates.Of(tier < claimed, tier == claimed && IsNextReached);

    public Prize PrizeOf(int tier)
    {
        var cell = Table[tier].Words(isPremium ? "premium" : "free");
        if (cell is ["Season"]) return SeasonShards;

        // At the top tier, the premium track's plainest scrolls become the best there are.
        var reward = TieredReward.Parse(cell);
        return isPremium && reward.ScrollOffset == -1 && player.RewardTier == TopTier
            ? new Reward(Item.DarkIceScroll, reward.Amount)
            : reward.For(player);
    }

    public bool Claim()
    {
        if (!IsOpen || !IsNextReached || !pass.HasPicks) return false;
        player.Grant(PrizeOf(claimed.Value++));
        return true;
    }

    internal void Reset() => claimed.Value = 0;
}
