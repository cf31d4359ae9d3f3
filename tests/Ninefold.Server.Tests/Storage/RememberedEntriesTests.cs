/*
 * Tries RememberedEntries on its own, without a store. What a scan or a read left there has to go
 * as soon as a later Put contradicts it or the values outgrow the bound.
 */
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
        // An empty result is worth remembering too: it says that the range is bare, so the next
        // line can answer from it.
        remembered.Scanned(range, limit: 2, []);
        Assert.True(remembered.TryScan(range, 2, out _));

        remembered.Put(prefix + "$" + new string('k', 190) + "\u0001", "1");

        Assert.False(remembered.TryScan(range, 2, out _));
    }

    [Fact]
    public void Values_past_the_bound_are_forgotten_as_they_come_not_only_between_transactions()
    {
        // Only the values count here: twice five characters just fill the bound of 10, so "a"
        // stays. One more makes 11, and everything goes, the newcomer included.
        var remembered = new RememberedEntries(100, mostCharacters: 10);
        remembered.Found("a", "12345");
        remembered.Put("b", "12345");
        Assert.True(remembered.TryGet("a", out _));

        remembered.Found("c", "1");

        Assert.False(remembered.TryGet("a", out _));
        Assert.False(remembered.TryGet("c", out _));
        // After the clearing there is room again, so new values are kept.
        remembered.Put("d", "1");
        Assert.True(remembered.TryGet("d", out var value));
        Assert.Equal("1", value);
    }
}
