using System.Collections.Concurrent;
using Ninefold.Cloud;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>The store in PostgreSQL, for any number of processes. Work that collides is simply run again.</summary>
internal sealed class PostgresStore : IStore
{
    private const int Workers = 8;
    private const int LongestPauseMilliseconds = 100;

    private readonly BlockingCollection<Action> queue = [];
    private readonly NpgsqlDataSource source;
    private readonly PostgresNews news;
    private readonly List<Thread> workers = [];

    public PostgresStore(string connectionString, bool durable)
    {
        var settings = PostgresSchema.SettingsFrom(connectionString, durable);
        source = PostgresSchema.Open(settings);
        news = new PostgresNews(settings, path => Changed?.Invoke(path));
        while (workers.Count < Workers)
        {
            workers.Add(new Thread(Work) { Name = "Store", IsBackground = true });
            workers[^1].Start();
        }
    }

    public event Action<TreePath>? Changed;

    public Task<T> Run<T>(Func<IStoreSession, T> work)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        queue.Add(() =>
        {
            try
            {
                T result = default!;
                foreach (var path in Commit(session => result = work(session))) Changed?.Invoke(path);
                outcome.SetResult(result);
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
        queue.CompleteAdding();
        workers.ForEach(worker => worker.Join());
        news.Dispose();
        source.Dispose();
    }

    private static bool IsCollision(PostgresException fault) =>
        fault.SqlState is PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected;

    private void Work()
    {
        foreach (var job in queue.GetConsumingEnumerable()) job();
    }

    private IReadOnlyList<TreePath> Commit(Action<IStoreSession> work)
    {
        using var connection = source.OpenConnection();
        for (var pause = 1; ; pause = Math.Min(pause * 2, LongestPauseMilliseconds))
        {
            try
            {
                return new PostgresSession(connection).Commit(work, news);
            }
            catch (PostgresException fault) when (IsCollision(fault))
            {
                Thread.Sleep(Random.Shared.Next(pause));
            }
        }
    }
}
