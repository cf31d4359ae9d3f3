/*
 * Draws a past battle as two panels, the owner's and then the opponent's, both built by Side from
 * one record. The opponent attacked exactly when the owner did not, so a single flag decides both
 * icons.
 */
using Ninefold.Game.Pvp;

namespace Ninefold.Screens.Pvp;

/// <summary>Both line-ups of a past battle.</summary>
internal sealed class ArenaRecordPopup(ArenaRecord record) : GamePopup
{
    protected override Widget Build() => PopupFrame(
        Texts[PvpLabel.Lineups],
        Close,
        Side(record.Owner, record.OwnerChange, record.IsAttack, ArenaParts.Verdict(Texts, record)),
        Side(record.Other, record.OtherChange, !record.IsAttack, verdict: null)).Width(880);

    /// <summary>
    /// A cell whose kind is not a valid hero becomes an empty slot, which keeps the others in their
    /// places. Levels are held within 1 to 9999, so a level of 0 shows as 1.
    /// </summary>
    private FlexWidget Side(Contender side, string change, bool isAttacker, Widget? verdict) => Inset(
        Row(
            Picture(isAttacker ? Icon.Sword : Icon.Shield, 34),
            HeroCard(side.Picture, size: 56),
            Column(ArenaParts.NameOf(side, 22), ArenaParts.Strength(Texts, side, 16)).Gap(0).Grow(),
            verdict,
            Outlined(change, 26).Color(Palette.Gold).OneLine().FromPlayer()),
        Row(side.Cells.Select(cell => HeroKinds.IsValid(cell.Kind)
            ? HeroCard(cell.Kind, Math.Clamp(cell.Level, 1, 9999), size: 92)
            : EmptySlot(92, sign: null))).Gap(8).Centered());
}
