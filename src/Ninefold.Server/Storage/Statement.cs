using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Ninefold.Server.Storage;

/// <summary>A prepared statement on SQLite's own interface: for queries this small, commands cost too much.</summary>
internal sealed class Statement : IDisposable
{
    private readonly sqlite3 database;
    private readonly sqlite3_stmt handle;

    // SQLite copies each value as it is bound, so one buffer serves them all.
    private byte[] spelled = new byte[256];

    public Statement(sqlite3 database, string sql)
    {
        this.database = database;
        Check(raw.sqlite3_prepare_v2(database, sql, out handle));
    }

    /// <summary>Runs the statement, and returns the first column of its first row if it has one.</summary>
    public string? Run(params ReadOnlySpan<string> values)
    {
        try
        {
            Bind(values);
            return Step() ? Column(0) : null;
        }
        finally
        {
            raw.sqlite3_reset(handle);
        }
    }

    public IReadOnlyList<(string, string)> Pairs(int limit, params ReadOnlySpan<string> values)
    {
        try
        {
            Bind(values);
            List<(string, string)> rows = [];
            while (rows.Count < limit && Step())
            {
                rows.Add((Column(0), Column(1)));
            }

            return rows;
        }
        finally
        {
            raw.sqlite3_reset(handle);
        }
    }

    public void Dispose() => handle.Dispose();

    private void Bind(ReadOnlySpan<string> values)
    {
        for (var index = 0; index < values.Length; index++)
        {
            var value = values[index];
            var most = Encoding.UTF8.GetMaxByteCount(value.Length);
            if (most > spelled.Length) spelled = new byte[Math.Max(most, 2 * spelled.Length)];
            var length = Encoding.UTF8.GetBytes(value, spelled);
            Check(raw.sqlite3_bind_text(handle, index + 1, spelled.AsSpan(0, length)));
        }
    }

    private bool Step() => Check(raw.sqlite3_step(handle)) == raw.SQLITE_ROW;

    private string Column(int index) => raw.sqlite3_column_text(handle, index).utf8_to_string();

    private int Check(int outcome)
    {
        SqliteException.ThrowExceptionForRC(outcome, database);
        return outcome;
    }
}
