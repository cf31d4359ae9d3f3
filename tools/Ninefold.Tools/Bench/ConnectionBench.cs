using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Ninefold.Cloud;
using Ninefold.Game.Guilds;

namespace Ninefold.Tools.Bench;

/// <summary>What a crowd of idle players costs a server, and how quickly it answers meanwhile.</summary>
internal static class ConnectionBench
{
    private const int ChatListeners = 1000;
    // One speaker's lines, as many as the chat's pace lets through at once.
    private const int ChatLines = ChatPace.Burst;
    private const int Writes = 1000;

    // A public name is one player's on its server, and a database may be left over from an earlier run.
    private static readonly string SpeakerName = $"Speaker{Guid.NewGuid():N}"[..13];

    private static readonly TimeSpan PollPeriod = TimeSpan.FromSeconds(15);

    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 10_000 };
        var command = new Command("connections", "Many signed-in players at once.")
        {
            count,
            ServerProcess.DatabaseOption,
        };
        command.SetAction((given, _) => Run(given.GetValue(count), given.GetValue(ServerProcess.DatabaseOption)));
        return command;
    }

    private static async Task Run(int count, string? database)
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-");
        using (var server = await ServerProcess.Start(folder.FullName, database))
        {
            var first = await Join(server.Address);
            var idleMemory = server.MemoryBytes;
            var crowd = new CloudClient[count];
            var atOnce = new ParallelOptions { MaxDegreeOfParallelism = 32 };
            await Parallel.ForAsync(0, count, atOnce, async (seat, _) => crowd[seat] = await Join(server.Address));

            Console.WriteLine($"write_p99_ms: {Percentile99(await TimeWrites(first)):F1}");
            Console.WriteLine($"kb_per_connection: {(server.MemoryBytes - idleMemory) / 1024.0 / count:F1}");
            Console.WriteLine($"chat_p99_ms: {Percentile99(await TimeChat(first, [.. crowd.Take(ChatListeners)])):F1}");
        }

        folder.Delete(recursive: true);
    }

    private static string RecordOf(CloudClient player) => $"server1/users/{player.Accounts.AccountId}";

    private static double Percentile99(IReadOnlyCollection<double> times) =>
        times.Order().ElementAt(times.Count * 99 / 100);

    /// <summary>A player who sits on the main screen: one listener for a second sign-in, and one poll.</summary>
    private static async Task<CloudClient> Join(Uri server)
    {
        var options = new CloudOptions { AutoFlush = true, TimeLimit = TimeSpan.FromMinutes(1) };
        var player = new CloudClient(server, options);
        await player.Accounts.SignUp($"{Guid.NewGuid():N}@example.org", Guid.NewGuid().ToString());

        var token = player.At($"{RecordOf(player)}/nocf/checker");
        await token.Set(1);
        token.Listen(_ => { });
        _ = Poll(player);
        return player;
    }

    private static async Task Poll(CloudClient player)
    {
        for (var wait = PollPeriod * Random.Shared.NextDouble(); ; wait = PollPeriod)
        {
            await Task.Delay(wait);
            await player.At("appdata").Read();
        }
    }

    // Spread over two rounds of polls.
    private static async Task<List<double>> TimeWrites(CloudClient player)
    {
        List<double> times = [];
        while (times.Count < Writes)
        {
            await Task.Delay(2 * PollPeriod / Writes);
            var watch = Stopwatch.StartNew();
            await player.At($"{RecordOf(player)}/diamonds").Set(times.Count);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        return times;
    }

    private static async Task<IReadOnlyCollection<double>> TimeChat(CloudClient speaker, CloudClient[] audience)
    {
        var (watch, times) = (new Stopwatch(), new ConcurrentQueue<double>());
        foreach (var listener in audience)
        {
            listener.At(GlobalChat.Path).OrderByKey().Last(ChatRoom.ShownMessages).Listen(_ =>
            {
                if (watch.IsRunning) times.Enqueue(watch.Elapsed.TotalMilliseconds);
            });
        }

        // A chat line begins with its sender's public name.
        await speaker.At($"server1/playerdata/{speaker.Accounts.AccountId}/forshow/name").Set(SpeakerName);
        await Task.WhenAll(audience.Select(listener => listener.Ping()));
        await Task.Delay(TimeSpan.FromSeconds(1));
        for (var line = 1; line <= ChatLines; line++)
        {
            watch.Restart();
            await speaker.At(GlobalChat.Path).Push()
                .Set(new { msg = $"{SpeakerName}: Hello", uid = speaker.Accounts.AccountId, server = "server1" });
            while (times.Count < line * audience.Length) await Task.Delay(10);
        }

        return times;
    }
}
