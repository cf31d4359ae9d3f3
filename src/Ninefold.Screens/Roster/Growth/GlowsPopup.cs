/*
 * Shows each glow on a figure of the hero's kind, with its stock and one action: equip, take off
 * or buy. Buying keeps the popup open, while equipping closes it.
 */
namespace Ninefold.Screens.Roster;

/// <summary>Every glow, tried on the hero who would wear it.</summary>
internal sealed class GlowsPopup(OwnedHero hero) : GamePopup
{
    private readonly Troupe troupe = new();

    private Glows Glows => Session.Roster.Glows;

    protected override Widget Build() => PopupFrame(
        Texts[HeroLabel.Glow],
        Close,
        Balance(Held(Item.UnderworldTickets).Single()).AlignX(Align.End),
        GridView(Glows.Kinds, 216, Offer, columns: 5).Gap(10).Height(500)).Width(1000);

    /// <summary>
    /// The glow number also serves as the figure's place, giving each card its own. Glows.None is
    /// the bare look and shows no stock count.
    /// </summary>
    private Widget Offer(int glow) => Card(
        Stack(troupe.Hero(hero.Kind, place: glow, glow).Pad(8)).Background(Plates.Inset).Grow()
            .Pin(glow == Glows.None ? null : Outlined($"x{Glows.Stock[glow]}", 18), Anchor.TopRight, -6, 4),
        Action(glow).Height(48).AlignX(Align.Stretch).Named($"Glow{glow}"))
        .Gap(6)
        .Pad(8)
        .Background(glow == hero.Glow ? Plates.Highlight : Plates.Card);

    /// <summary>
    /// The first match wins: worn, then equippable, then priced. A glow with no price falls through
    /// to the RewardOnly caption.
    /// </summary>
    private Widget Action(int glow)
    {
        if (glow == hero.Glow) return Stack(Outlined(Texts[CommonLabel.Equipped], 19).Color(Palette.Green));
        if (Glows.CanEquip(glow))
        {
            var label = Texts[glow == Glows.None ? HeroLabel.TakeOff : CommonLabel.Equip];
            return Button(label, () => Equip(glow), ButtonRole.Positive);
        }

        return Glows.PriceOf(glow) is { } price
            ? PriceButton(price, () => PlayIf(Glows.Buy(glow), Sfx.Purchase), affordable: Player.Inventory.Has(price))
            : Stack(Caption(Texts[HeroLabel.RewardOnly]));
    }

    /// <summary>
    /// Also takes a glow off, by equipping Glows.None.
    /// </summary>
    private void Equip(int glow)
    {
        PlayIf(Glows.Equip(hero, glow), Sfx.Equip);
        Close();
    }
}
