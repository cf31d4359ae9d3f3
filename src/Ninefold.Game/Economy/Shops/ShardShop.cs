/*
 * Sets up two lists of hero shards, each with its own storage keys, redraw price and grade bands,
 * and leaves buying and redrawing to them. OnNewDay draws both again and marks them as new.
 */
namespace Ninefold.Game.Economy;

/// <summary>Shards of single heroes for Hero Tickets, in two lists that are drawn anew each day.</summary>
public sealed class ShardShop(Player player)
{
    private const int SpecialBadgeLevel = 150;

    /// <summary>
    /// The bands unfold to 30 stored offers in this order, so a changed count shifts which band a
    /// stored offer belongs to.
    /// </summary>
    public ShardOffers Daily { get; } = new(player, "indexesshop", "boughtshop", redrawPrice: 25,
    [
        new(HeroGrade.Common, Offers: 5, Price: 5, Shards: 10),
        new(HeroGrade.Uncommon, Offers: 5, Price: 10, Shards: 10),
        new(HeroGrade.Rare, Offers: 5, Price: 10, Shards: 10),
        new(HeroGrade.Epic, Offers: 5, Price: 25, Shards: 10),
        new(HeroGrade.Mythic, Offers: 5, Price: 50, Shards: 15),
        new(HeroGrade.Legendary, Offers: 5, Price: 150, Shards: 25),
    ]);

    public ShardOffers Special { get; } = new(player, "indexexo", "boughtexo", redrawPrice: 40,
    [
        new(HeroGrade.Exotic, Offers: 10, Price: 400, Shards: 50),
        new(HeroGrade.UltraExotic, Offers: 5, Price: 2500, Shards: 25),
    ]);

    public void OnNewDay()
    {
        Daily.Draw();
        Special.Draw();
        Daily.IsNew = true;
        // Below the level no badge is set, but one that is still showing stays.
        Special.IsNew |= player.Level >= SpecialBadgeLevel;
    }
}
