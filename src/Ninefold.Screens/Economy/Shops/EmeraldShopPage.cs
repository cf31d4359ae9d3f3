/*
 * Shows the trade of diamonds for emeralds in a side panel and the week's goods in a grid. Both
 * use the same item card and buy button, and the shop carries out the trades. The order of the
 * rows is fixed when the page is made, so a row that sells out keeps its place.
 */
namespace Ninefold.Screens.Economy;

/// <summary>The week's goods for emeralds, and emeralds for diamonds.</summary>
internal sealed class EmeraldShopPage(EmeraldShop shop) : GameScreen
{
    // Sorted once, so that no card moves from under the pointer.
    private readonly int[] rows = [.. shop.OpenRowsFirst];

    protected override Widget Build() => Page(
        ShopLabel.EmeraldShop,
        Place.Festival,
        Row(
            Panel(
                Spacer(),
                Picture(Item.Emeralds, 170).Bob(),
                Text(Texts[ShopLabel.RestockedWeekly]).Centered(),
                Spacer(),
                Nav.ItemCard(
                    EmeraldShop.EmeraldTrade.Goods,
                    Nav.BuyButton(EmeraldShop.EmeraldTrade.Price, shop.BuyEmeralds)).Height(220)).Width(270),
            GridView(rows, ShopParts.CardHeight, Offer, columns: 4).Grow()),
        [Item.Emeralds, Item.Diamonds]);

    /// <summary>
    /// The argument is the shop's own row number, not the card's position in the grid.
    /// </summary>
    private FlexWidget Offer(int row)
    {
        var (goods, price) = shop.TradeOf(row);
        var buy = shop.Left(row) == 0 ? Nav.SoldOut() : Nav.BuyButton(price, () => shop.Buy(row));
        return Nav.ItemCard(goods, buy, $"{shop.Left(row)}/{EmeraldShop.CapOf(row)}");
    }
}
