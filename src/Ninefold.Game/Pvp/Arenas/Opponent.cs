namespace Ninefold.Game.Pvp;

/// <summary>The player whom a search has picked, with the score they had then.</summary>
public sealed record Opponent(PlayerKey Key, int Score, Contender Side);
