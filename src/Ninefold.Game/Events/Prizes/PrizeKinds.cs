namespace Ninefold.Game.Events;

/// <summary>Turns a kind of prize into goods for a player of a given level.</summary>
public static class PrizeKinds
{
    private const int Count = 10;

    public static PrizeKind Cycled(long number) => (PrizeKind)(number % Count);

    /// <summary>The measure of every prize of wild pieces. The highest grade comes in small amounts.</summary>
    public static int WildPieceAmount(int level) =>
        LevelTiers.RewardKind(level) switch { 4 => 40, 5 => 50, 6 => 80, _ => 10 };

    /// <summary>Null for a number that an operator made up.</summary>
    public static Reward? Goods(this PrizeKind kind, long amount, int level) => kind switch
    {
        PrizeKind.Diamonds => new(Item.Diamonds, amount),
        PrizeKind.Firestones => new(Item.Firestones, amount),
        PrizeKind.EvolveGems => new(Item.EvolveGems, amount),
        PrizeKind.HeroShards => new(Item.HeroShards, amount),
        PrizeKind.Scrolls => new(Items.Scrolls[LevelTiers.RewardKind(level)], amount),
        PrizeKind.Chests => new(Items.Chests[LevelTiers.RewardKind(level)], amount),
        PrizeKind.WildPieces => new(Items.WildPieces[LevelTiers.RewardKind(level)], amount),
        PrizeKind.Energy => new(Item.Energy, amount),
        PrizeKind.FuseCards => new(Item.FuseCards, amount),
        PrizeKind.AwakenOrbs => new(Item.AwakenOrbs, amount),
        _ => null,
    };
}
