namespace Ninefold.Game.Economy;

/// <summary>The tiers by which prices and rewards grow with the player's level.</summary>
public static class LevelTiers
{
    public static int ShopTier(int level) => Math.Min((level / 50) + 1, 8);

    public static int RewardTier(int level) => level switch
    {
        < 100 => 1,
        < 180 => 2,
        < 250 => 3,
        < 350 => 4,
        _ => 5,
    };

    /// <summary>The kind of scroll, chest or wild piece in rewards that follow the level.</summary>
    public static int RewardKind(int level) => Math.Min(RewardTier(level) + 3, Items.Kinds - 1);
}
