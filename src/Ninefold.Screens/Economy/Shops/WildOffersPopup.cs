/*
 * Lays out one column per offer, with the trade-in card above and the purchase card below, and the
 * row names in a column at the left. Both cards come from Card and differ in button and stock tag.
 * Each button passes the offer's index to the shop, which carries out the trade and tells by its
 * result whether the sound plays.
 */
namespace Ninefold.Screens.Economy;

/// <summary>Wild pieces of each grade traded in for slimaN above, and bought with it below, a few each visit.</summary>
public sealed class WildOffersPopup(WildOffers shop) : GamePopup
{
    private const string Currency = "slimaN";
    private const float CardHeight = 214;

    protected override Widget Build() => PopupFrame(
        Texts[ShopLabel.WildOffers],
        Close,
        Pill(Outlined($"{shop.Sliman} {Currency}")).Centered(),
        Row(
            [
                Column(RowName(ShopLabel.WildTradeIn), RowName(ShopLabel.WildBuy)).Gap(8).Width(130),
                .. shop.Offers.Select((offer, index) => Column(TradeIn(offer, index), Offer(offer, index)).Gap(8).Grow()),
            ]).Gap(8)).Width(1180);

    /// <summary>
    /// Has the cards' height, so that each name stays level with its row.
    /// </summary>
    private Widget RowName(ShopLabel label) => Heading(Texts[label]).Centered().Height(CardHeight);

    private FlexWidget TradeIn(WildOffer offer, int index) => Card(
        offer,
        index,
        Button($"+{offer.Goods.Amount} {Currency}", () => PlayIf(shop.TradeIn(index), Sfx.Purchase))
            .Enabled(Player.Inventory.Has(offer.Goods)));

    /// <summary>
    /// A count of 0 or less shows as sold out, without a stock tag.
    /// </summary>
    private FlexWidget Offer(WildOffer offer, int index) => shop.Left(index) <= 0
        ? Card(offer, index, Nav.SoldOut())
        : Card(
            offer,
            index,
            Button($"{offer.Cost} {Currency}", () => PlayIf(shop.Buy(index), Sfx.Purchase), ButtonRole.Main),
            $"{shop.Left(index)}/{offer.Cap}");

    // The grade names the pieces, as the row's heading says what they are.
    private FlexWidget Card(WildOffer offer, int grade, Widget button, string? left = null)
    {
        var held = Player.Inventory[offer.Goods.Item];
        var owned = Caption(Texts.Format(CommonLabel.Owned, Amounts.Held(offer.Goods.Item, held)), 13)
            .OneLine().PunchOn(held);
        // Without a tag, the space holds its place so that the tiles of both rows line up.
        Widget shown = Column(
            RewardTile(offer.Goods, ShopParts.SmallTile),
            owned.Centered(),
            left is null ? Space(22) : Tag(left, Palette.Blue).Centered()).Gap(2).Hug();
        // The offer's index is read as its grade, so shop.Offers must stay in the order of
        // HeroGrade.
        return ShopParts.GoodsCard(Texts.GradeName((HeroGrade)grade), shown, button).Height(CardHeight);
    }
}
