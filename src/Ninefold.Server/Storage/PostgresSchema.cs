using Ninefold.Cloud;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>Connects to a PostgreSQL database and brings its schema up to date.</summary>
internal static class PostgresSchema
{
    // Any number will do, as long as every process takes the same lock.
    private const int MigrationLock = 9;

    private static readonly TimeSpan MostIdle = new CloudOptions().TimeLimit / 4;

    // A lane remembers what its commits left; every other writer of a realm that it owns marks it stale, so that one row
    // tells it whether all it remembers of realms still holds.
    private static readonly string[] Migrations =
    [
        "CREATE TABLE entries (key bytea PRIMARY KEY, value text NOT NULL)",
        "CREATE TABLE lanes (id bigserial PRIMARY KEY, stale boolean NOT NULL DEFAULT false)",
        "CREATE TABLE realm_owners (realm bigint PRIMARY KEY, lane bigint NOT NULL)",

        // What each commit changed, written with it, so that no process that dies after a commit takes its news along.
        // Readers tell what is new by their last snapshot, as transactions commit in another order than they began.
        "CREATE TABLE news (xid xid8 NOT NULL DEFAULT pg_current_xact_id(), origin bigint NOT NULL, paths text NOT NULL)",
        "CREATE INDEX news_by_xid ON news (xid)",

        // Texts keep their letters as they stand, and a rename lets the old name's claim go.
        StoredVersion.OfData,
    ];

    public static NpgsqlConnectionStringBuilder SettingsFrom(string connectionString, bool durable)
    {
        try
        {
            var settings = new NpgsqlConnectionStringBuilder(connectionString)
            {
                MaxAutoPrepare = 16,
                NoResetOnClose = true,
            };

            // A scan of the whole table, or a sort, would hold up the work of every process.
            settings.Options += " -c enable_seqscan=off -c enable_bitmapscan=off -c plan_cache_mode=force_generic_plan";

            // A generic plan guesses ranges of thousands of rows, which would have every check compiled first, at
            // many times the cost of the statement itself.
            settings.Options += " -c jit=off";

            // All processes wait while one holds the lock for work, so a process that stops answering loses it, soon
            // enough that the players of the others are still answered before their clients give up.
            settings.Options += $" -c idle_in_transaction_session_timeout={(long)MostIdle.TotalMilliseconds}";
            if (!durable) settings.Options += " -c synchronous_commit=off";
            return settings;
        }
        catch (ArgumentException)
        {
            // The fault's own message may quote the password.
            throw new ServerStartException("The setting Database is not a PostgreSQL connection string.");
        }
    }

    /// <summary>
    /// Opens the database, and numbers this process's lanes apart from those of every other. Where it cannot be reached,
    /// the start fails at once, or waits for it where told how.
    /// </summary>
    public static NpgsqlDataSource Open(
        NpgsqlConnectionStringBuilder settings, int lanes, out long[] laneNumbers, DatabaseWait? wait = null)
    {
        var source = NpgsqlDataSource.Create(settings);
        try
        {
            laneNumbers = wait is null ? Prepare(source, lanes) : wait.Run(settings.Database!, () => Prepare(source, lanes));
            return source;
        }
        catch (Exception fault)
        {
            source.Dispose();
            if (fault is not NpgsqlException) throw;
            throw new ServerStartException($"The database {settings.Database} cannot be used. ({fault.Message})", fault);
        }
    }

    /// <summary>Brings the schema up to date, and numbers this process's lanes.</summary>
    private static long[] Prepare(NpgsqlDataSource source, int lanes)
    {
        using var connection = source.OpenConnection();
        Migrate(connection);
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO lanes (stale) SELECT false FROM generate_series(1, $1) RETURNING id";
        command.Parameters.Add(new NpgsqlParameter { Value = lanes });
        using var reader = command.ExecuteReader();
        List<long> numbers = [];
        while (reader.Read()) numbers.Add(reader.GetInt64(0));
        return [.. numbers];
    }

    private static void Migrate(NpgsqlConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        connection.Execute($"SELECT pg_advisory_xact_lock({MigrationLock})");
        connection.Execute("CREATE TABLE IF NOT EXISTS migrations (version integer PRIMARY KEY)");

        var version = Convert.ToInt32(connection.Execute("SELECT count(*) FROM migrations"));
        if (version > Migrations.Length) throw StoredVersion.Newer(connection.Database, version, Migrations.Length);
        for (; version < Migrations.Length; version++)
        {
            if (Migrations[version] != StoredVersion.OfData) connection.Execute(Migrations[version]);
            connection.Execute($"INSERT INTO migrations VALUES ({version + 1})");
        }

        transaction.Commit();
    }
}
