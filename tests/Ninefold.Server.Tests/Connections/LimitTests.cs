using Ninefold.Cloud;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests.Connections;

public sealed class LimitTests : ServerFixture
{
    [Fact]
    public void A_pace_books_each_cost_and_waits_once_it_runs_five_seconds_ahead()
    {
        var pace = new Pace(perSecond: 2, Options);
        Assert.Equal([0, 0.5, 1], new[] { 10, 1, 1 }.Select(cost => pace.TakeTurn(cost).TotalSeconds));
        pace.Charge(4);
        Assert.Equal(3.5, pace.TakeTurn().TotalSeconds);
        Time.Advance(TimeSpan.FromHours(1));
        Assert.True(pace.IsIdle);
        Assert.Equal(0, pace.TakeTurn(10).TotalSeconds);
    }

    [Fact]
    public async Task Each_sender_pays_for_its_own_heavy_store_time_and_past_its_saving_for_its_long_holds_out_of_one_share()
    {
        var (lane, start) = (new HeavyLane(percent: 1, Options), Time.GetUtcNow());
        Holder[] senders = [.. Enumerable.Range(0, 4).Select(Sender)];
        var (hog, other, player, newcomer) = (senders[0], senders[1], senders[2], senders[3]);
        void AdvanceTo(TimeSpan since) => Time.Advance(start + since - Time.GetUtcNow());
        async Task Hold(Holder sender, TimeSpan held)
        {
            await lane.Enter(sender, default).WaitAsync(TimeSpan.Zero);
            lane.Leave(sender, held);
        }

        // A hold four times the stretch is charged four times over; one a little longer than the stretch was saved for.
        var longHold = 4 * Options.LongHold;
        await Hold(player, Options.LongHold);
        await Hold(newcomer, 1.5 * Options.LongHold);
        await Hold(hog, longHold);
        await Hold(other, longHold);
        Assert.Equal([true, true, false, false], senders.Select(lane.Owes));

        // The player goes straight in. The hog's own bill is paid once its own five shares have paid for what was not
        // saved up, but its long holds only once one share, its own while no other owed for long holds, has paid for
        // them; the other, billed while the hog owed, has half a share, and goes in once that or the share of all has
        // paid.
        await Hold(player, Options.LongHold);
        var next = lane.Enter(hog, default);
        var own = ((4 * longHold) - Options.HeavyHoldsSaved) / (Options.HeavySharesPerHolder * 0.01);
        var longOwn = ((4 * longHold) - Options.OwnLongHoldsSaved) / 0.01;
        Assert.True(longOwn > own);
        AdvanceTo(longOwn - TimeSpan.FromMilliseconds(1));
        Assert.False(next.IsCompleted);
        Time.Advance(TimeSpan.FromMilliseconds(1));
        await next.WaitAsync(TimeSpan.FromSeconds(10));
        lane.Leave(hog, TimeSpan.Zero);
        var all = ((1.5 * 1.5 * Options.LongHold) + (2 * 4 * longHold) - Options.LongHoldsSaved) / 0.01;
        var otherOwn = ((4 * longHold) - Options.OwnLongHoldsSaved) / 0.005;
        Assert.True(lane.Owes(other));
        AdvanceTo((all < otherOwn ? all : otherOwn) + TimeSpan.FromMilliseconds(1));
        Assert.False(lane.Owes(other));

        // A lane with the whole store charges what was held, so no one need wait at all.
        var (whole, alone) = (new HeavyLane(percent: 100, Options), Sender(0));
        for (var hold = 0; hold < 3; hold++)
        {
            await whole.Enter(alone, default).WaitAsync(TimeSpan.Zero);
            Time.Advance(longHold);
            whole.Leave(alone, longHold);
        }
    }

