/*
 * Cuts a stretch of styled text into runs of one style and draws them as one image. The
 * constructor does all the measuring. Draw hands Painter the line itself, its bounds widened by
 * Bleed, and Paint, which works from the image's own top left corner.
 */
using Ninefold.Engine.Drawing;
using SkiaSharp;

namespace Ninefold.Engine.Typography;

/// <summary>One line of laid-out text, baked to an image of its own when first drawn.</summary>
internal sealed class TextLine
{
    private const float Baseline = 0.785f;

    private readonly List<(string Letters, TextStyle Style, float X)> runs = [];
    private readonly Action<SKCanvas> paint;

    public TextLine(StyledText text, int start, int end, float shrink, TextStyle whenEmpty)
    {
        paint = Paint;
        Height = start == end ? whenEmpty.LineHeight * shrink : 0;
        while (start < end)
        {
            // The index is counted from start, and is -1 when the style lasts to the end.
            var length = text.Styles.AsSpan(start..end).IndexOfAnyExcept(text.Styles[start]);
            var letters = text.Letters[start..(length < 0 ? end : start + length)];
            var style = text.Styles[start] with { Size = text.Styles[start].Size * shrink };
            // Width is still the sum of the runs before, which is where this one begins.
            runs.Add((letters, style, Width));
            Width += letters.Sum(style.Advance);
            Height = Math.Max(Height, style.LineHeight);
            start += letters.Length;
        }
    }

    public float Width { get; }

    public float Height { get; }

    /// <summary>
    /// An empty line answers MaxValue so that it doesn't decide the minimum over a layout.
    /// </summary>
    public float SmallestSize => runs.Count == 0 ? float.MaxValue : runs.Min(run => run.Style.Size);

    // Room around the line for its outline and for stacked accents.
    private float Bleed => MathF.Ceiling(Height * 0.2f);

    public void Draw(Painter painter, float left, float top)
    {
        if (runs.Count == 0) return;
        painter.Baked(this, SKRect.Inflate(SKRect.Create(left, top, Width, Height), Bleed, Bleed), paint);
    }

    private void Paint(SKCanvas canvas)
    {
        canvas.Translate(Bleed, Bleed + (Height * Baseline));
        using var pen = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // All outlines go first, so that none covers a neighbouring run's letters.
        foreach (var outlining in (bool[])[true, false])
        {
            foreach (var (letters, style, x) in runs.Where(run => !outlining || run.Style.Outline is not null))
            {
                using var font = Typeface.Of(style.Heavy).Font(style.Size);
                pen.Style = outlining ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
                // Half of a stroke falls inside the letter, where the fill covers it, so the width
                // is doubled.
                pen.StrokeWidth = style.OutlineWidth * 2;
                pen.Color = outlining ? style.Outline!.Value : style.Color;
                canvas.DrawText(letters, x, 0, SKTextAlign.Left, font, pen);
            }
        }
    }
}
