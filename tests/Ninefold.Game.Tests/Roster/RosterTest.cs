/*
 * Gives the roster tests a player with chosen heroes and items who already stands on the home
 * screen, and short ways to read that player's heroes and public data.
 */
using Ninefold.Cloud;

namespace Ninefold.Game.Tests.Roster;

/// <summary>Short ways to a player with certain heroes, and to what others see of them.</summary>
public abstract class RosterTest : ServerTest
{
    protected static HeroSetup[] Crowd(int count) => [.. Enumerable.Repeat(new HeroSetup(Kind: 1), count)];

    /// <summary>
    /// An empty slot gives null here, so a test that uses a missing hero fails at that point.
    /// </summary>
    protected static OwnedHero Hero(TestPlayer player, int slot = 0) => player.Player.Heroes[slot]!;

    protected static void Click(TestPlayer player, params string[] labels)
    {
        foreach (var label in labels) player.Ui.Click(label);
    }

    /// <summary>The totals that a counter is told from now on.</summary>
    protected static Dictionary<T, long> Listen<T>(Counter<T> counter)
        where T : struct, Enum
    {
        var totals = new Dictionary<T, long>();
        // A kind that was never counted has no entry, so indexing it throws instead of giving 0.
        counter.Added += (kind, amount) => totals[kind] = totals.GetValueOrDefault(kind) + amount;
        return totals;
    }

    protected TestPlayer Join(int level, HeroSetup[] heroes, params (Item Item, long Amount)[] items)
    {
        var setup = new PlayerSetup { Level = level, Heroes = heroes, Record = { ["tutsy/artitut"] = 1 } };
        foreach (var (item, amount) in items) setup.Items[item] = amount;
        var player = Server.Join(setup);
        player.GoHome();
        return player;
    }

    /// <summary>
    /// The default for a missing value is one no test expects, so an absent entry cannot pass for a
    /// published 0 or -1.
    /// </summary>
    protected long Published(TestPlayer player, string path) => Public(player)[path].AsLong(long.MinValue);

    protected Snapshot Public(TestPlayer player) => Server[player.Player.Key.PublicPath];
}
