using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>The thirteen goods that guild stones buy, each at one click.</summary>
internal sealed class GuildShopPage(GuildShop shop) : GameScreen
{
    protected override Widget Build()
    {
        var shelves = shop.Offers.Index().ToLookup(offer => Items.WildPieces.Contains(offer.Item.Goods.Item));
        return Page(
            GuildLabel.Shop,
            Place.Market,
            Panel(Shelf(shelves[false], tile: 120).Grow(), Shelf(shelves[true], tile: 88).Height(270)).Gap(14),
            [Item.GuildStones]);
    }

    private FlexWidget Shelf(IEnumerable<(int Index, GuildOffer Offer)> offers, float tile) =>
        Row(offers.Select(good => OfferCard(
            Texts.ItemName(good.Offer.Goods.Item),
            RewardTile(good.Offer.Goods, tile),
            PriceButton(
                good.Offer.Price,
                () => Buy(good.Index, good.Offer.Goods),
                affordable: Player.Inventory.Has(good.Offer.Price)).Pad(4, 3, 4, 8).Named($"Buy {good.Offer.Goods.Item}"))
            .Pad(8, 10).Width(120).Grow().Fill())).Gap(8);

    private void Buy(int index, Reward goods)
    {
        if (!shop.Buy(index)) return;
        Play(Sfx.Purchase);
        Player.Notices.Toast($"{Texts.ItemName(goods.Item)} +{goods.Amount:N0}");
    }
}
