/*
 * Sets the player's army beside one garrison before a fight, with the spoils below, and starts the
 * attack. The stock and garrison come from whoever opens the popup, and only the garrison's slot
 * is passed on to the castle.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Castle;
using Ninefold.Game.WeeklyModes;

namespace Ninefold.Screens.Castle;

/// <summary>What is left of the army, beside the garrison that it is about to attack.</summary>
internal sealed class ArmyPopup(CastleWar castle, CastleStock stock, Troop garrison) : GamePopup
{
    protected override Widget Build() => PopupFrame(
        Texts[WarLabel.Army],
        Close,
        Row(
            Inset(Grid(5, stock.Army.Select(OwnCard)).Gap(10)).Grow(),
            Picture(Icon.Swords, 54),
            Column(Card(garrison, 120), Text(UnitTemplates.Of(garrison.Kind).Name).Centered()).Width(160)),
        Row(Caption(Texts[CommonLabel.Rewards], 18), RewardRow(castle.Spoils)).Justify(Align.Center),
        Actions(Button(Texts[CommonLabel.Fight], Attack, ButtonRole.Main, icon: Icons.Of(Icon.Swords)).Submits()))
        .Width(860);

    /// <summary>
    /// A troop with no copies left keeps its place in the grid, dimmed, so the losses stay visible.
    /// </summary>
    private Widget OwnCard(Troop troop) => Card(troop, 92).Faded(troop.Copies > 0 ? 1 : 0.35f);

    private Widget Card(Troop troop, float size) => Stack(
        HeroCard(troop.Kind, count: troop.Copies, size: size).OnClick(() => Nav.Show(new HeroReward(troop.Kind))));

    private void Attack()
    {
        // Closes first, so that the popup is already dismissed when the attack starts.
        Close();
        castle.Attack(garrison.Slot);
    }
}
