using System.CommandLine;
using System.Diagnostics;
using Microsoft.AspNetCore.SignalR.Client;
using Ninefold.Cloud;
using Ninefold.Server;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Tools.Bench;

/// <summary>
/// Measures durable writes against the bare transport and the bare database, how a top-50 query grows with its board,
/// and what a second server process on the same database adds.
/// </summary>
internal static class ServerBench
{
    private const int Clients = 200;
    private const int SmallBoard = 1_000;
    private const int LargeBoard = 100_000;
    private const int QueryRounds = 500;

    /// <summary>
    /// A server just started climbs for six to eight seconds while its hot paths are compiled; a hosted one has long
    /// since settled, so that is what is measured, and every rate is measured the same way.
    /// </summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(5);

    public static Command Create()
    {
        var processes = new Option<int>("--processes")
        {
            Description = "2 compares two server processes on one PostgreSQL with one, in place of the rest.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("server", "Durable writes from many clients, and ranking queries.")
        {
            ServerProcess.DatabaseOption,
            processes,
        };
        command.SetAction((given, _) => given.GetValue(processes) switch
        {
            1 => Run(given.GetValue(ServerProcess.DatabaseOption)),
            2 when given.GetValue(ServerProcess.DatabaseOption) is { } database => CompareProcesses(database),
            _ => throw new ArgumentException("--processes takes 1, or 2 with --database."),
        });
        return command;
    }

    private static async Task Run(string? database)
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-");
        try
        {
            await MeasureWrites(database, folder.FullName);
            await MeasureQueries(folder.FullName, database);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The echo and the game's server each run in a process of their own, as a hosted server does.</summary>
    private static async Task MeasureWrites(string? database, string folder)
    {
        double echoes;
        using (var echo = await ServerProcess.StartEcho())
        {
            List<HubConnection> connections = [];
            List<Func<int, Task>> echoers = [];
            while (echoers.Count < Clients)
            {
                echoers.Add(await EchoServer.Connect(echo.Address, connections));
            }

            echoes = await Rate(echoers);
            await Task.WhenAll(connections.Select(connection => connection.DisposeAsync().AsTask()));
        }

        double bare;
        await using (var store = database is null
            ? BareStore.OnSqlite(folder, Clients)
            : await BareStore.OnPostgres(database, Clients))
        {
            bare = await Rate(store.Clients);
        }

        var writes = await RateThrough(folder, database, processes: 1);
        Console.WriteLine($"echoes_per_second: {echoes:F0}");
        Console.WriteLine($"store_writes_per_second: {bare:F0}");
        Console.WriteLine($"writes_per_second: {writes:F0}");
        Console.WriteLine($"write_ratio: {writes / echoes:F2}");
        Console.WriteLine($"store_ratio: {writes / bare:F2}");
    }

    /// <summary>The same writes through one server process, then shared between two on the same database.</summary>
    private static async Task CompareProcesses(string database)
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-");
        try
        {
            var one = await RateThrough(folder.FullName, database, processes: 1);
            var two = await RateThrough(folder.FullName, database, processes: 2);
            Console.WriteLine($"one_process_writes_per_second: {one:F0}");
            Console.WriteLine($"two_process_writes_per_second: {two:F0}");
            Console.WriteLine($"two_process_ratio: {two / one:F2}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<double> RateThrough(string folder, string? database, int processes)
    {
        List<ServerProcess> servers = [];
        List<CloudClient> players = [];
        try
        {
            while (servers.Count < processes)
            {
                servers.Add(await ServerProcess.Start(folder, database));
            }

            for (var number = 0; number < Clients; number++)
            {
                players.Add(new CloudClient(servers[number % processes].Address, new CloudOptions()));
                await players[^1].Accounts.SignUp($"{Guid.NewGuid():N}@example.org", Guid.NewGuid().ToString());
            }

            return await Rate(players.ConvertAll(Writer));
        }
        finally
        {
            players.ForEach(player => player.Dispose());
            servers.ForEach(server => server.Dispose());
        }
    }

    /// <summary>The worst case: each write has a round trip to itself, as each echo does.</summary>
    private static Func<int, Task> Writer(CloudClient player)
    {
        var diamonds = player.At($"server1/users/{player.Accounts.AccountId}/diamonds");
        return number =>
        {
            var write = diamonds.Set(number);
            player.Flush();
            return write;
        };
    }

    /// <summary>Calls a second when each client calls again as soon as it is answered, after a warm-up.</summary>
    private static async Task<double> Rate(IReadOnlyList<Func<int, Task>> clients)
    {
        await Task.WhenAll(clients.Select(client => Repeat(client, WarmUp)));
        var watch = Stopwatch.StartNew();
        var counts = await Task.WhenAll(clients.Select(client => Repeat(client, Stretch)));
        return counts.Sum() / watch.Elapsed.TotalSeconds;

        static async Task<int> Repeat(Func<int, Task> call, TimeSpan stretch)
        {
            var count = 0;
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < stretch; count++)
            {
                await call(count);
            }

            return count;
        }
    }

    private static async Task MeasureQueries(string folder, string? database)
    {
        var options = ServerOptions.ForTests(Path.Combine(folder, "queries"), TimeProvider.System) with
        {
            Database = database,
            Features = [new Boards()],
        };
        await using var server = await GameServer.Start(options);
        using var player = new CloudClient(server.Address, new CloudOptions());
        await player.Accounts.SignUp($"{Guid.NewGuid():N}@example.org", Guid.NewGuid().ToString());
        await server.Set($"boards/{SmallBoard}", Rows(SmallBoard));
        await server.Set($"boards/{LargeBoard}", Rows(LargeBoard));
        List<double> small = [];
        List<double> large = [];
        for (var round = 0; round < QueryRounds; round++)
        {
            small.Add(await TimeTop50(player, SmallBoard));
            large.Add(await TimeTop50(player, LargeBoard));
        }

        Console.WriteLine($"top50_ms: {Median(large):F2}");
        Console.WriteLine($"query_growth: {Median(large) / Median(small):F2}");
    }

    private static object Rows(int count)
    {
        var random = new Random(count);
        return Enumerable.Range(0, count).ToDictionary(
            _ => random.GetHexString(28) + "server1",
            row => new { value = random.Next(), name = $"Player {row}", prof = row % 180 });
    }

    private static async Task<double> TimeTop50(CloudClient player, int board)
    {
        var watch = Stopwatch.StartNew();
        var top = player.At($"boards/{board}").OrderByChild("value").Last(50).Read();
        player.Flush();
        await top;
        return watch.Elapsed.TotalMilliseconds;
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private sealed class Boards : ServerFeature
    {
        public override IEnumerable<Rule> Rules =>
        [
            new("boards/{board}", Read: Who.SignedIn),
        ];

        public override IEnumerable<TreeIndex> Indexes => [new("boards/{board}", "value")];
    }
}
