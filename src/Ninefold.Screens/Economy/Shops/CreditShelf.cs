/*
 * Offers products for credits, with the cards of PackShelf but a purchase path of its own. The
 * price button opens a confirmation, and only its consent calls the credit shop.
 */
namespace Ninefold.Screens.Economy;

/// <summary>The packs that are still on sale, priced in credits.</summary>
internal sealed class CreditShelf(Navigator nav)
    : PackShelf(nav, ShopLabel.CreditShop, ItemArt.Of(Item.Credits), Item.Credits)
{
    public override bool IsShown => Rules.CreditShop.IsShown;

    /// <summary>
    /// Offers are numbered before they are filtered, because CreditShop.Buy takes the index in the
    /// full list. If offer 0 is off sale, the first card shown still buys index 1.
    /// </summary>
    public override Widget Build() => GridView(
        CreditShop.Offers.Index().Where(offer => Rules.Checkout.IsOnSale(offer.Item.Product)).ToList(),
        PackHeight,
        offer => Offer(offer.Index, offer.Item.Product, offer.Item.Price),
        columns: 3);

    /// <summary>
    /// A product with a hero shows the button to choose one where others show gifts.
    /// </summary>
    private FlexWidget Offer(int index, Product product, Reward price) => PackCard(
        product.Name,
        Rules.Checkout.ContentsOf(product),
        PriceButton(price, () => Confirm(index, product, price), affordable: Player.Inventory.Has(price)),
        WarPacks.HasHero(product) ? ChooseHeroButton(product).Centered() : Gifts(product),
        Rules.Checkout.Left(product));

    private void Confirm(int index, Product product, Reward price) =>
        Nav.Open(new ConfirmPopup(
            Texts, Texts[PackLabel.SpendCredits], async () => PlayIf(await Rules.CreditShop.Buy(index), Sfx.Purchase))
        {
            Title = Texts[product.Name],
            Subject = () => RewardRow(Rules.Checkout.ContentsOf(product), 80).Centered(),
            Price = price,
        });
}
