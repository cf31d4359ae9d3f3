namespace Ninefold.Server.Connections;

/// <summary>Makes a connection that sends too fast wait. It may run a second ahead, and nothing is refused.</summary>
internal sealed class Pace(int perSecond, TimeProvider time)
{
    private static readonly TimeSpan Lead = TimeSpan.FromSeconds(1);

    private readonly long start = time.GetTimestamp();
    private TimeSpan bookedUntil;

    /// <summary>Books the next turn, and returns how long it is away.</summary>
    public TimeSpan TakeTurn()
    {
        var now = time.GetElapsedTime(start);
        bookedUntil = (bookedUntil > now ? bookedUntil : now) + (Lead / perSecond);
        return bookedUntil > now + Lead ? bookedUntil - now - Lead : TimeSpan.Zero;
    }
}
