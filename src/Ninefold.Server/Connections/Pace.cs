namespace Ninefold.Server.Connections;

/// <summary>
/// Makes a connection or an account that asks too much wait: each turn books its cost in time. It may run five
/// seconds ahead, room for loading a whole record, and nothing is refused.
/// </summary>
internal sealed class Pace(int perSecond, TimeProvider time)
{
    private static readonly TimeSpan Lead = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly long start = time.GetTimestamp();
    private TimeSpan bookedUntil;
    private Pace? refreshes;

    /// <summary>Whether the last turn held the store longer than a light one, so that the next is likely to as well.</summary>
    public bool WasHeavy { get; set; }

    /// <summary>How far the heavy lane's turns of this account or address have gone, in store time held.</summary>
    public TimeSpan HeavyRound { get; set; }

    /// <summary>
    /// When, on the heavy lane's clock, this account or address will have paid for its heavy batches; a new one has
    /// saved up all it may.
    /// </summary>
    public TimeSpan HeavyPaidUntil { get; set; } = TimeSpan.MinValue;

    /// <summary>
    /// When, on the heavy lane's clock, this account or address will have paid for its own long holds; a new one has
    /// saved up all it may.
    /// </summary>
    public TimeSpan LongPaidUntil { get; set; } = TimeSpan.MinValue;

    /// <summary>
    /// What its listeners' refreshes are served, at the same rate: apart, so that what they read never makes its own
    /// batches wait, and they wait themselves.
    /// </summary>
    public Pace Refreshes => LazyInitializer.EnsureInitialized(ref refreshes, () => new Pace(perSecond, time));

    /// <summary>Whether nothing is booked ahead, so that a fresh pace would do the same.</summary>
    public bool IsIdle
    {
        get
        {
            lock (gate)
            {
                return bookedUntil <= time.GetElapsedTime(start) && refreshes?.IsIdle != false;
            }
        }
    }

    /// <summary>How long until what is booked is back within the lead, so that a turn would not wait.</summary>
    public TimeSpan Behind
    {
        get
        {
            lock (gate)
            {
                var ahead = bookedUntil - time.GetElapsedTime(start) - Lead;
                return ahead > TimeSpan.Zero ? ahead : TimeSpan.Zero;
            }
        }
    }

    /// <summary>Books the next turn, and returns how long it is away.</summary>
    public TimeSpan TakeTurn(long cost = 1)
    {
        lock (gate)
        {
            var now = time.GetElapsedTime(start);
            bookedUntil = (bookedUntil > now ? bookedUntil : now) + Duration(cost);
            return bookedUntil > now + Lead ? bookedUntil - now - Lead : TimeSpan.Zero;
        }
    }

    /// <summary>Books what a turn turned out to cost beyond what was known before it, so the next one waits.</summary>
    public void Charge(long cost)
    {
        // Most turns cost nothing more, and booking nothing needs neither the lock nor the clock.
        if (cost <= 0)
        {
            return;
        }

        lock (gate)
        {
            var now = time.GetElapsedTime(start);
            bookedUntil = (bookedUntil > now ? bookedUntil : now) + Duration(cost);
        }
    }

    private TimeSpan Duration(long cost) =>
        TimeSpan.FromTicks(Math.Min(cost, int.MaxValue) * TimeSpan.TicksPerSecond / perSecond);
}
