using Ninefold.Server.Access;

namespace Ninefold.Server.Connections;

/// <summary>
/// Bounds what waits to be sent, in all and for each holder (the account, or the address before sign-in): what a batch
/// reads for its answer counts as it is read, and what is written counts in bytes until it has gone to the socket.
/// Past the holder's bound its own older answers are let go with their connections. Holders that hold more than a
/// little leave a reserve of the whole to those that hold little, and past the whole one who holds little lets go the
/// oldest answer of the richest of those, so that a player who takes its answers never waits on others' unread ones,
/// and what is let go for it is small. A read is refused where that leaves no room; an answer that could not fit the
/// holder's bound even alone has its reads refused before it is written (<see cref="AnswerSize"/>); and a connection
/// whose answer has not gone out within <see cref="ServerOptions.SendTime"/> is closed (<see cref="OutgoingWriter"/>).
/// </summary>
internal sealed class Outgoing(ServerOptions options)
{
    private readonly Lock gate = new();
    private readonly LinkedList<Parcel> waiting = new();
    private readonly Dictionary<string, Holding> byHolder = new(StringComparer.Ordinal);
    private long weight;

    /// <summary>What is kept of the whole for those that hold little.</summary>
    private long Reserve => options.MostUnsentCharacters / options.HolderShareOfUnsent;

    /// <summary>What a holder may hold and still use the reserve.</summary>
    private long Little => options.LightHolderUnsentCharacters;

    /// <summary>Past this, one who holds more than a little reads no more, since what it read would be refused.</summary>
    private long Crowded => options.MostUnsentCharacters - Reserve - options.UnsentMarginCharacters;

    /// <summary>A share of the whole, but room for the largest answer that one batch may read.</summary>
    public long MostPerHolder => Math.Min(
        options.MostUnsentCharacters,
        Math.Max(options.MostUnsentCharacters / options.HolderShareOfUnsent, options.MostCharactersReadPerBatch));

    /// <summary>What is counted as waiting to be sent, in all.</summary>
    public long Held
    {
        get
        {
            lock (gate) return weight;
        }
    }

    /// <summary>What each holder has counted as waiting to be sent.</summary>
    public IEnumerable<(string Holder, long Unsent)> Holdings()
    {
        lock (gate) return [.. byHolder.Select(each => (each.Key, each.Value.Weight))];
    }

    /// <summary>A connection's parcel, which counts against the holder that it names each time.</summary>
    public Parcel ParcelFor(Func<string> holder, Action abort)
    {
        var parcel = new Parcel(holder, abort);
        parcel.Room = weight => Take(parcel, weight);
        return parcel;
    }

    /// <summary>A batch of the connection begins: the answer before it is out, and the next counts as it is read.</summary>
    public void Open(Parcel parcel)
    {
        parcel.IsBuilding = false;
        Sent(parcel);
        parcel.Unbooked = 0;
        parcel.IsBuilding = true;
    }

    /// <summary>Its answer is built; what it counts stays until it is sent, and may now be let go.</summary>
    public static void Built(Parcel parcel) => parcel.IsBuilding = false;

    /// <summary>
    /// Counts what the batch has read for its answer so far, letting older answers go to make room; false where even
    /// then there is none.
    /// </summary>
    /// <param name="read">What was read; none asks, before a read, whether there is room left for one.</param>
    public bool Take(Parcel parcel, long read)
    {
        // A sixteenth of the room is left to answers already under way, so that reads refused anyway are not done;
        // one who holds little may still make room.
        if (read == 0)
        {
            return Volatile.Read(ref weight) < Crowded || HoldsLittle(parcel);
        }

        parcel.Unbooked += read;
        if (parcel.Unbooked < options.SmallestUnsentCounted && parcel.Place is null)
        {
            return true;
        }

        List<Parcel>? evicted = null;
        bool fits;
        lock (gate)
        {
            var more = parcel.Unbooked;
            parcel.Unbooked = 0;
            if (parcel.IsLetGo)
            {
                return false;
            }

            var own = CountLocked(parcel, parcel.Weight + more);
            fits = Fits(own, parcel, ref evicted);
            if (!fits)
            {
                CountLocked(parcel, parcel.Weight - more);
            }
        }

        evicted?.ForEach(oldest => oldest.Abort());
        return fits;
    }

