using Ninefold.Game.WeeklyModes;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.WeeklyModes;

/// <summary>Ends with the fight's score and what it paid.</summary>
internal class WeeklyBattleScreen(WeeklyFight fight) : BattleScreen
{
    protected virtual string ScoreText => $"{Texts[Message.Score]} {fight.Score:N0}";

    protected override Widget? ResultContent() =>
        Column(Title(ScoreText).Centered(), RewardShower([.. fight.Spoils.Select(reward => (Prize)reward)]));
}
