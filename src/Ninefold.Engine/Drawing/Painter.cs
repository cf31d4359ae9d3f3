using Ninefold.Engine.Ink;
using Ninefold.Engine.Typography;
using SkiaSharp;

namespace Ninefold.Engine.Drawing;

/// <summary>Draws one frame in canvas units, from images baked at the window's own scale.</summary>
public sealed class Painter(SKCanvas canvas, float scale, float time) : IDisposable
{
    private const long BakedBytes = 40 << 20;

    private static readonly ImageCache Images = new(BakedBytes);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint pen = new();

    /// <summary>The bare canvas, for what the painter cannot draw. What is drawn on it counts as moving.</summary>
    public SKCanvas Canvas
    {
        get
        {
            Still?.Unsteady(canvas);
            return canvas;
        }
    }

    /// <summary>The canvas, for moving, clipping and saving only.</summary>
    internal SKCanvas Frame => canvas;

    /// <summary>Set by the host, which keeps the still start of its frames.</summary>
    internal StillStart? Still { get; init; }

    /// <summary>Whether the frame has strayed from the picture that it started from, and must be drawn again.</summary>
    internal bool IsAbandoned => Still?.IsAbandoned == true;

    /// <summary>Real seconds since the start, for things that move by themselves.</summary>
    public float Time => time;

    /// <summary>Fades what is drawn through the painter, but not what is drawn on its canvas.</summary>
    public float Opacity { get; set; } = 1;

    public void Fill(SKRect area, SKColor color)
    {
        if (!Admit(HashCode.Combine(area, color), area)) return;
        pen.Color = color.WithAlpha((byte)(color.Alpha * Opacity));
        canvas.DrawRect(area, pen);
    }

    /// <summary>
    /// The same pixels as <see cref="Fill"/>, drawn from a baked patch of the colour, so that on a card it joins the
    /// pictures drawn around it in one call where a plain fill would part them. For many small fills among pictures.
    /// </summary>
    public void Swatch(SKRect area, SKColor color)
    {
        if (area.Width <= 0 || area.Height <= 0 || canvas.QuickReject(area)) return;
        if (!Admit(HashCode.Combine(area, color), area)) return;
        var subject = new Patch(color);
        var side = Patch.Pixels / scale;
        var patch = Images.Find((subject, scale), Patch.Pixels, Patch.Pixels)
            ?? Bake(subject, new SKSize(side, side), subject.Paint)!;

        // Read from its middle only, where nearest sampling never reaches the edge of a sheet.
        var middle = SKRect.Inflate(patch.Source, -1, -1);
        pen.Color = SKColors.White.WithAlpha((byte)(byte.MaxValue * Opacity));
        canvas.DrawImage(patch.Image, middle, area, Exact, pen);
    }

    /// <summary>One line of outlined white text, centred on a point.</summary>
    public void Text(string text, float x, float y, float size) =>
        Text(text, x, y, new TextStyle(size, SKColors.White, Heavy: true, InkPaint.Outline.Stops[0]));

    /// <summary>Text beside a point: alignment 0 starts there, 0.5 is centred on it and 1 ends there.</summary>
    public void Text(string text, float x, float y, TextStyle style, float alignment = 0.5f) =>
        TextLayout.Of(new TextRequest(text, style)).Draw(this, new SKRect(x, y, x, y), alignment);

    /// <summary>A vector picture, as large as it fits. To animate its size, scale the canvas instead.</summary>
    public void Draw(InkDrawing drawing, SKRect area) =>
        Baked(drawing, area, target => drawing.Draw(target, SKRect.Create(area.Size)));

    /// <summary>
    /// What <paramref name="paint"/> draws from (0, 0), baked once for each subject and size. It must depend on
    /// nothing else.
    /// </summary>
    public void Baked(object subject, SKRect area, Action<SKCanvas> paint) => Baked(subject, area, paint, ration: null);

