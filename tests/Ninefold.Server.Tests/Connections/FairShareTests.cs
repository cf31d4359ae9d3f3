/*
 * Drives a test server past its limits and checks what it refuses, charges or keeps. RawHub sends
 * hand-written JSON batches where the game's own client would split or shape them, and NewPlayer
 * gives that client where its behaviour counts. Budgets live in FairShare: a token leads to its
 * account's share once the server has seen it, otherwise the address's share pays. The server's
 * clock stands still until a test advances Time, so debts can be read without racing it. Tests
 * that need other limits call Restart before they dial.
 */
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
    /// <summary>
    /// Tests pass Restart a changed copy, while this property goes on giving the unchanged one. A
    /// limit read from here after a restart therefore holds only if the copy left that setting
    /// alone.
    /// </summary>
    protected override ServerOptions Options => GameOptions;

    [Fact]
    public async Task A_batch_beyond_the_most_operations_is_refused_and_the_game_splits_its_own()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        string Pings(int count) => string.Join(',', Enumerable.Repeat("""{"kind":0}""", count));

        Assert.Equal(TreeLimits.BatchOperations, (await hub.Exchange(null, Pings(TreeLimits.BatchOperations))).Replies.Count);
        // One past the limit and far past it must look alike: the replies stop at the limit, and
        // even the operations that would have fitted are refused.
        foreach (var count in new[] { TreeLimits.BatchOperations + 1, 300_000 })
        {
            var refused = await hub.Exchange(null, Pings(count));
            Assert.Equal(TreeLimits.BatchOperations, refused.Replies.Count);
            Assert.All(refused.Replies, reply => Assert.Equal(CloudError.InvalidArgument, reply.Error));
        }

        var player = await NewPlayer(new CloudOptions());
        var reads = Enumerable.Range(0, (2 * TreeLimits.BatchOperations) + 1).Select(_ => player.At("appdata/state").Read());
        // Select is lazy, so without ToList no read would be queued before the flush. Twice the
        // limit and one more cannot fit in two batches, so the client has to split them into at
        // least three.
        var answered = reads.ToList();
        player.Flush();
        Assert.All(await Task.WhenAll(answered), value => Assert.True(value.Exists));
    }

    [Fact]
    public void A_batch_far_too_large_is_counted_but_not_built()
    {
        // Five too many in both lists: the lists must stop at the limit while the sent counts
        // still show limit + 5, which is how a cut batch can be told from a full one.
        var pings = string.Join(',', Enumerable.Repeat("""{"kind":0}""", TreeLimits.BatchOperations + 5));
        var json = $$"""{"sequence":1,"operations":[{{pings}}],"restore":[{{pings}}]}""";

        var batch = JsonSerializer.Deserialize<Batch>(json, Protocol.Json)!;

        Assert.Equal((TreeLimits.BatchOperations, TreeLimits.BatchOperations), (batch.Operations.Count, batch.Restore!.Count));
        Assert.Equal((TreeLimits.BatchOperations + 5, TreeLimits.BatchOperations + 5), (batch.OperationsSent, batch.RestoresSent));
        // A short batch has to survive writing and reading with the same JSON options, so that
        // cutting long lists does not cost short ones anything.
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
        // Three ways to name a server the game lacks: one past the highest, server0, and a guild
        // member key that ends in the server's name. A check of the path's first part alone would
        // let the last one through.
        foreach (var path in new[] { $"server2/users/{uid}/x", $"server0/playerdata/{uid}/x", $"g1/level/{uid}server2" })
        {
            await Fails(CloudError.PermissionDenied, player.At(path).Set(new { value = 1 }));
        }

        await Fails(CloudError.InvalidArgument, player.Call("getdata", Snapshot.Of(new { server = 2, deviceid = "phone" })));
        // Raising the stored number opens server2 to the client already signed in. The writes and
        // the call refused above then succeed without a restart or a new sign-in.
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
        // Counts the updates whose text fits, rounding down: were the cap 9.6 updates' worth, nine
        // would be written and a tenth would pass it. Keys and other weight have to fit in the
        // remainder, or the loop itself would be refused.
        var heaviest = (int)(Options.MostStoredBytesPerAccount / (7 * TreeLimits.TextLength));
        for (var value = 0; value < heaviest; value++)
        {
            await record.Child($"{value}").Update(parts);
        }

        await Fails(CloudError.InvalidArgument, record.Child("more").Update(parts));
        // Setting null removes the first part, and the very update refused just before must now go
        // through, so a removal has to lower the account's usage.
        await record.Child("0").Set(null);
        await record.Child("more").Update(parts);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(true)]
    [InlineData(2.5)]
    [InlineData("")]
    public async Task Every_leaf_weighs_its_whole_key_and_an_absent_one_nothing(object value)
    {
        var player = await NewPlayer();
        var key = new string('k', TreeLimits.KeyLength);
        // Two keys of full length lie above the value, so a weight that counted only the last key
        // would fall short of the lower bound below.
        var leaf = player.At($"{RecordOf(player)}/{key}/{key}");

        await leaf.Set(value);
        var stored = await UsageOf(player);
        // Writing the same value again must leave usage as it was: a write is weighed by the
        // difference it makes, not added on top of what it replaces.
        await leaf.Set(value);

        Assert.InRange(stored, 2 * TreeLimits.KeyLength, 4 * TreeLimits.KeyLength);
        Assert.Equal(stored, await UsageOf(player));
        await leaf.Remove();
        Assert.Equal(0, await UsageOf(player));
    }

    [Fact]
    public async Task Number_leaves_under_long_keys_fill_the_quota_and_no_more()
    {
        var player = await NewPlayer();
        // Four digits and KeyLength - 14 letters make KeyLength - 10 characters, the figure that
        // the sum in the loop relies on.
        string Key(int index) => $"{index:D4}{new string('k', TreeLimits.KeyLength - 14)}";
        var above = player.At($"{RecordOf(player)}/{Key(0)}/{Key(1)}/{Key(2)}/{Key(3)}");
        var leaves = Enumerable.Range(0, 250).ToDictionary(Key, object? (leaf) => leaf);
        var stored = 0L;
        // Only a refusal ends this loop. Were the quota never enforced, the assertion at its end
        // would stop it, as stored counts the keys' characters alone and so grows with each update
        // accepted.
        for (var node = 0; ; node++)
        {
            try
            {
                await above.Child($"{node}").Set(leaves);
            }
            catch (CloudException refusal) when (refusal.Error == CloudError.InvalidArgument)
            {
                break;
            }

            // Each leaf is stored under five long keys.
            stored += leaves.Count * 5L * (TreeLimits.KeyLength - 10);
            Assert.True(stored <= Options.MostStoredBytesPerAccount, "The account stored beyond its quota.");
        }

        // The upper bound shows that the quota held, the lower one that the refusal did not come
        // while more than one ValueWeight was still free.
        var usage = await UsageOf(player);
        Assert.InRange(usage, Options.MostStoredBytesPerAccount - TreeLimits.ValueWeight, Options.MostStoredBytesPerAccount);
    }

    [Fact]
    public async Task Changes_within_one_another_are_weighed_as_they_leave_the_node()
    {
        var hoarder = await NewPlayer();
        await hoarder.At($"{RecordOf(hoarder)}/a/b").Set(new string('x', TreeLimits.TextLength));
        // The change to a drops the long text at a/b and leaves only c, then the change to a/b
        // puts "x" there. Weighing each against the node as it was before the update would count
        // the long text's removal wrongly, so the usage must equal that of a record written so at
        // once.
        await hoarder.At(RecordOf(hoarder))
            .Update(new Dictionary<string, object?> { ["a"] = new { c = 1 }, ["a/b"] = "x" });
        var plain = await NewPlayer();
        await plain.At($"{RecordOf(plain)}/a").Set(new { b = "x", c = 1 });

        Assert.Equal(await UsageOf(plain), await UsageOf(hoarder));
    }

    [Fact]
    public async Task Loads_of_a_large_record_stop_at_the_batchs_ration()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        await Server.Set($"server1/users/{pass.AccountId}/bag", Enumerable.Range(0, 5000).ToArray());
        var load = """{"kind":4,"target":"getdata","value":{"server":1,"deviceid":"pc"}}""";

        // Ten loads of the same 5,000-entry bag go in one batch. Three are answered, some 15,000
        // entries, and the other seven are refused, so the ration is shared by the batch and not
        // given anew to each call.
        var answer = await hub.Exchange(pass.Token, string.Join(',', Enumerable.Repeat(load, 10)));

        Assert.Equal(3, answer.Replies.Count(reply => reply.Error is null));
        Assert.All(answer.Replies.Skip(3), reply => Assert.Equal(CloudError.InvalidArgument, reply.Error));
    }

    /// <summary>
    /// Reads the weight kept for the account under usage, through the server and not through the
    /// player's own client.
    /// </summary>
    private async Task<long> UsageOf(CloudClient player) =>
        (await Server.Get($"usage/{player.Accounts.AccountId}")).AsLong();

    [Fact]
    public async Task The_global_chat_keeps_only_its_last_lines_as_they_arrive()
    {
        var player = await NewPlayer();
        await Server.Set($"server1/playerdata/{player.Accounts.AccountId}/forshow/name", "Ann");
        string? key = null;
        for (var line = 0; line < ChatRoom.ShownMessages + 5; line++)
        {
            // Each key is made from the one before, so the lines stay in the order they were sent
            // and the last key made names the newest line.
            key = PushKeys.After(key, Time.GetUtcNow());
            await player.At($"{GlobalChat.Path}/{key}").Set(new
            {
                uid = player.Accounts.AccountId,
                server = "server1",
                msg = $"Ann: {line}",
                timestamp = Time.GetUtcNow().ToUnixTimeMilliseconds(),
            });
            // The clock moves only here. Without this step the lines would come at one instant,
            // inside the chat's interval.
            Time.Advance(TimeSpan.FromMilliseconds(ChatPace.IntervalMilliseconds));
        }

        var chat = await Server.Get(GlobalChat.Path);
        Assert.Equal(ChatRoom.ShownMessages, chat.Children.Count);
        Assert.Equal($"Ann: {ChatRoom.ShownMessages + 4}", chat[key!]["msg"].AsText());
    }

    [Fact]
    public void A_token_once_seen_keeps_its_account_paced_on_any_connection()
    {
        var share = new FairShare(Options with { OperationsPerSecond = 1 });
        var address = share.Before("token", "one address");
        // The token is unknown until this call ties it to the account. Twenty units at one a
        // second are some twenty seconds of debt, so more than ten remain even after what the pace
        // lets run ahead.
        share.Settle("token", "account", address, cost: 20, readingCost: 0, held: TimeSpan.Zero);

        var account = share.ForToken("token");
        Assert.NotNull(account);
        Assert.True(account.Pace.TakeTurn().TotalSeconds > 10);
        Assert.Null(share.ForToken("another"));
        // An unknown token gets no share of its own but falls back to the address's, the same
        // object as before, so making up tokens does not start a fresh budget.
        Assert.Same(address, share.Before("another", "one address"));
    }

    [Fact]
    public async Task A_read_refused_as_too_much_is_paid_for_all_that_the_store_read()
    {
        await Restart(Options with { OperationsPerSecond = 2 });
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        var bag = $"server1/users/{pass.AccountId}/bag";
        // One leaf more than a batch may read, so the read is refused only after the store has
        // done the work.
        await Server.Set(bag, Enumerable.Range(0, Options.MostLeavesReadPerBatch + 1).ToArray());

        var answer = await hub.Exchange(pass.Token, $$"""{"kind":1,"target":"{{bag}}"}""");

        Assert.Equal(CloudError.InvalidArgument, answer.Replies[0].Error);
        // At two units a second, a wait of 1,000 seconds means at least 2,000 units booked, far
        // more than a refused operation would cost if only its reply were charged.
        Assert.InRange(Server.Share.ForToken(pass.Token)!.Pace.TakeTurn(0).TotalSeconds, 1000, double.MaxValue);
    }

    [Fact]
    public async Task A_listeners_refreshes_past_their_allowance_wait_themselves_and_never_its_own_writes()
    {
        await Restart(Options with { OperationsPerSecond = 10 });
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        var record = $"server1/users/{pass.AccountId}";
        await Server.Set($"{record}/notes", new string('n', 4_000));

        // Its first read alone is a refresh of some 63 units, a second beyond what the pace lets run ahead. The test's
        // clock stands still unless told, so nothing that waits gets in.
        var first = await hub.Exchange(pass.Token, $$"""{"kind":5,"target":"{{record}}","listener":1}""");
        // Changes the record listened to, so news is due. The write that follows must be answered
        // without it, as the listener's refreshes are still in debt.
        await Server.Set($"{record}/seen", 1);
        var write = await hub.Exchange(pass.Token, RawHub.Write(record, "gold", 1)).WaitAsync(TimeSpan.FromSeconds(20));
        var account = Server.Share.ForToken(pass.Token)!;
        var behind = account.Refreshes.Owed;

        Assert.NotNull(first.Notices?[0].Reply.Value);
        Assert.Null(write.Replies[0].Error);
        Assert.Null(write.Notices);
        // Refreshes and Pace are separate debts: the first is behind here while the second is at
        // zero, which is why the write got in with the clock standing still.
        Assert.Equal(TimeSpan.Zero, account.Pace.Owed);
        Assert.InRange(behind.TotalSeconds, 0.1, 5);

        // A ping, which promises its listeners' news, waits for their allowance and brings it.
        var ping = hub.Exchange(pass.Token, """{"kind":0}""");
        await Eventually(() =>
        {
            Time.Advance(TimeSpan.FromMilliseconds(100));
            return ping.IsCompleted;
        });
        Assert.Equal(4_000, (await ping).Notices?.Single().Reply.Value?["notes"].AsText().Length);
    }

    [Fact]
    public async Task Every_token_of_an_account_and_every_batch_of_an_address_with_none_share_one_budget()
    {
        await Restart(Options with { OperationsPerSecond = 2 });
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        var account = Server.Share.ForToken(pass.Token);
        var renewals = new List<Pass>();
        for (var renewal = 0; renewal < 3; renewal++)
        {
            await using var fresh = await RawHub.Dial(Server.Address);
            // Each renewal spends the secret that the last one gave, on a connection of its own,
            // so neither the token nor the connection can be what ties them to one budget.
            var secret = (renewals.LastOrDefault() ?? pass).Renewal;
            var answer = await fresh.Exchange(null, RawHub.Account(OperationKind.Renew, null, secret));
            renewals.Add(answer.Replies[0].Pass!);
        }

        // Checked first because Assert.Same also passes for two nulls, which would hide that no
        // token was known at all.
        Assert.NotNull(account);
        Assert.All(renewals, renewed => Assert.Same(account, Server.Share.ForToken(renewed.Token)));
        var address = Server.Share.Before(null, "127.0.0.1");
        await using (var fresh = await RawHub.Dial(Server.Address))
        {
            var reads = Enumerable.Repeat("""{"kind":1,"target":"appdata"}""", 5);
            await fresh.Exchange("made up", string.Join(',', reads));
        }

        // What was read is booked too, far beyond the few seconds that the sign-up and renewals took.
        Assert.Same(address, Server.Share.Before("another made up", "127.0.0.1"));
        Assert.InRange(address.Pace.TakeTurn(0).TotalSeconds, 30, double.MaxValue);
    }

    [Fact]
    public async Task A_renewal_is_an_attempt_of_its_account_and_a_false_one_of_its_address()
    {
        await Restart(Options with { AccountAttemptsPerMinute = 2 });
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        async Task<Reply> Renew(string? secret) =>
            (await hub.Exchange(null, RawHub.Account(OperationKind.Renew, null, secret))).Replies[0];

        // With two attempts a minute and the sign-up already made from this address, one false
        // secret is still looked at and the next is turned away unread.
        Assert.Equal(CloudError.NotSignedIn, (await Renew("made up")).Error);
        Assert.Equal(CloudError.TooManyRequests, (await Renew("made up")).Error);
        // The address has just been refused, yet a true secret gets through because it counts
        // against its account. Two renewals use that up, and the third is refused although its
        // secret is good.
        var renewed = (await Renew(pass.Renewal)).Pass!;
        var again = (await Renew(renewed.Renewal)).Pass!;
        Assert.Equal(CloudError.TooManyRequests, (await Renew(again.Renewal)).Error);
    }

    [Fact]
    public async Task Each_leaf_written_is_paid_for_and_a_batch_writes_only_so_many()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        // Half the limit and one more: with a limit of 1,000 that is 501 leaves, so one write fits
        // and two, at 1,002, do not.
        var leaves = JsonSerializer.Serialize(Enumerable.Range(0, (Options.MostLeavesWrittenPerBatch / 2) + 1).ToArray());
        var record = $"server1/users/{pass.AccountId}";
        string Write(string key) =>
            $$"""{"kind":2,"target":"{{record}}/{{key}}","changes":[{"path":"","value":{{leaves}}}]}""";
        var batch = $$"""{"sequence":1,"token":null,"operations":[{{Write("a")}},{{Write("b")}}]}""";

        var answer = await hub.Exchange(pass.Token, $"{Write("a")},{Write("b")}");

        Assert.Equal([null, CloudError.InvalidArgument], answer.Replies.Select(reply => reply.Error));
        // The refused write must leave nothing behind, not even the leaves that would still have
        // fitted.
        Assert.False((await Server.Get($"{record}/b")).Exists);
        // Prices the same two writes without the server, from the batch alone, and expects at
        // least one unit for each leaf that a batch may write.
        var cost = new FairShare(Options).CostOf(JsonSerializer.Deserialize<Batch>(batch, Protocol.Json)!);
        Assert.InRange(cost, Options.MostLeavesWrittenPerBatch, int.MaxValue);
    }
}
