namespace Ninefold.Game.Pvp;

/// <summary>A week's fifty ranks, and the two moves that change them, which the server also checks by.</summary>
public sealed record LadderTable(Snapshot Node)
{
    public const int Size = 50;
    public const int Unranked = 0;

    private const int Reach = 10;

    public static LadderTable Empty { get; } = new(Snapshot.Empty);

    public static IEnumerable<int> Ranks => Enumerable.Range(1, Size);

    public LadderHolder? this[int rank] => Node[SlotOf(rank)] is var slot && slot["uid"].Exists ? new(slot) : null;

    /// <summary>Ten ranks either way; from the last rank, or from none, the last ten.</summary>
    public static bool IsInReach(int target, int own) =>
        own is Unranked or >= Size ? target is > Size - Reach and <= Size : Math.Abs(own - target) <= Reach;

    public int RankOf(PlayerKey key) => Ranks.FirstOrDefault(rank => this[rank]?.Key == key);

    /// <summary>The table with a newcomer on the first free rank; null if they have a rank or none is free.</summary>
    public LadderTable? Joined(LadderHolder newcomer) =>
        RankOf(newcomer.Key) == Unranked && Ranks.FirstOrDefault(rank => this[rank] is null) is > 0 and var free
            ? With(free, newcomer)
            : null;

    /// <summary>
    /// The table after a win over a better rank, whose holder drops to the winner's place, or off the ladder if the
    /// winner had none. Null for a rank that the winner cannot take.
    /// </summary>
    public LadderTable? Climbed(LadderHolder winner, int target)
    {
        var own = RankOf(winner.Key);
        if (this[target] is not { } beaten || !IsInReach(target, own)) return null;
        if (own == Unranked) return With(target, winner);
        return target < own ? With(target, winner).With(own, beaten) : null;
    }

    internal static TreeRef NodeOf(Player player, GameDate week) =>
        player.Cloud.At($"sarena/{week.WeekKey}/{player.ServerGroup}");

    private static string SlotOf(int rank) => $"{rank:00}";

    private LadderTable With(int rank, LadderHolder holder) => new(Node.With(SlotOf(rank), holder.Node));
}
