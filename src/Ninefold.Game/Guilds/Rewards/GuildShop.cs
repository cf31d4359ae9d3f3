namespace Ninefold.Game.Guilds;

/// <summary>Goods for guild stones, with no limit. With the level, some grow and the wild pieces get cheaper.</summary>
public sealed class GuildShop(Player player)
{
    private const int FullWildPrice = 3000;
    private const int WildDiscountPerTier = 600;

    public IReadOnlyList<GuildOffer> Offers =>
    [
        new(new(Item.AwakenOrbs, 500 * player.ShopTier), 3000),
        new(new(Item.FuseCards, 20 * player.ShopTier), 6000),
        new(new(Item.RaidGems, 2000), 7500),
        new(new(Item.UnderworldTickets, 10), 15_000),
        new(new(Item.AncientScroll, 1), 4500),
        .. Items.WildPieces.Select(WildOffer),
    ];

    public bool Buy(int index)
    {
        if (Offers.ElementAtOrDefault(index) is not { } offer || !player.Inventory.TrySpend(offer.Price)) return false;
        player.Grant(offer.Goods);
        player.Reports.Tutorial.Add(TutorialGoal.BuyFromShop);
        return true;
    }

    // The two highest grades begin to fall in price one and two tiers later.
    private GuildOffer WildOffer(Item piece)
    {
        var (amount, lastFullPriceTier) = piece switch
        {
            Item.UltraExoticWild => (1, 3),
            Item.ExoticWild => (10, 2),
            _ => (10, 1),
        };
        var discount = Math.Max(0, player.RewardTier - lastFullPriceTier) * WildDiscountPerTier;
        return new GuildOffer(new Reward(piece, amount), FullWildPrice - discount);
    }
}

public sealed record GuildOffer(Reward Goods, int Stones)
{
    public Reward Price => new(Item.GuildStones, Stones);
}
