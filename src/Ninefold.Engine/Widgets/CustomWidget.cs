using Ninefold.Engine.Drawing;
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Draws whatever its author likes. It takes all the room there is, unless given a size.</summary>
public sealed class CustomWidget : Widget
{
    private readonly Action<Painter, SKRect> draw;

    internal CustomWidget(Action<Painter, SKRect> draw) => this.draw = draw;

    private protected override bool ContentExpands(Axis axis) => true;

    private protected override SKSize MeasureContent(SKSize room) => default;

    private protected override void DrawContent(Painter painter)
    {
        // The author may draw on the bare canvas, which only a layer can fade.
        var (canvas, opacity) = (painter.Canvas, painter.Opacity);
        if (painter.IsAbandoned) return;
        var saved = canvas.Save();
        if (opacity < 1)
        {
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(byte.MaxValue * opacity)) };
            canvas.SaveLayer(SKRect.Inflate(Bounds, Bounds.Width / 4, Bounds.Height / 4), fade);
        }

        painter.Opacity = 1;
        draw(painter, Inner);
        painter.Opacity = opacity;
        canvas.RestoreToCount(saved);
    }
}
