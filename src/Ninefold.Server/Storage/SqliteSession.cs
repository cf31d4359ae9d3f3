using Microsoft.Data.Sqlite;
using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>
/// The statements of the one SQLite connection, each prepared once, and what the connection remembers of the entries
/// and of listeners' reads from one transaction to the next, as long as no other connection writes.
/// </summary>
internal sealed class SqliteSession(SqliteConnection connection) : IStoreSession, IDisposable
{
    private const string Select = "SELECT key, value FROM entries WHERE key >= ? AND key < ? ORDER BY key";
    private const string SelectDescending = Select + " DESC";
    private const int MostRemembered = 50_000;

    private readonly Dictionary<string, Statement> prepared = [];
    private readonly List<TreePath> announced = [];
    private readonly RememberedEntries remembered = new(MostRemembered);
    private readonly SharedReads shared = new();
    private string? dataVersion;
    private string? rememberedVersion;

    public string? Get(string key)
    {
        if (!remembered.TryGet(key, out var value))
        {
            value = Sql("SELECT value FROM entries WHERE key = ?").Run(key);
            remembered.Found(key, value);
        }

        return value;
    }

    public IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit, bool descending)
    {
        if (remembered.TryScan(range, limit, out var rows)) return rows;
        rows = Sql(descending ? SelectDescending : Select).Pairs(limit, range.From, range.To);
        remembered.Scanned(range, limit, rows);
        return rows;
    }

    public void Put(string key, string value)
    {
        Sql("INSERT INTO entries VALUES (?, ?) ON CONFLICT DO UPDATE SET value = excluded.value").Run(key, value);
        remembered.Put(key, value);
    }

    public void Delete(KeyRange range)
    {
        Sql("DELETE FROM entries WHERE key >= ? AND key < ?").Run(range.From, range.To);
        remembered.Deleted(range, SQLitePCL.raw.sqlite3_changes(connection.Handle));
    }

    /// <summary>Whether the last commit changed anything, and so has something to put on the disk.</summary>
    public bool Wrote { get; private set; }

    public bool KeepsLetters => true;

    public void Announce(TreePath path)
    {
        announced.Add(path);
        shared.Changed(path);
    }

    public Snapshot ReadShared(TreePath path, string query, Func<Snapshot> read) => shared.Read(path, query, read);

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
            Forget();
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
        remembered.Trim();
        Wrote = true;
        Sql("BEGIN IMMEDIATE").Run();
        var changes = SQLitePCL.raw.sqlite3_total_changes(connection.Handle);
        try
        {
            // Once the transaction has begun, nobody else commits until it ends.
            if (HasVersionChanged(ref rememberedVersion)) Forget();
            work();
            Wrote = SQLitePCL.raw.sqlite3_total_changes(connection.Handle) != changes;
            Sql("COMMIT").Run();
            return announced;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL)
        {
            Forget();
            throw CannotStoreException.DiskFull(fault);
        }
        catch
        {
            Forget();
            throw;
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
    public bool WasChangedElsewhere() => HasVersionChanged(ref dataVersion);

    public void Dispose()
    {
        foreach (var statement in prepared.Values)
        {
            statement.Dispose();
        }

        connection.Dispose();
    }

    private void Forget()
    {
        remembered.Forget();
        shared.Forget();
    }

    private bool HasVersionChanged(ref string? seen)
    {
        var before = seen;
        seen = Sql("PRAGMA data_version").Run();
        return seen != before;
    }

    private Statement Sql(string text) =>
        prepared.GetValueOrDefault(text) ?? (prepared[text] = new Statement(connection.Handle!, text));
}
