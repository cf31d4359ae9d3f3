/*
 * Turns a guild's stored numbers into drawings without failing on one that is out of range.
 * Banners and roles then fall back to the first entry of their table, while chests take the
 * nearest tier.
 */
using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>Banners, role badges and chests of guilds, by their stored numbers. Any number gets a picture.</summary>
public static class GuildArt
{
    public const int ChestTiers = 5;

    /// <summary>
    /// The index is the stored number, so reordering these would change the banner of guilds that
    /// already chose one.
    /// </summary>
    private static readonly Sign[] Banners =
    [
        new(Hue.Red, Glyph.Swords), new(Hue.Blue, Glyph.Shield), new(Hue.Green, Glyph.Leaf),
        new(Hue.Purple, Glyph.Crown), new(Hue.Orange, Glyph.Bird), new(Hue.Night, Glyph.Skull),
        new(Hue.Teal, Glyph.Trident), new(Hue.Gold, Glyph.Sun), new(Hue.Ice, Glyph.Paw),
        new(Hue.Pink, Glyph.Flower), new(Hue.Steel, Glyph.Helmet), new(Hue.Red, Glyph.Dragon),
    ];

    private static readonly string[] Roles = ["member", "viceLeader", "leader"];

    public static int BannerCount => Banners.Length;

    public static InkDrawing Banner(int number) => Pick(Banners, number).OnBanner;

    public static InkDrawing Role(int role) => Artwork.Drawings[$"badges:{Pick(Roles, role)}"];

    /// <summary>
    /// Tier -1 gives chest 0, and tier 7 gives chest 4.
    /// </summary>
    public static InkDrawing Chest(int tier) =>
        Artwork.Drawings[$"badges:guildChest{Math.Clamp(tier, 0, ChestTiers - 1)}"];

    private static T Pick<T>(T[] choices, int number) => choices[number >= 0 && number < choices.Length ? number : 0];
}
