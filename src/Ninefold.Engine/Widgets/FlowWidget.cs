/*
 * Breaks the children into lines greedily and in order, then centres each line across the width.
 * Measuring and arranging both call Lines, and arranging measures each child with the same room
 * that Lines used, so that the widths add up to the line's.
 */
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Children side by side, starting a new line whenever one is full. Each line is centred.</summary>
public sealed class FlowWidget : Widget
{
    private readonly List<Widget> children;
    private float gap = Ui.Gap;

    internal FlowWidget(IEnumerable<Widget?> children) => this.children = Present(children);

    internal override IReadOnlyList<Widget> Content => children;

    public FlowWidget Gap(float between) => this.With(it => it.gap = between);

    private protected override SKSize MeasureContent(SKSize room)
    {
        var lines = Lines(room);
        // Having no lines is handled apart, because Max throws on an empty sequence and the sum
        // would come to minus one gap.
        return lines.Count == 0
            ? default
            : new SKSize(lines.Max(line => line.Size.Width), lines.Sum(line => line.Size.Height + gap) - gap);
    }

    private protected override void ArrangeContent(SKRect area)
    {
        var top = area.Top;
        foreach (var (members, size) in Lines(area.Size))
        {
            var left = area.Left + ((area.Width - size.Width) / 2);
            foreach (var child in members)
            {
                var width = child.Measure(area.Size).Width;
                PlaceChild(child, SKRect.Create(left, top, width, size.Height), Align.Stretch, Align.Center);
                left += width + gap;
            }

            top += size.Height + gap;
        }
    }

    private List<(List<Widget> Members, SKSize Size)> Lines(SKSize room)
    {
        var lines = new List<(List<Widget> Members, SKSize Size)>();
        foreach (var child in children)
        {
            var size = child.Measure(room);
            // The first child opens a line, and one wider than the room gets a line to itself.
            // With a gap of 10 and a room of 100, widths of 40, 40 and 30 make lines of 90 and 30.
            if (lines is [.., var (members, line)] && line.Width + gap + size.Width <= room.Width + Geometry.Slack)
            {
                members.Add(child);
                lines[^1] = (members, new SKSize(line.Width + gap + size.Width, Math.Max(line.Height, size.Height)));
            }
            else
            {
                lines.Add(([child], size));
            }
        }

        return lines;
    }
}
