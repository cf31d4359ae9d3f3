using System.Collections.Concurrent;
using Ninefold.Cloud;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// The store in PostgreSQL, for any number of processes. Each worker commits what has queued up for it as one
/// transaction. Work that claims realms goes to the worker of its first realm, and commits beside the workers of other
/// realms in every process; the rest runs alone, in turn with all of them. Work that only reads runs beside it all, on
/// readers of its own.
/// </summary>
internal sealed class PostgresStore : IStore
{
    private const int Lanes = 6;
    private const int Readers = 8;
    private const int LargestGroup = 512;

    /// <summary>A batch that names more realms than this runs alone rather than hold many locks.</summary>
    private const int MostRealms = 16;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    private readonly CommitGroups groups;
    private readonly CommitGroups[] lanes;
    private readonly NpgsqlDataSource source;
    private readonly PostgresNews news;
    private readonly List<Thread> workers = [];
    private readonly BlockingCollection<Action> reads = [];

    /// <param name="time">The server's clock, which tells how long news is kept.</param>
    /// <param name="wait">How to wait for a database that cannot be reached yet; without it, the start fails at once.</param>
    public PostgresStore(string connectionString, bool durable, TimeProvider? time = null, DatabaseWait? wait = null)
    {
        var settings = PostgresSchema.SettingsFrom(connectionString, durable);
        source = PostgresSchema.Open(settings, Lanes, out var laneNumbers, wait);
        // A process's first lane names its news, as no other process has it.
        news = new PostgresNews(settings, laneNumbers[0], Announce, time ?? TimeProvider.System);
        groups = new CommitGroups(LargestGroup, Announce);
        lanes = [.. Enumerable.Range(0, Lanes).Select(_ => new CommitGroups(LargestGroup, Announce))];
        List<ThreadStart> jobs =
            [Work, .. lanes.Select((lane, at) => (ThreadStart)(() => WorkClaimed(lane, laneNumbers[at])))];
        jobs.AddRange(Enumerable.Repeat<ThreadStart>(Read, Readers));
        foreach (var job in jobs)
        {
            workers.Add(new Thread(job) { Name = "Store", IsBackground = true });
            workers[^1].Start();
        }
    }

    public event Action<TreePath>? Changed;

    public bool FetchesAhead => true;

    public Task CatchUp() => news.CatchUp();

    /// <summary>
    /// Work that strays outside the realms it claimed is undone and runs again alone. Work that only reads runs on a
    /// snapshot, taking no locks, so that a listener's batch never waits for those who write what it hears; where it
    /// would write after all, it runs again as work that commits.
    /// </summary>
    public async Task<T> Run<T>(
        Func<IStoreSession, T> work,
        IReadOnlyCollection<string>? likelyReads = null,
        IReadOnlyList<string>? realms = null,
        bool onlyReads = false)
    {
        if (onlyReads)
        {
            try
            {
                return await ReadOnSnapshot(work).ConfigureAwait(false);
            }
            catch (OutsideClaimException)
            {
            }
        }

        if (realms is { Count: > 0 and <= MostRealms })
        {
            var strayed = false;
            var lane = lanes[(int)((ulong)Realms.LockOf(realms[0]) % Lanes)];
            var result = await lane.Run(
                session =>
                {
                    // Tried again beside the rest of its group, it steps aside.
                    if (strayed) return default!;
                    var claimed = (PostgresSession)session;
                    try
                    {
                        var done = work(session);
                        if (!claimed.HasStrayed) return done;
                    }
                    catch (Exception) when (claimed.HasStrayed)
                    {
                    }

                    strayed = true;
                    throw new OutsideClaimException();
                },
                likelyReads,
                realms).ConfigureAwait(false);
            if (!strayed) return result;
        }

        return await groups.Run(work, likelyReads).ConfigureAwait(false);
    }

    public Task<T> Read<T>(Func<IStoreSession, T> work) => ReadOnSnapshot(session => ReadOnlySession.Run(session, work));

    public void Dispose()
    {
        groups.Dispose();
        Array.ForEach(lanes, lane => lane.Dispose());
        reads.CompleteAdding();
        workers.ForEach(worker => worker.Join());
        news.Dispose();
        source.Dispose();
    }

    /// <summary>Runs work on a snapshot, on one of the readers; it fails with <see cref="OutsideClaimException"/> where it writes.</summary>
    private Task<T> ReadOnSnapshot<T>(Func<IStoreSession, T> work)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        reads.Add(() =>
        {
            try
            {
                using var connection = new WorkerConnection(source);
                outcome.SetResult(connection.Run(open => new PostgresSession(open).Read(work)));
            }
            catch (Exception fault)
            {
                outcome.SetException(fault);
            }
        });
        return outcome.Task;
    }

    private void Announce(TreePath path) => Changed?.Invoke(path);

    private void Read()
    {
        foreach (var read in reads.GetConsumingEnumerable())
        {
            read();
        }
    }

    /// <summary>
    /// Commits work of claimed realms. A group whose work strays is rolled back and committed again without it, so
    /// each round leaves one more out; one that found the lane's memory out of date runs again on what is stored.
    /// </summary>
    private void WorkClaimed(CommitGroups lane, long number)
    {
        var memory = new LaneMemory(number);
        while (!lane.IsCompleted)
        {
            if (lane.Take(Pause) is not { Count: > 0 } group)
            {
                continue;
            }

            using var connection = new WorkerConnection(source);
            lane.Commit(group, (work, jobs) =>
            {
                var realms = jobs.SelectMany(job => job.Realms).ToHashSet();
                var likelyReads = CommitGroups.LikelyReadsOf(jobs);
                return connection.Run(open =>
                {
                    while (true)
                    {
                        try
                        {
                            return new PostgresSession(open, realms, memory).Commit(work, likelyReads, news);
                        }
                        catch (Exception fault) when (fault is OutsideClaimException or StaleMemoryException)
                        {
                        }
                    }
                });
            });
        }
    }

    /// <summary>
    /// Takes the lock as soon as there is work, and then whatever has queued up while waiting for it: the longer the
    /// other processes hold it, the more shares the next commit.
    /// </summary>
    private void Work()
    {
        while (!groups.IsCompleted)
        {
            if (groups.Take(Pause) is not { Count: > 0 } group)
            {
                continue;
            }

            using var connection = new WorkerConnection(source);
            PostgresSession? begun = null;
            try
            {
                begun = new PostgresSession(connection.Open());
                begun.BeginNow(CommitGroups.LikelyReadsOf(group));
            }
            catch (Exception)
            {
                // The commit begins again, and the fault, if it lasts, fails the work rather than this worker.
                begun = null;
            }

            groups.TakeMore(group);
            groups.Commit(group, (work, jobs) => connection.Run(open =>
            {
                var session = begun ?? new PostgresSession(open);
                begun = null;
                return session.Commit(work, CommitGroups.LikelyReadsOf(jobs), news);
            }));
        }
    }
}
