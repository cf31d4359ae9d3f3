namespace Ninefold.Game.Pvp;

/// <summary>A week or a season has been paid for.</summary>
public sealed record ArenaRewardNotice(bool IsSeason, int Score, IReadOnlyList<Prize> Prizes) : Notice;

/// <summary>A win has carried the player into a higher league.</summary>
public sealed record LeagueNotice(int Score) : Notice;
