/*
 * Lays out the guild shop's offers in a grid, with the guild stone balance on the page's top line.
 */
using Ninefold.Game.Guilds;
using Ninefold.Screens.Economy;

namespace Ninefold.Screens.Guilds;

/// <summary>The thirteen goods that guild stones buy, each at one click.</summary>
internal sealed class GuildShopPage(GuildShop shop) : GameScreen
{
    private const int Columns = 5;

    protected override Widget Build() => Page(
        GuildLabel.Shop,
        Place.Market,
        Grid(Columns, shop.Offers.Select(Offer)).Gap(10),
        [Item.GuildStones]);

    /// <summary>
    /// Buy takes the offer's position, so the cards must come from Offers unfiltered and in their
    /// own order.
    /// </summary>
    private FlexWidget Offer(GuildOffer offer, int index) =>
        Nav.ItemCard(offer.Goods, Nav.BuyButton(offer.Price, () => shop.Buy(index))).Height(200);
}
