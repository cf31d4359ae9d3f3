/*
 * Measures as large as its largest child without a point, then gives each child the whole area or,
 * if it has a point, a slot of its own size there.
 */
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Children one over another, the first at the back: centred, anchored, or at points of their own.</summary>
public sealed class StackWidget : Widget
{
    private readonly List<Widget> children;

    internal StackWidget(IEnumerable<Widget?> children) => this.children = Present(children);

    internal override IReadOnlyList<Widget> Content => children;

    /// <summary>
    /// A child at a point adds nothing to the measured size, so it makes the stack expand on both
    /// axes instead.
    /// </summary>
    private protected override bool ContentExpands(Axis axis) =>
        children.Exists(child => child.Position is not null || child.Expands(axis));

    private protected override SKSize MeasureContent(SKSize room)
    {
        var largest = SKSize.Empty;
        foreach (var child in children)
        {
            var size = child.Position is null ? child.Measure(room) : default;
            largest = new SKSize(Math.Max(largest.Width, size.Width), Math.Max(largest.Height, size.Height));
        }

        return largest;
    }

    private protected override void ArrangeContent(SKRect area)
    {
        foreach (var child in children)
        {
            PlaceChild(child, SlotOf(child, area), Suggest(child, Axis.X), Suggest(child, Axis.Y));
        }
    }

    /// <summary>
    /// Place uses this only on an axis where the child has no alignment of its own.
    /// </summary>
    private static Align Suggest(Widget child, Axis axis) =>
        child.IsSurface || child.Expands(axis) ? Align.Stretch : Align.Center;

    private static SKRect SlotOf(Widget child, SKRect area)
    {
        if (child.Position is not var (point, anchor)) return area;
        var size = child.Measure(area.Size);
        // A 40 by 20 child centred on (100, 50) has a lead of (20, 10), so its slot starts at (80,
        // 40) within the area.
        var lead = new SKPoint(size.Width * anchor.Horizontal().Lead(), size.Height * anchor.Vertical().Lead());
        return SKRect.Create(area.Location + point - lead, size);
    }
}
