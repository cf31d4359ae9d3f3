using Ninefold.Game.Guilds;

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

    private FlexWidget Offer(GuildOffer offer, int index) => OfferCard(
        Texts.ItemName(offer.Goods.Item),
        RewardTile(offer.Goods, 74),
        PriceButton(offer.Price, () => Buy(index, offer.Goods), affordable: Player.Inventory.Has(offer.Price)))
        .Gap(2).Pad(12, 6).Height(200);

    private void Buy(int index, Reward goods)
    {
        if (!shop.Buy(index)) return;
        Play(Sfx.Purchase);
        Player.Notices.Toast($"{Texts.ItemName(goods.Item)} +{goods.Amount:N0}");
    }
}
