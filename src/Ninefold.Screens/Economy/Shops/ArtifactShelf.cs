/*
 * Sells the artifacts of each hero kind in a four-column grid. Each card pairs the hero with an
 * artifact whose tile opens a tip, and its button buys through the artifact shop.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Economy;

/// <summary>Two artifacts for each hero. Tapping one tells what it does.</summary>
internal sealed class ArtifactShelf(Navigator nav)
    : Shelf(nav, ShopLabel.ArtifactShop, Icons.Of(Emblem.Artifacts), Item.RaidGems)
{
    public override Place Place => Place.Forge;

    public override int Level => Unlocks.Artifacts;

    public override Widget Build()
    {
        // Made into a list because the grid needs a count and looks kinds up by index.
        var kinds = Rules.ArtifactShop.Kinds.ToList();
        // One running number covers both hero and artifact: with 2 per kind, row 5 is artifact 1
        // of kinds[2].
        return GridView(
            kinds.Count * Artifacts.PerKind,
            ShopParts.CardHeight,
            row => Offer(kinds[row / Artifacts.PerKind], row % Artifacts.PerKind),
            columns: 4);
    }

    private FlexWidget Offer(int kind, int artifact)
    {
        var (name, picture) = ($"{UnitTemplates.Of(kind).Name} {artifact + 1}", ArtifactArt.Of(kind, artifact));
        TipPopup Tip() => new(Texts, name, Texts.Artifact(kind, artifact)) { Illustration = picture };
        var tile = Tile(picture, artifact == 0 ? Palette.Blue : Palette.Orange, size: 82)
            .OnClick(() => Nav.Open(Tip()));
        // An artifact is bought once, so one that is owned shows as sold out.
        var buy = Nav.Session.Roster.Artifacts.Owns(kind, artifact)
            ? Nav.SoldOut()
            : Nav.BuyButton(Artifacts.PriceOf(kind), () => Rules.ArtifactShop.Buy(kind, artifact));
        return ShopParts.GoodsCard(name, Row(HeroCard(kind, size: 64), tile).Hug(), buy)
            .Locked(Nav.LockBelow(ArtifactShop.GatesOf(kind).Sold));
    }
}
