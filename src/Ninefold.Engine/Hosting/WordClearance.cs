using Ninefold.Engine.Widgets;
using SkiaSharp;

namespace Ninefold.Engine.Hosting;

/// <summary>
/// Where something that floats over a screen, a tooltip or a passing strip, should go so as to hide none of its words:
/// where it was wanted, or as little above or below that as it takes.
/// </summary>
internal static class WordClearance
{
    private const float Margin = 4;

    public static SKRect Nearest(SKRect wanted, IReadOnlyList<SKRect> words)
    {
        var best = wanted;
        var bestShift = float.PositiveInfinity;
        foreach (var top in Tops(wanted, words))
        {
            var area = SKRect.Create(wanted.Left, top, wanted.Width, wanted.Height);
            var shift = Math.Abs(top - wanted.Top);
            if (shift >= bestShift || area.Top < 0 || area.Bottom > UiHost.Height) continue;
            if (words.Any(word => word.IntersectsWith(area))) continue;
            (best, bestShift) = (area, shift);
        }

        return best;
    }

    public static IReadOnlyList<SKRect> WordsIn(Widget root) =>
    [
        .. root.SelfAndDescendants()
            .Where(widget => widget is TextWidget || widget.IsKeptClear)
            .Select(widget => widget.Bounds)
            .Where(area => !area.IsEmpty),
    ];

    // Only a top that lies just clear of some word, or against an edge of the canvas, can be the nearest clear one.
    private static IEnumerable<float> Tops(SKRect wanted, IReadOnlyList<SKRect> words) => words
        .SelectMany(word => (float[])[word.Top - wanted.Height - Margin, word.Bottom + Margin])
        .Concat([wanted.Top, 0, UiHost.Height - wanted.Height]);
}
