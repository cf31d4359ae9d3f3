using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Screens.Art.Figures;

/// <summary>Unmoving pictures of figures. A page of them fills in over a few frames instead of stalling one.</summary>
public static class FigurePictures
{
    private const int SizeStep = 16;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Refilled by the window on every frame.</summary>
    public static BakeRation Ration { get; } = new(TimeSpan.FromMilliseconds(8), TimeProvider.System);

    /// <summary>The head and shoulders on a clear ground, in the middle of <paramref name="area"/>.</summary>
    public static void DrawPortrait(this FigureArt art, SKCanvas canvas, SKRect area, SKPaint? paint = null) =>
        Draw(new Picture(art, IsPortrait: true), canvas, area, paint);

    /// <summary>The whole figure as it was drawn, in the middle of <paramref name="area"/>.</summary>
    public static void DrawStill(this FigureArt art, SKCanvas canvas, SKRect area, SKPaint? paint = null) =>
        Draw(new Picture(art, IsPortrait: false), canvas, area, paint);

    private static void Draw(Picture picture, SKCanvas canvas, SKRect area, SKPaint? paint)
    {
        var square = area.AspectFit(new SKSize(1, 1));
        if (square.IsEmpty || canvas.QuickReject(square)) return;

        var pixels = square.Width * float.Hypot(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY);
        var side = (int)MathF.Ceiling(pixels / SizeStep) * SizeStep;
        var sprite = Artwork.Images.Find(picture, side, side)
            ?? Ration.Spend(() => Artwork.Images.Get(picture, side, side, baked => picture.Paint(baked, side)));
        if (sprite is not null) canvas.DrawImage(sprite.Image, sprite.Source, square, Smooth, paint);
    }

    private sealed record Picture(FigureArt Art, bool IsPortrait)
    {
        public void Paint(SKCanvas canvas, int side)
        {
            var crop = IsPortrait ? Art.PortraitArea : Art.Drawing.View;
            canvas.Scale(side / crop.Width);
            canvas.Translate(-crop.Left, -crop.Top);
            Art.Drawing.Draw(canvas);
        }
    }
}
