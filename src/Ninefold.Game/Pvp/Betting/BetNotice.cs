namespace Ninefold.Game.Pvp;

/// <summary>A bet has been settled and paid.</summary>
public sealed record BetNotice(bool IsRight, IReadOnlyList<Reward> Rewards) : Notice;
