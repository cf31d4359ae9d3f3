/*
 * Runs the scoring and pay of one weekly event. A subclass spends a try and starts a fight, whose
 * end calls Settle to add the score to the weekly total, pay for the fight and ask the schedule
 * for a drop. The total opens tiers, which are claimed in order through a stored counter.
 * PayWeekRewards resets that counter and pays by rank on the ended week's board.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;

namespace Ninefold.Game.WeeklyModes;

/// <summary>What the war and the world boss share: two tries a day, a weekly total, its tiers and its board.</summary>
public abstract class WeeklyMode
{
    public const int DailyTries = 2;

    private const int ChampionTitle = 4;

    /// <summary>
    /// Indexed by tier from 0, so a subclass with more than six goals would send TierReward out of
    /// range.
    /// </summary>
    private static readonly int[] TierEmeralds = [200, 200, 400, 400, 600, 800];

    private readonly EventSchedule schedule;
    private readonly Stored<int> tries;
    private readonly Stored<int> claimed;

    protected WeeklyMode(
        Player player, BattleRunner battles, EventSchedule schedule, string boardName, string keyPrefix)
    {
        (Player, Battles, this.schedule) = (player, battles, schedule);
        tries = player.Record.Int($"{keyPrefix}chance");
        claimed = player.Record.Int($"{keyPrefix}mises");
        Total = new WeeklyTotal(player, boardName);
        schedule.Arrived += () =>
        {
            if (IsOpen) player.Requests.Send(Total.Read());
        };
    }

    public WeeklyTotal Total { get; }
    public abstract IReadOnlyList<int> Goals { get; }
    public abstract Reward FightPay { get; }
    public bool IsOpen => schedule.WeeklyEvent == Event;
    public int Tries => tries;
    public int TiersClaimed => claimed;
    /// <summary>
    /// The count of claimed tiers is also the index of the next one: in WorldBoss, with 2 claimed
    /// and a total of 300,000, Goals[2] is 250,000 and the tier can be claimed.
    /// </summary>
    public bool CanClaim => claimed >= 0 && claimed < Goals.Count && Total.Value >= Goals[claimed];

    protected Player Player { get; }
    protected BattleRunner Battles { get; }
    protected abstract WeeklyEvent Event { get; }

    public abstract Reward PrizeAt(int place);

    /// <summary>Null until the week's currency is known.</summary>
    public Reward? TierReward(int tier) => new CurrencyReward(
        TierEmeralds[tier],
        RouletteKeys: tier < 3 ? 5 : 8,
        new(Items.ExchangeKeys[tier / 2], 3),
        new(Items.ExchangeItems[tier], 5)).In(schedule.Currency);

    public bool ClaimTier()
    {
        // CanClaim goes first because it checks the range of the counter that TierReward uses as
        // an index. A null reward leaves the counter alone, so the tier can be claimed later.
        if (!CanClaim || TierReward(claimed) is not { } reward) return false;
        Player.Grant(reward);
        claimed.Value++;
        return true;
    }

    public void OnNewDay() => tries.Value = DailyTries;

    public void PayWeekRewards(GameDate endedWeek)
    {
        // The counter is reset at once, even for an unset week, while rank pay runs as a scheduled
        // task.
        claimed.Value = 0;
        if (endedWeek.IsSet) Player.Scheduler.Run(PayRank(Total.BoardOf(endedWeek)));
    }

    protected abstract RewardNotice Announce(Reward prize, int place, long total);

    protected void SpendTry() => tries.Value--;

    /// <summary>Counts a finished fight and pays for it, without waiting for the board.</summary>
    protected IReadOnlyList<Reward> Settle(long score)
    {
        Total.Add(score);
        Player.Grant(FightPay);
        var tokens = new Reward(Items.ExchangeItems[Player.Random.Range(2, 4)], 2);
        var keys = new Reward(Item.SilverKeys, 2);
        var drop = schedule.PayDrop(new CurrencyReward(Emeralds: 150, RouletteKeys: 5, keys, tokens));
        return drop is { } found ? [FightPay, found] : [FightPay];
    }

    private async Task PayRank(Leaderboard board)
    {
        if (await Placing.On(board, Player.Requests) is not (var place, var row)) return;
        // The title depends on the place alone, so first place unlocks it even when the prize
        // amount is 0.
        if (place == 1) Player.Profile.Titles.Unlock(ChampionTitle);
        if (PrizeAt(place) is { Amount: > 0 } prize) Player.GrantAndShow(Announce(prize, place, row["value"].AsLong()));
    }
}
