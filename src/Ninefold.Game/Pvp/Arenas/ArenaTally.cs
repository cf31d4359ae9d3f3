namespace Ninefold.Game.Pvp;

/// <summary>A player's arena battles of one month.</summary>
public readonly record struct ArenaTally(int AttacksWon, int AttacksLost, int DefencesWon, int DefencesLost);
