/*
 * Starts boss fights while the event is open and sets what a fight and a final rank pay. Fight
 * hands the inherited Settle to a WorldBossFight, which calls it with the score when the battle
 * ends. Both diamond amounts are multiplied by the player's reward tier.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;

namespace Ninefold.Game.WeeklyModes;

/// <summary>The week of the world boss: as much damage as two fights a day can deal.</summary>
public sealed class WorldBoss(Player player, BattleRunner battles, EventSchedule schedule)
    : WeeklyMode(player, battles, schedule, boardName: "worldboss", keyPrefix: "wb")
{
    /// <summary>
    /// Indexed by the band that RankBands.TopFifty gives for a place, so the order of entries must
    /// match its bands.
    /// </summary>
    private static readonly int[] DiamondsByBand =
        [20_000, 18_000, 15_000, 12_000, 10_000, 8000, 6000, 4000, 2000, 1000];

    public override IReadOnlyList<int> Goals { get; } = [10_000, 50_000, 250_000, 1_000_000, 3_000_000, 10_000_000];

    public override Reward FightPay => new(Item.Diamonds, 250 * Player.RewardTier);

    protected override WeeklyEvent Event => WeeklyEvent.WorldBoss;

    public override Reward PrizeAt(int place) =>
        new(Item.Diamonds, DiamondsByBand[RankBands.TopFifty.BandOf(place)] * Player.RewardTier);

    public void Fight()
    {
        // These checks come before SpendTry, so a refused call costs no try.
        if (!IsOpen || Tries < 1 || Battles.IsFighting) return;
        SpendTry();
        Player.Reports.Achievements.Add(AchievementKind.WorldBossFights);
        Battles.Start(new WorldBossFight(Player.Formations.Attack.Reserves, Settle));
    }

    protected override RewardNotice Announce(Reward prize, int place, long total) => new([prize])
    {
        Title = Player.Texts[BattleLabel.WorldBoss],
        Amounts = PrizeAmounts.InFull,
        Detail = $"{Player.Texts[Message.YourRank]} {RankBands.TopFifty.TextOf(place)}",
    };
}
