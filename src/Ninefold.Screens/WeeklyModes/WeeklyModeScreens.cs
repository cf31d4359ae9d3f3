/*
 * Registers both weekly modes with the navigator: a menu entry that opens each one's page, and the
 * battle screen to show for each kind of fight.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.WeeklyModes;

namespace Ninefold.Screens.WeeklyModes;

/// <summary>The war and the world boss, each on offer in its own week.</summary>
internal sealed class WeeklyModeScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var (war, boss) = (nav.Session.War, nav.Session.WorldBoss);
        Add(nav, war, new Entry(Feature.War, BattleLabel.War, Emblem.War, () => new WarPage(war)));
        Add(nav, boss, new Entry(
            Feature.WorldBoss, BattleLabel.WorldBoss, Emblem.WorldBoss, () => new WorldBossPage(boss)));
        nav.On<WarRun>(run => new WarBattleScreen(run));
        nav.On<WorldBossFight>(fight => new WeeklyBattleScreen(fight));
    }

    /// <summary>
    /// Both conditions are delegates, so they follow the mode's state whenever they are asked. With
    /// no tries left, a claimable goal still earns the badge.
    /// </summary>
    private static void Add(Navigator nav, WeeklyMode mode, Entry entry) =>
        nav.Add(entry with { IsShown = () => mode.IsOpen, HasBadge = () => mode.Tries > 0 || mode.CanClaim });
}
