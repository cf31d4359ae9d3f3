/*
 * Raises a hero's fuse level in two ways, by spending books or by consuming another hero of the
 * same kind. Both run their checks before anything is paid or dismissed, then end in Raise, which
 * applies the cap, saves and reports.
 */
namespace Ninefold.Game.Roster;

/// <summary>Fuse levels, which raise a hero's level cap. They cost fuse books or a duplicate.</summary>
public sealed class Fusion(Player player, Refunds refunds)
{
    public const int MaxLevel = 30;

    private const int DuplicatesListed = 18;

    private static readonly int[] BooksByGrade = [5, 15, 25, 100, 250, 750, 2000, 5000, 10000];

    public static Reward PriceOf(OwnedHero hero) => new(Item.FuseCards, BooksByGrade[(int)hero.Grade]);

    public IEnumerable<OwnedHero> DuplicatesOf(OwnedHero hero) =>
        player.Heroes.All.Where(other => other != hero && other.Kind == hero.Kind).Take(DuplicatesListed);

    public bool IsOffered(OwnedHero hero) =>
        player.Level >= Unlocks.Fusion && (player.Inventory.Has(PriceOf(hero)) || DuplicatesOf(hero).Any());

    public bool FuseWithBooks(OwnedHero hero)
    {
        // CanRise comes before the spending, so a hero at the cap costs no books.
        if (!player.Inventory.Require(PriceOf(hero)) || !CanRise(hero)) return false;
        player.Inventory.TrySpend(PriceOf(hero));
        Raise(hero, levels: 1);
        return true;
    }

    public bool Fuse(OwnedHero hero, OwnedHero duplicate)
    {
        if (duplicate == hero) return false;
        if (duplicate.Kind != hero.Kind || !player.Heroes.Owns(duplicate))
            return player.Notices.Refuse(Message.NotEnoughFuseCards);
        if (!CanRise(hero)) return false;

        // What was invested in the duplicate is paid back before it is dismissed. It brings its
        // own fuse levels and one more: a duplicate at 4 gives 5.
        player.Grant(Refunds.InvestedIn(duplicate));
        refunds.Dismiss(duplicate);
        Raise(hero, duplicate.Fuse + 1);
        return true;
    }

    private bool CanRise(OwnedHero hero) =>
        player.Level >= Unlocks.Fusion && (hero.Fuse < MaxLevel || player.Notices.Refuse(Message.MaxFusionLevel));

    private void Raise(OwnedHero hero, int levels)
    {
        // Levels beyond 30 become shards. From 28, 5 levels raise the hero by 2 and leave 3, worth
        // 300 shards in a grade that breaks for 100.
        var surplus = Math.Max(0, hero.Fuse + levels - MaxLevel);
        hero.Fuse += levels - surplus;
        player.Heroes.Save(hero);
        player.Grant(new Reward(Item.HeroShards, surplus * AutoBreak.ShardsFor(hero.Grade)));

        var reports = player.Reports;
        // Reports count the full levels, surplus included, while madness counts one for each
        // fusion.
        reports.Achievements.Add(AchievementKind.FuseLevels, levels);
        reports.Tutorial.Add(TutorialGoal.FuseHeroes, levels);
        if (hero.Grade < HeroGrade.Reborn)
            reports.Tutorial.Add(TutorialGoal.FuseCommonHeroes + (int)hero.Grade, levels);
        reports.Madness.Add(MadnessCounter.HeroesFusedOrAwakened);
    }
}
