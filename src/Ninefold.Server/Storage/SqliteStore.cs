using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>The store in a SQLite file. One thread does all work, and what has queued up shares a commit.</summary>
internal sealed class SqliteStore : IStore
{
    private const int LargestGroup = 512;

    private static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(250);

    private readonly BlockingCollection<Job> queue = [];
    private readonly SqliteSession session;
    private readonly Thread worker;

    public SqliteStore(string path, bool durable)
    {
        session = new SqliteSession(SqliteFile.Open(path, durable));
        worker = new Thread(Work) { Name = "Store", IsBackground = true };
        worker.Start();
    }

    public event Action<TreePath>? Changed;

    public async Task<T> Run<T>(Func<IStoreSession, T> work)
    {
        T result = default!;
        var job = new Job(() => result = work(session));
        queue.Add(job);
        await job.Task.ConfigureAwait(false);
        return result;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        worker.Join();
        session.Dispose();
    }

    private void Work()
    {
        while (!queue.IsCompleted)
        {
            List<Job> group = [];
            while (group.Count < LargestGroup && queue.TryTake(out var job, group.Count == 0 ? PollPeriod : default))
            {
                group.Add(job);
            }

            NoticeOtherProcesses();
            if (group.Count > 0)
            {
                Commit(group);
            }
        }
    }

    private void NoticeOtherProcesses()
    {
        try
        {
            if (session.WasChangedElsewhere())
            {
                Changed?.Invoke(TreePath.Root);
            }
        }
        catch (SqliteException)
        {
            // The next round asks again, and a lasting fault shows in the work that it fails.
        }
    }

    private void Commit(List<Job> group)
    {
        IReadOnlyList<TreePath> changed;
        try
        {
            changed = session.Commit(() => group.ForEach(job => job.Work()));
        }
        catch (Exception fault)
        {
            if (group is [var culprit])
            {
                culprit.SetException(fault);
            }
            else
            {
                group.ForEach(job => Commit([job]));
            }

            return;
        }

        foreach (var path in changed)
        {
            Changed?.Invoke(path);
        }

        // Waking hundreds of callers takes a while, and the next group is waiting.
        ThreadPool.QueueUserWorkItem(_ => group.ForEach(job => job.SetResult()));
    }

    private sealed class Job(Action work) : TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Action Work => work;
    }
}
