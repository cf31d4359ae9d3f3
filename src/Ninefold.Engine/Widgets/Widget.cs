using Ninefold.Engine.Drawing;
using Ninefold.Engine.Tweens;
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>One piece of a screen. It lives for a frame: built, measured, placed, drawn and thrown away.</summary>
public abstract class Widget
{
    private const long IdMixer = 0x100000001b3;

    private (SKSize Room, SKSize Size)? measured;
    private (SKSize Room, SKSize Size)? measuredBefore;
    private (bool X, bool Y)? expands;
    private WidgetMemory? memory;

    private protected Widget()
    {
    }

    /// <summary>Where it lies on the canvas, once laid out.</summary>
    public SKRect Bounds { get; private set; }

    public Widget? Parent { get; private set; }

    /// <summary>What tests call it, where it has no label to go by.</summary>
    public string? Name { get; internal set; }

    public object? Tip { get; internal set; }

    public ISkin? Skin { get; internal set; }

    public bool IsPressable => Press is not null;

    public bool IsEnabled => !Disabled && (Parent?.IsEnabled ?? true);

    /// <summary>Its content, then whatever is pinned to it: the order of drawing.</summary>
    public IEnumerable<Widget> Children => Pins is null ? Content : Content.Concat(Pins);

    internal Extent X { get; set; } = Extent.Free;

    internal Extent Y { get; set; } = Extent.Free;

    internal float Weight { get; set; }

    /// <summary>Keeps its own size where others are stretched, as buttons and pictures do.</summary>
    internal bool Hugs { get; set; }

    internal Insets Padding { get; set; }

    internal SKPoint Shift { get; set; }

    internal (SKPoint Point, Anchor Anchor)? Position { get; set; }

    internal List<Widget>? Pins { get; set; }

    internal Press? Press { get; set; }

    internal bool Disabled { get; set; }

    internal bool OverlapAllowed { get; set; }

    internal bool IsKeptClear { get; set; }

    internal bool IsRaised { get; set; }

    internal object? Key { get; set; }

    internal Pose Pose { get; set; } = Pose.Rest;

    internal List<Func<WidgetMemory, float, Pose>>? Motions { get; set; }

    /// <summary>The same from frame to frame for the widget at the same place in the tree.</summary>
    public long Id { get; private set; }

    internal LayoutPass Pass { get; private set; } = null!;

    internal WidgetMemory Memory => memory ??= Pass.Recall(Id);

    internal bool IsWorking => Press is not null && Memory.Work is { IsCompleted: false };

    internal SKRect Inner => Padding.Shrink(Bounds);

    internal virtual IReadOnlyList<Widget> Content => [];

    /// <summary>Whether it is a surface, which fills the height of a row or the whole of a stack.</summary>
    internal virtual bool IsSurface => Skin is not null && !Hugs;

    /// <summary>Its place among its parent's children, counting those left out.</summary>
    internal int Slot { get; set; }

    private protected Align PlacedX { get; private set; }

    public IEnumerable<Widget> SelfAndDescendants()
    {
        var found = new List<Widget>();
        Collect(this);
        return found;

        void Collect(Widget widget)
        {
            found.Add(widget);
            foreach (var child in widget.Children) Collect(child);
        }
    }

    public IEnumerable<Widget> SelfAndAncestors()
    {
        for (var widget = this; widget is not null; widget = widget.Parent) yield return widget;
    }

    internal Extent Along(Axis axis) => axis == Axis.X ? X : Y;

    /// <summary>Whether it wants all the room it can get, as a list does, and so whatever holds a list.</summary>
    internal bool Expands(Axis axis)
    {
        expands ??= (!X.IsFixed && ContentExpands(Axis.X), !Y.IsFixed && ContentExpands(Axis.Y));
        return axis == Axis.X ? expands.Value.X : expands.Value.Y;
    }

    /// <summary>The size it needs, which exceeds the room only if it cannot be made to fit.</summary>
    internal SKSize Measure(SKSize room)
    {
        // Less room changes nothing while an answer still fits. Two answers are kept, since a row that must squeeze
        // asks each child what it needs at the least before asking again with the room it has.
        if (Recalled(measured, room) is { } last) return last;
        if (Recalled(measuredBefore, room) is { } earlier)
        {
            (measured, measuredBefore) = (measuredBefore, measured);
            return earlier;
        }

        var size = X.IsFixed && Y.IsFixed ? default : MeasureContent(Padding.Shrink(Clamp(room))) + Padding.Size;
        (measured, measuredBefore) = ((room, Clamp(size)), measured);
        return measured.Value.Size;
    }

