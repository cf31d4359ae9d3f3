/*
 * Gives the pack shelves their common card and two ways to fill it: ProductCard for goods bought
 * through the checkout, and OneTimeCard for offers taken straight from the pack rules. A tap on
 * StoreButton runs Buy on the player's scheduler, which hands the checkout a StorePopup and plays
 * a sound if the purchase succeeds. Derived shelves may pass a picture of their own in place of
 * the gifts.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Economy;

/// <summary>A shelf of products, and the cards and buttons that they share.</summary>
internal abstract class PackShelf(Navigator nav, Enum label, InkDrawing sign, params Item[] balances)
    : Shelf(nav, label, sign, balances)
{
    protected const float PackHeight = 262;
    /// <summary>
    /// A product's value divided by this picks the gift picture, so a value of 10 asks for size 2.
    /// </summary>
    private const int ValuePerGiftSize = 5;

    protected static Widget Gifts(Product product) => Picture(OfferArt.Gifts(product.Value / ValuePerGiftSize));

    /// <summary>
    /// A left of null or 0 pins no tag, since neither is greater than 0. Six prizes or more shrink
    /// the tiles from 56 to 48 to fit the row.
    /// </summary>
    protected FlexWidget PackCard(
        PackLabel name,
        IReadOnlyList<Prize> contents,
        Widget buy,
        Widget picture,
        int? left = null,
        string? badge = null) =>
        Card(
                Outlined(Texts[name], 19).Centered().Height(28),
                Stack(Glow(0x99b99cff).Fill(), picture).Grow()
                    .Pin(left > 0 ? Tag(Texts.Format(PackLabel.Left, left), Palette.Blue) : null, Anchor.TopRight),
                Row(contents.Select(prize => RewardTile(prize, contents.Count > 5 ? 48 : 56)))
                    .Gap(3)
                    .Justify(Align.Center),
                buy.Height(48).Fill())
            .Gap(5)
            .Pad(8)
            .Pin(badge is null ? null : Tag(badge, Palette.Red), Anchor.TopLeft, 4, 40);

    protected FlexWidget ProductCard(Product product, Widget? picture = null) => PackCard(
        product.Name,
        Rules.Checkout.ContentsOf(product),
        StoreButton(product),
        picture ?? Gifts(product),
        Rules.Checkout.Left(product),
        Rules.Sale.Banner?.Badge);

    protected FlexWidget OneTimeCard(OneTimeOffer offer)
    {
        // The taken check comes first, so that a free offer already taken reads Claimed and not
        // Free. Only an offer with a price asks CanTake.
        var take = Rules.Packs.IsTaken(offer) ? Button(Texts[CommonLabel.Claimed], Take, enabled: false)
            : offer.Price.Amount == 0 ? Button(Texts[CommonLabel.Free], Take, ButtonRole.Positive)
            : PriceButton(offer.Price, Take).Enabled(Rules.Packs.CanTake(offer));
        var picture = offer.Price.Amount == 0 ? OfferArt.Gifts(1) : ItemArt.Of(offer.Goods[0].Item);
        return PackCard(offer.Name, [.. offer.Goods.Select(goods => (Prize)goods)], take, Picture(picture));

        void Take() => Rules.Packs.Take(offer);
    }

    protected FlexWidget StoreButton(Product product)
    {
        // Only exactly 0 counts as sold out; a null passes on to the buy button.
        if (Rules.Checkout.Left(product) == 0) return Nav.SoldOut();
        var isOpen = Rules.Checkout.IsOpen;
        var label = isOpen ? Texts[CommonLabel.Buy] : Texts[PackLabel.Unavailable];
        return Button(label, () => Player.Scheduler.Run(Buy(product)), ButtonRole.Main, isOpen);
    }

    protected FlexWidget ChooseHeroButton(Product pack) =>
        Button(Texts[PackLabel.ChooseHero], () => Nav.Open(new HeroChoicePopup(Rules.WarPacks, pack))).Height(44);

    /// <summary>The sale's countdown, or else what a purchase does for the player's guild.</summary>
    protected Widget Headline()
    {
        if (Rules.Sale.Banner is { } sale)
            return Row(Picture(Icon.Sale, 36), Outlined(sale.Text).Color(Palette.Gold).Grow());
        return Nav.Session.Guilds.Membership.IsMember
            ? Row(Picture(GuildArt.Chest(2), 36), Outlined(Texts[GuildLabel.ChestForGuild], 18).Grow())
            : Title(Texts[Label], 24);
    }

    /// <summary>
    /// Each purchase needs a new popup, because a StorePopup can give only one outcome.
    /// </summary>
    private async Task Buy(Product product) =>
        PlayIf(await Rules.Checkout.Buy(product, new StorePopup(Nav)), Sfx.Purchase);
}
