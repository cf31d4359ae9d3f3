/*
 * Builds the pack page as one three-column grid under a headline, and beside the headline a button
 * that shows the featured hero. PackShelf makes the cards and their purchase buttons.
 */
namespace Ninefold.Screens.Economy;

/// <summary>The goods packs that are still on sale, between the free pack and the offers for diamonds.</summary>
internal sealed class OfferShelf(Navigator nav)
    : PackShelf(nav, PackLabel.Offers, Icons.Of(Emblem.Packs), Item.Diamonds)
{
    public override Widget Build()
    {
        var featured = new HeroReward(Rules.Packs.FeaturedHero);
        // The order here is the order on the page. A pack that goes off sale drops out, while a
        // one-time offer stays once taken, with a disabled button.
        Widget[] cards =
        [
            OneTimeCard(OneTimeOffer.Free),
            .. Product.Of(ProductKind.Pack).Where(Rules.Checkout.IsOnSale).Select(pack => ProductCard(pack)),
            OneTimeCard(OneTimeOffer.Exotic),
            OneTimeCard(OneTimeOffer.UltraExotic),
        ];
        return Column(
            Row(
                Headline().Grow(),
                Button(Texts[PackLabel.FeaturedHero], () => Nav.Show(featured), icon: Icons.Of(Icon.Eye)).Height(48)),
            GridView(cards, PackHeight, card => card, columns: 3).Grow());
    }
}
