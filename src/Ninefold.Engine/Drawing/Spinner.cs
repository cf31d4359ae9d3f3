/*
 * Moves the origin to the centre and turns the canvas with the painter's time, so the baked disc
 * and arc are drawn by the same commands at each angle.
 */
using SkiaSharp;

namespace Ninefold.Engine.Drawing;

/// <summary>The turning ring that means "wait".</summary>
public static class Spinner
{
    private const float DegreesPerSecond = 400;

    public static void Draw(Painter painter, SKPoint center, float radius)
    {
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        painter.Canvas.Translate(center);
        painter.Canvas.RotateDegrees(painter.Time * DegreesPerSecond);
        painter.Baked(nameof(Spinner), new SKRect(-radius, -radius, radius, radius), canvas =>
        {
            using var pen = new SKPaint { IsAntialias = true, Color = 0xe61d1233 };
            canvas.DrawCircle(radius, radius, radius, pen);
            (pen.Color, pen.IsStroke) = (SKColors.White, true);
            (pen.StrokeWidth, pen.StrokeCap) = (radius * 0.24f, SKStrokeCap.Round);
            // With a radius of 50 the arc runs 31 from the middle and its stroke of 12 spans 25 to
            // 37, inside the disc.
            var ring = SKRect.Inflate(SKRect.Create(radius * 2, radius * 2), -radius * 0.38f, -radius * 0.38f);
            canvas.DrawArc(ring, startAngle: 0, sweepAngle: 260, useCenter: false, pen);
        });
    }
}
