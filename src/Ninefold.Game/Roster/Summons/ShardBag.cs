namespace Ninefold.Game.Roster;

/// <summary>Turns a kind's shards into a hero. Wild pieces of its grade can stand in for those missing.</summary>
public sealed class ShardBag(Player player)
{
    private static readonly int[] RequiredByGrade = [20, 30, 50, 80, 150, 250, 500, 100, int.MaxValue];

    /// <summary>The kinds of which any shard is held.</summary>
    public IEnumerable<int> Kinds => Enumerable.Range(0, HeroKinds.Count).Where(kind => Shards[kind] > 0);

    public int ReadyCount => Kinds.Count(IsReady);

    private StoredCells<int> Shards => player.Heroes.Shards;

    public static int RequiredShards(int kind) => RequiredByGrade[(int)HeroKinds.GradeOf(kind)];

    /// <summary>Null for Reborn heroes, who never come from the bag.</summary>
    public static Item? WildPieceOf(int kind) =>
        HeroKinds.GradeOf(kind) is var grade and < HeroGrade.Reborn ? Items.WildPieces[(int)grade] : null;

    public bool IsReady(int kind) => Shards[kind] >= RequiredShards(kind);

    public int Missing(int kind) => Math.Max(0, RequiredShards(kind) - Shards[kind]);

    /// <summary>Wild pieces only fill a gap: a kind of which no shard is held cannot be made of them alone.</summary>
    public bool CanSummon(int kind) =>
        Shards[kind] > 0 && WildPieceOf(kind) is { } wild && player.Inventory[wild] >= Missing(kind);

    public SummonRun? Summon(int kind) => SummonRun.Start(() => Assemble(kind), draws: 1);

    /// <summary>Every hero that shards alone can pay for, the lowest kind first.</summary>
    public SummonRun? SummonAll() => ReadyCount == 0 ? null : SummonRun.Start(
        () => ReadyCount == 0 ? null : Assemble(Kinds.First(IsReady)),
        Kinds.Sum(kind => Shards[kind] / RequiredShards(kind)));

    private Draw? Assemble(int kind)
    {
        if (!player.Heroes.HasFreeSlot)
        {
            player.Notices.Show(Message.RosterFull);
            return null;
        }

        if (!CanSummon(kind)) return null;

        var (grade, missing) = ((int)HeroKinds.GradeOf(kind), Missing(kind));
        player.Reports.Tutorial.Add(TutorialGoal.SummonCommonFromBag + grade);
        if (missing > 0)
        {
            player.Inventory.Add(Items.WildPieces[grade], -missing);
            player.Reports.Tutorial.Add(TutorialGoal.SummonCommonWithWild + grade);
            player.Reports.Tutorial.Reach(TutorialGoal.UseWild, 1);
        }

        Shards[kind] -= RequiredShards(kind) - missing;
        return new Draw(kind).GiveTo(player.Heroes, HeroSource.ShardSummon);
    }
}
