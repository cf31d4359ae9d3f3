/*
 * Turns pointer moves, presses, wheel turns, keys and typed text into clicks, focus, scrolling and
 * tooltips for the widgets the host can reach. A move records the point and asks for a redraw;
 * Rehover then finds the widget under it, which the cursor, the press states and the tooltip read.
 * A press that hits a widget starts a gesture, which later moves, Update and the release are
 * passed to. Focus and the tooltip's owner are kept as WidgetRefs, since a rebuilt screen has new
 * widgets.
 */
using Ninefold.Engine.Drawing;
using Ninefold.Engine.Editing;
using Ninefold.Engine.Widgets;
using SkiaSharp;

namespace Ninefold.Engine.Hosting;

/// <summary>Takes the pointer and the keyboard to the widgets they are meant for.</summary>
public sealed class UiInput(UiHost host)
{
    private const float WheelStep = 110;
    private const float TooltipDelay = 0.35f;
    private const float TooltipMargin = 6;
    private const float DoubleClickSeconds = 0.3f;

    private Gesture? gesture;
    private Screen? pressedBeside;
    private Widget? hovered;
    private WidgetRef? focus;
    private (WidgetRef? Owner, float Since) tip;
    /// <summary>
    /// Starting at float.MinValue makes the time since the last press huge, so the first press
    /// cannot pass for a double click.
    /// </summary>
    private (SKPoint Point, float Time) lastDown = (default, float.MinValue);
    private float editedAt;

    /// <summary>Raised for every key, whatever has the keyboard.</summary>
    public event Action<Key>? KeyPressed;

    /// <summary>Where the pointer is on the canvas, if it is in the window.</summary>
    public SKPoint? Pointer { get; private set; }

    /// <summary>What a click would land on.</summary>
    public Widget? Target => hovered is FieldWidget ? hovered : PressableAround(hovered);

    public Cursor Cursor => Target switch
    {
        null or { IsEnabled: false } => Cursor.Arrow,
        FieldWidget => Cursor.Text,
        _ => Cursor.Hand,
    };

    /// <summary>True from a press until its release, so that a screen can tell a hold from a click.</summary>
    public bool IsPressing => gesture is not null;

    /// <summary>
    /// The caret is lit for the first 0.55 of each second since the last key, text or focus change,
    /// so typing keeps it lit: after 1.7 seconds the remainder is 0.7 and it is hidden.
    /// </summary>
    internal bool CaretShows => (host.Time - editedAt) % 1 < 0.55f;

    /// <summary>
    /// Looked up afresh on each use. While the field is disabled or covered this is null, but the
    /// reference stays, so the field has the keyboard again once it can be found and is enabled.
    /// </summary>
    private FieldWidget? FocusedField => focus?.Find() is FieldWidget { IsEnabled: true } found ? found : null;

    /// <summary>Takes a position in the window's pixels.</summary>
    public void PointerMove(float x, float y)
    {
        var point = host.ToCanvas(x, y);
        if (point == Pointer) return;
        Pointer = point;
        gesture?.Move(point);
        host.Invalidate();
    }

    public void PointerDown()
    {
        if (Pointer is not { } point) return;
        // Tests the point now rather than using the hovered widget, which is as old as the last
        // Rehover.
        var hit = HitTest();
        gesture = hit is null ? null : new Gesture(host, hit, point);
        pressedBeside = IsBesidePopup(hit) ? host.Screens.Top : null;
        if (hit is FieldWidget { IsEnabled: true } field)
        {
            Focus(field);
            field.PointAt(point, selecting: false);
            if (point == lastDown.Point && host.Time - lastDown.Time < DoubleClickSeconds) field.SelectAll();
        }
        else if (PressableAround(hit) is null)
        {
            // Pressing a button does not come here, so the field being edited keeps the keyboard.
            focus = null;
        }

        lastDown = (point, host.Time);
    }

    public void PointerUp()
    {
        // Both are cleared before the release, so that code it runs already finds IsPressing
        // false.
        var (ended, beside) = (gesture, pressedBeside);
        (gesture, pressedBeside) = (null, null);
        ended?.Release();
        // Closing takes a press and a release that are both beside the same pop-up. If the release
        // brought another screen to the top, that one stays open.
        if (beside is not null && beside == host.Screens.Top && IsBesidePopup(HitTest())) host.Run(host.Screens.Back);
    }

