/*
 * Runs the war mode's entry and rewards on top of WeeklyMode. Fight spends a try and starts a
 * WarRun with the day's team, and the run reports back through Settle. Pay and prizes both scale
 * with the player's shop tier.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;

namespace Ninefold.Game.WeeklyModes;

/// <summary>The week of war: everybody leads the same loaned team through as many waves as it will last.</summary>
public sealed class War(Player player, BattleRunner battles, EventSchedule schedule)
    : WeeklyMode(player, battles, schedule, boardName: "war", keyPrefix: "war")
{
    private static readonly int[] ShardsByBand = [500, 450, 400, 300, 250, 200, 150, 100, 50, 0];

    public override IReadOnlyList<int> Goals { get; } = [5, 10, 30, 50, 75, 100];

    public WarTeam Team => WarTeam.Of(Player.Clock.Date);
    public override Reward FightPay => new(Item.HeroShards, 25 * Player.ShopTier);

    protected override WeeklyEvent Event => WeeklyEvent.War;

    /// <summary>
    /// The band picks the shards: the first band at shop tier 3 gives 1500, the tenth gives 0.
    /// </summary>
    public override Reward PrizeAt(int place) =>
        new(Item.HeroShards, ShardsByBand[RankBands.TopFifty.BandOf(place)] * Player.ShopTier);

    public bool Fight()
    {
        if (Tries < 1) return Player.Notices.Refuse(Message.NotEnoughChances);
        // Checked before anything is counted or spent, so a closed week or a running battle costs
        // no try.
        if (!IsOpen || Battles.IsFighting) return false;
        Player.Reports.Achievements.Add(AchievementKind.WarRuns);
        SpendTry();
        Battles.Start(new WarRun(Team, Settle));
        return true;
    }

    protected override RewardNotice Announce(Reward prize, int place, long total) => new([prize])
    {
        Title = Player.Texts[BattleLabel.War],
        Amounts = PrizeAmounts.Grouped,
        Detail = $"{Player.Texts[Message.Rank]} {place}\n{Player.Texts[Message.ScoreWave]}{total}",
    };
}
