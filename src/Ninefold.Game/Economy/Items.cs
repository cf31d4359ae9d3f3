using static Ninefold.Game.Economy.Item;

namespace Ninefold.Game.Economy;

/// <summary>Families of items, by kind number. The first three have a kind for each grade below Reborn.</summary>
public static class Items
{
    public const int Kinds = 8;

    public static IReadOnlyList<Item> Scrolls { get; } =
        [WindScroll, NatureScroll, WaterScroll, DarkScroll, FireScroll, MoltenScroll, GoldenScroll, DarkIceScroll];

    public static IReadOnlyList<Item> Chests { get; } =
        [CommonChest, UncommonChest, RareChest, EpicChest, MythicChest, LegendaryChest, ExoticChest, UltraExoticChest];

    public static IReadOnlyList<Item> WildPieces { get; } =
        [CommonWild, UncommonWild, RareWild, EpicWild, MythicWild, LegendaryWild, ExoticWild, UltraExoticWild];

    public static IReadOnlyList<Item> ExchangeKeys { get; } = [BronzeKeys, SilverKeys, GoldKeys];

    /// <summary>The festival tokens that the exchange shop takes.</summary>
    public static IReadOnlyList<Item> ExchangeItems { get; } =
        [Feathers, Shells, Acorns, Lanterns, Bells, Masks, Crowns];
}
