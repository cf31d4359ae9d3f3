/*
 * Barters festival tokens for goods scaled to the player's tiers. The offers are rebuilt on each
 * read, so Take looks its offer up by position at the player's present level and pays out what
 * that list then holds.
 */
namespace Ninefold.Game.Economy;

/// <summary>Trades bundles of festival tokens for goods, for as long as the tokens last.</summary>
public sealed class ExchangeShop(Player player)
{
    /// <summary>
    /// Indexed by the reward kind, like the wild pieces it is paired with: kind 0 gives 5 pieces
    /// and kind 7 gives 4.
    /// </summary>
    private static readonly int[] WildPiecesByKind = [5, 6, 8, 10, 12, 15, 20, 4];

    public IReadOnlyList<Barter> Offers
    {
        get
        {
            var (shop, reward, kind) = (player.ShopTier, player.RewardTier, player.RewardKind);
            return
            [
                new(new(Item.Firestones, 250_000 * shop), [new(Item.Feathers, 3)]),
                new(new(Item.EvolveGems, 5000 * shop), [new(Item.Shells, 3)]),
                new(new(Item.HeroShards, 100 * shop), [new(Item.Acorns, 3)]),
                new(new(Item.AwakenOrbs, 500 * reward), [new(Item.Lanterns, 3)]),
                new(new(Item.Diamonds, 2500 * reward), [new(Item.Bells, 2)]),
                new(new(Item.Energy, 100), [new(Item.Masks, 2)]),
                new(new(Item.FuseCards, 40 * reward), [new(Item.Bells, 1), new(Item.Masks, 1)]),
                new(new(Items.Chests[kind], 2), [new(Item.Acorns, 2), new(Item.Bells, 1)]),
                new(new(Items.Scrolls[kind], 1), [new(Item.Lanterns, 2), new(Item.Masks, 1)]),
                new(new(Items.WildPieces[kind], WildPiecesByKind[kind]), [new(Item.Acorns, 2), new(Item.Lanterns, 2)]),
                new(new(Item.AncientScroll, reward), [new(Item.Feathers, 2), new(Item.Shells, 2), new(Item.Crowns, 1)]),
            ];
        }
    }

    public bool Take(int offer)
    {
        // An index outside the list, negative or too high, yields null and is refused.
        if (Offers.ElementAtOrDefault(offer) is not { } barter) return false;
        // Every token is tested before one is taken, so a player short of the second loses none of
        // the first.
        if (!barter.Price.All(player.Inventory.Require)) return false;
        foreach (var (token, amount) in barter.Price) player.Inventory.Add(token, -amount);
        player.Grant(barter.Goods);
        return true;
    }
}

/// <summary>
/// The price is paid in full, not as a choice of tokens. List each token once, since Take tests
/// each entry against the balance by itself.
/// </summary>
public sealed record Barter(Reward Goods, IReadOnlyList<Reward> Price);
