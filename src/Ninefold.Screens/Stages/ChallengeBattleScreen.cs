/*
 * Titles a challenge battle by its level counted from one, so index 0 reads as level 1, and leaves
 * the rest to the shared battle screen.
 */
using Ninefold.Game.Stages;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.Stages;

internal sealed class ChallengeBattleScreen(ChallengeFight fight) : BattleScreen
{
    protected override string Name => $"{Texts[Message.Level]} {fight.Challenge.Index + 1}";
}
