/*
 * Sells the trades of one currency, either diamonds or tickets, and lets a held button buy
 * repeatedly. Buy tells a tap from a hold by whether the pointer is pressed. The first purchase of
 * a hold starts a watch on every frame, which ends the hold and clears its state on release or
 * when another screen comes on top.
 */
namespace Ninefold.Screens.Economy;

/// <summary>The offers for one currency. A button buys once when tapped, and again and again while held.</summary>
internal sealed class DiamondShelf(Navigator nav, Item currency) : Shelf(
    nav,
    currency == Item.Diamonds ? ShopLabel.DiamondShop : ShopLabel.TicketShop,
    ItemArt.Of(currency),
    Item.UnderworldTickets,
    Item.Diamonds)
{
    private const float HoldDelay = 0.5f;
    private const float HoldInterval = 0.05f;
    private const float TallCardHeight = 286;
    private const int FewestColumns = 3;
    private const int MostColumns = 5;

    private IDisposable? releaseWatch;
    /// <summary>
    /// Set by the first refused purchase, it stops the repeats that follow until the hold ends.
    /// </summary>
    private bool isHoldRefused;

    public override Place Place => Place.Market;

    private DiamondShop Shop => Rules.DiamondShop;

    private bool IsPressing => Nav.Ui.Input.IsPressing;

    public override Widget Build()
    {
        var offers = currency == Item.Diamonds ? Shop.ForDiamonds : Shop.ForTickets;
        // More than 10 offers get three rows of small cards; up to 10 get two rows of tall ones.
        var (rows, height, tile) = offers.Count > 2 * MostColumns
            ? (3, ShopParts.CardHeight, ShopParts.SmallTile)
            : (2, TallCardHeight, ShopParts.LargeTile);
        // Rounds up, then keeps within 3 to 5: 12 offers in 3 rows make 4 columns, while 4 offers
        // in 2 rows make 2, raised to 3.
        var columns = Math.Clamp((offers.Count + rows - 1) / rows, FewestColumns, MostColumns);
        return Column(
            GridView(offers, height, trade => Offer(trade, tile), columns).Grow(),
            Outlined(Texts[ShopLabel.HoldHint], 16).Centered()).Gap(4);
    }

    // These offers are written out whole: "200,000", not "200K".
    private FlexWidget Offer(Trade trade, float tile) => Nav.ItemCard(
        trade.Goods,
        Nav.BuyButton(trade.Price, () => Buy(trade)).Repeating(HoldDelay, HoldInterval),
        tile: tile,
        amounts: (_, amount) => Amounts.Grouped(amount));

    private bool Buy(Trade trade)
    {
        if (!IsPressing) return Shop.Buy(trade);
        if (isHoldRefused) return false;

        // Watched from outside the page, which may be covered or closed before the button is let go.
        releaseWatch ??= Player.Scheduler.EveryFrame(EndHoldOnRelease);
        isHoldRefused = !Shop.BuyHeld(trade);
        return !isHoldRefused;
    }

    private void EndHoldOnRelease()
    {
        // The hold goes on only while both conditions are true.
        if (IsPressing && Nav.Screens.Top is HubPage) return;
        Shop.EndHold();
        releaseWatch?.Dispose();
        (releaseWatch, isHoldRefused) = (null, false);
    }
}
