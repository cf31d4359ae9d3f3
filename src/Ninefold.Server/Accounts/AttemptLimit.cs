using System.Runtime.InteropServices;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Accounts;

/// <summary>
/// Counts the attempts of each source on the server's clock: a minute's worth at once, then one as each comes back. A
/// refused attempt books nothing, so that asking faster gains nothing and costs no longer wait.
/// </summary>
internal sealed class AttemptLimit(int perMinute, TimeProvider time)
{
    // Past this many sources, those that have all their attempts back are forgotten, as a fresh one would have them.
    private const int SourcesKept = 4096;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Bucket> sources = new(StringComparer.Ordinal);
    private readonly double perSecond = perMinute / 60.0;
    private readonly long start = time.GetTimestamp();
    private int sweepAt = SourcesKept;

    /// <summary>Books an attempt of the source, unless it has none left now.</summary>
    public bool TryTake(string source)
    {
        lock (gate)
        {
            var now = time.GetElapsedTime(start);
            ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(sources, source, out var isKnown);
            var tried = kept;
            if (tried.Charge(now, 1, perSecond, perMinute) > TimeSpan.Zero)
            {
                return false;
            }

            kept = tried;
            if (!isKnown && sources.Count > sweepAt)
            {
                Sweep(now);
            }

            return true;
        }
    }

    private void Sweep(TimeSpan now)
    {
        foreach (var (source, bucket) in sources)
        {
            if (bucket.IsFull(now, perSecond, perMinute))
            {
                sources.Remove(source);
            }
        }

        sweepAt = Math.Max(SourcesKept, 2 * sources.Count);
    }
}
