/*
 * Loads the recharge milestones in row order, which is also the claiming order, because
 * RechargeMilestones uses its claimed count as the index into All.
 */
namespace Ninefold.Game.Economy;

/// <summary>One recharge milestone: the points that it takes and what it pays.</summary>
public sealed record RechargeTier(int Points, IReadOnlyList<TieredReward> Goods, int? CastleCell, int? Title)
{
    public static IReadOnlyList<RechargeTier> All { get; } =
    [
        .. DataFile.Rows("Economy/Purchases/RechargeTiers").Select(row => new RechargeTier(
            row.Int("Points"),
            TieredReward.ParseAll(row["Goods"]),
            Optional(row["CastleCell"]),
            Optional(row["Title"]))),
    ];

    /// <summary>
    /// Gives 0 without credit goods, and claiming then makes no server call.
    /// </summary>
    public int Credits => Goods.Where(goods => goods.Item == Item.Credits).Sum(goods => goods.Amount);

    private static int? Optional(string cell) => cell.Length == 0 ? null : int.Parse(cell);
}
