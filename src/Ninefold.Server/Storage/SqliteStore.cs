using Microsoft.Data.Sqlite;
using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>The store in a SQLite file. One thread does all work, and what has queued up shares a commit.</summary>
internal sealed class SqliteStore : IStore
{
    private const int LargestGroup = 512;

    private static readonly TimeSpan PollPeriod = TimeSpan.FromMilliseconds(250);

    private readonly CommitGroups groups;
    private readonly SqliteSession session;
    private readonly Thread worker;

    public SqliteStore(string path, bool durable)
    {
        session = new SqliteSession(SqliteFile.Open(path, durable));
        groups = new CommitGroups(LargestGroup, path => Changed?.Invoke(path));
        worker = new Thread(Work) { Name = "Store", IsBackground = true };
        worker.Start();
    }

    public event Action<TreePath>? Changed;

    /// <summary>Reads come from the session's memory, or from the file when asked, so none are fetched ahead.</summary>
    public Task<T> Run<T>(Func<IStoreSession, T> work, IReadOnlyCollection<string>? likelyReads = null) =>
        groups.Run(work, likelyReads: null);

    public Task<T> Read<T>(Func<IStoreSession, T> work) => groups.Run(work, likelyReads: null);

    public void Dispose()
    {
        groups.Dispose();
        worker.Join();
        session.Dispose();
    }

    private void Work()
    {
        while (!groups.IsCompleted)
        {
            var group = groups.Take(PollPeriod);
            NoticeOtherProcesses();
            if (group.Count > 0)
            {
                groups.Commit(group, (work, _) => session.Commit(() => work(session)));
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
