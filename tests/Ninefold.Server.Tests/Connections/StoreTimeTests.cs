/*
 * Tests how the server bills store time to accounts and makes heavy batches wait their turn in one
 * lane. Batches are JSON text built from many small writes plus calls to the functions of
 * HoldingFeature, which move the same fake clock that the tests advance. The server reads that
 * feature's counters through its options, to tell collecting and compiling from work. The tests
 * then look at the lane's debts and queue, or at which answers have come. Apart from those calls
 * the clock stands still, so a test must let time pass itself before a waiting batch can go in.
 */
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Game.Guilds;
using Ninefold.Server.Plugins;

namespace Ninefold.Server.Tests.Connections;

/// <summary>
/// Whose store time a batch waits for, as a hosted server shares it, tried as raw batches. The store's clock is the
/// test's: it moves only as a batch says that it held the store, or as the test lets time pass.
/// </summary>
public sealed class StoreTimeTests : ServerFixture
{
    /// <summary>
    /// Real time, not the store's clock: a batch that the lane never lets in fails its test after
    /// 20 seconds instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private FakeTimeProvider StoreTime => Time;

    /// <summary>
    /// Made once and kept, because the options both register this feature and read its counters
    /// through callbacks. A new one at each read would show counters that no batch had ever moved.
    /// </summary>
    private HoldingFeature Holding => field ??= new(StoreTime);

    // Only SQLite does all work in turn, and so shares its time out; PostgreSQL runs heavy batches beside the rest.
    protected override ServerOptions Options => GameOptions with
    {
        Database = null,
        HeavyStorePercent = 1,
        StorePauses = () => (Holding.Collected, Holding.Compiling),
        CompiledMethods = () => Holding.Compiled,
        Features =
        [
            .. FeatureSet.Discover(new FeatureSettings(new ConfigurationBuilder().Build(), isEmbedded: false)),
            Holding,
        ],
    };

    /// <summary>
    /// The closer's 80 ms hold leaves it in debt, while the honest account comes from the same
    /// machine and owes nothing. Batches sent without awaiting are those that may need the clock to
    /// move before they are answered.
    /// </summary>
    [Fact]
    public async Task One_accounts_long_holds_are_its_own_bill_and_another_players_heavy_frame_goes_in_at_its_turn()
    {
        await using var closerLine = await RawHub.Dial(Server.Address);
        await using var honestLine = await RawHub.Dial(Server.Address);
        var closer = await closerLine.SignUp("closer@b.c", Password);
        var honest = await honestLine.SignUp("honest@b.c", Password);
        var closing = $"{Writes(closer.AccountId, "a", 150)},{Hold(80)}";

        await closerLine.Exchange(closer.Token, closing).WaitAsync(Patience);
        var frame = honestLine.Exchange(honest.Token, Writes(honest.AccountId, "f", 150));
        StoreTime.Advance(TimeSpan.FromSeconds(1));
        Assert.All((await frame.WaitAsync(Patience)).Replies, reply => Assert.Null(reply.Error));

        // The closer waits for what it held, and alone.
        var (closers, honests) = (Server.Share.ForToken(closer.Token)!, Server.Share.ForToken(honest.Token)!);
        Assert.True(Server.Share.HeavyLane.Owes(closers));
        Assert.False(Server.Share.HeavyLane.Owes(honests));
        var late = closerLine.Exchange(closer.Token, Writes(closer.AccountId, "c", 150));

        // Read whole before time passes, as a message still arriving would be too slow in minutes.
        await Eventually(() => Server.Share.HeavyLane.Waiting == 1);
        // About two seconds have now passed since the hold. The honest account's second heavy
        // batch is answered, yet the closer's is still waiting, so the wait follows the account
        // and not the lane as a whole.
        StoreTime.Advance(TimeSpan.FromSeconds(1));
        await honestLine.Exchange(honest.Token, Writes(honest.AccountId, "g", 150)).WaitAsync(Patience);
        Assert.False(late.IsCompleted);
        StoreTime.Advance(TimeSpan.FromMinutes(3));
        await late.WaitAsync(Patience);
    }

