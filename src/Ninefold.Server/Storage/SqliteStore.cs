using System.Collections.Concurrent;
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

    /// <summary>Threads that read beside the writer, each on a connection of its own.</summary>
    private const int Readers = 4;

    private static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(250);

    private readonly CommitGroups groups;
    private readonly SqliteSession session;
    private readonly LogFlusher? flusher;
    private readonly Thread worker;
    private readonly BlockingCollection<Action<SqliteReader>> reads = [];
    private readonly List<Thread> readers = [];

    public SqliteStore(string path, bool durable)
    {
        var connection = SqliteFile.Open(path, durable);
        List<SqliteReader> opened = [];
        try
        {
            flusher = durable && SqliteFile.HandOverFlushing(connection, path) is { } log ? new LogFlusher(log) : null;
            for (var count = 0; count < Readers; count++)
            {
                opened.Add(new SqliteReader(SqliteFile.OpenReader(path)));
            }
        }
        catch
        {
            opened.ForEach(reader => reader.Dispose());
            flusher?.Dispose();
            connection.Dispose();
            throw;
        }

        session = new SqliteSession(connection);
        groups = new CommitGroups(LargestGroup, path => Changed?.Invoke(path));
        worker = new Thread(Work) { Name = "Store", IsBackground = true };
        worker.Start();
        foreach (var reader in opened)
        {
            var thread = new Thread(() => Read(reader)) { Name = "Store reader", IsBackground = true };
            readers.Add(thread);
            thread.Start();
        }
    }

    public event Action<TreePath>? Changed;

    public bool FetchesAhead => false;

    public bool ReadsInTurn => true;

    // No other process writes the file while a server holds its folder.
    public Task CatchUp() => Task.CompletedTask;

    /// <summary>
    /// One thread does all work that may write, so the realms change nothing. Reads come from the session's memory, or
    /// from the file when asked, so none are fetched ahead.
    /// </summary>
    public Task<T> Run<T>(
        Func<IStoreSession, T> work,
        IReadOnlyCollection<string>? likelyReads = null,
        IReadOnlyList<string>? realms = null) =>
        groups.Run(work, likelyReads: null);

    /// <summary>
    /// Reads on a connection of its own, beside the writer, once the work given to the writer before it is done, so
    /// that it sees that work as it would on the writer's thread. What it saw may have committed since but not yet be
    /// on the disk, so its answer waits for the next flush, as that of work on the writer's thread does.
    /// </summary>
    public async Task<T> Read<T>(Func<IStoreSession, T> work)
    {
        await groups.Run(_ => true, likelyReads: null).ConfigureAwait(false);
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        reads.Add(reader =>
        {
            try
            {
                outcome.SetResult(reader.Run(work));
            }
            catch (Exception fault)
            {
                outcome.SetException(fault);
            }
        });
        var result = await outcome.Task.ConfigureAwait(false);
        if (flusher is not null)
        {
            var flushed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            flusher.Settle(fault =>
            {
                if (fault is null) flushed.SetResult();
                else flushed.SetException(fault);
            });
            await flushed.Task.ConfigureAwait(false);
        }

        return result;
    }

    public void Dispose()
    {
        reads.CompleteAdding();
        readers.ForEach(reader => reader.Join());
        groups.Dispose();
        worker.Join();
        flusher?.Dispose();
        session.Dispose();
    }

    private void Read(SqliteReader reader)
    {
        using var _ = reader;
        foreach (var read in reads.GetConsumingEnumerable())
        {
            read(reader);
        }
    }

    private void Work()
    {
        Action<Action<Exception?>>? whenDurable = flusher is null ? null : flusher.Settle;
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
