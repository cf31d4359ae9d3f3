using Ninefold.Cloud;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests.Connections;

public sealed class LimitTests : ServerFixture
{
    [Fact]
    public void A_pace_books_each_cost_and_waits_once_it_runs_five_seconds_ahead()
    {
        var pace = new Pace(perSecond: 2, Time);
        Assert.Equal([0, 0.5, 1], new[] { 10, 1, 1 }.Select(cost => pace.TakeTurn(cost).TotalSeconds));
        pace.Charge(4);
        Assert.Equal(3.5, pace.TakeTurn().TotalSeconds);
        Time.Advance(TimeSpan.FromHours(1));
        Assert.True(pace.IsIdle);
        Assert.Equal(0, pace.TakeTurn(10).TotalSeconds);
    }

    [Fact]
    public async Task Each_sender_pays_for_its_own_heavy_store_time_and_those_that_held_long_for_all_long_holds()
    {
        var (lane, start) = (new HeavyLane(percent: 1, Time), Time.GetUtcNow());
        var (hog, other, player) = (new Pace(1000, Time), new Pace(1000, Time), new Pace(1000, Time));
        void AdvanceTo(TimeSpan since) => Time.Advance(start + since - Time.GetUtcNow());
        async Task Hold(Pace sender, TimeSpan held)
        {
            await lane.Enter(sender, default).WaitAsync(TimeSpan.FromSeconds(10));
            lane.Leave(sender, held);
            Time.Advance(held * HeavyLane.LaneShares);
        }

        // Short holds are saved up for; a hold four times the stretch is charged four times over, past any saving.
        await Hold(player, HeavyLane.Stretch);
        var longHold = 4 * HeavyLane.Stretch;
        await Hold(hog, longHold);
        await Hold(other, longHold);
        Assert.Equal([true, true, false], new[] { hog, other, player }.Select(lane.Owes));

        // The player goes straight in. The hog's own bill is paid once a share has paid for three times its hold, but
        // all long holds' bill only once it has paid for all that they were charged, less what a quiet lane saves up.
        await Hold(player, HeavyLane.Stretch);
        var next = lane.Enter(hog, default);
        var (own, all) = (3 * longHold / 0.01, ((2 * 4 * longHold) - HeavyLane.LaneSaved) / 0.01);
        AdvanceTo(own + (HeavyLane.Stretch * HeavyLane.LaneShares));
        Assert.False(next.IsCompleted);
        AdvanceTo(all + (HeavyLane.Stretch * HeavyLane.LaneShares) - TimeSpan.FromMilliseconds(1));
        Assert.False(next.IsCompleted);
        Time.Advance(TimeSpan.FromMilliseconds(1));
        await next.WaitAsync(TimeSpan.FromSeconds(10));

        // A lane with the whole store charges what was held, so no one need wait at all.
        var (whole, alone) = (new HeavyLane(percent: 100, Time), new Pace(perSecond: 1000, Time));
        for (var hold = 0; hold < 3; hold++)
        {
            await whole.Enter(alone, default).WaitAsync(TimeSpan.Zero);
            Time.Advance(longHold);
            whole.Leave(alone, longHold);
        }
    }

    [Fact]
    public async Task Of_those_waiting_for_the_heavy_lane_the_one_that_held_the_store_least_lately_goes_first()
    {
        var lane = new HeavyLane(percent: 100, Time);
        var (hog, player, quitter) = (new Pace(1000, Time), new Pace(1000, Time), new Pace(1000, Time));
        void Ran(Pace sender)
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

    [Fact]
    public async Task A_read_stops_at_its_ration_of_rows()
    {
        await Server.Set("open/list", Enumerable.Range(1, 5).ToArray());
        Assert.Equal(5, (await Server.Run(tree => tree.Rationed(5).Read("open/list"))).Children.Count);
        await Fails(CloudError.InvalidArgument, Server.Run(tree => tree.Rationed(4).Read("open/list")));
    }

    [Theory]
    [InlineData(TreeLimits.BatchLeaves + 1, 1)]
    [InlineData(260, TreeLimits.TextLength)]
    public async Task A_function_reads_on_the_batchs_ration_even_what_it_does_not_answer(int leaves, int length)
    {
        var text = new string('x', length);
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
