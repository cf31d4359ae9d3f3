using Microsoft.Extensions.Logging;

namespace Ninefold.Server.Connections;

/// <summary>Tells the log of batches refused whole in one line in each <see cref="ServerOptions.RefusalLogInterval"/> at most, however many come.</summary>
internal sealed class Refusals(ILogger<Refusals> log, ServerOptions options)
{
    private readonly long start = options.Time.GetTimestamp();

    private long count;
    private long nextLineAt;

    public void Tell(string reason)
    {
        var counted = Interlocked.Increment(ref count);
        var (now, due) = ((long)options.Time.GetElapsedTime(start).TotalMilliseconds, Volatile.Read(ref nextLineAt));
        if (now < due || Interlocked.CompareExchange(ref nextLineAt, now + (long)options.RefusalLogInterval.TotalMilliseconds, due) != due)
        {
            return;
        }

        Interlocked.Add(ref count, -counted);
        log.LogWarning("{Count} batches were refused whole since the last such line; the latest: {Reason}", counted, reason);
    }
}
