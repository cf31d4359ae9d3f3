namespace Ninefold.Server.Connections;

/// <summary>
/// Lets heavy batches into the store one at a time, each account or address paying for the store time that its own
/// heavy batches held, out of a share of its own, and waiting only for its own bill. A hold longer than
/// <see cref="Stretch"/> stands in front of more light writes, and holds up each of them longer, so it is charged for
/// more, and to one small share that pays for the long holds of all senders. Each sender has a little of long holds
/// saved up; past that it waits as well until either its own long holds are paid for, out of its part of one share
/// split among all senders that owe for theirs, or that share has paid for the long holds of all senders, so that a
/// light write seldom meets a long hold however many accounts send them; a batch larger than any of the game's own waits
/// for that share whoever sends it. Of those let in, the one that has lately held the store least goes first, so that a
/// player's first writes or a sign-in's load wait about one turn.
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
    public static readonly TimeSpan Stretch = TimeSpan.FromMilliseconds(5);

    /// <summary>What each sender saves up of long holds, room for a newcomer's writes that a busy machine stretched.</summary>
    public static readonly TimeSpan OwnLongSaved = TimeSpan.FromMilliseconds(50);

    /// <summary>How many of the long holds' shares each sender has of its own.</summary>
    public const int OwnShares = 5;

    private readonly Lock gate = new();
    private readonly List<Waiter> waiting = [];

    /// <summary>The senders whose own long holds are not yet paid for, found again as each long hold is billed.</summary>
    private readonly HashSet<Pace> owingLong = [];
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
    /// Whether the account or address whose pace this is owes store time, so that its batches wait for the lane.
    /// </summary>
    public bool Owes(Pace who) => DueFor(who) > Now;

    /// <summary>Whether the account or address whose pace this is owes no store time, so that a fresh pace would do.</summary>
    public bool HasPaid(Pace who)
    {
        var now = Now;
        return who.HeavyPaidUntil <= now && who.LongPaidUntil <= now;
    }

    /// <summary>Waits for the turn of the account or address whose pace this is.</summary>
    /// <param name="looksLong">
    /// Whether the batch is so large that it will likely hold the store long, so that it waits for the long holds' bill
    /// of all senders even from a sender that owes nothing, as many new accounts would otherwise each get one in.
    /// </param>
    public async Task Enter(Pace who, CancellationToken cancel, bool looksLong = false)
    {
        Waiter waiter;
        lock (gate)
        {
            if (!isTaken && waiting.Count == 0 && DueFor(who, looksLong) <= Now)
            {
                Take(who);
                return;
            }

            waiter = new Waiter(who, arrivals++, looksLong);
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

    /// <summary>
    /// When the lane would let this sender in: once its own bill is paid and, while it owes for its own long holds or
    /// its batch looks long, the long holds' bill of all senders as well.
    /// </summary>
    private TimeSpan DueFor(Pace who, bool looksLong = false) =>
        Later(who.HeavyPaidUntil, looksLong ? longPaidUntil : Earlier(who.LongPaidUntil, longPaidUntil));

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
        if (!isLong)
        {
            return;
        }

        longPaidUntil = Later(longPaidUntil, now - (LongSaved / share)) + (charged / share);
        // Those that owe for long holds share one share, so that many accounts of one attacker gain nothing.
        owingLong.RemoveWhere(sender => sender.LongPaidUntil <= now);
        var ownLong = share / (owingLong.Count + (owingLong.Contains(who) ? 0 : 1));
        who.LongPaidUntil = Later(who.LongPaidUntil, now - (OwnLongSaved / ownLong)) + (charged / ownLong);
        if (who.LongPaidUntil > now)
        {
            owingLong.Add(who);
        }
    }

    private static TimeSpan Later(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private static TimeSpan Earlier(TimeSpan one, TimeSpan other) => one < other ? one : other;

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
            var due = DueFor(waiting[index].Who, waiting[index].LooksLong);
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

    private sealed class Waiter(Pace who, long arrival, bool looksLong)
        : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Pace Who => who;

        public long Arrival => arrival;

        public bool LooksLong => looksLong;
    }
}
