using Microsoft.Data.Sqlite;
using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>
/// The store in a SQLite file. One thread does all work, and what has queued up shares a commit; on a durable store,
/// another thread waits for the disk while the next group runs.
/// </summary>
internal sealed class SqliteStore : IStore
{
    private const int LargestGroup = 512;

    private static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(250);

    private readonly CommitGroups groups;
    private readonly SqliteSession session;
    private readonly LogFlusher? flusher;
    private readonly Thread worker;

    public SqliteStore(string path, bool durable)
    {
        var connection = SqliteFile.Open(path, durable);
        try
        {
            flusher = durable && SqliteFile.HandOverFlushing(connection, path) is { } log ? new LogFlusher(log) : null;
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        session = new SqliteSession(connection);
        groups = new CommitGroups(LargestGroup, path => Changed?.Invoke(path));
        worker = new Thread(Work) { Name = "Store", IsBackground = true };
        worker.Start();
    }

    public event Action<TreePath>? Changed;

    public bool FetchesAhead => false;

    // No other process writes the file while a server holds its folder.
    public Task CatchUp() => Task.CompletedTask;

    /// <summary>
    /// One thread does all work, so the realms change nothing. Reads come from the session's memory, or from the file
    /// when asked, so none are fetched ahead.
    /// </summary>
    public Task<T> Run<T>(
        Func<IStoreSession, T> work,
        IReadOnlyCollection<string>? likelyReads = null,
        IReadOnlyList<string>? realms = null,
        bool onlyReads = false) =>
        groups.Run(work, likelyReads: null, onlyReads: onlyReads);

    public Task<T> Read<T>(Func<IStoreSession, T> work) =>
        groups.Run(session => ReadOnlySession.Run(session, work), likelyReads: null, onlyReads: true);

    public void Dispose()
    {
        groups.Dispose();
        worker.Join();
        flusher?.Dispose();
        session.Dispose();
    }

    private void Work()
    {
        // Read right after the commit, on this thread, before the next group begins.
        Action<Action<Exception?>>? whenDurable = flusher is null ? null : settle => flusher.Settle(settle, session.Wrote);
        while (!groups.IsCompleted)
        {
            var group = groups.Take(PollPeriod);
            NoticeOtherProcesses();
            if (group.Count > 0)
            {
                groups.Commit(group, (work, _) => session.Commit(() => work(session)), whenDurable);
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
}
