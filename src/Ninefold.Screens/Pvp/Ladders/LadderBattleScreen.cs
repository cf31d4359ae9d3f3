using Ninefold.Game.Pvp;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.Pvp;

/// <summary>Adds the rank taken and the spoils to a ladder battle's result.</summary>
internal sealed class LadderBattleScreen(LadderFight fight) : BattleScreen
{
    protected override Widget? ResultContent() => fight is { TookRank: false, Spoils.Count: 0 } ? null : Column(
        fight.TookRank
            ? Row(Picture(Icon.Upgrade, 44), Title($"{Texts[Message.Rank]} {fight.Ranks.Target}")).Centered().PopIn()
            : null,
        RewardShower([.. fight.Spoils.Select(reward => (Prize)reward)]));
}
