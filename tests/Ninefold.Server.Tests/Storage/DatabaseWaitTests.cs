/*
 * Opens a PostgresStore while its database is away and checks when it tries again, what it tells
 * and what ends the wait. The store opens on a pool thread and pauses on a fake clock; the test
 * waits in real time until a pause is counted, then moves the clock or cancels the stop. The lines
 * told are gathered in a queue that both threads use.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Ninefold.Server.Storage;
using Npgsql;

namespace Ninefold.Server.Tests.Storage;

/// <summary>A hosted server that starts before its database: it waits, telling why, until the database or a stop.</summary>
public sealed class DatabaseWaitTests : IDisposable
{
    private readonly TestDatabase? database = TestDatabase.CreateIfConfigured();
    private readonly ConcurrentQueue<string> told = [];
    private readonly CancellationTokenSource stop = new();
    private readonly PausingClock clock = new();

    public void Dispose()
    {
        // The second test ends with the database still away, so it is brought back before it is
        // disposed of. It is null where no PostgreSQL is configured.
        database?.ComeBack();
        database?.Dispose();
        stop.Dispose();
    }

    [PostgresFact]
    public async Task A_store_tries_again_each_second_telling_why_every_five_and_opens_once_the_database_is_back()
    {
        database!.GoAway();
        var opening = Open(database.ConnectionString);

        // Each try waits for the next on the server's clock, which moves here only a second at a time.
        for (var tries = 1; tries <= 6; tries++)
        {
            // The clock may move only once the next pause is counted: a timer made after the step
            // would fall due a second later than the clock stands, and the loop would stall.
            await Until(() => clock.Pauses == tries);
            // The first try tells at 0 s, those at 1 to 4 s add nothing, and the sixth, at 5 s,
            // tells again.
            Assert.Equal(tries <= 5 ? 1 : 2, told.Count);
            if (tries < 6) clock.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.False(opening.IsCompleted);
        database.ComeBack();
        // The sixth pause was left running, so this second ends it and the next try finds the
        // database.
        clock.Advance(TimeSpan.FromSeconds(1));
        using var store = await opening.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal("v", await store.Run(session =>
        {
            session.Put("k", "v");
            return session.Get("k");
        }));
        Assert.All(told, line => Assert.StartsWith($"Waiting for the database {Name}, which cannot be reached yet.", line));
        Assert.Equal(2, told.Count);
    }

    [PostgresFact]
    public async Task A_stop_ends_the_wait_and_a_fault_that_waiting_cannot_mend_stops_the_start_at_once()
    {
        database!.GoAway();
        var opening = Open(database.ConnectionString);
        await Until(() => clock.Pauses == 1);

        // The clock stands still, so only the stop can end the pause.
        stop.Cancel();
        var stopped = await Assert.ThrowsAsync<ServerStartException>(() => opening.WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.Equal($"Stopped while waiting for the database {Name}.", stopped.Message);

        // The first opening left its line here, which would spoil the check below that the second
        // told nothing.
        told.Clear();
        var absent = new NpgsqlConnectionStringBuilder(database.ConnectionString) { Database = "absent" }.ToString();
        // The stop is already cancelled, so the message matters: it shows that the start ended for
        // the fault and not for the stop.
        var refused = await Assert.ThrowsAsync<ServerStartException>(() => Open(absent).WaitAsync(TimeSpan.FromSeconds(30)));
        Assert.StartsWith("The database absent cannot be used.", refused.Message);
        Assert.Empty(told);
    }

    private string Name => new NpgsqlConnectionStringBuilder(database!.ConnectionString).Database!;

    /// <summary>
    /// The constructor itself does the waiting, so it runs on another thread to leave the test free
    /// to move the clock.
    /// </summary>
    private Task<PostgresStore> Open(string connectionString) => Task.Run(
        () => new PostgresStore(connectionString, durable: false, wait: new DatabaseWait(told.Enqueue, clock, stop.Token)));

    private static async Task Until(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!condition()) await Task.Delay(5, patience.Token);
    }

    /// <summary>The test's clock, which counts the pauses that the wait takes on it.</summary>
    private sealed class PausingClock : FakeTimeProvider
    {
        private int pauses;

        public int Pauses => Volatile.Read(ref pauses);

        /// <summary>
        /// Counts timers, so the expected numbers hold only while each pause of the wait makes
        /// exactly one.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            Interlocked.Increment(ref pauses);
            return base.CreateTimer(callback, state, dueTime, period);
        }
    }
}
