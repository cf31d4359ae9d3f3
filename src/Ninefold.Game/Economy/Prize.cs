namespace Ninefold.Game.Economy;

/// <summary>Anything that can be won: goods or a hero. Both convert to it, so that one list can hold either.</summary>
public readonly record struct Prize(Reward? Goods, HeroReward? Hero)
{
    /// <summary>Whether it needs a free slot in the roster.</summary>
    public bool IsWholeHero => Hero is { Shards: 0 };

    public static implicit operator Prize(Reward goods) => new(goods, null);

    public static implicit operator Prize(HeroReward hero) => new(null, hero);
}