    /// <summary>What the parcel's batch has counted so far, as a mark to go back to.</summary>
    public static long Counted(Parcel parcel) => parcel.Unbooked + (parcel.Place is null ? 0 : parcel.Weight);

    /// <summary>
    /// The batch's work runs again from the mark, and reads anew what it read since: that is counted once, not twice.
    /// </summary>
    public void CountBackTo(Parcel parcel, long mark)
    {
        // A first run has counted nothing past its mark, and needs no lock.
        if (parcel.Place is null && parcel.Unbooked <= mark)
        {
            return;
        }

        lock (gate)
        {
            if (parcel.Place is null)
            {
                parcel.Unbooked = Math.Min(parcel.Unbooked, mark);
                return;
            }

            var kept = Math.Min(parcel.Weight + parcel.Unbooked, mark);
            parcel.Unbooked = 0;
            CountLocked(parcel, kept);
        }
    }

    /// <summary>What was written waits to go out on the parcel's connection; others let go while there is too much.</summary>
    public void Hold(Parcel parcel, long bytes)
    {
        List<Parcel>? evicted = null;
        lock (gate)
        {
            // One let go may still be writing what it had built: counted again, it would let go of those that took
            // its room.
            if (parcel.IsLetGo)
            {
                return;
            }

            var own = CountLocked(parcel, Math.Max(bytes, parcel.IsBuilding ? parcel.Weight : 0));
            Fits(own, parcel, ref evicted);
        }

        evicted?.ForEach(oldest => oldest.Abort());
    }

    /// <summary>What waited on its connection has gone out, or will never need to, unless its next answer is being read.</summary>
    public void Sent(Parcel parcel)
    {
        // Most answers were never counted, and most batches need no lock.
        if (parcel.Place is null || parcel.IsBuilding)
        {
            return;
        }

        lock (gate)
        {
            RemoveLocked(parcel);
        }
    }

    /// <summary>The connection is gone.</summary>
    public void Closed(Parcel parcel)
    {
        parcel.IsBuilding = false;
        Sent(parcel);
    }

    /// <summary>Counts the parcel as holding so much, newest of all.</summary>
    private Holding CountLocked(Parcel parcel, long weight)
    {
        RemoveLocked(parcel);
        var holder = parcel.Holder;
        var own = byHolder.TryGetValue(holder, out var held) ? held : byHolder[holder] = new();
        parcel.Weight = weight;
        parcel.HeldFor = holder;
        parcel.Place = waiting.AddLast(parcel);
        parcel.HolderPlace = own.AddLast(parcel);
        own.Weight += weight;
        this.weight += weight;
        return own;
    }

    /// <summary>
    /// Lets the holder's own oldest answers go while it holds too much, or while it holds more than a little and the
    /// reserve is taken, and says whether both bounds are kept: one who holds more than a little leaves the reserve,
    /// and one who holds little lets go others who hold little to fit. Others who hold more stay: they go out, or
    /// their connections are closed, within <see cref="ServerOptions.SendTime"/>. So a read counted as it comes fits
    /// where it would fit counted whole, which past the holder's bound lets its older answers go.
    /// </summary>
    private bool Fits(Holding own, Parcel parcel, ref List<Parcel>? evicted)
    {
        for (var oldest = own.First; oldest is not null && (own.Weight > MostPerHolder || TakesReserve(own));)
        {
            oldest = Evict(oldest, parcel, ref evicted);
        }

        if (own.Weight > MostPerHolder)
        {
            return false;
        }

        if (own.Weight > Little)
        {
            return !TakesReserve(own);
        }

        while (weight > options.MostUnsentCharacters && RichestOfLittle(parcel) is { } oldest)
        {
            Evict(oldest, parcel, ref evicted);
        }

        return weight <= options.MostUnsentCharacters;
    }

