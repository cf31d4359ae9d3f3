/*
 * Shows one set of hero shard offers, which the player can redraw for a price. The same class
 * serves common and special grades: the grade decides the card height, the hero's picture and the
 * name.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Economy;

/// <summary>One list of hero pieces. The special heroes stand there alive.</summary>
internal sealed class ShardShelf(Navigator nav, ShardOffers offers, ShopLabel label, HeroGrade grade)
    : Shelf(nav, label, GradeArt.Shard(grade), Item.HeroShards)
{
    private readonly Troupe troupe = new();

    public override Place Place => Place.Tavern;

    public override bool HasBadge => offers.IsNew;

    /// <summary>
    /// Relies on the grades being declared in rising order.
    /// </summary>
    private bool IsSpecial => grade >= HeroGrade.Exotic;

    /// <summary>
    /// Seeing the shelf clears the mark that HasBadge reads.
    /// </summary>
    public override void OnShown() => offers.IsNew = false;

    public override Widget Build() => Column(
        Row(
            IconText(Icons.Of(Icon.Clock), Texts[ShopLabel.NewOffersDaily]),
            Spacer(),
            PriceButton(offers.RedrawPrice, () => PlayIf(offers.Redraw(), Sfx.CardFlip), Texts[CommonLabel.Refresh],
                Player.Inventory.Has(offers.RedrawPrice), ButtonRole.Normal).Height(50)),
        GridView(offers.Count, IsSpecial ? 250 : ShopParts.CardHeight, Offer, columns: 5).Grow());

    private FlexWidget Offer(int offer)
    {
        var goods = offers.GoodsOf(offer);
        var name = UnitTemplates.Of(goods.Kind).Name + Texts[Message.Pieces];
        // A special hero stands as a figure that is given only its kind, so the number of pieces
        // goes into the card's name instead.
        var hero = IsSpecial ? troupe.Hero(goods.Kind, offer).Size(150, 144).Pad(0, 26, 0, 0) : RewardTile(goods, 82);
        return ShopParts.GoodsCard(
            IsSpecial ? $"{goods.Shards} {name}" : name,
            hero.OnClick(() => Nav.Show(new HeroReward(goods.Kind))),
            offers.IsSoldOut(offer) ? Nav.SoldOut() : Nav.BuyButton(offers.PriceOf(offer), () => offers.Buy(offer)));
    }
}
