using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Room kept free inside the four edges of a widget.</summary>
internal readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public SKSize Size => new(Left + Right, Top + Bottom);

    public SKSize Shrink(SKSize size) =>
        new(Math.Max(0, size.Width - Left - Right), Math.Max(0, size.Height - Top - Bottom));

    public SKRect Shrink(SKRect area) =>
        SKRect.Create(new SKPoint(area.Left + Left, area.Top + Top), Shrink(area.Size));
}
