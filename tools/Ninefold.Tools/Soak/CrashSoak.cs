using System.CommandLine;
using Ninefold.Cloud;
using Ninefold.Server;

namespace Ninefold.Tools.Soak;

/// <summary>Kills a busy server again and again, and audits what it left before anybody can send it again.</summary>
internal sealed class CrashSoak(string folder, string? database)
{
    private const int Players = 16;

    private readonly List<CloudClient> players = [];
    private readonly int[] acknowledged = new int[Players];

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 20 };
        var command = new Command("crash", "Kills the server under writes and calls.")
        {
            kills,
            ServerProcess.DatabaseOption,
        };
        command.SetAction(async (given, _) =>
        {
            var folder = Directory.CreateTempSubdirectory("ninefold-soak-");
            var soak = new CrashSoak(folder.FullName, given.GetValue(ServerProcess.DatabaseOption));
            var lost = await soak.Run(given.GetValue(kills));
            folder.Delete(recursive: true);
            Console.WriteLine($"frames: {soak.acknowledged.Sum()}");
            Console.WriteLine($"kills: {given.GetValue(kills)}, lost: {lost}");
            return lost == 0 ? 0 : 1;
        });
        return command;
    }

    private async Task<int> Run(int kills)
    {
        var (port, lost) = (0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            using (var server = await ServerProcess.Start(folder, database, port, isLedger: true))
            {
                port = server.Address.Port;
                while (players.Count < Players) await Join(server.Address);

                // The players have backed off while it was down.
                var before = acknowledged.Sum();
                while (acknowledged.Sum() < before + Players) await Task.Delay(10);
                await Task.Delay(Random.Shared.Next(400));
            }

            lost += await Audit();
        }

        players.ForEach(player => player.Dispose());
        return lost;
    }

    private async Task Join(Uri address)
    {
        var player = new CloudClient(address, new CloudOptions { TimeLimit = TimeSpan.FromMinutes(5) });
        await player.Accounts.SignUp($"{Guid.NewGuid():N}@example.org", Guid.NewGuid().ToString());
        _ = KeepCounting(player, players.Count);
        players.Add(player);
    }

    private async Task KeepCounting(CloudClient player, int seat)
    {
        while (true)
        {
            await Ledger.Advance(player, acknowledged[seat] + 1);
            acknowledged[seat]++;
        }
    }

    private async Task<int> Audit()
    {
        var options = ServerProcess.Options(folder, database) with { Features = [] };
        await using var auditor = await GameServer.Start(options);
        var pages = await Task.WhenAll(players.Select(player => auditor.Get(Ledger.PathOf(player))));
        return pages.Where((page, seat) => !Ledger.IsSound(page, acknowledged[seat])).Count();
    }
}
