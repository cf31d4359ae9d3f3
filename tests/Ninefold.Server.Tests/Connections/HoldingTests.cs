using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests.Connections;

/// <summary>What one client, signed in or not, can make the server hold: its batches, its answers, its sockets.</summary>
public sealed class HoldingTests : ServerFixture
{
    private const int Zeros = 3_900_000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_message_of_countless_tiny_values_builds_no_more_than_a_message_holds_and_costs_its_size()
    {
        var json = $$$"""
            {"sequence":1,"operations":[{"kind":1,"target":"news","query":{"start":{{{ZeroList(10)}}}}}],
             "restore":[{"kind":5,"target":"news","listener":1,"query":{"start":{{{ZeroList(Zeros)}}}}}]}
            """;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var batch = JsonSerializer.Deserialize<Batch>(json, Protocol.Json)!;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.True(batch.IsOverfull);
        Assert.InRange(allocated, 0, 64 * 1024 * 1024);
        Assert.Equal(10, batch.Operations[0].Query!.Start!.Children.Count);
        Assert.InRange(batch.Restore![0].Query!.Start!.Children.Count, 1, TreeLimits.MessageNodes);
        Assert.InRange(new FairShare(Options).CostOf(batch), json.Length / Options.CharactersSentPerOperation, long.MaxValue);
    }

    [Fact]
    public async Task The_games_heaviest_batch_of_the_smallest_values_passes_every_bound()
    {
        var player = await NewPlayer(new CloudOptions());
        var leaves = Options.MostLeavesWrittenPerBatch / 2;
        var value = Enumerable.Range(0, leaves).ToDictionary(leaf => $"{leaf}", object? (leaf) => leaf);
        var writes = new[] { player.At("open/x").Set(value), player.At("open/y").Set(value) };
        player.Flush();

        await Task.WhenAll(writes);
        Assert.Equal(leaves - 1, (await Server.Get($"open/y/{leaves - 1}")).AsInt());
    }

    [Fact]
    public void A_batch_of_the_wrong_shape_is_read_as_one_to_refuse_and_costs_its_size()
    {
        var junk = new string('x', 100_000);
        foreach (var json in new[]
        {
            $$"""{"sequence":1,"operations":7,"junk":"{{junk}}"}""",
            $$"""{"sequence":1,"operations":[{"kind":"read","target":"{{junk}}"}]}""",
            $$$"""{"sequence":1,"operations":[{"kind":1,"query":{"limit":[1]}}],"junk":"{{{junk}}}"}""",
        })
        {
            var batches = JsonSerializer.Deserialize<Batch[]>($"[{json},5]", Protocol.Json)!;

            Assert.All(batches, batch => Assert.True(
                FairShare.RefusalOf(batch, Options.ListenersPerConnection) is not null || batch.Operations.All(operation => operation is null)));
            Assert.InRange(new FairShare(Options).CostOf(batches[0]), junk.Length / Options.CharactersSentPerOperation, long.MaxValue);
        }
    }

