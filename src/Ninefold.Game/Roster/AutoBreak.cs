/*
 * Keeps the switches in one row of twelve stored cells: grades from 0, sources from 8, and Reborn
 * apart in cell 11, clear of the sources. Breaks asks for both the hero's grade and its source to
 * be switched on.
 */
namespace Ninefold.Game.Roster;

/// <summary>The switches that turn new heroes into hero shards at once: one for each grade and each source.</summary>
public sealed class AutoBreak(PlayerRecord record)
{
    private const int FirstSourceCell = 8;
    private const int RebornCell = 11;

    private static readonly int[] ShardsByGrade = [1, 3, 8, 20, 100, 600, 2400, 8000, 16000];

    private readonly StoredCells<int> cells = record.Cells("autobrk", RebornCell + 1);

    public bool this[HeroGrade grade]
    {
        get => cells[CellOf(grade)] == 1;
        set => cells[CellOf(grade)] = value ? 1 : 0;
    }

    public bool this[HeroSource source]
    {
        // Direct reads as off whatever its cell holds, so Breaks never answers true for it.
        get => source != HeroSource.Direct && cells[FirstSourceCell + (int)source] == 1;
        set => cells[FirstSourceCell + (int)source] = value ? 1 : 0;
    }

    public static int ShardsFor(HeroGrade grade) => ShardsByGrade[(int)grade];

    public bool Breaks(int kind, HeroSource source) => this[source] && this[HeroKinds.GradeOf(kind)];

    private static int CellOf(HeroGrade grade) => grade == HeroGrade.Reborn ? RebornCell : (int)grade;
}
