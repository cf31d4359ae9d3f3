namespace Ninefold.Game.Economy;

/// <summary>A whole hero of a kind, or, when <paramref name="Shards"/> is above 0, that many of its shards.</summary>
public readonly record struct HeroReward(int Kind, int Shards = 0);
