using Ninefold.Game.Pvp;

namespace Ninefold.Screens.Pvp;

/// <summary>The ticker's latest line, which slides in at the top of any screen for a few seconds.</summary>
internal static class NewsStrip
{
    private const float Seconds = 8;

    private static readonly Plate Band = Plates.Pill with { Outline = (Palette.Gold, 2) };

    public static Widget? Build(NewsTicker news) => news.Line is not { } line || news.SecondsShown >= Seconds
        ? null
        : Row(Picture(Icons.Of(Emblem.News), 36), Text(line).FromPlayer().MaxLines(2))
            .Pad(16, 4, 22, 4)
            .MaxWidth(1000)
            .Background(Band)
            .Hug()
            .Anchored(Anchor.Top)
            .Offset(0, 8)
            .SlideIn(0, -50)
            .Faded((float)Math.Min(1, Seconds - news.SecondsShown))
            .MayOverlap();
}
