namespace Ninefold.Game.Economy;

public enum Tier
{
    None,
    Shop,
    Reward,
}

/// <summary>A reward that grows with the player's level: in amount, or, for scrolls, in kind.</summary>
public readonly record struct TieredReward(Item Item, int Amount, Tier Scale = Tier.None)
{
    /// <summary>For scrolls that follow the level: how far their kind lies from the reward tier.</summary>
    public int? ScrollOffset { get; private init; }

    public static TieredReward Scrolls(int offset, int amount = 1) => new(default, amount) { ScrollOffset = offset };

    /// <summary>Reads a table's cell: "80 Energy", "2000 Diamonds Reward" or "3 Scrolls +1".</summary>
    public static TieredReward Parse(string[] words) => words switch
    {
        [var amount, "Scrolls", var offset] => Scrolls(int.Parse(offset), int.Parse(amount)),
        [var amount, var item, var scale] => new(Enum.Parse<Item>(item), int.Parse(amount), Enum.Parse<Tier>(scale)),
        _ => new(Enum.Parse<Item>(words[1]), int.Parse(words[0])),
    };

    /// <summary>Reads a cell of several rewards parted by commas.</summary>
    public static TieredReward[] ParseAll(string cell) => [.. cell.Split(", ").Select(one => Parse(one.Split(' ')))];

    public Reward For(Player player) => new(
        ScrollOffset is { } offset ? Items.Scrolls[Math.Min(player.RewardTier + offset, Items.Kinds - 1)] : Item,
        Amount * Scale switch { Tier.Shop => player.ShopTier, Tier.Reward => player.RewardTier, _ => 1 });
}
