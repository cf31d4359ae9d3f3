/*
 * Works out rewards from the boss and the stage alone, and keeps no state. ForStage prices one won
 * stage, ForStages adds up a run of them and their experience, and Income prices a day. Scrolls
 * and wild pieces change kind as the stage rises and pay 0 from ClearedStage on; the other goods
 * grow by formula, at a better rate from FirstHardStage.
 */
using static Ninefold.Game.Solo.BossStages;

namespace Ninefold.Game.Solo;

/// <summary>What a boss pays for a stage won, and each day for the stage held.</summary>
public static class BossRewards
{
    private const int StagesPerWildKind = 50;

    // A row for each kind of scroll: the stage from which it is paid, then the stages that each add one more.
    private static readonly int[][] StageScrolls =
    [
        [0, 20, 40], [41, 60, 80], [81, 100, 120], [121, 140, 160],
        [161, 190, 220], [250, 270, 290], [300, 320, 340], [350, 370, 390],
    ];

    private static readonly int[][] DailyScrolls =
    [
        [0, 10, 20, 30, 40], [41, 50, 60, 70, 80], [81, 90, 100, 110, 120], [121, 130, 140, 150, 160],
        [161, 180, 200, 220, 240], [250, 270, 290], [300, 320, 340], [350, 370, 390],
    ];

    public static Reward ForStage(BossKind boss, int stage)
    {
        var isHard = stage >= FirstHardStage;
        var factor = isHard ? 2 : 1;
        // Shards rise in steps, since the division is whole: stage 45 gives 45 / 20 + 1 = 3, so 15
        // shards, or 45 if the stage is hard.
        return boss switch
        {
            BossKind.Scrolls => Scrolls(StageScrolls, stage),
            BossKind.Diamonds => new(Item.Diamonds, (long)Math.Round(factor * (200 + (0.8 * stage)))),
            BossKind.EvolveGems => new(Item.EvolveGems, factor * (1000 + (50 * stage))),
            BossKind.Firestones => new(Item.Firestones, factor * (25_000 + (1250 * stage))),
            BossKind.HeroShards => new(Item.HeroShards, (isHard ? 15 : 5) * ((stage / 20) + 1)),
            _ => WildPieces(stage),
        };
    }

    /// <summary>The goods and experience of a run of stages. The goods all come in the last stage's kind.</summary>
    public static IReadOnlyList<Reward> ForStages(BossKind boss, int first, int count = 1)
    {
        // The count must be at least 1, as the last stage is read below. Scroll stages 40 and 41
        // are worth 3 of kind 0 and 1 of kind 1, and are paid as 4 of kind 1 with 410 + 420
        // experience.
        var stages = Enumerable.Range(first, count).ToList();
        return
        [
            new(ForStage(boss, stages[^1]).Item, stages.Sum(stage => ForStage(boss, stage).Amount)),
            new(Item.Experience, stages.Sum(stage => (10 * stage) + 10)),
        ];
    }

    public static Reward Income(BossKind boss, int stage)
    {
        var isHard = stage >= FirstHardStage;
        return boss switch
        {
            BossKind.Scrolls => Scrolls(DailyScrolls, stage),
            BossKind.Diamonds => new(Item.Diamonds, isHard ? 800 + (8 * stage) : 400 + (5 * stage)),
            BossKind.EvolveGems => new(Item.EvolveGems, isHard ? 2000 + (60 * stage) : 1000 + (40 * stage)),
            BossKind.Firestones => new(Item.Firestones, isHard ? 50_000 + (1500 * stage) : 25_000 + (1000 * stage)),
            BossKind.HeroShards => new(Item.HeroShards, isHard ? (long)Math.Round(1.8 * stage) : stage),
            _ => WildPieces(stage),
        };
    }

    private static Reward Scrolls(int[][] bands, int stage)
    {
        // The last band begun gives the kind, and its steps reached give the amount: in
        // StageScrolls, stage 100 falls in band 2, [81, 100, 120], and pays 2. Max turns the -1 of
        // a stage below every band into kind 0.
        var kind = Math.Max(0, Array.FindLastIndex(bands, steps => stage >= steps[0]));
        return new(Items.Scrolls[kind], stage >= ClearedStage ? 0 : bands[kind].Count(step => stage >= step));
    }

    private static Reward WildPieces(int stage)
    {
        var kind = Math.Clamp(stage / StagesPerWildKind, 0, Items.Kinds - 1);
        // The cleared arm comes first, so that it stops the last kind too. In the earlier kinds
        // the first 25 stages pay 2 and the next 25 pay 5.
        var amount = stage switch
        {
            >= ClearedStage => 0,
            _ when kind == Items.Kinds - 1 => 1,
            _ => stage % StagesPerWildKind < StagesPerWildKind / 2 ? 2 : 5,
        };
        return new(Items.WildPieces[kind], amount);
    }
}