    /// <summary>Turning the wheel up is positive.</summary>
    public void Wheel(float notches)
    {
        // The nearest viewport with something left to scroll takes the turn, so one whose content
        // fits passes it outwards. One notch up glides by -110.
        if (notches != 0) ScrollersAround(HitTest()).FirstOrDefault()?.Scrolling.GlideBy(-notches * WheelStep);
    }

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        KeyPressed?.Invoke(key);
        // Listeners to KeyPressed have heard the key by now, even when the host is blocked.
        if (host.IsBlocked?.Invoke() == true) return;
        var field = FocusedField;
        var used = false;
        editedAt = host.Time;
        if (key == Key.Escape) host.Run(host.Screens.Back);
        else if (key == Key.Tab) FocusNext(field, modifiers.HasFlag(KeyModifiers.Shift) ? -1 : 1);
        else if (field is not null) host.Run(() => used = field.Handle(key, modifiers));
        else if (key != Key.Enter && Answering(key) is { } button) Activate(button, button.Press!.Click);
        // Enter is kept out of the shortcut branch above and handled here, so that it cannot click
        // a button twice. A field that used the key itself, as its Handle reports, holds back the
        // submit.
        if (key == Key.Enter && !used) Submit(field);
    }

    public void Type(string text)
    {
        editedAt = host.Time;
        if (text.Length > 0 && FocusedField is { } field) host.Run(() => field.Type(text));
    }

    /// <summary>The window lost the pointer or the keyboard: whatever was held is let go without a click.</summary>
    public void LoseFocus() => (gesture, pressedBeside, Pointer, hovered) = (null, null, null, null);

    internal static Widget? PressableAround(Widget? widget) =>
        widget?.SelfAndAncestors().FirstOrDefault(around => around.IsPressable);

    internal static IEnumerable<Viewport> ScrollersAround(Widget? widget) =>
        widget?.SelfAndAncestors().OfType<Viewport>().Where(view => view.Scrolling.Limit > 0) ?? [];

    internal void Update() => gesture?.Hold();

    internal void Rehover()
    {
        hovered = HitTest();
        // Comparing references rather than widgets lets the tooltip's delay run on when the screen
        // is rebuilt under a resting pointer.
        var owner = WidgetRef.To(TipOwner());
        if (owner != tip.Owner) tip = (owner, host.Time);
    }

    internal bool IsHovered(Widget widget) => PressableAround(hovered) == widget;

    internal bool HasFocus(Widget widget) => focus == WidgetRef.To(widget);

    internal void Focus(FieldWidget field) => (focus, editedAt) = (WidgetRef.To(field), host.Time);

    internal PressState StateOf(Widget widget)
    {
        if (!widget.IsEnabled) return PressState.Disabled;
        if (widget.IsWorking || !IsHovered(widget)) return PressState.Idle;
        if (gesture is null) return PressState.Hovered;
        // While a press is held, the pressed widget looks pressed as long as the pointer is over
        // it, and others do not light up as hovered.
        return gesture.Pressed == WidgetRef.To(widget) ? PressState.Pressed : PressState.Idle;
    }

    internal void Activate(Widget widget, Func<Task>? action)
    {
        // A widget whose last action is still running ignores further clicks, so the same work is
        // not started twice.
        if (action is null || !widget.IsEnabled || widget.Memory.Work is { IsCompleted: false }) return;
        host.SoundClick();
        widget.Memory.WorkStartedAt = host.Time;
        widget.Memory.Work = host.Run(action);
    }

    internal Widget? Tooltip(Func<object, Widget>? look)
    {
        if (look is null || host.Time - tip.Since < TooltipDelay || TipOwner() is not { } owner) return null;
        var bubble = look(owner.Tip!);
        var size = bubble.Measure(UiHost.Canvas.Size);
        // Centred on its owner, then pulled in from the right edge. The left margin is applied
        // last, so it wins if the bubble is too wide for both.
        var left = Math.Min(owner.Bounds.MidX - (size.Width / 2), UiHost.Width - size.Width - TooltipMargin);
        var above = owner.Bounds.Top - size.Height - TooltipMargin;
        // Goes below when there is no room above: an owner at 40 with a bubble 50 high gives 40 -
        // 50 - 6 = -16.
        var top = above < 0 ? owner.Bounds.Bottom + TooltipMargin : above;
        var wanted = SKRect.Create(Math.Max(TooltipMargin, left), top, size.Width, size.Height);
        var placed = host.ClearOfWords(wanted, about: owner.Bounds);
        return Ui.Stack(bubble.At(placed.Left, placed.Top, Anchor.TopLeft));
    }

    private Widget? TipOwner() => hovered?.SelfAndAncestors().FirstOrDefault(around => around.Tip is not null);

    private Widget? HitTest()
    {
        if (Pointer is not { } point || !UiHost.Canvas.Contains(point)) return null;
        foreach (var root in host.Reachable())
        {
            var hit = root.HitTest(point);
            // The top screen's root ends the search, whatever it hits. Roots that come before it
            // catch the pointer just where something can be pressed, and let it through elsewhere.
            if (root == host.Screens.Top?.Layer?.Root || PressableAround(hit) is not null) return hit;
        }

        return null;
    }

    private bool IsBesidePopup(Widget? hit) =>
        hit is null
        && Pointer is { } point
        && host.Screens.Top is { IsPopup: true, Layer.Root: { } root }
        && host.Reachable().Contains(root)
        && !root.Bounds.Contains(point);

    private Widget? Answering(Key key) => EnabledWidgets().FirstOrDefault(widget => widget.Press?.Shortcut == key);

    private IEnumerable<Widget> EnabledWidgets() =>
        host.Reachable().SelectMany(root => root.SelfAndDescendants()).Where(widget => widget.IsEnabled);

    private void FocusNext(FieldWidget? current, int step)
    {
        var fields = EnabledWidgets().OfType<FieldWidget>().ToList();
        if (fields.Count == 0) return;
        // Adding the count before the remainder lets a step back wrap round: from the first of
        // three, (0 - 1 + 3) % 3 is 2. Without a current field it starts at the first, in either
        // direction.
        var next = fields[current is null ? 0 : (fields.IndexOf(current) + step + fields.Count) % fields.Count];
        Focus(next);
        next.SelectAll();
    }

    private void Submit(FieldWidget? field)
    {
        var button = Answering(Key.Enter);
        // The focused field's own submit goes before a button that answers to Enter.
        if (field?.Submit is { } submit) Activate(field, submit);
        else if (button is not null) Activate(button, button.Press!.Click);
    }
}
