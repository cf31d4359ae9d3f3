/*
 * Paints one path in its style, either as a stroke or as an area with details clipped inside it. A
 * stroke lays its outline down first and covers the middle, while an area is filled, then
 * detailed, then outlined on top. One pen is passed through all the steps and loaded anew for
 * each.
 */
using SkiaSharp;

namespace Ninefold.Engine.Ink;

internal enum InkStyle
{
    Cel,
    Flat,
    Fill,
    Line,
    Rope,
    Glow,
}

/// <summary>One path and the way it is painted.</summary>
internal sealed class InkShape(InkStyle style, InkPaint paint, SKPath path, float width, float outline)
{
    /// <summary>
    /// A shape 20 by 50 gets a shade 4 deep; from a shorter side of 35 upwards the depth stays at
    /// 7.
    /// </summary>
    private const float ShadeDepthOfSize = 0.2f;
    private const float MaxShadeDepth = 7;

    /// <summary>Shapes painted within this one, under its outline.</summary>
    public List<InkShape> Details { get; } = [];

    public bool IsGlow => style == InkStyle.Glow;

    /// <summary>
    /// A rope 8 wide with an outline of 3 reaches 7 beyond its path. An area's outline is centred
    /// on its edge, so only half of it falls outside and the bounds leave some room.
    /// </summary>
    public SKRect Bounds => SKRect.Inflate(path.TightBounds, (width / 2) + outline, (width / 2) + outline);

    public void Draw(SKCanvas canvas)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        if (style is InkStyle.Line or InkStyle.Rope) DrawStroke(canvas, pen);
        else DrawArea(canvas, pen);
    }

    private void DrawStroke(SKCanvas canvas, SKPaint pen)
    {
        // The outline goes beneath, wider by its size on both sides: 8 with an outline of 3 makes
        // 14.
        if (outline > 0) DrawOutline(canvas, pen, width + (2 * outline));
        paint.Load(pen, Bounds);
        pen.IsStroke = true;
        pen.StrokeWidth = width;
        canvas.DrawPath(path, pen);
    }

    private void DrawArea(SKCanvas canvas, SKPaint pen)
    {
        // A cel is first filled with its shade; the lit colour follows in DrawInside.
        var bounds = path.TightBounds;
        if (style == InkStyle.Glow) paint.LoadGlow(pen, bounds);
        else (style == InkStyle.Cel ? paint.Shaded : paint).Load(pen, bounds);
        canvas.DrawPath(path, pen);

        if (style == InkStyle.Cel || Details.Count > 0) DrawInside(canvas, pen, bounds);
        // Comes last, to cover the clipped edges of the details, and after the clip is lifted,
        // which would cut off its outer half.
        if (outline > 0) DrawOutline(canvas, pen, outline);
    }

    private void DrawInside(SKCanvas canvas, SKPaint pen, SKRect bounds)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        if (style == InkStyle.Cel)
        {
            // The lit colour is the same shape nudged towards the light, which leaves a crescent of shade.
            var depth = Math.Min(MaxShadeDepth, Math.Min(bounds.Width, bounds.Height) * ShadeDepthOfSize);
            paint.Load(pen, bounds);
            // Up and to the right, as y grows downwards, so the shade shows at the lower left.
            canvas.Translate(depth * 0.85f, -depth);
            canvas.DrawPath(path, pen);
            // Moves back, so that the details lie where they were read.
            canvas.Translate(-depth * 0.85f, depth);
        }

        foreach (var detail in Details) detail.Draw(canvas);
    }

    private void DrawOutline(SKCanvas canvas, SKPaint pen, float strokeWidth)
    {
        InkPaint.Outline.Load(pen, default);
        pen.IsStroke = true;
        pen.StrokeWidth = strokeWidth;
        canvas.DrawPath(path, pen);
    }
}
