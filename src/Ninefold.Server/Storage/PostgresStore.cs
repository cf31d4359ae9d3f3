using System.Collections.Concurrent;
using System.Data;
using Ninefold.Cloud;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// The store in PostgreSQL, for any number of processes. Each worker commits what has queued up as one transaction, in
/// turn with every other worker of every process. Work that only reads runs beside it, on readers of its own.
/// </summary>
internal sealed class PostgresStore : IStore
{
    private const int Workers = 2;
    private const int Readers = 8;
    private const int LargestGroup = 512;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    private readonly CommitGroups groups;
    private readonly NpgsqlDataSource source;
    private readonly PostgresNews news;
    private readonly List<Thread> workers = [];
    private readonly BlockingCollection<Action> reads = [];

    public PostgresStore(string connectionString, bool durable)
    {
        var settings = PostgresSchema.SettingsFrom(connectionString, durable);
        source = PostgresSchema.Open(settings);
        news = new PostgresNews(settings, path => Changed?.Invoke(path));
        groups = new CommitGroups(LargestGroup, path => Changed?.Invoke(path));
        while (workers.Count < Workers + Readers)
        {
            workers.Add(new Thread(workers.Count < Workers ? Work : Read) { Name = "Store", IsBackground = true });
            workers[^1].Start();
        }
    }

    public event Action<TreePath>? Changed;

    public Task<T> Run<T>(Func<IStoreSession, T> work, IReadOnlyCollection<string>? likelyReads = null) =>
        groups.Run(work, likelyReads);

    public Task<T> Read<T>(Func<IStoreSession, T> work)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        reads.Add(() =>
        {
            try
            {
                using var connection = source.OpenConnection();
                outcome.SetResult(new PostgresSession(connection).Read(work));
            }
            catch (Exception fault)
            {
                outcome.SetException(fault);
            }
        });
        return outcome.Task;
    }

    public void Dispose()
    {
        groups.Dispose();
        reads.CompleteAdding();
        workers.ForEach(worker => worker.Join());
        news.Dispose();
        source.Dispose();
    }

    private void Read()
    {
        foreach (var read in reads.GetConsumingEnumerable())
        {
            read();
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

            NpgsqlConnection? connection = null;
            PostgresSession? begun = null;
            try
            {
                connection = source.OpenConnection();
                begun = new PostgresSession(connection);
                begun.BeginNow(CommitGroups.LikelyReadsOf(group));
            }
            catch (Exception)
            {
                // The commit begins again, and the fault, if it lasts, fails the work rather than this worker.
                begun = null;
            }

            groups.TakeMore(group);
            groups.Commit(group, (work, likelyReads) =>
            {
                if (begun is null && connection?.FullState != ConnectionState.Open)
                {
                    // A connection that broke under the group is no use to its jobs tried one by one.
                    connection?.Dispose();
                    connection = source.OpenConnection();
                }

                var session = begun ?? new PostgresSession(connection!);
                begun = null;
                return session.Commit(work, likelyReads, news);
            });
            connection?.Dispose();
        }
    }
}
