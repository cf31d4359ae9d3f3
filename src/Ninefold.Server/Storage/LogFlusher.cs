using System.Collections.Concurrent;
using Microsoft.Win32.SafeHandles;

namespace Ninefold.Server.Storage;

/// <summary>
/// Makes commits durable away from the store's thread, so that the next group runs while the disk works: it flushes the
/// database's log, then settles each group that had committed before the flush began, in the order they committed.
/// </summary>
internal sealed class LogFlusher : IDisposable
{
    private readonly SafeFileHandle log;
    private readonly BlockingCollection<Action<Exception?>> committed = [];
    private readonly Thread thread;

    public LogFlusher(SafeFileHandle log)
    {
        this.log = log;
        thread = new Thread(Work) { Name = "Store flush", IsBackground = true };
        thread.Start();
    }

    /// <summary>Settles a committed group once it is on the disk, or with the fault that kept it off.</summary>
    public void Settle(Action<Exception?> settle) => committed.Add(settle);

    /// <summary>Settles what has committed, and takes no more.</summary>
    public void Dispose()
    {
        committed.CompleteAdding();
        thread.Join();
        log.Dispose();
    }

    private void Work()
    {
        foreach (var first in committed.GetConsumingEnumerable())
        {
            List<Action<Exception?>> flushed = [first];
            while (committed.TryTake(out var next))
            {
                flushed.Add(next);
            }

            Exception? fault = null;
            try
            {
                RandomAccess.FlushToDisk(log);
            }
            catch (IOException failed)
            {
                fault = failed;
            }

            flushed.ForEach(settle => settle(fault));
        }
    }
}
