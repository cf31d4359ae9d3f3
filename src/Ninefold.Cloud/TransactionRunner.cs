/*
 * Reads a node, computes a new value from it and swaps that in, starting over on a conflict. Run
 * queues callers by path: each waits for the task that its predecessor left in latest, then calls
 * Attempt. The queue covers only callers of the same instance.
 */
namespace Ninefold.Cloud;

/// <summary>Runs compare-and-retry transactions, in turn on each node so that a client never races itself.</summary>
internal sealed class TransactionRunner
{
    /// <summary>
    /// A conflict on the 50th attempt is not caught and reaches the caller, so update runs at most
    /// 50 times per transaction.
    /// </summary>
    private const int Attempts = 50;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Task> latest = [];

    public async Task<Transaction> Run(TreeRef node, Func<Snapshot, object?> update)
    {
        var path = node.ToString();
        var turn = new TaskCompletionSource();
        Task? previous;
        lock (gate)
        {
            previous = latest.GetValueOrDefault(path);
            latest[path] = turn.Task;
        }

        try
        {
            await (previous ?? Task.CompletedTask);
            return await Attempt(node, update);
        }
        finally
        {
            lock (gate)
            {
                // A later caller may have replaced the entry; removing it then would let a
                // newcomer skip the queue.
                if (latest[path] == turn.Task)
                {
                    latest.Remove(path);
                }
            }

            // Reached on failure too, so a failed transaction does not block the next. It stays
            // outside the lock because it may run the waiter's continuation at once.
            turn.SetResult();
        }
    }

    private static async Task<Transaction> Attempt(TreeRef node, Func<Snapshot, object?> update)
    {
        for (var attempt = 1; ; attempt++)
        {
            var seen = await node.Read();
            var wanted = update(seen);
            if (wanted == Transaction.Abort)
            {
                return new Transaction(Committed: false, seen);
            }

            try
            {
                return new Transaction(Committed: true, await node.Swap(seen, wanted));
            }
            catch (CloudException lost) when (lost.Error == CloudError.Conflict && attempt < Attempts)
            {
                // Someone else wrote first: start again from their value.
            }
        }
    }
}
