namespace Ninefold.Game.Roster;

/// <summary>A third skill for Legendary and higher heroes, and a fourth for the Ultra Exotic.</summary>
public sealed class Awakening(Player player)
{
    public const int HeroLevel = 100;

    /// <summary>How many times a kind can be awakened.</summary>
    public static int StagesOf(int kind) => OrbsOf(HeroKinds.GradeOf(kind)).Length;

    public static bool IsOffered(OwnedHero hero) => hero.Awakening < StagesOf(hero.Kind);

    /// <summary>Of the next awakening, which must be on offer.</summary>
    public static Reward PriceOf(OwnedHero hero) => new(Item.AwakenOrbs, OrbsOf(hero.Grade)[hero.Awakening]);

    public static long SpentOn(OwnedHero hero) => OrbsOf(hero.Grade).Take(hero.Awakening).Sum();

    public bool Awaken(OwnedHero hero)
    {
        if (!IsOffered(hero)) return false;
        if (hero.Level < HeroLevel) return player.Notices.Refuse(Message.NotEnoughAwakenOrbs);
        if (!player.Inventory.TrySpend(PriceOf(hero))) return false;

        hero.Awakening++;
        player.Heroes.Save(hero);
        player.Reports.Tutorial.Add(TutorialGoal.AwakenHeroes);
        player.Reports.Madness.Add(MadnessCounter.HeroesFusedOrAwakened);
        return true;
    }

    private static int[] OrbsOf(HeroGrade grade) => grade switch
    {
        HeroGrade.Legendary => [15_000],
        HeroGrade.Exotic => [40_000],
        HeroGrade.UltraExotic => [100_000, 150_000],
        HeroGrade.Reborn => [200_000],
        _ => [],
    };
}
