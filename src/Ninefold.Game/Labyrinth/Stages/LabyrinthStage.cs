/*
 * Derives a stage's block, enemies, enemy level, boss strength and team penalty from its number.
 * Ordinary stages look their enemies up in a data file, while boss stages take them from the
 * LabyrinthBlock passed in; EnemiesIn decodes both lists alike.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Labyrinth;

/// <summary>One of the 200 stages. Ten make a block, which shares its conditions and ends with a boss.</summary>
public readonly record struct LabyrinthStage(int Number)
{
    public const int Last = 200;
    public const int PerBlock = 10;

    private static readonly float[] BossFactors =
        [0.5f, 1, 2.4f, 5, 9, 16, 30, 40, 60, 65, 90, 95, 120, 125, 350, 425, 500, 550, 625, 700];

    private static readonly Dictionary<int, int[]> Enemies = DataFile.Rows("Labyrinth/Stages/Enemies")
        .ToDictionary(row => row.Int("stage"), row => row.Ints("enemies"));

    private static readonly (int Last, int[] ByGrade)[] Penalties =
        [.. DataFile.Rows("Labyrinth/Stages/Penalties").Select(row => (row.Int("last"), row.Ints("grades")))];

    public static IReadOnlyList<UnitTemplate> Bosses { get; } =
    [
        .. ((string[])["Baetylus", "Constrictor", "Chimbus", "Devourer", "Griphon", "Hakan"])
            .Select(name => UnitTemplates.Named(name)),
    ];

    public bool IsBeyondEnd => Number > Last;
    public bool HasBoss => Number % PerBlock == 0;
    public int Block => (Number - 1) / PerBlock;
    public int EnemyLevel => Number * 50;
    /// <summary>
    /// Stage 10 is block 0, so 1 + 0.5 * 10 * 5 = 26. Stage 201 would be block 20, past the twenty
    /// factors.
    /// </summary>
    public float BossMultiplier => 1 + (BossFactors[Block] * Number * 5);

    /// <summary>
    /// The complement turns -1 into boss 0 and -6 into boss 5, so reordering Bosses changes who
    /// appears.
    /// </summary>
    public IEnumerable<UnitTemplate> EnemiesIn(LabyrinthBlock block) => (HasBoss ? block.BossStage : Enemies[Number])
        .Select(entry => entry < 0 ? Bosses[~entry] : UnitTemplates.Of(entry));

    /// <summary>What a hero of this grade costs the team's stats here, in percent.</summary>
    public int PenaltyFor(HeroGrade grade)
    {
        // A lambda in a struct cannot capture this, hence the local copy.
        var stage = Number;
        // The first band reaching the stage wins, so the rows must ascend by last.
        return IsBeyondEnd ? 0 : Penalties.First(band => stage <= band.Last).ByGrade[(int)grade];
    }
}
