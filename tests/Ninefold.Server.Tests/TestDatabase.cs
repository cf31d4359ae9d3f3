using Ninefold.Server.Storage;
using Npgsql;

namespace Ninefold.Server.Tests;

/// <summary>A database of its own for one test, on the PostgreSQL that the environment names.</summary>
public sealed class TestDatabase : IDisposable
{
    public const string Variable = "NINEFOLD_TEST_DATABASE";

    private static readonly string? Host = Environment.GetEnvironmentVariable(Variable);

    private readonly string name = $"test_{Guid.NewGuid():N}";

    private TestDatabase() => Execute($"CREATE DATABASE {name}");

    public static bool IsConfigured => Host is not null;

    public string ConnectionString => new NpgsqlConnectionStringBuilder(Host) { Database = name }.ToString();

    public static TestDatabase? CreateIfConfigured() => IsConfigured ? new() : null;

    public void GoAway()
    {
        Execute($"ALTER DATABASE {name} ALLOW_CONNECTIONS false");
        EndConnections();
    }

    /// <summary>Ends every connection to the database, as a restart of it would.</summary>
    public void EndConnections() =>
        Execute($"SELECT pg_terminate_backend(pid, 10000) FROM pg_stat_activity WHERE datname = '{name}'");

    /// <summary>
    /// Ends the next connection found committing a write, as a failover or an operator does, within the patience;
    /// answers whether it found one. It is looking before this returns.
    /// </summary>
    public Task<bool> EndNextCommit(TimeSpan patience)
    {
        var connection = new NpgsqlConnection(Host);
        connection.Open();
        return Look(connection);

        async Task<bool> Look(NpgsqlConnection looking)
        {
            await using var _ = looking;
            var sql = "SELECT count(pg_terminate_backend(pid)) FROM pg_stat_activity " +
                $"WHERE datname = '{name}' AND state = 'active' AND query = 'COMMIT' AND backend_xid IS NOT NULL";
            for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed < patience;)
            {
                if (Convert.ToInt64(looking.Execute(sql)) > 0) return true;
                await Task.Delay(1);
            }

            return false;
        }
    }

    public void ComeBack() => Execute($"ALTER DATABASE {name} ALLOW_CONNECTIONS true");

    public void Dispose() => Execute($"DROP DATABASE {name} WITH (FORCE)");

    private static void Execute(string sql)
    {
        using var connection = new NpgsqlConnection(Host);
        connection.Open();
        connection.Execute(sql);
    }
}

public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (!TestDatabase.IsConfigured) Skip = $"{TestDatabase.Variable} names no PostgreSQL; see .ci/with-postgres.";
    }
}

public sealed class SqliteFactAttribute : FactAttribute
{
    public SqliteFactAttribute()
    {
        if (TestDatabase.IsConfigured) Skip = $"{TestDatabase.Variable} names a PostgreSQL, which takes SQLite's place.";
    }
}
