using Ninefold.Engine.Typography;
using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>Writes a prize's amount as a page fixes it.</summary>
public delegate string AmountText(Prize prize, long amount);

/// <summary>Rewards, always as a picture with an amount. Hovering one names it.</summary>
public static class Tiles
{
    private const float SmallTile = 70;
    private const float MinimumLetters = 12;
    private const float OutlineRoom = 6;

    /// <summary>
    /// A prize's picture and amount. <paramref name="amounts"/> writes the amount where a page fixes its form; by
    /// default it is <see cref="Amounts.Short"/>.
    /// </summary>
    public static Widget RewardTile(Prize prize, float size = 76, AmountText? amounts = null) => prize switch
    {
        { Goods: var (item, amount) } =>
            Tile(ItemArt.Of(item), ItemArt.TileColor(item), Written(prize, amount, size, amounts), size)
                .Tooltip(item)
                .Named($"{item}"),
        { Hero: { Shards: > 0 } shards } => HeroCard(shards.Kind, size: size)
            .Pin(Picture(GradeArt.Shard(HeroKinds.GradeOf(shards.Kind)), size * 0.4f), Anchor.TopLeft, -3, -3)
            .Cover(Corner(Written(prize, shards.Shards, size, amounts), size, Anchor.BottomRight)),
        _ => HeroCard(prize.Hero?.Kind ?? 0, size: size),
    };

    public static FlexWidget RewardRow(IEnumerable<Prize> prizes, float size = 64, AmountText? amounts = null) =>
        Row(prizes.Select(prize => RewardTile(prize, size, amounts))).Gap(6).Hug();

    public static FlexWidget RewardRow(IEnumerable<Reward> rewards, float size = 64, AmountText? amounts = null) =>
        RewardRow(rewards.Select(reward => (Prize)reward), size, amounts);

    /// <summary>Tiles that pop in one after another, in as many lines as they need, scrolling if they must.</summary>
    public static Widget RewardShower(IReadOnlyList<Prize> prizes, AmountText? amounts = null)
    {
        var size = prizes.Count <= 5 ? 104 : 84;
        var step = Math.Min(0.1f, 1f / Math.Max(1, prizes.Count));
        var tiles = prizes.Select((prize, index) => RewardTile(prize, size, amounts).PopIn(0.15f + (index * step)));
        return Scroll(Flow(tiles).Gap(14));
    }

    /// <summary>Any picture in a coloured frame, with a few letters in its corner.</summary>
    public static Widget Tile(InkDrawing picture, SKColor color, string? corner = null, float size = 76) =>
        Picture(picture, size)
            .Pad(MathF.Round(size * 0.13f))
            .Background(TilePlate(color, size))
            .Cover(Corner(corner, size, Anchor.BottomRight));

    /// <summary>An item's icon and an amount, in a line of text. One that is out of reach is red.</summary>
    public static FlexWidget Price(Reward price, bool affordable = true, float size = 21) => Row(
        Picture(price.Item, MathF.Round(size * 1.5f)),
        Outlined(Amounts.Short(price.Amount), size).OneLine().Color(affordable ? Palette.White : Palette.Red))
        .Gap(6)
        .Hug();

    /// <summary>What the player holds of an item. It swells when the amount changes.</summary>
    public static FlexWidget Balance(Reward held, string? shown = null) =>
        Row(Spacer(), Text(shown ?? Amounts.Held(held.Item, held.Amount), 19).OneLine().PunchOn(held.Amount))
            .Gap(0)
            .Pad(36, 0, 16, 0)
            .Size(146, 40)
            .Background(Plates.Pill)
            .Pin(Picture(ItemArt.Of(held.Item), 40), Anchor.Left, -8)
            .Tooltip(held.Item)
            .Keyed(held.Item)
            .Hug();

    internal static Plate TilePlate(SKColor color, float size) =>
        new(color.Toward(Palette.Ink, 0.62f), color.Toward(Palette.Ink, 0.3f), MathF.Round(size * 0.16f))
        {
            Outline = (Palette.Ink, size < SmallTile ? 2 : 3),
            Rim = (color, size < SmallTile ? 3 : 4),
        };

    /// <summary>A few letters in a corner; an amount written out whole shrinks to keep within the tile.</summary>
    internal static Widget? Corner(string? text, float size, Anchor anchor)
    {
        if (text is null) return null;
        var (pad, letters) = (size < SmallTile ? 3 : 7, MathF.Round(Math.Clamp(size * 0.2f, 14, 22)));
        var wide = text.Sum(letter => Typeface.Of(heavy: true).Advance(letter, letters)) + OutlineRoom;
        var room = size - (2 * pad);
        if (wide > room) letters = MathF.Max(MinimumLetters, MathF.Floor(letters * room / wide));
        return Outlined(text, letters).OneLine().Pad(wide > room ? 2 : pad, 3).Anchored(anchor);
    }

    private static string Written(Prize prize, long amount, float size, AmountText? amounts) =>
        amounts?.Invoke(prize, amount)
        ?? Amounts.Short(amount, writtenOutBelow: size < SmallTile ? 10_000 : Amounts.WrittenOutBelow);
}
