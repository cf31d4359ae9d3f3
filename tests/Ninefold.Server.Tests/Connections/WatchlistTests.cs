/*
 * Checks, on a clock moved by hand, that a Watchlist holds back its stale watches while a wait
 * runs and then calls its nudge callback once.
 */
using Microsoft.Extensions.Time.Testing;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests.Connections;

public sealed class WatchlistTests
{
    [Fact]
    public void Deferred_stale_watches_are_left_unread_unheard_and_nudged_for_once_the_wait_is_over()
    {
        var (everyone, time, nudges) = (new WatchTree(mostPerAccount: 256), new FakeTimeProvider(), 0);
        using var watchlist = new Watchlist(everyone, () => nudges++, mostWatches: 128, time);
        watchlist.Apply(new Operation(OperationKind.Listen, "globalchat") { Listener = 1 });
        // A new watch is stale from the start; taking it here leaves nothing to take before the
        // wait begins.
        Assert.Single(watchlist.TakeStale());

        watchlist.Hush();
        watchlist.Defer(TimeSpan.FromSeconds(2));
        everyone.Touch(TreePath.Parse("globalchat/a"));
        watchlist.Resume();
        everyone.Touch(TreePath.Parse("globalchat/b"));
        Assert.Empty(watchlist.TakeStale());
        time.Advance(TimeSpan.FromSeconds(1.9));
        // After 1.9 of the 2 seconds neither touch has nudged, whether made before or after
        // Resume.
        Assert.Equal(0, nudges);

        time.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(1, nudges);
        Assert.Single(watchlist.TakeStale());
    }
}
