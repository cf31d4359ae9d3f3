using Microsoft.Data.Sqlite;
using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>The statements of the one SQLite connection, each prepared once.</summary>
internal sealed class SqliteSession(SqliteConnection connection) : IStoreSession, IDisposable
{
    private const string Select = "SELECT key, value FROM entries WHERE key >= ?1 AND key < ?2 ORDER BY key";

    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private readonly List<TreePath> announced = [];
    private object? dataVersion;

    public string? Get(string key) => (string?)Command("SELECT value FROM entries WHERE key = ?1", key).ExecuteScalar();

    public IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit, bool descending)
    {
        using var reader = Command(descending ? Select + " DESC" : Select, range.From, range.To).ExecuteReader();
        List<(string, string)> rows = [];
        while (rows.Count < limit && reader.Read())
        {
            rows.Add((reader.GetString(0), reader.GetString(1)));
        }

        return rows;
    }

    public void Put(string key, string value) => Execute("INSERT OR REPLACE INTO entries VALUES (?1, ?2)", key, value);

    public void Delete(KeyRange range) =>
        Execute("DELETE FROM entries WHERE key >= ?1 AND key < ?2", range.From, range.To);

    public void Announce(TreePath path) => announced.Add(path);

    public T Attempt<T>(Func<T> work)
    {
        Execute("SAVEPOINT attempt");
        try
        {
            return work();
        }
        catch
        {
            Execute("ROLLBACK TO attempt");
            throw;
        }
        finally
        {
            Execute("RELEASE attempt");
        }
    }

    /// <summary>Commits the work or none of it, and returns what it announced.</summary>
    public IReadOnlyList<TreePath> Commit(Action work)
    {
        announced.Clear();
        Execute("BEGIN IMMEDIATE");
        try
        {
            work();
            Execute("COMMIT");
            return announced;
        }
        finally
        {
            // After some faults, a full disk among them, SQLite has rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                Execute("ROLLBACK");
            }
        }
    }

    /// <summary>Whether another process has committed since this was last asked.</summary>
    public bool WasChangedElsewhere()
    {
        var before = dataVersion;
        dataVersion = Command("PRAGMA data_version").ExecuteScalar();
        return !Equals(before, dataVersion);
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
        {
            command.Dispose();
        }

        connection.Dispose();
    }

    private void Execute(string sql, params ReadOnlySpan<string> values) => Command(sql, values).ExecuteNonQuery();

    private SqliteCommand Command(string sql, params ReadOnlySpan<string> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            command = prepared[sql] = new SqliteCommand(sql, connection);
            for (var number = 1; number <= values.Length; number++)
            {
                command.Parameters.Add($"?{number}", SqliteType.Text);
            }
        }

        for (var index = 0; index < values.Length; index++)
        {
            command.Parameters[index].Value = values[index];
        }

        return command;
    }
}
