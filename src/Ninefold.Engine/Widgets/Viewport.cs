using Ninefold.Engine.Drawing;
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>A window onto content longer than itself, moved by the wheel, by dragging or by its bar.</summary>
public abstract class Viewport : Widget
{
    /// <summary>How far outlines, badges and the bar may stick out beside the content.</summary>
    private const float Overhang = 12;
    private const float EndMargin = 6;
    private const float BarThickness = 6;
    private const float ShortestThumb = 36;

    private static readonly Plate Thumb = new(0x99c9b8ff, BarThickness);

    private protected Viewport(Axis axis) => Axis = axis;

    internal Axis Axis { get; }

    internal ScrollState Scrolling => Memory.State<ScrollState>();

    /// <summary>The part of the canvas in which its content shows.</summary>
    internal SKRect Window =>
        Axis == Axis.Y ? SKRect.Inflate(Bounds, Overhang, 0) : SKRect.Inflate(Bounds, 0, Overhang);

    /// <summary>The strip beside the content in which the bar can be grabbed.</summary>
    internal SKRect Track => Bounds.Slice(Axis.Across(), Bounds.Size.Along(Axis.Across()), Overhang);

    private protected bool FollowsEnd { get; set; }

    private float Length => Inner.Size.Along(Axis);

    private float ThumbLength => Math.Max(ShortestThumb, Length * Length / (Length + Scrolling.Limit));

    private float ThumbTravel => Math.Max(1, Length - ThumbLength);

    /// <summary>Scrolls at once so that a part of the canvas comes to the middle.</summary>
    public void Reveal(SKRect area)
    {
        var distance = new SKPoint(area.MidX - Bounds.MidX, area.MidY - Bounds.MidY);
        if (!Window.Contains(area)) Scrolling.JumpTo(Scrolling.Offset + distance.Along(Axis));
    }

    internal void DragBarTo(SKPoint point) =>
        Scrolling.JumpTo(Scrolling.Limit * ((point - Inner.Location).Along(Axis) - (ThumbLength / 2)) / ThumbTravel);

    internal override Widget? HitTest(SKPoint point)
    {
        if (!Window.Contains(point)) return null;
        if (Scrolling.Limit > 0 && Track.Contains(point)) return this;
        return base.HitTest(point) ?? (Bounds.Contains(point) ? this : null);
    }

    private protected override bool ContentExpands(Axis axis) => axis == Axis || axis == Axis.X;

    private protected SKSize Fitted(float along, float across, SKSize room) =>
        Axis.Size(Math.Min(along + (2 * EndMargin), room.Along(Axis)), across);

    /// <summary>Moves the scrolling on, and says where the content starts. A new request centres its point.</summary>
    private protected float Scroll(float contentLength, object? request = null, float requestedPoint = 0)
    {
        var state = Scrolling;
        var (isNew, wasAtEnd) = (state.IsNew, state.IsAtEnd);
        state.Advance(Pass.Host.Time, contentLength + (2 * EndMargin) - Length);
        if (request is not null && !request.Equals(state.Request))
        {
            if (isNew) state.JumpTo(requestedPoint + EndMargin - (Length / 2));
            else state.GlideTo(requestedPoint + EndMargin - (Length / 2));
        }
        else if (FollowsEnd && wasAtEnd)
        {
            state.JumpTo(state.Limit);
        }

        state.Request = request;
        return EndMargin - state.Offset;
    }

    private protected float SpaceFor(SKRect area) => area.Size.Along(Axis) - (2 * EndMargin);

    private protected override void DrawContent(Painter painter)
    {
        var saved = painter.Frame.Save();
        painter.Frame.ClipRect(Window);
        base.DrawContent(painter);
        painter.Frame.RestoreToCount(saved);
        if (Scrolling.Limit <= 0) return;

        var thumb = Track.Slice(Axis, ThumbTravel * Scrolling.Offset / Scrolling.Limit, ThumbLength);
        Thumb.Draw(painter, thumb.Slice(Axis.Across(), (Overhang - BarThickness) / 2, BarThickness));
    }
}