    /// <summary>
    /// Both accounts sign up on one line before the restart and then use their old tokens on new
    /// lines, without signing in again. The server therefore has to find out from the token alone
    /// whose bill a batch belongs to.
    /// </summary>
    [Fact]
    public async Task After_a_restart_a_token_given_out_before_waits_for_its_own_account_and_not_for_its_neighbours_bill()
    {
        Pass loader, writer;
        await using (var line = await RawHub.Dial(Server.Address))
        {
            (loader, writer) = (await line.SignUp("loader@b.c", Password), await line.SignUp("writer@b.c", Password));
        }

        await Restart();
        await using var loaderLine = await RawHub.Dial(Server.Address);
        await using var writerLine = await RawHub.Dial(Server.Address);
        await loaderLine.Exchange(loader.Token, $"{Writes(loader.AccountId, "a", 150)},{Hold(80)}").WaitAsync(Patience);
        // A single write, sent while the loader is in debt. Nothing advances the clock here, so if
        // it were made to wait for that debt, it would run out of patience.
        var write = await writerLine.Exchange(writer.Token, RawHub.Write($"server1/users/{writer.AccountId}", "gold", 1))
            .WaitAsync(Patience);

        // The store's clock has not moved since the load: the writer waited for nobody's bill.
        Assert.Null(write.Replies[0].Error);
        var (loaders, writers) = (Server.Share.ForToken(loader.Token)!, Server.Share.ForToken(writer.Token)!);
        Assert.NotSame(loaders, writers);
        Assert.True(Server.Share.HeavyLane.Owes(loaders));
        Assert.False(Server.Share.HeavyLane.Owes(writers));
        // The debt must not land on the address either, since both accounts share it and the
        // writer would then pay for the loader.
        Assert.True(Server.Share.HeavyLane.HasPaid(Server.Share.ForAddress("127.0.0.1")));

        // Only the store's word makes a token known: the writer's sign-in with a made-up secret stays the address's.
        var forged = writer.Token[..16] + new string('x', writer.Token.Length - 16);
        await using var forger = await RawHub.Dial(Server.Address);
        await forger.Exchange(forged, """{"kind":0}""").WaitAsync(Patience);
        Assert.Null(Server.Share.ForToken(forged));
    }

    /// <summary>
    /// Eight connections of one account keep the lane full while a new player sends one heavy
    /// batch. What counts is how many of the other account's batches are answered before the
    /// player's.
    /// </summary>
    [Fact]
    public async Task A_new_players_heavy_write_waits_about_one_turn_however_many_batches_another_account_queues()
    {
        const int Connections = 8;
        RawHub[] hubs = [.. await Task.WhenAll(Enumerable.Range(0, Connections).Select(_ => RawHub.Dial(Server.Address)))];
        var hog = await hubs[0].SignUp("hog@b.c", Password);
        // The other seven lines sign in to the account made on the first, which gives eight tokens
        // of one account. Task.WhenAll keeps the order, so tokens[index] belongs to hubs[index].
        string[] tokens = [hog.Token, .. await Task.WhenAll(hubs.Skip(1).Select(async hub => (await hub.Exchange(
            null, RawHub.Account(OperationKind.SignIn, "hog@b.c", Password))).Replies[0].Pass!.Token))];
        var (answered, sending) = (0, 0);
        using var stop = new CancellationTokenSource();
        // ToList at the end starts every loop now and just once. Left lazy, each later pass over
        // the sequence would start the loops again.
        var hogging = hubs.Select(async (hub, index) =>
        {
            for (var sent = 0; !stop.IsCancellationRequested; sent++)
            {
                // Counted before the batch is sent and taken off once it is answered, so that this
                // number is never below the batches in flight. Until compares it with the lane's
                // queue.
                Interlocked.Increment(ref sending);
                // The line and batch numbers make the names differ, as in h3b0 and h3b1, so no
                // batch writes over another's values.
                await hub.Exchange(tokens[index], $"{Writes(hog.AccountId, $"h{index}b{sent}", 150)},{Hold(5)}")
                    .WaitAsync(Patience);
                Interlocked.Decrement(ref sending);
                Interlocked.Increment(ref answered);
            }
        }).ToList();

        // Time passes only while every batch sent waits for the lane.
        async Task Until(Func<bool> isDone)
        {
            while (!isDone())
            {
                // A batch that is still travelling or running keeps the two counts apart, which
                // holds the clock still. Slow machines therefore do not add store time to anyone's
                // wait.
                await Eventually(() => isDone() || Server.Share.HeavyLane.Waiting == Volatile.Read(ref sending));
                if (!isDone()) StoreTime.Advance(TimeSpan.FromMilliseconds(10));
            }
        }

        // Sixteen answers, two for each connection on average, so that the lane is well in use
        // before the player arrives.
        await Until(() => Volatile.Read(ref answered) >= 2 * Connections);
        await using var own = await RawHub.Dial(Server.Address);
        var player = await own.SignUp("new@b.c", Password);
        var before = Volatile.Read(ref answered);
        // The player's batch has to be counted too, or the lane's queue could not be matched with
        // what was sent and the clock would move at the wrong moments.
        Interlocked.Increment(ref sending);
        var first = own.Exchange(player.Token, $"{Writes(player.AccountId, "first", 300)},{Hold(5)}");
        await Until(() => first.IsCompleted);
        Interlocked.Decrement(ref sending);
        var passed = Volatile.Read(ref answered) - before;
        // The loops look at this only between batches, so each still has one to finish. The next
        // step keeps time moving until those are through.
        await stop.CancelAsync();
        await Until(() => hogging.All(task => task.IsCompleted));
        // Until also stops for loops that failed, and awaiting them here brings such a failure to
        // light.
        await Task.WhenAll(hogging);
        foreach (var hub in hubs) await hub.DisposeAsync();

        Assert.All((await first).Replies, reply => Assert.Null(reply.Error));
        // With eight batches of the other account queued, waiting behind them all would give about
        // eight. At most three may pass.
        Assert.InRange(passed, 0, 3);
    }

