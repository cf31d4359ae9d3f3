/*
 * Lists barters, each trading one or more items for goods, in two columns with the tokens held as
 * the last cell.
 */
namespace Ninefold.Screens.Economy;

/// <summary>The festival tokens held, and what each bundle of them brings.</summary>
internal sealed class ExchangeShopPage(ExchangeShop shop) : GameScreen
{
    protected override Widget Build() => Page(
        ShopLabel.ExchangeShop,
        Place.Festival,
        Grid(2, shop.Offers.Select(Offer).Append(Tokens())).Gap(8));

    private FlexWidget Tokens() => Inset(
        Caption(Texts[ShopLabel.TokenHint], 15).Centered(),
        RewardRow(Held([.. Items.ExchangeItems]), 58).Centered())
        .Gap(2).Pad(6).Height(96);

    /// <summary>
    /// The offer is its place in shop.Offers, which Take expects. Missing items only make the
    /// button quiet; Take decides, and the sound follows its result.
    /// </summary>
    private FlexWidget Offer(Barter barter, int offer) => CardRow(
        Row(barter.Price.Select(Cost)).Gap(10).Justify(Align.Center).Grow(),
        Picture(Icon.ArrowRight, 34),
        RewardTile(barter.Goods),
        Button(
            Texts[ShopLabel.Exchange],
            () => PlayIf(shop.Take(offer), Sfx.Purchase),
            barter.Price.All(Player.Inventory.Has) ? ButtonRole.Main : ButtonRole.Quiet).Size(160, 52)).Height(96);

    /// <summary>
    /// Shows held over needed, such as 3/5, in red while the player has too few.
    /// </summary>
    private FlexWidget Cost(Reward price) => Column(
        Picture(price.Item, 52),
        Outlined($"{Player.Inventory[price.Item]}/{price.Amount}", 17).OneLine().Centered()
            .Color(Player.Inventory.Has(price) ? Palette.White : Palette.Red)).Gap(0).Hug();
}
