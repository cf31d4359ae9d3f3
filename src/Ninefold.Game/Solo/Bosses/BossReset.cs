namespace Ninefold.Game.Solo;

/// <summary>What one boss paid overnight, and how far its stage fell.</summary>
public sealed record BossReset(BossKind Boss, Reward Income, int From, int To);

public sealed record BossResetNotice(IReadOnlyList<BossReset> Bosses) : Notice;
