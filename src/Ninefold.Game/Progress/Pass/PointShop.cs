/*
 * Sells a fixed list of goods for the points that BattlePass.AddTokens pays out. An offer is its
 * index in Stock, which sets both price and goods.
 */
namespace Ninefold.Game.Progress;

/// <summary>Where the points left over from a full battle pass are spent, without limit.</summary>
public sealed class PointShop(Player player)
{
    private static readonly (int Points, TieredReward Goods)[] Stock =
    [
        (500, new(Item.FuseCards, 100, Tier.Reward)),
        (200, new(Item.Diamonds, 3000, Tier.Reward)),
        (200, new(Item.AwakenOrbs, 1000, Tier.Reward)),
        (1000, new(Item.AncientScroll, 2)),
        (400, new(Item.HeroShards, 160, Tier.Reward)),
        (200, new(Item.Energy, 100)),
    ];

    public static int Count => Stock.Length;

    public static Reward PriceOf(int offer) => new(Item.BattlePassPoints, Stock[offer].Points);

    /// <summary>
    /// Worked out for the player at each call, while the price is the same for everyone.
    /// </summary>
    public Reward GoodsOf(int offer) => Stock[offer].Goods.For(player);

    public bool Buy(int offer)
    {
        // Pays first, so a purchase that cannot be afforded grants nothing.
        if (!player.Inventory.TrySpend(PriceOf(offer))) return false;
        player.Grant(GoodsOf(offer));
        return true;
    }
}
