/*
 * Shows the currency products in a grid of four columns, each sold through the inherited
 * StoreButton.
 */
namespace Ninefold.Screens.Economy;

/// <summary>The packages of diamonds and of tickets.</summary>
internal sealed class TreasuryShelf(Navigator nav)
    : PackShelf(nav, PackLabel.Treasury, OfferArt.Diamonds(2), Item.UnderworldTickets, Item.Diamonds)
{
    public override Widget Build() => Grid(4, Product.Of(ProductKind.Currency).Select(Package)).Gap(10);

    /// <summary>
    /// The size is the product's place in the list, from 0, and picks the diamond picture.
    /// </summary>
    private FlexWidget Package(Product product, int size)
    {
        // Single throws unless the product brings exactly one kind of goods.
        var goods = product.GoodsFor(Player).Single();
        var picture = goods.Item == Item.Diamonds ? OfferArt.Diamonds(size) : ItemArt.Of(goods.Item);
        var contents = Column(Picture(picture, 124), Price(goods).Centered()).Gap(0).Hug();
        return OfferCard(Texts[product.Name], contents, StoreButton(product)).Height(305);
    }
}