    [Fact]
    public async Task A_hold_spent_collecting_garbage_or_compiling_is_not_charged_to_the_batch_it_fell_in_and_only_once()
    {
        // Each case has its own account, so no debt carries over. In the last, the pause moves the
        // clock by 40 ms but adds 40 ms to both counters, and the hold adds 40 ms more: 80 in all.
        // Taking off both counters would leave nothing to charge, while taking the stretch off
        // once leaves 40.
        foreach (var (email, spent, isCharged) in new[]
        {
            ("held@b.c", Hold(40), true),
            ("collected@b.c", Pause(40, collects: true, compiles: false), false),
            ("compiled@b.c", Pause(40, collects: false, compiles: true), false),

            // A collection that fell while the thread compiled is one stretch, and the hold's own 40 ms are charged.
            ("both@b.c", $"{Pause(40, collects: true, compiles: true)},{Hold(40)}", true),
        })
        {
            await using var line = await RawHub.Dial(Server.Address);
            var pass = await line.SignUp(email, Password);
            await line.Exchange(pass.Token, $"{Writes(pass.AccountId, "f", 150)},{spent}").WaitAsync(Patience);

            Assert.Equal(isCharged, Server.Share.HeavyLane.Owes(Server.Share.ForToken(pass.Token)!));
        }
    }

    [Fact]
    public async Task Long_holds_while_the_runtime_still_compiles_are_charged_as_ordinary_ones_within_the_holders_saving()
    {
        // The first two cases hold the store equally long and differ only in the call that counts
        // a compiled method. The third compiles as well, but its 80 ms in all are more than is
        // forgiven.
        foreach (var (email, isWarming, holds, owes) in new[]
        {
            ("cold@b.c", true, new[] { 12, 12 }, false),
            ("warm@b.c", false, [12, 12], true),
            ("greedy@b.c", true, [40, 40], true),
        })
        {
            var pass = await HoldLong(email, isWarming, holds);

            Assert.Equal(owes, Server.Share.HeavyLane.Owes(Server.Share.ForToken(pass.Token)!));
        }
    }

    [Fact]
    public async Task Forgiven_long_holds_are_still_paid_for_by_the_share_of_all_so_a_batch_larger_than_the_games_waits()
    {
        await HoldLong("cold@b.c", isWarming: true, [12, 12, 12]);
        await using var line = await RawHub.Dial(Server.Address);
        var newcomer = await line.SignUp("large@b.c", Password);

        // The newcomer has held nothing, so its wait can come only from what all share, which the
        // other account's three holds of 12 ms have used.
        var large = line.Exchange(newcomer.Token, Writes(newcomer.AccountId, "l", 600));

        await Eventually(() => Server.Share.HeavyLane.Waiting == 1);
        StoreTime.Advance(TimeSpan.FromMinutes(10));
        Assert.All((await large.WaitAsync(Patience)).Replies, reply => Assert.Null(reply.Error));
    }

