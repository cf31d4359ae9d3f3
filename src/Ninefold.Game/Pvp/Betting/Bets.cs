using Ninefold.Game.Battles;
using Ninefold.Game.Events;

namespace Ninefold.Game.Pvp;

/// <summary>Staking the day's chances on a fight between two computer teams. A wrong pick pays too, but less.</summary>
public sealed class Bets(Player player, BattleRunner battles, EventSchedule schedule)
{
    public const int DailyChances = 4;

    private const int FewestTiers = 3;

    private static readonly int[] LevelsThatAddATier = [50, 80, 120, 200, 300];

    public Stored<int> Chances { get; } = player.Record.Int("betchance");

    public bool IsOpen => schedule.WeeklyEvent == WeeklyEvent.Bet;

    public bool CanGoAllIn => Chances > 1;

    /// <summary>How many grades, from Common up, the teams of a player of this level may be drawn from.</summary>
    public static int TiersAt(int level) => FewestTiers + LevelsThatAddATier.Count(from => level >= from);

    public void OnNewDay() => Chances.Value = DailyChances;

    /// <summary>With no chance left the fight can still be watched, for nothing.</summary>
    public void StakeOne() => Start(Math.Clamp(Chances, 0, 1));

    public void StakeAll()
    {
        if (CanGoAllIn) Start(Chances);
    }

    /// <summary>What one chance brings. A festival token may turn out to be the other of its pair.</summary>
    public IReadOnlyList<Reward> Preview(bool isRight) => Drop(isRight, coin: 0).In(schedule.Currency) is { } drop
        ? [.. Goods(isRight, stake: 1), drop with { Amount = drop.Amount * schedule.DropMultiplier }]
        : Goods(isRight, stake: 1);

    private static CurrencyReward Drop(bool isRight, int coin) => isRight
        ? new(Emeralds: 200, RouletteKeys: 3, new(Item.GoldKeys, 1), new Reward(Items.ExchangeItems[3 - coin], 1))
        : new(Emeralds: 120, RouletteKeys: 2, new(Item.SilverKeys, 1), new Reward(Items.ExchangeItems[1 - coin], 1));

    private Reward[] Goods(bool isRight, int stake)
    {
        var shares = (isRight ? 2 : 1) * player.ShopTier * stake;
        return [new(Item.EvolveGems, 1000 * shares), new(Item.Firestones, 25_000 * shares)];
    }

    private void Start(int stake)
    {
        if (!IsOpen || battles.IsFighting) return;
        if (stake > 0) Chances.Value -= stake;
        player.Reports.Achievements.Add(AchievementKind.BetBattles, Math.Max(1, stake));
        var tier = 1 + player.Random.Below(TiersAt(player.Level));
        battles.Start(new BetFight(tier, stake, isRight => Settle(isRight, stake)));
    }

    private void Settle(bool isRight, int stake)
    {
        if (stake == 0) return;
        var goods = Goods(isRight, stake);
        player.Grant(goods);
        var drop = schedule.PayDrop(Drop(isRight, player.Random.Below(2)), times: stake);
        player.Notices.Post(new BetNotice(isRight, drop is { } paid ? [.. goods, paid] : goods));
    }
}
