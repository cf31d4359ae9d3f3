/*
 * Sells a fixed stock for emeralds, listing it twice: the first rows at the plain price, and the
 * same goods again at double price with a higher cap. A purchase checks the row's remaining count,
 * spends, grants and then counts, and ResetWeek clears the counts. Emeralds themselves are bought
 * for diamonds without a cap.
 */
namespace Ninefold.Game.Economy;

/// <summary>Eight goods for emeralds: three times a week each, and five more times at twice the price.</summary>
public sealed class EmeraldShop(Player player)
{
    private static readonly (TieredReward Goods, int Price)[] Stock =
    [
        (new(Item.Firestones, 1_000_000, Tier.Shop), 250),
        (new(Item.EvolveGems, 20_000, Tier.Shop), 250),
        (new(Item.HeroShards, 200, Tier.Shop), 500),
        (new(Item.AncientScroll, 2), 400),
        (new(Item.FuseCards, 100, Tier.Shop), 1000),
        (new(Item.Energy, 300), 500),
        (new(Item.AwakenOrbs, 2000, Tier.Reward), 500),
        (new(Item.RaidGems, 500), 500),
    ];

    /// <summary>
    /// One cell per row: the first key holds rows 0 to 7 and the second rows 8 to 15. Reordering
    /// the stock would attach stored counts to other goods.
    /// </summary>
    private readonly StoredCells<int> bought = new(
        from key in (string[])["extremectr", "extremectr2"]
        from cell in Enumerable.Range(0, Stock.Length)
        select player.Record.Int($"{key}/{cell}"));

    public static Trade EmeraldTrade { get; } = new(new(Item.Emeralds, 500), new(Item.Diamonds, 20_000));

    /// <summary>
    /// False sorts before true and the sort is stable, so sold-out rows sink to the end and the
    /// rest keep their order.
    /// </summary>
    public IEnumerable<int> OpenRowsFirst => Enumerable.Range(0, bought.Count).OrderBy(row => Left(row) == 0);

    public static int CapOf(int row) => row < Stock.Length ? 3 : 5;

    public int Left(int row) => Math.Max(0, CapOf(row) - bought[row]);

    public Trade TradeOf(int row)
    {
        // Row 10 wraps to entry 2, the hero shards, at 1000 emeralds instead of 500.
        var (goods, price) = Stock[row % Stock.Length];
        return new Trade(goods.For(player), new(Item.Emeralds, row < Stock.Length ? price : price * 2));
    }

    public bool Buy(int row)
    {
        if (row < 0 || row >= bought.Count || Left(row) == 0 || !Make(TradeOf(row))) return false;
        bought[row]++;
        return true;
    }

    public bool BuyEmeralds() => Make(EmeraldTrade);

    public void ResetWeek()
    {
        for (var row = 0; row < bought.Count; row++)
        {
            if (bought[row] > 0) bought[row] = 0;
        }
    }

    private bool Make(Trade trade)
    {
        if (!player.Inventory.TrySpend(trade.Price)) return false;
        player.Grant(trade.Goods);
        return true;
    }
}
