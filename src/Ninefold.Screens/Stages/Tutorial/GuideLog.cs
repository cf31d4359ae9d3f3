using System.Globalization;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Ninefold.Screens.Stages;

/// <summary>
/// Writes where a guide points, with the target's words and whatever of the guide lies over the screen, so that a
/// check in a real window can follow it and see what it hides. Each line is written once, when it changes.
/// </summary>
internal sealed class GuideLog(Navigator nav)
{
    // Words this near the target are read with it.
    private const float WordsAround = 60;

    private string? last;

    public void Point(Widget target, IEnumerable<SKRect> guide)
    {
        // One word, so that the line splits into its parts at the blanks.
        var (bounds, name) = (target.Bounds, target.Name?.Replace(' ', '_') ?? "MainButton");
        var near = SKRect.Inflate(bounds, WordsAround, WordsAround);
        var words = nav.Ui.Inspect()[0].SelfAndDescendants()
            .OfType<TextWidget>()
            .Where(text => text.Bounds.IntersectsWith(near) && !text.Bounds.IsEmpty)
            .Select(text => text.Bounds);
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"Pointing at {name} {bounds.MidX:0} {bounds.MidY:0} target {Of([bounds])} words {Of(words)} "
            + $"guide {Of(guide)}");
        if (line == last) return;
        last = line;
        nav.Player.Client.Services.Log.LogInformation("{Line}", line);
    }

    /// <summary>Says that the guide points at nothing now, so that a target that comes back is told again.</summary>
    public void Lose()
    {
        if (last is null) return;
        last = null;
        nav.Player.Client.Services.Log.LogInformation("Pointing away");
    }

    private static string Of(IEnumerable<SKRect> areas)
    {
        var told = string.Join(';', areas.Select(area => string.Create(
            CultureInfo.InvariantCulture, $"{area.Left:0},{area.Top:0},{area.Right:0},{area.Bottom:0}")));
        return told.Length == 0 ? "-" : told;
    }
}
