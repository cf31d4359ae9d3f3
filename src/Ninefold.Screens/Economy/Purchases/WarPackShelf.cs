/*
 * Lines up the war packs in a sideways list, with the free one-time offer at one end. A card shows
 * either its chosen hero, with a button to choose another, or the first of its goods. Purchases
 * run through the inherited ProductCard.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Economy;

/// <summary>A strip of tall cards, on which the chosen heroes stand alive.</summary>
internal sealed class WarPackShelf(Navigator nav)
    : PackShelf(nav, PackLabel.WarPacks, Icons.Of(Emblem.War), Item.Diamonds)
{
    private const float CardWidth = 300;

    private readonly Troupe troupe = new();

    public override Place Place => Place.HeroHall;

    public override Widget Build()
    {
        // Cards of the war pack kind stay even when they are off sale; other kinds must be on
        // sale.
        var cards = Rules.WarPacks.Cards
            .Where(card => card.Kind == ProductKind.WarPack || Rules.Checkout.IsOnSale(card))
            .Select(WarCard)
            .ToList();
        // Index 0 puts the free pack first, and cards.Count puts it last.
        cards.Insert(Rules.WarPacks.LeadsWithFreePack ? 0 : cards.Count, OneTimeCard(OneTimeOffer.Free));
        return Column(Headline().Height(40), ListView(cards, CardWidth, card => card, Axis.X).Grow());
    }

    /// <summary>
    /// A null lock text leaves the card open.
    /// </summary>
    private FlexWidget WarCard(Product pack) =>
        ProductCard(pack, WarPacks.HasHero(pack) ? ChosenHero(pack) : MainGoods(pack))
            .Locked(Rules.Checkout.IsUnlocked(pack) ? null : Nav.LockBelow(pack.Level));

    private PaintedWidget MainGoods(Product pack) => Picture(pack.GoodsFor(Player).First().Item, 200).Bob();

    private FlexWidget ChosenHero(Product pack)
    {
        var kind = Rules.WarPacks.ChosenHero(pack);
        return Column(
            Spacer(),
            troupe.Hero(kind, pack.Slot).OnClick(() => Nav.Show(new HeroReward(kind))).Height(210),
            Outlined(UnitTemplates.Of(kind).Name).Color(GradeArt.Color(HeroKinds.GradeOf(kind))).Centered(),
            ChooseHeroButton(pack)).Gap(6).Fill();
    }
}
