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
