using Ninefold.Game.Battles;

namespace Ninefold.Game.Labyrinth;

/// <summary>Ten stages as the operators have set them for a month.</summary>
/// <param name="BossStage">Five hero kinds; a negative entry is the complement of a boss's number.</param>
public sealed record LabyrinthBlock(IReadOnlyList<int> Conditions, IReadOnlyList<int> BossStage)
{
    public const string Root = "laby";
    public const int Count = LabyrinthStage.Last / LabyrinthStage.PerBlock;
    public const int ConditionCount = 3;

    // One condition from each of three families never adds up to a fight that cannot be won.
    private static readonly int[][] Families =
    [
        [0, 1, 2, 3],
        [4, 5, 6, 7, 39, 15, 16, 17],
        [8, 9, 10, 11, 12, 13, 14, 20, 21, 22],
        [23, 24, 25, 26, 27, 28, 29, 30, 31],
        [33, 34, 35, 36, 37, 79],
        [40, 41, 45, 46, .. Enumerable.Range(47, 11)],
        [42, 43, 58, 59, 60, 61, 62, 74, 75, 76, 77, 78],
        [.. Enumerable.Range(63, 11)],
    ];

    public static string PathOf(int month, int block) => $"{Root}/{month}/{block}";

    /// <summary>Null unless the node names three conditions. An enemy that names nobody is hero kind 0.</summary>
    public static LabyrinthBlock? Read(Snapshot node)
    {
        int[] conditions = [.. Enumerable.Range(0, ConditionCount).Select(place => node["debuffs"][place].AsInt(-1))];
        var enemies = Enumerable.Range(0, Team.Size).Select(slot => node["enes"][slot].AsInt())
            .Select(entry => entry >= -LabyrinthStage.Bosses.Count && entry < HeroKinds.Count ? entry : 0);
        return conditions.All(LabyrinthConditions.Exists) ? new(conditions, [.. enemies]) : null;
    }

    /// <summary>The block that a server starts with.</summary>
    public static LabyrinthBlock BuiltIn(int month, int block)
    {
        var random = new RandomSource((month * Count) + block);
        int[][] families = [.. Families];
        random.Shuffle<int[]>(families);

        var tier = Math.Min((block / 2) + 1, 9);
        return new(
            [.. families.Take(ConditionCount).Select(family => random.Pick(family))],
            [
                random.Pick(RolePools.Tanks(tier)),
                random.Pick(RolePools.DamageDealers(tier)),
                ~((month + block) % LabyrinthStage.Bosses.Count),
                random.Pick(RolePools.DamageDealers(tier)),
                random.Pick(RolePools.Supports(tier)),
            ]);
    }

    public object ToNode() => new { debuffs = Conditions, enes = BossStage };
}
