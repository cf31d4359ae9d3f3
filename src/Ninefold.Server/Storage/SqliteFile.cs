using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;

namespace Ninefold.Server.Storage;

/// <summary>Opens the database of a data folder and brings its schema up to date.</summary>
internal static class SqliteFile
{
    private static readonly string[] Migrations =
    [
        "CREATE TABLE entries (key TEXT NOT NULL PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID",

        // Texts keep their letters as they stand, and a rename lets the old name's claim go.
        StoredVersion.OfData,
    ];

    public static string PathIn(string folder) => Path.Combine(folder, "ninefold.db");

    /// <summary>Looks the file over through a connection that cannot change it.</summary>
    public static void Verify(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        string? verdict;
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            verdict = connection.Execute("PRAGMA quick_check(1)") as string;
        }
        catch (SqliteException fault)
        {
            verdict = fault.Message;
        }

        if (verdict != "ok")
        {
            throw new ServerStartException(
                $"The database {path} is damaged and was left as it is. Restore it from a backup. ({verdict})");
        }
    }

    public static SqliteConnection Open(string path, bool durable)
    {
        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Execute("PRAGMA busy_timeout = 5000");
            connection.Execute($"PRAGMA synchronous = {(durable ? "FULL" : "OFF")}");
            connection.Execute("PRAGMA journal_mode = WAL");
            connection.Execute("PRAGMA cache_size = -32768");
            Migrate(connection, path);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Leaves the flushing of a durable database's log to the caller, who must flush the handle returned before counting
    /// a commit as durable. Null where the log cannot be opened so; the connection then flushes each commit itself.
    /// </summary>
    public static SafeFileHandle? HandOverFlushing(SqliteConnection connection, string path)
    {
        // One write while the connection still flushes, so that a newly made log and its folder entry are on the disk.
        connection.Execute($"PRAGMA user_version = {connection.Execute("PRAGMA user_version")}");
        try
        {
            var log = File.OpenHandle(
                path + "-wal", FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            connection.Execute("PRAGMA synchronous = NORMAL");
            return log;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    private static void Migrate(SqliteConnection connection, string path)
    {
        using var transaction = connection.BeginTransaction();
        var version = Convert.ToInt32(connection.Execute("PRAGMA user_version"));
        if (version > Migrations.Length) throw StoredVersion.Newer(path, version, Migrations.Length);
        for (; version < Migrations.Length; version++)
        {
            if (Migrations[version] != StoredVersion.OfData) connection.Execute(Migrations[version]);
            connection.Execute($"PRAGMA user_version = {version + 1}");
        }

        transaction.Commit();
    }
}
