/*
 * Lists the heroes that lenders offer, or an empty state when there are none, and lets the player
 * borrow one. Each row asks the support object for the lender's state to label and enable its
 * button, and pressing it borrows the hero and closes the popup whatever the result.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Raids;
using Ninefold.Screens.Roster;

namespace Ninefold.Screens.Raids;

/// <summary>The heroes that the guild has on loan.</summary>
internal sealed class SupportPopup(RaidSupport support) : GamePopup
{
    private const float RowHeight = 92;

    protected override Widget Build() => PopupFrame(Texts[RaidLabel.Support], Close, Inset(support.Lenders.Count == 0
        ? EmptyState(Icons.Of(Emblem.Guild), Texts[RaidLabel.NoLenders])
        : ListView(support.Lenders, RowHeight, Offer)).Height(520)).Width(760);

    private Widget Offer(RaidSeat lender)
    {
        // Every seat in Lenders must carry a hero, since its fields are read here without a null
        // check.
        var hero = lender.Hero!;
        return CardRow(
            HeroCard(hero.Kind, hero.Level, size: 76),
            Column(
                lender.Name.Length == 0 ? null : Outlined(lender.Name, 22).OneLine().FromPlayer(),
                Caption(UnitTemplates.Of(hero.Kind).Name).OneLine()).Gap(2).Grow(),
            hero.Awakening > 0 ? Picture(BadgeArt.Awakening(hero.Awakening), 40) : null,
            hero.Artifact == Reserve.NoArtifact ? null : HeroSheet.ArtifactTile(hero.Kind, hero.Artifact, size: 52),
            Action(lender).Width(230));
    }

    private FlexWidget Action(RaidSeat lender)
    {
        var (isUsed, isBorrowed) = (support.IsUsed(lender), support.IsBorrowed(lender));
        // Used is tested first, so a seat both used and borrowed reads UsedToday.
        Enum label = isUsed ? RaidLabel.UsedToday : isBorrowed ? CommonLabel.Selected : CommonLabel.Select;
        return Button(Texts[label], () => Borrow(lender), ButtonRole.Positive, enabled: !isUsed && !isBorrowed);
    }

    private void Borrow(RaidSeat lender)
    {
        PlayIf(support.Borrow(lender), Sfx.Equip);
        Close();
    }
}
