/*
 * Places children in cells of one width, with row heights found by measuring. RowHeights first
 * offers each cell the full height, and only if the rows then overflow does it measure again with
 * an even share. Arranging repeats this for the area it gets, and evens out the rows of a grid
 * that grows.
 */
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Equal columns, filled row by row. A grid that grows shares its height equally among its rows.</summary>
public sealed class GridWidget : Widget
{
    private readonly int columns;
    private readonly List<Widget> children;
    private float gap = Ui.Gap;

    /// <summary>
    /// At least one column is kept, since the count is used as a divisor.
    /// </summary>
    internal GridWidget(int columns, IEnumerable<Widget?> children) =>
        (this.columns, this.children) = (Math.Max(1, columns), Present(children));

    internal override IReadOnlyList<Widget> Content => children;

    /// <summary>
    /// Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
    /// </summary>
    private int Rows => (children.Count + columns - 1) / columns;

    public GridWidget Gap(float between) => this.With(it => it.gap = between);

    private protected override SKSize MeasureContent(SKSize room)
    {
        if (children.Count == 0) return default;
        var heights = RowHeights(room, out var widest);
        return new SKSize((widest * columns) + (gap * (columns - 1)), heights.Sum() + (gap * (Rows - 1)));
    }

    private protected override void ArrangeContent(SKRect area)
    {
        var heights = RowHeights(area.Size, out _);
        var cell = Cell(area.Size);
        // Rows are evened out only if none is taller than an even share; otherwise the measured
        // heights stay, so that no row gets less than it needs.
        var even = (Weight > 0 || Expands(Axis.Y)) && Array.TrueForAll(heights, height => height <= cell.Height);
        if (even) Array.Fill(heights, cell.Height);
        var top = area.Top;
        for (var index = 0; index < children.Count; index++)
        {
            var (row, column) = Math.DivRem(index, columns);
            var slot = SKRect.Create(area.Left + (column * (cell.Width + gap)), top, cell.Width, heights[row]);
            PlaceChild(children[index], slot, Align.Stretch, Align.Stretch);
            if (column == columns - 1) top += heights[row] + gap;
        }
    }

    /// <summary>
    /// A width of 320 with 3 columns and a gap of 10 gives cells of (320 - 20) / 3 = 100. An empty
    /// grid has no rows, so its height is divided by 1.
    /// </summary>
    private SKSize Cell(SKSize room) => new(
        Math.Max(0, room.Width - (gap * (columns - 1))) / columns,
        Math.Max(0, room.Height - (gap * (Rows - 1))) / Math.Max(1, Rows));

    private float[] RowHeights(SKSize room, out float widest)
    {
        var natural = RowHeightsWithin(Cell(room) with { Height = room.Height }, out widest);
        return natural.Sum() + (gap * (Rows - 1)) <= room.Height + Geometry.Slack
            ? natural
            : RowHeightsWithin(Cell(room), out widest);
    }

    private float[] RowHeightsWithin(SKSize cell, out float widest)
    {
        var heights = new float[Rows];
        widest = 0;
        for (var index = 0; index < children.Count; index++)
        {
            var size = children[index].Measure(cell);
            heights[index / columns] = Math.Max(heights[index / columns], size.Height);
            widest = Math.Max(widest, size.Width);
        }

        return heights;
    }
}
