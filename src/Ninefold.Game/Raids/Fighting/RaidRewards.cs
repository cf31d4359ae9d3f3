using Ninefold.Game.Events;

namespace Ninefold.Game.Raids;

/// <summary>The currency that the player wants from raids, and the payment after each.</summary>
public sealed class RaidRewards(Player player)
{
    private const int TripleOdds = 25;
    private const int TierReportedForKill = 9;
    private const int TierReportedForFirstRow = 2;

    // What a boss that took more than the table's last threshold, and still stands, pays.
    private const int PastTheTable = 100;

    private readonly DropEvent bonus = new(player, "raiddrops", Message.RaidRewards);

    /// <summary>One of <see cref="RaidTiers.Currencies"/>. It is not saved.</summary>
    public Item Currency { get; set; } = RaidTiers.Currencies[0];

    public string? EventBanner => bonus.Banner;

    public Reward Of(int row) => new(Currency, RaidTiers.AmountOf(row, Currency) * bonus.Multiplier);

    /// <param name="damage">Null when the boss fell.</param>
    public RaidPayout Pay(long? damage)
    {
        var row = damage is { } dealt ? RaidTiers.RowFor(dealt) : RaidTiers.LastRow;
        var earned = row is { } paid ? Of(paid) : new Reward(Currency, PastTheTable * bonus.Multiplier);
        var payout = new RaidPayout(earned, IsTripled: player.Random.Below(TripleOdds) == 0);
        var reportedTier = damage is null ? TierReportedForKill : row + TierReportedForFirstRow;
        if (reportedTier is { } tier) player.Reports.Tutorial.Add(TutorialGoal.ReachRaidTier, tier);
        player.Reports.Tutorial.Add(TutorialGoal.EnterRaid);
        player.Grant(payout.Paid);
        return payout;
    }
}