    /// <summary>
    /// Like <see cref="Baked(object, SKRect, Action{SKCanvas})"/>, but answers false, drawing nothing, when the frame
    /// has no time left to bake it.
    /// </summary>
    public bool Baked(object subject, SKRect area, Action<SKCanvas> paint, BakeRation? ration)
    {
        if (area.Width <= 0 || area.Height <= 0 || canvas.QuickReject(area)) return true;
        if (!Admit(subject.GetHashCode(), area)) return true;
        if (Bake(subject, area.Size, paint, ration) is not { } sprite)
        {
            // Whatever comes next must not be kept without it.
            Still?.Unsteady(canvas);
            return false;
        }

        var (corner, sampling) = Snap(area.Location);
        pen.Color = SKColors.White.WithAlpha((byte)(byte.MaxValue * Opacity));
        var target = SKRect.Create(corner.X, corner.Y, sprite.Width / scale, sprite.Height / scale);
        canvas.DrawImage(sprite.Image, sprite.Source, target, sampling, pen);
        return true;
    }

    /// <summary>Like <see cref="Baked"/>, for any width from one narrow image whose middle is drawn out.</summary>
    public void Stretched(object subject, SKRect area, float bakedWidth, Action<SKCanvas> paint)
    {
        if (area.Height <= 0 || canvas.QuickReject(area)) return;
        if (!Admit(HashCode.Combine(subject, bakedWidth), area)) return;
        var sprite = Bake(subject, new SKSize(bakedWidth, area.Height), paint)!;
        var (corner, sampling) = Snap(area.Location);
        var (source, middle) = (sprite.Source, sprite.Width / 2);
        var width = Pixels(area.Width);
        ReadOnlySpan<int> from = [0, middle, middle + 1, sprite.Width];
        ReadOnlySpan<int> to = [0, middle, width - (sprite.Width - middle - 1), width];
        pen.Color = SKColors.White.WithAlpha((byte)(byte.MaxValue * Opacity));
        for (var slice = 0; slice < 3; slice++)
        {
            var target = new SKRect(to[slice] / scale, 0, to[slice + 1] / scale, sprite.Height / scale);
            target.Offset(corner);
            var part = new SKRect(source.Left + from[slice], source.Top, source.Left + from[slice + 1], source.Bottom);
            canvas.DrawImage(sprite.Image, part, target, sampling, pen);
        }
    }

    /// <summary>Covers the whole surface with a picture taken of it, of which <paramref name="content"/> tells.</summary>
    public void Cover(SKImage picture, int content)
    {
        if (!Admit(content, canvas.LocalClipBounds)) return;
        using var restore = new SKAutoCanvasRestore(canvas);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.ResetMatrix();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy);
    }

    /// <summary>Moves what was baked onto the card, as <see cref="ImageCache.Gather"/> says.</summary>
    public static void Gather(GRContext card) => Images.Gather(card);

    public void Dispose() => pen.Dispose();

    // Where and how a call draws belongs to its fingerprint as much as what it draws.
    private bool Admit(int what, SKRect area) => Still?.Admit(
        canvas,
        HashCode.Combine(what, area, canvas.TotalMatrix, canvas.DeviceClipBounds, Opacity),
        area) ?? true;

    private int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * scale));

    private Sprite? Bake(object subject, SKSize size, Action<SKCanvas> paint, BakeRation? ration = null)
    {
        var (width, height) = (Pixels(size.Width), Pixels(size.Height));
        return Images.Find((subject, scale), width, height)
            ?? (ration is null
                ? BakeAfresh(subject, width, height, paint)
                : ration.Spend(() => BakeAfresh(subject, width, height, paint)));
    }

    private Sprite BakeAfresh(object subject, int width, int height, Action<SKCanvas> paint) =>
        Images.Get((subject, scale), width, height, target =>
        {
            target.Scale(scale);
            paint(target);
        });

    private readonly record struct Patch(SKColor Color)
    {
        public const int Pixels = 4;

        public void Paint(SKCanvas canvas) => canvas.Clear(Color);
    }

    // At rest an image lies exactly on the window's pixels, which is both sharp and quick.
    private (SKPoint Corner, SKSamplingOptions Sampling) Snap(SKPoint corner)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.ScaleX != scale || matrix.ScaleY != scale) return (corner, Smooth);
        var x = MathF.Round((corner.X * scale) + matrix.TransX) - matrix.TransX;
        var y = MathF.Round((corner.Y * scale) + matrix.TransY) - matrix.TransY;
        return (new SKPoint(x / scale, y / scale), Exact);
    }
}
