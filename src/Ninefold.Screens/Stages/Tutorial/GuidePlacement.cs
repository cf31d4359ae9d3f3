using SkiaSharp;

namespace Ninefold.Screens.Stages;

/// <summary>Where the guide's arrow points from and where its words stand, on the screen under it.</summary>
internal sealed record GuidePlacement(GuideArrow Arrow, SKRect Speech)
{
    public const float ArrowSize = 72;
    public const float Sway = 10;

    private const float ArrowGap = 48;

    // An arrow may stand back from its target by whole arrow lengths, to keep clear of what lies beside it.
    private const int FartherSteps = 4;

    // What lies this near the target belongs with it: its label, its picture, its neighbours in a strip. Any place
    // that keeps all of that in sight is better than one that hides a corner of it.
    private const float Surroundings = 120;
    private const float BesideCost = 1_000_000;
    private const float Margin = 12;
    private const float WideTarget = ArrowSize * 1.5f;

    // Covering the target or the arrow costs far more than covering a neighbour, and words more than pictures.
    private const float ClashWeight = 25;
    private const float WordsWeight = 6;
    private const float ControlWeight = 2;

    // A word hidden even in part can no longer be read, where a picture half hidden still can: each costs as much as
    // hiding a large picture, such as a castle, outright.
    private const float HiddenWordCost = 120_000;

    // Words that lie across the edge of a panel look dropped on it; better wholly in it or wholly beside it.
    private const float EdgeCost = 20_000;

    // A little more cover is borne before the guide moves, so that small changes on the screen leave it still.
    private const float Tolerance = 1500;

    private static readonly float[] SpeechRows = [100, 230, 360, 490, 620];

    // A narrower speech fits in a side panel, its words taking another line or two.
    private static readonly SKSize[] SpeechSizes = [new(620, 124), new(440, 156), new(360, 190)];

    public bool IsSideways => Arrow.IsSideways;

    /// <summary>
    /// Tries a few places for each and keeps those that hide the least of what the player may want to read or press:
    /// first the arrow beside the target, then the words, nearest the target, around both. What is
    /// <paramref name="shown"/> stays unless another place is plainly better, so that nothing hops about.
    /// </summary>
    public static GuidePlacement Around(SKRect hole, Widget screen, Widget? target, GuidePlacement? shown = null)
    {
        var keep = target?.SelfAndAncestors().ToHashSet() ?? [];
        var around = SKRect.Inflate(hole, Surroundings, Surroundings);
        var sights = screen.SelfAndDescendants()
            .Where(widget => !keep.Contains(widget) && !widget.Bounds.IsEmpty && IsWorthSeeing(widget))
            .Select(widget => new Sight(
                widget.Bounds, Weight(widget), widget is TextWidget, widget.Bounds.IntersectsWith(around)))
            .ToList();
        float ArrowCost(GuideArrow spot) => Cover(spot.Swaying, sights) + spot.Cost;
        var arrow = Best(ArrowSpots(hole), ArrowCost, shown?.Arrow);

        var panels = screen.SelfAndDescendants()
            .Where(widget => widget.Children.Any() && !keep.Contains(widget) && IsPanel(widget.Bounds))
            .Select(widget => widget.Bounds)
            .ToList();
        float SpeechCost(SKRect area) =>
            Cover(area, sights) + (ClashWeight * (Overlap(area, hole) + Overlap(area, arrow.Swaying)))
            + (EdgeCost * panels.Count(panel => panel.IntersectsWith(area) && !panel.Contains(area)));
        var nearest = SpeechSpots().OrderBy(area =>
            SKPoint.Distance(new SKPoint(area.MidX, area.MidY), new SKPoint(hole.MidX, hole.MidY)));
        var speech = Best(nearest, SpeechCost, shown?.Speech);
        return new GuidePlacement(arrow, speech);
    }

    /// <summary>The cheapest, the first of equals; or the one shown, while it costs little more.</summary>
    private static T Best<T>(IEnumerable<T> spots, Func<T, float> cost, T? shown)
        where T : struct
    {
        var (best, least) = spots.Select(spot => (spot, cost: cost(spot))).MinBy(tried => tried.cost);
        return shown is { } kept && cost(kept) <= least + Tolerance ? kept : best;
    }

