/*
 * Puts the client through lost answers, broken connections, an oversized burst, time offline and a
 * server that is away or not yet known. The tests compare how the client's tasks end with what the
 * server holds afterwards, because a task may fail although its write still arrives. Two of them
 * place a Relay between client and server, while the others use the client's own offline switch,
 * the fixture's restart or an address that is given late.
 */
using Ninefold.Cloud;

namespace Ninefold.Server.Tests.Connections;

public sealed class OutageTests : ServerFixture
{
    [Fact]
    public async Task A_batch_whose_answer_was_lost_is_answered_again_but_not_run_again()
    {
        using var relay = new Relay(Server.Address);
        var player = await NewPlayer(new CloudOptions(), relay.Address);
        // Comes after NewPlayer, which needs its own answers to get through.
        relay.LoseAnswers();

        var earned = player.Call("earn", new { server = 1, amount = 10 });
        var refused = player.At("news").Remove();
        var created = player.At("chat/line").Set(new { uid = player.Accounts.AccountId });
        _ = player.At("open/shared").Set("mine");
        player.Flush();
        // Once the chat line exists, the batch has run although its answer was lost. Breaking the
        // line earlier could mean that the batch never arrived, and its resend would then be a
        // first run.
        while (!(await Server.Get("chat")).Exists)
        {
            await Task.Delay(5);
        }

        // Overwrites a value from the batch before it is sent again, so a second run would show by
        // putting "mine" back. In the same way, gold would be 20 instead of 10.
        await Server.Set("open/shared", "newer");
        relay.Break();

        await created;
        await Fails(CloudError.PermissionDenied, refused);
        Assert.Equal(10, (await earned)["gold"].AsInt());
        Assert.Equal(10, (await Server.Get(RecordOf(player)))["gold"].AsInt());
        Assert.Equal("newer", (await Server.Get("open/shared")).AsText());
    }

    [Fact]
    public async Task Thousands_of_writes_arrive_in_order_and_frame_by_frame_over_a_line_that_keeps_breaking()
    {
        const int Frames = 1000;
        using var relay = new Relay(Server.Address);
        var player = await NewPlayer(new CloudOptions(), relay.Address);
        List<(int Frame, Task<Snapshot> Price)> reads = [];

        for (var frame = 1; frame <= Frames; frame++)
        {
            _ = player.At("open/shop/price").Set(frame);
            reads.Add((frame, player.At("open/shop/price").Read()));
            _ = player.At($"open/log/{frame}").Set(frame);
            var shop = await Server.Get("open/shop");
            // Price and goods are set at opposite ends of a frame, with an await between them, yet
            // go out in one flush. The server must never show one without the other.
            Assert.Equal(shop["price"].AsInt(), shop["goods"].AsInt());
            _ = player.At("open/shop/goods").Set(frame);
            player.Flush();
            if (frame % 200 == 0)
            {
                // At frame 200 this waits for the read of frame 101, so the line breaks while up
                // to 99 later frames may still be unanswered.
                await reads[^100].Price;
                relay.Break();
            }
        }

        await player.Drain();
        var open = await Server.Get("open");
        Assert.Equal(Enumerable.Range(1, Frames), open["log"].Children.Select(entry => entry.AsInt()));
        Assert.Equal(Frames, open["shop/goods"].AsInt());
        // A read must see at least the write made just before it. It may see a later one, but none
        // above 1000.
        Assert.All(reads, read => Assert.InRange(read.Price.Result.AsInt(), read.Frame, Frames));
    }

    [Fact]
    public async Task A_burst_too_big_for_one_message_is_split_and_not_lost()
    {
        var player = await NewPlayer(new CloudOptions());
        // The letter takes two bytes in UTF-8, so each text weighs twice its length, and forty of
        // them are queued before the one flush.
        var text = new string('é', TreeLimits.TextLength);

        var writes = Enumerable.Range(0, 40).Select(index => player.At($"open/{index}").Set(text)).ToList();
        player.Flush();

        await Task.WhenAll(writes);
        Assert.Equal(40, await Server.Run(tree => tree.Keys("open").Count));
    }

    [Fact]
    public async Task Offline_a_call_fails_at_once_and_for_good_while_a_write_waits()
    {
        var player = await NewPlayer();

        player.GoOffline();
        // Queued before the read and the call, and still pending after both have failed.
        var write = player.At("open/kept").Set(1);
        await Fails(CloudError.Unavailable, player.At("news").Read());
        await Fails(CloudError.Unavailable, player.Call("earn", new { server = 1, amount = 1 }));
        Assert.False(write.IsCompleted);
        Assert.True(player.LongestWriteWait > TimeSpan.Zero);
        player.GoOnline();

        await write;
        // The write has gone through by now, so a call that had been kept for later would have
        // left a record.
        Assert.False((await Server.Get(RecordOf(player))).Exists);
    }

    [Fact]
    public async Task With_the_server_away_requests_time_out_but_writes_and_listeners_pick_up_on_its_return()
    {
        var player = await NewPlayer(new CloudOptions { AutoFlush = true, TimeLimit = TimeSpan.FromSeconds(2) });
        var heard = 0;
        using var listener = player.At("open/late").Listen(value => heard = value.AsInt());
        await player.Ping();

        // Both tasks end in a timeout while the server is down, but only the call is given up. The
        // write of 7 is still delivered, as the listener hears, and the missing record shows that
        // the call never ran.
        await Restart(whileDown: () => Task.WhenAll(
            Fails(CloudError.Timeout, player.Call("earn", new { server = 1, amount = 1 })),
            Fails(CloudError.Timeout, player.At("open/late").Set(7))));

        await Eventually(() => heard == 7);
        Assert.False((await Server.Get(RecordOf(player))).Exists);
    }

    [Fact]
    public async Task A_line_to_a_server_still_starting_carries_what_was_asked_once_the_address_is_known()
    {
        var address = new TaskCompletionSource<Uri>();
        using var player = CloudClient.ToLocalServer(address.Task, new CloudOptions { AutoFlush = true });

        var signUp = player.Accounts.SignUp("early@example.org", Password);
        // Gives the sign-up time to fail or finish too early before the address is handed over.
        await Task.Delay(100);
        Assert.False(signUp.IsCompleted);
        address.SetResult(Server.Address);
        await signUp;

        Assert.Equal(10, (await player.Call("earn", new { server = 1, amount = 10 }))["gold"].AsInt());
    }
}
