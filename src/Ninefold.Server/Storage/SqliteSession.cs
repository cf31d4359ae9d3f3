using Microsoft.Data.Sqlite;
using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>The statements of the one SQLite connection, each prepared once.</summary>
internal sealed class SqliteSession(SqliteConnection connection) : IStoreSession, IDisposable
{
    private const string Select = "SELECT key, value FROM entries WHERE key >= ? AND key < ? ORDER BY key";

    private readonly Dictionary<string, Statement> prepared = [];
    private readonly List<TreePath> announced = [];
    private string? dataVersion;

    public string? Get(string key) => Sql("SELECT value FROM entries WHERE key = ?").Run(key);

    public IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit, bool descending) =>
        Sql(descending ? Select + " DESC" : Select).Pairs(limit, range.From, range.To);

    public void Put(string key, string value) =>
        Sql("INSERT INTO entries VALUES (?, ?) ON CONFLICT DO UPDATE SET value = excluded.value").Run(key, value);

    public void Delete(KeyRange range) =>
        Sql("DELETE FROM entries WHERE key >= ? AND key < ?").Run(range.From, range.To);

    public void Announce(TreePath path) => announced.Add(path);

    public T Attempt<T>(Func<T> work)
    {
        Sql("SAVEPOINT attempt").Run();
        try
        {
            return work();
        }
        catch
        {
            Sql("ROLLBACK TO attempt").Run();
            throw;
        }
        finally
        {
            Sql("RELEASE attempt").Run();
        }
    }

    /// <summary>Commits the work or none of it, and returns what it announced.</summary>
    public IReadOnlyList<TreePath> Commit(Action work)
    {
        announced.Clear();
        Sql("BEGIN IMMEDIATE").Run();
        try
        {
            work();
            Sql("COMMIT").Run();
            return announced;
        }
        finally
        {
            // After some faults, a full disk among them, SQLite has rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                Sql("ROLLBACK").Run();
            }
        }
    }

    /// <summary>Whether another process has committed since this was last asked.</summary>
    public bool WasChangedElsewhere()
    {
        var before = dataVersion;
        dataVersion = Sql("PRAGMA data_version").Run();
        return dataVersion != before;
    }

    public void Dispose()
    {
        foreach (var statement in prepared.Values)
        {
            statement.Dispose();
        }

        connection.Dispose();
    }

    private Statement Sql(string text) =>
        prepared.GetValueOrDefault(text) ?? (prepared[text] = new Statement(connection.Handle!, text));
}