    private static SKSize? Recalled((SKSize Room, SKSize Size)? answer, SKSize room) =>
        answer is var (asked, size) && (room == asked || (room.FitsIn(asked) && size.FitsIn(room))) ? size : null;

    internal void Attach(LayoutPass pass, Widget? parent, int index)
    {
        (Pass, Parent, memory) = (pass, parent, null);
        var own = Key is null ? HashCode.Combine(index, GetType()) : HashCode.Combine(Key, GetType(), 0);
        Id = unchecked(((parent?.Id ?? 1) * IdMixer) + own);
    }

    /// <summary>Takes its place in a slot, aligned as its author asked or else as its parent suggests.</summary>
    internal void Place(SKRect slot, Align suggestedX, Align suggestedY)
    {
        PlacedX = X.Align ?? suggestedX;
        var alignY = Y.Align ?? suggestedY;
        var size = Measure(slot.Size);
        if (PlacedX == Align.Stretch) size.Width = Math.Max(size.Width, X.Clamp(slot.Width));
        if (alignY == Align.Stretch) size.Height = Math.Max(size.Height, Y.Clamp(slot.Height));
        var left = slot.Left + ((slot.Width - size.Width) * PlacedX.Lead()) + Shift.X;
        var top = slot.Top + ((slot.Height - size.Height) * alignY.Lead()) + Shift.Y;
        Bounds = SKRect.Create(left, top, size.Width, size.Height);

        if (Press is not null || Motions is not null) memory = Pass.Recall(Id);
        ArrangeContent(Inner);
        for (var index = 0; index < Pins?.Count; index++)
        {
            Pins[index].Attach(Pass, this, ~index);
            Pins[index].Place(Bounds, Align.Stretch, Align.Stretch);
        }
    }

    internal void Draw(Painter painter)
    {
        if (painter.IsAbandoned) return;
        if (IsRaised && !Pass.IsDrawingRaised)
        {
            Pass.Raise(this, painter);
            return;
        }

        var state = Press is null ? PressState.Idle : Pass.Host.Input.StateOf(this);
        var pose = CurrentPose(state, painter.Time);
        if (pose.Opacity <= 0 || pose.Scale <= 0) return;
        if (pose == Pose.Rest)
        {
            DrawInPlace(painter, state);
            return;
        }

        var (saved, opacity) = (painter.Frame.Save(), painter.Opacity);
        pose.Apply(painter.Frame, Bounds);
        painter.Opacity *= Math.Min(1, pose.Opacity);
        DrawInPlace(painter, state);
        painter.Opacity = opacity;
        painter.Frame.RestoreToCount(saved);
    }

    /// <summary>The topmost widget at a point that has any use for the pointer.</summary>
    internal virtual Widget? HitTest(SKPoint point)
    {
        foreach (var child in Children.Reverse())
        {
            if (child.HitTest(point) is { } hit) return hit;
        }

        return (Press is not null || Tip is not null || IsSurface) && Bounds.Contains(point) ? this : null;
    }

    private protected virtual bool ContentExpands(Axis axis) => Content.Any(child => child.Expands(axis));

    private protected abstract SKSize MeasureContent(SKSize room);

    private protected virtual void ArrangeContent(SKRect area)
    {
    }

    private protected virtual void DrawContent(Painter painter)
    {
        for (var index = 0; index < Content.Count; index++) Content[index].Draw(painter);
    }

    private protected void PlaceChild(Widget child, SKRect slot, Align x, Align y)
    {
        child.Attach(Pass, this, child.Slot);
        child.Place(slot, x, y);
    }

    /// <summary>Drops the children that were left out, without moving the others' identities.</summary>
    private protected static List<Widget> Present(IEnumerable<Widget?> children)
    {
        var present = new List<Widget>();
        foreach (var (slot, child) in children.Index())
        {
            if (child is null) continue;
            child.Slot = slot;
            present.Add(child);
        }

        return present;
    }

    private SKSize Clamp(SKSize size) => new(X.Clamp(size.Width), Y.Clamp(size.Height));

    private Pose CurrentPose(PressState state, float time)
    {
        var pose = Press is null ? Pose : Pose.And(PressFeedback.PoseOf(this, state));
        for (var index = 0; index < Motions?.Count; index++) pose = pose.And(Motions[index](Memory, time));
        return pose;
    }

    private void DrawInPlace(Painter painter, PressState state)
    {
        Skin?.Draw(painter, Bounds, state);
        DrawContent(painter);
        for (var index = 0; index < Pins?.Count; index++) Pins[index].Draw(painter);
        if (IsWorking) PressFeedback.DrawWorking(painter, this);
    }
}
