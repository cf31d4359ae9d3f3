/*
 * Lets a guild member outside any room fill the two seats beside their own with heroes lent by
 * guild-mates. Browse reads the guild's lent heroes and the player's own usage marks together, and
 * sorts them into Lenders. Borrow and Return then change the shared seat array, and UseUp turns
 * the seats into usage marks and thanks once a fight takes them. Entering a room or a change of
 * membership empties the seats.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Game.Raids;

/// <summary>The heroes that guild-mates lend to whoever raids alone. Each lender helps once a day.</summary>
public sealed class RaidSupport
{
    private const float CacheSeconds = 60;

    private readonly Player player;
    private readonly GuildMembership membership;
    private readonly RaidRoom room;
    private readonly TimedCache<IReadOnlyList<RaidSeat>> cache;
    private readonly RaidSeat?[] borrowed = new RaidSeat?[RaidRoom.Capacity - 1];
    /// <summary>
    /// Keys of lenders already used: replaced at each read of the cloud, and added to by UseUp in
    /// between, so that a used lender is refused at once.
    /// </summary>
    private HashSet<string> usedToday = [];

    public RaidSupport(Player player, GuildMembership membership, RaidRoom room)
    {
        (this.player, this.membership, this.room) = (player, membership, room);
        cache = new(player, CacheSeconds);
        room.Entered += ReturnAll;
        membership.Changed += ReturnAll;
    }

    public bool IsOffered => membership.IsMember && !room.IsEntered;

    /// <summary>The two seats beside the player's, the free ones null.</summary>
    public IReadOnlyList<RaidSeat?> Borrowed => borrowed;

    /// <summary>As of the last <see cref="Browse"/>: the unused first, then by grade and level.</summary>
    public IReadOnlyList<RaidSeat> Lenders { get; private set; } = [];

    private TreeRef Usage => player.Cloud.At($"raidHelpUsage/{player.Key}");

    public bool IsUsed(RaidSeat lender) => usedToday.Contains(lender.Key);

    public bool IsBorrowed(RaidSeat lender) => borrowed.Any(seat => seat?.Key == lender.Key);

    public async Task<bool> Browse()
    {
        if (!IsOffered || membership.GuildName is not { } guild) return false;

        // The await ends before the sort runs, so IsUsed sees the marks that Read has just stored.
        // False sorts before true, which puts unused lenders first.
        return await player.Requests.Run(async () => Lenders =
        [
            .. (await cache.Get(guild, () => Read(guild)))
                .OrderBy(IsUsed)
                .ThenByDescending(lender => HeroKinds.GradeOf(lender.Hero!.Kind))
                .ThenByDescending(lender => lender.Hero!.Level),
        ]);
    }

    public bool Borrow(RaidSeat lender)
    {
        // The first empty seat, or -1 when both are taken.
        var free = Array.IndexOf(borrowed, null);
        if (!IsOffered || IsUsed(lender) || IsBorrowed(lender) || free < 0) return false;

        borrowed[free] = lender;
        return true;
    }

    public void Return(RaidSeat lender)
    {
        if (Array.IndexOf(borrowed, lender) is >= 0 and var seat) borrowed[seat] = null;
    }

    internal void Lend(RaidSeat own)
    {
        if (!membership.IsMember) return;

        // The entry lies under the player's own key, so lending again replaces the hero lent
        // before.
        var entry = own.Entry(player.Key).With("server", player.Key.ServerName);
        player.Requests.Send(player.Cloud.At($"GUILD/raid/{membership.GuildName}/{player.Key}").Set(entry));
    }

    /// <summary>The borrowed heroes have gone into a fight: their owners are thanked, and rest for the day.</summary>
    internal void UseUp()
    {
        foreach (var lender in borrowed.OfType<RaidSeat>())
        {
            usedToday.Add(lender.Key);
            RaidThanks.Send(player, lender.Key, Usage.Child(lender.Key));
        }

        ReturnAll();
    }

    internal void OnNewDay()
    {
        usedToday.Clear();
        player.Requests.Send(Usage.Remove());
    }

    private void ReturnAll() => Array.Clear(borrowed);

    private async Task<IReadOnlyList<RaidSeat>> Read(string guild)
    {
        var nodes = await Task.WhenAll(player.Cloud.At($"GUILD/raid/{guild}").Read(), Usage.Read());
        usedToday = [.. nodes[1].Children.Select(mark => mark.Key)];
        var others = nodes[0].Children.Where(entry => entry.Key != $"{player.Key}");
        // Entries without a valid hero are dropped here, which is what allows Browse to sort by
        // Hero without a null check.
        return [.. others.Select(RaidSeat.Read).Where(seat => seat.Hero is not null)];
    }
}
