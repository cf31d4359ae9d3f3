using Ninefold.Game.Battles;

namespace Ninefold.Game.Solo;

/// <summary>One of survival's 2400 waves: who comes, and the chests that it leaves.</summary>
public readonly record struct Wave(int Number)
{
    public const int Last = 2400;

    private const int BossEvery = 10;
    private const int PotionEvery = 5;
    private const int WavesPerBossHoard = 300;

    private static readonly IReadOnlyList<DataRow> Bands = DataFile.Rows("Solo/Waves/WaveBands");

    private static readonly (int From, float Factor)[] BossFactors =
        [(0, 1), (100, 2), (250, 5), (400, 10), (600, 16), (800, 25), (1000, 32), (1500, 50), (1800, 60), (2100, 80)];

    // The wave from which each kind of chest is left.
    private static readonly int[] ChestBands = [0, 250, 500, 750, 1000, 1200, 1500, 2000];

    // The lowest kind of a boss's chests, and how many it leaves of that kind and of up to three above.
    private static readonly (int FirstKind, int Each)[] BossHoards =
        [(0, 5), (1, 5), (2, 5), (3, 5), (4, 5), (5, 8), (5, 10), (5, 12)];

    public static UnitTemplate Boss { get; } = UnitTemplates.Named("ZVirgo");

    public bool IsBossWave => Number % BossEvery == 0;

    public bool BringsPotions => Number % PotionEvery == 0;

    public IEnumerable<Reward> Chests
    {
        get
        {
            var number = Number;
            if (!IsBossWave) return [new(Items.Chests[Array.FindLastIndex(ChestBands, from => from <= number)], 1)];

            var (firstKind, each) = BossHoards[Math.Min(number / WavesPerBossHoard, BossHoards.Length - 1)];
            return Items.Chests.Skip(firstKind).Take(4).Select(chest => new Reward(chest, each));
        }
    }

    /// <summary>The chests of the waves from the first up to, but without, the end; plainest first.</summary>
    public static IReadOnlyList<Reward> ChestsOf(int first, int end) =>
    [
        .. Enumerable.Range(first, Math.Max(0, end - first))
            .SelectMany(number => new Wave(number).Chests)
            .GroupBy(chest => chest.Item, (item, chests) => new Reward(item, chests.Sum(chest => chest.Amount)))
            .OrderBy(chest => chest.Item),
    ];

    internal void Enter(Battle battle)
    {
        if (IsBossWave) battle.Enemy.PlaceBoss(Boss, SetBossStats);
        else PlaceSquad(battle);
    }

    private void PlaceSquad(Battle battle)
    {
        var number = Number;
        var band = Bands.Last(row => row.Int("from") <= number);
        var (tier, level) = (band.Int("tier"), number + band.Int("offset"));
        var (tanks, dealers) = (RolePools.Tanks(tier), RolePools.DamageDealers(tier));
        IReadOnlyList<int>[] pools = [tanks, tanks, RolePools.Supports(tier), dealers, dealers];
        foreach (var kind in pools.Select(battle.Random.Pick))
            battle.Enemy.Place(new Reserve(kind, level, Copies: 1, band.Int("artifact"), band.Int("awakening")));
    }

    private void SetBossStats(Unit boss)
    {
        var number = Number;
        var factor = BossFactors.Last(band => band.From <= number).Factor;
        (boss.MaxHealth, boss.Attack, boss.Defence) = (number * 100 * factor, number * 50 * factor, 0);
    }
}
