namespace Ninefold.Game.Raids;

/// <summary>The damage thresholds of the raid, and what each pays in each of the five currencies.</summary>
public static class RaidTiers
{
    private static readonly IReadOnlyList<DataRow> Rows = DataFile.Rows("Raids/Fighting/RaidTiers");
    private static readonly long[] Thresholds = [.. Rows.Select(row => row.Long("damage"))];

    public static IReadOnlyList<Item> Currencies { get; } =
        [Item.Firestones, Item.EvolveGems, Item.HeroShards, Item.AwakenOrbs, Item.RaidGems];

    public static int LastRow => Rows.Count - 1;

    /// <summary>The tier on the bar, which counts a threshold as soon as it is met.</summary>
    public static int TierAt(long damage) => Thresholds.Count(threshold => threshold <= damage);

    /// <summary>The row that is paid, which counts a threshold only once it is passed; none past the last.</summary>
    public static int? RowFor(long damage) =>
        Thresholds.Count(threshold => threshold < damage) is var row && row <= LastRow ? row : null;

    /// <summary>From 0 to 1, between the tier reached and the next.</summary>
    public static double ProgressAt(long damage)
    {
        var tier = TierAt(damage);
        if (tier == Thresholds.Length) return 1;

        var passed = tier == 0 ? 0 : Thresholds[tier - 1];
        return (double)(damage - passed) / (Thresholds[tier] - passed);
    }

    public static long AmountOf(int row, Item currency) => Rows[row].Long($"{currency}");
}
