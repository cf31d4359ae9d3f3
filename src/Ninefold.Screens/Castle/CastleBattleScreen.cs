/*
 * Adds the spoils of a castle fight to its result as a reward shower, and only after a win.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Castle;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.Castle;

internal sealed class CastleBattleScreen(CastleFight fight) : BattleScreen
{
    protected override Widget? ResultContent() =>
        Battle.Outcome == BattleOutcome.Won ? RewardShower([.. fight.Spoils.Select(reward => (Prize)reward)]) : null;
}
