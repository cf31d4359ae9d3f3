using Ninefold.Game.Events;

namespace Ninefold.Game.Raids;

/// <summary>The currency that the player wants from raids, and the payment after each.</summary>
public sealed class RaidRewards(Player player)
{
    private const int TripleOdds = 25;
    private const int TierReportedForKill = 9;
    private const int TierReportedForFirstRow = 2;

    private readonly DropEvent bonus = new(player, "raiddrops", Message.RaidRewards);

    /// <summary>One of <see cref="RaidTiers.Currencies"/>. It is not saved.</summary>
    public Item Currency { get; set; } = RaidTiers.Currencies[0];

    public string? EventBanner => bonus.Banner;

    public Reward Of(int row) => new(Currency, RaidTiers.AmountOf(row, Currency) * bonus.Multiplier);

    /// <param name="damage">Null when the boss fell.</param>
    public RaidPayout Pay(long? damage)
    {
        var row = damage is { } dealt ? RaidTiers.RowFor(dealt) : RaidTiers.LastRow;
        var payout = new RaidPayout(Of(row), IsTripled: player.Random.Below(TripleOdds) == 0);
        var reportedTier = damage is null ? TierReportedForKill : row + TierReportedForFirstRow;
        player.Reports.Tutorial.Add(TutorialGoal.ReachRaidTier, reportedTier);
        player.Reports.Tutorial.Add(TutorialGoal.EnterRaid);
        player.Grant(payout.Paid);
        return payout;
    }
}
