/*
 * Sets out the orb shop's offers in a single row beneath a large orb, with as many columns as
 * offers.
 */
namespace Ninefold.Screens.Economy;

/// <summary>The five goods that fire orbs buy.</summary>
internal sealed class FireOrbShopPage(FireOrbShop shop) : GameScreen
{
    protected override Widget Build() => Page(
        ShopLabel.FireOrbShop,
        Place.Forge,
        Column(
            Stack(Glow(Palette.Orange).Size(300, 240), Picture(Item.FireOrbs, 190).Bob()).Grow(),
            Outlined(Texts[ShopLabel.OrbHint]).Centered(),
            Grid(FireOrbShop.Offers.Count, FireOrbShop.Offers.Select(Offer))),
        [Item.Credits, Item.FireOrbs]);

    /// <summary>
    /// FireOrbShop.Buy takes the index in Offers, so the list must be shown unfiltered and in
    /// order.
    /// </summary>
    private FlexWidget Offer(Trade trade, int index) =>
        Nav.ItemCard(trade.Goods, Nav.BuyButton(trade.Price, () => shop.Buy(index)), tile: ShopParts.LargeTile)
            .Height(270);
}
