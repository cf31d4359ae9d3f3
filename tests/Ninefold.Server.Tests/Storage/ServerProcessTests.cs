/*
 * Starts the built server program as a process of its own, on the same PostgreSQL database as the
 * fixture's server, and checks that clients of the two see each other's changes even when that
 * process is killed. StartServer launches it on a free port, and AddressOf then learns the address
 * from the first line of its output, so it must be called once and before anything else reads that
 * output.
 */
using System.Diagnostics;
using Ninefold.Cloud;
using Ninefold.Game.Guilds;
using Ninefold.Server.Tests.Connections;

namespace Ninefold.Server.Tests.Storage;

/// <summary>The real program, in a process of its own beside this one.</summary>
public sealed class ServerProcessTests : ServerFixture
{
    /// <summary>
    /// A separate process cannot share a clock held in this one's memory, so both go by the
    /// system's.
    /// </summary>
    protected override ServerOptions Options => GameOptions with { Time = TimeProvider.System };

    [PostgresFact]
    public async Task Players_of_two_processes_chat_and_one_carries_on_when_its_process_is_killed()
    {
        using var process = StartServer();
        try
        {
            using var balancer = new Relay(await AddressOf(process));
            // Ann connects through the relay to the other process, Bob straight to the fixture's
            // server.
            var (ann, bob) = (await NewPlayer(address: balancer.Address), await NewPlayer());
            var (annSees, bobSees) = (0, 0);
            using var annListens = ann.At(GlobalChat.Path).Listen(chat => annSees = chat.Children.Count);
            using var bobListens = bob.At(GlobalChat.Path).Listen(chat => bobSees = chat.Children.Count);

            await Task.WhenAll(Name(ann, "Ann"), Name(bob, "Bob"));
            await Task.WhenAll(Say(ann, "Ann"), Say(bob, "Bob"));
            await Eventually(() => (annSees, bobSees) == (2, 2));

            // The relay is turned to the surviving server before the kill, so that Ann's client
            // finds it when it connects again.
            balancer.Server = Server.Address;
            process.Kill();
            await Task.WhenAll(Say(ann, "Ann"), Say(bob, "Bob"));
            await Eventually(() => (annSees, bobSees) == (4, 4));
        }
        finally
        {
            // Disposing of a Process does not end it, so a test that failed halfway would leave
            // the server running. Killing one that has already ended does no harm.
            process.Kill();
        }
    }

    [PostgresFact]
    public async Task A_change_reaches_the_other_processs_listeners_though_its_writer_is_killed_once_it_is_acknowledged()
    {
        var reader = await NewPlayer();
        var count = $"{RecordOf(reader)}/notes/count";
        var heard = -1;
        using var listener = reader.At(count).Listen(value => heard = value.AsInt());
        // The first report, 0 for a count not yet written, shows that the listener is in place
        // before any round starts.
        await Eventually(() => heard == 0);

        for (var round = 1; round <= 4; round++)
        {
            using var process = StartServer();
            try
            {
                using var writer = new CloudClient(await AddressOf(process), new CloudOptions { AutoFlush = true });
                await writer.Accounts.SignIn("player1@example.org", Password);
                // Returns once the write is acknowledged, and the kill follows at once, leaving
                // the writer's process hardly any time to pass the news on itself.
                await writer.At(count).Set(round);
            }
            finally
            {
                process.Kill();
            }

            // Within a second, with room to spare on a busy machine; the news was not going to come at all.
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(3));
            while (heard != round) await Task.Delay(5, patience.Token);
        }
    }

    // A chat line must begin with its sender's public name.
    private static Task Name(CloudClient player, string name) =>
        player.At($"server1/playerdata/{player.Accounts.AccountId}/forshow/name").Set(name);

    private static Task Say(CloudClient player, string name) => player.At(GlobalChat.Path).Push()
        .Set(new { msg = $"{name}: Hello", uid = player.Accounts.AccountId, server = "server1" });

    /// <summary>
    /// Port 0 lets the system choose a free port, and the output is redirected because only the log
    /// tells which one it was.
    /// </summary>
    private Process StartServer() => Process.Start(new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location])
    {
        Environment = { ["Database"] = Postgres!.ConnectionString, ["urls"] = "http://127.0.0.1:0" },
        RedirectStandardOutput = true,
    })!;

    /// <summary>The first address that its log's first line names.</summary>
    private static async Task<Uri> AddressOf(Process server)
    {
        // The line is null if the process ended without writing any.
        var line = await server.StandardOutput.ReadLineAsync() ?? throw new InvalidOperationException("No start.");
        // The 4 is the length of " on "; from "… on A, B" this takes A.
        return new Uri(line[(line.LastIndexOf(" on ", StringComparison.Ordinal) + 4)..].Split(", ")[0]);
    }
}
