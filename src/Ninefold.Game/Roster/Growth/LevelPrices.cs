namespace Ninefold.Game.Roster;

/// <summary>What levels cost: firestones for each, except that every fiftieth is an evolve, paid with gems.</summary>
public static class LevelPrices
{
    private const int FirestonesPerGrade = 300;
    private const int GemsPerGrade = 600;

    public static bool NeedsEvolve(int level) => level % Power.LevelsPerRank == 0;

    public static Reward OfLevels(OwnedHero hero, int levels = 1) =>
        Firestones(hero, levels * Power.RankOf(hero.Level));

    public static Reward OfEvolve(OwnedHero hero) => Gems(hero, Power.RankOf(hero.Level));

    /// <summary>The firestones and the evolve gems that raised a hero from level 1 to where it stands.</summary>
    public static Reward[] SpentOn(OwnedHero hero)
    {
        var (ranks, levels) = Math.DivRem(Math.Max(0, hero.Level - 1), Power.LevelsPerRank);
        var rankSum = ranks * (ranks + 1L) / 2;
        return [Firestones(hero, (rankSum * (Power.LevelsPerRank - 1)) + (levels * (ranks + 1))), Gems(hero, rankSum)];
    }

    /// <summary>As the level-up buttons write a price: "950", "1.5k", "3M".</summary>
    public static string Format(long price) => price switch
    {
        < 1000 => $"{price}",
        < 1_000_000 => $"{price / 1000.0:0.#}k",
        _ => $"{price / 1_000_000.0:0.#}M",
    };

    private static Reward Firestones(OwnedHero hero, long times) =>
        new(Item.Firestones, times * ((int)hero.Grade + 1) * FirestonesPerGrade);

    private static Reward Gems(OwnedHero hero, long times) =>
        new(Item.EvolveGems, times * ((int)hero.Grade + 1) * GemsPerGrade);
}
