using System.Collections.Concurrent;
using Microsoft.Win32.SafeHandles;

namespace Ninefold.Server.Storage;

/// <summary>
/// Makes commits durable away from the store's thread, so that the next group runs while the disk works: it flushes the
/// database's log, then settles each group that had committed before the flush began, in the order they committed. A
/// group that wrote nothing asks for no flush of its own: it waits only for the writes that it may have read.
/// </summary>
internal sealed class LogFlusher : IDisposable
{
    private readonly SafeFileHandle? log;
    private readonly Action flush;
    private readonly BlockingCollection<(Action<Exception?> Settle, bool Wrote)> committed = [];
    private readonly Lock gate = new();
    private readonly Thread thread;

    // Groups handed over and not yet settled: while there are none, every commit is on the disk.
    private int unsettled;

    public LogFlusher(SafeFileHandle log)
        : this(() => RandomAccess.FlushToDisk(log)) => this.log = log;

    /// <param name="flush">Puts on the disk all that has been committed.</param>
    internal LogFlusher(Action flush)
    {
        this.flush = flush;
        thread = new Thread(Work) { Name = "Store flush", IsBackground = true };
        thread.Start();
    }

    /// <summary>Settles a committed group once it is on the disk, or with the fault that kept it off.</summary>
    /// <param name="wrote">Whether the group changed anything; one that did not is settled at once where all before it is on the disk.</param>
    public void Settle(Action<Exception?> settle, bool wrote = true)
    {
        lock (gate)
        {
            if (wrote || unsettled > 0)
            {
                unsettled++;
                committed.Add((settle, wrote));
                return;
            }
        }

        settle(null);
    }

    /// <summary>Settles what has committed, and takes no more.</summary>
    public void Dispose()
    {
        committed.CompleteAdding();
        thread.Join();
        log?.Dispose();
    }

    private void Work()
    {
        foreach (var first in committed.GetConsumingEnumerable())
        {
            List<(Action<Exception?> Settle, bool Wrote)> taken = [first];
            while (committed.TryTake(out var next))
            {
                taken.Add(next);
            }

            // Groups that came before any write here could only read what the flushes before this one put on the disk.
            var firstWrite = taken.FindIndex(group => group.Wrote);
            var early = firstWrite < 0 ? taken.Count : firstWrite;
            taken[..early].ForEach(group => group.Settle(null));
            if (firstWrite >= 0)
            {
                Exception? fault = null;
                try
                {
                    flush();
                }
                catch (IOException failed)
                {
                    fault = failed;
                }

                taken[firstWrite..].ForEach(group => group.Settle(fault));
            }

            lock (gate)
            {
                unsettled -= taken.Count;
            }
        }
    }
}
