using System.Collections.Concurrent;
using Ninefold.Cloud;

namespace Ninefold.Server.Accounts;

/// <summary>
/// Hashes and checks passwords on a few threads of their own, however many players sign in at once, so that the slow
/// hashing never takes the threads that serve batches. Past a short queue it refuses at once rather than hold more.
/// </summary>
internal sealed class PasswordChecks : IDisposable
{
    /// <summary>What each thread may have waiting, about three seconds of hashing at the hosted strength.</summary>
    public const int WaitingPerThread = 32;

    private readonly BlockingCollection<Action> queue;
    private readonly Thread[] threads;

    public PasswordChecks(int threadCount)
    {
        queue = new BlockingCollection<Action>(threadCount * WaitingPerThread);
        threads = [.. Enumerable.Range(0, threadCount)
            .Select(_ => new Thread(Work) { IsBackground = true, Name = "password checks" })];
        foreach (var thread in threads) thread.Start();
    }

    /// <summary>A quarter of the cores, and at least one.</summary>
    public static int ThreadsFor(int cores) => Math.Max(1, cores / 4);

    public Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var queued = queue.TryAdd(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        });
        return queued ? done.Task : Task.FromException<T>(
            new CloudException(CloudError.TooManyRequests, "Too many players are signing in. Try again in a minute."));
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        foreach (var thread in threads) thread.Join();
        queue.Dispose();
    }

    private void Work()
    {
        foreach (var check in queue.GetConsumingEnumerable()) check();
    }
}
