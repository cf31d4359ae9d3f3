using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Screens.Art.Figures;

/// <summary>Unmoving pictures of figures. A page of them fills in over a few frames instead of stalling one.</summary>
public static class FigurePictures
{
    /// <summary>Refilled by the window on every frame.</summary>
    public static BakeRation Ration { get; } = new(TimeSpan.FromMilliseconds(8), TimeProvider.System);

    /// <summary>The head and shoulders on a clear ground, in the middle of <paramref name="area"/>.</summary>
    public static void DrawPortrait(this FigureArt art, Painter painter, SKRect area) =>
        Draw(new Picture(art, IsPortrait: true), painter, area);

    /// <summary>The whole figure as it was drawn, in the middle of <paramref name="area"/>.</summary>
    public static void DrawStill(this FigureArt art, Painter painter, SKRect area) =>
        Draw(new Picture(art, IsPortrait: false), painter, area);

    /// <summary>The portrait drawn straight onto a canvas, for a picture baked with others around it.</summary>
    public static void PaintPortrait(this FigureArt art, SKCanvas canvas, SKRect area) =>
        new Picture(art, IsPortrait: true).Paint(canvas, area.AspectFit(new SKSize(1, 1)));

    private static void Draw(Picture picture, Painter painter, SKRect area)
    {
        var square = area.AspectFit(new SKSize(1, 1));
        painter.Baked(picture, square, canvas => picture.Paint(canvas, SKRect.Create(square.Size)), Ration);
    }

    private sealed record Picture(FigureArt Art, bool IsPortrait)
    {
        public void Paint(SKCanvas canvas, SKRect square)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            var crop = IsPortrait ? Art.PortraitArea : Art.Drawing.View;
            canvas.Translate(square.Left, square.Top);
            canvas.Scale(square.Width / crop.Width);
            canvas.Translate(-crop.Left, -crop.Top);
            Art.Drawing.Draw(canvas);
        }
    }
}
