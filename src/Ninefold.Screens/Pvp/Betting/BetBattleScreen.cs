/*
 * Lays the betting step over a battle. While fight.Picked is null, the overlay shows the question
 * and a button for each side; after that it shows a pill above the chosen side. No state is kept
 * here: Pick hands the battle and the side to the fight, and the overlay follows what the fight
 * then reports.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Pvp;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.Pvp;

/// <summary>Asks for a side over the frozen fight, and then marks the side that was picked.</summary>
internal sealed class BetBattleScreen(BetFight fight) : BattleScreen
{
    private const float ButtonsY = 170;

    protected override Widget Overlay() => fight.Picked is { } picked
        ? Pill(IconText(Icons.Of(Icon.Dice), Backing)).PopIn().At(MiddleOf(picked), 110)
        : Stack(
            Title(Texts[PvpLabel.WhoWins], 34).Centered().MaxWidth(330).At(UiHost.Width / 2, ButtonsY),
            Choice(Side.Player, PvpLabel.LeftTeam, ButtonRole.Normal),
            Choice(Side.Enemy, PvpLabel.RightTeam, ButtonRole.Danger));

    /// <summary>
    /// The multiplier appears only above 1, so a stake of 3 ends in x3 and a stake of 1 is the
    /// plain label.
    /// </summary>
    private string Backing => fight.Stake > 1 ? $"{Texts[PvpLabel.YourPick]} x{fight.Stake}" : Texts[PvpLabel.YourPick];

    private static float MiddleOf(Side side) => UiHost.Width * (side == Side.Player ? 0.22f : 0.78f);

    private FlexWidget Choice(Side side, PvpLabel label, ButtonRole role) =>
        Button(Texts[label], () => Pick(side), role, icon: Icons.Of(Icon.Dice))
            .Size(300, 72)
            .Pulse(0.02f)
            .At(MiddleOf(side), ButtonsY);

    private void Pick(Side side)
    {
        fight.Pick(Battle, side);
        Play(Sfx.Dice);
    }
}
