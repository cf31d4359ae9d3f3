using System.Collections.Concurrent;
using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>
/// Work waiting for the store, taken in groups that each share one transaction and one commit. A group that fails is
/// tried again job by job, so that one faulty job fails alone. Work that only reads takes turns with the rest a few at
/// a time, so that a write waits behind a short group of reads at most, however many listeners a change has stirred.
/// </summary>
internal sealed class CommitGroups(int largestGroup, Action<TreePath> announce) : IDisposable
{
    /// <summary>The most reads in one turn: enough to share a commit, few enough not to hold a write up long.</summary>
    public const int MostReads = 16;

    private readonly BlockingCollection<Job> queue = [];

    // Only the thread that takes the groups touches these.
    private readonly Queue<Job> writes = [];
    private readonly Queue<Job> reads = [];
    private bool readsNext;

    /// <summary>Commits all of the work in one transaction, or none of it, and returns what it announced.</summary>
    public delegate IReadOnlyList<TreePath> Committer(Action<IStoreSession> work, IReadOnlyList<Job> jobs);

    public bool IsCompleted => queue.IsCompleted && writes.Count == 0 && reads.Count == 0;

    /// <param name="onlyReads">Whether the work only reads, and so may let writes that came after it go first.</param>
    public async Task<T> Run<T>(
        Func<IStoreSession, T> work,
        IReadOnlyCollection<string>? likelyReads,
        IReadOnlyList<string>? realms = null,
        bool onlyReads = false)
    {
        T result = default!;
        var job = new Job(session => result = work(session), likelyReads ?? [], realms ?? [], onlyReads);
        queue.Add(job);
        await job.Task.ConfigureAwait(false);
        return result;
    }

    /// <summary>Waits up to the pause for the first job unless some wait already, then takes the next group.</summary>
    public List<Job> Take(TimeSpan pause)
    {
        if (writes.Count == 0 && reads.Count == 0 && queue.TryTake(out var first, pause))
        {
            Sort(first);
        }

        List<Job> group = [];
        TakeMore(group);
        return group;
    }

    /// <summary>
    /// Adds to the group what else of its kind has queued up, without waiting. An empty group is of the kind whose turn
    /// it is: reads after writes, writes after reads, and whichever waits when the other does not.
    /// </summary>
    public void TakeMore(List<Job> group)
    {
        while (queue.TryTake(out var job))
        {
            Sort(job);
        }

        var reading = group is [var head, ..] ? head.OnlyReads : reads.Count > 0 && (readsNext || writes.Count == 0);
        var (from, most) = reading ? (reads, MostReads) : (writes, largestGroup);
        while (group.Count < most && from.TryDequeue(out var next))
        {
            group.Add(next);
        }

        if (group.Count > 0)
        {
            readsNext = !reading;
        }
    }

    /// <param name="whenDurable">
    /// Given how to settle the group, where the commit's return does not yet mean that it is on the disk.
    /// </param>
    public void Commit(List<Job> group, Committer commit, Action<Action<Exception?>>? whenDurable = null)
    {
        IReadOnlyList<TreePath> changed;
        try
        {
            changed = commit(session => group.ForEach(job => job.Work(session)), group);
        }
        catch (Exception fault) when (fault is CommitUnknownException or CannotStoreException)
        {
            // Work that may have committed has its listeners hear of it either way. Neither fault is one job's, so
            // none runs again here.
            foreach (var path in (fault as CommitUnknownException)?.Announced ?? [])
            {
                announce(path);
            }

            group.ForEach(job => job.Finish(fault));
            return;
        }
        catch (Exception fault)
        {
            if (group is [var culprit])
            {
                culprit.Finish(fault);
            }
            else
            {
                group.ForEach(job => Commit([job], commit, whenDurable));
            }

            return;
        }

        if (whenDurable is null)
        {
            Settle(null);
        }
        else
        {
            // The session's list of what it announced is its own again once the next group begins.
            changed = [.. changed];
            whenDurable(Settle);
        }

        void Settle(Exception? fault)
        {
            foreach (var path in changed)
            {
                announce(path);
            }

            // Each caller goes on on a pool thread of its own, and the next group is waiting.
            foreach (var job in group)
            {
                job.Finish(fault);
            }
        }
    }

    public static IReadOnlyCollection<string> LikelyReadsOf(IReadOnlyList<Job> group) =>
        group is [var only] ? only.LikelyReads : [.. group.SelectMany(job => job.LikelyReads).Distinct()];

    /// <summary>Takes no more work; what has queued is still taken.</summary>
    public void Dispose() => queue.CompleteAdding();

    private void Sort(Job job) => (job.OnlyReads ? reads : writes).Enqueue(job);

    /// <summary>
    /// Work in the queue. It finishes on a pool thread, where its caller goes on at once, so that neither the store's
    /// thread runs a caller's code nor an answer waits for a second turn on the pool.
    /// </summary>
    internal sealed class Job(
        Action<IStoreSession> work,
        IReadOnlyCollection<string> likelyReads,
        IReadOnlyList<string> realms,
        bool onlyReads = false)
        : TaskCompletionSource, IThreadPoolWorkItem
    {
        private Exception? fault;

        public Action<IStoreSession> Work => work;

        public bool OnlyReads => onlyReads;

        public IReadOnlyCollection<string> LikelyReads => likelyReads;

        /// <summary>The realms that the work expects to keep to; none for work that must run alone.</summary>
        public IReadOnlyList<string> Realms => realms;

        public void Finish(Exception? failure)
        {
            fault = failure;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        void IThreadPoolWorkItem.Execute()
        {
            if (fault is null)
            {
                SetResult();
            }
            else
            {
                SetException(fault);
            }
        }
    }
}
