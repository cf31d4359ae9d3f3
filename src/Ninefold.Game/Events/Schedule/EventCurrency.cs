namespace Ninefold.Game.Events;

/// <summary>What battles drop and the weekly modes pay during a week.</summary>
public enum EventCurrency
{
    Emeralds,
    RouletteKeys,
    ExchangeKeys,
    ExchangeItems,
}
