/*
 * Gives the record key of each item's balance from a single table. Inventory loads balances by
 * these keys, and GiftCodes reuses some of them as names in gift entries, so changing a string
 * loses touch with saved balances and can also break gift codes. Of throws for an item that has no
 * entry.
 */
namespace Ninefold.Game.Economy;

/// <summary>Where each balance is kept in the player's record.</summary>
public static class ItemKeys
{
    /// <summary>
    /// Family keys carry a position, so reordering a list in Items would swap saved balances.
    /// Chests count from 1 and the rest from 0.
    /// </summary>
    private static readonly Dictionary<Item, string> Keys = new(
    [
        new(Item.Diamonds, "diamonds"),
        new(Item.Firestones, "firestone"),
        new(Item.EvolveGems, "evolvegems"),
        new(Item.HeroShards, "heroshards"),
        new(Item.AncientScroll, "ancientscroll"),
        new(Item.UnderworldTickets, "uwtickets"),
        new(Item.Energy, "raidenergy"),
        new(Item.RaidGems, "raidgems"),
        new(Item.FuseCards, "fusecards"),
        new(Item.AwakenOrbs, "awakenorbs"),
        new(Item.BattlePassPoints, "bppoints"),
        new(Item.BattlePassTokens, "bptokens"),
        new(Item.GuildStones, "guildstones"),
        new(Item.Emeralds, "emeralds"),
        new(Item.QuickIdleTickets, "quickidle"),
        new(Item.Experience, "exp"),
        new(Item.RouletteKeys, "rkeys"),
        .. ByKind(Items.Scrolls, kind => $"scrolls/{kind}"),
        .. ByKind(Items.Chests, kind => $"chest{kind + 1}"),
        .. ByKind(Items.WildPieces, kind => $"wild/{kind}"),
        .. ByKind(Items.ExchangeKeys, kind => $"keysex/{kind}"),
        .. ByKind(Items.ExchangeItems, kind => $"exchangeitem/{kind}"),
    ]);

    /// <summary>Credits and fire orbs have no key: the server holds them.</summary>
    public static string Of(Item item) => Keys[item];

    /// <summary>
    /// The second lambda argument is the zero-based position: GoldKeys, third in its list, gets
    /// "keysex/2".
    /// </summary>
    private static IEnumerable<KeyValuePair<Item, string>> ByKind(IEnumerable<Item> family, Func<int, string> key) =>
        family.Select((item, kind) => KeyValuePair.Create(item, key(kind)));
}
