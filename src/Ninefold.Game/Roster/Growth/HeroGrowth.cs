/*
 * Raises hero levels and gathers them into a run that is stored in one go. LevelUp and
 * QuickLevelUp pay through Raise, which changes the hero and the firestones in memory and adds to
 * held and heldLevels. EndHold then writes both, except in the tutorial, and reports the tutorial
 * goals. Whoever passes isHeld must call EndHold on release, or the levels stay pending. Evolve
 * stands apart and saves at once.
 */
namespace Ninefold.Game.Roster;

/// <summary>Levels: one at a time, a held run of them, all up to the next evolve, and the evolve itself.</summary>
public sealed class HeroGrowth(Player player)
{
    private const int FirstCap = 200;
    private const int CapGrowsFrom = 40;
    private const int CapPerPlayerLevel = 5;
    private const int CapPerFuse = 100;

    private OwnedHero? held;
    private int heldLevels;

    public bool OffersQuickLevelUp => player.Level >= Unlocks.QuickLevelUp;

    /// <summary>A base stat as it stands at a level.</summary>
    public static float Grown(float stat, int level) => stat + (stat * Power.RankOf(level) * 0.02f * level);

    /// <summary>
    /// Below player level 40 the fuse level does not count. At level 40 with fuse 2 the cap is 40 *
    /// 5 + 2 * 100 = 400.
    /// </summary>
    public static int CapOf(int playerLevel, int fuse) =>
        playerLevel < CapGrowsFrom ? FirstCap : (playerLevel * CapPerPlayerLevel) + (fuse * CapPerFuse);

    public int CapOf(OwnedHero hero) => CapOf(player.Level, hero.Fuse);

    public bool CanLevelUp(OwnedHero hero) => hero.Level < CapOf(hero) && !LevelPrices.NeedsEvolve(hero.Level);

    public bool CanEvolve(OwnedHero hero) => hero.Level < CapOf(hero) && LevelPrices.NeedsEvolve(hero.Level);

    /// <summary>
    /// Stops on the next multiple of 50 or at the cap: level 30 under a cap of 200 gives min(20,
    /// 170) = 20.
    /// </summary>
    public int QuickLevels(OwnedHero hero) =>
        Math.Min(Power.LevelsPerRank - (hero.Level % Power.LevelsPerRank), CapOf(hero) - hero.Level);

    /// <summary>While the button is held, the levels are stored and reported once, by <see cref="EndHold"/>.</summary>
    public bool LevelUp(OwnedHero hero, bool isHeld = false)
    {
        if (held != hero) EndHold();
        var isRaised = CanLevelUp(hero) && Raise(hero, levels: 1);
        // A run also ends when the hero reaches its cap or needs an evolve, so none of its levels
        // are pending when Evolve comes.
        if (!isRaised || !isHeld || !CanLevelUp(hero)) EndHold();
        return isRaised;
    }

    public bool QuickLevelUp(OwnedHero hero)
    {
        EndHold();
        var isRaised = OffersQuickLevelUp && CanLevelUp(hero) && Raise(hero, QuickLevels(hero));
        EndHold();
        return isRaised;
    }

    public void EndHold()
    {
        if (held is not { } hero) return;
        var levels = heldLevels;
        (held, heldLevels) = (null, 0);

        if (player.Profile.IsInTutorial)
        {
            player.Heroes.AnnounceUnsaved();
        }
        else
        {
            player.Heroes.Save(hero);
            player.Inventory.Save(Item.Firestones);
        }

        player.Reports.Tutorial.Add(TutorialGoal.LevelUpHeroes, levels);
        player.Reports.Tutorial.Reach(TutorialGoal.ReachHeroLevel, hero.Level);
    }

    public bool Evolve(OwnedHero hero)
    {
        if (!CanEvolve(hero)) return player.Notices.Refuse(Message.NotEnoughEvolveGems);
        if (!player.Inventory.TrySpend(LevelPrices.OfEvolve(hero))) return false;

        hero.Level++;
        player.Heroes.Save(hero);
        player.Reports.Achievements.Add(AchievementKind.HeroEvolves);
        player.Reports.WeeklyMissions.Add(WeeklyMission.EvolveHeroes);
        player.Reports.Tutorial.Add(TutorialGoal.EvolveHeroes);
        return true;
    }

    private bool Raise(OwnedHero hero, int levels)
    {
        // One price fits the whole batch because QuickLevels stops at the multiple of 50, the last
        // level of its rank.
        var price = LevelPrices.OfLevels(hero, levels);
        if (!player.Inventory.Require(price)) return false;

        player.Inventory.AddUnsaved(price.Item, -price.Amount);
        hero.Level += levels;
        (held, heldLevels) = (hero, heldLevels + levels);
        player.Reports.Achievements.Add(AchievementKind.HeroLevels, levels);
        player.Reports.DailyMissions.Add(DailyMission.LevelUpHero);
        player.Reports.WeeklyMissions.Add(WeeklyMission.LevelUpHeroes, levels);
        return true;
    }
}
