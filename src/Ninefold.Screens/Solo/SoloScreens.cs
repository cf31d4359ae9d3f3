/*
 * Registers the bosses, tower and survival features with the navigator: first an entry with its
 * unlock level for each, then the screens and popups that answer their fights, runs and notices.
 * The three solo objects are taken from the session once and captured by the factories, so a
 * feature's page and its boss or tower battle work on the same state.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Solo;

namespace Ninefold.Screens.Solo;

internal sealed class SoloScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var (bosses, tower, survival) = (nav.Session.Solo.Bosses, nav.Session.Solo.Tower, nav.Session.Solo.Survival);
        // This factory takes an argument, which must convert to a BossKind; the tower and survival
        // factories take none.
        nav.Add(new Entry(Feature.Bosses, SoloLabel.Bosses, Emblem.Bosses, boss => new BossPage(bosses, (BossKind)boss))
        {
            Level = Unlocks.Bosses,
            HasBadge = () => BossStages.All.Any(bosses.CanSweep),
        });
        nav.Add(new Entry(Feature.Tower, BattleLabel.Tower, Emblem.Tower, () => new TowerPage(tower))
        {
            Level = Unlocks.Tower,
        });
        nav.Add(new Entry(Feature.Survival, BattleLabel.Survival, Emblem.Survival, () => new SurvivalPage(survival))
        {
            Level = Unlocks.Survival,
        });
        nav.On<BossFight>(fight => new BossBattleScreen(bosses, fight));
        nav.On<BossResetNotice>(notice => new BossResetPopup(notice.Bosses));
        nav.On<TowerFight>(fight => new TowerBattleScreen(tower, fight));
        nav.On<TierReachedNotice>(notice => new TierPopup(notice));
        nav.On<SurvivalRun>(run => new SurvivalBattleScreen(run));
    }
}
