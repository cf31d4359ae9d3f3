namespace Ninefold.Game.Progress;

/// <summary>Seven daily gifts between two dates that the operators set. A new start date starts it afresh.</summary>
public sealed class LoginEvent
{
    // The stored id is the start date as yyyymmdd, less this.
    private const int IdOffset = 20_000_000;

    private static readonly TieredReward[] Rewards =
    [
        new(Item.Diamonds, 20_000, Tier.Reward),
        new(Item.HeroShards, 1_000, Tier.Shop),
        new(Item.Energy, 500),
        new(Item.UnderworldTickets, 5),
        new(Item.Energy, 500),
        new(Item.QuickIdleTickets, 3),
        new(Item.AncientScroll, 7),
    ];

    private readonly Player player;
    private readonly Stored<int> eventId;
    private readonly Stored<int> nextGift;
    private readonly Stored<bool> claimedToday;
    private DateOnly? lastDay;

    public LoginEvent(Player player)
    {
        this.player = player;
        eventId = player.Record.Int("login/loginevid");
        nextGift = player.Record.Int("login/index");
        claimedToday = player.Record.Flag("login/claim");
        player.Client.Application.Refreshed += Check;
    }

    public int NextGift => nextGift;

    public IReadOnlyList<Prize> Gifts => [.. Rewards.Select(reward => (Prize)reward.For(player))];

    /// <summary>"Ends in", and the days left, or on the last day the hours and minutes.</summary>
    public string EndText =>
        $"{player.Texts[Message.EndsIn]} {Events.TimeLeft.Text(player.Texts, TimeLeft, Message.Minutes)}";

    public bool IsOffered => TimeLeft > TimeSpan.Zero && nextGift < Rewards.Length;

    public bool CanClaim => IsOffered && !claimedToday;

    /// <summary>Until the midnight that ends the last day, from the current minute.</summary>
    private TimeSpan TimeLeft
    {
        get
        {
            if (lastDay is not { } day) return TimeSpan.Zero;
            var now = player.Clock.Now.UtcDateTime;
            var minute = now.Date + new TimeSpan(now.Hour, now.Minute, 0);
            return day.ToDateTime(TimeOnly.MinValue) - minute + TimeSpan.FromDays(1);
        }
    }

    /// <summary>Follows the operators' dates as last read.</summary>
    public void Check()
    {
        var dates = player.Client.Application.Events["loginevent"];
        var (first, last) = (GameDate.Read(dates["start"]).Calendar, GameDate.Read(dates["end"]).Calendar);
        var today = player.Clock.Date.Calendar;
        lastDay = first <= today && today <= last ? last : null;
        if (lastDay is null) return;

        var id = int.Parse($"{first:yyyyMMdd}") - IdOffset;
        if (id != eventId) (eventId.Value, nextGift.Value, claimedToday.Value) = (id, 0, false);
    }

    public void Claim()
    {
        if (!CanClaim) return;
        player.GrantAndShow(Gifts[nextGift.Value++]);
        claimedToday.Value = true;
    }

    public void OnNewDay()
    {
        if (claimedToday) claimedToday.Value = false;
    }
}
