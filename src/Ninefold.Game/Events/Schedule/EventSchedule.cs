namespace Ninefold.Game.Events;

/// <summary>This week's plan and next week's, as the server has them, and the operators' drop event.</summary>
public sealed class EventSchedule(Player player)
{
    private static readonly TimeSpan DropEventWarning = TimeSpan.FromDays(3);

    /// <summary>Raised each time that this week's plan has been read.</summary>
    public event Action? Arrived;

    /// <summary>Null until the first answer. A failed read or a missing week leaves the last plan in force.</summary>
    public WeekPlan? Plan { get; private set; }

    public WeekPlan? NextPlan { get; private set; }

    /// <summary>Set when a week begins, and cleared once the player has looked at its events. It is not stored.</summary>
    public bool IsNewWeekUnseen { get; set; }

    public WeeklyEvent? WeeklyEvent => Plan?.WeeklyEvent;

    public EventCurrency? Currency => Plan?.Currency;

    /// <summary>It holds whatever the drop event's dates say: operators set it back to 1 themselves.</summary>
    public int DropMultiplier => DropEvent["multi"].AsInt(1);

    /// <summary>The line that announces the drop event while it runs and shortly before; otherwise null.</summary>
    public string? DropBanner
    {
        get
        {
            if (Midnight("start") is not { } start || Midnight("end") is not { } lastDay) return null;

            var (now, texts) = (player.Clock.Now.UtcDateTime, player.Texts);
            var (words, left) = now < start
                ? (Message.StartsIn, start - now)
                : (Message.EndsIn, lastDay - now + TimeSpan.FromDays(1));
            if (left <= TimeSpan.Zero || start - now >= DropEventWarning) return null;

            var time = TimeLeft.Text(texts, left, Message.Minutes);
            return $"x{DropMultiplier} {texts[Message.DropAmount]} {texts[words]} {time}";
        }
    }

    private Snapshot DropEvent => player.Client.Application.Events["evedrops"];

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

    private DateTime? Midnight(string date) => GameDate.Read(DropEvent[date]).Calendar?.ToDateTime(TimeOnly.MinValue);
}
