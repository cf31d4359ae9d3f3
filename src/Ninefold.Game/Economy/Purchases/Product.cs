/*
 * Loads the store's products from a data table, one for each row, and finds them by id or kind.
 * GoodsFor turns a product's tiered goods into rewards for a given player.
 */
namespace Ninefold.Game.Economy;

/// <summary>
/// Checkout chooses by kind which counter or fund a purchase changes.
/// </summary>
public enum ProductKind
{
    Currency,
    Pack,
    WarPack,
    MonthlyFund,
}

/// <summary>Something that the store sells.</summary>
public sealed class Product(DataRow row)
{
    private readonly TieredReward[] goods = TieredReward.ParseAll(row["Goods"]);

    public static IReadOnlyList<Product> All { get; } =
        [.. DataFile.Rows("Economy/Purchases/Products").Select(row => new Product(row))];

    public string Id { get; } = row["Id"];

    public PackLabel Name { get; } = row.Enum<PackLabel>("Name");

    public ProductKind Kind { get; } = row.Enum<ProductKind>("Kind");

    /// <summary>Its cell among the counters of its kind.</summary>
    public int Slot { get; } = row.Int("Slot");

    public int Level { get; } = row.Int("Level");

    /// <summary>What the server is told, which decides the guild's chest.</summary>
    public int Value { get; } = row.Int("Value");

    public int RechargePoints { get; } = row.Int("Points");

    public string LogText { get; } = row["Log"];

    /// <summary>
    /// Throws when no row has the id. WarPacks and CreditShop call it while filling static lists,
    /// so a missing row breaks those classes at first use.
    /// </summary>
    public static Product WithId(string id) => All.First(product => product.Id == id);

    public static IEnumerable<Product> Of(ProductKind kind) => All.Where(product => product.Kind == kind);

    /// <summary>
    /// Evaluated lazily, so each enumeration works the rewards out again.
    /// </summary>
    public IEnumerable<Reward> GoodsFor(Player player) => goods.Select(reward => reward.For(player));
}
