using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>The parts of a player's profile, on the player's own card and on those of others.</summary>
public static class Profiles
{
    private static readonly SKColor[] TitleColors =
    [
        Palette.Faint, 0xffffd95a, 0xff8fd3ff, 0xffff7a6b, 0xffff9be0, 0xff7df0c8, 0xffa5f57c, 0xff62b0ff, 0xffc58cff,
        0xffe8c9a0, 0xffdfe6f5, 0xffffe28a, 0xff9ff3ff, 0xffffb0c8, 0xffffb45e, 0xffff8f4a, 0xffff5f7e,
    ];

    public static SKColor TitleColor(int title) =>
        title > 0 && title < TitleColors.Length ? TitleColors[title] : Palette.Faint;

    /// <summary>A power beside the badge that it earns.</summary>
    public static FlexWidget PowerBadge(float power, float size = 20) => Row(
        Picture(BadgeArt.League(Power.BadgeOf(power)), size * 1.6f),
        Outlined($"{power:N0}", size).Color(Palette.Gold).OneLine().PunchOn(power)).Gap(4).Hug();

    /// <summary>A castle on its background, with figures standing before it.</summary>
    public static StackWidget Estate(InkDrawing background, InkDrawing castle, IEnumerable<Widget> figures) => Banner(
        background,
        Picture(castle).Pad(0, 0, 0, 70).Fill(),
        Row(figures.Select(figure => figure.Height(150).MaxWidth(150).Grow())).Gap(0).Justify(Align.Center)
            .AlignX(Align.Stretch).AlignY(Align.End));
}
