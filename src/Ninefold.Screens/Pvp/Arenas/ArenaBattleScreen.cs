/*
 * Builds the extra content of an arena battle's result: the league badge, score and streak from
 * the arena, the points and spoils from the fight's gains. The reward shower is left out when
 * there are no spoils.
 */
using Ninefold.Game.Pvp;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.Pvp;

/// <summary>Adds the points, the streak and the spoils to an arena battle's result.</summary>
internal sealed class ArenaBattleScreen(ArenaFight fight) : BattleScreen
{
    protected override Widget ResultContent()
    {
        var (arena, (points, spoils)) = (Session.Pvp.Arena, fight.Gains);
        return Column(
            Row(
                ArenaParts.LeagueBadge(arena.Score, 64),
                Title($"{arena.Score:N0}").PunchOn(arena.Score),
                Title($"+{points}").Color(Palette.Green),
                ArenaParts.Streak(Texts, arena.WinStreak)).Gap(12).Centered(),
            spoils.Count == 0 ? null : RewardShower([.. spoils.Select(reward => (Prize)reward)]));
    }
}
