/*
 * Builds the three rewards offered after a won stage. Draw shuffles the pool from PoolOf and keeps
 * the front of it, so no pool entry comes up twice. PoolOf sets grade and amounts by band, and
 * gives hero rewards instead of mixed goods on boss stages.
 */
namespace Ninefold.Game.Labyrinth;

/// <summary>The three rewards of a won stage, of which the player takes one.</summary>
public sealed record LabyrinthOffer(int Stars, IReadOnlyList<Prize> Choices) : Notice
{
    private const int ChoiceCount = 3;
    private const int StagesPerBand = 25;

    private static readonly int[] WildPieces = [10, 20, 20, 40, 1, 2, 3, 4];
    private static readonly int[] BossShards = [25, 50, 50, 100, 2, 5, 10, 15];

    public static LabyrinthOffer Draw(LabyrinthStage stage, int stars, RandomSource random)
    {
        Prize[] pool = [.. PoolOf(stage, stars)];
        random.Shuffle<Prize>(pool);
        // The slice throws if the pool holds fewer than three prizes.
        return new LabyrinthOffer(stars, pool[..ChoiceCount]);
    }

    public static IEnumerable<Prize> PoolOf(LabyrinthStage stage, int stars)
    {
        // Stage 25 is band 0, stage 26 band 1 and stage 200 band 7, the last index of both tables.
        var band = (stage.Number - 1) / StagesPerBand;
        // Two bands share a grade: stages 1 to 50 give Legendary, 51 to 100 the next, up to
        // UltraExotic.
        var grade = Math.Min((band / 2) + (int)HeroGrade.Legendary, (int)HeroGrade.UltraExotic);
        if (stage.HasBoss)
            return HeroKinds.Of((HeroGrade)grade).Select(kind => (Prize)new HeroReward(kind, BossShards[band] * stars));

        var scale = band + 1;
        Reward[] goods =
        [
            new(Item.Diamonds, 400 * scale),
            new(Item.Firestones, 200_000 * scale),
            new(Item.EvolveGems, 4000 * scale),
            new(Item.HeroShards, 50 * scale),
            new(Items.Scrolls[grade], 1),
            new(Items.Chests[grade], 2),
            new(Items.WildPieces[grade], WildPieces[band]),
            new(Item.Energy, 30),
            new(Item.FuseCards, 5 * scale),
            new(Item.AwakenOrbs, 200 * scale),
        ];
        return goods.Select(reward => (Prize)(reward with { Amount = reward.Amount * stars }));
    }
}
