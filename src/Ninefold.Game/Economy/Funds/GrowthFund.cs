/*
 * Tracks one growth fund of a player, with a normal track and a super track that opens once the
 * fund is bought. Each track stores only how many tiers were claimed, and that count is also the
 * index of the next tier, which keeps the claims in order. The score is read live from the player
 * and compared with that tier's goal. Claim makes the checks, raises the count and grants the
 * reward, while Buy spends the price and sets the flag.
 */
namespace Ninefold.Game.Economy;

/// <summary>Fifty tiers of rewards, claimed in order. Buying the fund opens a second track that pays double.</summary>
public sealed class GrowthFund(Player player, FundKind kind)
{
    public const int Tiers = 50;

    private static readonly int[] PowerGoals =
    [
        1000, 2000, 3000, 4000, 5000, 7500, 10_000, 12_500, 15_000, 17_500, 20_000, 25_000, 30_000, 35_000, 40_000,
        50_000, 60_000, 70_000, 80_000, 90_000, 100_000, 120_000, 140_000, 160_000, 180_000, 200_000, 250_000, 300_000,
        350_000, 400_000, 500_000, 600_000, 700_000, 800_000, 900_000, 1_000_000, 1_200_000, 1_400_000, 1_600_000,
        1_800_000, 2_000_000, 2_500_000, 3_000_000, 3_500_000, 4_000_000, 5_000_000, 7_000_000, 9_000_000, 12_000_000,
        15_000_000,
    ];

    /// <summary>
    /// The enum number is part of all three stored keys, so reordering FundKind would attach saved
    /// progress to a different fund.
    /// </summary>
    private readonly Stored<int> normalClaimed = player.Record.Int($"fundLevel/{(int)kind}");
    private readonly Stored<int> superClaimed = player.Record.Int($"fundLevelSuper/{(int)kind}");
    private readonly Stored<bool> bought = player.Record.Flag($"boughtFund/{(int)kind}");

    public static Reward Price { get; } = new(Item.UnderworldTickets, 200);

    public FundKind Kind => kind;

    public bool IsBought => bought;

    public long Score => kind switch
    {
        FundKind.Freedom => player.Level,
        FundKind.Growth => player.Standing.StoryStage.Value,
        _ => (long)player.Power.AccountPower,
    };

    /// <summary>
    /// Counting stops at the first goal above the score, so goals must ascend. At level 17 the
    /// Freedom fund has met 5, 10 and 15, which gives 3.
    /// </summary>
    public int Reached => Enumerable.Range(0, Tiers).TakeWhile(tier => Score >= GoalOf(tier)).Count();

    /// <summary>Null when every tier is reached or claimed.</summary>
    public int? NextGoal =>
        Math.Max(Reached, Math.Max(normalClaimed, superClaimed)) is var tier and < Tiers ? GoalOf(tier) : null;

    public double Progress
    {
        get
        {
            var reached = Reached;
            // Leaves early because there is no goal after the last tier, and the Power table would
            // be indexed past its end.
            if (reached == Tiers) return 1;
            var passed = reached == 0 ? 0 : GoalOf(reached - 1);
            // Adds the fraction of the way to the next goal. Freedom at level 17 has 3 tiers
            // reached, then 2 of the 5 levels from 15 to 20, so (3 + 0.4) / 50 = 0.068.
            return (reached + ((double)(Score - passed) / (GoalOf(reached) - passed))) / Tiers;
        }
    }

    public bool HasClaim => CanClaim(isSuper: false) || CanClaim(isSuper: true);

    /// <summary>
    /// Freedom goals rise by 5 up to level 100 at tier 19, then by 10: tier 20 needs 110 and tier
    /// 49 needs 400.
    /// </summary>
    public int GoalOf(int tier) => kind switch
    {
        FundKind.Freedom => tier < 20 ? 5 * (tier + 1) : 100 + (10 * (tier - 19)),
        FundKind.Growth => 50 * (tier + 1),
        _ => PowerGoals[tier],
    };

    public Reward RewardOf(int tier, bool isSuper)
    {
        // The step grows by one every ten tiers, from 1 to 5. Freedom's tier 49 on the super track
        // pays 4000 * 5 * 2 = 40,000 diamonds. The Power fund ignores the step.
        var (step, times) = ((tier / 10) + 1, isSuper ? 2 : 1);
        return kind switch
        {
            FundKind.Freedom => new(Item.Diamonds, 4000 * step * times),
            FundKind.Growth => new(Item.HeroShards, 200 * step * times),
            _ => new(Item.Energy, 200 * times),
        };
    }

    public int Claimed(bool isSuper) => Track(isSuper);

    /// <summary>
    /// The count is tested before the goal is looked up, since a finished track has no next tier.
    /// </summary>
    public bool CanClaim(bool isSuper) =>
        (IsBought || !isSuper) && Claimed(isSuper) < Tiers && Score >= GoalOf(Claimed(isSuper));

    public bool Claim(bool isSuper)
    {
        if (Claimed(isSuper) >= Tiers) return false;
        if (isSuper && !IsBought) return player.Notices.Refuse(PackLabel.BuyFundFirst);
        if (!CanClaim(isSuper)) return player.Notices.Refuse(PackLabel.TierNotReached);
        // The postfix increment hands the old count to RewardOf, so the reward is that of the tier
        // being claimed, and the count has moved on before Grant is called.
        player.Grant(RewardOf(Track(isSuper).Value++, isSuper));
        return true;
    }

    public bool Buy()
    {
        if (IsBought) return player.Notices.Refuse(Message.Completed);
        if (!player.Inventory.TrySpend(Price)) return false;
        bought.Value = true;
        return true;
    }

    private Stored<int> Track(bool isSuper) => isSuper ? superClaimed : normalClaimed;
}
