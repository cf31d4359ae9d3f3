namespace Ninefold.Server.Connections;

/// <summary>
/// Lets heavy batches into the store one at a time. Each account or address pays for the store time that its own
/// heavy batches held out of a share of its own, and waits only for its own bill; all of them together hold at most
/// <see cref="LaneShares"/> such shares. A hold longer than <see cref="Stretch"/> stands in front of more light writes,
/// and holds up each of them longer: it is charged for more, past any saving, and its sender's next batches wait as
/// well for what all such long holds were charged, at one share, so that a light write seldom meets one however many
/// accounts send them. Of those whose bills are paid, the one that has lately held the store least goes first, so that
/// a player's first writes or a sign-in's load wait about one turn, not behind everyone else.
/// </summary>
internal sealed class HeavyLane
{
    /// <summary>What each account or address saves up, room for a newcomer's first writes or a sign-in's load.</summary>
    public static readonly TimeSpan Saved = TimeSpan.FromMilliseconds(250);

    /// <summary>What the lane as a whole saves up, so that a few heavy batches at once on a quiet server go straight in.</summary>
    public static readonly TimeSpan LaneSaved = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// A batch that held the store up to this long is charged for as long as it held it; a longer one for more, in
    /// proportion.
    /// </summary>
    public static readonly TimeSpan Stretch = TimeSpan.FromMilliseconds(20);

    /// <summary>How many senders' shares the lane holds in all.</summary>
    public const int LaneShares = 25;

    private readonly Lock gate = new();
    private readonly List<Waiter> waiting = [];
    private readonly double share;
    private readonly double whole;
    private readonly TimeProvider time;
    private readonly long start;
    private bool isTaken;
    private long arrivals;
    private ITimer? alarm;

    /// <summary>When, on this lane's clock, the lane's share will have paid for every heavy batch so far.</summary>
    private TimeSpan paidUntil;

    /// <summary>When one share will have paid for what every long hold so far was charged.</summary>
    private TimeSpan longPaidUntil;

    /// <summary>Where the last turn began, counted in the store time that heavy batches have held.</summary>
    private TimeSpan round;

    /// <param name="percent">Of the store's time, what the heavy batches of one account or address may hold.</param>
    public HeavyLane(int percent, TimeProvider time)
    {
        share = Math.Clamp(percent, 1, 100) / 100.0;
        whole = Math.Min(1, share * LaneShares);
        this.time = time;
        start = time.GetTimestamp();
        paidUntil = -LaneSaved / whole;
        longPaidUntil = -LaneSaved / share;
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
    /// Whether the account or address whose pace this is has held more than its share and not yet paid, or held the
    /// store long the last time, so that its batches wait for the lane.
    /// </summary>
    public bool Owes(Pace who) => who.HeldLong || who.HeavyPaidUntil > Now;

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

            // A lane with the whole store spares no one by making the next batch wait.
            if (whole < 1) paidUntil = Later(paidUntil, Now - (LaneSaved / whole)) + (held / whole);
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

    /// <summary>Under the lock: when the lane would let this sender in, on its own and all long holds' bills.</summary>
    private TimeSpan DueFor(Pace who) =>
        Later(Later(paidUntil, who.HeavyPaidUntil), who.HeldLong ? longPaidUntil : paidUntil);

    /// <summary>Under the lock: books the hold on its sender's share and its place in the turns.</summary>
    private void Bill(Pace who, TimeSpan held)
    {
        var now = Now;
        who.HeldLong = held > Stretch && share < 1;
        who.HeavyRound += held;
        if (share >= 1)
        {
            return;
        }

        who.HeavyPaidUntil = Later(who.HeavyPaidUntil, now - (Saved / share)) + (held / share);
        if (!who.HeldLong)
        {
            return;
        }

        // Of a long hold, what is charged beyond its time is never saved up for.
        var charged = held * (held / Stretch);
        who.HeavyRound += charged - held;
        who.HeavyPaidUntil = Later(who.HeavyPaidUntil, now) + ((charged - held) / share);
        longPaidUntil = Later(longPaidUntil, now - (LaneSaved / share)) + (charged / share);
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
