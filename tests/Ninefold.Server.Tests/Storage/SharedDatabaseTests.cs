/*
 * Runs the fixture's server beside a second server, or a bare store, on one PostgreSQL database,
 * and checks that neither loses, repeats or misses a change. Several tests disturb the database in
 * between, by taking it away, ending its connections or holding its lock, and then look at what
 * clients and stores get. Where news may arrive in its own time they wait with Eventually; where a
 * ping promises that it has arrived they assert directly after it.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Ninefold.Cloud;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;
using Npgsql;

namespace Ninefold.Server.Tests.Storage;

/// <summary>Two servers that know of each other only through their database.</summary>
public sealed class SharedDatabaseTests : ServerFixture
{
    [PostgresFact]
    public async Task Transactions_functions_and_jobs_stay_exact_across_servers()
    {
        await using var other = await GameServer.Start(Options);
        CloudClient[] players = [await NewPlayer(), await NewPlayer(address: other.Address)];
        // Taken before the clock moves, so that only runs caused by the next step are counted.
        var runs = (await Server.Get("news/runs")).AsInt();

        // A day later the job is due, and though two servers are up, it must run only once.
        Time.Advance(TimeSpan.FromDays(1));
        await Task.WhenAll(players.Select(async player =>
        {
            for (var round = 0; round < 10; round++)
            {
                await player.At("open/count").Transact(count => count.AsInt() + 1);
                await player.Call("earn", new { server = "server1", amount = 1 });
            }
        }));

        // Two players with ten rounds each make 20, and an addition lost between the servers would
        // make it less. Each server is asked for what was done, at least in part, through the
        // other.
        Assert.Equal((20, runs + 1), ((await other.Get("open/count")).AsInt(), (await other.Get("news/runs")).AsInt()));
        Assert.Equal(10, (await Server.Get($"{RecordOf(players[1])}/gold")).AsInt());
    }

    [PostgresFact]
    public async Task Calls_fail_while_the_database_is_away_and_everything_goes_on_afterwards()
    {
        await using var other = await GameServer.Start(Options);
        // A limit of three seconds makes the call below fail soon.
        var hasty = await NewPlayer(new CloudOptions { AutoFlush = true, TimeLimit = TimeSpan.FromSeconds(3) });
        var heard = "";
        using var listener = Connect(address: other.Address).At("news/title").Listen(title => heard = title.AsText());
        await Eventually(() => heard == "Welcome");

        Postgres!.GoAway();
        await Fails(CloudError.Timeout, hasty.Call("load", new { server = "server1" }));
        Postgres.ComeBack();

        await (await NewPlayer()).Ping();
        // Written through one server and heard through the other, so the passing on of news must
        // have recovered as well.
        await Server.Set("news/title", "Back");
        await Eventually(() => heard == "Back");
    }

    [PostgresFact]
    public async Task A_server_that_stops_answering_while_it_holds_the_database_loses_it_before_players_give_up()
    {
        var player = await NewPlayer();
        using var stuck = new PostgresStore(Postgres!.ConnectionString, durable: false);
        using var holding = new SemaphoreSlim(0);
        using var resume = new ManualResetEventSlim();

        // Work that claims no realm holds the whole database, here until long after the player's time limit.
        var attempts = 0;
        // The task is left running, since it ends only after resume is set.
        var held = stuck.Run(session =>
        {
            // The counter lives outside the database, so undoing the work does not reset it, and
            // the second run sees 2.
            var attempt = ++attempts;
            session.Put("held", $"{attempt}");
            if (attempt == 1)
            {
                holding.Release();
                resume.Wait(TimeSpan.FromMinutes(1));
            }

            return attempt;
        });
        // Without this wait the player's write could come first and never meet the lock.
        Assert.True(await holding.WaitAsync(TimeSpan.FromSeconds(10)));

        // Completes while the stuck work is still waiting, because resume is set only afterwards.
        // That is possible only if the database has taken the lock from it.
        await player.At($"{RecordOf(player)}/diamonds").Set(1);
        resume.Set();

        // Cut off, it kept none of what it did, and ran again on a connection of its own.
        Assert.Equal(2, await held);
        // The stored number names the attempt that was kept.
        Assert.Equal("2", await stuck.Run(session => session.Get("held")));
    }

    [PostgresFact]
    public async Task Reads_and_listeners_are_answered_while_a_stopped_process_holds_every_lock()
    {
        var player = await NewPlayer();
        await player.At($"{RecordOf(player)}/diamonds").Set(7);

        // As a process stopped inside work that runs alone: every write waits for it, for as long as it lasts here.
        await using var stopped = new NpgsqlConnection(Postgres!.ConnectionString);
        await stopped.OpenAsync();
        await using var holding = await stopped.BeginTransactionAsync();
        // Takes the lock over a plain connection and leaves the transaction open, so it is held
        // until the test ends and disposal rolls it back.
        stopped.Execute(PostgresStatements.Lock);

        var heard = -1;
        using var listener = player.At($"{RecordOf(player)}/diamonds").Listen(value => heard = value.AsInt());
        // The limit turns a read that waits for the lock into a failure instead of a test that
        // hangs.
        var read = await player.At($"{RecordOf(player)}/diamonds").Read().WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(7, read.AsInt());
        await Eventually(() => heard == 7);
    }

    [PostgresFact]
    public async Task Work_whose_connection_the_database_ended_runs_again_on_a_fresh_one()
    {
        using var store = new PostgresStore(Postgres!.ConnectionString, durable: false);
        var key = Leaves.KeyOf(TreePath.Parse("server1/users/ann/gems"));
        IReadOnlyList<string> realm = [Realms.Of(key)!];
        // Returns the new total, so work that was lost or done twice while being run again shows
        // in the next result. Null for the realms makes it run alone.
        Task<int> Add(bool alone) => store.Run(
            session =>
            {
                var gems = int.Parse(session.Get(key) ?? "0", CultureInfo.InvariantCulture) + 1;
                session.Put(key, $"{gems}");
                return gems;
            },
            [key],
            alone ? null : realm);

        // The lane then serves the next from its memory, on a connection that is no longer there.
        await Add(alone: false);
        await Add(alone: false);
        Postgres.EndConnections();
        // The broken connection must cost nothing and count nothing twice: two additions came
        // before, so this one gives 3.
        Assert.Equal(3, await Add(alone: false));

        // Alone, a group of one.
        Postgres.EndConnections();
        Assert.Equal(4, await Add(alone: true));
        Postgres.EndConnections();
        // A plain read has to survive a lost connection just as a write does.
        Assert.Equal("4", await store.Read(session => session.Get(key)));
    }

    [PostgresFact]
    public async Task A_ping_returns_once_its_listeners_have_what_another_server_acknowledged_before_it()
    {
        await using var other = await GameServer.Start(Options);
        var writer = await NewPlayer(address: other.Address);
        var reader = Connect();
        await reader.Accounts.SignIn("player1@example.org", Password);
        var heard = -1;
        using var listener = reader.At($"{RecordOf(writer)}/notes/count").Listen(count => heard = count.AsInt());
        await Eventually(() => heard == 0);

        // After every connection is ended, the news of the write and the others' listeners alike find their way back.
        for (var round = 1; round <= 3; round++)
        {
            Postgres!.EndConnections();
            await writer.At($"{RecordOf(writer)}/notes/count").Set(round);
            await reader.Ping();
            // There is no waiting here on purpose: the news must have been delivered by the time
            // the ping returned.
            Assert.Equal(round, heard);
        }
    }

    /// <summary>
    /// Each key holds 150 letters of two bytes in UTF-8, so 60 keys come to over 18,000 bytes,
    /// while PostgreSQL by default takes less than 8,000 in one notification.
    /// </summary>
    [PostgresFact]
    public async Task Every_change_of_a_burst_of_commits_reaches_the_other_servers_listeners()
    {
        await using var other = await GameServer.Start(Options);
        using var listener = Connect(address: other.Address);

        // Long keys, so that what queues up together takes more than one notification.
        var keys = Enumerable.Range(0, 60).Select(number => $"{number}{new string('é', 150)}").ToList();
        var heard = new ConcurrentDictionary<string, int>();
        var listens = keys.ConvertAll(key => listener.At($"news/burst/{key}").Listen(value => heard[key] = value.AsInt()));
        // Each listener first reports the value as it stands, so a full dictionary means that all
        // of them are in place before the burst.
        await Eventually(() => heard.Count == keys.Count);

        // Each key gets a number of its own, starting at 1, so neither a missing value, read as 0,
        // nor another key's news can pass for the right one.
        await Task.WhenAll(keys.Select((key, number) => Server.Set($"news/burst/{key}", number + 1)));
        await Eventually(() => keys.Select((key, number) => heard[key] == number + 1).All(same => same));
        listens.ForEach(listen => listen.Dispose());
    }

    [PostgresFact]
    public async Task After_the_database_ends_every_connection_a_server_hears_news_that_its_old_snapshot_took_for_old()
    {
        await using var other = await GameServer.Start(Options);
        var writer = await NewPlayer();
        var reader = await NewPlayer(address: other.Address);
        var heard = 0;
        using var listener = reader.At("open/crash").Listen(value => heard = value.AsInt());
        await writer.At("open/crash").Set(1);
        await Eventually(() => heard == 1);

        // A database that crashed numbers a new transaction as it did one that the reader's snapshot saw committed.
        await using (var database = new NpgsqlConnection(Postgres!.ConnectionString))
        {
            await database.OpenAsync();
            // Asking for the number assigns one to this statement's own transaction, which commits
            // at once and so is finished by the time the number is used again.
            var reused = database.Execute("SELECT pg_current_xact_id()::text")!;
            // The ping brings the reader's server up to date, so that its snapshot already counts
            // this transaction as committed.
            await reader.Ping();
            await using var forged = database.CreateBatch();
            // Change and news go in one transaction, as they must become visible together.
            forged.BatchCommands.Add(new("BEGIN"));
            forged.BatchCommands.Add(new("UPDATE entries SET value = '2' WHERE key = $1")
            {
                Parameters = { new() { Value = Encoding.UTF8.GetBytes(Leaves.KeyOf(TreePath.Parse("open/crash"))) } },
            });
            // The news carries the old number, so a reader that judges by its snapshot takes it
            // for something it has already seen.
            forged.BatchCommands.Add(new("INSERT INTO news VALUES ($1::text::xid8, 0, 'open/crash')")
            {
                Parameters = { new() { Value = reused } },
            });
            forged.BatchCommands.Add(new("COMMIT"));
            await forged.ExecuteNonQueryAsync();
        }

        await reader.Ping();
        Assert.Equal(1, heard);
        Postgres.EndConnections();
        await reader.Ping();
        // New connections make the server catch up without relying on the old snapshot, so the
        // value arrives by the end of the ping.
        Assert.Equal(2, heard);
    }
}
