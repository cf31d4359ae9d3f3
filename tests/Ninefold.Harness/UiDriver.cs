using Ninefold.Engine.Editing;
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Widgets;

namespace Ninefold.Harness;

/// <summary>
/// Plays the screens as a player would, through real pointer and key events, with no display. A widget is found by
/// its label, its name or a field's hint. <paramref name="frame"/> runs one frame of whatever lies behind the host.
/// </summary>
public sealed class UiDriver(UiHost host, Action<float>? frame = null)
{
    private const float FrameSeconds = 1 / 60f;

    public UiHost Host => host;

    public Screen? Top => host.Screens.Top;

    /// <summary>Every text of the top screen and the overlays, including those that need scrolling to.</summary>
    public IReadOnlyList<string> Texts => [.. Everything().Select(WordsOf).OfType<string>()];

    /// <summary>Whatever would take a click if nothing covered it, each with its name or its first words.</summary>
    public IReadOnlyList<(Widget Widget, string Label)> Controls =>
    [
        .. Everything()
            .Where(widget => TakesClicks(widget) && widget.IsEnabled)
            .Select(widget => (widget, LabelOf(widget))),
    ];

    /// <summary>Whether a text or a field contains these words, or a widget has this name.</summary>
    public bool Shows(string words) =>
        Everything().Any(widget => widget.Name == words || WordsOf(widget)?.Contains(words) == true);

    /// <summary>How many widgets have exactly this text or name.</summary>
    public int Count(string label) => Everything().Count(widget => IsCalled(widget, label));

    public bool CanClick(string label, string? near = null) => Matches(label, near).Any(widget => widget.IsEnabled);

    /// <summary>Clicks the first enabled match, or the one in the same row as <paramref name="near"/>.</summary>
    public void Click(string label, string? near = null) => Hold(label, seconds: 0, near);

    public void Hold(string label, float seconds, string? near = null)
    {
        var enabled = Matches(label, near).Where(widget => widget.IsEnabled).ToList();
        if (enabled.Count == 0) throw Missing(label);

        // A name may stand both on a screen and on what lies over it: the one in reach is meant.
        if (!enabled.Any(target => TryHold(target, seconds)))
            throw new InvalidOperationException($"\"{label}\" is covered or blocked. {Showing()}");
    }

    /// <summary>Answers false, and presses nothing, if the pointer cannot reach it.</summary>
    public bool TryHold(Widget target, float seconds)
    {
        if (!TryPointAt(target)) return false;
        host.Input.PointerDown();
        Advance(seconds);
        host.Input.PointerUp();
        Advance(FrameSeconds);
        return true;
    }

    /// <summary>Replaces what a field holds.</summary>
    public void Fill(string field, string text)
    {
        Click(field);
        Press(Key.A, KeyModifiers.Control);
        Press(Key.Backspace);
        Type(text);
    }

    public void Type(string text)
    {
        host.Input.Type(text);
        Advance(FrameSeconds);
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        host.Input.KeyDown(key, modifiers);
        Advance(FrameSeconds);
    }

    /// <summary>Runs frames for that long.</summary>
    public void Advance(float seconds)
    {
        var frames = (int)MathF.Round(seconds / FrameSeconds);
        for (var done = 0; done < frames; done++) (frame ?? host.Update)(FrameSeconds);
    }

    private static string? WordsOf(Widget widget) => widget switch
    {
        TextWidget text => text.Letters,
        FieldWidget field => field.Shown.Length > 0 ? field.Shown : field.Hint,
        _ => null,
    };

    private static string LabelOf(Widget control) =>
        control.Name
        ?? (control as FieldWidget)?.Hint
        ?? control.SelfAndDescendants().Select(WordsOf).OfType<string>().FirstOrDefault("");

    private static bool TakesClicks(Widget widget) => widget.IsPressable || widget is FieldWidget;

    private static bool IsCalled(Widget widget, string label) =>
        widget.Name == label || WordsOf(widget) == label || (widget as FieldWidget)?.Hint == label;

    private List<Widget> Everything() => [.. host.Inspect(int.MaxValue).SelectMany(root => root.SelfAndDescendants())];

    private List<Widget> Matches(string label, string? near)
    {
        var all = Everything();
        var matches = all.Where(widget => IsCalled(widget, label))
            .Select(widget => widget.SelfAndAncestors().FirstOrDefault(TakesClicks))
            .OfType<Widget>()
            .Distinct()
            .ToList();
        if (near is null) return matches;

        // Several matches equally near mean that the landmark's own row has none.
        var landmark = all.Find(widget => IsCalled(widget, near)) ?? throw Missing(near);
        var nearest = landmark.SelfAndAncestors()
            .Select(around => matches.FindAll(match => match.SelfAndAncestors().Contains(around)))
            .FirstOrDefault(found => found.Count > 0);
        return nearest is { Count: 1 } ? nearest : [];
    }

    private bool TryPointAt(Widget target)
    {
        var scrollers = target.SelfAndAncestors().OfType<Viewport>().Count();
        for (var depth = 0; depth < scrollers; depth++)
        {
            target.SelfAndAncestors().OfType<Viewport>().ElementAt(depth).Reveal(target.Bounds);
            target = Everything().First(widget => widget.Id == target.Id);
        }

        host.Input.PointerMove(target.Bounds.MidX, target.Bounds.MidY);
        host.Inspect();
        return host.Input.Target?.Id == target.Id;
    }

    private InvalidOperationException Missing(string label) =>
        new($"Nothing enabled is called \"{label}\". {Showing()}");

    private string Showing() => $"{Top?.GetType().Name} shows: {string.Join(" | ", Texts.Take(80))}";
}