    [Fact]
    public async Task Heavy_restores_and_query_values_are_refused_whole()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        foreach (var field in new[] { "restore", "operations" })
        {
            var answer = await hub.Send($$$"""
                {"sequence":1,"token":"{{{pass.Token}}}","operations":[{"kind":1,"target":"open"}],
                 "{{{field}}}":[{"kind":5,"target":"open","listener":1,"query":{"end":{{{ZeroList(200_000)}}}}}]}
                """);

            Assert.Contains(answer.Replies, reply => reply.Error == CloudError.InvalidArgument);
        }
    }

    [Fact]
    public async Task Connections_not_signed_in_hold_their_waiting_batches_only_within_a_shared_bound()
    {
        // Each from an address of its own, so that each is read at once and the bound is what they meet; every batch
        // builds as many values as a message holds, and waits a good minute for its leaves.
        await Restart(Options with { OperationsPerSecond = 1000 });
        var player = await NewPlayer();
        var lines = new List<RawHub>();
        for (var line = 0; line < 6; line++)
        {
            lines.Add(await RawHub.Dial(Server.Address, IPAddress.Parse($"127.0.0.{10 + line}")));
        }

        var write = $$"""{"kind":2,"target":"open","changes":[{"path":"x","value":{{ZeroList(200_000)}}}]}""";
        var exchanges = lines.Select(line => line.Exchange(null, write)).ToList();

        var first = await Task.WhenAny(exchanges).WaitAsync(Patience);
        Assert.True(first.IsFaulted || first.IsCanceled);
        await player.At("open/fine").Set(true);
        _ = Assert.Single(exchanges, exchange => exchange.IsCompleted);
        await HangUp(lines);
    }

    [Fact]
    public async Task A_connection_not_signed_in_is_read_no_faster_than_its_address_is_served()
    {
        await Restart(Options with { OperationsPerSecond = 100 });
        var player = await NewPlayer();

        // Nothing of it can be parsed before its end, yet what came in so far puts its address in debt.
        using var socket = await Stall(Server.Address, null);
        var start = $$"""{"type":1,"invocationId":"1","target":"{{Protocol.Exchange}}","arguments":[{"sequence":1,"operations":""";
        await socket.SendAsync(Encoding.UTF8.GetBytes(start + ZeroList(100_000)), WebSocketMessageType.Text, false, default);
        using var patience = new CancellationTokenSource(Patience);
        while (Server.Share.ForAddress("127.0.0.1").Pace.TakeTurn(0) == TimeSpan.Zero)
        {
            await Task.Delay(10, patience.Token);
        }

        await player.At("open/fine").Set(true);
    }

    [Fact]
    public async Task An_answer_that_is_never_read_is_let_go_once_unsent_answers_pass_their_bound()
    {
        // Each answer far more than the sockets' buffers take, and more than half of what one address may hold; the
        // first line takes 4 KB at a time.
        var text = new string('n', 60_000);
        await Server.Set("news", Enumerable.Range(0, 120).Select(_ => text).ToArray());
        await Restart(Options with { MostUnsentCharacters = 12_000_000 });
        using var first = await BareLine.Dial(Server.Address, receiveBuffer: 4096);
        using var second = await BareLine.Dial(Server.Address);
        var read = BareLine.Invocation("""{"sequence":1,"operations":[{"kind":1,"target":"news"}]}""");
        await first.Say(read);

        // Its first bytes come only once it is built, when it may be let go: one still being built is not, and the
        // read beside it would be refused. No more of it is read until the second is answered: an answer that has
        // gone out is held no more, and the second would find room without letting it go.
        await first.Skim(1024);
        await second.Say(read);
        Assert.Contains(text, await second.Answer().WaitAsync(Patience), StringComparison.Ordinal);

        await first.Closed().WaitAsync(Patience);

        var reader = await NewPlayer();
        Assert.Equal(text, (await reader.At("news/119").Read()).AsText());
    }

    [Fact]
    public async Task Idle_connections_that_never_sign_in_leave_room_for_players()
    {
        await Restart(Options with { MostConnections = 8 });
        var idle = await Dial(8);

        var player = await NewPlayer();
        idle.AddRange(await Dial(8));

        await player.At("open/fine").Set(true);
        await HangUp(idle);
    }

    [Fact]
    public async Task A_crowd_of_newcomers_is_let_in_or_closed_at_the_socket_and_never_refused_by_the_web_server()
    {
        // Each newcomer lets go one that has not signed in, and under load the one let go may not have unwound yet.
        await Restart(Options with { MostConnections = 8 });
        var failures = new ConcurrentBag<Exception>();
        var lines = new ConcurrentBag<RawHub>();
        await Task.WhenAll(Enumerable.Range(0, 200).Select(async line =>
        {
            try
            {
                lines.Add(await RawHub.Dial(Server.Address, IPAddress.Parse($"127.0.1.{1 + line}")));
            }
            catch (Exception failure)
            {
                failures.Add(failure);
            }
        }));
        await HangUp([.. lines]);

        Assert.DoesNotContain(failures, failure => failure is WebSocketException { WebSocketErrorCode: WebSocketError.NotAWebSocket });
    }

    [Fact]
    public async Task One_address_holds_only_so_many_connections_and_gets_room_back_as_they_close()
    {
        await Restart(Options with { ConnectionsPerAddress = 3 });
        var lines = await Dial(3);

        await Assert.ThrowsAnyAsync<Exception>(() => RawHub.Dial(Server.Address, IPAddress.Loopback));
        await lines[0].DisposeAsync();
        using var patience = new CancellationTokenSource(Patience);
        while (true)
        {
            try
            {
                lines[0] = await RawHub.Dial(Server.Address, IPAddress.Loopback);
                break;
            }
            catch (Exception) when (!patience.IsCancellationRequested)
            {
                await Task.Delay(10, patience.Token);
            }
        }

        await HangUp(lines);
    }

    private static async Task HangUp(List<RawHub> lines)
    {
        foreach (var line in lines)
        {
            await line.DisposeAsync();
        }
    }

    private static string ZeroList(int count) => $"[{string.Join(',', Enumerable.Repeat('0', count))}]";

    private async Task<List<RawHub>> Dial(int count)
    {
        var lines = new List<RawHub>();
        for (var line = 0; line < count; line++)
        {
            lines.Add(await RawHub.Dial(Server.Address, IPAddress.Loopback));
        }

        return lines;
    }

    /// <summary>A connection that sends one batch and then reads nothing.</summary>
    private static async Task<ClientWebSocket> Stall(Uri server, string? batch)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}/{Protocol.HubPath}"), default);
        foreach (var message in new[]
        {
            """{"protocol":"json","version":1}""",
            $$"""{"type":1,"invocationId":"1","target":"{{Protocol.Exchange}}","arguments":[{{batch}}]}""",
        }.Take(batch is null ? 1 : 2))
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(message + "\u001e"), WebSocketMessageType.Text, true, default);
        }

        return socket;
    }

    private static async Task UntilClosed(ClientWebSocket socket)
    {
        var buffer = new byte[64 * 1024];
        try
        {
            while ((await socket.ReceiveAsync(buffer, default)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (WebSocketException)
        {
            // Closed without a word, as a let-go connection is.
        }
    }
}