    [Fact]
    public async Task Many_accounts_holding_a_little_past_the_stretch_share_one_share_while_a_newcomers_batch_goes_straight_in()
    {
        var lane = new HeavyLane(percent: 1, Options);
        var held = 1.5 * Options.LongHold;
        var charged = held * 1.5;
        Holder[] senders = [.. Enumerable.Range(0, 8).Select(Sender)];
        var holds = 0;
        using var stop = new CancellationTokenSource();
        var sending = senders.Select(sender => Task.Run(async () =>
        {
            while (true)
            {
                await lane.Enter(sender, stop.Token);
                Interlocked.Increment(ref holds);
                lane.Leave(sender, held);
            }
        })).ToList();

        var lasted = TimeSpan.FromSeconds(100);
        for (var elapsed = TimeSpan.Zero; elapsed < lasted; elapsed += TimeSpan.FromSeconds(1))
        {
            await Eventually(() => lane.Waiting == senders.Length);
            Time.Advance(TimeSpan.FromSeconds(1));
        }

        // A newcomer's batch goes straight in, and so would its long hold; a new account's batch too large for the game
        // waits for the long holds of all.
        await Eventually(() => lane.Waiting == senders.Length);
        var (newcomer, another) = (Sender(8), Sender(9));
        await lane.Enter(newcomer, default).WaitAsync(TimeSpan.Zero);
        lane.Leave(newcomer, held);
        var large = lane.Enter(another, stop.Token, looksLong: true);
        await Eventually(() => lane.Waiting == senders.Length + 1);
        Assert.False(large.IsCompleted);
        stop.Cancel();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => large);
        await Task.WhenAll(sending.Select(one => one.ContinueWith(_ => { })));

        // Each had its one long hold saved for, and past that all of them together had one share.
        var most = ((0.01 * lasted) + (senders.Length * (Options.OwnLongHoldsSaved + charged)) + Options.LongHoldsSaved) / charged;
        Assert.InRange(holds, senders.Length, most);
    }

    [Fact]
    public async Task Of_those_waiting_for_the_heavy_lane_the_one_that_held_the_store_least_lately_goes_first()
    {
        var lane = new HeavyLane(percent: 100, Options);
        var (hog, player, quitter) = (Sender(0), Sender(1), Sender(2));
        void Ran(Holder sender)
        {
            var held = TimeSpan.FromMilliseconds(30);
            Time.Advance(held);
            lane.Leave(sender, held);
        }

        await lane.Enter(hog, default);
        using var givingUp = new CancellationTokenSource();
        var gone = lane.Enter(quitter, givingUp.Token);
        var again = lane.Enter(hog, default);
        var honest = lane.Enter(player, default);
        givingUp.Cancel();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => gone);

        Ran(hog);
        await honest.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.False(again.IsCompleted);
        Ran(player);
        await again.WaitAsync(TimeSpan.FromSeconds(10));
    }

    private Holder Sender(int index) =>
        new($"sender {index}", new Pace(perSecond: 1000, Options), new Pace(perSecond: 1000, Options));

    [Fact]
    public async Task A_read_stops_at_its_ration_of_rows()
    {
        await Server.Set("open/list", Enumerable.Range(1, 5).ToArray());
        Assert.Equal(5, (await Server.Run(tree => tree.Rationed(5).Read("open/list"))).Children.Count);
        await Fails(CloudError.InvalidArgument, Server.Run(tree => tree.Rationed(4).Read("open/list")));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, TreeLimits.TextLength)]
    public async Task A_function_reads_on_the_batchs_ration_even_what_it_does_not_answer(bool pastLeaves, int length)
    {
        var (text, leaves) = (new string('x', length), pastLeaves ? Options.MostLeavesReadPerBatch + 1 : 260);
        await Server.Set("open", Enumerable.Range(0, leaves).ToDictionary(leaf => $"k{leaf}", _ => text));
        var player = await NewPlayer();

        await Fails(CloudError.InvalidArgument, player.Call("count", new { }));
    }

    [Fact]
    public async Task The_longest_path_is_stored_and_a_longer_one_refused()
    {
        var random = new Random(1);
        string Keys(int count) => string.Join('/', Enumerable.Range(0, count).Select(_ => random.GetHexString(199)));
        var player = await NewPlayer();
        await player.At($"open/{Keys(6)}").Set(1);
        await Fails(CloudError.InvalidArgument, player.At($"open/{Keys(6)}").Set(new { further = 1 }));
    }
}
