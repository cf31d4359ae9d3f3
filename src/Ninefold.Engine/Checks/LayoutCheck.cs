/*
 * Measures laid-out widget trees and reports faults read off their bounds and text layouts. Each
 * root from the host goes through three passes: the text of single widgets, the place of single
 * widgets on the canvas and in their parents, and pairs of widgets that cover each other. A widget
 * that allows overlap, or sits inside one that does, skips the last two passes but still has its
 * text checked. The passes share no state, and repeated faults are dropped at the end.
 */
using Ninefold.Engine.Editing;
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Typography;
using Ninefold.Engine.Widgets;
using SkiaSharp;

namespace Ninefold.Engine.Checks;

/// <summary>Finds what a player would see as broken on a screen, without drawing it.</summary>
public static class LayoutCheck
{
    private const int CheckedRows = 60;
    /// <summary>
    /// Play allowed on every edge, in canvas units, so that rounding is not reported as a fault.
    /// </summary>
    private const float Tolerance = 1.5f;
    private const float SmallestView = 40;
    private const float SmallestText = TextStyle.SmallestSize - Geometry.Slack;

    /// <summary>Checks the top screen and the overlays, each by itself.</summary>
    public static IReadOnlyList<LayoutFault> Run(UiHost host) =>
        [.. host.Inspect(CheckedRows).SelectMany(Check).Distinct()];

    private static IEnumerable<LayoutFault> Check(Widget root)
    {
        var widgets = root.SelfAndDescendants().ToList();
        var placed = widgets.FindAll(widget => !widget.SelfAndAncestors().Any(around => around.OverlapAllowed));
        return widgets.SelectMany(TextFaults).Concat(placed.SelectMany(PlaceFaults)).Concat(Overlaps(placed));
    }

    /// <summary>
    /// A field is judged by its hint, and only if it has one; unchecked text and other kinds of
    /// widget yield nothing.
    /// </summary>
    private static IEnumerable<LayoutFault> TextFaults(Widget widget)
    {
        var layout = widget switch
        {
            TextWidget { IsUnchecked: false } text => text.Layout,
            FieldWidget { Hint.Length: > 0 } field => field.HintLayout,
            _ => null,
        };
        if (layout is null) yield break;
        if (string.IsNullOrWhiteSpace(layout.Letters)) yield return Fault(FaultKind.EmptyLabel, widget);
        if (layout.IsClipped) yield return Fault(FaultKind.ClippedText, widget);
        if (layout.SmallestSize < SmallestText) yield return Fault(FaultKind.TinyText, widget);
        foreach (var letter in layout.MissingLetters)
        {
            yield return Fault(FaultKind.MissingGlyph, widget, $" lacks U+{(int)letter:X4}");
        }
    }

    private static IEnumerable<LayoutFault> PlaceFaults(Widget widget)
    {
        // Content of a viewport may lie off the canvas, since scrolling moves it. A widget
        // reported or passed over here is not also tested for spilling from its parent.
        if (ScrollerOf(widget) is null && !Holds(UiHost.Canvas, widget.Bounds))
        {
            // What an off-canvas widget holds is off the canvas too, and not worth a line each.
            var isOutermost = widget.Parent is null || Holds(UiHost.Canvas, widget.Parent.Bounds);
            if (isOutermost) yield return Fault(FaultKind.OffCanvas, widget);
        }
        else if (Spills(widget))
        {
            yield return Fault(FaultKind.DoesNotFit, widget, $" in {Describe(widget.Parent!)}");
        }

        // A short view is a fault only if it has something to scroll: at 30 units long it passes
        // while its limit is 0.
        if (widget is Viewport { Content.Count: > 0 } view
            && (view.Bounds.Size.Along(view.Axis.Across()) < Tolerance
                || (view.Scrolling.Limit > 0 && view.Bounds.Size.Along(view.Axis) < SmallestView)))
        {
            yield return Fault(FaultKind.DoesNotFit, widget, " has no room to show anything");
        }
    }

