namespace Ninefold.Game.Events;

/// <summary>Four face-down cards, each with a hero who drops a hint about the rewards.</summary>
public sealed record CardDeal(int Pick, IReadOnlyList<int> Heroes, IReadOnlyList<Reward> Rewards) : Notice;
