namespace Ninefold.Game.Solo;

/// <summary>The tower's three runs of a hundred floors.</summary>
public enum TowerTier
{
    Normal,
    Hard,
    Insane,
}

/// <summary>A tier has been cleared and paid for, and this one is open.</summary>
public sealed record TierReachedNotice(TowerTier Tier, IReadOnlyList<Reward> Rewards) : Notice;
