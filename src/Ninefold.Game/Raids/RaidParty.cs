using Ninefold.Game.Battles;

namespace Ninefold.Game.Raids;

/// <summary>Who goes into the next raid, from a room or with borrowed heroes, and the start of the fight.</summary>
public sealed class RaidParty
{
    public static readonly Reward Price = new(Item.Energy, 80);

    private const float AutoReadySeconds = 1;

    private readonly Player player;
    private readonly BattleRunner battles;
    private readonly RaidRoom room;
    private readonly RaidSupport support;
    private readonly RaidRewards rewards;
    private OwnedHero? chosen;

    public RaidParty(Player player, BattleRunner battles, RaidRoom room, RaidSupport support, RaidRewards rewards)
    {
        (this.player, this.battles, this.room, this.support, this.rewards) = (player, battles, room, support, rewards);
        room.HostStarted += Fight;
        room.Entered += () => chosen = room.IsHost ? chosen : null;
        room.Left += () => chosen = null;
    }

    /// <summary>Raised when a guest's result has been shown for long enough, just before it is ready again.</summary>
    public event Action? MovingOn;

    /// <summary>Whether a guest declares itself ready again after each fight.</summary>
    public bool IsAutoReady { get; set; }

    /// <summary>Null until one is chosen, and again once that hero has been fused or broken.</summary>
    public OwnedHero? Chosen => chosen is not null && player.Heroes.Owns(chosen) ? chosen : null;

    /// <summary>In a room its entry counts, so that a choice outlasts a restart.</summary>
    public RaidSeat Own => room.OwnSeat ?? RaidSeat.Of(player, Chosen);

    /// <summary>Always three, the free ones null.</summary>
    public IReadOnlyList<RaidSeat?> Seats => room.IsEntered
        ? [.. Enumerable.Range(0, RaidRoom.Capacity).Select(room.Seats.ElementAtOrDefault)]
        : [Own, .. support.Borrowed];

    public int SeatsTaken => Seats.Count(seat => seat is not null);

    public void Choose(OwnedHero hero)
    {
        if (hero == chosen && Own.Hero is not null) return;

        chosen = hero;
        var seat = RaidSeat.Of(player, hero);
        if (room.IsEntered) room.Field(seat);
        else support.Lend(seat);
    }

    public void Ready()
    {
        if (room.IsGuest && Own.Hero is not null && player.Inventory.Require(Price)) room.SetReady(true);
    }

    public void Unready()
    {
        if (room.IsGuest) room.SetReady(false);
    }

    /// <summary>Starts the fight of a lone player, or of a host whose guests are all ready.</summary>
    public void Start()
    {
        if (room.IsGuest || battles.IsFighting || !player.Inventory.Require(Price) || !room.AreGuestsReady) return;

        if (room.IsHost && Own.Hero is not null) room.SignalStart();
        Fight();
    }

    // A guest is sent in by the host's counter, which the host's game alone decides to raise, so the price is
    // asked again here rather than taken on trust.
    private void Fight()
    {
        if (battles.IsFighting) return;
        if (Own.Hero is null)
        {
            player.Notices.Show(Message.ChooseHeroFirst);
            return;
        }

        if (!player.Inventory.TrySpend(Price)) return;
        var fight = new RaidFight([.. Seats.OfType<RaidSeat>()], Settle);
        support.UseUp();
        battles.Start(fight);
    }

    private RaidPayout Settle(long? damage)
    {
        player.Reports.EventDrops.Add(DropSource.Raid);
        if (IsAutoReady) player.Scheduler.After(AutoReadySeconds, ReadyAgain);
        return rewards.Pay(damage);
    }

    private void ReadyAgain()
    {
        if (!IsAutoReady || !room.IsGuest || battles.IsFighting) return;

        MovingOn?.Invoke();
        Ready();
    }
}
