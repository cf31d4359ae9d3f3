namespace Ninefold.Game.Economy;

/// <summary>An amount of one item: something given, or a price.</summary>
public readonly record struct Reward(Item Item, long Amount);
