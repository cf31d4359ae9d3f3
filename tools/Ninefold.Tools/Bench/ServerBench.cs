using System.CommandLine;
using System.Diagnostics;
using Ninefold.Cloud;
using Ninefold.Server;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Tools.Bench;

/// <summary>Measures durable writes against the bare transport, and how a top-50 query grows with its board.</summary>
internal static class ServerBench
{
    private const int Clients = 200;
    private const int SmallBoard = 1_000;
    private const int LargeBoard = 100_000;
    private const int QueryRounds = 500;

    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(3);

    public static Command Create()
    {
        var command = new Command("server", "Durable writes from many clients, and ranking queries.")
        {
            ServerProcess.DatabaseOption,
        };
        command.SetAction((given, _) => Run(given.GetValue(ServerProcess.DatabaseOption)));
        return command;
    }

    private static async Task Run(string? database)
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-");
        List<CloudClient> players = [];
        try
        {
            var options = ServerOptions.ForTests(folder.FullName, TimeProvider.System) with { Database = database };
            await using var server = await GameServer.Start(options with { Durable = true, Features = [new Boards()] });
            for (var number = 0; number < Clients; number++)
            {
                players.Add(new CloudClient(server.Address, new CloudOptions()));
                await players[^1].Accounts.SignUp($"{Guid.NewGuid():N}@example.org", Guid.NewGuid().ToString());
            }

            await MeasureWrites(players);
            await MeasureQueries(server, players[0]);
        }
        finally
        {
            players.ForEach(player => player.Dispose());
            folder.Delete(recursive: true);
        }
    }

    private static async Task MeasureWrites(List<CloudClient> players)
    {
        await using var echo = await EchoServer.Start();
        List<Func<int, Task>> echoers = [];
        while (echoers.Count < Clients)
        {
            echoers.Add(await echo.Connect());
        }

        var echoes = await Rate(echoers);
        var writes = await Rate(players.ConvertAll(Writer));
        Console.WriteLine($"echoes_per_second: {echoes:F0}");
        Console.WriteLine($"writes_per_second: {writes:F0}");
        Console.WriteLine($"write_ratio: {writes / echoes:F2}");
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
    private static async Task<double> Rate(List<Func<int, Task>> clients)
    {
        await Task.WhenAll(clients.Select(Repeat));
        var watch = Stopwatch.StartNew();
        return (await Task.WhenAll(clients.Select(Repeat))).Sum() / watch.Elapsed.TotalSeconds;

        static async Task<int> Repeat(Func<int, Task> call)
        {
            var count = 0;
            for (var watch = Stopwatch.StartNew(); watch.Elapsed < Stretch; count++)
            {
                await call(count);
            }

            return count;
        }
    }

    private static async Task MeasureQueries(GameServer server, CloudClient player)
    {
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
            new("{server}/users/{uid}", Write: Who.Owner),
            new("boards/{board}", Read: Who.SignedIn),
        ];

        public override IEnumerable<TreeIndex> Indexes => [new("boards/{board}", "value")];
    }
}