    /// <summary>
    /// Pinned, positioned and shifted widgets may leave their parent. In a viewport only the size
    /// across the axis counts, but a list's item must also fit its cell: with cells of 50, a length
    /// of 51 passes and 52 spills.
    /// </summary>
    private static bool Spills(Widget widget)
    {
        if (widget.Parent is not { } parent || parent.Pins?.Contains(widget) == true) return false;
        if (widget.Position is not null || widget.Shift != default) return false;
        if (parent is not Viewport view) return !Holds(parent.Bounds, widget.Bounds);
        var across = view.Axis.Across();
        return widget.Bounds.Size.Along(across) > view.Bounds.Size.Along(across) + Tolerance
            || (view is ListWidget list && widget.Bounds.Size.Along(view.Axis) > list.CellLength + Tolerance);
    }

    private static IEnumerable<LayoutFault> Overlaps(List<Widget> widgets)
    {
        // Plain containers are left out, as they are meant to lie around other widgets.
        var solid = widgets.Where(widget => widget is TextWidget or FieldWidget || widget.IsPressable)
            .Select(widget => (Widget: widget, Area: AreaOf(widget), Scroller: ScrollerOf(widget)))
            .ToList();
        for (var first = 0; first < solid.Count; first++)
        {
            for (var second = first + 1; second < solid.Count; second++)
            {
                var (a, b) = (solid[first], solid[second]);
                // A label inside its button is no overlap. Only the later widget's ancestors are
                // searched, so this relies on parents coming before their descendants in the list.
                if (!Meet(a.Area, b.Area) || b.Widget.SelfAndAncestors().Contains(a.Widget)) continue;
                // Widgets in one scroller move together, so they clash even where scrolled out of
                // sight; otherwise only the parts that show count.
                if (a.Scroller == b.Scroller || Meet(Showing(a.Widget, a.Area), Showing(b.Widget, b.Area)))
                {
                    yield return Fault(FaultKind.Overlap, a.Widget, $" and {Describe(b.Widget)}");
                }
            }
        }
    }

    // A line of text is taller than its letters, so lines may be set a little closer than their height.
    private static SKRect AreaOf(Widget widget) =>
        widget is TextWidget { IsPressable: false } text ? SKRect.Inflate(text.InkBounds, 0, -2) : widget.Bounds;

    /// <summary>
    /// Skips the widget itself, so that a viewport is cut by those around it and not by its own
    /// window.
    /// </summary>
    private static SKRect Showing(Widget widget, SKRect area) =>
        widget.SelfAndAncestors().Skip(1).OfType<Viewport>()
            .Aggregate(area, (left, view) => SKRect.Intersect(left, view.Window));

    private static Viewport? ScrollerOf(Widget widget) =>
        widget.Parent?.SelfAndAncestors().OfType<Viewport>().FirstOrDefault();

    /// <summary>
    /// Spans of 0 to 100 and 98 to 150 share 2 units and meet, if they do so in the other direction
    /// too; starting at 99 they would not.
    /// </summary>
    private static bool Meet(SKRect a, SKRect b) =>
        Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left) > Tolerance
        && Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Top, b.Top) > Tolerance;

    private static bool Holds(SKRect outer, SKRect inner) =>
        SKRect.Inflate(outer, Tolerance, Tolerance).Contains(inner);

    private static LayoutFault Fault(FaultKind kind, Widget widget, string more = "") =>
        new(kind, Describe(widget) + more);

    /// <summary>
    /// Faults are compared by this text, so widgets of the same kind, words, size and place count
    /// as one.
    /// </summary>
    private static string Describe(Widget widget)
    {
        var words = widget.Name ?? widget.SelfAndDescendants().OfType<TextWidget>().FirstOrDefault()?.Letters ?? "";
        var (kind, at) = (widget.GetType().Name.Replace("Widget", ""), widget.Bounds);
        var brief = (words.Length > 40 ? words[..40] + '…' : words).Replace('\n', ' ');
        return $"{kind} \"{brief}\" ({at.Width:0}x{at.Height:0} at {at.Left:0},{at.Top:0})";
    }
}
