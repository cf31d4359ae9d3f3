namespace Ninefold.Game.Economy;

/// <summary>Goods and what they cost.</summary>
public readonly record struct Trade(Reward Goods, Reward Price);