    /// <summary>A new account's heavy writes, each holding the store so long, the runtime compiling meanwhile or not.</summary>
    private async Task<Pass> HoldLong(string email, bool isWarming, int[] holds)
    {
        // Past the last compiling of any before.
        StoreTime.Advance(TimeSpan.FromSeconds(2));
        await using var line = await RawHub.Dial(Server.Address);
        var pass = await line.SignUp(email, Password);
        for (var index = 0; index < holds.Length; index++)
        {
            // Placed ahead of the hold in the same batch, so the count of compiled methods has
            // already risen when the store is held. It brings its own comma, so that leaving it
            // out keeps the list valid.
            var warming = isWarming ? $"{RawHub.Call("compile", new { })}," : "";
            await line.Exchange(pass.Token, $"{Writes(pass.AccountId, $"f{index}", 150)},{warming}{Hold(holds[index])}")
                .WaitAsync(Patience);
        }

        return pass;
    }

    [Fact]
    public async Task What_a_listeners_refresh_reads_does_not_send_its_players_next_write_behind_others()
    {
        string? key = null;
        for (var line = 0; line < ChatRoom.ShownMessages; line++)
        {
            // The clock does not move between messages, so each key is made from the one before to
            // keep them in order.
            key = PushKeys.After(key, Time.GetUtcNow());
            await Server.Set($"{GlobalChat.Path}/{key}", new
            {
                uid = "someone",
                server = "server1",
                msg = $"Someone: {new string('w', ChatMessage.MaxLength)} {line}",
                timestamp = Time.GetUtcNow().ToUnixTimeMilliseconds(),
                pic = new string('p', 300),
            });
        }

        await using var closerLine = await RawHub.Dial(Server.Address);
        var closer = await closerLine.SignUp("closer@b.c", Password);
        // Puts another account in debt first, so that there is someone whom the listener's write
        // could be sent behind.
        await closerLine.Exchange(closer.Token, $"{Writes(closer.AccountId, "a", 150)},{Hold(80)}").WaitAsync(Patience);

        await using var listenerLine = await RawHub.Dial(Server.Address);
        var listener = await listenerLine.SignUp("listener@b.c", Password);
        var first = await listenerLine.Exchange(listener.Token, $$"""{"kind":5,"target":"{{GlobalChat.Path}}","listener":1}""")
            .WaitAsync(Patience);
        await Server.Set($"{GlobalChat.Path}/{PushKeys.After(key, Time.GetUtcNow())}", new { uid = "someone", msg = "Someone: again" });
        // Carries no work of its own. It is sent to fetch the notice that the new message caused.
        var refreshed = await listenerLine.Exchange(listener.Token, """{"kind":0}""").WaitAsync(Patience);
        var write = await listenerLine.Exchange(listener.Token, RawHub.Write($"server1/users/{listener.AccountId}", "gold", 1))
            .WaitAsync(Patience);

        // Both readings must be of real size, or the write going in at once would prove nothing.
        Assert.InRange(first.Notices![0].Reply.Value!.Weight, 8 * 1024, 24 * 1024);
        Assert.InRange(refreshed.Notices![0].Reply.Value!.Weight, 8 * 1024, 24 * 1024);
        Assert.Null(write.Replies[0].Error);
    }

    [Fact]
    public async Task Forty_newcomers_ten_seconds_apart_in_all_each_get_in_within_three_times_of_one_alone()
    {
        const int Newcomers = 40;
        // 10 s over 40 newcomers is 250 ms, or 25 steps of the clock in Rush.
        var spacing = TimeSpan.FromSeconds(10) / Newcomers;
        var alone = await Rush(1, spacing);
        var rush = await Rush(Newcomers, spacing);

        // The time of one alone cannot be zero, as its four holds of 5 ms move the clock by 20 ms
        // themselves.
        Assert.All(rush, taken => Assert.InRange(taken, TimeSpan.Zero, 3 * alone[0]));
    }

