using Ninefold.Engine.Typography;
using SkiaSharp;

namespace Ninefold.Engine.Editing;

/// <summary>Where each letter of a field lies, measured from the top left corner of its text.</summary>
internal sealed class FieldLines
{
    private readonly float[] advances;
    private readonly float lineHeight;

    public FieldLines(string text, TextStyle style, float width)
    {
        advances = [.. text.Select(style.Advance)];
        lineHeight = style.LineHeight;
        Lines = LineBreaker.Break(text, advances, width, out _);
    }

    public List<(int Start, int End)> Lines { get; }

    public float Width(int start, int end) => advances[start..end].Sum();

    /// <summary>The top of the caret that stands before a letter.</summary>
    public SKPoint PointOf(int index)
    {
        var line = Lines.FindLastIndex(line => line.Start <= index);
        return new SKPoint(Width(Lines[line].Start, index), line * lineHeight);
    }

    public int IndexAt(SKPoint point)
    {
        var (index, end) = Lines[Math.Clamp((int)(point.Y / lineHeight), 0, Lines.Count - 1)];
        for (var x = 0f; index < end && x + (advances[index] / 2) < point.X; index++) x += advances[index];
        return index;
    }
}
