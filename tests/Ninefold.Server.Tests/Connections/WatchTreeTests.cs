/*
 * Checks that a WatchTree reports a change to the watches above and below the changed path, and
 * once to each until that watch is added again.
 */
using Ninefold.Cloud;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests.Connections;

public sealed class WatchTreeTests
{
    [Fact]
    public void A_change_touches_only_the_watches_that_were_read_since_they_last_went_stale()
    {
        var everyone = new WatchTree(mostPerAccount: 256);
        var touched = new List<int>();
        Watch[] watches =
        [
            .. new[] { "g1/level", "g1", "g1/level/a", "g1/power", "" }.Select((path, id) =>
                new Watch(id, TreePath.Parse(path), null, watch => touched.Add(watch.Id))),
        ];
        Array.ForEach(watches, everyone.Add);

        everyone.Touch(TreePath.Parse("g1/level/a/value"));
        everyone.Touch(TreePath.Parse("g1/level/b"));
        // Watch 3 lies beside the changed path. The second touch adds nothing, because 0, 1 and 4
        // are already stale.
        Assert.Equal([0, 1, 2, 4], touched.Order());

        // Read again, as a batch of its connection does; the one removed meanwhile is simply gone.
        touched.Clear();
        everyone.Add(watches[0]);
        everyone.Remove(watches[2]);
        everyone.Touch(TreePath.Parse("g1"));
        // Watch 0 was added again and 3 had not yet gone stale; 1 and 4 were not added again.
        Assert.Equal([0, 3], touched.Order());
    }
}
