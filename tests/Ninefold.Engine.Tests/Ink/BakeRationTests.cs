/*
 * Counts how many of ten bakes a ration grants, where null from Spend is a refusal: all ten before
 * the first Refill, and afterwards only what fits the frame's time.
 */
using Microsoft.Extensions.Time.Testing;
using Ninefold.Engine.Ink;

namespace Ninefold.Engine.Tests.Ink;

public class BakeRationTests
{
    [Fact]
    public void Once_frames_are_counted_each_bakes_only_until_its_time_is_spent()
    {
        var clock = new FakeTimeProvider { AutoAdvanceAmount = TimeSpan.FromMilliseconds(3) };
        var ration = new BakeRation(TimeSpan.FromMilliseconds(8), clock);
        int BakedOfTen() => Enumerable.Range(0, 10).Count(_ => ration.Spend(() => "picture") is not null);

        Assert.Equal(10, BakedOfTen());
        ration.Refill();
        // With steps of 3 ms, bakes start at 0, 3 and 6 ms; at 9 ms the 8 are spent. The next
        // Refill grants three again, so nothing is carried over.
        Assert.Equal(3, BakedOfTen());
        ration.Refill();
        Assert.Equal(3, BakedOfTen());
    }
}
