/*
 * Draws contact sheets, one scene for each family of art, as a grid of drawings with captions
 * beneath. Named, Numbered and ByKind turn an enum, a count or a range of kinds into pairs of
 * caption and drawing, and Sheet places those pairs by their index.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;
using SkiaSharp;
using Pictures = System.Collections.Generic.IEnumerable<(string Caption, Ninefold.Engine.Ink.InkDrawing Drawing)>;

namespace Ninefold.Tools.Gallery;

/// <summary>Contact sheets of every icon.</summary>
internal sealed class IconsGallery : IGalleryBook
{
    /// <summary>
    /// Sheet divides this by the column count, so fewer columns give larger cells: 128 wide with 10
    /// columns, 80 with 16.
    /// </summary>
    private const float SheetWidth = 1280;
    private const float Margin = 7;

    public IEnumerable<GalleryScene> Scenes =>
    [
        Sheet("items", 11, Named<Item>(ItemArt.Of)),
        Sheet("interface", 12, Named<Icon>(Icons.Of)),
        Sheet("emblems", 11, Named<Emblem>(Icons.Of)),
        Sheet("glyphs", 14, Named<Glyph>(Icons.Of)),
        Sheet("heroes", 12, HeroMarks),
        Sheet("ranks", 10, Ranks),
        Sheet("potions", 10, Numbered("potion", 40, PotionArt.Of)),
        Sheet("skills-1", 16, ByKind(0, 60, SkillArt.First, SkillArt.Second)),
        Sheet("skills-2", 16, ByKind(60, 60, SkillArt.First, SkillArt.Second)),
        Sheet("skills-3", 16, ByKind(120, 60, SkillArt.First, SkillArt.Second)),
        Sheet("awakenings", 15, Awakenings),
        Sheet("artifacts", 16, ByKind(120, 60, kind => ArtifactArt.Of(kind, 0), kind => ArtifactArt.Of(kind, 1))),
    ];

    /// <summary>
    /// The first run covers kinds 100 to 179 and the second 140 to 159, so captions 140 to 159
    /// appear twice.
    /// </summary>
    private static Pictures Awakenings =>
        [.. ByKind(100, 80, SkillArt.FirstAwakening), .. ByKind(140, 20, SkillArt.SecondAwakening)];

    /// <summary>
    /// Fuse tiers 0 to 5 ask for the stars of fuse 1, 6, 11, 16, 21 and 26, one from each step of
    /// five.
    /// </summary>
    private static Pictures HeroMarks =>
    [
        .. Named<HeroGrade>(GradeArt.Frame),
        .. Named<HeroGrade>(GradeArt.Shard),
        .. Numbered("fuse tier", 6, tier => BadgeArt.FuseStar((tier * 5) + 1)),
        .. Numbered("awakened", 2, index => BadgeArt.Awakening(index + 1)),
        .. Numbered("status", 11, BadgeArt.Status),
        .. Named<HeroRole>(BadgeArt.Role),
    ];

    /// <summary>
    /// Counts taken from the art classes grow with them, while the plain 3 and 4 must be changed
    /// here by hand.
    /// </summary>
    private static Pictures Ranks =>
    [
        .. Numbered("league", BadgeArt.Leagues, BadgeArt.League),
        .. Numbered("banner", GuildArt.BannerCount, GuildArt.Banner),
        .. Numbered("role", 3, GuildArt.Role),
        .. Numbered("chest", GuildArt.ChestTiers, GuildArt.Chest),
        .. Numbered("diamonds", OfferArt.Sizes, OfferArt.Diamonds),
        .. Numbered("gifts", OfferArt.Sizes, OfferArt.Gifts),
        .. Numbered("currency", 4, BadgeArt.EventCurrency),
    ];

    /// <summary>
    /// A new enum value joins its sheet by itself, so art has to be able to draw every value.
    /// </summary>
    private static Pictures Named<T>(Func<T, InkDrawing> art) where T : struct, Enum =>
        Enum.GetValues<T>().Select(value => ($"{value}", art(value)));

    private static Pictures Numbered(string caption, int count, Func<int, InkDrawing> art) =>
        Enumerable.Range(0, count).Select(number => ($"{caption} {number}", art(number)));

    /// <summary>
    /// All arts of one kind come before the next kind, which puts them side by side: two arts over
    /// 60 kinds give 0, 0, 1, 1 and so on, 120 drawings.
    /// </summary>
    private static Pictures ByKind(int first, int count, params Func<int, InkDrawing>[] arts) =>
        Enumerable.Range(first, count).SelectMany(kind => arts.Select(art => ($"{kind}", art(kind))));

    private static GalleryScene Sheet(string name, int columns, Pictures pictures) =>
        GalleryScene.Sheet($"art-icons-{name}", painter =>
        {
            var side = SheetWidth / columns;
            foreach (var (index, (caption, drawing)) in pictures.Index())
            {
                // The remainder gives the column and the whole quotient the row. Rows lie Margin
                // further apart than a cell is tall. With 12 columns, index 13 lands in column 1
                // of row 1, at about x 106.7 and y 113.7.
                var cell = SKRect.Create(index % columns * side, index / columns * (side + Margin), side, side);
                painter.Draw(drawing, SKRect.Inflate(cell, -Margin, -Margin));
                painter.Text(caption, cell.MidX, cell.Bottom, 11);
            }
        });
}
