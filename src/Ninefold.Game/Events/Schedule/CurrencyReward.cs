namespace Ninefold.Game.Events;

/// <summary>One reward in each of the event currencies; the week decides which is paid.</summary>
public readonly record struct CurrencyReward(int Emeralds, int RouletteKeys, Reward ExchangeKeys, Reward? ExchangeItems)
{
    public Reward? In(EventCurrency? currency) => currency switch
    {
        EventCurrency.Emeralds => new Reward(Item.Emeralds, Emeralds),
        EventCurrency.RouletteKeys => new Reward(Item.RouletteKeys, RouletteKeys),
        EventCurrency.ExchangeKeys => ExchangeKeys,
        EventCurrency.ExchangeItems => ExchangeItems,
        _ => null,
    };
}
