using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Ninefold.Tools.Bench;

/// <summary>
/// The database alone doing the game's simplest work: one durable single-value write for each client, each waiting for
/// its commit. The yardstick for what the store itself costs.
/// </summary>
internal sealed class BareStore : IAsyncDisposable
{
    private const string Table = "bare_writes";

    private readonly List<IAsyncDisposable> held = [];
    private readonly List<Func<int, Task>> clients = [];

    private BareStore()
    {
    }

    public IReadOnlyList<Func<int, Task>> Clients => clients;

    /// <summary>On PostgreSQL: a connection for each client, each upserting its own row.</summary>
    public static async Task<BareStore> OnPostgres(string connectionString, int count)
    {
        var bare = new BareStore();
        var source = new NpgsqlDataSourceBuilder(connectionString)
        {
            ConnectionStringBuilder = { MaxPoolSize = count + 1 },
        }.Build();
        bare.held.Add(source);
        const string Create = $"CREATE TABLE {Table} (key integer PRIMARY KEY, value integer NOT NULL)";
        await using (var setup = source.CreateCommand($"DROP TABLE IF EXISTS {Table}; {Create}"))
        {
            await setup.ExecuteNonQueryAsync();
        }

        for (var seat = 0; seat < count; seat++)
        {
            var connection = await source.OpenConnectionAsync();
            bare.held.Add(connection);
            var write = new NpgsqlCommand(
                $"INSERT INTO {Table} VALUES ($1, $2) ON CONFLICT (key) DO UPDATE SET value = $2", connection)
            {
                Parameters = { new() { Value = seat }, new() { Value = 0 } },
            };
            await write.PrepareAsync();
            bare.clients.Add(number =>
            {
                write.Parameters[1].Value = number;
                return write.ExecuteNonQueryAsync();
            });
        }

        return bare;
    }

    /// <summary>On SQLite: its one writer, committing whatever has queued up at once.</summary>
    public static BareStore OnSqlite(string folder, int count)
    {
        var bare = new BareStore();
        var writer = new GroupWriter(Path.Combine(folder, "bare.db"));
        bare.held.Add(writer);
        for (var seat = 0; seat < count; seat++)
        {
            var key = seat;
            bare.clients.Add(number => writer.Write(key, number));
        }

        return bare;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var thing in Enumerable.Reverse(held))
        {
            if (thing is NpgsqlDataSource source)
            {
                await using var drop = source.CreateCommand($"DROP TABLE IF EXISTS {Table}");
                await drop.ExecuteNonQueryAsync();
            }

            await thing.DisposeAsync();
        }
    }

    private sealed class GroupWriter : IAsyncDisposable
    {
        private readonly BlockingCollection<(int Key, int Value, TaskCompletionSource Done)> queue = [];
        private readonly SqliteConnection connection;
        private readonly Thread thread;

        public GroupWriter(string path)
        {
            var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
            connection = new SqliteConnection(settings.ToString());
            connection.Open();
            using var setup = connection.CreateCommand();
            setup.CommandText = "PRAGMA synchronous = FULL; PRAGMA journal_mode = WAL; " +
                $"CREATE TABLE IF NOT EXISTS {Table} (key INTEGER PRIMARY KEY, value INTEGER NOT NULL)";
            setup.ExecuteNonQuery();
            thread = new Thread(Work) { IsBackground = true };
            thread.Start();
        }

        public Task Write(int key, int value)
        {
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            queue.Add((key, value, done));
            return done.Task;
        }

        public ValueTask DisposeAsync()
        {
            queue.CompleteAdding();
            thread.Join();
            connection.Dispose();
            return default;
        }

        private void Work()
        {
            using var write = connection.CreateCommand();
            write.CommandText =
                $"INSERT INTO {Table} VALUES ($key, $value) ON CONFLICT DO UPDATE SET value = excluded.value";
            var key = write.Parameters.Add("$key", SqliteType.Integer);
            var value = write.Parameters.Add("$value", SqliteType.Integer);
            write.Prepare();
            foreach (var first in queue.GetConsumingEnumerable())
            {
                List<TaskCompletionSource> group = [];
                using (var transaction = connection.BeginTransaction())
                {
                    write.Transaction = transaction;
                    for (var next = first; ;)
                    {
                        (key.Value, value.Value) = (next.Key, next.Value);
                        write.ExecuteNonQuery();
                        group.Add(next.Done);
                        if (!queue.TryTake(out next)) break;
                    }

                    transaction.Commit();
                }

                ThreadPool.QueueUserWorkItem(_ => group.ForEach(done => done.SetResult()));
            }
        }
    }
}
