namespace Ninefold.Server.Connections;

/// <summary>
/// Lets heavy batches into the store one at a time, each account or address paying for the store time that its own
/// heavy batches held, out of a share of its own, and waiting only for its own bill. A hold longer than
/// <see cref="Stretch"/> stands in front of more light writes, and holds up each of them longer, so it is charged for
/// more; a sender left owing by one twice as long waits as well, with all such senders, until one small share has paid
/// for every long hold, so that a light write seldom meets one however many accounts send them. Of those let in, the
/// one that has lately held the store least goes first, so that a player's first writes or a sign-in's load wait about
/// one turn.
/// </summary>
internal sealed class HeavyLane
{
    /// <summary>What each account or address saves up, room for a newcomer's first writes or a sign-in's load.</summary>
    public static readonly TimeSpan Saved = TimeSpan.FromMilliseconds(50);

    /// <summary>What the long holds of all senders save up on a quiet server.</summary>
    public static readonly TimeSpan LongSaved = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// A batch that held the store up to this long is charged for as long as it held it; a longer one for more, in
    /// proportion.
    /// </summary>
    public static readonly TimeSpan Stretch = TimeSpan.FromMilliseconds(10);

    /// <summary>How many of the long holds' shares each sender has of its own.</summary>
    public const int OwnShares = 5;

    private readonly Lock gate = new();
    private readonly List<Waiter> waiting = [];
    private readonly double share;
    private readonly double own;
    private readonly TimeProvider time;
    private readonly long start;
    private bool isTaken;
    private long arrivals;
    private ITimer? alarm;

    /// <summary>When, on this lane's clock, the long holds' share will have paid for what they were charged.</summary>
    private TimeSpan longPaidUntil;

    /// <summary>Where the last turn began, counted in the store time that heavy batches have held.</summary>
    private TimeSpan round;

    /// <param name="percent">Of the store's time, what the long holds of all senders may hold.</param>
    public HeavyLane(int percent, TimeProvider time)
    {
        share = Math.Clamp(percent, 1, 100) / 100.0;
        own = Math.Min(1, share * OwnShares);
        this.time = time;
        start = time.GetTimestamp();
        longPaidUntil = -LongSaved / share;
    }

    /// <summary>How many batches wait for their turn.</summary>
    public int Waiting
    {
        get
        {
            lock (gate)
            {
                return waiting.Count;
            }
        }
    }

    /// <summary>
    /// Whether the account or address whose pace this is owes store time, or was left owing by a long hold, so that
    /// its batches wait for the lane.
    /// </summary>
    public bool Owes(Pace who) => who.HeldLong || !HasPaid(who);

    /// <summary>Whether the account or address whose pace this is owes no store time, so that a fresh pace would do.</summary>
    public bool HasPaid(Pace who) => who.HeavyPaidUntil <= Now;

    /// <summary>Waits for the turn of the account or address whose pace this is.</summary>
    public async Task Enter(Pace who, CancellationToken cancel)
    {
        Waiter waiter;
        lock (gate)
        {
            if (!isTaken && waiting.Count == 0 && DueFor(who) <= Now)
            {
                Take(who);
                return;
            }

            waiter = new Waiter(who, arrivals++);
            waiting.Add(waiter);
            Wake();
        }

        await using (cancel.Register(() => GiveUp(waiter)))
        {
            await waiter.Task.ConfigureAwait(false);
        }
    }

    /// <summary>Frees the lane, charging the store time that the batch took to its sender and to the lane.</summary>
    public void Leave(Pace who, TimeSpan held)
    {
        lock (gate)
        {
            Bill(who, held);
            isTaken = false;
            Wake();
        }
    }

    /// <summary>Charges its sender for a batch that held the store long without coming through the lane.</summary>
    public void Charge(Pace who, TimeSpan held)
    {
        lock (gate)
        {
            Bill(who, held);
        }
    }

    private TimeSpan Now => time.GetElapsedTime(start);

    /// <summary>Under the lock: when the lane would let this sender in, on its own bill and the long holds'.</summary>
    private TimeSpan DueFor(Pace who) => who.HeldLong ? Later(who.HeavyPaidUntil, longPaidUntil) : who.HeavyPaidUntil;

    /// <summary>Under the lock: books the hold on its sender's share and its place in the turns.</summary>
    private void Bill(Pace who, TimeSpan held)
    {
        // A sender with the whole store spares no one by waiting.
        if (share >= 1)
        {
            who.HeavyRound += held;
            return;
        }

        var isLong = held > Stretch;
        var charged = isLong ? held * (held / Stretch) : held;
        var now = Now;
        who.HeavyRound += charged;
        who.HeavyPaidUntil = Later(who.HeavyPaidUntil, now - (Saved / own)) + (charged / own);
        // A busy machine stretches a hold now and then, and one twice the stretch is not that.
        who.HeldLong = held > 2 * Stretch && who.HeavyPaidUntil > now;
        if (isLong)
        {
            longPaidUntil = Later(longPaidUntil, now - (LongSaved / share)) + (charged / share);
        }
    }

    private static TimeSpan Later(TimeSpan one, TimeSpan other) => one > other ? one : other;

    /// <summary>
    /// Under the lock: lets the next one whose sender has paid in, if the lane is free and paid for, or sets an alarm
    /// for the first moment that may change.
    /// </summary>
    private void Wake()
    {
        if (isTaken || waiting.Count == 0)
        {
            return;
        }

        var now = Now;
        int? next = null;
        var soonest = TimeSpan.MaxValue;
        for (var index = 0; index < waiting.Count; index++)
        {
            var due = DueFor(waiting[index].Who);
            if (due > now)
            {
                soonest = due < soonest ? due : soonest;
            }
            else if (next is not { } best || Precedes(waiting[index], waiting[best]))
            {
                next = index;
            }
        }

        if (next is not { } chosenAt)
        {
            alarm ??= time.CreateTimer(_ => Ring(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            alarm.Change(soonest - now, Timeout.InfiniteTimeSpan);
            return;
        }

        var chosen = waiting[chosenAt];
        waiting.RemoveAt(chosenAt);
        Take(chosen.Who);
        chosen.TrySetResult();
    }

    private bool Precedes(Waiter one, Waiter other)
    {
        var (mine, theirs) = (Later(one.Who.HeavyRound), Later(other.Who.HeavyRound));
        return mine < theirs || (mine == theirs && one.Arrival < other.Arrival);
    }

    // One that has held nothing lately starts where the lane is, and so does not bank a quiet spell for later.
    private TimeSpan Later(TimeSpan used) => Later(used, round);

    private void Take(Pace who)
    {
        isTaken = true;
        round = Later(who.HeavyRound);
        who.HeavyRound = round;
    }

    private void Ring()
    {
        lock (gate)
        {
            Wake();
        }
    }

    private void GiveUp(Waiter waiter)
    {
        lock (gate)
        {
            // One already let in goes on, and leaves as usual.
            if (waiting.Remove(waiter))
            {
                waiter.TrySetCanceled();
            }
        }
    }

    private sealed class Waiter(Pace who, long arrival) : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Pace Who => who;

        public long Arrival => arrival;
    }
}
