namespace Ninefold.Game.Events;

/// <summary>The exchange of one kind of key: what it offers, what is chosen, and how near the free turn is.</summary>
public sealed class KeyCounter(Player player, int kind)
{
    private const int PaidTurns = 9;

    // By grade. The highest is so precious that it pays the fewest.
    private static readonly int[] WildPieces = [5, 6, 8, 10, 12, 15, 20, 4];

    private readonly Stored<int> turns = player.Record.Int(KeyOf(kind));

    public Item Key => Items.ExchangeKeys[kind];

    public IReadOnlyList<Reward> Offers => Key switch
    {
        Item.BronzeKeys =>
            [new(Item.Firestones, 250_000 * player.ShopTier), new(Item.EvolveGems, 5000 * player.ShopTier)],
        Item.SilverKeys =>
        [
            new(Item.Diamonds, 2500 * player.RewardTier),
            new(Item.Energy, 100),
            new(Item.HeroShards, 100 * player.ShopTier),
            new(Item.FuseCards, 40 * player.RewardTier),
        ],
        _ =>
        [
            new(Items.Scrolls[player.RewardKind], 1),
            new(Items.Chests[player.RewardKind], 2),
            new(Items.WildPieces[player.RewardKind], WildPieces[player.RewardKind]),
        ],
    };

    /// <summary>The number of the chosen offer. It is not stored.</summary>
    public int? Choice { get; set; }

    public int TurnsUntilFree => Math.Max(0, PaidTurns - turns);

    public bool IsFree => TurnsUntilFree == 0;

    internal void CountTurn() => turns.Value = IsFree ? 0 : turns + 1;

    internal void Reset()
    {
        turns.SetUnsaved(0);
        player.Record.Write(KeyOf(kind), null);
    }

    private static string KeyOf(int kind) => $"exchangeCount{kind}";
}
