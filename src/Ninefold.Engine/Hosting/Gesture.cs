/*
 * Decides what a press means from where it began. On an enabled text field it selects and on a
 * scroll bar it drags the bar; otherwise it may scroll what lies around, and an enabled pressable
 * is remembered for a click or hold. Move, Hold and Release share Pressed: starting a drag clears
 * it, so neither hold nor click can follow. Widgets are kept as references and looked up at each
 * use, and one that is not found is passed over.
 */
using Ninefold.Engine.Editing;
using Ninefold.Engine.Widgets;
using SkiaSharp;

namespace Ninefold.Engine.Hosting;

/// <summary>One press of the pointer, from down to up: it turns out a click, a hold, a drag or a selection.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 8;
    private const float LongPressSeconds = 0.4f;
    private const float FlingSeconds = 0.2f;

    private readonly UiHost host;
    private readonly SKPoint start;
    private readonly WidgetRef? field;
    private readonly WidgetRef? bar;
    private readonly List<(Axis Axis, ScrollState State)> scrollers;
    private (Axis Axis, ScrollState State, float From)? drag;
    private (float Time, float Offset, float Speed) motion;
    private float nextHold;
    private bool wasHeld;

    public Gesture(UiHost host, Widget hit, SKPoint start)
    {
        (this.host, this.start) = (host, start);
        field = WidgetRef.To(hit is FieldWidget { IsEnabled: true } ? hit : null);
        bar = WidgetRef.To(hit is Viewport view && view.Track.Contains(start) ? hit : null);
        scrollers = [.. UiInput.ScrollersAround(hit).Select(around => (around.Axis, around.Scrolling))];
        var pressable = UiInput.PressableAround(hit);
        if (field is not null || bar is not null || pressable is not { IsEnabled: true }) return;
        Pressed = WidgetRef.To(pressable);
        nextHold = host.Time + (pressable.Press!.Repeat?.Delay ?? LongPressSeconds);
    }

    public WidgetRef? Pressed { get; private set; }

    public void Move(SKPoint point)
    {
        if (field is not null) (field.Value.Find() as FieldWidget)?.PointAt(point, selecting: true);
        else if (bar is not null) (bar.Value.Find() as Viewport)?.DragBarTo(point);
        else Drag(point - start);
        host.Invalidate();
    }

    public void Hold()
    {
        if (host.Time < nextHold || Pressed?.Find() is not { Press: { } press } widget) return;
        if (!host.Input.IsHovered(widget) || (press.Repeat is null && press.LongPress is null)) return;
        // A late call does not make repeats pile up: due at 1.0 with an interval of 0.1, a call at
        // 1.5 sets the next to 1.5, not 1.1. A long press fires once.
        nextHold = press.Repeat is { } repeat ? Math.Max(host.Time, nextHold + repeat.Interval) : float.MaxValue;
        host.Input.Activate(widget, press.Repeat is null ? press.LongPress : press.Click);
        wasHeld = true;
    }

    public void Release()
    {
        // A pointer that rested for 0.1 seconds before release does not fling; at a speed of 500
        // the glide is 100.
        var wasMoving = host.Time - motion.Time < FlingSeconds / 2;
        if (wasMoving) drag?.State.GlideBy(motion.Speed * FlingSeconds);
        if (!wasHeld && Pressed?.Find() is { Press: { } press } widget && host.Input.IsHovered(widget))
        {
            host.Input.Activate(widget, press.Click);
        }
    }

    private void Drag(SKPoint moved)
    {
        var pulled = scrollers.Find(scroller => Math.Abs(moved.Along(scroller.Axis)) > DragThreshold);
        if (drag is null && pulled is (var along, { } found))
        {
            (drag, Pressed) = ((along, found, found.Offset), null);
            motion = (host.Time, found.Offset, 0);
        }

        if (drag is not var (axis, state, from)) return;
        // Measured from where the press began, not from the last move: from an offset of 100, a
        // pull of -30 asks for 130.
        state.JumpTo(from - moved.Along(axis));
        var elapsed = host.Time - motion.Time;
        // A second move at the same host time keeps the older sample, which avoids dividing by
        // zero.
        if (elapsed > 0) motion = (host.Time, state.Offset, (state.Offset - motion.Offset) / elapsed);
    }
}
