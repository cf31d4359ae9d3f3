namespace Ninefold.Game.Events;

/// <summary>This week's plan and next week's, as the server has them, and the operators' drop event.</summary>
public sealed class EventSchedule(Player player)
{
    private readonly DropEvent drops = new(player, "evedrops", Message.DropAmount);

    /// <summary>Raised each time that this week's plan has been read.</summary>
    public event Action? Arrived;

    /// <summary>Null until the first answer. A failed read or a missing week leaves the last plan in force.</summary>
    public WeekPlan? Plan { get; private set; }

    public WeekPlan? NextPlan { get; private set; }

    /// <summary>Set when a week begins, and cleared once the player has looked at its events. Not stored.</summary>
    public bool IsNewWeekUnseen { get; set; }

    public WeeklyEvent? WeeklyEvent => Plan?.WeeklyEvent;

    public EventCurrency? Currency => Plan?.Currency;

    public int DropMultiplier => drops.Multiplier;

    public string? DropBanner => drops.Banner;

    /// <summary>Reads both plans; fails with the cloud.</summary>
    public Task Load()
    {
        var today = player.Clock.Date;
        var nextWeek = today.WeekBucket < GameDate.LastWeek
            ? today with { Day = today.WeekBucket + 1 }
            : today with { Month = (today.Month % 12) + 1, Day = 1 };
        return Task.WhenAll(LoadNext(nextWeek), LoadCurrent(today));
    }

    /// <summary>Pays in the week's currency, times the drop multiplier; null while no currency is known.</summary>
    public Reward? PayDrop(CurrencyReward reward, int times = 1)
    {
        if (reward.In(Currency) is not { } once) return null;

        var paid = once with { Amount = once.Amount * DropMultiplier * times };
        player.Inventory.Add(paid.Item, paid.Amount);
        return paid;
    }

    private async Task LoadNext(GameDate date)
    {
        var node = await player.Cloud.At(WeekPlan.PathOf(date)).Read();
        if (node.Exists) NextPlan = WeekPlan.Read(node);
    }

    private async Task LoadCurrent(GameDate date)
    {
        var node = await player.Cloud.At(WeekPlan.PathOf(date)).Read();
        if (!node.Exists) return;

        Plan = WeekPlan.Read(node, Plan);
        Arrived?.Invoke();
    }
}
