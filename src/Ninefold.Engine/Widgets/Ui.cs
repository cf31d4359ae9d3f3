using Ninefold.Engine.Drawing;
using Ninefold.Engine.Ink;
using Ninefold.Engine.Typography;
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>The plain widgets that screens are put together from. A null child is simply left out.</summary>
public static class Ui
{
    internal const float Gap = 10;

    /// <summary>Side by side, centred in height; panels take the full height.</summary>
    public static FlexWidget Row(params IEnumerable<Widget?> children) => new(Axis.X, children);

    /// <summary>One under another, at full width; buttons and pictures keep their size and are centred.</summary>
    public static FlexWidget Column(params IEnumerable<Widget?> children) => new(Axis.Y, children);

    public static StackWidget Stack(params IEnumerable<Widget?> children) => new(children);

    public static GridWidget Grid(int columns, params IEnumerable<Widget?> children) => new(columns, children);

    public static FlowWidget Flow(params IEnumerable<Widget?> children) => new(children);

    /// <summary>Takes up the spare room of its row or column.</summary>
    public static Widget Spacer(float weight = 1) => Stack().Grow(weight);

    public static Widget Space(float size) => Stack().Size(size, size);

    public static ScrollWidget Scroll(Widget content, Axis axis = Axis.Y) => new(axis, content);

    /// <summary>Rows of one height (or, along X, columns of one width), built as they come into view.</summary>
    public static ListWidget ListView(int count, float size, Func<int, Widget> row, Axis axis = Axis.Y) =>
        new(axis, count, size, lanes: 1, row);

    public static ListWidget ListView<T>(IReadOnlyList<T> items, float size, Func<T, Widget> row, Axis axis = Axis.Y) =>
        ListView(items.Count, size, index => row(items[index]), axis);

    /// <summary>A scrolling grid. Without a number of columns, as many square cells lie abreast as fit.</summary>
    public static ListWidget GridView(int count, float rowHeight, Func<int, Widget> cell, int? columns = null) =>
        new(Axis.Y, count, rowHeight, columns, cell);

    public static ListWidget GridView<T>(
        IReadOnlyList<T> items, float rowHeight, Func<T, Widget> cell, int? columns = null) =>
        GridView(items.Count, rowHeight, index => cell(items[index]), columns);

    public static CustomWidget Custom(Action<Painter, SKRect> draw) => new(draw);

    /// <summary>Like <see cref="Custom"/>, for drawing that goes through the painter alone.</summary>
    public static PaintedWidget Painted(Action<Painter, SKRect> draw) =>
        new(null, (painter, area, _) => draw(painter, area));

    /// <summary>Draws with a value that glides to each new figure, as the fill of a bar does.</summary>
    public static PaintedWidget Gliding(float value, Action<Painter, SKRect, float> draw) => new(value, draw);

    /// <summary>A vector picture, as large as it fits in the room there is.</summary>
    public static PaintedWidget Picture(InkDrawing drawing) => Painted((painter, area) => painter.Draw(drawing, area));

    public static PaintedWidget Picture(InkDrawing drawing, float size) => Picture(drawing).Size(size, size).Hug();

    public static TextWidget Text(string text, TextStyle style) => new(text, style);
}
