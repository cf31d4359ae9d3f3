using SkiaSharp;

namespace Ninefold.Screens.Stages;

/// <summary>Where the guide's arrow points from and where its words stand, on the screen under it.</summary>
internal sealed record GuidePlacement(SKPoint Arrow, Icon ArrowIcon, SKRect Speech)
{
    public const float ArrowSize = 72;
    public const float Sway = 10;

    private const float ArrowGap = 48;
    private const float Margin = 12;
    private const float WideTarget = ArrowSize * 1.5f;

    // Covering the target or the arrow costs far more than covering a neighbour, and words more than pictures.
    private const float ClashWeight = 25;
    private const float WordsWeight = 6;
    private const float ControlWeight = 2;

    // A little more cover is borne before the guide moves, so that small changes on the screen leave it still.
    private const float Tolerance = 1500;

    private static readonly float[] SpeechRows = [100, 230, 360, 490, 620];

    // A narrower speech fits in a side panel, its words taking another line or two.
    private static readonly SKSize[] SpeechSizes = [new(620, 124), new(440, 156)];

    public bool IsSideways => IsSide(ArrowIcon);

    /// <summary>
    /// Tries a few places for each and keeps those that hide the least of what the player may want to read or press:
    /// first the arrow beside the target, then the words, nearest the target, around both. What is
    /// <paramref name="shown"/> stays unless another place is plainly better, so that nothing hops about.
    /// </summary>
    public static GuidePlacement Around(SKRect hole, Widget screen, Widget? target, GuidePlacement? shown = null)
    {
        var keep = target?.SelfAndAncestors().ToHashSet() ?? [];
        var sights = screen.SelfAndDescendants()
            .Where(widget => !keep.Contains(widget) && !widget.Bounds.IsEmpty && IsWorthSeeing(widget))
            .Select(widget => (widget.Bounds, Weight: Weight(widget)))
            .ToList();
        float ArrowCost((SKPoint, Icon) spot) => Cover(Swaying(spot), sights) + Aside(spot);
        var arrow = Best(ArrowSpots(hole), ArrowCost, shown is { } was ? (was.Arrow, was.ArrowIcon) : null);

        var arrowArea = Swaying(arrow);
        float SpeechCost(SKRect area) =>
            Cover(area, sights) + (ClashWeight * (Overlap(area, hole) + Overlap(area, arrowArea)));
        var nearest = SpeechSpots().OrderBy(area =>
            SKPoint.Distance(new SKPoint(area.MidX, area.MidY), new SKPoint(hole.MidX, hole.MidY)));
        var speech = Best(nearest, SpeechCost, shown?.Speech);
        return new GuidePlacement(arrow.Item1, arrow.Item2, speech);
    }

    /// <summary>The cheapest, the first of equals; or the one shown, while it costs little more.</summary>
    private static T Best<T>(IEnumerable<T> spots, Func<T, float> cost, T? shown)
        where T : struct
    {
        var (best, least) = spots.Select(spot => (spot, cost: cost(spot))).MinBy(tried => tried.cost);
        return shown is { } kept && cost(kept) <= least + Tolerance ? kept : best;
    }

    /// <summary>Controls, words, pictures and named pieces, but not the panels and backdrops that hold them.</summary>
    private static bool IsWorthSeeing(Widget widget) =>
        (widget.IsPressable || widget.Name is not null || !widget.Children.Any())
        && widget.Bounds.Width * widget.Bounds.Height < UiHost.Width * UiHost.Height / 6f;

    private static float Weight(Widget widget) => widget switch
    {
        TextWidget => WordsWeight,
        { IsPressable: true } => ControlWeight,
        _ => 1,
    };

    /// <summary>Below or above first, as the eye expects, and toward an end of a wide target; else beside it.</summary>
    private static IEnumerable<(SKPoint, Icon)> ArrowSpots(SKRect hole)
    {
        var isLow = hole.MidY > UiHost.Height / 2f;
        var above = (hole.Top - ArrowGap, Icon.ArrowDown);
        var below = (hole.Bottom + ArrowGap, Icon.ArrowUp);
        float[] columns = hole.Width > WideTarget
            ? [hole.MidX, hole.Left + (ArrowSize / 2), hole.Right - (ArrowSize / 2)]
            : [hole.MidX];
        (float, Icon)[] rows = isLow ? [above, below] : [below, above];
        foreach (var (y, icon) in rows)
        {
            foreach (var x in columns) yield return (new SKPoint(x, y), icon);
        }

        yield return (new SKPoint(hole.Left - ArrowGap, hole.MidY), Icon.ArrowRight);
        yield return (new SKPoint(hole.Right + ArrowGap, hole.MidY), Icon.ArrowLeft);
    }

    /// <summary>An arrow from the side reads less plainly, so it has to spare much more to be chosen.</summary>
    private static float Aside((SKPoint, Icon Icon) arrow) => IsSide(arrow.Icon) ? ArrowSize * ArrowSize / 2 : 0;

    private static bool IsSide(Icon arrow) => arrow is Icon.ArrowLeft or Icon.ArrowRight;

    private static IEnumerable<SKRect> SpeechSpots() =>
        from size in SpeechSizes
        from y in SpeechRows
        from x in (float[])[UiHost.Width / 2f, Margin + (size.Width / 2), UiHost.Width - Margin - (size.Width / 2)]
        select SKRect.Create(x - (size.Width / 2), y - (size.Height / 2), size.Width, size.Height);

    private static SKRect Swaying((SKPoint At, Icon Icon) arrow)
    {
        var isSideways = IsSide(arrow.Icon);
        var half = ArrowSize / 2;
        return new SKRect(
            arrow.At.X - half - (isSideways ? Sway : 0),
            arrow.At.Y - half - (isSideways ? 0 : Sway),
            arrow.At.X + half + (isSideways ? Sway : 0),
            arrow.At.Y + half + (isSideways ? 0 : Sway));
    }

    /// <summary>How much it hides of the sights, and more for lying off the canvas.</summary>
    private static float Cover(SKRect area, List<(SKRect Bounds, float Weight)> sights)
    {
        var offCanvas = (area.Width * area.Height) - Overlap(area, UiHost.Canvas);
        return sights.Sum(sight => sight.Weight * Overlap(area, sight.Bounds)) + (ClashWeight * offCanvas);
    }

    private static float Overlap(SKRect one, SKRect other)
    {
        var shared = SKRect.Intersect(one, other);
        return shared.IsEmpty ? 0 : shared.Width * shared.Height;
    }
}
