/*
 * Sells goods from two lists, one priced in diamonds and one in tickets, with amounts and scroll
 * prices that follow the player's shop tier. A single purchase goes through Buy, while a held
 * button calls BuyHeld again and again and must finish with EndHold. Between those calls the shop
 * remembers which two items are moving and how much has been spent, so that both balances are
 * saved and the spending reported once for the whole hold.
 */
namespace Ninefold.Game.Economy;

/// <summary>Goods for diamonds or tickets, with no limit. Scrolls get cheaper as the player's level rises.</summary>
public sealed class DiamondShop(Player player)
{
    private static readonly Dictionary<Item, int[]> ScrollPrices = DataFile.Rows("Economy/Shops/ScrollPrices")
        .ToDictionary(row => row.Enum<Item>("Scroll"), row => row.Ints("DiamondsByTier"));

    /// <summary>
    /// Null when no hold is running. Otherwise its goods are those of the latest purchase and its
    /// price is the sum of the hold so far: three purchases at 2000 diamonds leave 6000 here.
    /// </summary>
    private Trade? held;

    public IReadOnlyList<Trade> ForDiamonds => Unlocked(
    [
        new(new(Item.Firestones, 50_000 * player.ShopTier), Diamonds(2000)),
        new(new(Item.EvolveGems, 2000 * player.ShopTier), Diamonds(2000)),
        .. Items.Scrolls.Select(scroll => new Trade(new(scroll, 1), Diamonds(PriceOf(scroll)))),
        new(new(Item.AncientScroll, 1), Diamonds(10_000)),
        new(new(Item.Energy, 100), Diamonds(15_000)),
    ]);

    public IReadOnlyList<Trade> ForTickets => Unlocked(
    [
        new(new(Item.Diamonds, 10_000), Tickets(10)),
        new(new(Item.Firestones, 200_000 * player.ShopTier), Tickets(15)),
        new(new(Item.EvolveGems, 8000 * player.ShopTier), Tickets(15)),
        .. Items.Scrolls.Select(ScrollBundle),
        new(new(Item.AncientScroll, 2), Tickets(9)),
        new(new(Item.Energy, 160), Tickets(15)),
    ]);

    public bool Buy(Trade trade)
    {
        var isBought = BuyHeld(trade);
        EndHold();
        return isBought;
    }

    /// <summary>One purchase of a held button. Nothing is written or reported until <see cref="EndHold"/>.</summary>
    public bool BuyHeld(Trade trade)
    {
        var (goods, price) = trade;
        // A hold covers one pair of items, so a change of either settles the earlier purchases
        // first. With nothing held the comparison also differs, and EndHold returns at once.
        if (held?.Goods.Item != goods.Item || held?.Price.Item != price.Item) EndHold();
        // Trades compare by value against lists built for the current level and tier, so one whose
        // amount or price no longer matches is refused.
        if (!ForDiamonds.Concat(ForTickets).Contains(trade) || !player.Inventory.Require(price))
        {
            EndHold();
            return false;
        }

        player.Inventory.AddUnsaved(price.Item, -price.Amount);
        player.Inventory.AddUnsaved(goods.Item, goods.Amount);
        held = trade with { Price = price with { Amount = price.Amount + (held?.Price.Amount ?? 0) } };
        player.Reports.Tutorial.Add(TutorialGoal.BuyFromShop);
        return true;
    }

    public void EndHold()
    {
        if (held is not var (goods, spent)) return;
        // Cleared before saving, so a second call finds nothing to settle or report.
        held = null;
        player.Inventory.Save(spent.Item);
        player.Inventory.Save(goods.Item);
        player.Inventory.ReportSpent(spent.Item, spent.Amount);
    }

    private static Reward Diamonds(int amount) => new(Item.Diamonds, amount);

    private static Reward Tickets(int amount) => new(Item.UnderworldTickets, amount);

    private static int LevelFor(Item item) => item switch
    {
        Item.FireScroll or Item.AncientScroll or Item.Energy => 75,
        Item.MoltenScroll => 150,
        Item.GoldenScroll or Item.DarkIceScroll => 250,
        _ => 0,
    };

    private Trade[] Unlocked(Trade[] trades) =>
        Array.FindAll(trades, trade => player.Level >= LevelFor(trade.Goods.Item));

    private int PriceOf(Item scroll) => ScrollPrices[scroll][player.ShopTier - 1];

    // A ticket is worth a thousand diamonds, and a bundle has one scroll in ten for free.
    private Trade ScrollBundle(Item scroll)
    {
        // At 1000 diamonds a scroll, the three cheaper kinds give 110 scrolls for 100 tickets and
        // the others 11 for 10. Integer division drops any fraction of a ticket.
        var paidFor = scroll is Item.WindScroll or Item.NatureScroll or Item.WaterScroll ? 100 : 10;
        return new Trade(new(scroll, paidFor * 11 / 10), Tickets(PriceOf(scroll) * paidFor / 1000));
    }
}
