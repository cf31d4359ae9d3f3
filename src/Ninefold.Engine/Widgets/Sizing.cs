using Ninefold.Engine.Drawing;
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>The size, place and background of any widget. Each returns the same widget, so order is free.</summary>
public static class Sizing
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Width(float width) => widget.With(it => it.X = it.X with { Min = width, Max = width });

        public T Height(float height) => widget.With(it => it.Y = it.Y with { Min = height, Max = height });

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T MinWidth(float width) => widget.With(it => it.X = it.X with { Min = width });

        public T MinHeight(float height) => widget.With(it => it.Y = it.Y with { Min = height });

        public T MaxWidth(float width) => widget.With(it => it.X = it.X with { Max = width });

        public T MaxHeight(float height) => widget.With(it => it.Y = it.Y with { Max = height });

        /// <summary>Takes a share, by weight, of the room left in its row or column.</summary>
        public T Grow(float weight = 1) => widget.With(it => it.Weight = weight);

        /// <summary>Keeps its own size where it would otherwise be stretched.</summary>
        public T Hug() => widget.With(it => it.Hugs = true);

        /// <summary>Also aligns the lines of a text.</summary>
        public T AlignX(Align align) => widget.With(it => it.X = it.X with { Align = align });

        public T AlignY(Align align) => widget.With(it => it.Y = it.Y with { Align = align });

        public T Centered() => widget.AlignX(Align.Center);

        public T Fill() => widget.AlignX(Align.Stretch).AlignY(Align.Stretch);

        public T Anchored(Anchor anchor) => widget.AlignX(anchor.Horizontal()).AlignY(anchor.Vertical());

        /// <summary>In a stack: puts the widget's anchor at a point counted from the stack's top left.</summary>
        public T At(float x, float y, Anchor anchor = Anchor.Center) =>
            widget.With(it => it.Position = (new SKPoint(x, y), anchor));

        /// <summary>Moves it from where the layout put it, without moving anything else.</summary>
        public T Offset(float x, float y) => widget.With(it => it.Shift += new SKPoint(x, y));

        public T Pad(float all) => widget.Pad(all, all, all, all);

        public T Pad(float x, float y) => widget.Pad(x, y, x, y);

        public T Pad(float left, float top, float right, float bottom) =>
            widget.With(it => it.Padding = new Insets(left, top, right, bottom));

        public T Background(ISkin? skin) => widget.With(it => it.Skin = skin);

        /// <summary>Lays another widget over the whole of this one, taking no room.</summary>
        public T Cover(Widget? cover) => cover is null ? widget : widget.With(it => (it.Pins ??= []).Add(cover));

        /// <summary>Pins a mark inside a corner or an edge, then moves it by x and y. It takes no room.</summary>
        public T Pin(Widget? mark, Anchor anchor, float x = 0, float y = 0) =>
            widget.Cover(mark?.Anchored(anchor).Offset(x, y));

        /// <summary>A new key makes it a new widget: scrolled to the start, with its entrances played again.</summary>
        public T Keyed(object key) => widget.With(it => it.Key = key);

        /// <summary>
        /// Drawn after all else on its screen. For what moves by itself, so that what stays still can be kept as one
        /// picture under it; it must not overlap what it should lie under.
        /// </summary>
        public T Raised() => widget.With(it => it.IsRaised = true);

        /// <summary>The layout check lets it lie over others or past an edge, as on a battlefield.</summary>
        public T MayOverlap() => widget.With(it => it.OverlapAllowed = true);

        /// <summary>What floats over the screen keeps clear of all of it, as of words: for a plate of few words.</summary>
        public T KeptClear() => widget.With(it => it.IsKeptClear = true);

        internal T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }
}
