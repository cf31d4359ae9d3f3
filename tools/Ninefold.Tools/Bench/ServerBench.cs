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
    private const int RateRounds = 3;

    /// <summary>
    /// Each process compared has cores of its own, as it would have a machine of its own, and so few that one process
    /// alone limits the rate: on shared cores a second process only adds threads to the same cores, and the ratio would
    /// show the machine's limit rather than what the database lets a second process add.
    /// </summary>
    private const int CoresEach = 2;

    /// <summary>
    /// A server just started climbs for six to eight seconds while its hot paths are compiled; a hosted one has long
    /// since settled, so that is what is measured, and every rate is measured the same way.
    /// </summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(5);

    /// <summary>After the first round, long enough for clients that sat idle to be under way again.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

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

    /// <summary>
    /// The echo and the game's server each run in a process of their own, as a hosted server does. The rates are
    /// taken in turn, round after round, and each ratio is the median of its rounds: the machine's speed drifts within
    /// a run by more than most changes are worth, and rates taken a few seconds apart drift together.
    /// </summary>
    private static async Task MeasureWrites(string? database, string folder)
    {
        using var echo = await ServerProcess.StartEcho();
        List<HubConnection> connections = [];
        try
        {
            List<Func<int, Task>> echoers = [];
            while (echoers.Count < Clients)
            {
                echoers.Add(await EchoServer.Connect(echo.Address, connections));
            }

            await using var store = database is null
                ? BareStore.OnSqlite(folder, Clients)
                : await BareStore.OnPostgres(database, Clients);
            await using var game = await Game.Start(folder, database, processes: 1);
            var rates = await InTurn(new(echoers, [echo]), new(store.Clients, []), game.Load);
            var (echoes, bare, writes) = (rates[0], rates[1], rates[2]);
            Console.WriteLine($"echoes_per_second: {Median(echoes, rate => rate.PerSecond):F0}");
            Console.WriteLine($"store_writes_per_second: {Median(bare, rate => rate.PerSecond):F0}");
            Console.WriteLine($"writes_per_second: {Median(writes, rate => rate.PerSecond):F0}");
            Report("write_ratio", Ratios(writes, echoes));
            Report("store_ratio", Ratios(writes, bare));
            Console.WriteLine($"echo_server_us_per_echo: {Median(echoes, rate => rate.ServerMicroseconds):F0}");
            Console.WriteLine($"server_us_per_write: {Median(writes, rate => rate.ServerMicroseconds):F0}");
            Console.WriteLine($"client_us_per_write: {Median(writes, rate => rate.ClientMicroseconds):F0}");
        }
        finally
        {
            await Task.WhenAll(connections.Select(connection => connection.DisposeAsync().AsTask()));
        }
    }

    /// <summary>
    /// The writes of one server process's players, and of twice as many shared between two on the same database: each
    /// process is offered as many as one alone. Were two offered the same players, each would wait on half of them, and
    /// the ratio would show how much sooner a lighter process answers rather than how much a second one carries. The
    /// clients and the database share the cores that neither process holds.
    /// </summary>
    private static async Task CompareProcesses(string database)
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-");
        try
        {
            Range[] cores = [new(0, CoresEach), new(CoresEach, 2 * CoresEach)];
            await using var one = await Game.Start(folder.FullName, database, processes: 1, cores);
            await using var two = await Game.Start(folder.FullName, database, processes: 2, cores);
            var rates = await InTurn(one.Load, two.Load);
            Console.WriteLine($"one_process_writes_per_second: {Median(rates[0], rate => rate.PerSecond):F0}");
            Console.WriteLine($"two_process_writes_per_second: {Median(rates[1], rate => rate.PerSecond):F0}");
            Report("two_process_ratio", Ratios(rates[1], rates[0]));
            Console.WriteLine($"one_process_server_us_per_write: {Median(rates[0], rate => rate.ServerMicroseconds):F0}");
            Console.WriteLine($"two_process_server_us_per_write: {Median(rates[1], rate => rate.ServerMicroseconds):F0}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Each set of clients' rate in every round, one set after the other.</summary>
    private static async Task<List<Rate>[]> InTurn(params Load[] sets)
    {
        var rates = sets.Select(_ => new List<Rate>()).ToArray();
        for (var round = 0; round < RateRounds; round++)
        {
            for (var set = 0; set < sets.Length; set++)
            {
                rates[set].Add(await Measure(sets[set], round == 0 ? WarmUp : Settle));
            }
        }

        return rates;
    }

    private static List<double> Ratios(List<Rate> rates, List<Rate> against) =>
        [.. rates.Zip(against, (rate, bare) => rate.PerSecond / bare.PerSecond)];

    private static void Report(string name, List<double> ratios)
    {
        Console.WriteLine($"{name}: {Median(ratios):F2}");
        Console.WriteLine($"{name}_rounds: {string.Join(' ', ratios.Select(ratio => ratio.ToString("F2")))}");
    }

    /// <summary>
    /// Calls a second when each client calls again as soon as it is answered, after a warm-up, and the CPU time that
    /// each call took in the servers and in these clients. CPU time drifts less with the machine than rates do.
    /// </summary>
    private static async Task<Rate> Measure(Load load, TimeSpan warmUp)
    {
        await Task.WhenAll(load.Clients.Select(client => Repeat(client, warmUp)));
        using var self = Process.GetCurrentProcess();
        var (server, client) = (load.ServerTime, self.TotalProcessorTime);
        var watch = Stopwatch.StartNew();
        var counts = await Task.WhenAll(load.Clients.Select(client => Repeat(client, Stretch)));
        var (calls, elapsed) = (counts.Sum(), watch.Elapsed);
        self.Refresh();
        return new(
            calls / elapsed.TotalSeconds,
            (load.ServerTime - server).TotalMicroseconds / calls,
            (self.TotalProcessorTime - client).TotalMicroseconds / calls);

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

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static double Median(List<Rate> rates, Func<Rate, double> figure) => Median([.. rates.Select(figure)]);

    /// <param name="Servers">The processes that answer the clients, if any: the bare store has none.</param>
    private sealed record Load(IReadOnlyList<Func<int, Task>> Clients, IReadOnlyList<ServerProcess> Servers)
    {
        public TimeSpan ServerTime => Servers.Aggregate(TimeSpan.Zero, (sum, server) => sum + server.ProcessorTime);
    }

    private sealed record Rate(double PerSecond, double ServerMicroseconds, double ClientMicroseconds);

    /// <summary>
    /// Server processes on one database, and for each as many players as the one-process measure has, signed up on them
    /// in turn.
    /// </summary>
    private sealed class Game : IAsyncDisposable
    {
        private readonly List<ServerProcess> servers = [];
        private readonly List<CloudClient> players = [];

        private readonly List<Func<int, Task>> writers = [];

        public Load Load => new(writers, servers);

        /// <param name="cores">Each process's own cores, if they are to have cores of their own.</param>
        public static async Task<Game> Start(string folder, string? database, int processes, Range[]? cores = null)
        {
            var game = new Game();
            try
            {
                while (game.servers.Count < processes)
                {
                    game.servers.Add(await ServerProcess.Start(
                        folder, database, cores: cores is { Length: > 0 } ? cores[game.servers.Count] : null));
                }

                for (var number = 0; number < Clients * processes; number++)
                {
                    var player = new CloudClient(game.servers[number % processes].Address, new CloudOptions());
                    game.players.Add(player);
                    await player.Accounts.SignUp($"{Guid.NewGuid():N}@example.org", Guid.NewGuid().ToString());
                    game.writers.Add(Writer(player));
                }

                return game;
            }
            catch
            {
                await game.DisposeAsync();
                throw;
            }
        }

        public ValueTask DisposeAsync()
        {
            players.ForEach(player => player.Dispose());
            servers.ForEach(server => server.Dispose());
            return default;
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
    }

    private sealed class Boards : ServerFeature
    {
        public override IEnumerable<Rule> Rules =>
        [
            new("boards/{board}", Read: Who.SignedIn),
        ];

        public override IEnumerable<TreeIndex> Indexes => [new("boards/{board}", "value")];
    }
}
