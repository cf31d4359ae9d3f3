using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>Signs laid over any widget, taking no room.</summary>
public static class Marks
{
    private static readonly Plate Dot =
        new(0xffff7b7b, 0xffe5293f, 20) { Outline = (Palette.Ink, 2), Rim = (Palette.White, 2) };
    private static readonly Plate Ring = new(SKColors.Empty, 20) { Outline = (Palette.White, 4) };

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>The red dot that says something waits inside. Tests see it by the name "Badge".</summary>
        public T Badge(bool shown = true) =>
            widget.Pin(shown ? Stack().Size(22, 22).Background(Dot).Named("Badge") : null, Anchor.TopRight, 5, -5);

        /// <summary>The red dot with the number of things that wait, or nothing for none.</summary>
        public T Counted(long count) => widget.Pin(
            count < 1
                ? null
                : Row(Outlined(Amounts.Short(count), 14).OneLine())
                    .Justify(Align.Center).Pad(7, 0).MinWidth(26).Height(26).Background(Dot).Hug(),
            Anchor.TopRight,
            12,
            -7);

        /// <summary>Shades and disables it, with a padlock and the reason. A null reason leaves it open.</summary>
        public T Locked(string? reason) => reason is null
            ? widget
            : widget.Enabled(false).Tooltip(reason).Cover(
                Column(Picture(Icon.Lock, 30), Outlined(reason, 16).Centered())
                    .Gap(0)
                    .Justify(Align.Center)
                    .Pad(6, 2)
                    .Background(Plates.Shade with { Top = 0xe01d1233, Bottom = 0xe01d1233 })
                    .MayOverlap());

        /// <summary>The same where there is no room for words: the reason shows only as a tooltip.</summary>
        public T Padlocked(string? reason) => reason is null
            ? widget
            : widget.Enabled(false).Tooltip(reason).Cover(Shaded(Icon.Lock));

        /// <summary>Shades and ticks what has been taken. Tests see it by the name "Tick".</summary>
        public T Ticked(bool shown = true) => widget.Cover(shown ? Shaded(Icon.Tick) : null);

        /// <summary>A white ring around the chosen one.</summary>
        public T Selected(bool shown = true) => widget.Cover(
            shown ? Painted((painter, area) => Ring.Draw(painter, SKRect.Inflate(area, 4, 4))) : null);
    }

    private static Widget Shaded(Icon icon) => Painted((painter, area) =>
    {
        (Plates.Shade with { Top = 0x991d1233, Bottom = 0x991d1233 }).Draw(painter, area);
        var half = Math.Min(28, Math.Min(area.Width, area.Height) * 0.3f);
        painter.Draw(Icons.Of(icon), SKRect.Inflate(SKRect.Create(area.MidX, area.MidY, 0, 0), half, half));
    }).Named(icon.ToString());
}
