using System.Runtime;

namespace Ninefold.Server.Connections;

/// <summary>
/// Lets heavy batches into the store one at a time, each holder (the account, or the address before sign-in) paying for
/// the store time that its own heavy batches held, out of a share of its own, and waiting only for its own bill. A hold
/// longer than <see cref="ServerOptions.LongHold"/> stands in front of more light writes, and holds up each of them
/// longer, so it is charged for more, and to one small share that pays for the long holds of all holders. Each holder
/// has a little of long holds saved up; past that it waits as well until either its own long holds are paid for, out of
/// its part of one share split among all holders that owe for theirs, or that share has paid for the long holds of all
/// holders, so that a light write seldom meets a long hold however many accounts send them; a batch larger than any of
/// the game's own waits for that share whoever sends it. Of those let in, the one that has lately held the store least
/// goes first, so that a player's first writes or a sign-in's load wait about one turn. While the runtime still compiles
/// the code that batches run, as on a server just started, that code runs slower than it will, so each holder's long
/// holds then are charged to it as ordinary ones, up to what it saves up of heavy holds, and to the share of all holders
/// as before: the host's first players do not pay for its warming, and one that holds the store long on purpose soon
/// pays as before. Each holder's tab is the lane's
/// alone.
/// </summary>
internal sealed class HeavyLane
{
    private readonly Lock gate = new();
    private readonly List<Waiter> waiting = [];

    /// <summary>The holders whose own long holds are not yet paid for, found again as each long hold is billed.</summary>
    private readonly HashSet<Tab> owingLong = [];
    private readonly double share;
    private readonly double own;
    private readonly ServerOptions options;
    private readonly TimeProvider time;
    private readonly long start;
    private readonly Func<long> compiledMethods;
    private long compiledSeen;
    private long warmUntil;
    private bool isTaken;
    private long arrivals;
    private ITimer? alarm;

    /// <summary>What the long holds of all holders owe their one share.</summary>
    private Bucket longHolds;

    /// <summary>Where the last turn began, counted in the store time that heavy batches have held.</summary>
    private TimeSpan round;

