using Ninefold.Cloud;
using Ninefold.Game.Raids;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;
using static Ninefold.Server.Access.Who;

namespace Ninefold.Server.Features;

/// <summary>Raid rooms, which their players write together, and the thanks for borrowed heroes.</summary>
internal sealed class RaidFeature : ServerFeature
{
    private const string Rooms = "raid/room";
    private const string Usage = "raidHelpUsage";

    /// <summary>The lenders that each player used today, kept by the server: a player may clear their own.</summary>
    private const string Lent = "raid/lent";
    private const int HeaviestEntry = 500;
    private const int HeaviestRoom = (RaidRoom.Capacity + 1) * HeaviestEntry;

    private static readonly Who Host = When(request => request.IsOwnPlayerKey(request["host"]));
    private static readonly Who Small = When(request => request.Proposed.Weight <= HeaviestEntry);
    private static readonly Who Signed = When(request => request.Proposed["uid"].AsText() == request.Caller);
    private static readonly Who Unreadying =
        When(request => request.Proposed.SameAs(request.Stored.With("ready", null)));

    // A kicked guest may have been quicker to clear it.
    private static readonly Who NamesOwnRoom =
        When(request => !request.Stored.Exists || request.IsOwnPlayerKey(request.Stored.AsText()));

    public override IEnumerable<Rule> Rules =>
    [
        new(Rooms + "/{host}", Read: SignedIn, Write: Host & When(request => request.Proposed.Weight <= HeaviestRoom)),
        new(
            Rooms + "/{host}/players/{player}",
            Write: (PlayerOwner & (Removing | (Signed & Small & When(HasSeat)))) | (Host & (Removing | Unreadying))),
        new("raid/state/{player}", Read: PlayerOwner, Write: (PlayerOwner & Small) | (Removing & NamesOwnRoom)),
        new("raid/helps/{player}", Read: PlayerOwner),
        new(
            "raid/helps/{player}/{note}",
            Write: (PlayerOwner & Removing) | (Creating & Small & GuildAccess.MateOfPlayer & When(ThanksForALend))),
        new(Usage + "/{player}", Read: PlayerOwner, Write: PlayerOwner),
        new(Usage + "/{player}/{lender}", Write: PlayerOwner & (Removing | (Creating & When(IsFirstLendToday)))),
    ];

    public override IEnumerable<CalendarJob> Jobs =>
    [
        new("raidrooms", (tree, _) => CloseAbandonedRooms(tree)),
        new("raidlends", (tree, _) => tree.Remove(Lent)),
    ];

    /// <summary>Notes each use of a lender until the day is over, however the player's own mark fares.</summary>
    public override void Written(Tree tree, TreePath path)
    {
        if (path.Keys is not [Usage, var borrower, ..] || path.Depth > 3) return;
        foreach (var lender in path.Keys is [_, _, var one] ? [one] : tree.Keys($"{Usage}/{borrower}"))
        {
            if (tree.Exists($"{Usage}/{borrower}/{lender}")) tree.Set($"{Lent}/{borrower}/{lender}", true);
        }
    }

    private static bool IsFirstLendToday(AccessRequest request) =>
        request.Proposed.Value is true && !request.Tree.Exists($"{Lent}/{request["player"]}/{request["lender"]}");

    /// <summary>
    /// A note comes alone, in the same write as the mark of the lend that it thanks for, which may be made once a day.
    /// </summary>
    private static bool ThanksForALend(AccessRequest request)
    {
        var (lender, note) = (request["player"], request["note"]);
        var notes = request.Changed.Where(path => path.Keys is ["raid", "helps", ..]).ToList();
        return notes is [{ Keys: [_, _, var noted, var key] }] && noted == lender && key == note
            && request.Changed.Any(path => path.Keys is [Usage, var borrower, var used]
                && used == lender
                && request.IsOwnPlayerKey(borrower)
                && !request.Tree.Exists($"{path}")
                && request.ProposedAt(path).Value is true);
    }

    private static bool HasSeat(AccessRequest request) =>
        request.Stored.Exists
        || request["player"] == request["host"]
        || request.Tree.Keys($"{Rooms}/{request["host"]}/players").Count is > 0 and < RaidRoom.Capacity;

    /// <summary>Notes each room's start counter, and closes those where it has stood still for a day.</summary>
    private static void CloseAbandonedRooms(Tree tree)
    {
        foreach (var room in tree.Read(Rooms).Children)
        {
            var starts = room["battle"].AsLong();
            if (room["swept"].Exists && room["swept"].AsLong() == starts) Close(tree, room);
            else tree.Set($"{Rooms}/{room.Key}/swept", starts);
        }
    }

    private static void Close(Tree tree, Snapshot room)
    {
        tree.Remove($"{Rooms}/{room.Key}");
        foreach (var state in room["players"].Children.Select(entry => $"raid/state/{entry.Key}"))
        {
            if (tree.Read(state).AsText() == room.Key) tree.Remove(state);
        }
    }
}
