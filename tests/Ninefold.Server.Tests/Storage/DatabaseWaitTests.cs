using System.Collections.Concurrent;
using System.Diagnostics;
using Ninefold.Server.Storage;
using Npgsql;

namespace Ninefold.Server.Tests.Storage;

/// <summary>A hosted server that starts before its database: it waits, telling why, until the database or a stop.</summary>
public sealed class DatabaseWaitTests : IDisposable
{
    private readonly TestDatabase? database = TestDatabase.CreateIfConfigured();
    private readonly ConcurrentQueue<string> told = [];
    private readonly CancellationTokenSource stop = new();

    public void Dispose()
    {
        database?.ComeBack();
        database?.Dispose();
        stop.Dispose();
    }

    [PostgresFact]
    public async Task A_store_waits_for_its_database_telling_why_and_opens_once_it_is_back()
    {
        database!.GoAway();
        var opening = Open(database.ConnectionString);
        await Until(() => !told.IsEmpty);
        await Task.Delay(1500);

        Assert.False(opening.IsCompleted);
        database.ComeBack();
        using var store = await opening.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal("v", await store.Run(session =>
        {
            session.Put("k", "v");
            return session.Get("k");
        }));
        Assert.All(told, line => Assert.StartsWith($"Waiting for the database {Name}, which cannot be reached yet.", line));
        Assert.Single(told);
    }

    [PostgresFact]
    public async Task A_stop_ends_the_wait_and_a_fault_that_waiting_cannot_mend_stops_the_start_at_once()
    {
        database!.GoAway();
        var opening = Open(database.ConnectionString);
        await Until(() => !told.IsEmpty);
        var clock = Stopwatch.StartNew();
        stop.Cancel();
        var stopped = await Assert.ThrowsAsync<ServerStartException>(() => opening.WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 2);
        Assert.Equal($"Stopped while waiting for the database {Name}.", stopped.Message);

        told.Clear();
        var absent = new NpgsqlConnectionStringBuilder(database.ConnectionString) { Database = "absent" }.ToString();
        var refused = await Assert.ThrowsAsync<ServerStartException>(() => Open(absent).WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.StartsWith("The database absent cannot be used.", refused.Message);
        Assert.Empty(told);
    }

    private string Name => new NpgsqlConnectionStringBuilder(database!.ConnectionString).Database!;

    private Task<PostgresStore> Open(string connectionString) => Task.Run(
        () => new PostgresStore(connectionString, durable: false, wait: new DatabaseWait(told.Enqueue, stop.Token)));

    private static async Task Until(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!condition()) await Task.Delay(5, patience.Token);
    }
}