    /// <param name="percent">Of the store's time, what the long holds of all holders may hold.</param>
    public HeavyLane(int percent, ServerOptions options)
    {
        share = Math.Clamp(percent, 1, 100) / 100.0;
        own = Math.Min(1, share * options.HeavySharesPerHolder);
        this.options = options;
        time = options.Time;
        start = time.GetTimestamp();
        compiledMethods = options.CompiledMethods
            ?? (time == TimeProvider.System ? static () => JitInfo.GetCompiledMethodCount() : static () => 0L);
        compiledSeen = compiledMethods();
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

    /// <summary>Whether the holder owes store time, so that its batches wait for the lane.</summary>
    public bool Owes(Holder holder)
    {
        lock (gate)
        {
            return DueFor(holder.Tab) > Now;
        }
    }

    /// <summary>Whether the holder owes no store time, so that a new one would do the same.</summary>
    public bool HasPaid(Holder holder)
    {
        lock (gate)
        {
            var now = Now;
            return !holder.Tab.Heavy.Owes(now) && !holder.Tab.Long.Owes(now);
        }
    }

    /// <summary>
    /// Whether the holder's next batch waits for the lane: it owes store time, or its last batch held the store long,
    /// so that the next likely does as well.
    /// </summary>
    public bool Expects(Holder holder)
    {
        lock (gate)
        {
            return holder.Tab.WasHeavy || DueFor(holder.Tab) > Now;
        }
    }

    /// <summary>Books whether the holder's last batch held the store long.</summary>
    public void Ran(Holder holder, bool wasHeavy)
    {
        // Every batch looks, so that the runtime's compiling is seen about when it happens, however few are billed.
        SeeCompiling();

        // Most batches leave it as it was, and need not wait for the lock to say so.
        if (holder.Tab.WasHeavy == wasHeavy)
        {
            return;
        }

        lock (gate)
        {
            holder.Tab.WasHeavy = wasHeavy;
        }
    }

    /// <summary>How far the holder's turns have gone, in the store time that heavy batches held.</summary>
    public TimeSpan RoundOf(Holder holder)
    {
        lock (gate)
        {
            return holder.Tab.Round;
        }
    }

    /// <summary>Waits for the holder's turn.</summary>
    /// <param name="looksLong">
    /// Whether the batch is so large that it will likely hold the store long, so that it waits for the long holds' bill
    /// of all holders even from one that owes nothing, as many new accounts would otherwise each get one in.
    /// </param>
    public async Task Enter(Holder holder, CancellationToken cancel, bool looksLong = false)
    {
        Waiter waiter;
        lock (gate)
        {
            if (!isTaken && waiting.Count == 0 && DueFor(holder.Tab, looksLong) <= Now)
            {
                Take(holder.Tab);
                return;
            }

            waiter = new Waiter(holder.Tab, arrivals++, looksLong);
            waiting.Add(waiter);
            Wake();
        }

        await using (cancel.Register(() => GiveUp(waiter)))
        {
            await waiter.Task.ConfigureAwait(false);
        }
    }

    /// <summary>Frees the lane, charging the store time that the batch took to its holder and to the lane.</summary>
    public void Leave(Holder holder, TimeSpan held)
    {
        lock (gate)
        {
            Bill(holder.Tab, held);
            isTaken = false;
            Wake();
        }
    }

    /// <summary>Charges its holder for a batch that held the store long without coming through the lane.</summary>
    public void Charge(Holder holder, TimeSpan held)
    {
        lock (gate)
        {
            Bill(holder.Tab, held);
        }
    }

    private TimeSpan Now => time.GetElapsedTime(start);

    /// <summary>Whether the runtime has compiled code lately, so that batches still run code new to it.</summary>
    private bool IsWarming(TimeSpan now) => now.Ticks < Volatile.Read(ref warmUntil);

    private void SeeCompiling()
    {
        var compiled = compiledMethods();
        if (compiled != Volatile.Read(ref compiledSeen))
        {
            Volatile.Write(ref compiledSeen, compiled);
            Volatile.Write(ref warmUntil, (Now + options.WarmingAfterCompiling).Ticks);
        }
    }

    /// <summary>
    /// Under the lock: when the lane would let this holder in: once its own bill is paid and, while it owes for its own
    /// long holds or its batch looks long, the long holds' bill of all holders as well.
    /// </summary>
    private TimeSpan DueFor(Tab tab, bool looksLong = false) => Later(
        tab.Heavy.PaidUntil,
        looksLong ? longHolds.PaidUntil : Earlier(tab.Long.PaidUntil, longHolds.PaidUntil));

    /// <summary>Under the lock: books the hold on its holder's share and its place in the turns.</summary>
    private void Bill(Tab tab, TimeSpan held)
    {
        // A holder with the whole store spares no one by waiting.
        if (share >= 1)
        {
            tab.Round += held;
            return;
        }

        SeeCompiling();
        var now = Now;
        var isLong = held > options.LongHold;
        var asLong = held * (held / options.LongHold);
        var isForgiven = isLong && Forgives(tab, held, now);
        var charged = isLong && !isForgiven ? asLong : held;
        tab.Round += charged;
        tab.Heavy.Charge(now, charged.TotalSeconds, own, options.HeavyHoldsSaved.TotalSeconds);
        if (!isLong)
        {
            return;
        }

        // The share of all holders pays for every long hold, forgiven or not, so that new accounts, each forgiven, do not
        // get batches larger than any of the game's in one after another.
        longHolds.Charge(now, asLong.TotalSeconds, share, options.LongHoldsSaved.TotalSeconds);
        if (isForgiven)
        {
            return;
        }

        // Those that owe for long holds share one share, so that many accounts of one attacker gain nothing.
        owingLong.RemoveWhere(owing => !owing.Long.Owes(now));
        var ownLong = share / (owingLong.Count + (owingLong.Contains(tab) ? 0 : 1));
        tab.Long.Charge(now, charged.TotalSeconds, ownLong, options.OwnLongHoldsSaved.TotalSeconds);
        if (tab.Long.Owes(now))
        {
            owingLong.Add(tab);
        }
    }

    /// <summary>
    /// Under the lock: whether a long hold is charged as an ordinary one, as made on code that the runtime still compiles,
    /// within what the holder saves up of heavy holds; what is forgiven so is the holder's for good.
    /// </summary>
    private bool Forgives(Tab tab, TimeSpan held, TimeSpan now)
    {
        if (!IsWarming(now) || tab.Forgiven + held > options.HeavyHoldsSaved)
        {
            return false;
        }

        tab.Forgiven += held;
        return true;
    }

    private static TimeSpan Later(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private static TimeSpan Earlier(TimeSpan one, TimeSpan other) => one < other ? one : other;

    /// <summary>
    /// Under the lock: lets the next one whose holder has paid in, if the lane is free and paid for, or sets an alarm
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
            var due = DueFor(waiting[index].Tab, waiting[index].LooksLong);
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
        Take(chosen.Tab);
        chosen.TrySetResult();
    }

    private bool Precedes(Waiter one, Waiter other)
    {
        var (mine, theirs) = (Later(one.Tab.Round), Later(other.Tab.Round));
        return mine < theirs || (mine == theirs && one.Arrival < other.Arrival);
    }

    // One that has held nothing lately starts where the lane is, and so does not bank a quiet spell for later.
    private TimeSpan Later(TimeSpan used) => Later(used, round);

    private void Take(Tab tab)
    {
        isTaken = true;
        round = Later(tab.Round);
        tab.Round = round;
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

    /// <summary>
    /// One holder's ledger on the lane: what its heavy batches and its long holds owe, how far its turns have gone, and
    /// whether its last batch held the store long. The lane alone reads and changes it, under its lock.
    /// </summary>
    internal sealed class Tab
    {
        private bool wasHeavy;

        public Bucket Heavy;

        public Bucket Long;

        /// <summary>Of its long holds, those charged as ordinary ones, as made while the runtime's compiling warmed the code.</summary>
        public TimeSpan Forgiven;

        public TimeSpan Round { get; set; }

        public bool WasHeavy
        {
            get => Volatile.Read(ref wasHeavy);
            set => Volatile.Write(ref wasHeavy, value);
        }
    }

    private sealed class Waiter(Tab tab, long arrival, bool looksLong)
        : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Tab Tab => tab;

        public long Arrival => arrival;

        public bool LooksLong => looksLong;
    }
}
