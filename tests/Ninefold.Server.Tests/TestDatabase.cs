using Ninefold.Server.Storage;
using Npgsql;

namespace Ninefold.Server.Tests;

/// <summary>A database of its own for one test, on the PostgreSQL that the environment names.</summary>
public sealed class TestDatabase : IDisposable
{
    public const string Variable = "NINEFOLD_TEST_DATABASE";

    private static readonly string? Host = Environment.GetEnvironmentVariable(Variable);

    private readonly string name = $"test_{Guid.NewGuid():N}";

    private CommitRelay? relay;

    private TestDatabase(string? encoding) => Execute(encoding is null
        ? $"CREATE DATABASE {name}"
        : $"CREATE DATABASE {name} ENCODING '{encoding}' LC_COLLATE 'C' LC_CTYPE 'C' TEMPLATE template0");

    public static bool IsConfigured => Host is not null;

    public string ConnectionString => new NpgsqlConnectionStringBuilder(Host) { Database = name }.ToString();

    /// <param name="encoding">What the database keeps its texts in, where not the server's own.</param>
    public static TestDatabase? CreateIfConfigured(string? encoding = null) => IsConfigured ? new(encoding) : null;

    /// <summary>A way to the database that can lose the answer to a commit, open as long as the database is.</summary>
    public CommitRelay Relay => relay ??= new CommitRelay(this);

    public void GoAway()
    {
        Execute($"ALTER DATABASE {name} ALLOW_CONNECTIONS false");
        EndConnections();
    }

    /// <summary>Ends every connection to the database, as a restart of it would.</summary>
    public void EndConnections() =>
        Execute($"SELECT pg_terminate_backend(pid, 10000) FROM pg_stat_activity WHERE datname = '{name}'");

    public void ComeBack() => Execute($"ALTER DATABASE {name} ALLOW_CONNECTIONS true");

    /// <summary>
    /// Has the database answer nothing when asked whether a transaction committed, as one that has started again since
    /// does: a function of the test's own goes before the database's, on connections opened from now on.
    /// </summary>
    public void ForgetOutcomes()
    {
        ExecuteHere("""
            CREATE SCHEMA IF NOT EXISTS outage;
            CREATE OR REPLACE FUNCTION outage.pg_xact_status(xid8) RETURNS text LANGUAGE sql AS 'SELECT NULL::text';
            """);
        Execute($"ALTER DATABASE {name} SET search_path = \"$user\", public, outage, pg_catalog");
    }

    /// <summary>
    /// Ends the connection of the next commit that writes a key holding the mark, as it commits but before it has, so
    /// that nothing of it lands; once only.
    /// </summary>
    public void EndNextCommitBeforeItLands(string mark) => ExecuteHere($$"""
        CREATE SCHEMA IF NOT EXISTS outage;
        CREATE SEQUENCE outage.ended;
        CREATE FUNCTION outage.end_commit() RETURNS trigger LANGUAGE plpgsql AS $body$
        BEGIN
            IF nextval('outage.ended') = 1 THEN
                PERFORM pg_terminate_backend(pg_backend_pid());
                PERFORM pg_sleep(10);
            END IF;
            RETURN NULL;
        END $body$;
        CREATE CONSTRAINT TRIGGER end_commit AFTER INSERT OR UPDATE ON entries DEFERRABLE INITIALLY DEFERRED
            FOR EACH ROW WHEN (position('{{mark}}' in convert_from(NEW.key, 'UTF8')) > 0)
            EXECUTE FUNCTION outage.end_commit();
        """);

    /// <summary>Has every write of an entry fail as on a full disk, or lets the writes grow the table again.</summary>
    public void LetGrow(bool grows) => ExecuteHere(grows
        ? "DROP TRIGGER no_room ON entries"
        : """
            CREATE SCHEMA IF NOT EXISTS outage;
            CREATE OR REPLACE FUNCTION outage.no_room() RETURNS trigger LANGUAGE plpgsql AS $body$
            BEGIN
                RAISE EXCEPTION 'could not extend file: No space left on device' USING ERRCODE = 'disk_full';
            END $body$;
            CREATE TRIGGER no_room BEFORE INSERT OR UPDATE ON entries
                FOR EACH STATEMENT EXECUTE FUNCTION outage.no_room();
            """);

    public void Dispose()
    {
        relay?.Dispose();
        Execute($"DROP DATABASE {name} WITH (FORCE)");
    }

    private static void Execute(string sql, string? database = null)
    {
        using var connection = new NpgsqlConnection(database ?? Host);
        connection.Open();
        connection.Execute(sql);
    }

    private void ExecuteHere(string sql) => Execute(sql, ConnectionString);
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
