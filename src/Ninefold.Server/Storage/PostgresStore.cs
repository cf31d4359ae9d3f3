using Ninefold.Cloud;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// The store in PostgreSQL, for any number of processes. Each worker commits what has queued up as one transaction, and
/// a group that collides with other work is simply run again.
/// </summary>
internal sealed class PostgresStore : IStore
{
    private const int Workers = 2;
    private const int LargestGroup = 512;
    private const int LongestPauseMilliseconds = 100;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(250);

    private readonly CommitGroups groups;
    private readonly NpgsqlDataSource source;
    private readonly PostgresNews news;
    private readonly List<Thread> workers = [];

    public PostgresStore(string connectionString, bool durable)
    {
        var settings = PostgresSchema.SettingsFrom(connectionString, durable);
        source = PostgresSchema.Open(settings);
        news = new PostgresNews(settings, path => Changed?.Invoke(path));
        groups = new CommitGroups(LargestGroup, path => Changed?.Invoke(path));
        while (workers.Count < Workers)
        {
            workers.Add(new Thread(Work) { Name = "Store", IsBackground = true });
            workers[^1].Start();
        }
    }

    public event Action<TreePath>? Changed;

    public Task<T> Run<T>(Func<IStoreSession, T> work, IReadOnlyCollection<string>? likelyReads = null) =>
        groups.Run(work, likelyReads);

    public void Dispose()
    {
        groups.Dispose();
        workers.ForEach(worker => worker.Join());
        news.Dispose();
        source.Dispose();
    }

    private static bool IsCollision(PostgresException fault) =>
        fault.SqlState is PostgresErrorCodes.SerializationFailure or PostgresErrorCodes.DeadlockDetected;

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
                begun.BeginNow();
            }
            catch (NpgsqlException)
            {
                // The commit tries again, and the fault, if it lasts, fails the work.
                begun = null;
            }

            groups.TakeMore(group);
            groups.Commit(group, (work, likelyReads) =>
            {
                connection ??= source.OpenConnection();
                for (var pause = 1; ; pause = Math.Min(pause * 2, LongestPauseMilliseconds))
                {
                    var session = begun ?? new PostgresSession(connection);
                    begun = null;
                    try
                    {
                        return session.Commit(work, likelyReads, news);
                    }
                    catch (PostgresException fault) when (IsCollision(fault))
                    {
                        Thread.Sleep(Random.Shared.Next(pause));
                    }
                }
            });
            connection?.Dispose();
        }
    }
}