    /// <summary>
    /// Newcomers that each begin so long after the one before and do the game's first writes, each heavy one holding
    /// the store for 5 ms, as they do; time passes only while all of them that have not finished wait for the heavy
    /// lane. How long each took.
    /// </summary>
    private async Task<TimeSpan[]> Rush(int count, TimeSpan spacing)
    {
        var (started, finished) = (new TimeSpan[count], new TimeSpan[count]);
        var running = new List<Task>();
        var done = 0;
        var elapsed = TimeSpan.Zero;
        var step = TimeSpan.FromMilliseconds(10);
        // Counts only the steps taken here, whereas holds move the store's clock as well. It
        // therefore decides when newcomers begin, and how long they took is read from the clock.
        for (var next = TimeSpan.Zero; Volatile.Read(ref done) < count; elapsed += step)
        {
            if (running.Count < count && elapsed >= next)
            {
                // A copy for the task to keep, as the list has grown by the time it finishes.
                var index = running.Count;
                started[index] = StoreTime.GetUtcNow() - DateTimeOffset.UnixEpoch;
                running.Add(Task.Run(async () =>
                {
                    await FirstWrites();
                    finished[index] = StoreTime.GetUtcNow() - DateTimeOffset.UnixEpoch;
                    // Comes after the finishing time is stored, so whoever sees the full count
                    // also sees every time.
                    Interlocked.Increment(ref done);
                }));
                next += spacing;
            }

            // Each newcomer sends one batch at a time and so waits in the lane at most once, which
            // lets the two counts add up to all that have begun.
            await Eventually(() => Volatile.Read(ref done) + Server.Share.HeavyLane.Waiting == running.Count);
            // Ends the test if the lane stops letting batches in, as the loop would otherwise go
            // on stepping.
            Assert.InRange(elapsed, TimeSpan.Zero, TimeSpan.FromMinutes(2));
            if (Volatile.Read(ref done) < count) StoreTime.Advance(step);
        }

        await Task.WhenAll(running);
        return [.. finished.Zip(started, (end, start) => end - start)];
    }

    private async Task FirstWrites()
    {
        await using var line = await RawHub.Dial(Server.Address);
        var pass = await line.SignUp($"{Guid.NewGuid():N}@guest.invalid", Password);
        var uid = pass.AccountId;
        // Four heavy batches with a hold each, and one light write without. They go one after
        // another, each only once the last is answered without error.
        string[] batches =
        [
            $"{RawHub.Call("getdata", new { server = 1, deviceid = "pc" })},{Hold(5)}",
            $"{Writes(uid, "terms", 57)},{Hold(5)}",
            RawHub.Write($"server1/playerdata/{uid}/forshow", "name", $"N{uid[..8]}"),
            $"{Writes(uid, "named", 161)},{Hold(5)}",
            $"{Writes(uid, "team", 63)},{Hold(5)}",
        ];
        foreach (var batch in batches)
        {
            var answer = await line.Exchange(pass.Token, batch).WaitAsync(Patience);
            Assert.All(answer.Replies, reply => Assert.Null(reply.Error));
        }
    }

    /// <summary>
    /// Gives operations joined by commas, without one at the end: for prefix a and count 3 they set
    /// a0 to 0, a1 to 1 and a2 to 2. Callers add the comma before whatever follows.
    /// </summary>
    internal static string Writes(string uid, string prefix, int count) => string.Join(',', Enumerable.Range(0, count)
        .Select(value => RawHub.Write($"server1/users/{uid}", $"{prefix}{value}", value)));

    internal static string Hold(int milliseconds) => RawHub.Call("hold", new { milliseconds });

    private static string Pause(int milliseconds, bool collects, bool compiles) =>
        RawHub.Call("pause", new { milliseconds, collects = collects ? 1 : 0, compiles = compiles ? 1 : 0 });
}

/// <summary>
/// Functions that hold the store as long as they are told, on the store's clock of the test: working, stopped as the
/// runtime stops every thread to collect garbage, or compiling; and one where the runtime compiled code meanwhile.
/// </summary>
internal sealed class HoldingFeature(FakeTimeProvider storeTime) : ServerFeature
{
    /// <summary>How long the store was held by collections so far.</summary>
    public TimeSpan Collected { get; private set; }

    /// <summary>How long the store was held by compiling so far.</summary>
    public TimeSpan Compiling { get; private set; }

    /// <summary>How many methods the runtime compiled so far.</summary>
    public long Compiled { get; private set; }

    public override IEnumerable<ServerFunction> Functions =>
    [
        new("hold", call =>
        {
            // Moves the clock while the batch is still running, so the server measures a hold of
            // that length although hardly any real time passes. The length must lie between 0 and
            // 1000 ms.
            storeTime.Advance(TimeSpan.FromMilliseconds(call.Int("milliseconds", 0, 1000)));
            return 0;
        }),
        new("pause", call =>
        {
            var pause = TimeSpan.FromMilliseconds(call.Int("milliseconds", 0, 1000));
            // With both flags set, each counter grows by the whole pause while the clock moves by
            // it once, as when two causes cover the same stretch.
            if (call.Int("collects", 0, 1) == 1) Collected += pause;
            if (call.Int("compiles", 0, 1) == 1) Compiling += pause;
            storeTime.Advance(pause);
            return 0;
        }),
        new("compile", _ =>
        {
            // Leaves the clock alone: this count tells the server that code was compiled, not how
            // long that took.
            Compiled++;
            return 0;
        }),
    ];
}