    /// <summary>Something that holds others and is big enough to hold the guide's words, short of the whole page.</summary>
    private static bool IsPanel(SKRect area) =>
        area.Width >= SpeechSizes[^1].Width && area.Height >= SpeechSizes[0].Height
        && area.Width < UiHost.Width && area.Height < UiHost.Height;

    /// <summary>Controls, words, pictures and named pieces, but not the panels and backdrops that hold them.</summary>
    private static bool IsWorthSeeing(Widget widget) =>
        (widget.IsPressable || widget.Name is not null || !widget.Children.Any())
        && widget.Bounds.Width * widget.Bounds.Height < UiHost.Width * UiHost.Height / 4f;

    private static float Weight(Widget widget) => widget switch
    {
        TextWidget => WordsWeight,
        { IsPressable: true } => ControlWeight,
        _ => 1,
    };

    /// <summary>Below or above first, as the eye expects, and toward an end of a wide target; else beside it.</summary>
    private static IEnumerable<GuideArrow> ArrowSpots(SKRect hole)
    {
        var isLow = hole.MidY > UiHost.Height / 2f;
        float[] columns = hole.Width > WideTarget
            ? [hole.MidX, hole.Left + (ArrowSize / 2), hole.Right - (ArrowSize / 2), hole.Left, hole.Right]
            : [hole.MidX];
        for (var farther = 0; farther <= FartherSteps; farther++)
        {
            var gap = ArrowGap + (farther * ArrowSize);
            var above = (hole.Top - gap, Icon.ArrowDown);
            var below = (hole.Bottom + gap, Icon.ArrowUp);
            (float, Icon)[] rows = isLow ? [above, below] : [below, above];
            foreach (var (y, icon) in rows)
            {
                foreach (var x in columns) yield return new GuideArrow(new SKPoint(x, y), icon, farther);
            }

            yield return new GuideArrow(new SKPoint(hole.Left - gap, hole.MidY), Icon.ArrowRight, farther);
            yield return new GuideArrow(new SKPoint(hole.Right + gap, hole.MidY), Icon.ArrowLeft, farther);

            // Off a corner, turned to point at it, where both the side and the row below are taken by words.
            foreach (var (y, icon) in rows)
            {
                var isBelow = icon == Icon.ArrowUp;
                foreach (var isRight in (bool[])[true, false])
                {
                    var x = isRight ? hole.Right + gap : hole.Left - gap;
                    var degrees = isRight == isBelow ? -45 : 45;
                    yield return new GuideArrow(new SKPoint(x, y), icon, farther, degrees);
                }
            }
        }
    }

    private static IEnumerable<SKRect> SpeechSpots() =>
        from size in SpeechSizes
        from y in SpeechRows
        from x in (float[])[UiHost.Width / 2f, Margin + (size.Width / 2), UiHost.Width - Margin - (size.Width / 2)]
        select SKRect.Create(x - (size.Width / 2), y - (size.Height / 2), size.Width, size.Height);

    /// <summary>How much it hides of the sights, and more for lying off the canvas.</summary>
    private static float Cover(SKRect area, List<Sight> sights)
    {
        var offCanvas = (area.Width * area.Height) - Overlap(area, UiHost.Canvas);
        return sights.Sum(sight => sight.CostOf(Overlap(area, sight.Bounds))) + (ClashWeight * offCanvas);
    }

    internal static float Overlap(SKRect one, SKRect other)
    {
        var shared = SKRect.Intersect(one, other);
        return shared.IsEmpty ? 0 : shared.Width * shared.Height;
    }

    private readonly record struct Sight(SKRect Bounds, float Weight, bool IsWords, bool IsBeside)
    {
        public float CostOf(float hidden) =>
            hidden <= 0 ? 0
            : IsBeside ? BesideCost + (ClashWeight * hidden)
            : (Weight * hidden) + (IsWords ? HiddenWordCost : 0);
    }
}
