namespace Ninefold.Game.Events;

/// <summary>Two keys of a kind buy the reward chosen for that kind, and every tenth exchange is free.</summary>
public sealed class KeyExchange(Player player)
{
    public const int KeysPerTurn = 2;

    private const int TurnsPerName = 10;

    private readonly Stored<int> score = player.Record.Int("KeyScore");

    public IReadOnlyList<KeyCounter> Counters { get; } =
        [.. Items.ExchangeKeys.Select((_, kind) => new KeyCounter(player, kind))];

    public KeyRanking Ranking { get; } = new(player, "keyexchange", EventLabel.KeyExchange, consolation: 20);

    /// <summary>This week's. A free exchange counts like a paid one.</summary>
    public int KeysUsed => score;

    /// <summary>Keys buy in any week: so while some are held, or were used this week, the exchange is open.</summary>
    public bool IsInPlay => KeysUsed > 0 || Counters.Any(counter => player.Inventory[counter.Key] > 0);

    public bool Exchange(KeyCounter counter)
    {
        if (counter.Choice is not { } choice) return player.Notices.Refuse(Message.ChooseRewardFirst);
        if (!counter.IsFree && !player.Inventory.TrySpend(new Reward(counter.Key, KeysPerTurn))) return false;

        score.Value += KeysPerTurn;
        counter.CountTurn();
        player.Grant(counter.Offers[choice]);

        var turns = score / KeysPerTurn;
        Ranking.Board.Publish(score, withName: turns == 1 || turns % TurnsPerName == 0);
        return true;
    }

    public void PayWeekRewards(GameDate endedWeek)
    {
        if (score < 1) return;

        score.Value = 0;
        player.Scheduler.Run(PayAndRestartCounters(endedWeek));
    }

    // The counters toward a free turn start again only once the ended week has been paid.
    private async Task PayAndRestartCounters(GameDate endedWeek)
    {
        await Ranking.Pay(endedWeek);
        foreach (var counter in Counters) counter.Reset();
    }
}
