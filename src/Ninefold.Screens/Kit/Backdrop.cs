using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>A scene that covers a widget, darkened so that what lies on it stands out.</summary>
public sealed record Backdrop(InkDrawing Scene, float Dim = 0, float Radius = 0) : ISkin
{
    public void Draw(Painter painter, SKRect area, PressState state) => painter.Baked(this, area, canvas =>
    {
        var whole = SKRect.Create(area.Size);
        using var rounded = new SKRoundRect(whole, Radius);
        if (Radius > 0) canvas.ClipRoundRect(rounded, antialias: true);

        // A pixel to spare, so that rounding leaves no bare line at the edge.
        Scene.Draw(canvas, SKRect.Inflate(whole, 1, 1).AspectFill(Scene.View.Size));
        canvas.DrawColor(Palette.Ink.WithAlpha((byte)(byte.MaxValue * Dim)), SKBlendMode.SrcOver);
    });
}
