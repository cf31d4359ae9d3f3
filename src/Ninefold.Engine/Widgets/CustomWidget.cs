using Ninefold.Engine.Drawing;
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Draws whatever its author likes. It takes all the room there is, unless given a size.</summary>
public sealed class CustomWidget : Widget
{
    private readonly Action<Painter, SKRect> draw;
    private bool clips;

    internal CustomWidget(Action<Painter, SKRect> draw) => this.draw = draw;

    /// <summary>Cuts off whatever is drawn past its edges.</summary>
    public CustomWidget Clipped() => this.With(it => it.clips = true);

    private protected override bool ContentExpands(Axis axis) => true;

    private protected override SKSize MeasureContent(SKSize room) => default;

    private protected override void DrawContent(Painter painter)
    {
        // The author may draw on the bare canvas, which only a layer can fade.
        var (canvas, opacity) = (painter.Canvas, painter.Opacity);
        var saved = canvas.Save();
        if (clips) canvas.ClipRect(Bounds);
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
