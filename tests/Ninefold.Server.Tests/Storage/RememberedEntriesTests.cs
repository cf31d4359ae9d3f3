using Ninefold.Server.Storage;

namespace Ninefold.Server.Tests.Storage;

/// <summary>What the SQLite session remembers of a leaf's range once something is stored below it.</summary>
public sealed class RememberedEntriesTests
{
    [Theory]
    [InlineData("v$users\u0001$uid\u0001")]
    [InlineData("rank/level")]
    public void A_prefix_stops_being_bare_once_a_key_below_it_is_put(string prefix)
    {
        var remembered = new RememberedEntries(100);
        var range = KeyRange.StartingWith(prefix);
        remembered.Scanned(range, limit: 2, []);
        Assert.True(remembered.TryScan(range, 2, out _));

        remembered.Put(prefix + "$" + new string('k', 190) + "\u0001", "1");

        Assert.False(remembered.TryScan(range, 2, out _));
    }

    [Fact]
    public void Only_a_range_known_to_hold_nothing_is_known_empty()
    {
        var remembered = new RememberedEntries(100);
        var (absent, stored, bare) = ("a\u0001", "b\u0001", "c\u0001");
        remembered.Found(absent, null);
        remembered.Found(stored, "1");
        remembered.Scanned(KeyRange.StartingWith(bare), limit: 2, []);

        Assert.True(remembered.IsKnownEmpty(KeyRange.Only(absent)));
        Assert.False(remembered.IsKnownEmpty(KeyRange.Only(stored)));
        Assert.False(remembered.IsKnownEmpty(KeyRange.StartingWith(absent)));
        Assert.True(remembered.IsKnownEmpty(KeyRange.StartingWith(bare)));
        Assert.False(remembered.IsKnownEmpty(KeyRange.Only("d\u0001")));

        remembered.Put(bare + "$x\u0001", "2");
        Assert.False(remembered.IsKnownEmpty(KeyRange.StartingWith(bare)));
    }
}
