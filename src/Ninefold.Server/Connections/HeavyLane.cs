namespace Ninefold.Server.Connections;

/// <summary>
/// Lets heavy batches into the store one at a time, and all of them together only within a small share of its time:
/// each is charged, once it has run, for as long as it held the store (a long hold for more), and the next waits until
/// the share has paid for that. So a light write seldom meets one, however many accounts and addresses send them. Of those waiting, the one
/// whose account or address has lately held the store the least goes first, so that a player's first write or a
/// sign-in's load waits about one turn, not behind everyone else's.
/// </summary>
internal sealed class HeavyLane
{
    /// <summary>What a lane left alone saves up, so that a few heavy batches at once on a quiet server go straight in.</summary>
    public static readonly TimeSpan Saved = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// A batch that held the store up to this long is charged for as long as it held it; a longer one for more, in
    /// proportion, since it stands in front of more light writes and holds up each of them longer.
    /// </summary>
    public static readonly TimeSpan Stretch = TimeSpan.FromMilliseconds(10);

    private readonly Lock gate = new();
    private readonly List<Waiter> waiting = [];
    private readonly double share;
    private readonly TimeProvider time;
    private readonly long start;
    private bool isTaken;
    private long arrivals;
    private ITimer? alarm;

    /// <summary>When, on this lane's clock, the share will have paid for every heavy batch so far.</summary>
    private TimeSpan paidUntil;

    /// <summary>Where the last turn began, counted in the store time that heavy batches have held.</summary>
    private TimeSpan round;

    /// <param name="percent">Of the store's time, what heavy batches may hold in all.</param>
    public HeavyLane(int percent, TimeProvider time)
    {
        share = Math.Clamp(percent, 1, 100) / 100.0;
        this.time = time;
        start = time.GetTimestamp();
        paidUntil = -Saved / share;
    }

    /// <summary>Waits for the turn of the account or address whose pace this is.</summary>
    public async Task Enter(Pace who, CancellationToken cancel)
    {
        Waiter waiter;
        lock (gate)
        {
            if (!isTaken && waiting.Count == 0 && paidUntil <= Now)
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

    /// <summary>Frees the lane, charging the store time that the batch took to its sender and to the share.</summary>
    public void Leave(Pace who, TimeSpan held)
    {
        // A lane with the whole store spares no one by making the next batch wait.
        var charged = share < 1 && held > Stretch ? held * (held / Stretch) : held;
        lock (gate)
        {
            who.HeavyRound += charged;
            var now = Now;
            var saved = now - (Saved / share);
            paidUntil = (paidUntil > saved ? paidUntil : saved) + (charged / share);
            isTaken = false;
            Wake();
        }
    }

    private TimeSpan Now => time.GetElapsedTime(start);

    /// <summary>Under the lock: lets the next one in, if the lane is free and paid for, or sets an alarm for then.</summary>
    private void Wake()
    {
        if (isTaken || waiting.Count == 0)
        {
            return;
        }

        var due = paidUntil - Now;
        if (due > TimeSpan.Zero)
        {
            alarm ??= time.CreateTimer(_ => Ring(), null, due, Timeout.InfiniteTimeSpan);
            return;
        }

        var next = 0;
        for (var index = 1; index < waiting.Count; index++)
        {
            if (Precedes(waiting[index], waiting[next])) next = index;
        }

        var chosen = waiting[next];
        waiting.RemoveAt(next);
        Take(chosen.Who);
        chosen.TrySetResult();
    }

    private bool Precedes(Waiter one, Waiter other)
    {
        var (mine, theirs) = (Later(one.Who.HeavyRound), Later(other.Who.HeavyRound));
        return mine < theirs || (mine == theirs && one.Arrival < other.Arrival);
    }

    // One that has held nothing lately starts where the lane is, and so does not bank a quiet spell for later.
    private TimeSpan Later(TimeSpan used) => used > round ? used : round;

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
            alarm?.Dispose();
            alarm = null;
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
