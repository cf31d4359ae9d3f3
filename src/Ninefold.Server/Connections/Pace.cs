namespace Ninefold.Server.Connections;

/// <summary>
/// Makes a connection or a holder that asks too much wait: each turn books its cost in time. It may run
/// <see cref="ServerOptions.PaceLead"/> ahead, and nothing is refused.
/// </summary>
internal sealed class Pace(int perSecond, ServerOptions options)
{
    private readonly Lock gate = new();

    // What it may run ahead, in the cost's own unit.
    private readonly double lead = options.PaceLead.TotalSeconds * perSecond;
    private readonly TimeProvider time = options.Time;
    private readonly long start = options.Time.GetTimestamp();
    private Bucket booked;

    /// <summary>Whether nothing is booked ahead, so that a fresh pace would do the same.</summary>
    public bool IsIdle
    {
        get
        {
            lock (gate)
            {
                return booked.IsFull(Now, perSecond, lead);
            }
        }
    }

    /// <summary>How long its next turn would wait: what it has booked past its lead.</summary>
    public TimeSpan Owed
    {
        get
        {
            lock (gate)
            {
                var now = Now;
                return booked.Owes(now) ? booked.PaidUntil - now : TimeSpan.Zero;
            }
        }
    }

    private TimeSpan Now => time.GetElapsedTime(start);

    /// <summary>Books the next turn, and returns how long it is away.</summary>
    public TimeSpan TakeTurn(long cost = 1)
    {
        lock (gate)
        {
            return booked.Charge(Now, Math.Min(cost, int.MaxValue), perSecond, lead);
        }
    }

    /// <summary>Books what a turn turned out to cost beyond what was known before it, so the next one waits.</summary>
    public void Charge(long cost)
    {
        // Most turns cost nothing more, and booking nothing needs neither the lock nor the clock.
        if (cost > 0)
        {
            TakeTurn(cost);
        }
    }
}
