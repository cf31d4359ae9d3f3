/*
 * Finds an item's drawing by its enum name, and its tile colour by a grade worked out here. The
 * two lookups fall back separately: an undefined item gets the gift icon, and one that no grade
 * rule matches gets the Common colour.
 */
using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Screens.Art;

/// <summary>The picture of each item, and the colour of the tile that it lies on.</summary>
public static class ItemArt
{
    public static InkDrawing Of(Item item) =>
        Enum.IsDefined(item) ? Artwork.Drawings[$"items:{item}"] : Icons.Of(Icon.Gift);

    public static SKColor TileColor(Item item) => GradeArt.Color(Rarity(item));

    /// <summary>
    /// The wild items must stay consecutive and in grade order, as the grade is the distance from
    /// CommonWild: the item two after it gets grade 2. The arm from Feathers to Crowns also goes by
    /// number, so an item declared between them becomes Rare unless an earlier arm takes it.
    /// </summary>
    private static HeroGrade Rarity(Item item) => item switch
    {
        >= Item.CommonWild and <= Item.UltraExoticWild => (HeroGrade)(item - Item.CommonWild),
        Item.NatureScroll or Item.UncommonChest or Item.Energy or Item.GuildStones => HeroGrade.Uncommon,
        Item.WaterScroll or Item.RareChest or Item.Firestones or Item.EvolveGems or Item.Experience => HeroGrade.Rare,
        Item.Credits or Item.RaidGems or Item.QuickIdleTickets => HeroGrade.Rare,
        Item.DarkScroll or Item.EpicChest or Item.Diamonds or Item.HeroShards or Item.FireOrbs => HeroGrade.Epic,
        Item.UnderworldTickets or Item.Emeralds or Item.BattlePassPoints => HeroGrade.Epic,
        Item.FireScroll or Item.MythicChest or Item.FuseCards or Item.AwakenOrbs => HeroGrade.Mythic,
        Item.BattlePassTokens or Item.GoldKeys => HeroGrade.Mythic,
        Item.RouletteKeys or Item.SilverKeys or >= Item.Feathers and <= Item.Crowns => HeroGrade.Rare,
        Item.MoltenScroll or Item.LegendaryChest => HeroGrade.Legendary,
        Item.GoldenScroll or Item.ExoticChest => HeroGrade.Exotic,
        Item.DarkIceScroll or Item.UltraExoticChest => HeroGrade.UltraExotic,
        Item.AncientScroll => HeroGrade.Reborn,
        _ => HeroGrade.Common,
    };
}