    private bool TakesReserve(Holding own) =>
        own.Weight > Little && weight > options.MostUnsentCharacters - Reserve;

    /// <summary>The oldest answer that may go of the one who holds the most of those that hold little.</summary>
    private LinkedListNode<Parcel>? RichestOfLittle(Parcel counted)
    {
        long most = 0;
        LinkedListNode<Parcel>? chosen = null;
        foreach (var held in byHolder.Values)
        {
            if (held.Weight > most && held.Weight <= Little && OldestOf(held, counted) is { } oldest)
            {
                (most, chosen) = (held.Weight, oldest);
            }
        }

        return chosen;
    }

    /// <summary>Whether the parcel's holder holds little, and so may still read where others have filled the rest.</summary>
    private bool HoldsLittle(Parcel parcel)
    {
        var holder = parcel.Holder;
        lock (gate)
        {
            return parcel.Unbooked + (byHolder.TryGetValue(holder, out var own) ? own.Weight : 0) <= Little;
        }
    }

    /// <summary>The holder's oldest answer that may be let go: not the one counted, and not one being read.</summary>
    private static LinkedListNode<Parcel>? OldestOf(Holding held, Parcel counted)
    {
        var place = held.First;
        while (place is not null && (place.Value == counted || place.Value.IsBuilding))
        {
            place = place.Next;
        }

        return place;
    }

    /// <summary>Lets the parcel go unless it is the one counted or its answer is being read; the next to look at.</summary>
    private LinkedListNode<Parcel>? Evict(LinkedListNode<Parcel> place, Parcel counted, ref List<Parcel>? evicted)
    {
        var next = place.Next;
        if (place.Value != counted && !place.Value.IsBuilding)
        {
            RemoveLocked(place.Value);
            place.Value.IsLetGo = true;
            (evicted ??= []).Add(place.Value);
        }

        return next;
    }

    private void RemoveLocked(Parcel parcel)
    {
        if (parcel.Place is { } place)
        {
            waiting.Remove(place);
            weight -= parcel.Weight;
            parcel.Place = null;
        }

        if (parcel.HolderPlace is { List: Holding own } held)
        {
            own.Remove(held);
            own.Weight -= parcel.Weight;
            if (own.Count == 0)
            {
                byHolder.Remove(parcel.HeldFor!);
            }

            parcel.HolderPlace = null;
        }

        // Gone out, it counts nothing toward the line's next answer.
        parcel.Weight = 0;
    }

    /// <summary>One holder's parcels, oldest first, and what they hold.</summary>
    private sealed class Holding : LinkedList<Parcel>
    {
        public long Weight { get; set; }
    }

    /// <summary>What one connection may have waiting to go out, and whose it is.</summary>
    internal sealed class Parcel(Func<string> holder, Action abort)
    {
        private volatile bool isBuilding;

        public string Holder => holder();

        /// <summary>Counts what a batch reads against the room for what waits to be sent.</summary>
        public Func<long, bool> Room { get; set; } = _ => true;

        /// <summary>Whether a batch of it is being read and answered, so that what it counts is not to be let go.</summary>
        public bool IsBuilding
        {
            get => isBuilding;
            set => isBuilding = value;
        }

        /// <summary>What its batch has read and not yet counted, too little so far to take the lock for.</summary>
        public long Unbooked { get; set; }

        public long Weight { get; set; }

        /// <summary>Whether it was let go to make room, so that its connection is closing and counts no more.</summary>
        public bool IsLetGo { get; set; }

        public string? HeldFor { get; set; }

        public LinkedListNode<Parcel>? Place { get; set; }

        public LinkedListNode<Parcel>? HolderPlace { get; set; }

        public void Abort() => abort();
    }
}
