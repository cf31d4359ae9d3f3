/*
 * Offers the heroes of a war pack as a grid of cards with the current choice marked, and passes a
 * tap on to WarPacks.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Economy;

/// <summary>The twenty heroes of a war pack.</summary>
internal sealed class HeroChoicePopup(WarPacks warPacks, Product pack) : GamePopup
{
    protected override Widget Build() =>
        PopupFrame(Texts[PackLabel.ChooseHero], Close, Grid(5, WarPacks.HeroesOf(pack).Select(Choice)).Gap(6))
            .Width(820);

    private FlexWidget Choice(int kind) => Column(
            HeroCard(kind, size: 92).Selected(kind == warPacks.ChosenHero(pack)),
            Caption(UnitTemplates.Of(kind).Name, 15).Centered().Height(36))
        .Gap(4)
        .OnClick(() => Choose(kind));

    private void Choose(int kind)
    {
        // The choice is kept per pack in WarPacks, not here, so it outlasts this popup, which one
        // tap closes.
        warPacks.Choose(pack, kind);
        Play(Sfx.Equip);
        Close();
    }
}
