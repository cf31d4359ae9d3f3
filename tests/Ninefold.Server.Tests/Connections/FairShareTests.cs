using System.Text.Json;
using Microsoft.AspNetCore.SignalR;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Game.Guilds;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests.Connections;

/// <summary>What one client may take of the server, tried as raw batches from a modified client.</summary>
public sealed class FairShareTests : ServerFixture
{
    protected override ServerOptions Options => GameOptions;

    [Fact]
    public async Task A_batch_beyond_the_most_operations_is_refused_and_the_game_splits_its_own()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        string Pings(int count) => string.Join(',', Enumerable.Repeat("""{"kind":0}""", count));

        Assert.Equal(TreeLimits.BatchOperations, (await hub.Exchange(null, Pings(TreeLimits.BatchOperations))).Replies.Count);
        foreach (var count in new[] { TreeLimits.BatchOperations + 1, 300_000 })
        {
            var refused = await hub.Exchange(null, Pings(count));
            Assert.Equal(TreeLimits.BatchOperations, refused.Replies.Count);
            Assert.All(refused.Replies, reply => Assert.Equal(CloudError.InvalidArgument, reply.Error));
        }

        var player = await NewPlayer(new CloudOptions());
        var reads = Enumerable.Range(0, (2 * TreeLimits.BatchOperations) + 1).Select(_ => player.At("appdata/state").Read());
        var answered = reads.ToList();
        player.Flush();
        Assert.All(await Task.WhenAll(answered), value => Assert.True(value.Exists));
    }

    [Fact]
    public void A_batch_far_too_large_is_counted_but_not_built()
    {
        var pings = string.Join(',', Enumerable.Repeat("""{"kind":0}""", TreeLimits.BatchOperations + 5));
        var json = $$"""{"sequence":1,"operations":[{{pings}}],"restore":[{{pings}}]}""";

        var batch = JsonSerializer.Deserialize<Batch>(json, Protocol.Json)!;

        Assert.Equal((TreeLimits.BatchOperations, TreeLimits.BatchOperations), (batch.Operations.Count, batch.Restore!.Count));
        Assert.Equal((TreeLimits.BatchOperations + 5, TreeLimits.BatchOperations + 5), (batch.OperationsSent, batch.RestoresSent));
        var small = new Batch(2, null, [new(OperationKind.Read, "a"), new(OperationKind.Ping)]);
        var again = JsonSerializer.Deserialize<Batch>(JsonSerializer.Serialize(small, Protocol.Json), Protocol.Json)!;
        Assert.Equal(small.Operations, again.Operations);
    }

    [Fact]
    public async Task Only_the_servers_that_the_game_has_may_be_written_to_or_named()
    {
        var player = await NewPlayer();
        var uid = player.Accounts.AccountId;

        await player.At($"server1/users/{uid}/x").Set(1);
        await player.At($"server100/users/{uid}/x").Set(1);
        foreach (var path in new[] { $"server2/users/{uid}/x", $"server0/playerdata/{uid}/x", $"g1/level/{uid}server2" })
        {
            await Fails(CloudError.PermissionDenied, player.At(path).Set(new { value = 1 }));
        }

        await Fails(CloudError.InvalidArgument, player.Call("getdata", Snapshot.Of(new { server = 2, deviceid = "phone" })));
        await Server.Set("appdata/maxserverz", 2);
        await player.At($"server2/users/{uid}/x").Set(1);
        await player.At($"g1/level/{uid}server2").Set(new { value = 1 });
        Assert.True((await player.Call("getdata", Snapshot.Of(new { server = "server2", deviceid = "phone" })))["snappy"].Exists);
    }

    [Fact]
    public async Task An_account_stores_up_to_its_cap_and_gets_room_back_for_what_it_removes()
    {
        var player = await NewPlayer();
        var text = new string('x', TreeLimits.TextLength);
        var record = player.At($"{RecordOf(player)}/hoard");
        var parts = Enumerable.Range(0, 7).ToDictionary(part => $"{part}", object? (_) => text);
        var heaviest = (int)(TreeLimits.AccountWeight / (7 * TreeLimits.TextLength));
        for (var value = 0; value < heaviest; value++)
        {
            await record.Child($"{value}").Update(parts);
        }

        await Fails(CloudError.InvalidArgument, record.Child("more").Update(parts));
        await record.Child("0").Set(null);
        await record.Child("more").Update(parts);
    }

    [Fact]
    public async Task The_global_chat_keeps_only_its_last_lines_as_they_arrive()
    {
        var player = await NewPlayer();
        await Server.Set($"server1/playerdata/{player.Accounts.AccountId}/forshow/name", "Ann");
        string? key = null;
        for (var line = 0; line < ChatRoom.ShownMessages + 5; line++)
        {
            key = PushKeys.After(key, Time.GetUtcNow());
            await player.At($"{GlobalChat.Path}/{key}").Set(new
            {
                uid = player.Accounts.AccountId,
                server = "server1",
                msg = $"Ann: {line}",
                timestamp = Time.GetUtcNow().ToUnixTimeMilliseconds(),
            });
        }

        var chat = await Server.Get(GlobalChat.Path);
        Assert.Equal(ChatRoom.ShownMessages, chat.Children.Count);
        Assert.Equal($"Ann: {ChatRoom.ShownMessages + 4}", chat[key!]["msg"].AsText());
    }

    [Fact]
    public void A_token_once_seen_keeps_its_account_paced_on_any_connection()
    {
        var share = new FairShare(Options with { OperationsPerSecond = 1 });
        share.Settle("token", "account", known: null, cost: 20, readingCost: 0);

        var account = share.ForToken("token");
        Assert.NotNull(account);
        Assert.True(account.TakeTurn().TotalSeconds > 10);
        Assert.Null(share.ForToken("another"));
    }
}
