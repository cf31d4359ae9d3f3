using static Ninefold.Game.Economy.Item;

namespace Ninefold.Game.Economy;

/// <summary>The three families of items that come in eight kinds, 0 to 7, one for each grade below Reborn.</summary>
public static class Items
{
    public const int Kinds = 8;

    public static IReadOnlyList<Item> Scrolls { get; } =
        [WindScroll, NatureScroll, WaterScroll, DarkScroll, FireScroll, MoltenScroll, GoldenScroll, DarkIceScroll];

    public static IReadOnlyList<Item> Chests { get; } =
        [CommonChest, UncommonChest, RareChest, EpicChest, MythicChest, LegendaryChest, ExoticChest, UltraExoticChest];

    public static IReadOnlyList<Item> WildPieces { get; } =
        [CommonWild, UncommonWild, RareWild, EpicWild, MythicWild, LegendaryWild, ExoticWild, UltraExoticWild];
}
