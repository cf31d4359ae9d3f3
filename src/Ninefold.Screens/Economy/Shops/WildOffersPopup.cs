namespace Ninefold.Screens.Economy;

/// <summary>A row of capped offers, priced in slimaN.</summary>
public sealed class WildOffersPopup(WildOffers shop) : GamePopup
{
    private const string Currency = "slimaN";

    protected override Widget Build() => PopupFrame(
        Texts[ShopLabel.WildOffers],
        Close,
        Pill(Outlined($"{shop.Sliman} {Currency}")).Centered(),
        Grid(3, shop.Offers.Select(Offer))).Width(760);

    private FlexWidget Offer(WildOffer offer, int index) => (shop.Left(index) <= 0
            ? Nav.ItemCard(offer.Goods, Nav.SoldOut())
            : Nav.ItemCard(
                offer.Goods,
                Button($"{offer.Cost} {Currency}", () => PlayIf(shop.Take(index), Sfx.Purchase), ButtonRole.Main),
                $"{shop.Left(index)}/{offer.Cap}"))
        .Height(ShopParts.CardHeight);
}
